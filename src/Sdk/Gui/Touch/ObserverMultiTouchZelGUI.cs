using Vornex.Engine.Objects;

namespace Zel.GuiKit;

public delegate void MultiTouchDelegate(ObserverMultiTouchZelGUI group);

/// <summary>Touches that make one gesture.</summary>
public sealed class ObserverMultiTouchZelGUI(int multiTouchId, DragObserverZelGUI observer)
{
    /// <summary>The first <see cref="TouchCount"/> are in use.</summary>
    public readonly ObserverTouchZelGUI[] Touches = new ObserverTouchZelGUI[DragObserverZelGUI.MaxTouchCount];

    public readonly DragObserverZelGUI Observer = observer;

    public int MultiTouchId => multiTouchId;
    public int TouchCount { get; internal set; }
    public bool Running { get; private set; }

    /// <summary>True only while the delegate hears of a touch that has just begun.</summary>
    public bool Start { get; private set; }

    public int ModifiedTouchIdx { get; private set; }
    public ObserverTouchZelGUI ModifiedTouch => Observer.Touches[ModifiedTouchIdx];
    public MultiTouchDelegate? TouchDelegate { get; set; }
    public EngineObject? UserData { get; set; }

    public void CreateMultiTouch() => Running = true;

    public void BeginMultiTouch(int touchId)
    {
        Start = true;
        MultiTouch(touchId);
        Start = false;
    }

    public void MultiTouch(int touchId)
    {
        ModifiedTouchIdx = touchId;
        TouchDelegate?.Invoke(this);
    }

    public void EndMultiTouch()
    {
        (TouchDelegate, Running) = (null, false);
        foreach (var touch in Touches.AsSpan(0, TouchCount))
            touch.multiTouch = false;
    }
}
