/*
 * Drives single ad adapters over the simulated ad network and checks the events, flags and timing
 * peculiar to each. Some tests start the whole layer with StartWith and read the facade's outcomes
 * from Heard; others call Start, add one adapter with AddProvider and subscribe to its own events.
 * Phone.Ads.SetSupply chooses how a network answers, so it comes before the request it is to
 * govern. Reports may come inside a call, at the end of its frame or later, so where a test steps
 * time is part of what it checks.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Ads;

namespace Zel.Tests;

/// <summary>What each display network's adapter does of its own, beyond the table that every adapter goes through.</summary>
public sealed class DisplayNetworkTests : AdTest
{
    /// <summary>
    /// The end comes from the adapter's own timer, which a second show starts anew. The shows are
    /// about two seconds apart: four seconds after the second, six have passed since the first and
    /// nothing has ended; at five and a half the single end has come. Six more seconds prove that
    /// the first show leaves no end of its own behind.
    /// </summary>
    [Fact]
    public void An_adbuddiz_show_that_the_library_says_nothing_of_ends_five_real_seconds_after_the_last_show()
    {
        Start();
        var adbuddiz = AddProvider<AndroidAdbuddizProvider>("ABZ");
        // The library's reports go to a scene object by name, so under another name the adapter
        // hears none of them and only its timer can end the show.
        adbuddiz.SceneObject.Name = "Deaf";
        int ends = 0;
        adbuddiz.EndOfAdEvent += () => ends++;
        StepSeconds(1);
        // With game time stopped, an end can come only from a timer that counts real seconds.
        Time.Scale = 0;

        adbuddiz.ShowAd(Variant);
        StepSeconds(1);
        CloseAd();
        StepSeconds(1);
        adbuddiz.ShowAd(Variant);
        StepSeconds(1);
        CloseAd();
        StepSeconds(3);
        Assert.Equal(0, ends);
        StepSeconds(1.5f);
        Assert.Equal(1, ends);
        StepSeconds(6);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// Here the library's report arrives and ends the show first. The six seconds after it outlast
    /// the five-second timer, so a timer left running would be heard as a second end.
    /// </summary>
    [Fact]
    public void An_adbuddiz_show_that_the_library_ends_is_not_ended_again_by_the_timer()
    {
        StartWith("ABZ");
        ShowInterstitial();
        StepSeconds(1);
        CloseAd();
        // AssertHeard also empties what was heard, which is why the same show is followed by an
        // expectation of nothing below.
        AssertHeard("ended");
        StepSeconds(6);
        AssertHeard("");
    }

    /// <summary>
    /// The order inside the adapter matters to listeners: the event goes out first and IsAdShowed
    /// falls after it. Each handler records the flag at the moment it is called, so the single true
    /// proves both the order and that exactly one of the two events was raised.
    /// </summary>
    [Theory]
    [InlineData("timer")]
    [InlineData("didFinishInterstitialEvent")]
    [InlineData("didFailToLoadInterstitialEvent")]
    public void An_adbuddiz_show_is_told_over_while_it_still_counts_as_shown_and_is_over_after(string ending)
    {
        Start();
        var adbuddiz = AddProvider<AndroidAdbuddizProvider>("ABZ");
        adbuddiz.SceneObject.Name = "Deaf";
        // Both events write to one list, so an ending that raised the end and the failure together
        // would show as two entries.
        var seenDuringEnd = new List<bool>();
        adbuddiz.EndOfAdEvent += () => seenDuringEnd.Add(adbuddiz.IsAdShowed);
        adbuddiz.AdFailEvent += () => seenDuringEnd.Add(adbuddiz.IsAdShowed);

        adbuddiz.ShowAd(Variant);
        switch (ending)
        {
            case "didFinishInterstitialEvent":
                adbuddiz.didFinishInterstitialEvent("Default");
                break;
            case "didFailToLoadInterstitialEvent":
                adbuddiz.didFailToLoadInterstitialEvent("Default");
                break;
            default:
                // Half a second past the five-second timer, which is the only thing left to end a
                // show whose library is not heard.
                StepSeconds(5.5f);
                break;
        }

        Assert.Equal([true], seenDuringEnd);
        Assert.False(adbuddiz.IsAdShowed);
        // Outlasts the timer once more, so that an ending by callback is seen to have stopped it.
        StepSeconds(6);
        Assert.Equal([true], seenDuringEnd);
    }

    /// <summary>
    /// No show is made: starting the layer is enough to bring the notice. With an ad to be had
    /// there may be no toast at all, and the null then counts as not told.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.NoFill, true)]
    [InlineData(AdSupply.Fill, false)]
    public void The_adbuddiz_library_tells_the_player_in_a_short_notice_when_no_ad_comes(AdSupply supply, bool isTold)
    {
        Phone.Ads.SetSupply(supply, "AdBuddiz");
        StartWith("ABZ");
        Assert.Equal(isTold, Phone.Dialogs.ShownToast?.StartsWith("AdBuddiz", StringComparison.Ordinal) ?? false);
    }

    /// <summary>
    /// Both buttons must give the mediation its one end, while the browser is called for the
    /// accepting one alone. A null address stands for a list of links that stays empty.
    /// </summary>
    [Theory]
    [InlineData("Get it now!", "https://news.example.org/tanks?from=ad")]
    [InlineData("No, thanks", null)]
    public void The_link_popup_ends_once_at_either_button_and_only_acceptance_opens_the_link(string button, string? opened)
    {
        var links = new List<string>();
        Application.Browser = url => links.Add(url.ToString());
        StartWith("LP", ("LINK_POPUP_TITLE", "News"), ("LINK_POPUP_TEXT", "Read all about it"), ("LINK_POPUP_URL", "https://news.example.org/tanks?from=ad"));

        Zelcore.ShowAdWithVariant(Variant);
        Step(3);
        Click(button);
        StepSeconds(1);
        AssertHeard("ended");
        Assert.Equal(opened is null ? [] : [opened], links);
    }

    /// <summary>
    /// The title and text are given but not the address. The adapter is asked directly because its
    /// return value is what tells the mediation that there was nothing to show.
    /// </summary>
    [Fact]
    public void The_link_popup_without_its_link_shows_nothing()
    {
        StartWith("LP", ("LINK_POPUP_TITLE", "News"), ("LINK_POPUP_TEXT", "Read all about it"));
        Assert.False(Provider<IAdsProvider>("LP").ShowAd(Variant));
        Assert.Null(Sheet.Top);
    }

    /// <summary>
    /// The app's name becomes the value of a query parameter, so its ampersand and question mark
    /// must be escaped or they would break the address apart. The end is not raised inside the call
    /// but within the half second that follows.
    /// </summary>
    [Fact]
    public void The_more_games_page_escapes_what_it_puts_in_its_address_and_ends_a_moment_later()
    {
        var links = StartWithTheBrowser("Tanks & more?");
        var page = AddProvider<AndroidOmbrelProvider>("OM", "keys=OMBREL_ID");
        int ends = 0;
        page.EndOfAdEvent += () => ends++;

        Assert.True(page.ShowMoreGames(Variant));
        Assert.Equal(["https://games.example.org/vornex?source=Tanks%20%26%20more%3F"], links);
        Assert.Equal(0, ends);
        StepSeconds(0.5f);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// Without an id the path stays empty, and without a name so does the parameter, yet the page
    /// opens. Two openings in a row give two background notices at once and two ends later, so the
    /// second does not replace the end still owed to the first.
    /// </summary>
    [Fact]
    public void The_more_games_page_opens_without_an_id_or_a_name_and_each_opening_is_ended_once_while_an_interstitial_is_refused()
    {
        var links = StartWithTheBrowser("");
        var page = Manager.Transform.AddChild<AndroidOmbrelProvider>();
        page.Initialize([]);
        int backs = 0, ends = 0, fails = 0;
        page.FalseBackFromBackgroundEvent += () => backs++;
        page.EndOfAdEvent += () => ends++;
        page.AdFailEvent += () => fails++;

        // The refusal is told by the return value alone; the three frames after it show that no
        // late failure or end follows.
        Assert.False(page.ShowAd(Variant));
        Step(3);
        Assert.Equal((0, 0, 0), (backs, ends, fails));

        Assert.True(page.ShowMoreGames(Variant));
        Assert.True(page.ShowMoreGames(Variant));
        Assert.Equal((2, 0), (backs, ends));
        StepSeconds(0.5f);
        Assert.Equal((2, 2, 0), (backs, ends, fails));
        Assert.Equal(["https://games.example.org/?source=", "https://games.example.org/?source="], links);
    }

    /// <summary>The addresses that the browser is asked to open, for an app of this name and our own more-games site.</summary>
    List<string> StartWithTheBrowser(string appName)
    {
        var links = new List<string>();
        // OriginalString keeps the escapes as they were written. Uri.ToString would turn some of
        // them, such as %20, back into characters and hide what the tests compare.
        Application.Browser = url => links.Add(url.OriginalString);
        Start();
        // The settings are in place before the test creates its page, which builds the address
        // from them.
        Local["app_name"] = appName;
        Local["OMBREL_URL"] = "https://games.example.org/";
        return links;
    }

    /// <summary>
    /// An amount that is empty, not a number, nought or negative falls back to a reward of 1, so a
    /// watched video still pays. Spaces around a number do no harm: \" 25 \" pays 25.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("lots", 1)]
    [InlineData("0", 1)]
    [InlineData("-4", 1)]
    [InlineData(" 25 ", 25)]
    public void Applovin_pays_the_server_s_amount_when_it_is_a_whole_number_above_nought(string points, int paid)
    {
        StartWith("AL", ("AL_POINTS_FOR_VIDEO", points));
        ShowVideo();
        WatchToTheEnd();
        StepSeconds(1);
        AssertHeard($"reward:{paid}");
    }

    /// <summary>
    /// Names the settings that hold the banner, interstitial and video placements, in that order.
    /// The spelling of the middle one is the key itself and must match where a test overrides it.
    /// </summary>
    const string FanKeys = "keys=fan_banner_id,fan_interstital_id,fan_video_id";

    /// <summary>
    /// The rest holds back the show, not the load: the second load succeeds during it and ShowAd
    /// still refuses. With an empty delay the ad is refused some 11 seconds after the failed load
    /// and shown after some 32, so the default lies between. Text that is not a number also leaves
    /// a rest in force, while \"0\" allows the show at once.
    /// </summary>
    [Theory]
    [InlineData("", 10, false)]
    [InlineData("", 31, true)]
    [InlineData("abc", 10, false)]
    [InlineData("0", 0, true)]
    public void Audience_network_rests_its_interstitial_after_a_failed_load_for_the_server_s_delay(string delay, float later, bool isShown)
    {
        Phone.Ads.SetSupply(AdSupply.Error, "AudienceNetwork");
        Start(("ZEL_FAN_INTER_DELAY", delay));
        var fan = AddProvider<FANProvider>("FB", FanKeys);
        fan.CacheInterstitial(Variant);
        // Gives the error time to arrive, since the failed load is what starts the rest.
        StepSeconds(1);

        Phone.Ads.SetSupply(AdSupply.Fill, "AudienceNetwork");
        fan.CacheInterstitial(Variant);
        StepSeconds(1 + later);
        Assert.True(fan.IsInterstitialCached());
        Assert.Equal(isShown, fan.ShowAd(Variant));
    }

    /// <summary>
    /// Interstitials and banners depend on both placements together, so emptying the interstitial's
    /// also stops the banner, though the server supplies one. The video placement is independent of
    /// the pair and still loads.
    /// </summary>
    [Fact]
    public void Audience_network_without_a_whole_pair_of_placements_shows_no_interstitial_or_banner_but_still_its_videos()
    {
        Start(("fan_banner_id", "from-the-server"));
        Local["fan_interstital_id"] = "";
        var fan = AddProvider<FANProvider>("FB", FanKeys);

        Assert.False(fan.ShowAd(Variant));
        Assert.False(fan.ShowBanner(BannerPosition.bottom_center));
        fan.CacheVideo(Variant);
        StepSeconds(1);
        Assert.True(fan.IsVideoAvailable());
    }

    /// <summary>
    /// A close pays only if completion was the last thing reported before it. A failure with no
    /// completion is reported and the close then adds a cancellation, while a failure after
    /// completion is not reported itself but costs the reward. The last case closes a video that
    /// was never shown and is still cancelled.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "VideoDidFail", "VideoDidClose" }, new[] { "failed", "cancelled" })]
    [InlineData(true, new[] { "VideoDidComplete", "VideoDidFail", "VideoDidClose" }, new[] { "cancelled" })]
    [InlineData(true, new[] { "VideoDidComplete", "VideoDidClose" }, new[] { "reward:1" })]
    [InlineData(false, new[] { "VideoDidClose" }, new[] { "cancelled" })]
    public void Every_close_that_audience_network_reports_ends_a_watch_as_completed_or_cancelled(bool shows, string[] callbacks, string[] reported)
    {
        Start();
        var fan = AddProvider<FANProvider>("FB", FanKeys);
        var heard = OutcomesOf(fan);
        // OutcomesOf does not listen for cancellations, so the test adds them to the same list to
        // keep the order across both.
        fan.VideoWatchingCaneceledEvent += () => heard.Add("cancelled");
        if (shows)
        {
            fan.CacheVideo(Variant);
            StepSeconds(1);
            fan.ShowVideoForCoin(Variant);
        }

        foreach (string callback in callbacks)
            fan.SceneObject.SendMessage(callback, "");
        Step(2);
        Assert.Equal(reported, heard);
    }

    /// <summary>
    /// ShowAd answers true although nothing is loaded, so the caller learns of the failure only by
    /// the event. The request goes out inside the call and the failure one frame later.
    /// </summary>
    [Fact]
    public void An_audience_network_show_with_nothing_loaded_asks_for_an_interstitial_at_once_and_fails_after_the_frame()
    {
        Start();
        var fan = AddProvider<FANProvider>("FB", FanKeys);
        var heard = OutcomesOf(fan);
        fan.GetInterstitialRequestEvent += (tag, variant) => heard.Add($"request:{tag}:{variant}");

        Assert.True(fan.ShowAd(Variant));
        // A copy is needed, because the list goes on filling when the frame is stepped.
        var duringTheCall = heard.ToArray();
        Step(1);

        Assert.Equal(["request:FB:TEST"], duringTheCall);
        Assert.Equal(["request:FB:TEST", "fail"], heard);
    }

    /// <summary>
    /// A request event marks each ask made before the video is there, whether or not it starts a
    /// load. The first two calls both count, but only one load completes; the third comes after it
    /// and asks for nothing.
    /// </summary>
    [Fact]
    public void Audience_network_asks_again_for_a_video_that_is_still_loading_but_loads_it_once()
    {
        Start();
        var fan = AddProvider<FANProvider>("FB", FanKeys);
        var heard = new List<string>();
        fan.GetVideoRequestEvent += (tag, _) => heard.Add($"request:{tag}");
        fan.VideoCachedSuccessfulEvent += tag => heard.Add($"cached:{tag}");

        fan.CacheVideo(Variant);
        fan.CacheVideo(Variant);
        StepSeconds(1);
        fan.CacheVideo(Variant);

        Assert.Equal(["request:FB", "request:FB", "cached:FB"], heard);
        Assert.True(fan.IsVideoAvailable());
    }

    /// <summary>
    /// The notice goes out inside ShowAd, before the adapter gives up its loaded mark. A listener
    /// may therefore still ask whether an ad is loaded and get true, and only after the call do the
    /// two flags change over.
    /// </summary>
    [Fact]
    public void Audience_network_tells_of_the_trip_to_the_background_while_its_interstitial_still_counts_as_loaded()
    {
        Start();
        var fan = AddProvider<FANProvider>("FB", FanKeys);
        var seenLoaded = new List<bool>();
        fan.FalseBackFromBackgroundEvent += () => seenLoaded.Add(fan.IsInterstitialCached());
        fan.CacheInterstitial(Variant);
        StepSeconds(1);

        Assert.True(fan.ShowAd(Variant));
        Assert.Equal([true], seenLoaded);
        Assert.False(fan.IsInterstitialCached());
        Assert.True(fan.IsAdShowed);
    }

    /// <summary>
    /// The second interstitial is loaded while the first is on screen. Closing the first must clear
    /// only the first, so the second is still cached, can be shown, and brings its own end.
    /// </summary>
    [Fact]
    public void An_audience_network_interstitial_loaded_while_another_is_up_shows_after_it()
    {
        Start();
        var fan = AddProvider<FANProvider>("FB", FanKeys);
        var outcomes = OutcomesOf(fan);
        fan.CacheInterstitial(Variant);
        StepSeconds(1);
        Assert.True(fan.ShowAd(Variant));
        Step(2);

        fan.CacheInterstitial(Variant);
        StepSeconds(1);
        CloseAd();
        Assert.True(fan.IsInterstitialCached());
        Assert.True(fan.ShowAd(Variant));
        StepSeconds(1);
        CloseAd();
        StepSeconds(1);
        Assert.Equal(["end", "end"], outcomes);
    }

    /// <summary>
    /// The thirty seconds run on real time, so the game is paused to prove it. After the first
    /// second and 28 more the banner still stands; two more take it past thirty, and its going is
    /// reported once.
    /// </summary>
    [Fact]
    public void An_audience_network_banner_goes_thirty_real_seconds_after_it_loaded_also_in_a_paused_game()
    {
        Start();
        var fan = AddProvider<FANProvider>("FB", FanKeys);
        int gone = 0;
        fan.BannerIsNotShownEvent += () => gone++;
        Assert.True(fan.ShowBanner(BannerPosition.bottom_center));
        StepSeconds(1);
        Assert.True(fan.IsBannerShowed);

        Time.Scale = 0;
        StepSeconds(28);
        Assert.True(fan.IsBannerShowed);
        StepSeconds(2);
        Assert.False(fan.IsBannerShowed);
        Assert.Equal(1, gone);
    }

    /// <summary>
    /// While the banner loads there is nothing to take down, so HideBanner answers false and
    /// reports nothing, but the wish is kept and carried out when the banner arrives. It is spent
    /// by that one arrival: the next banner stays, and the count of hides remains 1 despite two
    /// show calls before.
    /// </summary>
    [Fact]
    public void An_audience_network_banner_hidden_while_it_loads_is_dropped_on_arrival_and_reported_hidden_once()
    {
        Start();
        var fan = AddProvider<FANProvider>("FB", FanKeys);
        int hidden = 0;
        fan.BannerHideEvent += () => hidden++;
        Assert.True(fan.ShowBanner(BannerPosition.bottom_center));
        Assert.True(fan.ShowBanner(BannerPosition.up_left));
        Assert.False(fan.HideBanner());
        Assert.Equal(0, hidden);

        StepSeconds(1);
        Assert.False(fan.IsBannerShowed);
        Assert.Equal(1, hidden);
        Assert.True(fan.ShowBanner(BannerPosition.bottom_center));
        StepSeconds(1);
        Assert.True(fan.IsBannerShowed);
        Assert.Equal(1, hidden);
    }

    /// <summary>
    /// The preload is met with silence and stays open when the show begins. The error must then be
    /// counted against the show, as fail, and not against the preload, which would be heard as
    /// cacheFail and leave the show waiting.
    /// </summary>
    [Fact]
    public void An_aerserv_show_that_takes_over_from_a_pending_preload_hears_its_own_failure()
    {
        Start();
        var aerserv = AddProvider<AerServProvider>("AS", "keys=AS_SITE_ID,AS_BANNER_PHONE,AS_BANNER_TABLET,AS_VIDEO,AS_INTERSTITIAL");
        aerserv.AdFailEvent += () => Heard.Add("fail");
        aerserv.InterstitialCachedFailEvent += _ => Heard.Add("cacheFail");
        Phone.Ads.SetSupply(AdSupply.Silence, "AerServ");
        aerserv.CacheInterstitial(Variant);

        Phone.Ads.SetSupply(AdSupply.Error, "AerServ");
        Assert.True(aerserv.ShowAd(Variant));
        StepSeconds(1);
        AssertHeard("fail");
        Assert.False(aerserv.IsAdShowed);
    }

    /// <summary>
    /// The first show runs into an error and the second must load and appear through the same
    /// adapter, so the error has to end the loading state that the first request began.
    /// </summary>
    [Fact]
    public void An_amazon_error_does_not_keep_the_next_interstitial_from_loading()
    {
        Phone.Ads.SetSupply(AdSupply.Error, "Amazon");
        StartWith("AA");
        ShowInterstitial();
        StepSeconds(1);
        AssertHeard("noAd");

        Phone.Ads.SetSupply(AdSupply.Fill, "Amazon");
        ShowInterstitial();
        StepSeconds(1);
        Assert.NotNull(Phone.Ads.OnScreen);
        CloseAd();
        StepSeconds(1);
        AssertHeard("ended");
    }

    /// <summary>
    /// The messages go straight to the plug-in's receiver, with no show or banner asked for. An
    /// error does not say which kind it concerns to the mediation: fail and noBanner are raised as
    /// a pair, so listeners for either kind must expect reports that they did not cause.
    /// </summary>
    [Fact]
    public void Every_amazon_dismissal_ends_an_interstitial_and_every_error_fails_both_kinds_also_with_nothing_of_amazon_s_up()
    {
        StartWith("AA");
        var amazon = Provider<AmazonAdsProvider>("AA");
        var heard = OutcomesOf(amazon);
        var receiver = Scenes.Find(AmazonMobileAds.Receiver)!;

        receiver.SendMessage("onInterstitialAdDismissed", "");
        // A second after each message lets its reports land before the next message, which keeps
        // the expected order meaningful.
        StepSeconds(1);
        receiver.SendMessage("onBannerAdDismissed", "");
        StepSeconds(1);
        receiver.SendMessage("onInterstitialAdFailedToLoad", "no fill");
        StepSeconds(1);
        Assert.Equal(["end", "fail", "noBanner", "fail", "noBanner"], heard);
    }

    /// <summary>
    /// Any answer, an ad or an error, ends the loading; only silence leaves it on. The flag rises
    /// inside the cache call itself, so a second request in the same frame can already see it.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.Fill, false)]
    [InlineData(AdSupply.Error, false)]
    [InlineData(AdSupply.Silence, true)]
    public void The_amazon_plug_in_is_loading_from_a_request_until_the_network_answers(AdSupply supply, bool stillLoading)
    {
        Phone.Ads.SetSupply(supply, "Amazon");
        StartWith("AA");
        StepSeconds(1);
        Assert.False(AmazonAds.isLoading());

        Provider<ICachedInterstitial>("AA").CacheInterstitial(Variant);
        Assert.True(AmazonAds.isLoading());
        StepSeconds(1);
        Assert.Equal(stillLoading, AmazonAds.isLoading());
    }

    /// <summary>
    /// DFP keeps no interstitial of its own: one loaded through it is cached for AdMob too, and
    /// showing it through AdMob uses it up for both. The provider queue brings in the AdMob
    /// adapter, which the sequence does not name.
    /// </summary>
    [Fact]
    public void Dfp_shares_admob_s_one_interstitial()
    {
        StartWith("DFP", ("ZEL_PROVIDER_QUEUE", "AdMob"));
        Provider<ICachedInterstitial>("DFP").CacheInterstitial(Variant);
        StepSeconds(1);

        Assert.True(Provider<ICachedInterstitial>("AdMob").IsInterstitialCached());
        Assert.True(Provider<IAdsProvider>("AdMob").ShowAd(Variant));
        Step(3);
        Assert.False(Provider<ICachedInterstitial>("DFP").IsInterstitialCached());
    }

    /// <summary>
    /// DFP must notice that the adapter it borrows from is gone and answer false to each question
    /// instead of using the destroyed object. DestroyImmediate takes effect within the call, so no
    /// frame is stepped before asking.
    /// </summary>
    [Fact]
    public void Dfp_has_nothing_once_the_admob_adapter_it_shares_is_destroyed()
    {
        StartWith("DFP", ("ZEL_PROVIDER_QUEUE", "AdMob"));
        var dfp = Provider<ICachedInterstitial>("DFP");
        dfp.CacheInterstitial(Variant);
        StepSeconds(1);
        Assert.True(dfp.IsInterstitialCached());

        EngineObject.DestroyImmediate((AdProvider)Provider<IAdsProvider>("AdMob"));

        Assert.False(dfp.IsInterstitialCached());
        Assert.False(((IAdsProvider)dfp).ShowAd(Variant));
        Assert.False(((IVideoAds)dfp).IsVideoAvailable());
    }

    /// <summary>
    /// DFP finds its partner when it is needed, not when it is made. An AdMob adapter initialized
    /// without consent does not serve; one that has consent before Initialize does, and the DFP
    /// adapter made earlier then works through it without being initialized again.
    /// </summary>
    [Fact]
    public void A_dfp_adapter_made_before_any_admob_adapter_has_nothing_until_one_with_consent_finishes_its_start()
    {
        Start();
        var dfp = new SceneObject(nameof(DFPProvider)).AddComponent<DFPProvider>();
        dfp.Initialize(null!, ["banner", "interstitial", "rewarded"]);
        var withoutConsent = new SceneObject(nameof(AndroidAdMobProvider)).AddComponent<AndroidAdMobProvider>();
        withoutConsent.Initialize(null!, ["a", "b", "c", "d"]);

        // The operators stop only at a true answer, so the assertion passes only after all four
        // calls have been made and refused.
        Assert.False(dfp.ShowAd(Variant) || dfp.ShowBanner(BannerPosition.bottom_center) || dfp.HideBanner() || dfp.IsVideoAvailable());

        var admob = new SceneObject(nameof(AndroidAdMobProvider)).AddComponent<AndroidAdMobProvider>();
        // Consent must be given before Initialize, which is where the adapter becomes usable to
        // DFP.
        admob.SetConsent(true);
        admob.Initialize(null!, ["a", "b", "c", "d"]);

        Assert.True(dfp.ShowBanner(BannerPosition.bottom_center));
        Assert.True(admob.IsBannerShowed && dfp.IsBannerShowed);
        Assert.True(dfp.HideBanner());
        Assert.False(admob.IsBannerShowed);
        Assert.False(dfp.ShowMoreGames(Variant));
    }

    /// <summary>
    /// The show has no fill and would fail at the end of its frame. Blocking in that same frame
    /// ends it inside the call, and the second that follows shows that the pending failure was
    /// dropped rather than heard as a second outcome.
    /// </summary>
    [Fact]
    public void Blocking_all_ads_ends_an_admob_show_at_once_also_one_that_was_to_fail_at_the_end_of_its_frame()
    {
        Phone.Ads.SetSupply(AdSupply.NoFill);
        StartWith("AdMob");
        // AdMob reports failed loads even with no show, so whatever starting the layer brought up
        // is discarded first.
        Heard.Clear();

        Zelcore.ShowAdWithVariant(Variant);
        Zelcore.BlockAllAds();
        AssertHeard("ended");
        StepSeconds(1);
        AssertHeard("");
        // The block made above has to be lifted before asking, so that anything still held would
        // come from the show.
        Zelcore.UnlockAllAds();
        Assert.True(Manager.IsShowingBannerPossible(), "The ad block is still held.");
    }

    /// <summary>
    /// The adapter's reports and the facade's are compared apart. A failed interstitial load is
    /// reported by the adapter but goes no further when no show waits, while a failed video load
    /// reaches the player's side as a failure. Showing a video that is not loaded is silent on
    /// both. A killed show ends twice, at the kill and again when the player closes the ad.
    /// </summary>
    [Theory]
    [InlineData("cache interstitial", AdSupply.NoFill, new[] { "fail" }, "")]
    [InlineData("cache video", AdSupply.NoFill, new[] { "failed" }, "failed")]
    [InlineData("cache video", AdSupply.Error, new[] { "failed" }, "failed")]
    [InlineData("show video", AdSupply.Fill, new string[0], "")]
    [InlineData("kill", AdSupply.Fill, new[] { "end", "end" }, "ended ended")]
    public void Admob_reports_a_failed_load_whether_or_not_a_show_waits_and_nothing_for_a_video_it_has_not_loaded(
        string action, AdSupply supply, string[] reported, string heard)
    {
        Phone.Ads.SetSupply(supply);
        StartWith("AdMob");
        var admob = (AndroidAdMobProvider)Provider<IAdsProvider>("AdMob");
        // Listening starts after the layer has, so that loads made during the start are not
        // counted.
        var outcomes = OutcomesOf(admob);
        Heard.Clear();

        switch (action)
        {
            case "cache interstitial": admob.CacheInterstitial(Variant); break;
            case "cache video": admob.CacheVideo(Variant); break;
            case "show video": admob.ShowVideoForCoin(Variant); break;
            case "kill":
                admob.CacheInterstitial(Variant);
                StepSeconds(1);
                Assert.True(admob.ShowAd(Variant));
                admob.KillShowedAd();
                // The first end is there before any frame has passed; the second must wait for the
                // close.
                Assert.Equal(["end"], outcomes);
                // The ad comes up, and the app stays in the background under it until the player closes it.
                Step(3);
                Assert.NotNull(Sheet.Top);
                CloseAd();
                break;
        }

        StepSeconds(1);
        Assert.Equal(reported, outcomes);
        AssertHeard(heard);
    }

    /// <summary>
    /// The library is called past the adapter, which still passes on what it hears. The unplayable
    /// ad gives the fail, the one loaded to the cache and then shown gives the end when closed, and
    /// the load itself adds nothing to the list.
    /// </summary>
    [Fact]
    public void Every_leadbolt_interstitial_that_fails_to_show_or_closes_is_reported_also_one_the_adapter_did_not_show()
    {
        StartWith("LB");
        var leadbolt = Provider<AndroidLeadboltProvider>("LB");
        var heard = OutcomesOf(leadbolt);

        Phone.Ads.SetSupply(AdSupply.Unplayable, "Leadbolt");
        AppTracker.loadModule("inapp");
        StepSeconds(1);
        Phone.Ads.SetSupply(AdSupply.Fill, "Leadbolt");
        AppTracker.loadModuleToCache("inapp");
        StepSeconds(1);
        AppTracker.loadModule("inapp");
        StepSeconds(1);
        CloseAd();
        StepSeconds(1);
        Assert.Equal(["fail", "end"], heard);
        Assert.False(leadbolt.IsAdShowed);
    }

    /// <summary>
    /// The notice comes inside ShowAd while the ad is still cached and not yet shown. Both flags
    /// change over before the call returns, so code that reads them in a handler sees the state
    /// before the show.
    /// </summary>
    [Fact]
    public void A_leadbolt_interstitial_still_counts_as_cached_when_the_manager_hears_of_the_coming_background()
    {
        Phone.Ads.SetSupply(AdSupply.Fill, "Leadbolt");
        StartWith("LB");
        var leadbolt = Provider<AndroidLeadboltProvider>("LB");
        leadbolt.CacheInterstitial(Variant);
        StepSeconds(1);
        var seen = new List<(bool Cached, bool Shown)>();
        leadbolt.FalseBackFromBackgroundEvent += () => seen.Add((leadbolt.IsInterstitialCached(), leadbolt.IsAdShowed));

        Assert.True(leadbolt.ShowAd(Variant));
        Assert.Equal([(true, false)], seen);
        Assert.False(leadbolt.IsInterstitialCached());
        Assert.True(leadbolt.IsAdShowed);
    }

    /// <summary>
    /// One call can bring two outcomes. The adapter fails the show because nothing is cached, yet
    /// the library goes on looking: with fill the video plays and pays after the failure, and
    /// without it a second failure follows.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.Fill, new[] { "failed", "reward:1" })]
    [InlineData(AdSupply.NoFill, new[] { "failed", "failed" })]
    public void A_leadbolt_video_shown_with_none_cached_fails_at_once_and_still_plays_if_the_library_then_finds_one(
        AdSupply supply, string[] reported)
    {
        Phone.Ads.SetSupply(supply, "Leadbolt");
        StartWith("LB");
        var leadbolt = Provider<AndroidLeadboltProvider>("LB");
        var heard = OutcomesOf(leadbolt);
        int backgrounds = 0;
        leadbolt.FalseBackFromBackgroundEvent += () => backgrounds++;

        leadbolt.ShowVideoForCoin(Variant);
        Assert.Equal(1, backgrounds);
        // The background notice comes inside the call, but the failure does not; it arrives within
        // the next two frames.
        Assert.Empty(heard);
        Step(2);
        Assert.Equal(["failed"], heard);

        StepSeconds(1);
        if (supply == AdSupply.Fill)
            WatchToTheEnd();
        CloseAd();
        StepSeconds(1);
        Assert.Equal(reported, heard);
    }

    /// <summary>
    /// The adapter takes a loaded ad as its own only if it asked for one, so the library's load
    /// leaves it uncached and silent. Two video requests made before the first is answered both
    /// raise the asking event, but only one cached report follows.
    /// </summary>
    [Fact]
    public void A_leadbolt_load_that_the_adapter_did_not_ask_for_caches_nothing_and_each_video_request_asks_again()
    {
        Phone.Ads.SetSupply(AdSupply.Fill, "Leadbolt");
        StartWith("LB");
        var leadbolt = Provider<AndroidLeadboltProvider>("LB");
        List<string> heard = [];
        leadbolt.InterstitialCachedSuccessfulEvent += tag => heard.Add("interstitial cached " + tag);
        leadbolt.VideoCachedSuccessfulEvent += tag => heard.Add("video cached " + tag);
        leadbolt.GetVideoRequestEvent += (tag, variant) => heard.Add("video asked " + tag + " " + variant);

        AppTracker.loadModuleToCache("inapp");
        StepSeconds(1);
        Assert.False(leadbolt.IsInterstitialCached());
        Assert.Empty(heard);

        leadbolt.CacheVideo(Variant);
        leadbolt.CacheVideo(Variant);
        StepSeconds(1);
        Assert.Equal(["video asked LB " + Variant, "video asked LB " + Variant, "video cached LB"], heard);
        Assert.True(leadbolt.IsVideoAvailable());
    }

    /// <summary>
    /// Two shows are made before the network answers either. Each request gets its own failure, so
    /// two are expected rather than one for the adapter as a whole.
    /// </summary>
    [Fact]
    public void Every_mdotm_request_that_the_network_answers_with_an_error_fails_the_show_that_made_it()
    {
        Phone.Ads.SetSupply(AdSupply.NoFill);
        StartWith("MM");
        var mdotm = Provider<AndroidMdotMProvider>("MM");
        var heard = OutcomesOf(mdotm);

        Assert.True(mdotm.ShowAd(Variant));
        Assert.True(mdotm.ShowAd(Variant));
        StepSeconds(1);
        Assert.Equal(["fail", "fail"], heard);
        Assert.False(mdotm.IsAdShowed);
    }

    /// <summary>
    /// A hide reports itself but leaves IsBannerShowed true. The first click then finds the flag
    /// up, reports the hide (again, if there was one) and lowers it. A second click finds it down
    /// and reports only the trip to the background and the click.
    /// </summary>
    [Theory]
    [InlineData(false, 1, new[] { "back", "click:MM", "hide" })]
    [InlineData(true, 1, new[] { "hide", "back", "click:MM", "hide" })]
    [InlineData(true, 2, new[] { "hide", "back", "click:MM", "hide", "back", "click:MM" })]
    public void An_mdotm_banner_stays_flagged_through_a_hide_until_a_click_takes_it_down(bool hides, int clicks, string[] expected)
    {
        StartWith("MM");
        var mdotm = Provider<AndroidMdotMProvider>("MM");
        var heard = new List<string>();
        mdotm.FalseBackFromBackgroundEvent += () => heard.Add("back");
        mdotm.ClickOnBannerEvent += tag => heard.Add($"click:{tag}");
        mdotm.BannerHideEvent += () => heard.Add("hide");
        mdotm.ShowBanner(BannerPosition.bottom_center);
        if (hides)
            mdotm.HideBanner();
        Assert.True(mdotm.IsBannerShowed);

        for (int click = 0; click < clicks; click++)
            MdotMReceiver.Raise(nameof(MdotMReceiver.onBannerClickedEvent));
        Assert.Equal(expected, heard);
        Assert.False(mdotm.IsBannerShowed);
    }

    /// <summary>
    /// Three shapes have a layout of their own, upright or lying: 768 by 1024 is 3:4, 1920 by 1080
    /// is 16:9 and 640 by 960 is 2:3. Other shapes take the plain iPhone layout of their
    /// orientation, as 2560 by 1080 and 1080 by 2340 do.
    /// </summary>
    [Theory]
    [InlineData(768, 1024, "iPadTall")]
    [InlineData(2048, 1536, "iPadWide")]
    [InlineData(1920, 1080, "iPhone5Wide")]
    [InlineData(1080, 1920, "iPhone5Tall")]
    [InlineData(640, 960, "iPhoneTall")]
    [InlineData(960, 640, "iPhoneWide")]
    [InlineData(2560, 1080, "iPhoneWide")]
    [InlineData(1080, 2340, "iPhoneTall")]
    public void The_native_ad_takes_the_layout_that_suits_the_screen(int width, int height, string layout)
    {
        StartWith("NA");
        // The screen is resized before the load, because loading is when the layout is picked.
        Screen.Resize(width, height);
        var native = Provider<NativeAdProvider>("NA");
        native.CacheInterstitial(Variant);
        StepSeconds(1);

        Assert.True(native.ShowAd(Variant));
        var shown = Manager.GetComponentsInChildren<NativeAdVariant>().Where(found => found.SceneObject.ActiveInHierarchy);
        // Single also guards against two layouts being active at once, which would draw one ad
        // over the other.
        Assert.Equal(layout, Assert.Single(shown).SceneObject.Name);
    }

    /// <summary>
    /// The ratio is width by height, so 640 by 960 logs 0.6666667 and then 2:3, while 2560 by 1080
    /// logs 2.3703704 and no name.
    /// </summary>
    [Theory]
    [InlineData(640, 960, "0.6666667", "2:3")]
    [InlineData(960, 640, "1.5", "3:2")]
    [InlineData(2560, 1080, "2.3703704", null)]
    public void The_native_ad_logs_the_screen_shape_whatever_the_language_and_names_only_a_known_one(
        int width, int height, string ratio, string? shape)
    {
        StartWith("NA");
        Screen.Resize(width, height);
        var native = Provider<NativeAdProvider>("NA");
        var language = System.Globalization.CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a ratio formatted by the current culture would read
        // 1,5 and not match.
        System.Globalization.CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            Logs.Clear();
            native.CacheInterstitial(Variant);
            Step();
        }
        finally
        {
            // The culture would otherwise stay with the thread and change how later tests on it
            // format numbers.
            System.Globalization.CultureInfo.CurrentCulture = language;
        }

        // All six names are let through the filter, so a wrong name would be caught as well as a
        // missing one.
        string[] names = ["3:4", "4:3", "16:9", "9:16", "2:3", "3:2"];
        string[] lines = [.. Logs.Select(entry => entry.Text).Where(line => line == ratio || names.Contains(line))];
        Assert.Equal(shape is null ? [ratio] : [ratio, shape], lines);
    }

    /// <summary>
    /// The layout and its button are used again for each ad. If the listener of the first show
    /// stayed on the button, the second click would count twice and make 3 instead of 2.
    /// </summary>
    [Fact]
    public void A_click_on_a_native_ad_is_reported_once_however_many_ads_the_layout_showed_before()
    {
        StartWith("NA");
        var native = Provider<NativeAdProvider>("NA");
        int clicks = 0;
        native.InterstitialClickedEvent += _ => clicks++;
        for (int shown = 1; shown <= 2; shown++)
        {
            native.CacheInterstitial(Variant);
            StepSeconds(1);
            Assert.True(native.ShowAd(Variant));
            Step(2);
            Manager.GetComponentsInChildren<NativeAdVariant>().Single(found => found.SceneObject.ActiveInHierarchy).button!.Click();
            Assert.Equal(shown, clicks);
            CloseAd();
        }
    }

    /// <summary>
    /// The layout manager holds the widgets of the layout in use only. Closing the ad clears both
    /// references, so code that reads them between ads must expect null, and the next load sets
    /// them again.
    /// </summary>
    [Fact]
    public void A_closed_native_ad_leaves_the_layout_manager_no_picture_widgets_until_the_next_load_picks_a_layout()
    {
        StartWith("NA");
        var native = Provider<NativeAdProvider>("NA");
        var layout = Manager.GetComponentsInChildren<NativeAdVariantManager>().Single();
        native.CacheInterstitial(Variant);
        StepSeconds(1);
        Assert.True(native.ShowAd(Variant));
        Assert.NotNull(layout.image!.Sprite);
        Assert.NotNull(layout.icon!.Sprite);

        CloseAd();
        Assert.Null(layout.image);
        Assert.Null(layout.icon);

        native.CacheInterstitial(Variant);
        StepSeconds(1);
        Assert.True(native.ShowAd(Variant));
        Assert.NotNull(layout.image!.Sprite);
        Assert.NotNull(layout.icon!.Sprite);
    }

    /// <summary>
    /// A failure does not end this show. IsAdShowed stays true and the touches stay held, because
    /// the layout is still on screen; the player's close then brings the end and frees them. A
    /// listener thus hears two reports for one show, the failure first.
    /// </summary>
    [Fact]
    public void A_native_ad_that_breaks_on_screen_is_reported_failed_and_stays_up_with_the_touches_held_until_the_player_closes_it()
    {
        Phone.Ads.SetSupply(AdSupply.Unplayable);
        StartWith("NA");
        var native = Provider<NativeAdProvider>("NA");
        var heard = OutcomesOf(native);
        native.CacheInterstitial(Variant);
        StepSeconds(1);

        Assert.True(native.ShowAd(Variant));
        StepSeconds(1);
        Assert.Equal(["fail"], heard);
        Assert.True(native.IsAdShowed);
        Assert.True(AreTouchesHeld);
        Assert.Contains(Manager.GetComponentsInChildren<NativeAdVariant>(), layout => layout.SceneObject.ActiveInHierarchy);

        CloseAd();
        Assert.Equal(["fail", "end"], heard);
        Assert.False(native.IsAdShowed);
        Assert.False(AreTouchesHeld);
    }

    /// <summary>
    /// The messages go to the manager's scene object, past the adapter's own load and show. The ad
    /// still covers the screen, so the touches must be held and freed, but neither the load nor the
    /// end is reported, since the mediation asked for neither.
    /// </summary>
    [Fact]
    public void A_native_ad_loaded_for_the_native_side_reports_nothing_but_the_touches()
    {
        StartWith("NA");
        var native = Provider<NativeAdProvider>("NA");
        var events = new List<string>();
        native.InterstitialCachedSuccessfulEvent += _ => events.Add("cached");
        native.EndOfAdEvent += () => events.Add("ended");
        native.TouchesDisableEvent += () => events.Add("held");
        native.TouchesEnableEvent += () => events.Add("freed");

        Scenes.Find("NativeAdManager")!.SendMessage("LoadAd", "x");
        StepSeconds(1);
        Scenes.Find("NativeAdManager")!.SendMessage("ShowAd", "x");
        Step(2);
        CloseAd();
        Assert.Equal(["held", "freed"], events);
    }

    // Each show is under way, with a network that says nothing of its own, when the codes come in the callback of its kind. What
    // the codes add is heard by the end of that frame; a code whose show has ended, or that means nothing, adds nothing.
    [Theory]
    [InlineData("video", new[] { 2, 4 }, "back reward:1")]
    [InlineData("video", new[] { 4, 2 }, "back cancelled")]
    [InlineData("video", new[] { 0, 0 }, "failed")]
    [InlineData("video", new[] { 1, 3 }, "display:AS click:AS")]
    [InlineData("interstitial", new[] { 4, 2, 0 }, "back end")]
    [InlineData("interstitial", new[] { 0, 2 }, "fail")]
    [InlineData("banner", new[] { 3, 3, 4, 3 }, "back click:AR back click:AR noBanner")]
    [InlineData("banner", new[] { 0, 0 }, "noBanner")]
    [InlineData("banner", new[] { 1, 2, 5, 6, 7, 8 }, "")]
    [InlineData("video", new[] { 6, 7, 8, 9, -1 }, "")]
    public void An_aerserv_code_ends_the_show_of_its_kind_once(string kind, int[] codes, string heard)
    {
        Start();
        var aerserv = AddProvider<AerServProvider>("AS", "keys=AS_SITE_ID,AS_BANNER_PHONE,AS_BANNER_TABLET,AS_VIDEO,AS_INTERSTITIAL");
        Phone.Ads.SetSupply(AdSupply.Silence, "AerServ");
        var type = Enum.Parse<AerServType>(kind);
        if (type == AerServType.video)
        {
            aerserv.CacheVideo(Variant);
            // The silent network never answers the preload, so the test reports it ready by hand;
            // the show needs a loaded video.
            aerserv.HandleAerServEvents(AerServ.PRELOAD_READY, "", type);
            aerserv.ShowVideoForCoin(Variant);
        }
        else if (type == AerServType.interstitial)
        {
            aerserv.ShowAd(Variant);
        }
        else
        {
            aerserv.ShowBanner(BannerPosition.bottom_center);
        }

        // Listening begins only now, so that nothing raised by loading or starting the show mixes
        // with what the codes bring.
        var outcomes = OutcomesOf(aerserv);
        aerserv.FalseBackFromBackgroundEvent += () => outcomes.Add("back");
        aerserv.VideoWatchingCaneceledEvent += () => outcomes.Add("cancelled");
        aerserv.VideoDisplayEvent += tag => outcomes.Add($"display:{tag}");
        aerserv.VideoClickEvent += tag => outcomes.Add($"click:{tag}");
        aerserv.ClickOnBannerEvent += tag => outcomes.Add($"click:{tag}");
        // Order decides the outcome: for a video, 2 then 4 is rewarded but 4 then 2 is cancelled,
        // as the first code to end the show leaves nothing for the next.
        foreach (int code in codes)
            aerserv.HandleAerServEvents(code, "", type);
        // Some outcomes are raised only at the end of the frame, so one frame must pass before
        // comparing.
        Step();

        Assert.Equal(heard, string.Join(" ", outcomes));
    }

    /// <summary>
    /// The second request is absorbed while the first is pending, and the show uses the preloaded
    /// ad without asking again, so one request is heard in all. A listener that asks inside the
    /// cached report is told false, for the adapter sets its mark after raising the event.
    /// </summary>
    [Fact]
    public void An_aerserv_interstitial_is_preloaded_once_and_counts_as_cached_only_after_its_report()
    {
        Start();
        var aerserv = AddProvider<AerServProvider>("AS", "keys=AS_SITE_ID,AS_BANNER_PHONE,AS_BANNER_TABLET,AS_VIDEO,AS_INTERSTITIAL");
        Phone.Ads.SetSupply(AdSupply.Silence, "AerServ");
        var requests = new List<string>();
        aerserv.GetInterstitialRequestEvent += (tag, variant) => requests.Add($"{tag} {variant}");
        bool? cachedDuringReport = null;
        aerserv.InterstitialCachedSuccessfulEvent += _ => cachedDuringReport = aerserv.IsInterstitialCached();

        aerserv.CacheInterstitial(Variant);
        aerserv.CacheInterstitial(Variant);
        aerserv.HandleAerServEvents(AerServ.PRELOAD_READY, "", AerServType.interstitial);
        Assert.Equal((false, true), (cachedDuringReport, aerserv.IsCached));

        // Showing uses the ad up: the cached mark goes and the shown flag rises within the call.
        Assert.True(aerserv.ShowAd(Variant));
        Assert.Equal(["AS TEST"], requests);
        Assert.False(aerserv.IsInterstitialCached());
        Assert.True(aerserv.IsAdShowed);
    }

    /// <summary>
    /// No network answers this adapter here, so a show stays open until a failure is delivered by
    /// hand. A second show meanwhile answers true but makes no new request.
    /// </summary>
    [Fact]
    public void The_ios_aerserv_shell_reaches_nothing_here_and_a_show_of_it_waits_for_good()
    {
        Start();
        var aerserv = AddProvider<IOSAerServProvider>("ASI", "keys=AS_SITE_ID,AS_BANNER_PHONE,AS_BANNER_TABLET,AS_VIDEO,AS_INTERSTITIAL");
        var requests = new List<string>();
        aerserv.GetInterstitialRequestEvent += (tag, variant) => requests.Add($"{tag} {variant}");

        Assert.True(aerserv.ShowAd(Variant));
        Assert.True(aerserv.ShowAd(Variant));
        // A failure is matched by its placement: one for another placement changes nothing, and
        // the one for the adapter's own closes the show.
        aerserv.interstitialFailToLoad("elsewhere");
        Assert.Equal(["AS TEST"], requests);
        Assert.True(aerserv.IsAdShowed);

        aerserv.interstitialFailToLoad("vornex-aerserv-interstitial");
        Assert.False(aerserv.IsAdShowed);
    }

    /// <summary>
    /// AddProvider puts the adapter under the manager. Initializing it again with a null parent
    /// moves it to the root, so null is obeyed as a place and not taken to mean that it should stay
    /// where it is.
    /// </summary>
    [Fact]
    public void The_ios_aerserv_shell_goes_where_it_is_put_even_with_no_parent()
    {
        Start();
        var aerserv = AddProvider<IOSAerServProvider>("ASI", "keys=AS_SITE_ID,AS_BANNER_PHONE,AS_BANNER_TABLET,AS_VIDEO,AS_INTERSTITIAL");
        Assert.Equal(Manager.Transform, aerserv.Transform.Parent);

        aerserv.Initialize(null!, ["site", "phone", "tablet", "video", "interstitial"]);
        Assert.Null(aerserv.Transform.Parent);
    }

    /// <summary>
    /// Showing again takes down the banner that is up before the new one is known to come. Without
    /// fill the result is one hide for the old banner and one report that the new one was not
    /// shown.
    /// </summary>
    [Fact]
    public void An_aol_banner_shown_again_without_fill_is_reported_as_not_shown()
    {
        StartWith("AOL");
        var aol = Provider<AOLProvider>("AOL");
        int notShown = 0, hidden = 0;
        aol.BannerIsNotShownEvent += () => notShown++;
        aol.BannerHideEvent += () => hidden++;
        aol.ShowBanner(BannerPosition.bottom_center);
        StepSeconds(2);
        Assert.Equal(0, notShown);

        Phone.Ads.SetSupply(AdSupply.NoFill);
        aol.ShowBanner(BannerPosition.bottom_center);
        StepSeconds(2);
        Assert.Equal((1, 1), (hidden, notShown));
    }

    /// <summary>
    /// Each message from the plug-in must raise exactly one event, carrying the adapter's tag. The
    /// four interstitial handlers log one line each, whose odd spelling is part of what is
    /// compared; the video ones log none.
    /// </summary>
    [Theory]
    [InlineData("InterstitialAdLoadDidSucceed", "cached", "AOLProvider : succes handler")]
    [InlineData("InterstitialAdLoadDidFail", "cacheFail", "AOLProvider : fail handler")]
    [InlineData("InterstitialAdDidDisplay", "display", "AOLProvider : display handler")]
    [InlineData("InterstitialAdTapped", "click", "AOLProvider : click handler")]
    [InlineData("VideoAdLoadDidSucceed", "videoCached", null)]
    [InlineData("VideoAdDidDisplay", "videoDisplay", null)]
    [InlineData("VideoAdTapped", "videoClick", null)]
    public void An_aol_tracking_report_goes_out_with_its_handler_s_line_alone(string message, string report, string? line)
    {
        StartWith("AOL");
        var aol = Provider<AOLProvider>("AOL");
        var reports = new List<string>();
        aol.InterstitialCachedSuccessfulEvent += tag => reports.Add($"cached:{tag}");
        aol.InterstitialCachedFailEvent += tag => reports.Add($"cacheFail:{tag}");
        aol.InterstitialDisplayEvent += tag => reports.Add($"display:{tag}");
        aol.InterstitialClickedEvent += tag => reports.Add($"click:{tag}");
        aol.VideoCachedSuccessfulEvent += tag => reports.Add($"videoCached:{tag}");
        aol.VideoDisplayEvent += tag => reports.Add($"videoDisplay:{tag}");
        aol.VideoClickEvent += tag => reports.Add($"videoClick:{tag}");
        // Logging is switched on and the log emptied only after the start, so the lines found
        // belong to the one message.
        ZelLogger.DEBUG = true;
        Logs.Clear();

        Scenes.Find("AOLManager")!.SendMessage(message, "");
        Assert.Equal([$"{report}:AOL"], reports);
        // Lines about reporting are kept too, so that any such line beside the handler's own would
        // fail the comparison.
        var adapterLines = Logs.Select(entry => entry.Text).Where(text => text.Contains("AOLProvider", StringComparison.Ordinal) || text.Contains("Reporting", StringComparison.Ordinal));
        Assert.Equal(line is null ? [] : [$"LOG INFO : {line}"], adapterLines);
    }

    /// <summary>
    /// The answer must be the same with logging on or off, and the logged line must carry that very
    /// answer. With logging off no line may appear at all.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.Fill, true)]
    [InlineData(AdSupply.NoFill, true)]
    [InlineData(AdSupply.Fill, false)]
    public void An_aol_cache_question_answers_as_the_plug_in_does_and_logs_that_answer_only_while_logging(AdSupply supply, bool isLogging)
    {
        Phone.Ads.SetSupply(supply);
        StartWith("AOL");
        var aol = Provider<AOLProvider>("AOL");
        aol.CacheInterstitial(Variant);
        StepSeconds(2);
        ZelLogger.DEBUG = isLogging;
        Logs.Clear();

        bool isCached = aol.IsInterstitialCached();
        Assert.Equal(supply == AdSupply.Fill, isCached);
        var lines = Logs.Select(entry => entry.Text).Where(text => text.Contains("is interstitial cached", StringComparison.Ordinal));
        Assert.Equal(isLogging ? [$"LOG INFO : AOLProvider : is interstitial cached : {isCached}"] : [], lines);
    }

    /// <summary>
    /// One show is followed by three messages, and each is passed on inside the call that delivers
    /// it. The adapter neither merges them nor drops those that come after the show has ended, so
    /// the mediation has to cope with repeats.
    /// </summary>
    [Fact]
    public void Every_end_and_show_failure_of_an_aol_interstitial_that_the_plug_in_reports_reaches_the_mediation()
    {
        StartWith("AOL");
        var aol = Provider<AOLProvider>("AOL");
        var heard = OutcomesOf(aol);
        var receiver = Scenes.Find("AOLManager")!;

        aol.ShowAd(Variant);
        receiver.SendMessage("InterstitialAdShowDidFail", "no fill");
        receiver.SendMessage("InterstitialAdDidDismiss", "");
        receiver.SendMessage("InterstitialAdShowDidFail", "no fill");
        Assert.Equal(["fail", "end", "fail"], heard);
    }

    /// <summary>
    /// The adapter judges an ad by how it finished, not by who started it or whether it was marked
    /// as incentivized. An ad that breaks by itself finishes unwatched and so counts as cancelled,
    /// not failed.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.Fill, "watch", "reward:1")]
    [InlineData(AdSupply.Fill, "close", "cancelled")]
    [InlineData(AdSupply.Unplayable, "wait", "cancelled")]
    public void Every_vungle_ad_that_finishes_pays_when_watched_to_its_end_and_is_cancelled_otherwise_however_it_was_started(
        AdSupply supply, string player, string outcome)
    {
        Phone.Ads.SetSupply(supply);
        StartWith("VU");
        var vungle = Provider<AndroidVungleProvider>("VU");
        var heard = new List<string>();
        vungle.VideoWatchedWithSuccessEvent += reward => heard.Add($"reward:{reward}");
        vungle.VideoWatchingCaneceledEvent += () => heard.Add("cancelled");
        vungle.FailWhileWathchingVideoEvent += () => heard.Add("failed");

        // Started past the adapter, as nothing in the layer does.
        Vungle.playAdWithOptions(new() { ["incentivized"] = false });
        Step(3);
        if (player == "watch")
            WatchToTheEnd();
        else if (player == "close")
            CloseAd();
        // For the broken ad this wait is the whole of the player's part; its end must come without
        // a click.
        StepSeconds(4);
        Assert.Equal([outcome], heard);
    }

    // Both ways of showing without an ad ready play nothing and fail once, at the end of the frame rather than inside the call.
    [Theory]
    [InlineData("for coin")]
    [InlineData("uncached")]
    public void A_vungle_show_without_an_ad_ready_fails_once_at_the_end_of_the_frame(string way)
    {
        Phone.Ads.SetSupply(AdSupply.NoFill);
        StartWith("VU");
        var vungle = Provider<AndroidVungleProvider>("VU");
        var heard = OutcomesOf(vungle);

        if (way == "for coin")
            vungle.ShowVideoForCoin(Variant);
        else
            Assert.True(vungle.ShowVideoAd());
        Assert.Empty(heard);
        StepSeconds(2);
        Assert.Equal(["failed"], heard);
        Assert.Null(Phone.Ads.OnScreen);
    }

    // A question within half a real second of the one that went to the network takes that one's answer; the one that comes later
    // closes the window and asks again, and only the question after it opens the next window.
    [Theory]
    [InlineData(0.2f, "3 IsCheckedRecently: true", "3 IsCheckedRecently: true")]
    [InlineData(0.6f, "2 IsCheckedRecently: false", "1 IsCheckedRecently: false")]
    public void A_flurry_question_soon_after_one_that_asked_the_network_takes_its_answer(float later, string second, string third)
    {
        Start();
        var flurry = AddProvider<AndroidFlurryProvider>("FL", "keys=FL_VIDEO_AD_SPACE");
        Step();
        Logs.Clear();

        bool answer = flurry.IsVideoAvailable();
        // Moves the clock between the first and second question; the third follows at once,
        // without a further move.
        Clock.Advance(TimeSpan.FromSeconds(later));
        Assert.Equal(answer, flurry.IsVideoAvailable());
        flurry.IsVideoAvailable();

        // Each question logs one line whose leading number tells its case: 1 asks and opens a
        // window, 2 finds the window run out, 3 takes the earlier answer. At 0.2 seconds the lines
        // run 1, 3, 3; at 0.6 they run 1, 2, 1.
        string[] windows = [.. Logs.Select(entry => entry.Text).Where(line => line.Contains("IsCheckedRecently", StringComparison.Ordinal))];
        Assert.Equal(["1 IsCheckedRecently: false", second, third], windows);
    }
}
