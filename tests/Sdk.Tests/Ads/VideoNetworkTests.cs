/*
 * Runs the ad networks' adapters against a simulated phone whose supply of ads can be set to fill,
 * to have none, to fail or to expire. A typical test sets the supply, starts the SDK with one
 * adapter's tag, attaches handlers, asks for an ad, and then steps simulated time, because many
 * network callbacks arrive only after the call has returned. Outcomes are read either from Heard,
 * which AssertHeard compares and empties, or from a list that the test's own handlers fill when
 * order or the adapter's own events matter. The supply has to be set before the start wherever the
 * adapter must not find an ad loaded. IronSource's static events are also invoked by hand, to
 * report things that no show has caused.
 */
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Vornex.Vendors.Ads.Network;
using Zel.Ads;

namespace Zel.Tests;

/// <summary>What each video network's adapter does of its own, beyond the table that every adapter goes through.</summary>
public sealed class VideoNetworkTests : AdTest
{
    /// <summary>
    /// Serves the key test twice: joined with semicolons as the line-up to start, and as the filter
    /// on the shipped provider records. A network left out here has its keys neither used nor
    /// looked for.
    /// </summary>
    static readonly string[] Tags = ["AC", "SS", "CB", "CBCP", "NX", "NX2", "AOB", "SX", "Solad", "TJ"];

    /// <summary>
    /// Each type is both the component to create and, through its name, the start of the error text
    /// expected when its keys are missing.
    /// </summary>
    public static TheoryData<Type> KeyedAdapters =>
        [typeof(AdColonyProvider), typeof(SupersonicProvider), typeof(ChartBoostProvider), typeof(NativeXProvider), typeof(AppOnboardProvider),
            typeof(SolluxAdsProvider)];

    /// <summary>
    /// The parsed record names the adapter but gives it no keys. The adapter must log that it needs
    /// them and from then on offer nothing, rather than throw or start half configured.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeyedAdapters))]
    public void An_adapter_without_its_keys_says_so_and_shows_nothing(Type adapter)
    {
        Start();
        var video = (IVideoAds)Manager.InitProvider("X", ZelProvider.Parse($"X X {adapter.Name} on_start ad"), adapter)!;
        Step();
        // Two more seconds give a late network callback the time to make a video available by
        // mistake.
        StepSeconds(2);

        Assert.Contains(Errors, error => error.Contains($"{adapter.Name} needs"));
        Assert.False(video.IsVideoAvailable());
        // An adapter that shows only videos is no IAdsProvider, so the cast gives null and counts
        // as a refusal.
        Assert.False((video as IAdsProvider)?.ShowAd(Variant) ?? false);
    }

    /// <summary>
    /// failuresLater is 1 when the failure is heard only once time has moved on, and 0 when it is
    /// raised inside the call, as for AOB. Callers therefore can't count on either order, only on
    /// hearing exactly one failure.
    /// </summary>
    [Theory]
    [InlineData("AC", 1)]
    [InlineData("SS", 1)]
    [InlineData("CB", 1)]
    [InlineData("CBCP", 1)]
    [InlineData("NX", 1)]
    [InlineData("NX2", 1)]
    [InlineData("SX", 1)]
    [InlineData("VU", 1)]
    [InlineData("FL", 1)]
    [InlineData("AOB", 0)]
    public void A_video_asked_of_a_network_that_has_none_fails_once_and_mostly_after_the_call(string tag, int failuresLater)
    {
        Phone.Ads.SetSupply(AdSupply.NoFill);
        // Takes what the adapter needs beside it from the table of adapters. Single throws if the
        // tag is missing from the table or stands there twice.
        StartWith(tag, ("ZEL_PROVIDER_QUEUE", Adapters.All.Single(adapter => adapter.Tag == tag).Needs));
        // Drops whatever the start has already reported, so that the counts below belong to this
        // one show.
        Heard.Clear();

        // Asked directly, as no mediation would, since it has asked whether there is one.
        Provider<IVideoAds>(tag).ShowVideoForCoin(Variant);
        // For SS this is 1 - 1 = 0 outcomes straight after the call, for AOB 1 - 0 = 1. The
        // assertion after the extra second then wants one failure in both cases.
        Assert.Equal(1 - failuresLater, Heard.Count);
        StepSeconds(1);
        AssertHeard("failed");
        Assert.False(AreTouchesHeld);
    }

