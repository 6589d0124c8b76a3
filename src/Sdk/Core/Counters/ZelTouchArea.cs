using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Core;

/// <summary>Tells when a finger, or else the mouse, is lifted inside a rectangle of GUI pixels.</summary>
public sealed class ZelTouchArea : Component
{
    public event ZelAction? AreaTouchUpEvent;

    /// <summary>In GUI pixels, from the top-left corner.</summary>
    public Rect monitoredArea;

    bool initialized;

    /// <summary>A rectangle of no size at all is refused; one that is only flat is taken.</summary>
    public void Initialize(Rect areaToMonitor)
    {
        if (areaToMonitor.Width == 0 && areaToMonitor.Height == 0)
            return;

        monitoredArea = areaToMonitor;
        initialized = true;
    }

    public void SetAreaToMonitor(float x, float y, float width, float height)
    {
        Initialize(new Rect(x, y, width, height));
        ZelLogger.Log($"SetMonitoredArea: {monitoredArea}", ZelLogLevel.LOW);
    }

    public void Enable() => Enabled = true;
    public void Disable() => Enabled = false;

    protected override void Update()
    {
        if (!initialized)
            return;

        if (Input.TouchCount > 0)
        {
            foreach (var touch in Input.Touches)
            {
                if (touch.Phase == TouchPhase.Ended && IsTouchInArea(touch.Position))
                    OnAreaTouchUp();
            }
        }
        else if (Input.GetMouseButtonUp() && IsTouchInArea(Input.MousePosition))
        {
            OnAreaTouchUp();
        }
    }

    bool IsTouchInArea(Vector2 position) => monitoredArea.Contains(Gui.Flip(position));

    void OnAreaTouchUp()
    {
        ZelLogger.Log($"Touch up on {Name}. Area: {monitoredArea}", ZelLogLevel.LOW);
        AreaTouchUpEvent?.Invoke();
    }
}
