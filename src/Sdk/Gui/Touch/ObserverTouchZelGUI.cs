/*
 * Follows one press to its end and decides who hears of it: the client found at the press, or the
 * dispatcher's NC events if no client gets it, and then the group, if there is one. The dispatcher
 * calls BeginTouch, then MoveTouch as the position changes, and last EndTouch or Abandon. Begin,
 * move and end first call Track, so handlers read fresh positions. The client is chosen once, at
 * the press, and stays the same wherever the touch goes.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using static Zel.GuiKit.DragObserverZelGUI;

namespace Zel.GuiKit;

/// <summary>One touch from its press to its end. The dispatcher keeps a few, and uses each again and again.</summary>
public sealed class ObserverTouchZelGUI(int touchId, DragObserverZelGUI observer)
{
    public bool running;
    public int fingerId, systemTouchId, multiTouchId;
    public readonly int touchId = touchId;
    public Vector3 startPosition, position;
    public Vector2 startWorldPosition, worldPosition, deltaWorldPosition;
    public ObserverColliderZelGUI? touchCollider;
    /// <summary>
    /// FingerMove also serves as the mark that a move has begun, which decides between begin and
    /// moving, and whether an end of move is due.
    /// </summary>
    public FingerState currentState;
    /// <summary>
    /// BeginTouch sets sendMessagesWhileMultiTouch to true, so a group keeps a touch from its
    /// client only after a handler clears it.
    /// </summary>
    public bool multiTouch, sendMessagesWhileMultiTouch, allowManyTouches;

    /// <summary>The dispatcher whose camera this touch is measured by.</summary>
    public readonly DragObserverZelGUI observer = observer;

    public RaycastHit hit;
    public bool isWithinCollider;
    public EngineObject? userData;

    /// <summary>False while a group keeps this touch from its client.</summary>
    public bool SendMessage => !multiTouch || sendMessagesWhileMultiTouch;

    /// <summary>
    /// Null both when the press hit nothing and when a group holds the touch back; begin and move
    /// then go to the dispatcher's NC events.
    /// </summary>
    ObserverColliderZelGUI? Listener => SendMessage && touchCollider != null ? touchCollider : null;
    /// <summary>
    /// The multiTouch test matters, because multiTouchId keeps its old number after a group has
    /// ended.
    /// </summary>
    ObserverMultiTouchZelGUI? Group => multiTouch ? observer.MultiTouches[multiTouchId] : null;

    public void BeginTouch(int fingerId, int systemTouchId, Vector3 startPosition, ObserverColliderZelGUI? client, RaycastHit hit)
    {
        (this.fingerId, this.startPosition, this.hit, touchCollider) = (fingerId, startPosition, hit, client);
        running = sendMessagesWhileMultiTouch = isWithinCollider = true;
        multiTouch = allowManyTouches = false;
        currentState = FingerState.FingerDown;
        // Track takes the delta from the world position left by the record's previous touch, so
        // the delta is set to zero right after.
        Track(systemTouchId, startPosition);
        (startWorldPosition, deltaWorldPosition) = (worldPosition, Vector2.Zero);

        // Runs after the flags are reset, or the reset would undo a new grouping, and before
        // Listener is read, so a handler can still keep this touch from its client.
        observer.DispatchDelegate?.Invoke();
        if (Listener is { } listener)
            listener.OnTouchDown(this);
        else
            observer.OnNCTouchDown(this);

        Group?.BeginMultiTouch(touchId);
    }

    public void MoveTouch(int systemTouchId, Vector3 position)
    {
        Track(systemTouchId, position);
        // Read before the state is overwritten: the first move finds FingerDown and begins the
        // move, the second finds FingerMove and continues it.
        bool wasMoving = currentState == FingerState.FingerMove;
        currentState = FingerState.FingerMove;
        switch (Listener, wasMoving)
        {
            case (null, false): observer.OnNCBeginMove(this); break;
            case (null, true): observer.OnNCMoving(this); break;
            case (var listener, false): listener.OnBeginMove(this); break;
            case (var listener, true): listener.OnMoving(this); break;
        }

        Group?.MultiTouch(touchId);
    }

    /// <summary>Ends the touch as one released over its client.</summary>
    public void EndTouch(int systemTouchId, Vector3 position) => EndTouch(systemTouchId, position, isWithinCollider: true);

    public void EndTouch(int systemTouchId, Vector3 position, bool isWithinCollider)
    {
        Track(systemTouchId, position);
        this.isWithinCollider = isWithinCollider;
        bool send = SendMessage;
        if (touchCollider == null)
            EndOnNothing(send);
        else if (send)
            EndOn(touchCollider);

        // The group hears last, after the client and with the final state of a touch that was sent
        // on.
        Group?.MultiTouch(touchId);
        // Cleared last, so handlers can still find this touch by finger or client, and its slot is
        // not taken while they run.
        running = false;
    }

    /// <summary>Ends the touch and tells nobody.</summary>
    internal void Abandon() => (running, currentState) = (false, FingerState.Canceled);

    void Track(int input, Vector3 at)
    {
        // The cast drops z. The right side is worked out before any field is set, so going from x
        // 3 to x 5 gives a delta of 2.
        var world = (Vector2)observer.Cam.ScreenToWorldPoint(at);
        (systemTouchId, position, deltaWorldPosition, worldPosition) = (input, at, world - worldPosition, world);
    }

    void EndOn(ObserverColliderZelGUI client)
    {
        // A touch that never moved had no BeginMove, so it gets no EndMove either.
        if (currentState == FingerState.FingerMove)
            client.OnEndMove(this);

        // Both conditions are needed: a client that is not area-only gets TouchUp even when the
        // end came outside it.
        bool hasLeft = client.registerInAreaOnly && !isWithinCollider;
        if (hasLeft)
            client.OnTouchCancel(this);
        else
            client.OnTouchUp(this);

        // Set after the calls, so their handlers still see FingerDown or FingerMove.
        currentState = hasLeft ? FingerState.Canceled : FingerState.Ended;
    }

    void EndOnNothing(bool send)
    {
        if (send && currentState == FingerState.FingerMove)
            observer.OnNCEndMove(this);
        if (send)
            observer.OnNCTouchUp(this);

        currentState = FingerState.Ended;
    }
}
