/*
 * Keeps a menu window's state and place: parked off the screen while closed, centred on the camera
 * when open. OnCreate sizes the window and readies its slide, then Start parks it and registers it
 * with the manager, which may open it at once. Each transition goes through the OnStart and
 * OnFinished methods, which change the state and pass the news to the manager's events. Disabling
 * the window ends a transition under way, and destroying it takes it out of the manager.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Zel.GuiKit;

/// <summary>
/// Closed comes first, so a new window starts with it. OpenMenu turns away Open and Opening
/// windows, but one that is Closing can be reopened.
/// </summary>
public enum MenuState { Closed, Open, Closing, Opening }

/// <summary>Sequential children open after the window and close before it; "only enable" ones do not animate on closing.</summary>
public enum MenuAnimationMode { ChildrenSequential, ChildrenSimultaneous, ChildrenSequentialOnlyEnable, ChildrenSimultaneousOnlyEnable }

/// <summary>A menu that waits just outside the screen and slides in.</summary>
public sealed partial class MenuWindowZelGUI : MenuElementZelGUI
{
    public sealed class WindowPlacementData
    {
        public PlacementManagerZelGUI.ScreenEdgePosition defaultOffscreenPosition = PlacementManagerZelGUI.ScreenEdgePosition.Bottom;
        public Vector2 defaultOffscreenMargin;
        public bool useLocalPosition = true;
    }

    public WindowPlacementData defaultPlacementData = new();
    public MenuAnimationMode animationMode;
    /// <summary>
    /// A default window is opened without animation as it registers. Only a locking one blocks
    /// touches while it moves and counts in the manager's IsAnimating.
    /// </summary>
    public bool isDefault, isLockingMenu = true;
    public float guiZPosition;

    public MenuState CurrentMenuState { get; private set; }
    /// <summary>
    /// Decides who moves the window: its animator when a Move is defined, the ResetPlacement
    /// methods otherwise.
    /// </summary>
    public bool IsAnimationMovementDefined => IsAnimationPlayable && Animator!.IsTypeDefined(AnimationType.Move);

    static PlacementManagerZelGUI Placement => PlacementManagerZelGUI.Instance;
    static MenuManagerZelGUI Manager => MenuManagerZelGUI.Instance;

    public void SetDepth() => Transform.Position = Transform.Position.WithZ(guiZPosition);
    public void ResetPlacementEnabled() => Transform.Position = Placement.Cam.Transform.Position.WithZ(Transform.Position.Z);

    public void ResetPlacementDisabled()
    {
        var data = defaultPlacementData;
        // A window without a collider is parked by the bounds of its meshes, rather than failing to park.
        var bounds = GetComponent<Collider>()?.Bounds ?? UtilZelGUI.CalculateObjectBounds(SceneObject);
        // With an orthographic size of 5, a box 4 high, no margin and local placement, Bottom puts
        // the box's centre at y = -(5 + 2) = -7 and keeps x.
        Transform.LocalPosition = Placement.GetScreenEdgePosition(data.defaultOffscreenPosition, Transform, Transform.LocalPosition, bounds,
            data.defaultOffscreenMargin, data.useLocalPosition, insideScreen: false);
    }

    public void SetDisabledPlacement()
    {
        if (IsAnimationMovementDefined)
            Animator!.Rewind();
        else
            ResetPlacementDisabled();
    }

    /// <summary>Makes the slide end at the window's own depth.</summary>
    public void SetupAnimation()
    {
        if (!IsAnimationPlayable)
            return;

        Animator!.InitStartValues();
        // A window at local depth 3 under a camera at -10 gets 3 - (-10) = 13 when compensating,
        // and 3 otherwise.
        if (Animator.GetDataOfType(AnimationType.Move) is { positionToType: PositionType.LocalPosition } move)
            move.positionTo.Z = Transform.LocalPosition.Z - (move.compensateLocalPosition ? Placement.Cam.Transform.LocalPosition.Z : 0);
    }

    public void SetAnimationTouchDetectionState(bool state)
    {
        if (isLockingMenu && DragObserverZelGUI.Instance != null)
            DragObserverZelGUI.Instance.BlockTouches = !state;
    }

    public void OnStartOpening() => Enter(MenuState.Opening, Manager.OnMenuOpen);
    public void OnFinishedOpening() => Enter(MenuState.Open, Manager.OnMenuOpened);
    public void OnStartClosing() => Enter(MenuState.Closing, Manager.OnMenuClose);
    public void OnFinishedClosing() => Enter(MenuState.Closed, Manager.OnMenuClosed);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetDepth();
        ResetPlacementEnabled();
        SetupAnimation();
        InitChildElements();
        // Set before Start, because parking measures the window by its collider.
        GetComponent<BoxCollider>()?.Size = Placement.ScreenWorldSize;
        WhileAlive.Listen(h => Scenes.Loaded += h, h => Scenes.Loaded -= h, Scenes_Loaded);
    }

    protected override void Start()
    {
        // Parking comes before registering: the other way round, a default window would be opened
        // and then moved off the screen.
        SetDisabledPlacement();
        Manager.RegisterElement(this);
    }

    // A hidden window's slide never reports its end, so it ends here rather than keeping the screen's touches blocked.
    protected override void OnDisable() => StopCurrentAnimation();

    protected override void OnDestroy()
    {
        Manager.RemoveElement(this);
    }

    void Enter(MenuState state, Action<MenuWindowZelGUI> announce)
    {
        // The state changes first, so that listeners already read the new one.
        CurrentMenuState = state;
        announce(this);
    }

    void Scenes_Loaded(string scene)
    {
        // An open window plays its opening again after a scene load, and the open events are
        // raised again with it.
        if (CurrentMenuState == MenuState.Open)
            Open();
    }
}
