using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// Interstitials, banners and rewarded videos from AdMob. It holds one of each, which <c>DFPProvider</c> shares under its own unit ids.
/// Made without consent, it stays dead for the run.
/// </summary>
public sealed partial class AndroidAdMobProvider
    : AdProvider, IAdsProvider, IBannerProvider, IKillShowedAd, ICachedInterstitial, IInterstitialTracking, IVideoAds, IConsent
{
    const string ProviderTag = "AdMob";
    const string TestDevice = "0123456789ABCDEF0123456789ABCDEF";

    readonly AdMobClient _client = new();

    bool isInitialized;
    string bannerId = "", interstitalId = "", rewardedId = "", houseBannerId = "";

    public static event AdAction? AndroidAdMobReadyEvent;

    public static AndroidAdMobProvider? Instance { get; private set; }

    /// <param name="ids">The banner, interstitial, rewarded and house banner units; nothing shows the last.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        if (!consent || !HasIds(ids, 4))
            return;

        ZelLogger.Log("[Zel] [AdMob] Start AdMob Initialization");
        Transform.MoveUnder(parent);
        ChooseTestDevices();
        // The house banner's unit comes with the record and is kept with the others, though no show of ours uses it yet.
        (bannerId, interstitalId, rewardedId, houseBannerId) = (ids[0], ids[1], ids[2], ids[3]);
        _client.SetConsent(consent);
        ListenToBanners();
        ListenToInterstitials();
        ListenToVideos();

        Instance = this;
        AndroidAdMobReadyEvent?.Invoke();
        isInitialized = true;
        ZelLogger.Log("Finish AdMob Initialization");
    }

    public override void ChangeConsent(bool changeConsent)
    {
        consent = changeConsent;
        _client.SetConsent(changeConsent);
    }

    void ChooseTestDevices()
    {
        bool isLive = Zelcore.GetLocalParameter("AdMob_On").Equals("TRUE", StringComparison.OrdinalIgnoreCase);
        ZelLogger.Log(isLive ? "Admob NOT FOR TEST" : "Admob TEST");
        if (!isLive)
            _client.SetTestDevices([TestDevice]);
    }
}
