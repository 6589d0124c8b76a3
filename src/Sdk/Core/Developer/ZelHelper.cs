/*
 * Counts taps on the screen's corners and opens the menu when they come in the right order.
 * StartDebug gets the one instance and calls Init, which reads the remote switch, restarts the
 * count and lays out the corners. From then on Update passes each lifted first finger to
 * ProcessTouch, and the fifth correct tap sets isConsoleOpen, the flag that OnGui draws by.
 * StopDebug destroys the scene object and forgets the instance.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Core;

/// <summary>
/// The testers' hidden menu: five taps in the corners, when the remote configuration allows it, open buttons that load the production
/// or the test configuration, clear what the app stored, or reload the first scene.
/// </summary>
public sealed partial class ZelHelper : Component
{
    const int Steps = 5;

    static ZelHelper? instance;

    string testConfigNameAppendix = "_Test";
    const string localParameterUrlKey = "xmlUrl";
    /// <summary>
    /// The order matters in both lists: a button's position is the case number in ZelButtonAction
    /// or ButtonAction.
    /// </summary>
    readonly List<string> promptButtonsZel = ["Load Production Config", "Load Test Config"];
    readonly List<string> promptButtons = ["Clear", "Reload", "Exit"];
    /// <summary>
    /// Worked out once, when the object is made: a screen of 1080 x 1920 gives buttons of 360 x
    /// 240.
    /// </summary>
    readonly (float Width, float Height) buttonOptions = (Screen.Width / 3f, Screen.Height * 0.125f);
    bool enableDevConfig, isConsoleOpen;
    /// <summary>
    /// Not a finger's id but the index in screenRects of the corner awaited next, from 0 to 4.
    /// </summary>
    int lastTouchID;
    readonly Rect[] screenRects = new Rect[Steps];

    public static ZelHelper Instance => instance = Lasting.FindOrCreate(instance);

    /// <summary>Whether the menu is drawn.</summary>
    public bool IsOpen => isConsoleOpen;

    public static void StartDebug(string suffix)
    {
        // An empty suffix keeps the one the instance already has, "_Test" on a new one.
        if (suffix != "")
            Instance.testConfigNameAppendix = suffix;
        Instance.Init();
    }

    public static void StopDebug()
    {
        // Reads the field, not Instance, which could create an object only for it to be destroyed.
        if (instance == null)
            return;

        Destroy(instance.SceneObject);
        instance = null;
    }

    public void Init()
    {
        string gesture = Zelcore.GetRemoteParameter("ENABLE_TEST_GESTURE");
        enableDevConfig = gesture != "" && gesture.Equals("true", StringComparison.OrdinalIgnoreCase);
        Enabled = enableDevConfig;
        if (!enableDevConfig)
            StopDebug();

        WhileAlive.Listen<ZelAction>(h => Zelcore.RefreshConfigFailEvent += h, h => Zelcore.RefreshConfigFailEvent -= h, RefreshFail);
        WhileAlive.Listen<ZelAction>(
            h => Zelcore.RefreshConfigSuccessEvent += h, h => Zelcore.RefreshConfigSuccessEvent -= h, RefreshSuccess);
        lastTouchID = 0;
        BuildScreenRects();
    }

    protected override void Update()
    {
        // The count is checked before GetTouch(0), which needs a touch to read. Other fingers are
        // ignored.
        if (enableDevConfig && Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Ended)
            ProcessTouch(Input.GetTouch(0).Position);
    }

    // Bottom left, bottom right, top right, top left and bottom right again, in squares half the screen's width.
    void BuildScreenRects()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        // On a screen of 1080 x 1920 the side is 540, so right is 540 and top is 1380.
        float side = width / 2f;
        var (left, right, top) = (0f, width - side, height - side);
        screenRects[0] = new Rect(left, 0, side, side);
        screenRects[1] = new Rect(right, 0, side, side);
        screenRects[2] = new Rect(right, top, side, side);
        screenRects[3] = new Rect(left, top, side, side);
        screenRects[4] = new Rect(right, 0, side, side);
    }

    void ProcessTouch(Vector2 touchPosition)
    {
        if (lastTouchID < Steps && screenRects[lastTouchID].Contains(touchPosition))
        {
            // With lastTouchID at 4, 4 + 1 equals Steps: this was the last corner, so the menu
            // opens and the count starts again.
            if (lastTouchID + 1 == Steps)
            {
                OpenDevPrompt();
                lastTouchID = 0;
            }
            else
            {
                lastTouchID++;
                Log.Info($">>>>>>>>>>>>> lastTouchID {lastTouchID}");
            }
        }
        else if (lastTouchID != 0)
        {
            // A wrong tap only resets the count and is not itself tried as a first corner. If the
            // top right is awaited and the bottom left is tapped, the bottom left must be tapped
            // once more to begin.
            lastTouchID = 0;
            Log.Info($">>>>>>>>>>>>> zero {lastTouchID}");
        }
    }

    void OpenDevPrompt()
    {
        Log.Info("OPEN ZEL CONSOLE");
        isConsoleOpen = true;
    }

    void RefreshFail() => Zelcore.ShowPopup("REFRESH FAIL", "REFRESH FAIL", "REFRESH FAIL");
    void RefreshSuccess() => Zelcore.ShowPopup("REFRESH SUCCESS", "REFRESH SUCCESS", "REFRESH SUCCESS");
}
