/*
 * Turns a pointer's place on the track into a number and shows it. A press and a drag both go
 * through OnDrag, which sets NormalizedValue and so Value, where rounding, clamping and the event
 * happen. LateUpdate places the fill and the handle from the stored number, so they snap with it.
 */
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Widgets;

/// <summary>A number chosen by dragging a handle along a horizontal track.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    float _value;

    /// <summary>Raised whenever the value changes, by the pointer or by code.</summary>
    public event Action<float>? ValueChanged;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Image? Fill { get; set; }

    /// <summary>Travels across its parent, which is the track.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            // Compares what is stored, so an input that rounds or clamps back to the old value
            // raises nothing.
            float before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => Mathf.InverseLerp(MinValue, MaxValue, _value);
        set => Value = Mathf.Lerp(MinValue, MaxValue, value);
    }

    float IDragHandler.DragThreshold => 0;

    private protected override bool Sinks => false;

    /// <summary>
    /// Rounds before clamping, so a fractional limit holds: with MaxValue at 2.5, 2.6 rounds to 3
    /// and is stored as 2.5.
    /// </summary>
    public void SetValueWithoutNotify(float value) => _value = Mathf.Clamp(WholeNumbers ? Mathf.Round(value) : value, MinValue, MaxValue);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var parent = Handle != null ? Handle.Transform.Parent : null;
        // Without a handle whose parent has a rectangle, the slider's own rectangle is the track.
        var track = parent != null && parent.Rectangle != null ? parent.Rectangle : RectTransform;
        if (IsUsable)
            NormalizedValue = Mathf.InverseLerp(track.Rect.XMin, track.Rect.XMax, track.ScreenToLocal(pointer.Position).X);
    }

    protected override void LateUpdate()
    {
        if (Fill != null)
            Fill.FillAmount = NormalizedValue;
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(NormalizedValue, 0.5f);
    }
}
