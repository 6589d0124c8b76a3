/*
 * Passes touch events on only when the distance from the start fits them. OnTouchDown clears the
 * farthest distance, and later calls can only raise it, so a touch that has once strayed stays a
 * move even if it comes back.
 */
using Vornex.Engine.Maths;

namespace Zel.GuiKit;

/// <summary>Tells a tap from a drag: a touch that strays too far becomes a move, and its tap is cancelled.</summary>
public class ExtendedObserverColliderZelGUI : ObserverColliderZelGUI
{
    public bool requirePreciseTap = true;

    /// <summary>In world units.</summary>
    public float movementDistanceClose = 5;

    bool isMoving;
    float sqrDistance;

    public void MeasureDistance(ObserverTouchZelGUI touch)
    {
        if (requirePreciseTap)
            sqrDistance = Mathf.Max(sqrDistance, (touch.worldPosition - touch.startWorldPosition).SqrMagnitude);
    }

    public bool IsGestureTap(ObserverTouchZelGUI touch)
    {
        // Asking also measures, so the answer covers the touch's present position.
        MeasureDistance(touch);
        // Squares are compared to spare a root: with a limit of 5, a shift of (3, 4) gives 25,
        // which is not below 25, so it is a move.
        return !requirePreciseTap || sqrDistance < movementDistanceClose * movementDistanceClose;
    }

    public override void OnTouchDown(ObserverTouchZelGUI touch)
    {
        (sqrDistance, isMoving) = (0, false);
        base.OnTouchDown(touch);
    }

    public override void OnBeginMove(ObserverTouchZelGUI touch)
    {
        if (IsMove(touch))
            base.OnBeginMove(touch);
    }

    public override void OnMoving(ObserverTouchZelGUI touch)
    {
        if (!IsMove(touch))
            return;

        if (isMoving || !requirePreciseTap)
        {
            base.OnMoving(touch);
            return;
        }

        // The first move may have been too short and so withheld; the drag is then begun here, and
        // the cancel tells handlers to drop the tap.
        isMoving = true;
        base.OnBeginMove(touch);
        OnTouchCancel(touch);
    }

    public override void OnEndMove(ObserverTouchZelGUI touch)
    {
        if (IsMove(touch))
            base.OnEndMove(touch);
    }

    public override void OnTouchUp(ObserverTouchZelGUI touch)
    {
        // A touch already cancelled in OnMoving fails both tests, so it gets no TouchUp after its
        // cancel.
        if (IsGestureTap(touch) || !isMoving)
            base.OnTouchUp(touch);
    }

    bool IsMove(ObserverTouchZelGUI touch) => !requirePreciseTap || !IsGestureTap(touch);
}
