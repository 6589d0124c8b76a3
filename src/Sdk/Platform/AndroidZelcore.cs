using System.Xml;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Platform;

/// <summary>
/// The platform manager of an Android phone: its local list, its utility providers, and the mark that tells a resume caused by one of
/// the layer's own screens from the player's return.
/// </summary>
public sealed partial class AndroidZelcore : PlatformZelcore
{
    Dictionary<string, string[]> providerKey = [];
    ZelSemafor backgroundZelSemafor = new();

    // Until the services are ready, and then until the consents are, each heard once.
    [NotCopied] readonly Subscriptions _untilXmlReady = new(), _untilConsent = new();

    /// <summary>Set while the first-start consent form is up; the automatic sign-in then waits for the consents.</summary>
    public static bool IsWaitingForConsent;

    public override void Initialize()
    {
        ZelLogger.Log("{Zel} AndroidZelcore Initialize 1");
        (providerKey, IsWaitingForConsent) = ([], false);
        CreatePauseCollector();

        ZelLogger.Log("{Zel} AndroidZelcore Initialize 2");
        ZelLogger.Log("{Zel} initialize android");
        // A broken list has asked the app to quit; until it does, the layer starts on the list as read.
        InitPlist();
        ZelLogger.Log("{Zel} AndroidZelcore Initialize 3");

        backgroundZelSemafor = new();
        _untilXmlReady.Listen<ZelAction>(h => Zelcore.ZelcoreIsReadyEvent += h, h => Zelcore.ZelcoreIsReadyEvent -= h, OnXmlIsReady);
        ZelLogger.Log("{Zel} AndroidZelcore Initialize 4");
        base.Initialize();
        ZelLogger.Log("{Zel} AndroidZelcore Initialize 5");
    }

    public override string GetAppLink() => $"market://details?id={appId}";

    public override void BlockBackFromBackground() => backgroundZelSemafor.Block();

    protected override void OnApplicationPause(bool paused)
    {
        ZelLogger.Log("{Zel} OVERRIDED ON APPLICATION PAUSE");
        if (!paused)
        {
            if (!backgroundZelSemafor.IsBlocked)
                OnBackFromBackground();
            backgroundZelSemafor.Unblock();
        }

        base.OnApplicationPause(paused);
    }

    // The native side finds it by its name for the life of the process, so it outlasts the scenes.
    void CreatePauseCollector()
    {
        var collector = new SceneObject("AndroidPauseCollector").AddComponent<AndroidPauseCollector>();
        collector.SceneObject.KeepAcrossScenes();
        collector.ZelMakePauseEvent += OnZelcoreMakePause;
    }

    void InitPlist()
    {
        var plist = ReadLocalList();
        ZelLogger.Log($"AndroidZelcore InitPlist {plist.Count}");
        if (!ParsePlist(plist))
        {
            Log.Error("ERROR WHILE PARSING PLIST for android, check this plist, you must add this to "
                + "Assets/Plugins/Zelcore/Resources/Zelcore/AndroidParams/ plist androidLocalParameters.plist");
            Application.Quit();
        }

        ZelLogger.Log("Initialization params from plist");
        localParameters = plist;
        ZelLogger.Log("LocalParameters set");
    }

    // A list that is missing or not a property list takes the broken list's road: the parse fails on it and the app is asked to quit.
    static Dictionary<string, string> ReadLocalList()
    {
        string? text = ZelResources.LoadText(ZelResources.LocalParameters);
        try
        {
            return (text is null ? null : PlistSimpleReader.LoadPlist(text)) ?? [];
        }
        catch (XmlException e)
        {
            Log.Error($"The local parameter list cannot be read: {e.Message}");
            return [];
        }
    }

    internal bool ParsePlist(Dictionary<string, string> plist)
    {
        actualVersion = ZelNativeUtils.GetAppVersion();
        actualVersionParts = ParseVersion(actualVersion);
        ZelLogger.Log($"{{Zel}} ACTUAL VERSIN IS {actualVersion}");
        if (TryParseEnum(plist, ZelPlistKeys.ZEL_LOG_LEVEL, out ZelLogLevel level))
            ZelLogger.LogLevel = level;
        ZelLogger.Log($"LogLevel is: {ZelLogger.LogLevel}", ZelLogLevel.HIGHEST);
        ZelLogger.DEBUG = TryParseBool(plist, "debug", out bool debug) && debug;

        if (!TakeRequired(plist))
            return false;

        ZelLogger.Log("FB IDS");
        if (!TryGetString(plist, "Facebook_appId", out string facebook))
            return false;
        providerKey["FB"] = [facebook];

        ZelLogger.Log("GA ID");
        if (!TryGetString(plist, "GoogleTrackingID", out string tracking))
            return false;
        providerKey["GA"] = [tracking];
        return true;
    }

    // In this order, stopping at the first that fails; what was read up to there is kept.
    bool TakeRequired(Dictionary<string, string> plist)
    {
        var (landscape, interval, id, address) = (isLandscape, xmlUpdateIntervalHours, appId, xmlUrl);
        bool isSound = TryParseBool(plist, "isLandscape", out landscape)
            && TryParseFloat(plist, "xmlUpdateInterval_hours", out interval)
            && TryGetString(plist, "appId", out id)
            && TryGetString(plist, "xmlUrl", out address);
        (isLandscape, xmlUpdateIntervalHours, appId, xmlUrl) = (landscape, interval, id, address);
        return isSound;
    }
}
