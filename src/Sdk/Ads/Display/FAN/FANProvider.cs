using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// Audience Network's interstitial and banner through the network's own objects, and its rewarded video through our bridge. After a
/// failed load, each of the first two rests for a while; a banner stays up at most thirty seconds.
/// </summary>
public partial class FANProvider
    : AdProvider, IAdsProvider, IBannerProvider, ICachedInterstitial, ITouchesDisablingPossible, IInterstitialTracking, IVideoAds, IVideoTracking
{
    const string ProviderTag = "FB";
    const float DefaultDelay = 30;

    bool isInitialized;
    float InterstitialDelay = DefaultDelay, bannerDelay = DefaultDelay;
    string videoId = "";

    /// <param name="ids">Only the third, the rewarded video's placement, which the server may override.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        if (ids is [_, _, var video, ..])
            videoId = video;
        if (Zelcore.GetRemoteParameter("fan_video_id") is { Length: > 0 } remoteVideo)
            videoId = remoteVideo;
        InterstitialDelay = Delay("ZEL_FAN_INTER_DELAY");
        bannerDelay = Delay("ZEL_FAN_BANNER_DELAY");

        if (PlacementPair() is not var (banner, interstitial))
            return;

        ZelLogger.Log("START FAN INITIALIZE");
        Transform.MoveUnder(parent);
        (bannerPlacementID, interstitialPlacementID) = (banner, interstitial);
        if (ZelLogger.DEBUG && FirstSet("FAN_TEST_MODE") is { } testDevice)
            AudienceNetwork.AddTestDevice(testDevice);
        ZelLogger.Log("END FAN INITIALIZE");
        isInitialized = true;
    }

    public override bool ShowMoreGames(string variant)
    {
        Log.Warning("MORE GAMES IS NOT IMPLEMENTED!!!");
        return false;
    }

    // The two ids come from the same place, the server's or else the shipped list's.
    static (string, string)? PlacementPair()
    {
        foreach (var read in (Func<string, string>[])[Zelcore.GetRemoteParameter, Zelcore.GetLocalParameter])
        {
            if (read("fan_banner_id") is { Length: > 0 } banner && read("fan_interstital_id") is { Length: > 0 } interstitial)
                return (banner, interstitial);
        }

        return null;
    }

    static string? FirstSet(string key) =>
        Zelcore.GetRemoteParameter(key) is { Length: > 0 } remote ? remote : Zelcore.GetLocalParameter(key) is { Length: > 0 } local ? local : null;

    static float Delay(string key) =>
        float.TryParse(Zelcore.GetRemoteParameter(key), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture,
            out float seconds) ? seconds : DefaultDelay;

    static bool IsResting(float lastFailure, float delay) => lastFailure > 0 && Time.RealTime - lastFailure < delay;
}
