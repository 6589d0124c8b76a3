/*
 * Holds the console's state and its life as an engine component: creation, log subscription,
 * per-frame work, opening and closing, and screen layout. Enabling the component subscribes
 * HandleLog to the engine's log and disabling it unsubscribes. Update reads the configured line
 * limit once, watches for a change of orientation and rebuilds the labels after new messages.
 * RecalculateRects sets the window and button rectangles and resets stylesPrepared, which makes
 * the next OnGui pass prepare the styles again. The static methods act on Instance and do nothing
 * while it is null.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>
/// The testers' log viewer: keeps the latest lines that reach the engine's log and shows them in a draggable window, with
/// search, collapse, pause, the game's touch switch and a way to mail the log. Works only while <see cref="ZelLogger.DEBUG"/> is on.
/// </summary>
public sealed partial class Console : Component
{
    public const string ObjectName = "ZelcoreConsole";
    public const string version = "2.5.0";
    public const string pmVersion = "2.64.2.14";
    /// <summary>
    /// Up to 800 messages are kept but at most 400 are displayed, so a mailed log can hold more
    /// than the window shows. labelCapacityLimit counts characters in one stored message.
    /// </summary>
    public const int windowMargin = 20, msgStorageLimit = 800, msgDisplayLimit = 400, labelCapacityLimit = 8192;
    public const float buttonHeightRatio = 0.065f, debugButtonHeightRatio = 0.075f;
    public const string sendDebugButtonText = "Mail text", sendDebugButtonRtf = "RTF attachment", sendDebugButtonCancel = "Cancel";
    const float scrollbarWidthRatio = 0.036f;
    /// <summary>
    /// Holds the subscription to the engine's log. StartLog clears it before listening, so repeated
    /// starts do not store a message twice.
    /// </summary>
    [NotCopied] readonly Subscriptions _logging = new();

    // While the popup asks how the log is to be mailed, heard until it has been answered.
    [NotCopied] readonly Subscriptions _mailChoice = new();

    // "Clear" and "Collapse" carry no tooltips: nothing on the window would ever draw one.
    const string clearLabel = "Clear", collapseLabel = "Collapse", stringDebug = "DEBUG", stringClose = "Hide";
    const string stringScrollUp = "Up", stringScrollDown = "Down", stringLogLevel = "Log", stringLogNumber = "Log";
    const string stringPause = "Pause", stringUnPause = "Unpause", stringDisableTouch = "Disable Touch", stringEnableTouch = "Enable Touch";
    const string stringStopLog = "Stop Log", stringStartLog = "Start Log", stringMail = "Send Log";
    const string stringFindNext = "Find Next", stringFindPrevious = "Find Prev";

    public static bool isInstance;
    public static Console? Instance;

    /// <summary>One captured line.</summary>
    public readonly record struct ConsoleMessage(string message, string stackTrace, LogKind type)
    {
        /// <summary>
        /// Declaring these as fields keeps the record from generating properties with the same
        /// names for its parameters.
        /// </summary>
        public readonly string message = message;
        public readonly string stackTrace = stackTrace;
        public readonly LogKind type = type;
    }

    readonly Color windowColor = new(16 / 255f, 50 / 255f, 54 / 255f, 1);
    readonly Color scrollColor = new(0, 0.5f, 0.5f, 1);
    readonly Color highlightColor = new(0, 1, 1, 1);

    bool show, enableTouch, continueLogging = true, stylesPrepared, screenRecalculating, haveLimit, isTesterGUIShown;
    bool sendLogProcess;
    float buttonHeight, scrollbarWidth;
    int screenWidth, screenHeight;
    ScreenOrientation orientation;
    /// <summary>
    /// rectDebug is the rectangle in use, a copy of one of the two before it; PlaceDebugButton
    /// chooses between them.
    /// </summary>
    Rect windowRect, rectDebugTopCenter, rectDebugTopRight, rectDebug;
    string stringConsoleTitle = "Console";
    string? logsDirPath;

    /// <summary>Whether the window is open, rather than only the "DEBUG" button.</summary>
    public bool IsOpen => show;

    public IReadOnlyList<ConsoleMessage> Messages => messageStorage;

    public static void CreateIfMissing(Transform parent)
    {
        if (isInstance)
            return;

        // Set before the child is added, so a further call returns at once without waiting for the
        // new component's Start.
        isInstance = true;
        parent.AddChild<Console>(ObjectName);
    }

    public static void RecalculateScreenSize()
    {
        if (Instance == null)
            return;

        // Raised here so that Update does not start a second recalculation for the same change
        // while this one waits.
        Instance.screenRecalculating = true;
        Instance.StartTask(Instance.RecalculateScreen());
    }

    public static void ChangeDebugButtonPosition(bool isTesterGUIShown)
    {
        if (Instance == null)
            return;

        Instance.isTesterGUIShown = isTesterGUIShown;
        Instance.PlaceDebugButton();
    }

    protected override void OnCreate()
    {
        Instance = this;
        RecalculateRects();
    }

    protected override void OnEnable() => StartLog();

    protected override void OnDisable() => StopLog();

    protected override void Start()
    {
        orientation = Screen.Orientation;
        (screenWidth, screenHeight) = (Screen.Width, Screen.Height);
        stringConsoleTitle = "Console v. " + version + ". Zel v. " + pmVersion;
        isInstance = true;
        AdjustNumberOfMessagesToDisplay();
    }

    protected override void OnDestroy()
    {
        // A console that has already been replaced must not clear the reference to its successor.
        if (Instance == this)
            Instance = null;
    }

    protected override void Update()
    {
        if (!ZelLogger.DEBUG)
            return;

        // Runs once, as soon as Zelcore is ready, because the parameter is read from it. A value
        // that is not a number leaves the count as it was; "50" is raised to 100 by the
        // adjustment.
        if (!haveLimit && Zelcore.IsZelcoreReady)
        {
            haveLimit = true;
            if (int.TryParse(Zelcore.GetLocalParameter(ZelLocalParameters.DEBUG_LIMIT), out int limit))
            {
                messagesToDisplay = limit;
                AdjustNumberOfMessagesToDisplay();
            }

            // Must be at least as long as labelText, because DisplayLogLines writes a position
            // under the label's index. The new positions are zero until the next drawing pass
            // fills them.
            linePositionInScroll = new float[messagesToDisplay + 1];
        }

        if (!screenRecalculating && Screen.Orientation != orientation)
        {
            screenRecalculating = true;
            StartTask(RecalculateScreen());
        }

        if (newMessageReceived)
        {
            RebuildGUILogLabels();
            newMessageReceived = false;
        }
    }

    public void ShowConsole()
    {
        // The screen may have changed size while the console was closed, and the window rectangle
        // is computed from that size.
        if (Screen.Width != screenWidth || Screen.Height != screenHeight)
            RecalculateRects();
        stylesPrepared = false;
        show = true;
        DisableTouch();
    }

    public void HideConsole()
    {
        show = false;
        if (Screen.Orientation != orientation)
            RecalculateRects();
        // The user may already have switched touch back on from the window, in which case there is
        // nothing to restore.
        if (!enableTouch)
            EnableTouch();
    }

    public void DisableTouch()
    {
        ZelLogger.Log("Disabling touch", this);
        PlatformZelcore.DisableTouchesforZelTesterGUI();
        enableTouch = false;
    }

    public void EnableTouch()
    {
        ZelLogger.Log("Enabling touch", this);
        PlatformZelcore.EnableTouchesforZelTesterGUI();
        enableTouch = true;
    }

    /// <summary>
    /// Messages captured so far stay in the list and can still be searched and mailed.
    /// </summary>
    public void StopLog()
    {
        _logging.Clear();
        continueLogging = false;
    }

    public void StartLog()
    {
        _logging.Clear();
        _logging.Listen<Action<LogEntry>>(h => Log.Logged += h, h => Log.Logged -= h, HandleLog);
        continueLogging = true;
    }

    /// <summary>
    /// Lets three frame ends pass before reading the screen. The flag is lowered last, after
    /// RecalculateRects has stored the new orientation, so Update does not see the same change
    /// again.
    /// </summary>
    IEnumerator RecalculateScreen()
    {
        for (int i = 0; i < 3; i++)
            yield return Wait.EndOfFrame;
        RecalculateRects();
        ZelLogger.Log($"RecalculateScreenRects - window: {windowRect}. Screen: {screenWidth}x{screenHeight}. Rect debug TR: {rectDebugTopRight}", ZelLogLevel.NORMAL, this);
        screenRecalculating = false;
    }

    void RecalculateRects()
    {
        orientation = Screen.Orientation;
        (screenWidth, screenHeight) = (Screen.Width, Screen.Height);
        stylesPrepared = false;
        // The margin is taken from both sides: a 1920x1080 screen gives a window of 1880x1040 at
        // (20, 20).
        windowRect = new Rect(windowMargin, windowMargin, screenWidth - 2 * windowMargin, screenHeight - 2 * windowMargin);
        PlaceDebugButton();
    }

    void PlaceDebugButton()
    {
        var (width, height) = ((float)Screen.Width, (float)Screen.Height);
        // Three sevenths of the width on either side centre a button one seventh wide. The
        // right-hand one starts at 0.83 and is 0.17 wide, so it ends at the screen's edge.
        rectDebugTopCenter = new Rect(width * 3 / 7, 0, width / 7, height * debugButtonHeightRatio);
        rectDebugTopRight = new Rect(width * 0.83f, 0, width * 0.17f, height * debugButtonHeightRatio);
        rectDebug = isTesterGUIShown ? rectDebugTopRight : rectDebugTopCenter;
    }
}