    /// <summary>
    /// Listening begins before the start, since that is when adapters hand their keys to the
    /// networks. A full video follows, so that the reports of loading, showing and rewarding are
    /// searched as well.
    /// </summary>
    [Fact]
    public void No_key_reaches_the_network_s_reports_or_the_log()
    {
        var told = new List<string>();
        Phone.Ads.Told += (vendor, what) => told.Add($"{vendor} {what}");
        StartWith(string.Join(';', Tags));
        ZelLogger.DEBUG = true;
        ShowVideo();
        WatchToTheEnd();

        // The records hold names of parameters, not values. GetParameter turns each name into the
        // key really in use, and that is the text searched for.
        var keys = ZelProvider.ParseAll(ZelResources.LoadText(ZelResources.Providers)!).Where(record => Tags.Contains(record.tag))
            .SelectMany(record => record.keys).Select(Zelcore.GetParameter).ToList();
        // Without this, a run in which no network was told anything would pass the search below
        // with nothing to search.
        Assert.NotEmpty(told);
        Assert.All(told.Concat(Logs.Select(entry => entry.Text)), line => Assert.DoesNotContain(keys, line.Contains));
    }

    /// <summary>
    /// The handler is attached after the start, so the list holds only what ChangeConsent(false)
    /// causes, and no time is stepped before the check. Chartboost's flag runs the other way round:
    /// consent false becomes restrictDataCollection True. A repeated message would fail too, as
    /// exactly one line is expected.
    /// </summary>
    [Theory]
    [InlineData("AC", "AdColony options AdColonyOrientationAll gdpr_required=True")]
    [InlineData("SS", "IronSource consent False")]
    [InlineData("CB", "Chartboost restrictDataCollection True")]
    [InlineData("SX", "SolluxAds metadata gdpr consent=false")]
    public void A_withdrawn_consent_reaches_the_network_at_once(string tag, string expected)
    {
        StartWith(tag);
        var told = new List<string>();
        Phone.Ads.Told += (vendor, what) => told.Add($"{vendor} {what}");

        Provider<IConsent>(tag).ChangeConsent(false);
        Assert.Equal([expected], told);
    }

