/*
 * Keeps a fixed set of touch and group records, which are reused rather than replaced, and finds
 * them by index. A record is free while its running flag is false. To form a group, a
 * DispatchDelegate handler collects the indices of running touches and passes them to
 * CreateMultiTouch; BeginTouch then reports the new touch to that group. The group holds its
 * record until EndMultiTouch.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;

namespace Zel.GuiKit;

public delegate void MultiTouchDispatchDelegate();

// Every finder answers an index, or -1.
public sealed partial class DragObserverZelGUI
{
    /// <summary>Called as each touch begins, so that a caller can group it with others.</summary>
    public MultiTouchDispatchDelegate? DispatchDelegate;

    /// <summary>
    /// A record's index equals its touchId, and ObserverMultiTouchZelGUI.ModifiedTouch relies on
    /// that.
    /// </summary>
    [NotCopied] public readonly ObserverTouchZelGUI[] Touches = new ObserverTouchZelGUI[MaxTouchCount];
    [NotCopied] public readonly ObserverMultiTouchZelGUI[] MultiTouches = new ObserverMultiTouchZelGUI[MaxTouchCount];

    public int GetFirstTouch() => GetNextTouch(-1);
    /// <summary>
    /// Pass the last index found to go on: after 2 the search starts at 3, and after 7 at the
    /// array's end, which gives -1.
    /// </summary>
    public int GetNextTouch(int start) => FindRunning(_ => true, start);
    public int GetFirstNonMultiTouch() => GetNextNonMultiTouch(-1);
    public int GetNextNonMultiTouch(int start) => FindRunning(touch => !touch.multiTouch, start);
    public int FindAvailableTouch() => Array.FindIndex(Touches, touch => !touch.running);
    public int FindObserverTouch(int fingerId) => FindRunning(touch => touch.fingerId == fingerId);
    /// <summary>
    /// Without the null check, a null client would match a running touch that hit nothing.
    /// </summary>
    public int FindObserverTouch(ObserverColliderZelGUI? client) =>
        client == null ? -1 : FindRunning(touch => touch.touchCollider == client);
    /// <summary>
    /// The answer is an index into Touches, not the number of the group.
    /// </summary>
    public int FindObserverMultiTouchZelGUI(int fingerId) => FindRunning(touch => touch.multiTouch && touch.fingerId == fingerId);
    public int FindAvailableMultiTouch() => Array.FindIndex(MultiTouches, group => !group.Running);

    /// <summary>Null while all groups are in use.</summary>
    public ObserverMultiTouchZelGUI? CreateMultiTouch(int[] touchIndices)
    {
        // With no free group the index is -1, the pattern fails, and no touch has been marked yet.
        if (FindAvailableMultiTouch() is not (>= 0 and var id))
            return null;

        var group = MultiTouches[id];
        group.CreateMultiTouch();
        group.TouchCount = touchIndices.Length;
        for (int i = 0; i < touchIndices.Length; i++)
        {
            // The group shares the dispatcher's record, so marking it here is what makes the touch
            // itself report to this group.
            var touch = group.Touches[i] = Touches[touchIndices[i]];
            (touch.multiTouch, touch.multiTouchId) = (true, id);
        }

        return group;
    }

    public void EndMultiTouch(ObserverMultiTouchZelGUI group) => group.EndMultiTouch();

    public void DebugLog() =>
        Log.Info($"Touches: {Touches.Count(touch => touch.running)}; MultiTouches: {MultiTouches.Count(group => group.Running)}");

    // A start before the first record looks from the first.
    int FindRunning(Predicate<ObserverTouchZelGUI> matches, int after = -1) =>
        Array.FindIndex(Touches, Math.Clamp(after + 1, 0, MaxTouchCount), touch => touch.running && matches(touch));
}
