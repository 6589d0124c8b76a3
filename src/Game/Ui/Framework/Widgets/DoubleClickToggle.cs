using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;

namespace Vornex.Ui.Framework.Widgets;

public sealed class DoubleClickToggle : Toggle
{
    const float DoubleClickSeconds = 0.5f;

    float _lastTimeClick = -1;

    /// <summary>Raised after the second click has been handled, with the state that it left.</summary>
    public event Action<bool>? onValueChangedOnDoubleClick;

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (Time.RealTime - _lastTimeClick < DoubleClickSeconds)
            onValueChangedOnDoubleClick?.Invoke(IsOn);
        _lastTimeClick = Time.RealTime;
    }
}
