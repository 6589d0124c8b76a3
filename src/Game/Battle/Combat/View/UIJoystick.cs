using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Combat.View;

/// <summary>A thumb-stick: turns one finger's drag into a smoothed direction of length 1 at most.</summary>
public sealed class UIJoystick : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public const int NoTouch = int.MinValue;
    const float FollowerRate = 5;

    /// <summary>The knobs, both anchored to the joystick's centre.</summary>
    public RectTransform thumb = null!, thumbFollower = null!;

    public float radius = 50;
    public float followerOffset = 10;

    /// <summary>How fast the output follows the thumb; 0 follows at once.</summary>
    public float positionDamping;

    float minDrag;

    /// <summary>The dead zone, as a share of the radius.</summary>
    public float MinDrag
    {
        get => minDrag;
        set => (minDrag, minDragSqr) = (value, -1);
    }

    // Squared once per new dead zone; below 0 until the next drag asks for it.
    float minDragSqr = -1;

    public event Action? onDragBegin;

    /// <summary>Raised every frame of a drag, also while the finger rests.</summary>
    public event Action<Vector2>? onDrag;

    public event Action? onDragEnd;
    public event Action? onClickWithoutDrag;

    Vector2 targetPosition, position;

    public bool isDragging, isTouching;

    bool wasDragging;

    float MinDragSqr => minDragSqr < 0 ? minDragSqr = minDrag * minDrag : minDragSqr;

    public int TouchId = NoTouch;

    /// <summary>In real time.</summary>
    public float DragStartTime;

    public bool IsInRect(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);

    /// <summary>The tank reads WASD and the arrows itself, and leans the idle thumb to match. This raises nothing.</summary>
    public void ShowKeys(Vector2 direction)
    {
        if (!isTouching && !isDragging)
            thumb.AnchoredPosition = direction * radius;
    }

    public void OnPointerDown(PointerEvent pointer) => (isTouching, TouchId) = (true, pointer.PointerId);

    public void OnBeginDrag(PointerEvent pointer)
    {
        DragStartTime = Time.RealTime;
        isDragging = wasDragging = true;
        TouchId = pointer.PointerId;
        onDragBegin?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        TouchId = pointer.PointerId;
        thumb.AnchoredPosition = Vector2.ClampMagnitude(RectTransform.ScreenToLocal(pointer.Position) - RectTransform.Rect.Center, radius);

        var direction = thumb.AnchoredPosition / radius;
        if (MinDragSqr == 0 || direction.SqrMagnitude > MinDragSqr)
            targetPosition = direction;
    }

    /// <param name="pointer">None when the controls are reset, which is never a click: the fire joystick's click is a tapped shot.</param>
    public void OnEndDrag(PointerEvent? pointer)
    {
        bool wasUnderWay = isDragging;
        position = thumb.AnchoredPosition = Vector2.Zero;
        isDragging = false;

        OnPointerUp(pointer);
        if (wasUnderWay)
            onDragEnd?.Invoke();
    }

    public void OnPointerUp(PointerEvent? pointer)
    {
        if (pointer != null && pointer.PointerId != TouchId)
            return;

        (isTouching, TouchId) = (false, NoTouch);
        if (pointer != null && !wasDragging)
            onClickWithoutDrag?.Invoke();

        wasDragging = false;
    }

    protected override void Update()
    {
        position = positionDamping > 0 ? Vector2.Lerp(position, targetPosition, positionDamping * Time.DeltaTime) : targetPosition;

        var behindThumb = thumb.AnchoredPosition - thumb.AnchoredPosition.Normalized * followerOffset;
        thumbFollower.AnchoredPosition = Vector2.Lerp(thumbFollower.AnchoredPosition, behindThumb, FollowerRate * Time.DeltaTime);

        if (isDragging)
            onDrag?.Invoke(position);
    }
}
