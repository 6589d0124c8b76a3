using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Mediation;
using Zel.Placements;
using Zel.Utils;

namespace Zel.WSA;

/// <summary>
/// The platform manager of the Windows layer: the shared engine with a local list built in code, the debug log on, a fixed test
/// configuration, no utility providers, and every service that another platform hands to a provider refused as not implemented.
/// Nothing on this phone makes one.
/// </summary>
public sealed class WPZelcore : PlatformZelcore
{
    // On the game's own configuration server, since the engine reaches no other host.
    const string TestConfiguration = "http://config.vornex.invalid/zelcore/config.xml";
    const string HouseAdsTag = "Qelvo";

    public override void Initialize()
    {
        ZelLogger.Log("initialize windowsPhone");
        InitParams();
        base.Initialize();
    }

    public void InitParams()
    {
        ZelLogger.DEBUG = true;
        isLandscape = true;
        xmlUpdateIntervalHours = 2;
        xmlUrl = TestConfiguration;
        localParameters = new() { ["TEST_INAPP"] = "YSF_SQI_NFIC_KJWRDK_CGUEUUA_EBO RS" };
    }

    public override void ShowLeaderboard(string leaderboardId, LeaderboardTimeScope timeScope) => throw Missing();
    public override void ShowLeaderboards(LeaderboardTimeScope timeScope) => throw Missing();
    public override bool IsAchievementReached(string achievementId) => throw Missing();
    public override void ReportAchievement(string achievemenetId, float percent) => throw Missing();
    public override void ResetAchievements() => throw Missing();
    public override void ShowAchievements() => throw Missing();
    public override void ReportScore(int score, string leaderboardId) => throw Missing();
    public override void GetWorldRank(string leaderboard) => throw Missing();
    public override string GetGameCenterPlayerName() => throw Missing();
    public override void InitInapps(string[] keys) => throw Missing();
    public override void BuyInapp(string key) => throw Missing();
    public override bool IsInappBought(string key) => throw Missing();
    public override void DisplayAppInStore(string appId) => throw Missing();

    public override void DisplayAppInStore(string appId, string campaignId, string affiliateId) =>
        ZelLogger.Log("DisplayAppInStore NOT IMPLEMENTED FOR WP");

    public override void RestoreInapps() => throw Missing();
    public override void ShowPopup(string title, string message, string[] buttons) => throw Missing();
    public override void ShowPrompt(string title, string message, string[] placeHolders, bool autocomplete) => throw Missing();
    public override void ShowUpdatePopup() => throw Missing();
    public override bool ShowMailComposer(string toAddress, string subject, string text, bool isHTML) => throw Missing();

    public override bool ShowMailComposerWithAttachment(
        string filePathToAttachment, string attachmentMimeType, string attachmentFilename, string toAddress, string subject,
        string body, bool isHTML) => throw Missing();

    public override string GetInappPrice(string key, bool getFormattedPrice, out string? priceSymbol) => throw Missing();
    public override string GetAppLink() => throw Missing();
    public override bool IsSocialGamingSignedIn() => throw Missing();
    public override void BlockBackFromBackground() => Log.Info("BlockBackFromBackground is not implemented for Windows");
    // The shared start-up prepares the popup with every configuration; refusing there would keep the layer from ever being ready.
    protected override void PrepareUpdatePopup(string version) => ZelLogger.Log("PrepareUpdatePopup NOT IMPLEMENTED FOR WP");
    protected override bool TryShowAd(Ad ad) => throw Missing();
    protected override bool TryShowMoreGames(Ad ad) => throw Missing();

    /// <summary>The house-ads provider is the only ad provider that this layer makes itself; its end of an ad is the layer's.</summary>
    protected override void InitAdProviders()
    {
        providers.Add(HouseAdsTag, new SceneObject("QuelmiAdsProvider").AddComponent<QuelmiAdsProvider>());
        providers[HouseAdsTag]!.Initialize(Transform, null);
        if (providers[HouseAdsTag] is IAdsProvider houseAds)
            houseAds.EndOfAdEvent += EndOfAd;
    }

    protected override void InitUtilityProviders() { }

    static NotImplementedException Missing([System.Runtime.CompilerServices.CallerMemberName] string operation = "") =>
        new($"{operation} is not implemented for Windows");
}