    /// <summary>
    /// Missing keys must not swallow the user's choice: the consent goes out although the network
    /// itself is never initialized, and the start still reaches its end line.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sollux_ads_without_its_game_id_still_tells_the_network_the_consent_and_ends_its_start(bool hasConsent)
    {
        Start();
        var told = new List<string>();
        Phone.Ads.Told += (vendor, what) => told.Add($"{vendor} {what}");
        // The component is built by hand instead of through StartWith, so that Initialize can be
        // given an empty list of keys.
        var sollux = new SceneObject(nameof(SolluxAdsProvider)).AddComponent<SolluxAdsProvider>();
        // The consent is set before Initialize, and the handler is attached before both, so the
        // report is caught whichever of the two calls sends it.
        sollux.SetConsent(hasConsent);
        ZelLogger.DEBUG = true;
        Logs.Clear();

        sollux.Initialize([]);
        Assert.Contains($"SolluxAds metadata gdpr consent={(hasConsent ? "true" : "false")}", told);
        Assert.DoesNotContain(told, line => line.Contains("initialize", StringComparison.Ordinal));
        Assert.Contains(Logs, entry => entry.Text.EndsWith("SolluxAds end init", StringComparison.Ordinal));
        Assert.Contains(Errors, error => error.Contains("SolluxAdsProvider needs", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first ask finds nothing and sets off a request, which fails within the second that
    /// follows. The log line must end with the zone's configured value, which shows that the
    /// failure was reported with its zone.
    /// </summary>
    [Fact]
    public void A_failed_request_that_names_only_its_zone_is_logged_with_the_zone_and_holds_the_next_one_back()
    {
        Phone.Ads.SetSupply(AdSupply.Error, "AdColony");
        StartWith("AC");
        ZelLogger.DEBUG = true;
        Assert.False(Zelcore.IsAnyVideoAdAvaileable(Variant));
        StepSeconds(1);
        const string Line = "AdColonyProvider :: OnRequestInterstitialFailWithZone :: ";
        Assert.Contains(Logs, entry => entry.Text.EndsWith(Line + Zelcore.GetParameter("AC_ZONE_ID"), StringComparison.Ordinal));

        Phone.Ads.SetSupply(AdSupply.Fill, "AdColony");
        // Ads are in supply again, so a request let through by any of these asks would have a
        // second to fill, and the ask after the loop would be true. It stays false because the
        // earlier failure still holds new requests back.
        for (int ask = 0; ask < 3; ask++)
        {
            Zelcore.IsAnyVideoAdAvaileable(Variant);
            StepSeconds(1);
        }

        Assert.False(Zelcore.IsAnyVideoAdAvaileable(Variant));
    }

    /// <summary>
    /// The adapter keeps no count of shows against ends: each close pays a reward and each show
    /// failure is a failure, even when no video was asked for. Filtering out unmatched events would
    /// break this.
    /// </summary>
    [Fact]
    public void Every_close_and_show_failure_that_ironsource_reports_ends_a_video_with_or_without_a_show()
    {
        StartWith("SS");
        ShowVideo();
        WatchToTheEnd();
        StepSeconds(1);
        AssertHeard("reward:1");

        // No show stands behind this close, yet the reward is heard again, and within the call
        // itself.
        IronSourceEvents.onRewardedVideoAdClosedEvent?.Invoke();
        AssertHeard("reward:1");
        IronSourceEvents.onRewardedVideoAdShowFailedEvent?.Invoke(new IronSourceError(AdError.PlaybackError));
        IronSourceEvents.onRewardedVideoAdShowFailedEvent?.Invoke(new IronSourceError(AdError.PlaybackError));
        // Failures, unlike closes, wait for time to be stepped. Both are still pending here, and
        // neither is merged with the other.
        AssertHeard("");
        StepSeconds(1);
        AssertHeard("failed failed");
    }

    /// <summary>
    /// The failure event comes later, but its log line is written inside the call: no time is
    /// stepped before the lines are read.
    /// </summary>
    [Fact]
    public void An_ironsource_show_without_a_video_logs_the_request_and_its_failure_and_nothing_between()
    {
        Phone.Ads.SetSupply(AdSupply.NoFill);
        StartWith("SS");
        ZelLogger.DEBUG = true;
        Logs.Clear();

        Provider<IVideoAds>("SS").ShowVideoForCoin(Variant);
        // Each text is cut from the adapter's name onwards, so whatever the logger puts in front
        // doesn't matter. The exact list then also rules out further lines from this adapter.
        var lines = Logs.Select(entry => entry.Text).Where(text => text.Contains("SupersonicProvider", StringComparison.Ordinal))
            .Select(text => text[text.IndexOf("SupersonicProvider", StringComparison.Ordinal)..]);
        Assert.Equal(["SupersonicProvider :: ShowVideoForCoin", "SupersonicProvider :: showRewardedVideo FAIL"], lines);
    }

    /// <summary>
    /// Without a parent the expected value is null, so Assert.Same then demands that the handler is
    /// a root of the scene.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_nativex_handler_goes_under_the_parent_given_and_else_stands_alone(bool hasParent)
    {
        Start();
        var parent = hasParent ? new SceneObject("Platform").Transform : null;
        var nativeX = new SceneObject(nameof(NativeXProvider)).AddComponent<NativeXProvider>();

        nativeX.Initialize(parent!, ["app"]);
        var handler = Scenes.Find<NativeXHandler>()!;
        Assert.Equal("NativeXHandler", handler.SceneObject.Name);
        Assert.Same(parent, handler.Transform.Parent);
    }

    /// <summary>
    /// An empty fetch may end only a show that the adapter itself began. When the library's handler
    /// is called directly, the adapter has no show under way, so it must raise no outcome and write
    /// no line.
    /// </summary>
    [Theory]
    [InlineData(true, "NO_AD_LOADED isAdShow=True", "fail")]
    [InlineData(false, null, null)]
    public void A_nativex_fetch_and_show_that_finds_nothing_ends_only_a_show_of_the_adapter_and_logs_only_that(bool byAdapter, string? line,
        string? outcome)
    {
        StartWith("NX");
        var nativeX = Provider<NativeXProvider>("NX");
        var outcomes = OutcomesOf(nativeX);
        Phone.Ads.SetSupply(AdSupply.NoFill, "NativeX");
        ZelLogger.DEBUG = true;
        Logs.Clear();

        // Both ways lead to the same library fetch with nothing to find. They differ only in
        // whether the adapter knows of the show.
        if (byAdapter)
            Assert.True(nativeX.ShowAd(Variant));
        else
            Scenes.Find<NativeXHandler>()!.ShowAd("ad_unit", fetchNowIfNeeded: true);
        StepSeconds(1);
        // SingleOrDefault gives null for no line and throws for two, so this also checks that the
        // line is written at most once. The outcomes below are read the same way.
        Assert.Equal(line, Logs.Select(entry => entry.Text).Where(text => text.Contains("isAdShow=", StringComparison.Ordinal))
            .Select(text => text[text.IndexOf("NO_AD_LOADED", StringComparison.Ordinal)..]).SingleOrDefault());
        Assert.Equal(outcome, outcomes.SingleOrDefault());
    }

    /// <summary>
    /// With one cached, the requests run TEST for the test's own call and then auto for the
    /// adapter's renewal after the expiry. With none cached, the expiry has nothing to renew and no
    /// request follows.
    /// </summary>
    [Theory]
    [InlineData(true, "TEST,auto", true)]
    [InlineData(false, "", false)]
    public void An_expired_nativex_interstitial_is_asked_for_again_while_it_still_counts_as_cached(bool cached, string requests,
        bool cachedDuringRequest)
    {
        StartWith("NX");
        var nativeX = Provider<NativeXProvider>("NX");
        var variants = new List<string>();
        bool? seenCached = null;
        // Lets the start settle before the handler is attached, so that the list holds only
        // requests made from here on.
        StepSeconds(1);
        nativeX.GetInterstitialRequestEvent += (_, variant) =>
        {
            variants.Add(variant);
            // Looks at the cache from inside the renewal request, the only moment that shows
            // whether the expired ad still counts. The first answer is kept, and null means that
            // no renewal came.
            seenCached ??= variant == "auto" ? nativeX.IsInterstitialCached() : null;
        };
        if (cached)
        {
            nativeX.CacheInterstitial(Variant);
            StepSeconds(1);
            Assert.True(nativeX.IsInterstitialCached());
        }

        Phone.Ads.ExpireAds();
        StepSeconds(1);
        Assert.Equal(requests, string.Join(",", variants));
        Assert.Equal(cachedDuringRequest, seenCached ?? false);
        // The renewal has filled within the second, so the adapter has an interstitial again; in
        // the other case it still has none.
        Assert.Equal(cached, nativeX.IsInterstitialCached());
    }

    /// <summary>
    /// Unlike an empty fetch, a dismissal is passed on even when the show went round the adapter.
    /// Whoever waits for the end of an ad hears it once, and the adapter is left with no show
    /// counted.
    /// </summary>
    [Fact]
    public void Every_nativex_interstitial_that_the_library_dismisses_ends_also_one_the_adapter_did_not_show()
    {
        StartWith("NX");
        var nativeX = Provider<NativeXProvider>("NX");
        int ends = 0;
        nativeX.EndOfAdEvent += () => ends++;

        Scenes.Find<NativeXHandler>()!.ShowAd("ad_unit", fetchNowIfNeeded: true);
        StepSeconds(1);
        CloseAd();
        StepSeconds(1);
        Assert.Equal(1, ends);
        Assert.False(nativeX.IsAdShowed);
    }

    /// <summary>
    /// The events are raised with no show behind them and checked without stepping time, so the
    /// adapter must pass each one on at once, in order and unfiltered: two closes in a row give two
    /// ends.
    /// </summary>
    [Fact]
    public void Every_interstitial_and_offer_wall_end_that_ironsource_reports_reaches_the_mediation()
    {
        StartWith("SS");
        var ironSource = Provider<SupersonicProvider>("SS");
        var heard = new List<string>();
        ironSource.EndOfAdEvent += () => heard.Add("end");
        ironSource.AdFailEvent += () => heard.Add("fail");
        ironSource.EndOfOfferWallEvent += () => heard.Add("wall closed");
        ironSource.FailWhileOfferWallEvent += () => heard.Add("wall failed");
        var noFill = new IronSourceError(AdError.NoFill);

        IronSourceEvents.onInterstitialAdShowFailedEvent?.Invoke(noFill);
        IronSourceEvents.onInterstitialAdClosedEvent?.Invoke();
        IronSourceEvents.onInterstitialAdClosedEvent?.Invoke();
        IronSourceEvents.onOfferwallClosedEvent?.Invoke();
        IronSourceEvents.onOfferwallShowFailedEvent?.Invoke(noFill);
        Assert.Equal(["fail", "end", "end", "wall closed", "wall failed"], heard);
        Assert.False(ironSource.IsAdShowed);
    }

    /// <summary>
    /// Handlers of the request event can read IsAdShowed, and the two networks differ there. SS
    /// counts the show before it reports the request and has dropped it again when ShowAd returns.
    /// NX reports first and still counts the show afterwards, since its failure needs time to
    /// arrive. Merely caching never sets the flag.
    /// </summary>
    [Theory]
    [InlineData("SS", true, true, false)]
    [InlineData("SS", false, false, false)]
    [InlineData("NX", true, false, true)]
    [InlineData("NX", false, false, false)]
    public void An_interstitial_request_finds_the_show_counted_as_on_screen_as_its_network_has_it(string tag, bool byShow, bool countedAtRequest,
        bool countedAfter)
    {
        Phone.Ads.SetSupply(AdSupply.NoFill);
        StartWith(tag);
        var adapter = Provider<IAdsProvider>(tag);
        var seen = new List<bool>();
        // Records the flag at the instant of the request. Comparing with a list of one also
        // demands that there is exactly one request.
        Provider<IInterstitialTracking>(tag).GetInterstitialRequestEvent += (_, _) => seen.Add(adapter.IsAdShowed);

        if (byShow)
            adapter.ShowAd(Variant);
        else
            Provider<ICachedInterstitial>(tag).CacheInterstitial(Variant);
        Assert.Equal([countedAtRequest], seen);
        Assert.Equal(countedAfter, adapter.IsAdShowed);
    }

    /// <summary>
    /// The amount may come as a number or as text: 12 and "7" are both paid. Nought, text that is
    /// no number and a missing entry pay nothing, and none of them is logged as an error.
    /// </summary>
    [Theory]
    [InlineData(12, "points:12")]
    [InlineData("7", "points:7")]
    [InlineData(0, "")]
    [InlineData("lots", "")]
    [InlineData(null, "")]
    public void Credits_are_paid_when_they_are_a_number_other_than_nought(object? credits, string expected)
    {
        StartWith("SS");
        // The total is present in every case as a decoy: paying 99 would mean that the wrong entry
        // had been read.
        var entries = new Dictionary<string, object> { ["totalCredits"] = 99 };
        if (credits is not null)
            entries["credits"] = credits;

        IronSourceEvents.onOfferwallAdCreditedEvent?.Invoke(entries);
        AssertHeard(expected);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Asking with nothing loaded must load and then show, not fail at once. The request ends as
    /// ended after the ad is closed, or as noAd if the load finds none.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.Fill, "ended")]
    [InlineData(AdSupply.NoFill, "noAd")]
    public void A_chartboost_interstitial_asked_for_before_it_has_loaded_shows_once_it_loads(AdSupply supply, string outcome)
    {
        // The error must be in force before the start, or an interstitial could be loaded by then
        // and the late path would not be taken. The wanted supply is set only afterwards.
        Phone.Ads.SetSupply(AdSupply.Error, "Chartboost");
        StartWith("CB");
        Phone.Ads.SetSupply(supply, "Chartboost");

        Zelcore.ShowAdWithVariant(Variant);
        StepSeconds(1);
        if (supply == AdSupply.Fill)
            CloseAd();
        StepSeconds(1);
        AssertHeard(outcome);
        Assert.False(Manager.IsAdVisible());
        Assert.Null(Sheet.Top);
    }

    /// <summary>
    /// The supply at the start decides whether an interstitial is loaded when ShowAd is called. The
    /// log must state that before the request is reported, in this order and once each.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.Fill, "HAS CACHED INTERESTITIAL")]
    [InlineData(AdSupply.Error, "DO NOT HAS CACHED INTERESTITIAL, CACHE AND SHOW")]
    public void A_chartboost_interstitial_request_logs_whether_one_is_loaded_before_it_reports_the_request(AdSupply supply, string line)
    {
        Phone.Ads.SetSupply(supply, "Chartboost");
        StartWith("CB");
        ZelLogger.DEBUG = true;
        Logs.Clear();

        Assert.True(Provider<ChartBoostProvider>("CB").ShowAd(Variant));
        string request = "-----> Reporting GetInterstitialRequestEvent for: CB";
        // Reduces each matching text to the part looked for, whatever stands before it. The two
        // theory lines can't be confused, as the longer one ends in CACHE AND SHOW.
        var lines = Logs.Select(entry => entry.Text).Where(text => text.EndsWith(line, StringComparison.Ordinal) || text.EndsWith(request, StringComparison.Ordinal))
            .Select(text => text.EndsWith(line, StringComparison.Ordinal) ? line : request);
        Assert.Equal([line, request], lines);
    }

    /// <summary>
    /// A named location isn't known to have ads until it has been asked, so its first show fails
    /// even with ads in supply. The run is: unknown, fail; no fill, fail; filled again but not yet
    /// known, fail; known, shown and closed, end. ShowAdWithLocation returning true says only that
    /// the show was taken on, not that an ad will appear.
    /// </summary>
    [Fact]
    public void A_location_s_first_show_learns_that_it_has_ads_and_each_show_ends_once()
    {
        StartWith("CB");
        var chartboost = Provider<ChartBoostProvider>("CB");
        var ends = new List<string>();
        chartboost.AdFailEvent += () => ends.Add("fail");
        chartboost.EndOfAdEvent += () => ends.Add("end");

        Assert.True(chartboost.ShowAdWithLocation("Shop"));
        StepSeconds(1);
        Assert.Equal(["fail"], ends);

        Phone.Ads.SetSupply(AdSupply.NoFill, "Chartboost");
        Assert.True(chartboost.ShowAdWithLocation("Shop"));
        StepSeconds(1);
        Assert.Equal(["fail", "fail"], ends);

        Phone.Ads.SetSupply(AdSupply.Fill, "Chartboost");
        chartboost.ShowAdWithLocation("Shop");
        StepSeconds(1);
        Assert.True(chartboost.ShowAdWithLocation("Shop"));
        // Gives the ad a few frames to come on screen before its close button is used.
        Step(3);
        Click(Phone.Ads.OnScreen!.CloseButton!);
        StepSeconds(1);
        Assert.Equal(["fail", "fail", "fail", "end"], ends);
    }

    /// <summary>
    /// The text "null" here is a string of four letters, not a missing value. Both names must lead
    /// to the default interstitial, which shows at the first try where a location such as Shop
    /// would first fail.
    /// </summary>
    [Theory]
    [InlineData("Default")]
    [InlineData("null")]
    public void A_show_at_the_default_location_by_its_name_is_the_default_interstitial_and_ends_once(string location)
    {
        StartWith("CB");
        var chartboost = Provider<ChartBoostProvider>("CB");
        var ends = OutcomesOf(chartboost);

        Assert.True(chartboost.ShowAdWithLocation(location));
        Step(3);
        Click(Phone.Ads.OnScreen!.CloseButton!);
        StepSeconds(1);

        Assert.Equal(["end"], ends);
        Assert.False(chartboost.IsAdShowed);
    }

    /// <summary>
    /// While the default interstitial is on screen, a show for an unknown location fails, and that
    /// failure uses up the one end that listeners get. The ad itself stays up, and closing it later
    /// must add no second outcome.
    /// </summary>
    [Fact]
    public void A_location_s_first_failure_is_the_only_end_of_what_is_on_screen()
    {
        StartWith("CB");
        var chartboost = Provider<ChartBoostProvider>("CB");
        // Gives the default interstitial time to load, so that the ShowAd below puts it on screen.
        StepSeconds(1);
        var ends = new List<string>();
        chartboost.AdFailEvent += () => ends.Add("fail");
        chartboost.EndOfAdEvent += () => ends.Add("end");

        Assert.True(chartboost.ShowAd(Variant));
        StepSeconds(1);
        Assert.NotNull(Phone.Ads.OnScreen);
        Phone.Ads.SetSupply(AdSupply.NoFill, "Chartboost");
        Assert.True(chartboost.ShowAdWithLocation("Shop"));
        StepSeconds(1);
        Assert.Equal(["fail"], ends);

        Click(Phone.Ads.OnScreen!.CloseButton!);
        StepSeconds(1);
        Assert.Equal(["fail"], ends);
        Assert.False(chartboost.IsAdShowed);
    }

    /// <summary>
    /// Availability is reported from the asking, once per stretch: three true answers in a row give
    /// one report. The show ends that stretch, and the next true answer after it gives the second.
    /// </summary>
    [Fact]
    public void Sollux_reports_a_ready_video_once_for_each_stretch_of_readiness()
    {
        StartWith("SX");
        // Asked before the handler is attached. Since one report is still counted afterwards, this
        // ask can't have been the one that found the video ready.
        Zelcore.IsAnyVideoAdAvaileable(Variant);
        StepSeconds(1);
        int reports = 0;
        Zelcore.VideoAvailableEvent += _ => reports++;
        for (int i = 0; i < 3; i++)
            Assert.True(Zelcore.IsAnyVideoAdAvaileable(Variant));
        Assert.Equal(1, reports);

        ShowVideo();
        Assert.False(Zelcore.IsAnyVideoAdAvaileable(Variant));
        WatchToTheEnd();
        StepSeconds(1);
        Assert.True(Zelcore.IsAnyVideoAdAvaileable(Variant));
        Assert.Equal(2, reports);
    }

    /// <summary>
    /// A handler of the outcome that asks for another video at once must be told there is none.
    /// Only after the outcome has been raised, and some time has passed, is the next one available.
    /// </summary>
    [Theory]
    [InlineData(true, "reward:1")]
    [InlineData(false, "cancelled")]
    public void A_sollux_video_counts_as_showing_until_its_outcome_has_been_raised(bool watched, string outcome)
    {
        StartWith("SX");
        var sollux = Provider<SolluxAdsProvider>("SX");
        var seen = new List<bool>();
        sollux.VideoWatchedWithSuccessEvent += _ => seen.Add(sollux.IsVideoAvailable());
        sollux.VideoWatchingCaneceledEvent += () => seen.Add(sollux.IsVideoAvailable());

        ShowVideo();
        if (watched)
            WatchToTheEnd();
        else
            CloseAd();
        Assert.Equal([false], seen);
        AssertHeard(outcome);
        StepSeconds(1);
        Assert.True(sollux.IsVideoAvailable());
    }

    // AdColony lets go of the touches after the outcome, also for a video it never had; Sollux only for a hold it took, and before.
    [Theory]
    [InlineData("AC", false, "failed enable")]
    [InlineData("AC", true, "disable back reward:1 enable")]
    [InlineData("SX", false, "failed")]
    [InlineData("SX", true, "disable back enable reward:1")]
    public void A_video_that_holds_the_touches_lets_go_of_them_in_its_network_s_order(string tag, bool hasVideo, string expected)
    {
        Phone.Ads.SetSupply(hasVideo ? AdSupply.Fill : AdSupply.NoFill);
        StartWith(tag);
        // The answer is ignored: the ask and the second after it give the network the chance to
        // have a video loaded before the show.
        Zelcore.IsAnyVideoAdAvaileable(Variant);
        StepSeconds(1);
        // The handlers sit on the adapter and write to one shared list, so the order of touches,
        // background mark and outcome can be read off it.
        var adapter = Provider<AdProvider>(tag);
        var heard = new List<string>();
        adapter.TouchesDisableEvent += () => heard.Add("disable");
        adapter.TouchesEnableEvent += () => heard.Add("enable");
        adapter.FalseBackFromBackgroundEvent += () => heard.Add("back");
        adapter.VideoWatchedWithSuccessEvent += reward => heard.Add($"reward:{reward}");
        adapter.FailWhileWathchingVideoEvent += () => heard.Add("failed");

        ((IVideoAds)adapter).ShowVideoForCoin(Variant);
        Step(3);
        if (hasVideo)
            WatchToTheEnd();
        StepSeconds(1);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(AreTouchesHeld);
    }

    /// <summary>
    /// Two clicks half a second apart count as one, and the swallowed one is logged. Two clicks 1.5
    /// seconds apart are both told.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.5f, 2)]
    public void A_chartboost_video_click_is_told_at_most_once_a_second(float gap, int told)
    {
        StartWith("CB");
        var chartboost = Provider<ChartBoostProvider>("CB");
        var clicks = new List<string>();
        chartboost.VideoClickEvent += clicks.Add;
        ZelLogger.DEBUG = true;

        ShowVideo();
        // The button may appear only some time into the video, so this waits until it can really
        // be clicked.
        StepUntil(() => Phone.Ads.OnScreen is { } ad && ad.ActionButton.SceneObject.ActiveInHierarchy, seconds: 10);
        Click(Phone.Ads.OnScreen!.ActionButton);
        Skip(gap);
        Click(Phone.Ads.OnScreen!.ActionButton);

        Assert.Equal(Enumerable.Repeat("CB", told), clicks);
        // Of two clicks, those not told must be logged: 2 - 1 = 1 for the short gap, 2 - 2 = 0 for
        // the long one.
        Assert.Equal(2 - told, Logs.Count(entry => entry.Text.EndsWith("didClickRewardedVideo : DOUBLE CLICK", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Only the cross promotion adapter is added, with no Chartboost adapter to work through. The
    /// show must still end in one failure, and after the call has returned.
    /// </summary>
    [Fact]
    public void The_cross_promotion_video_without_chartboost_fails_once()
    {
        Start();
        var crossPromotion = AddProvider<CPChartBoostProvider>("CBCP");
        int failures = 0;
        crossPromotion.FailWhileWathchingVideoEvent += () => failures++;

        crossPromotion.ShowVideoForCoin(Variant);
        Assert.Equal(0, failures);
        StepSeconds(1);
        Assert.Equal(1, failures);
    }

    /// <summary>
    /// The events reach their listeners, but no Reporting line is written for them, unlike
    /// Chartboost's request above. The show takes the video cached before it, so there is one
    /// request and not two.
    /// </summary>
    [Fact]
    public void Apponboard_raises_its_tracking_reports_without_a_reporting_line()
    {
        StartWith("AOB");
        var appOnboard = Provider<AppOnboardProvider>("AOB");
        var reports = new List<string>();
        appOnboard.GetVideoRequestEvent += (tag, variant) => reports.Add($"request:{tag}:{variant}");
        appOnboard.VideoCachedSuccessfulEvent += tag => reports.Add($"cached:{tag}");
        appOnboard.VideoDisplayEvent += tag => reports.Add($"display:{tag}");
        ZelLogger.DEBUG = true;
        Logs.Clear();

        appOnboard.CacheVideo(Variant);
        ShowVideo();
        WatchToTheEnd();

        Assert.Equal(["request:AOB:TEST", "cached:AOB", "display:AOB"], reports);
        AssertHeard("reward:1");
        Assert.DoesNotContain(Logs, entry => entry.Text.Contains("-----> Reporting", StringComparison.Ordinal));
    }

    /// <summary>
    /// The messages are a bare placement, one with an empty tail, one with a number and one for
    /// another placement. With no show under way, none may lead to a reward.
    /// </summary>
    [Theory]
    [InlineData("videoUnit")]
    [InlineData("videoUnit_^_")]
    [InlineData("videoUnit_^_2")]
    [InlineData("elsewhere_^_2")]
    public void Solad_has_nothing_here_and_a_finish_message_changes_nothing(string message)
    {
        Start();
        var solad = AddProvider<ZelSoladProvider>("Solad");
        int outcomes = 0;
        // A failure adds 1 and a reward adds 10, so the sum tells them apart: the final 1 can only
        // be one failure and no reward.
        solad.FailWhileWathchingVideoEvent += () => outcomes++;
        solad.VideoWatchedWithSuccessEvent += _ => outcomes += 10;

        solad.SoladDidFinnish(message);
        solad.ShowVideoForCoin(Variant);
        Assert.False(solad.IsVideoAvailable());
        // Still nought, which shows both that the finish message had no effect and that the
        // failure of the show is put off until frames have passed.
        Assert.Equal(0, outcomes);
        Step(2);
        Assert.Equal(1, outcomes);
    }
    /// <summary>
    /// The remote value wins, an empty or missing one gives way to the local value, and videoUnit
    /// is used when there is neither. Messages for the other two units must raise nothing.
    /// </summary>
    [Theory]
    [InlineData(null, null, "videoUnit")]
    [InlineData("", "localUnit", "localUnit")]
    [InlineData("remoteUnit", "localUnit", "remoteUnit")]
    public void Solad_takes_its_placement_from_the_configuration_and_hears_only_that_one(string? remote, string? local, string placement)
    {
        Start(remote is null ? [] : [("SolluxAdsVideoPlacement", remote)]);
        if (local is not null)
            Local["SolluxAdsVideoPlacement"] = local;
        var solad = AddProvider<ZelSoladProvider>("Solad");
        var heard = new List<string>();
        // The events carry only the adapter's tag. The handlers therefore read this variable when
        // they run, to note which unit was being announced.
        string unit = "";
        solad.VideoCachedSuccessfulEvent += tag => heard.Add($"ready:{tag}:{unit}");
        solad.VideoDisplayEvent += tag => heard.Add($"start:{tag}:{unit}");
        solad.VideoClickEvent += tag => heard.Add($"click:{tag}:{unit}");

        foreach (string each in new[] { "videoUnit", "localUnit", "remoteUnit" })
        {
            unit = each;
            solad.SoladReady(unit);
            solad.SoladDidStart(unit);
            solad.SoladDidClick(unit);
        }

        Assert.Equal([$"ready:Solad:{placement}", $"start:Solad:{placement}", $"click:Solad:{placement}"], heard);
    }
}
