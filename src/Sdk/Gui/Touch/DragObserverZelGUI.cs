using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Zel.GuiKit;

public delegate void ObserverColliderTouchEventHandler(ObserverTouchZelGUI touch);

public interface IDragObserverHitTestZelGUI
{
    ObserverColliderZelGUI? HitTest(Vector3 position);
}

/// <summary>Reads the pointer, finds the collider under it, and tells that collider's client what the touch does.</summary>
public sealed partial class DragObserverZelGUI : Component, IDragObserverHitTestZelGUI
{
    public enum FingerState { Disabled = -1, Idle, FingerDown, Ended, FingerMove, Canceled }

    public const int MaxTouchCount = 8;
    public const int MouseTouchIndex = MaxTouchCount - 1;

    const int Pointer = -1;

    public LayerMask LayerMask = LayerMask.All;
    public Camera Cam = null!;

    /// <summary>Only the editor emulates the mouse; the game always runs as on a device, so creation clears it.</summary>
    public bool EmulateMouse;

    public bool enableMultitouch = true;
    public float RayDepth = 300;
    bool blockTouches;
    public IDragObserverHitTestZelGUI HitTestDelegate = null!;

    // These are raised for a touch that no client gets.
    public event ObserverColliderTouchEventHandler? NCTouchUp, NCTouchDown, NCBeginMove, NCMoving, NCEndMove;

    readonly List<ObserverColliderZelGUI> observerClients = [];
    readonly List<RaycastHit> _hits = [];
    readonly RaycastHitComparerZelGUI raycastHitComparer = new();
    RaycastHit lastHit;
    bool _wasPressDropped;
    int mouseButton = -1;
    ObserverTouchZelGUI mouseTouch = null!;

    static DragObserverZelGUI? instance;

    /// <summary>The scene's dispatcher, or null: it is never made here.</summary>
    public static DragObserverZelGUI? Instance => instance != null ? instance : instance = Scenes.Find<DragObserverZelGUI>();

    public bool BlockTouches { get => blockTouches; set => blockTouches = value; }
    public List<ObserverColliderZelGUI> ObserverClients => observerClients;

    /// <summary>The button that began the pointer's touch, or -1.</summary>
    public int MouseButton => mouseButton;

    public void AddClient(ObserverColliderZelGUI client)
    {
        if (!observerClients.Contains(client))
            observerClients.Add(client);
    }

    public void RemoveClient(ObserverColliderZelGUI client) => observerClients.Remove(client);

    /// <summary>Of the active clients under a point of the screen, the one hit at the least z.</summary>
    public ObserverColliderZelGUI? DefaultHitTest(Vector3 position)
    {
        _hits.Clear();
        Physics.RaycastAll(Cam.ScreenPointToRay(position), _hits, RayDepth, LayerMask);
        _hits.Sort(raycastHitComparer);
        for (int i = _hits.Count - 1; i >= 0; i--)
        {
            if (_hits[i].Collider.TryGetComponent(out ObserverColliderZelGUI? client) && client.HitTest(_hits[i]))
            {
                lastHit = _hits[i];
                return client;
            }
        }

        return null;
    }

    public void OnNCTouchUp(ObserverTouchZelGUI touch) => NCTouchUp?.Invoke(touch);
    public void OnNCTouchDown(ObserverTouchZelGUI touch) => NCTouchDown?.Invoke(touch);
    public void OnNCBeginMove(ObserverTouchZelGUI touch) => NCBeginMove?.Invoke(touch);
    public void OnNCMoving(ObserverTouchZelGUI touch) => NCMoving?.Invoke(touch);
    public void OnNCEndMove(ObserverTouchZelGUI touch) => NCEndMove?.Invoke(touch);

    ObserverColliderZelGUI? IDragObserverHitTestZelGUI.HitTest(Vector3 position) => DefaultHitTest(position);

    protected override void OnCreate()
    {
        Input.MultiTouchEnabled = enableMultitouch;
        HitTestDelegate = this;

        // Each record belongs to the dispatcher that made it, so a second dispatcher's touches go through its own camera.
        for (int i = 0; i < MaxTouchCount; i++)
            (Touches[i], MultiTouches[i]) = (new ObserverTouchZelGUI(i, this), new ObserverMultiTouchZelGUI(i, this));
        mouseTouch = Touches[MouseTouchIndex];
        EmulateMouse = false;
    }

    protected override void Update()
    {
        var at = Input.MousePosition;
        bool isPress = Input.GetMouseButtonDown() || Input.GetMouseButtonDown(Vornex.Engine.Input.MouseButton.Right);
        bool isRelease = Input.GetMouseButtonUp() || Input.GetMouseButtonUp(Vornex.Engine.Input.MouseButton.Right);

        if (blockTouches || Gui.HoldsPointer || at.X < 0 || at.Y < 0 || at.X > Screen.Width || at.Y > Screen.Height)
            _wasPressDropped |= isPress;
        else if (isPress)
            Press(at);
        // Only a running touch hears a release or a hold: a second button's release, or one whose press went unseen, would end
        // a touch that has already ended and tap its client twice.
        else if (mouseTouch.running && isRelease)
            Release(at);
        else if (mouseTouch.running)
            Hold(at);
    }

    void Press(Vector3 at)
    {
        _wasPressDropped = false;
        var client = HitTestDelegate.HitTest(at);
        mouseButton = Input.GetMouseButtonDown() ? 0 : 1;
        mouseTouch.BeginTouch(0, Pointer, at, client, lastHit);
    }

    void Release(Vector3 at)
    {
        // Then the running touch is an older one, whose own release went unseen, and this release ends a press that was dropped: it
        // must tap no client.
        if (_wasPressDropped)
            mouseTouch.Abandon();
        else
            mouseTouch.EndTouch(Pointer, at);

        mouseButton = -1;
    }

    void Hold(Vector3 at)
    {
        if (mouseTouch.touchCollider != null && mouseTouch.touchCollider.registerInAreaOnly && HitTestDelegate.HitTest(at) != mouseTouch.touchCollider)
            mouseTouch.EndTouch(Pointer, at, isWithinCollider: false);
        else if (at != mouseTouch.position)
            mouseTouch.MoveTouch(Pointer, at);
    }
}
