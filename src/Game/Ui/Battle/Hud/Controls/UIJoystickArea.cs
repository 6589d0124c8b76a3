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
    Image _ring = null!;
    Vector2? _initialPos;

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

    // The joystick's own rectangle is read where it is needed, so only its rest position is kept, not the rectangle
    // (`_joyTransform`).
    public void ResetControl()
    {
        _joystick.RectTransform.AnchoredPosition = _initialPos ??= _joystick.RectTransform.AnchoredPosition;
        Dim();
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
        if (IsTakenByAnother(pointer))
            return;

        PlaceUnder(pointer);
        _joystick.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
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

        if (_joystick.isDragging)
            _joystick.OnEndDrag(pointer);

        ResetControl();
        _joystick.OnPointerUp(pointer);
    }

    protected override void OnCreate() => ResetControl();

    protected override void OnEnable()
    {
        WhileEnabled.Listen(h => _joystick.onDragBegin += h, h => _joystick.onDragBegin -= h, Brighten);
        WhileEnabled.Listen(h => _joystick.onDragEnd += h, h => _joystick.onDragEnd -= h, Dim);
    }

    bool IsTakenByAnother(PointerEvent pointer) => _joystick.TouchId != UIJoystick.NoTouch && _joystick.TouchId != pointer.PointerId;

    void Brighten() => _canvasGroup.Alpha = AlphaRange.Max;

    void Dim() => _canvasGroup.Alpha = AlphaRange.Min;

    /// <summary>Centres the joystick where the finger went down, as far as it then stays inside the area.</summary>
    /// <remarks>The area's own rectangle is the container that the joystick is kept in.</remarks>
    void PlaceUnder(PointerEvent pointer)
    {
        var (area, stick) = (RectTransform.Rect, _joystick.RectTransform.Rect);
        var point = RectTransform.ScreenToLocal(pointer.PressPosition) - stick.Center;
        Vector2 lower = area.Min - stick.Min, upper = area.Max - stick.Max;
        _joystick.Transform.LocalPosition = new Vector2(Mathf.Clamp(point.X, lower.X, upper.X), Mathf.Clamp(point.Y, lower.Y, upper.Y));
    }
}
