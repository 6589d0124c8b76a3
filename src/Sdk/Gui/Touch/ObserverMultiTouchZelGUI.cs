/*
 * Lets several touches report to one delegate. The dispatcher claims a free group, fills Touches
 * and TouchCount and marks the touches, and each of them then calls in at its start, moves and
 * end. The end of a touch does not free the group; only EndMultiTouch does.
 */
using Vornex.Engine.Objects;

namespace Zel.GuiKit;

public delegate void MultiTouchDelegate(ObserverMultiTouchZelGUI group);

/// <summary>Touches that make one gesture.</summary>
public sealed class ObserverMultiTouchZelGUI(int multiTouchId, DragObserverZelGUI observer)
{
    public bool Running;

    /// <summary>True only while the delegate hears of a touch that has just begun.</summary>
    public bool Start;

    public int ModifiedTouchIdx;
    public int TouchCount;
    public readonly int MultiTouchId = multiTouchId;

    /// <summary>The first <see cref="TouchCount"/> are in use.</summary>
    public readonly ObserverTouchZelGUI[] Touches = new ObserverTouchZelGUI[DragObserverZelGUI.MaxTouchCount];

    public EngineObject? UserData;
    public MultiTouchDelegate? TouchDelegate;
    public readonly DragObserverZelGUI Observer = observer;

    /// <summary>
    /// The index is into the dispatcher's array: touch 5 may well be the group's Touches[0].
    /// </summary>
    public ObserverTouchZelGUI ModifiedTouch => Observer.Touches[ModifiedTouchIdx];

    public void CreateMultiTouch() => Running = true;

    public void BeginMultiTouch(int touchId)
    {
        Start = true;
        MultiTouch(touchId);
        Start = false;
    }

    public void MultiTouch(int touchId)
    {
        // Set first, so that ModifiedTouch already names the reporting touch inside the delegate.
        ModifiedTouchIdx = touchId;
        TouchDelegate?.Invoke(this);
    }

    public void EndMultiTouch()
    {
        (TouchDelegate, Running) = (null, false);
        // Slots past TouchCount may be null or left from an earlier group, so they are not
        // touched.
        foreach (var touch in Touches.AsSpan(0, TouchCount))
            touch.multiTouch = false;
    }
}
