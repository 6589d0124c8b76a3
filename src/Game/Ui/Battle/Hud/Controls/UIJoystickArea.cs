/*
 * Decides which finger owns the joystick, moves the stick to it and passes that finger's events
 * on. A press or the start of a drag places the stick and hands over the event; drags then pass
 * only from the finger whose id the joystick holds. The end of a drag or a lifted finger returns
 * the stick to its resting place. The joystick's own drag events brighten and dim the group while
 * this component is enabled.
 */
using System.Diagnostics.CodeAnalysis;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Ui.Battle.Hud.Controls;

/// <summary>A touch area that brings its joystick under the finger, and feeds it that one finger's events.</summary>
public sealed partial class UIJoystickArea : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    UIJoystick _joystick = null!;
    CanvasGroup _canvasGroup = null!;
    RectTransform _container = null!;
    /// <summary>
    /// Null until SetUp has run, which is how SetUp knows that the resting place is still to be
    /// learnt.
    /// </summary>
    RectTransform? _joyTransform;
    Vector2 _initialPos;
    Image _ring = null!;

    public UIJoystick Joystick => _joystick;
    public CanvasGroup Group => _canvasGroup;
    public Image Ring => _ring;

    bool _canActivateOnPointerDown = true;
    Range<float>? _alphaRange;

    /// <summary>While off, only a swipe starts the joystick.</summary>
    public bool CanActivateOnPointerDown { get => _canActivateOnPointerDown; set => _canActivateOnPointerDown = value; }

    /// <summary>The opacity at rest and during a drag. Set to null, it is the default again.</summary>
    [AllowNull]
    public Range<float> AlphaRange { get => _alphaRange ??= DefaultAlphaRange; set => _alphaRange = value ?? DefaultAlphaRange; }

    static Range<float> DefaultAlphaRange => new(0.3f, 1);

    public void ResetControl()
    {
        // A caller may reset before OnCreate has run, so the resting place is learnt first.
        SetUp();
        Dim();
        _joyTransform!.AnchoredPosition = _initialPos;
        RefreshEmulationState();
    }

    public void RefreshEmulationState() => Enabled = true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_canActivateOnPointerDown || _joystick.isTouching)
            return;

        PlaceUnder(pointer);
        _joystick.OnPointerDown(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The activation switch is not asked here, which is why a swipe still starts the joystick
        // while presses are off.
        if (IsTakenByAnother(pointer))
            return;

        PlaceUnder(pointer);
        _joystick.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Stricter than IsTakenByAnother: a drag is dropped even while no finger holds the
        // joystick.
        if (pointer.PointerId == _joystick.TouchId)
            _joystick.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (IsTakenByAnother(pointer))
            return;

        ResetControl();
        _joystick.OnEndDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsTakenByAnother(pointer))
            return;

        // A finger lifted in mid-drag ends the drag first, so the joystick hears of the end before
        // the release.
        if (_joystick.isDragging)
            _joystick.OnEndDrag(pointer);

        ResetControl();
        _joystick.OnPointerUp(pointer);
    }

    protected override void OnCreate() => SetUp();

    protected override void OnEnable()
    {
        WhileEnabled.Listen(h => _joystick.onDragBegin += h, h => _joystick.onDragBegin -= h, Brighten);
        WhileEnabled.Listen(h => _joystick.onDragEnd += h, h => _joystick.onDragEnd -= h, Dim);
    }

    /// <summary>Learns where the joystick rests, once.</summary>
    void SetUp()
    {
        // Learning again later could take a place under a finger for the resting place, and would
        // undo an AlphaRange set since.
        if (_joyTransform != null)
            return;

        _joyTransform = _joystick.RectTransform;
        _initialPos = _joyTransform.AnchoredPosition;
        _alphaRange = DefaultAlphaRange;
    }

    /// <summary>
    /// A free joystick is taken by nobody. If finger 1 holds it, finger 2 gives true and finger 1
    /// false.
    /// </summary>
    bool IsTakenByAnother(PointerEvent pointer) => _joystick.TouchId != UIJoystick.NoTouch && _joystick.TouchId != pointer.PointerId;

    void Brighten() => _canvasGroup.Alpha = AlphaRange.Max;

    void Dim() => _canvasGroup.Alpha = AlphaRange.Min;

    /// <summary>Centres the joystick where the finger went down, as far as it then stays inside the area.</summary>
    void PlaceUnder(PointerEvent pointer)
    {
        var (area, stick) = (_container.Rect, _joyTransform!.Rect);
        // The local position places the pivot, so the offset of the stick's centre is taken off to
        // bring the centre under the finger.
        var point = _container.ScreenToLocal(pointer.PressPosition) - stick.Center;
        // With both pivots in the middle, an area 1020 wide and a stick of 160 allow x from -430
        // to 430, so a press at 500 puts the stick at 430.
        Vector2 lower = area.Min - stick.Min, upper = area.Max - stick.Max;
        _joystick.SceneObject.SetActive(true);
        _joyTransform.Transform.LocalPosition = new Vector2(Mathf.Clamp(point.X, lower.X, upper.X), Mathf.Clamp(point.Y, lower.Y, upper.Y));
    }
}
