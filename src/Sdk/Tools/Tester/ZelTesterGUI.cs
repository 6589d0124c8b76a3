/*
 * Holds the menu's state and governs its life, from creation through setup to remote switching and
 * screen changes. PrepareTesterGUI finds or builds the object, OnCreate claims Instance and runs
 * Initialize, and Start parses the unlock path. Initialize subscribes to the Zelcore events, whose
 * handler UpdateParameters reads the remote switch and calls Enable or Disable. EnableGUI says
 * whether the menu may be used, while hidden says whether it is closed; both must allow it before
 * anything is drawn. RecalculateScreen renews all measures that depend on the screen's size.
 */
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>
/// The testers' hidden menu over the top of the screen. A finger drawn through the screen's corners in the order of
/// <see cref="Sequence"/> opens it, while the remote "ZEL_TESTER_GUI_ON" allows it; the same path closes it again.
/// </summary>
public sealed partial class ZelTesterGUI : Component
{
    public const string TemplatePath = "Zelcore/ZelTesterGUI/ZelTesterGUI";
    public const string TopLeft = "TL", TopRight = "TR", BottomLeft = "BL", BottomRight = "BR";
    /// <summary>
    /// Twice this is 0.15, the share of the height that the bar behind the buttons covers.
    /// </summary>
    public const float buttonHeightRatio = 0.075f;
    const string version = "1.10";
    const float backgroundOpacity = 0.9f;

    public static ZelTesterGUI? Instance;
    /// <summary>
    /// Static events outlive any one menu, so a subscriber has to remove its own handler.
    /// </summary>
    public static event ZelAction? WasShownEvent;
    public static event ZelAction? ResetInappsEvent;
    public static bool WasShown { get; private set; }

    public bool EnableGUI;
    public string Sequence = "";
    public string TestConfigSuffix = "_TEST";
    /// <summary>
    /// The share of the screen's width and of its height that each corner zone takes; 0.2 is a
    /// fifth of each side. A change takes effect when the corners are next calculated.
    /// </summary>
    public float CornerSize = 0.2f;

    readonly string helpDocUrl = ToolSettings.HelpDocUrl;
    readonly Color backgroundColor = new(0, 0.5f, 0.5f, 0.8f);
    readonly ZelGUIButtonArranger buttonArranger = new(6, buttonHeightRatio, 0);
    bool hidden = true, initialized, stylesPrepared;
    DisplayScreen displayScreen;
    GuiStyle? buttonStyle, backgroundBoxStyle;
    Rect topButtonsBackgroundRect;
    ScreenOrientation orientation;
    /// <summary>
    /// These three are null until Initialize has run.
    /// </summary>
    ZelConfigEditorGUI? configEditorGUI;
    ZelProvidersGUI? providersGUI;
    ZelXmlDisplayGUI? xmlDisplayGUI;

    public enum DisplayScreen { ConfigEditor, ProvidersList, Plist, Campaign }

    /// <summary>The menu exists and is open.</summary>
    public static bool IsShown => Instance != null && !Instance.hidden;

    /// <summary>Makes the menu from its template under the platform manager, unless the scene has one.</summary>
    public static ZelTesterGUI PrepareTesterGUI(Transform parent)
    {
        // Found by name, which is why the new object below is renamed; a second call then returns
        // the same menu.
        if (Scenes.Find("ZelTesterGUI")?.GetComponent<ZelTesterGUI>() is { } found)
            return found;

        // Falls back to the object built by Template when no stored template loads.
        var template = Templates.Load(TemplatePath) ?? Templates.Of(TemplatePath, Template);
        var menu = Instantiate(template, parent);
        menu.Name = "ZelTesterGUI";
        return menu.GetComponent<ZelTesterGUI>()!;
    }

    /// <summary>What the shipped template carries: closed and switched off, with the build's unlock path.</summary>
    public static SceneObject Template()
    {
        var menu = new SceneObject("ZelTesterGUI").AddComponent<ZelTesterGUI>();
        menu.Sequence = ToolSettings.UnlockSequence;
        return menu.SceneObject;
    }

    public static void RecalculateScreenSize()
    {
        if (Instance != null)
            Instance.StartTask(Instance.RecalculateScreen());
    }

    protected override void OnCreate()
    {
        // Only one menu may live. A second one destroys its object before it subscribes to
        // anything or starts Zelcore.
        if (Instance != null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }

        Instance = this;
        orientation = Screen.Orientation;
        Initialize();
    }

