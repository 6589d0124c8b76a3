/*
 * Runs the life of an overlay box, while subclasses supply the text, the reset and the reading of
 * their remote parameters. Initialize hooks up the touch area and the configuration event, and
 * UpdateParameters then decides between Show and Hide. Update watches the screen while the box is
 * shown and starts a delayed layout when it changes, and OnGui draws from the stored rectangle and
 * style. A subclass that changes the line count, width or position must have the layout run again.
 */
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Core;

/// <summary>
/// The order is part of the layout: the value modulo 3 is the column and the value divided by 3 is
/// the row, so members must not be reordered.
/// </summary>
public enum DisplayPositionEnum { TopLeft, TopCenter, TopRight, MiddleLeft, MiddleCenter, MiddleRight, BottomLeft, BottomCenter, BottomRight }

/// <summary>
/// A box of a few white lines over the game, placed where the remote configuration says and laid out again when the screen changes.
/// A tap in it resets what it counts.
/// </summary>
public abstract partial class ZelCounter : Component
{
    public bool IsInitialized { get; private set; }

    protected string displayString = "";
    protected int displayLinesCount = 4;
    protected bool show;
    bool recalculatingScreen;
    protected DisplayPositionEnum displayPosition = DisplayPositionEnum.BottomLeft;
    ScreenOrientation orientation;
    Rect backgroundRect;
    GuiStyle counterStyle = GuiStyle.None;
    protected float counterWidthRatio = 0.2f;
    protected float counterOpacity = 0.8f;
    float counterHeightRatio, counterPixelHeight;
    Vector2 screenSize, offset;
    protected Color counterColor = new(0, 0.5f, 0.5f, 1);
    ZelTouchArea? touchArea;

    /// <summary>Whether the box is drawn.</summary>
    public bool IsShown => show;

    /// <summary>Where the box is drawn, in GUI pixels.</summary>
    public Rect Area => backgroundRect;

    public abstract void Reset();

    protected abstract void UpdateParameters();

    protected override void OnCreate()
    {
        if (!IsInitialized)
            Initialize();
    }

    protected virtual void Initialize()
    {
        touchArea = SceneObject.AddComponent<ZelTouchArea>();
        touchArea.AreaTouchUpEvent += Reset;
        orientation = Screen.Orientation;
        GetScreenSize();
        // Before the services are ready there is nothing to read here; the configuration event
        // below brings later values.
        if (Zelcore.IsZelcoreReady)
            UpdateParameters();

        PlatformZelcore.ConfigurationWasChangedEvent += UpdateParameters;
        SetCounterStyle();
        IsInitialized = true;
    }

    protected override void Update()
    {
        // The flag keeps a new layout task from starting on each frame while one is still waiting
        // to store the new size and orientation.
        if (show && !recalculatingScreen && (Screen.Orientation != orientation || IsScreenSizeChanged()))
            RecalculateScreen();
    }

    protected override void OnGui()
    {
        if (show && displayString != "")
            Gui.Label(backgroundRect, displayString, counterStyle);
    }

    protected virtual void Show()
    {
        Reset();
        RecalculateScreen();
        show = true;
        if (touchArea != null)
            touchArea.Enable();
    }

    protected void Hide()
    {
        show = false;
        if (touchArea != null)
            touchArea.Disable();
    }

    /// <summary>
    /// An inactive object starts no task, so the old rectangle stays in use until a later call.
    /// </summary>
    protected void RecalculateScreen()
    {
        if (SceneObject.ActiveInHierarchy)
            StartTask(RecalculatingScreen());
    }

    protected bool IsScreenSizeChanged() => screenSize.X != Screen.Width || screenSize.Y != Screen.Height;

    /// <summary>
    /// Waits for two frame ends before measuring, so values set just after the call that started it
    /// still count. The screen size is stored before the position is worked out, since the
    /// rectangle is made from the stored size.
    /// </summary>
    IEnumerator RecalculatingScreen()
    {
        recalculatingScreen = true;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        orientation = Screen.Orientation;
        GetScreenSize();
        RecalculateCounterPosition();
        SetCounterStyle();
        SetAreaToMonitor();
        recalculatingScreen = false;
    }

    void GetScreenSize()
    {
        screenSize = Screen.Size;
        ZelLogger.Log($"GetScreenSize: {Screen.Width}, {Screen.Height}", ZelLogLevel.LOW);
    }

    void SetCounterStyle() => counterStyle = ZelUtils.CreateStyle(
        counterColor, counterOpacity, Color.White, ZelDeviceInfo.GetFontSizeForGUI(), Anchor.Top);
}
