namespace Zel.Platform;

// TODO: the pause collector, the provider keys, the ready handler, the ad dispatch and the forwarding to the utility providers.
public sealed partial class AndroidZelcore : PlatformZelcore
{
    readonly ZelSemafor backgroundZelSemafor = new();

    /// <summary>Set while the first start's consent form is up; sign-in waits for the consent.</summary>
    public static bool IsWaitingForConsent { get; set; }

    public override void Initialize()
    {
        if (InitPlist())
            base.Initialize();
    }

    public override string GetAppLink() => $"market://details?id={appId}";

    public override void BlockBackFromBackground() => backgroundZelSemafor.Block();

    protected override void InitUtilityProviders()
    {
        InitFacebook();
        // TODO: AndroidGoogleAnalyticsProvider, AndroidSharingProvider and AndroidEtceteraProvider.
        // TODO: AndroidGameCenterProvider and AndroidStoreKitProvider.
        // TODO: QuelmiAdsProvider.
        AddEmptyAdProvider();
    }

    protected override void InitAdProviders()
    {
        // TODO: ZelIOSApplicationInfo.
        // TODO: RTAProvider and QelvoMoreGamesProvider.
        InitPush();
    }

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

    bool InitPlist()
    {
        string? text = ZelResources.LoadText(ZelResources.LocalParameters);
        localParameters = (text is null ? null : PlistSimpleReader.LoadPlist(text)) ?? [];
        if (ParsePlist(localParameters))
            return true;

        Log.Error("ERROR WHILE PARSING PLIST for android, check this plist, you must add this to "
            + "Assets/Plugins/Zelcore/Resources/Zelcore/AndroidParams/ plist androidLocalParameters.plist");
        Application.Quit();
        return false;
    }

    bool ParsePlist(Dictionary<string, string> plist)
    {
        actualVersion = ZelNativeUtils.GetAppVersion();
        actualVersionParts = ParseVersion(actualVersion);
        if (TryParseEnum(plist, ZelPlistKeys.ZEL_LOG_LEVEL, out ZelLogLevel level))
            ZelLogger.LogLevel = level;
        ZelLogger.DEBUG = TryParseBool(plist, "debug", out bool debug) && debug;

        return TryParseBool(plist, "isLandscape", out isLandscape)
            && TryParseFloat(plist, "xmlUpdateInterval_hours", out xmlUpdateIntervalHours)
            && TryGetString(plist, "appId", out appId)
            && TryGetString(plist, "xmlUrl", out xmlUrl)
            && plist.ContainsKey("Facebook_appId")
            && plist.ContainsKey("GoogleTrackingID");
    }

    void AddEmptyAdProvider()
    {
        var empty = Transform.AddChild<EmptyAdProvider>();
        providers.Add("Empty", empty);
        providers.Add("empty", empty);
        providers.Add("EMPTY", empty);
        empty.Initialize(Transform, ids: null);
        empty.EndOfAdEvent += EndOfAd;
        empty.EndOfMoreGamesEvent += EndOfMoreGames;
    }
}