    protected override void Start()
    {
        ZelLogger.Log($"Start - Enabled: {EnableGUI}", this);
        // Parsed only here, so setting Sequence after Start doesn't change the path that opens the
        // menu. TagsOf is called directly because the text is already converted.
        Sequence = ConvertSequence(Sequence);
        sequenceArray = TagsOf(Sequence);
    }

    protected override void OnDisable()
    {
        // Closing here undoes what opening changed outside the menu, such as the touch setting and
        // the debug button's position.
        if (!hidden)
            HideAllTesterGUI();
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate also gets here, and must not clear the reference to the menu that
        // stays.
        if (Instance == this)
            Instance = null;
    }

    public void Enable()
    {
        Enabled = true;
        EnableGUI = true;
        Initialize();
    }

    public void Initialize(bool enable)
    {
        EnableGUI = enable;
        Initialize();
    }

    public void Initialize(Transform? parent)
    {
        if (parent != null)
            Transform.SetParent(parent);
        Initialize();
    }

    public void Disable()
    {
        // Closed before EnableGUI goes off, because Update then ignores touches and the unlock
        // path could no longer close it.
        if (!hidden)
            HideAllTesterGUI();
        EnableGUI = false;
    }

    /// <summary>
    /// Runs its body once, however many of the public entry points are called; a second run would
    /// subscribe the handlers twice.
    /// </summary>
    void Initialize()
    {
        if (initialized)
            return;

        ZelLogger.Log("Initialize.", ZelLogLevel.NORMAL, this);
        // Subscribed before StartZelcore, so the ready event can't be missed. The pair of lambdas
        // lets WhileAlive add the handler and remove it again when the component's life ends.
        WhileAlive.Listen<ZelAction>(h => Zelcore.ZelcoreIsReadyEvent += h, h => Zelcore.ZelcoreIsReadyEvent -= h, UpdateParameters);
        WhileAlive.Listen<AdAction>(
            h => PlatformZelcore.ConfigurationWasChangedEvent += h,
            h => PlatformZelcore.ConfigurationWasChangedEvent -= h,
            UpdateParameters);
        if (!Zelcore.IsZelcoreReady)
            Zelcore.StartZelcore();

        // Reuses the components if the template already carries them.
        providersGUI = SceneObject.GetOrAddComponent<ZelProvidersGUI>();
        configEditorGUI = SceneObject.GetOrAddComponent<ZelConfigEditorGUI>();
        xmlDisplayGUI = SceneObject.GetOrAddComponent<ZelXmlDisplayGUI>();
        configEditorGUI.CampaignDownloadedEvent += ShowDownloadedCampaign;
        CalculateScreenCorners();
        // The screens below start at the same 0.15: KeyValueTable has it as guiStartHeightRatio,
        // and ShowScreen passes it to the config editor. Change them together, here and in
        // RecalculateScreen.
        topButtonsBackgroundRect = new Rect(0, 0, Screen.Width, Screen.Height * 0.15f);
        initialized = true;
    }

    void UpdateParameters()
    {
        string value = Zelcore.GetRemoteParameter(ZelRemoteParameters.ZEL_TESTER_GUI_ON);
        ZelLogger.Log($"UpdateParameters - ZEL_TESTER_GUI_ON: {value}", ZelLogLevel.HIGH, this);
        // Letter case doesn't matter, but any other value, null included, switches the menu off
        // and closes it if open.
        if (string.Equals(value, "TRUE", StringComparison.OrdinalIgnoreCase))
            Enable();
        else
            Disable();
    }

    IEnumerator RecalculateScreen()
    {
        // Waits two frame ends before reading Screen, so that a turn under way can take effect
        // first.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        // Needed for calls through RecalculateScreenSize, where Update has not stored the
        // orientation, and would otherwise start the task again.
        orientation = Screen.Orientation;
        stylesPrepared = false;
        CalculateScreenCorners();
        if (configEditorGUI != null)
            configEditorGUI.RecalculateScreenSizeNow();
        topButtonsBackgroundRect = new Rect(0, 0, Screen.Width, Screen.Height * 0.15f);
        // Makes the providers screen rebuild its styles. The XML table needs no call, since
        // KeyValueTable notices a turn while drawing and measures itself again.
        if (providersGUI != null)
            providersGUI.stylesInitialized = false;
        ZelLogger.Log($"RecalculateScreen to: {Screen.Width} x {Screen.Height}", this);
    }
}
