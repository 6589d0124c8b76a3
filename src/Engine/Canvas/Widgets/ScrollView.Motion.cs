/*
 * Moves the content along one axis by drag, wheel and leftover speed. OnDrag shifts it at once,
 * while OnScroll only queues distance in _wheelTravel. LateUpdate then runs Move, which measures
 * the finger's speed during a drag, springs back from beyond an end, or glides on.
 */
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Widgets;

public partial class ScrollView : IDragHandler, IScrollHandler
{
    const float WheelNotch = 110;
    const float WheelEasing = 18;
    const float RubberBand = 0.35f;
    const float RestSpeed = 5;

    [NotCopied] float _velocity, _wheelTravel, _grabPoint, _dragTravel;
    [NotCopied] int? _finger;
    [NotCopied] Vector2 _lastPosition;

    /// <summary>
    /// Refuses a second finger during a drag. A nested view takes only drags along its own
    /// direction, an outermost one takes both.
    /// </summary>
    public bool WantsDrag(PointerEvent pointer)
    {
        var travel = pointer.Position - pointer.PressPosition;
        bool isAlong = Math.Abs(travel.X) > Math.Abs(travel.Y) == (Direction == Axis.Horizontal);
        return _finger is null && (isAlong || Handlers.Nearest<ScrollView>(Transform.Parent) is null);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (_finger, _grabPoint) = (pointer.PointerId, RectTransform.ScreenToLocal(pointer.Position - pointer.Delta).On(Direction));
    }

    public void OnDrag(PointerEvent pointer)
    {
        float point = RectTransform.ScreenToLocal(pointer.Position).On(Direction), travel = point - _grabPoint;
        // Up to the ends the content follows the finger fully, beyond them at 35%: with Hidden at
        // 30, a travel of 50 shifts it 30 + 20 * 0.35 = 37. The zeros let a drag back from an
        // overshoot keep full speed.
        float inBounds = Mathf.Clamp(travel, Math.Min(0, Hidden - ScrollRange), Math.Max(0, Hidden));
        Shift(inBounds + (travel - inBounds) * RubberBand);
        (_grabPoint, _dragTravel) = (point, _dragTravel + travel);
    }

    public void OnEndDrag(PointerEvent pointer) => _finger = null;

    public bool OnScroll(PointerEvent pointer)
    {
        // A row inside a column leaves the upright wheel to the column.
        bool isOutermost = Handlers.Nearest<ScrollView>(Transform.Parent) is null;
        var wheel = pointer.ScrollDelta;
        float notches = Direction == Axis.Vertical ? -wheel.Y : wheel.X + (isOutermost ? wheel.Y : 0);
        if (notches == 0 || ScrollRange == 0)
            return false;

        (_velocity, _wheelTravel) = (0, Mathf.Clamp(_wheelTravel + notches * WheelNotch, Hidden - ScrollRange, Hidden));
        return true;
    }

    protected override void LateUpdate()
    {
        float seconds = Time.UnscaledDeltaTime;
        // Move divides by the time, so a frame of zero length skips it.
        if (seconds > 0)
            Move(seconds);
        if (Thumb != null)
            ShowThumb(Thumb);
        if (_lastPosition == Content.AnchoredPosition)
            return;

        _lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke();
    }

    protected override void OnDisable()
    {
        // A finger kept here would make WantsDrag refuse later drags.
        _finger = null;
        StopMovement();
    }

    void Move(float seconds)
    {
        if (_finger is not null)
            (_velocity, _dragTravel) = (Inertia ? Mathf.Lerp(_velocity, _dragTravel / seconds, seconds * 15) : 0, 0);
        else if (Math.Abs(Overshoot) > 0.01f)
            SpringBack(seconds);
        else
            Glide(seconds);
    }

    void SpringBack(float seconds)
    {
        _wheelTravel = 0;
        // Assigning ScrollPosition to itself has an effect: the setter stops movement and clamps,
        // which snaps the content onto its end.
        if (Math.Abs(Overshoot) < 0.5f && Math.Abs(_velocity) < RestSpeed)
            ScrollPosition = ScrollPosition;
        else
            Shift(Mathf.SmoothDamp(0, Overshoot, ref _velocity, Elasticity, seconds));
    }

    void Glide(float seconds)
    {
        // At 60 frames a second this takes 18 / 60 = 30% of the remaining wheel distance, so 110
        // starts with 33. Min keeps a long frame from overshooting.
        float turned = Math.Abs(_wheelTravel) < 1 ? _wheelTravel : _wheelTravel * Math.Min(1, seconds * WheelEasing);
        _wheelTravel -= turned;
        _velocity = Math.Abs(_velocity) < RestSpeed ? 0 : _velocity * MathF.Pow(DecelerationRate, seconds);
        Shift(turned + _velocity * seconds);
    }
}
