using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Zel.GuiKit;

/// <summary>Makes its object's collider answer touches. Clicks and focus are raised only by whoever detects them.</summary>
public class ObserverColliderZelGUI : Component
{
    /// <summary>A touch that leaves the collider is cancelled.</summary>
    public bool registerInAreaOnly = true;

    // The editor's set-up values (`isDraggable`, isDragging, `isMultitouch`, colliderSize, `colliderPos`) have no counterpart: scenes
    // are built in code, and the kit never read them; a handler keeps what it needs here.
    public object? userData;

    public event ObserverColliderTouchEventHandler? TouchUp, TouchDown, TouchCancel, BeginMove, Moving, EndMove;
    public event ObserverColliderTouchEventHandler? Click, DoubleClick, LongClick, FocusOn, FocusOff;

    // Always the object's own transform, so there is no cached copy for an `UpdateInit` to refresh.
    public Transform Trans => Transform;
    public bool HasFocus { get; private set; }

    public bool HitTest(RaycastHit hit) => Enabled && SceneObject.ActiveSelf;

    public virtual void OnBeginMove(ObserverTouchZelGUI touch) => BeginMove?.Invoke(touch);
    public virtual void OnMoving(ObserverTouchZelGUI touch) => Moving?.Invoke(touch);
    public virtual void OnEndMove(ObserverTouchZelGUI touch) => EndMove?.Invoke(touch);
    public virtual void OnTouchDown(ObserverTouchZelGUI touch) => TouchDown?.Invoke(touch);
    public virtual void OnTouchUp(ObserverTouchZelGUI touch) => TouchUp?.Invoke(touch);
    public virtual void OnTouchCancel(ObserverTouchZelGUI touch) => TouchCancel?.Invoke(touch);
    public virtual void OnClick(ObserverTouchZelGUI touch) => Click?.Invoke(touch);
    public virtual void OnLongClick(ObserverTouchZelGUI touch) => LongClick?.Invoke(touch);
    public virtual void OnDoubleClick(ObserverTouchZelGUI touch) => DoubleClick?.Invoke(touch);

    public virtual void OnFocusOn(ObserverTouchZelGUI touch)
    {
        HasFocus = true;
        FocusOn?.Invoke(touch);
    }

    public virtual void OnFocusOff(ObserverTouchZelGUI touch)
    {
        HasFocus = false;
        FocusOff?.Invoke(touch);
    }

    protected override void Start()
    {
        if (DragObserverZelGUI.Instance != null)
            DragObserverZelGUI.Instance.AddClient(this);
    }

    protected override void OnDestroy()
    {
        if (DragObserverZelGUI.Instance != null)
            DragObserverZelGUI.Instance.RemoveClient(this);
    }
}
