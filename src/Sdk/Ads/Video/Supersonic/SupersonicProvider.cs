using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Video;

/// <summary>IronSource, once named Supersonic: rewarded videos and an offer wall that it loads by itself, and interstitials.</summary>
public partial class SupersonicProvider : AdProvider, IVideoAds, IVideoTracking, ITouchesDisablingPossible, IAdsProvider, ICachedInterstitial,
    IInterstitialTracking, IOfferWallProvider, IConsent
{
    const string ProviderTag = "SS";

    // Without its app key IronSource is never started and hears nothing of this adapter, so no video, interstitial or wall is offered.
    bool isInitialized;

    static IronSource Agent => IronSource.Agent;

    public override ZelVideoAvailability Availability => ZelVideoAvailability.instant;

    /// <param name="ids">The app key.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("START Init SuperSonic");
        new SceneObject("SupersonicEvents", Transform.Parent).AddComponent<IronSourceEvents>();
        Transform.MoveUnder(parent);
        if (!HasIds(ids, 1))
            return;

        IronSourceConfig.Instance.setClientSideCallbacks(true);
        Agent.setUserId(SystemInfo.DeviceId);
        ListenToVideos();
        ListenToInterstitials();
        ListenToOfferWall();
        Agent.init(ids[0]);
        Agent.setConsent(consent);
        isInitialized = true;
        ZelLogger.Log("END Init SuperSonic");
    }

    public override void ChangeConsent(bool changeConsent)
    {
        consent = changeConsent;
        Agent.setConsent(changeConsent);
    }

    protected override void OnApplicationPause(bool paused) => Agent.onApplicationPause(paused);
}
