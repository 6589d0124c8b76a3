using Vornex.Vendors;
using Zel.Ads.Display;
using Zel.Core;
using Zel.Mediation;

namespace Vornex.Playtest;

/// <summary>
/// Shows, through the facade, a video, an interstitial, a banner and an offer wall from every ad network of the registry that has one,
/// and answers each by clicks. The served configuration gives every network a variant of its own, so the mediation can only pick it.
/// </summary>
sealed partial class NetworksVerb() : Verb("networks", "Shows a video, an interstitial, a banner and an offer wall from each ad network, and answers them.")
{
    // Those that have nothing behind them on this platform, whose every video fails.
    static readonly string[] Absent = ["Solad"];

    // Ours, which show no network's ads: a popup of the server's, and a web page.
    static readonly string[] OwnAds = ["LP", "OM"];

    static readonly string[] AdNamespaces = ["Zel.Ads.Video", "Zel.Ads.Display"];

    // Every ad network of the registry, with what it can show.
    static readonly Network[] Networks = [.. ZelProvider.ParseAll(ZelResources.LoadText(ZelResources.Providers)!)
        .Where(record => !OwnAds.Contains(record.tag))
        .Select(record => new Network(record.tag, record.FindClass(), Absent.Contains(record.tag)))
        .Where(network => AdNamespaces.Contains(network.Adapter?.Namespace))];

    readonly List<string> _outcomes = [];

    // The networks that showed something wrongly or not at all.
    readonly HashSet<string> _failing = [];
    int _shows, _hung;

    protected override void Play(Run run)
    {
        StartWithOwnServer(run);
        Listen();
        run.WaitUntil(() => Networks.All(network => PlatformZelcore.Current!.Providers.providers.ContainsKey(network.Tag)), "every network");
        run.Wait(2);

        foreach (var network in Networks)
        {
            if (network.Video)
                ShowVideo(run, network);
            if (network.Native)
                ShowNativeAd(run, network);
            else if (network.Interstitial)
                ShowInterstitial(run, network);
            if (network.Banner)
                ShowBanner(run, network);
            if (network.OfferWall)
                ShowOfferWall(run, network);
        }

        run.Report["networks"] = Networks.Length;
        run.Report["shows"] = _shows;
        run.Report.Require("adapters", _failing.Count, 0);
        run.Report.Require("hung", _hung, 0);
    }

    // Every network gets a variant of its own in each sequence that it can serve.
    static void StartWithOwnServer(Run run) => run.StartAtMenuWithOwnServer(["balance", Path.Combine("sdk", "remote")], root =>
    {
        root.SetElementValue("ZEL_FUNCTIONALITY_ON", "banners;interestitials;videos;more_games;offer_walls");
        root.SetElementValue("ZEL_AD_INTERVAL", "0");
        foreach (var network in Networks)
        {
            if (network.Video)
                root.SetElementValue($"VIDEO_SEQUENCE_{network.Variant}", network.Tag);
            if (network.Interstitial)
                root.SetElementValue($"AD_SEQUENCE_{network.Variant}", network.Tag);
            if (network.Banner)
                root.SetElementValue($"BANNER_SEQUENCE_{network.Variant}", network.Tag);
            if (network.OfferWall)
                root.SetElementValue($"OFFER_WALL_SEQUENCE_{network.Variant}", network.Tag);
        }
    });

    void Listen()
    {
        Zelcore.VideoWatchedWithSuccessEvent += reward => _outcomes.Add($"reward:{reward}");
        Zelcore.FailWhileWathchingVideoEvent += () => _outcomes.Add("failed");
        Zelcore.VideoWatchingCancelledEvent += () => _outcomes.Add("cancelled");
        Zelcore.EndOfAdEvent += () => _outcomes.Add("ended");
        Zelcore.AdFailEvent += () => _outcomes.Add("noAd");
        Zelcore.FailWhileShowingOfferWallEvent += () => _outcomes.Add("noWall");
        Zelcore.EarnPointsByOfferWallEvent += points => _outcomes.Add($"points:{points}");
    }

    sealed record Network(string Tag, Type? Adapter, bool IsAbsent)
    {
        // The facade asks for interstitials by the variant's name in capitals.
        public string Variant => Tag.ToUpperInvariant();

        public bool Video => Adapter!.IsAssignableTo(typeof(IVideoAds));
        // A video network that answers an interstitial with no has none.
        public bool Interstitial => Adapter!.IsAssignableTo(typeof(ICachedInterstitial)) || Adapter.IsAssignableTo(typeof(IAdsProvider)) && !Video;
        public bool Banner => Adapter!.IsAssignableTo(typeof(IBannerProvider));

        /// <summary>Drawn by the game itself, not by the phone.</summary>
        public bool Native => Adapter == typeof(NativeAdProvider);
        public bool OfferWall => Adapter!.IsAssignableTo(typeof(IOfferWallProvider));
    }
}
