/*
 * Turns the calls of a touch record into events that handlers can subscribe to. The dispatcher's
 * hit test picks this component through the physics collider on its object, and the touch then
 * keeps it as its client until the end. Derived classes override the virtual methods to filter
 * touches, and raise the event by calling the base method.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Zel.GuiKit;

/// <summary>Makes its object's collider answer touches. Clicks and focus are raised only by whoever detects them.</summary>
public class ObserverColliderZelGUI : Component
{
    /// <summary>A touch that leaves the collider is cancelled.</summary>
    public bool registerInAreaOnly = true;

    // Set-up values for a scene and its handlers; the kit itself never reads them.
    public bool isDraggable, isDragging, isMultitouch;
    public Vector3 colliderSize, colliderPos;
    public object? userData;

    /// <summary>
    /// Set in OnCreate; until then Trans gives null, and sorting by it would fail.
    /// </summary>
    Transform trans = null!;

    /// <summary>
    /// One touch raises TouchDown, then BeginMove at its first move and Moving at later ones,
    /// EndMove if it moved, and last TouchUp or TouchCancel. A derived class may hold some back.
    /// </summary>
    public event ObserverColliderTouchEventHandler? TouchUp, TouchDown, TouchCancel, BeginMove, Moving, EndMove;
    public event ObserverColliderTouchEventHandler? Click, DoubleClick, LongClick, FocusOn, FocusOff;

    public Transform Trans => trans;
    public bool HasFocus { get; private set; }

    /// <summary>
    /// The hit's own data plays no part. A disabled or inactive client answers false, and the
    /// search goes on to the next hit behind it.
    /// </summary>
    public bool HitTest(RaycastHit hit) => Enabled && SceneObject.ActiveSelf;

    public virtual void OnBeginMove(ObserverTouchZelGUI touch) => BeginMove?.Invoke(touch);
    public virtual void OnMoving(ObserverTouchZelGUI touch) => Moving?.Invoke(touch);
    public virtual void OnEndMove(ObserverTouchZelGUI touch) => EndMove?.Invoke(touch);
    public virtual void OnTouchDown(ObserverTouchZelGUI touch) => TouchDown?.Invoke(touch);
    public virtual void OnTouchUp(ObserverTouchZelGUI touch) => TouchUp?.Invoke(touch);
    /// <summary>
    /// Called when the touch leaves an area-only collider, and by the derived class when a tap
    /// turns into a drag.
    /// </summary>
    public virtual void OnTouchCancel(ObserverTouchZelGUI touch) => TouchCancel?.Invoke(touch);
    public virtual void OnClick(ObserverTouchZelGUI touch) => Click?.Invoke(touch);
    public virtual void OnLongClick(ObserverTouchZelGUI touch) => LongClick?.Invoke(touch);
    public virtual void OnDoubleClick(ObserverTouchZelGUI touch) => DoubleClick?.Invoke(touch);

    public virtual void OnFocusOn(ObserverTouchZelGUI touch)
    {
        // Set before the event, so a handler that reads HasFocus sees the new state.
        HasFocus = true;
        FocusOn?.Invoke(touch);
    }

    public virtual void OnFocusOff(ObserverTouchZelGUI touch)
    {
        HasFocus = false;
        FocusOff?.Invoke(touch);
    }

    /// <summary>Takes the object's own transform again.</summary>
    public void UpdateInit() => trans = Transform;

    protected override void OnCreate() => UpdateInit();

    protected override void Start()
    {
        // With no dispatcher in the scene the client stays off the list. DefaultHitTest does not
        // read that list; it finds clients by ray.
        if (DragObserverZelGUI.Instance != null)
            DragObserverZelGUI.Instance.AddClient(this);
    }

    protected override void OnDestroy()
    {
        if (DragObserverZelGUI.Instance != null)
            DragObserverZelGUI.Instance.RemoveClient(this);
    }
}
