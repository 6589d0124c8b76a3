using Vornex.Engine.Input;
using Zel.Ads;

namespace Zel.Tests;

/// <summary>The shipped registry over the simulated ad network, with the facade's outcomes written to <c>Heard</c>.</summary>
public abstract class AdTest : SdkTest
{
    protected const string Variant = "TEST";

    protected AdTest()
    {
        Zelcore.VideoWatchedWithSuccessEvent += reward => Heard.Add($"reward:{reward}");
        Zelcore.FailWhileWathchingVideoEvent += () => Heard.Add("failed");
        Zelcore.VideoWatchingCancelledEvent += () => Heard.Add("cancelled");
        Zelcore.EndOfAdEvent += () => Heard.Add("ended");
        Zelcore.AdFailEvent += () => Heard.Add("noAd");
        Zelcore.FailWhileShowingOfferWallEvent += () => Heard.Add("noWall");
        Zelcore.EarnPointsByOfferWallEvent += points => Heard.Add($"points:{points}");
        Zelcore.DisableAllTouchesEvent += () => AreTouchesHeld = true;
        Zelcore.EnableAllTouchesEvent += () => AreTouchesHeld = false;
    }

    protected bool AreTouchesHeld { get; private set; }

    /// <summary>Starts the layer with this as its sequence of every kind, and gives the networks time to connect.</summary>
    protected void StartWith(string sequence, params (string Key, string Value)[] remote)
    {
        string[] kinds = ["VIDEO", "AD", "BANNER", "OFFER_WALL"];
        Start(
        [
            ("ZEL_FUNCTIONALITY_ON", "banners;interestitials;videos;more_games;offer_walls"),
            ("ZEL_AD_INTERVAL", "0"),
            ("VIDEO_SEQUENCE", ""),
            .. kinds.Select(kind => ($"{kind}_SEQUENCE_{Variant}", sequence)),
            .. remote,
        ]);
        Zelcore.InitAdProviders();
        StepUntil(() => AdSequenceReader.usedTags.All(Manager.Providers.providers.ContainsKey));
        StepSeconds(1);
    }

    protected static T Provider<T>(string tag) => (T)Manager.Providers[tag]!;

    /// <summary>What the adapter itself reports, in order, before the mediation makes anything of it.</summary>
    protected static List<string> OutcomesOf(AdProvider adapter)
    {
        var heard = new List<string>();
        adapter.EndOfAdEvent += () => heard.Add("end");
        adapter.AdFailEvent += () => heard.Add("fail");
        adapter.VideoWatchedWithSuccessEvent += reward => heard.Add($"reward:{reward}");
        adapter.FailWhileWathchingVideoEvent += () => heard.Add("failed");
        adapter.BannerIsNotShownEvent += () => heard.Add("noBanner");
        return heard;
    }

    protected void ShowVideo()
    {
        Zelcore.IsAnyVideoAdAvaileable(Variant);
        StepSeconds(1);
        Zelcore.ShowVideoForCoin(Variant);
        Step(3);
    }

    protected void ShowInterstitial()
    {
        Zelcore.CacheAdWithVariant(Variant);
        StepSeconds(1);
        Zelcore.ShowAdWithVariant(Variant);
        Step(3);
    }

    protected void WatchToTheEnd()
    {
        Click("Continue");
        Step(2);
    }

    /// <summary>Holds the back key for a frame, which closes every kind of ad.</summary>
    protected void CloseAd()
    {
        InputQueue.Press(Key.Escape);
        Step(2);
        InputQueue.Release(Key.Escape);
        Step(3);
    }
}
