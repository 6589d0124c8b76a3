/*
 * Checks cross-promotion from two sides. Some tests parse application rows straight into a
 * ZelCrossPromoCampaign through Campaign and Row, and look at which app or creative it picks.
 * Others serve a whole campaign document, start the mechanism, wait for IsAfterInitialization and
 * then make requests, noting its events in Heard, which AssertHeard compares and empties. What is
 * served has to be in place before the mechanism starts, because starting it begins the download.
 * Static events and fields that a test changes for its own purpose are mostly put back in a
 * finally block.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Storage;
using Zel.CrossPromo;
using Zel.Placements;

namespace Zel.Tests;

public class CrossPromoTests : SdkTest
{
    /// <summary>
    /// A creative is its share in percent, its pictures and its type number. A picture is height
    /// divided by width, then width, height and file name: 720 / 1280 = 0.5625 here, and 100 / 640
    /// = 0.15625 for the strip. The tests use type 1 for full screen, 2 for a rect, 3 for a banner
    /// and 4 for a screen ad.
    /// </summary>
    const string Full = """[100, [[0.5625, 1280, 720, "full.png"]], 1]""";
    const string Strip = """[100, [[0.15625, 640, 100, "strip.png"]], 3]""";

    /// <summary>
    /// The first address is put in front of picture names, the second in front of an application's
    /// tracking link and link.
    /// </summary>
    static ZelCrossPromoCampaign Campaign(string applications) =>
        new("DEFAULT", JsonNode.Parse(applications)!.AsArray(), "http://promo.vornex.invalid/", "http://promo.vornex.invalid/t/");

    /// <summary>
    /// The places in a row count: app id, creatives, a type of which only 0 is kept, priority, a
    /// date and the frequency cap. A lower priority number is chosen first. Longer rows written out
    /// in the tests go on with tracking link, link, keywords and an object of extras.
    /// </summary>
    static string Row(string app, int priority, int frequency = 1, string creatives = Full) =>
        FormattableString.Invariant($"""["{app}", [{creatives}], 0, {priority}, "2026-01-01 00:00", {frequency}]""");

    [Fact]
    public void The_best_priority_is_chosen_until_its_apps_are_capped()
    {
        Start();
        // The best app is not the first in the list: c stands ahead with priority 3 but must wait.
        // With a cap of 3, one showing takes an app out, so a and b go in turn before d at
        // priority 2 comes up.
        var campaign = Campaign($"[{Row("c", 3)}, {Row("a", 1, 3)}, {Row("b", 1, 3)}, {Row("d", 2, 3)}]");

        var first = campaign.GetNextCrossPromo()!;
        // Nothing decides between a and b at equal priority, so either may come first and the
        // second choice is checked against the first.
        Assert.True(first.appId is "a" or "b", first.appId);
        first.WasDisplayed();
        var second = campaign.GetNextCrossPromo()!;
        Assert.Equal(first.appId == "a" ? "b" : "a", second.appId);
        second.WasDisplayed();
        Assert.Equal("d", campaign.GetNextCrossPromo()!.appId);
    }

    /// <summary>
    /// A frequency of 2 stands for once per hour, and a negative one for its own number of seconds,
    /// so -600 gives 600. Zero, 7 and a text all fall back to no cap, with the seconds left at 1.
    /// </summary>
    [Theory]
    [InlineData("2", ZelCrossPromoFrequention.once_per_hour, 1)]
    [InlineData("-600", ZelCrossPromoFrequention.once_per_specified_time, 600)]
    [InlineData("0", ZelCrossPromoFrequention.everytime, 1)]
    [InlineData("7", ZelCrossPromoFrequention.everytime, 1)]
    [InlineData("\"often\"", ZelCrossPromoFrequention.everytime, 1)]
    public void A_row_reads_its_cap(string frequency, ZelCrossPromoFrequention expected, int seconds)
    {
        Start();
        // The keyword text is split at commas, trimmed, and cleared of blanks and repeats, so it
        // yields just k1 and k2. They are sorted before comparing so that the test does not depend
        // on their order.
        var app = Campaign($"""[["a", [{Full}], 0, 0, "", {frequency}, "x", "y", " k1 , k2,,k1 "]]""").GetNextCrossPromo()!;
        Assert.Equal((expected, seconds), (app.frequency, app.specifiedFrequenctionTime));
        Assert.Equal(["k1", "k2"], app.keywords!.Order());
        Assert.Equal(("http://promo.vornex.invalid/t/x", "http://promo.vornex.invalid/t/y"), (app.trackingLink, app.link));
    }

    [Fact]
    public void A_row_of_another_type_is_left_out_and_a_broken_row_ends_the_campaign_there()
    {
        Start();
        // The row of type 1 is passed over and reading goes on, whereas a 5 in place of the
        // creatives stops it. The lost row has priority -1 and would win over the kept one if it
        // were read at all, so getting "kept" proves the stop.
        var campaign = Campaign($"""[["skipped", [{Full}], 1, 0, "", 1], {Row("kept", 0)}, ["broken", 5, 0, 0, "", 1], {Row("lost", -1)}]""");
        Assert.Equal("kept", campaign.GetNextCrossPromo()!.appId);
    }

    [Theory]
    [InlineData("[]", "applicationsConfig.Count=0")]
    [InlineData(null, "Exception while parsing campaign: the applications are no array")]
    public void The_campaign_counts_its_rows_inside_the_guard_that_ends_its_reading(string? applications, string told)
    {
        Start(("ZEL_DEBUG_ON", "TRUE"));
        var campaign = new ZelCrossPromoCampaign("DEFAULT", applications is null ? null : JsonNode.Parse(applications)!.AsArray(), "", "");

        Assert.Null(campaign.GetNextCrossPromo());
        // The log is narrowed to the two possible messages and each is cut free of its prefix by
        // looking for the first ten characters of the expected one. One line must remain: without
        // an array the count must not be logged, because the failure comes first.
        Assert.Equal([told], Logs.Select(entry => entry.Text)
            .Where(text => text.Contains("applicationsConfig.Count=", StringComparison.Ordinal) || text.Contains("Exception while parsing campaign: ", StringComparison.Ordinal))
            .Select(text => text[text.IndexOf(told[..10], StringComparison.Ordinal)..]));
    }

    /// <summary>
    /// 99999999999 is beyond the largest 32-bit integer, 2147483647. The first constant puts it in
    /// a video's length, the second in the last place of a screen ad.
    /// </summary>
    const string HugeVideo = """["huge", [], 0, 0, "", 1, "", "", "", {"videoAds": {"list": [{"chance": 100, "videoDuration": 99999999999}]}}]""";
    const string HugeAlignment = """["huge", [[100, [[0.5, 100, 50, "ad.png"]], 4, 0, 0, 50, 99999999999]], 0, 0, "", 1]""";

    // A full-screen picture's sizes are whole pixels; only a screen ad's may have a fraction.
    const string FractionalWidth = """["half", [[100, [[0.5625, 1280.5, 720, "full.png"]], 1]], 0, 0, "", 1]""";

    [Theory]
    [InlineData(HugeVideo)]
    [InlineData(HugeAlignment)]
    [InlineData(FractionalWidth)]
    public void A_number_that_its_field_cannot_hold_ends_the_campaign_at_its_row(string broken)
    {
        Start();
        // The broken row stands between a good one and one that would be preferred at priority -1,
        // so the result tells both that the earlier row survived and that reading went no further.
        var campaign = Campaign($"[{Row("kept", 0)}, {broken}, {Row("lost", -1)}]");
        Assert.Equal("kept", campaign.GetNextCrossPromo()!.appId);
    }

    // A share or a length left out counts as none, but one given as null is no number.
    [Theory]
    [InlineData("""{"videoAds": {"list": [{"chance": null, "videoDuration": 30}]}}""", true)]
    [InlineData("""{"videoAds": {"list": [{"chance": 50, "videoDuration": null}]}}""", true)]
    [InlineData("""{"playableAds_inter": {"list": [{"chance": null, "playableURL": "p.html"}]}}""", true)]
    [InlineData("""{"playableAds_video": {"list": [{"chance": null, "playableURL": "p.html"}]}}""", true)]
    [InlineData("""{"videoAds": {"list": [{"videoURL": "v.mp4"}]}}""", false)]
    [InlineData("""{"playableAds_inter": {"list": [{"playableURL": "p.html"}]}}""", false)]
    public void A_strict_number_given_as_null_ends_the_campaign_at_its_row(string extras, bool ends)
    {
        Start();
        // The two playable collections are static, so they are saved here and put back afterwards
        // to keep what these rows leave in them out of other tests.
        var (inter, video) = (ZelCrossPromoPlayableDataCollection.playableAds_inter, ZelCrossPromoPlayableDataCollection.playableAds_video);
        try
        {
            var campaign = Campaign($"""[["extras", [], 0, 0, "", 1, "", "", "", {extras}], {Row("after", -1)}]""");
            // When reading goes on, the row after wins with its priority of -1. When it ends, the
            // campaign must offer nothing, so the row that broke may not be left behind half read.
            Assert.Equal(ends ? null : "after", campaign.GetNextCrossPromo()?.appId);
        }
        finally
        {
            (ZelCrossPromoPlayableDataCollection.playableAds_inter, ZelCrossPromoPlayableDataCollection.playableAds_video) = (inter, video);
        }
    }

    [Fact]
    public void A_number_too_large_in_one_campaign_leaves_the_others_and_the_start_whole()
    {
        // Campaign A breaks at its only row. B comes after it in the document, so caching from B
        // shows that the failure stayed within A and that initialization still came to its end.
        Serve("/crosspromo/campaign.json", $$"""
            {"domain": "http://promo.vornex.invalid/p/", "campaigns": [
                {"name": "A", "applications": [{{HugeVideo}}]},
                {"name": "B", "applications": [{{Row("b", 1)}}]}]}
            """);
        var promo = StartServedMechanism();

        promo.CacheInterstitial("B", "MENU");
        StepUntil(() => Heard.Count > 0);
        AssertHeard("cached B True");
    }

    [Fact]
    public void Numbers_written_with_a_fraction_or_an_exponent_read_as_the_values_they_stand_for()
    {
        Start();
        // The 1.0 has to be read as type 1: taken for 0, it would let the skipped row win with
        // priority 0 over the kept one with 3. The chance of 5e1 is 50 percent, which becomes 0.5.
        var campaign = Campaign($$$"""
            [["skipped", [{{{Full}}}], 1.0, 0, "", 1],
             ["kept", [{{{Full}}}], 0.0, 3.0, "", 2.0, "", "", "", {"videoAds": {"list": [{"chance": 5e1, "videoDuration": 30.0}]}}]]
            """);

        var app = campaign.GetNextCrossPromo()!;
        Assert.Equal(("kept", 3, ZelCrossPromoFrequention.once_per_hour), (app.appId, app.Priority, app.frequency));
        var video = Assert.Single(app.videoAds!);
        Assert.Equal((0.5f, 30), (video.chance, video.videoDuration));
    }

    [Fact]
    public void A_member_written_twice_in_the_document_takes_its_last_value()
    {
        // The first applications member is empty and the second holds the row. If the first were
        // used, B would have nothing to cache and the expected event would not come.
        Serve("/crosspromo/campaign.json", $$"""
            {"domain": "http://promo.vornex.invalid/p/", "campaigns": [{"name": "B", "applications": [], "applications": [{{Row("b", 1)}}]}]}
            """);
        var promo = StartServedMechanism();

        promo.CacheInterstitial("B", "MENU");
        StepUntil(() => Heard.Count > 0);
        AssertHeard("cached B True");
    }

    [Fact]
    public void A_document_whose_reading_breaks_in_any_way_keeps_the_campaigns_read_and_still_ends_the_start()
    {
        Serve("/crosspromo/campaign.json", $$"""
            {"domain": "http://promo.vornex.invalid/p/", "campaigns": [{"name": "B", "applications": [{{Row("b", 1)}}]}],
             "configOverride": {"ZEL_CP_ENABLED": "FALSE"}
            }
            """);
        // The exception is thrown by a listener, from inside the reading of the document. The
        // listener has to be attached before the mechanism starts, since the override is told
        // during that reading, and removed afterwards because the event is static.
        AdAction<Dictionary<string, object?>?> breaks = _ => throw new NotSupportedException("no such setting");
        ZelCrossPromoMechanism.ConfigUpdateEvent += breaks;
        try
        {
            var promo = StartServedMechanism(("ZEL_DEBUG_ON", "TRUE"));
            promo.CacheInterstitial("B", "MENU");
            StepUntil(() => Heard.Count > 0);
        }
        finally
        {
            ZelCrossPromoMechanism.ConfigUpdateEvent -= breaks;
        }

        AssertHeard("cached B True");
        // The exception's message must end up in a warning line and not among the errors. B was
        // read before the override, so its interstitial can still be cached.
        Assert.Contains(Logs, entry => entry.Text.EndsWith("WARNIGN EXCEPTION while parsing Cross Promo no such setting", StringComparison.Ordinal));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_showing_is_recorded_for_the_app_at_its_priority_so_a_new_priority_lifts_a_daily_cap_until_it_is_set_back()
    {
        Start();
        var app = Campaign($"[{Row("recorded-per-priority", 4, frequency: 3)}]").GetNextCrossPromo()!;
        // The showing is recorded under the pair of app and priority. Moving to 5 finds no record,
        // so the app is free again; the record under 4 is not erased, and going back to 4 finds
        // the cap still in force.
        app.WasDisplayed();
        Assert.False(app.CanBeDisplayed());

        app.Priority = 5;
        Assert.True(app.CanBeDisplayed());
        app.Priority = 4;
        Assert.False(app.CanBeDisplayed());
    }

    [Fact]
    public void A_campaign_tells_each_interstitial_outcome_with_its_location_to_those_who_listen()
    {
        Start();
        var campaign = Campaign("[]");
        // Raised before anybody has subscribed, this call must pass without an exception and leave
        // no trace in the list compared at the end.
        campaign.OnInterstitialFinnished("unheard");
        var heard = new List<string>();
        campaign.InterstitialFinnishedEvent += location => heard.Add("finished " + location);
        campaign.InterstitialFailEvent += location => heard.Add("failed " + location);
        campaign.InterstitialCacheFinnishedEvent += location => heard.Add("cached " + location);
        campaign.InterstitialCacheFailEvent += location => heard.Add("not cached " + location);

        campaign.OnInterstitialFinnished("A");
        campaign.OnInterstitialFail("B");
        campaign.OnInterstitialCacheFinnished("C");
        campaign.OnInterstitialCacheFail("D");

        Assert.Equal(["finished A", "failed B", "cached C", "not cached D"], heard);
    }

    [Fact]
    public void Priorities_below_zero_make_one_level_ahead_of_zero()
    {
        Start();
        var campaign = Campaign($"[{Row("zero", 0)}, {Row("minus-five", -5)}, {Row("minus-one", -1)}]");

        // Forty choices are gathered into a set. If -5 ranked ahead of -1, only minus-five would
        // turn up; as one level they share the choices, and at even odds the chance of one of them
        // missing is about 2 in 2 to the 40th. The app at zero must stay out.
        var chosen = Enumerable.Range(0, 40).Select(_ => campaign.GetNextCrossPromo()!.appId).ToHashSet();

        Assert.Equal(["minus-five", "minus-one"], chosen.Order());
    }

    /// <summary>
    /// The value given does not matter: 12 and "never" both lead to 5 seconds, and only a missing
    /// videoExitTime leaves 0.
    /// </summary>
    [Theory]
    [InlineData("\"videoExitTime\": 12,", 5)]
    [InlineData("\"videoExitTime\": \"never\",", 5)]
    [InlineData("", 0)]
    public void A_video_leaves_after_five_seconds_whenever_the_document_gives_it_an_exit_time(string exit, int seconds)
    {
        Start();
        // The clips stand under "videos" here, while other tests put them under "list"; the
        // reading has to accept both names. The chance of 40 percent is read as 0.4.
        var campaign = Campaign(
            $$$"""[["a", [], 0, 0, "", 1, "", "", null, {"videoAds": {"videos": [{ {{{exit}}} "chance": 40, "videoURL": "v.mp4", "videoDuration": 30 }]}}]]""");

        var video = campaign.GetNextCrossPromoWithVideo()!.GetVideo()!;

        Assert.Equal((seconds, 30, 0.4f, "v.mp4"), (video.videoExitTime, video.videoDuration, video.chance, video.videoURL));
    }

    [Fact]
    public void Video_requests_take_the_keywords_in_turn_and_an_app_without_keywords_is_eligible_under_each()
    {
        Start();
        // The keyword sequence is a private static field, so it is reached by reflection. Renaming
        // the field makes GetField return null and this test fail at once, although the compiler
        // says nothing.
        var sequence = typeof(ZelCrossPromoMechanism).GetField("videoKeywordsSequence", BindingFlags.NonPublic | BindingFlags.Static)!;
        object? earlier = sequence.GetValue(null);
        try
        {
            var keywords = new AdSequenceReader();
            keywords.LoadAdSequence("k1;k2", "CROSS_PROMO", ZelSequenceType.video);
            sequence.SetValue(null, keywords);

            var keyed = Campaign($"[{WithVideo("one", 0, "\"k1\"")}, {WithVideo("two", 0, "\"k2\"")}]");
            Assert.Equal(["one:k1", "two:k2", "one:k1", "two:k2"], Picks(keyed));

            // Ahead of the others by priority, the app without keywords is the one chosen whenever it is eligible.
            var open = Campaign($"[{WithVideo("one", 0, "\"k1\"")}, {WithVideo("two", 0, "\"k2\"")}, {WithVideo("free", -1, "null")}]");
            Assert.Equal(["free:k1", "free:k2", "free:k1", "free:k2"], Picks(open));
        }
        finally
        {
            sequence.SetValue(null, earlier);
        }

        static List<string> Picks(ZelCrossPromoCampaign campaign) =>
            [.. Enumerable.Range(0, 4).Select(_ => campaign.GetNextCrossPromoWithVideo()!).Select(app => app.appId + ":" + app.lastKeyword!.Name)];

        // The keywords are passed as ready JSON, either a quoted text or the bare word null, which
        // makes an app without keywords.
        static string WithVideo(string app, int priority, string keywords) => FormattableString.Invariant(
            $$$"""["{{{app}}}", [], 0, {{{priority}}}, "2026-01-01 00:00", 1, "", "", {{{keywords}}}, {"videoAds": {"videos": [{"chance": 100, "videoURL": "v.mp4"}]}}]""");
    }

    [Fact]
    public void A_banner_request_never_repeats_the_banner_just_tapped()
    {
        Start();
        var campaign = Campaign($"[{Row("a", 0, creatives: Strip)}]");
        // With null no app is shut out. Handing the app just shown back in shuts it out, and as it
        // is the campaign's only one the next request finds nothing.
        var shown = campaign.GetNextCrossPromoWithBanner(null)!;
        Assert.Null(campaign.GetNextCrossPromoWithBanner(shown));
    }

    [Fact]
    public void Shares_short_of_the_draw_fall_back_to_the_first_creative_and_the_debug_log_follows_each_draw()
    {
        Start(("ZEL_DEBUG_ON", "TRUE"));
        // The two shares add up to 60 percent, so about four draws in ten fall past both of them
        // and have to come back to the first creative.
        const string Halves = """[30, [[0.5625, 1280, 720, "a.png"]], 1], [30, [[0.5625, 1280, 720, "b.png"]], 1]""";
        var app = Campaign($"[{Row("a", 0, creatives: Halves)}]").GetNextCrossPromo()!;

        for (int draw = 0; draw < 40; draw++)
        {
            // The log is emptied before each draw, so that the first line kept below is this
            // draw's random number, the second its comparison with the first share, and the last
            // the creative chosen.
            Logs.Clear();
            var creative = app.GetCreative()!;
            var lines = Logs.Select(entry => entry.Text[(entry.Text.IndexOf("ZelCrossPromoApplication", StringComparison.Ordinal))..]).ToList();
            float x = float.Parse(lines[0]["ZelCrossPromoApplication :: GetCreative :: random=".Length..], CultureInfo.InvariantCulture);
            // A draw of 0.45 is above the first share and within the sum of both, so it takes
            // creative 2. A draw of 0.2 falls in the first share and one of 0.8 in neither, and
            // both give 1.
            string expected = x is > 0.3f and <= 0.6f ? "2" : "1";
            Assert.Equal(expected, creative.Id);
            Assert.Equal(FormattableString.Invariant($"ZelCrossPromoApplication :: GetCreative :: random vs actualRand <{x}, 0.3>"), lines[1]);
            Assert.Equal("ZelCrossPromoApplication :: SHOWING :: creatives=" + expected, lines[^1]);
        }
    }

    /// <summary>
    /// In the first case the portrait picture loses to the landscape one. In the second the
    /// proportions are equal and size decides. In the third a rect takes the ratio nearer its aim,
    /// 0.6667 before 0.7. In the last the only picture is portrait and is refused.
    /// </summary>
    [Theory]
    [InlineData("""[[1.7778, 720, 1280, "exact.png"], [0.5625, 1920, 1080, "other.png"]]""", 1, "other.png")]
    [InlineData("""[[0.5625, 1920, 1080, "a.png"], [0.5625, 1280, 720, "b.png"]]""", 1, "b.png")]
    [InlineData("""[[0.7, 1000, 700, "far.png"], [0.6667, 600, 400, "near.png"]]""", 2, "near.png")]
    [InlineData("""[[1.5, 400, 600, "portrait.png"]]""", 2, null)]
    public void The_picture_nearest_the_screen_is_chosen(string pictures, int type, string? expected)
    {
        Start();
        var app = Campaign($"""[["a", [[100, {pictures}, {type}]], 0, 0, "", 1]]""").GetNextCrossPromo();
        // Null means that no app was offered at all: an app whose only creative has no usable
        // picture cannot be chosen. Single also checks that just one picture of the list was kept.
        Assert.Equal(expected, app?.creatives.Single().Link.Replace("http://promo.vornex.invalid/", ""));
    }

    // A rect or a banner compares ratio and width, a screen ad width and height; the figure left over is never read.
    [Theory]
    [InlineData("""[100, [[0.5625, 1280, "tall", "rect.png"]], 2]""", ZelCrossPromoCreativeType.rect, "rect.png")]
    [InlineData("""[100, [[0.1, 1280, 72.5, "banner.png"]], 3]""", ZelCrossPromoCreativeType.banner, "banner.png")]
    [InlineData("""[100, [["wide", 640, 360, "ad.png"]], 4, 0, 0, 50, 1]""", ZelCrossPromoCreativeType.screen_ad, "ad.png")]
    public void A_picture_figure_that_its_choice_does_not_compare_spoils_nothing(
        string creative, ZelCrossPromoCreativeType kind, string expected)
    {
        Start();
        // The figure not compared is a text or a fraction that a strict reading would reject. If
        // it spoiled the row alone, "later" would be returned; if it ended the campaign, nothing
        // would.
        var campaign = Campaign($"""[["a", [{creative}], 0, 0, "", 1], {Row("later", 5)}]""");

        var app = kind switch
        {
            ZelCrossPromoCreativeType.rect => campaign.GetNextCrossPromo(),
            ZelCrossPromoCreativeType.banner => campaign.GetNextCrossPromoWithBanner(null),
            _ => campaign.GetNextCrossPromoWithScreenAd(),
        };
        // The three lists are joined so that Single proves the creative was made once and landed
        // in only one of them.
        ZelCrossPromoCreative[] made = [.. app!.creatives, .. app.banners, .. app.screenAds];
        Assert.Equal(("a", expected), (app.appId, made.Single().Link.Replace("http://promo.vornex.invalid/", "")));
    }

    [Fact]
    public void An_interstitial_that_nothing_can_show_takes_the_touches_as_it_fails()
    {
        Start();
        ZelCrossPromoMechanism.StartCrossPromoMechanism(Manager.Transform);
        StepUntil(() => ZelCrossPromoMechanism.IsAfterInitialization);
        var promo = ZelCrossPromoMechanism.Instance!;
        promo.TouchesDisableEvent += () => Heard.Add("disable");
        promo.TouchesEnableEvent += () => Heard.Add("enable");
        promo.InterstitialFailEvent += location => Heard.Add("fail " + location);

        // The campaigns have nothing for this location, so the failure is told within the call,
        // after the touches are taken. No enable follows it: a listener that blocks touches on the
        // first event must lift the block on the failure.
        promo.ShowInterstitial("NOWHERE", false);
        AssertHeard("disable fail NOWHERE");
        Assert.False(ZelCrossPromoMechanism.CancelFail);
    }

    // The host hears the interstitial's end; the mechanism only says when the touches go.
    [Fact]
    public void A_shown_interstitial_takes_the_touches_and_its_close_is_told_without_giving_them_back()
    {
        Serve("/crosspromo/campaign.json", $$"""{"domain": "http://promo.vornex.invalid/p/", "campaigns": [{"name": "L", "applications": [{{Row("a", 1)}}]}]}""");
        var promo = StartServedMechanism();
        promo.TouchesDisableEvent += () => Heard.Add("disable");
        promo.TouchesEnableEvent += () => Heard.Add("enable");
        promo.InterstitialFinnishedEvent += location => Heard.Add("finished " + location);

        promo.ShowInterstitial("L", false);
        // The picture still has to be downloaded when ShowInterstitial returns, and the close
        // cross can be clicked only once it is on display.
        StepUntil(() => promo.Display.IsDisplayed);
        ClickAt(Gui.Flip(promo.Display.CloseRect.Center));
        AssertHeard("disable finished L");
    }

    /// <summary>
    /// Serves one strip picture and one campaign B in which the given apps share a priority, then
    /// notes the banner's clicks, hides and failures. A C# event cannot be passed as a value, so
    /// each is wrapped in a small function that subscribes the handler given to it.
    /// </summary>
    ZelCrossPromoMechanism StartBannerMechanism(params string[] apps)
    {
        ServeFile("/p/strip.png", Texture.Generate(64, 10, _ => Color.White).EncodePng());
        string rows = string.Join(", ", apps.Select(app => Row(app, 1, creatives: Strip)));
        Serve("/crosspromo/campaign.json", $$"""{"domain": "http://promo.vornex.invalid/p/", "campaigns": [{"name": "B", "applications": [{{rows}}]}]}""");
        var promo = StartServedMechanism();
        foreach (var (name, hear) in new (string, Action<AdAction<string>>)[]
        {
            ("clicked", h => promo.BannerClickedEvent += h), ("hidden", h => promo.BannerHideEvent += h), ("failed", h => promo.BannerFailEvent += h),
        })
            hear(location => Heard.Add(name + " " + location));
        return promo;
    }

    [Theory]
    [InlineData(new[] { "a", "b" }, true)]
    [InlineData(new[] { "a" }, false)]
    public void A_tapped_banner_is_told_and_gives_way_to_another_apps_or_stays_when_no_other_is_eligible(string[] apps, bool isReplaced)
    {
        var promo = StartBannerMechanism(apps);
        promo.ShowBanner("B");
        StepUntil(() => promo.Display.IsDisplayed);
        // The app is remembered before the click, because the display's creative may be another
        // one afterwards.
        var tapped = promo.Display.Creative!.App;

        ClickAt(Gui.Flip(promo.Display.CreativeRect.Center));
        // Two seconds leave time for a replacement to be chosen and downloaded. The tapped app is
        // shut out of that request, so with only one app there is no replacement and its banner
        // stays. Only the click may be heard; the exchange is neither a hide nor a failure.
        StepSeconds(2);
        AssertHeard("clicked B");
        Assert.True(promo.Display.IsDisplayed);
        Assert.Equal(isReplaced, promo.Display.Creative!.App != tapped);
    }

    [Fact]
    public void A_hide_asked_while_a_banner_downloads_cancels_it_and_the_next_request_shows_one()
    {
        var promo = StartBannerMechanism("a");
        promo.ShowBanner("B");
        // No frame passes between the two calls, so the hide arrives before the picture. It must
        // be told as a hide, and the late download must not bring the banner up.
        promo.HideBanner();
        StepUntil(() => Heard.Count > 0);
        AssertHeard("hidden B");
        Assert.False(promo.Display.IsDisplayed);

        promo.ShowBanner("B");
        // The wait also ends on any event, so a failed request shows up in the checks below. A
        // cancellation that lingered would keep this second banner from appearing.
        StepUntil(() => promo.Display.IsDisplayed || Heard.Count > 0);
        Assert.True(promo.Display.IsDisplayed);
        AssertHeard("");
    }

    [Fact]
    public void A_cached_picture_is_kept_before_the_cache_is_announced()
    {
        Serve("/crosspromo/campaign.json", $$"""{"domain": "http://promo.vornex.invalid/p/", "campaigns": [{"name": "L", "applications": [{{Row("a", 1)}}]}]}""");
        var promo = StartServedMechanism();
        // A failure is noted as well, so that the wait below ends either way and the comparison
        // shows which of the two was told.
        promo.InterstitialCacheFailEvent += location => Heard.Add("failed " + location);

        promo.CacheInterstitial("L", "MENU");
        StepUntil(() => Heard.Count > 0);
        AssertHeard("cached L True");
    }

    /// <summary>
    /// One start against a threshold of 0 makes the first interstitial due; three starts against 5
    /// do not.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(3, 5, false)]
    public void Only_a_refreshed_document_starts_the_first_interstitial_whose_failure_cancels_the_fallback_once(
        int starts, int afterWhichStart, bool isDue)
    {
        // The picture is not served, so the first-start interstitial fails once it is asked for.
        Serve("/crosspromo/campaign.json", $$"""{"domain": "http://promo.vornex.invalid/p/", "campaigns": [{"name": "DEFAULT", "applications": [{{Row("a", 1)}}]}]}""");
        Start();
        StepUntil(() => ZelIOSApplicationInfo.RegisteredAppsUpdated);
        Preferences.SetInt("ZEL_NUMBER_OF_STARTS", starts);
        Preferences.SetInt("ZEL_CP_AFTER_WHICH_START", afterWhichStart);
        ZelCrossPromoMechanism.AfterFirstConfig = true;
        ZelCrossPromoMechanism.StartCrossPromoMechanism(Manager.Transform);
        StepUntil(() => ZelCrossPromoMechanism.IsAfterInitialization);
        var promo = ZelCrossPromoMechanism.Instance!;
        promo.InterstitialFailEvent += location => Heard.Add("fail " + location);
        // Loading the document for the first time must not start the interstitial, even when it is
        // due; only the refreshes below may.
        Assert.False(ZelCrossPromoMechanism.FirstInterstitialOn);

        // Two refreshes are made, yet a single failure is expected: the second must not bring the
        // first-start interstitial back. Each round waits for the document first and then for the
        // interstitial to be over.
        for (int refresh = 0; refresh < 2; refresh++)
        {
            promo.RefreshConfig(Preferences.GetString("ZEL_CP_CONF"));
            StepUntil(() => ZelCrossPromoMechanism.IsAfterInitialization);
            StepUntil(() => !ZelCrossPromoMechanism.FirstInterstitialOn);
        }

        AssertHeard(isDue ? "fail DEFAULT" : "");
        // Reading CancelFail uses it up. The array's elements are evaluated from left to right, so
        // the first read gets the true left by the failure and the second already finds false.
        Assert.Equal([isDue, false], [ZelCrossPromoMechanism.CancelFail, ZelCrossPromoMechanism.CancelFail]);
    }

    [Fact]
    public void The_first_start_picture_is_kept_so_that_a_later_run_shows_the_same_app_without_downloading_it()
    {
        const string Path = "/crosspromo/campaign.json";
        ServeFile("/p/full.png", Texture.Generate(16, 9, _ => Color.White).EncodePng());
        Serve(Path, $$"""{"domain": "http://promo.vornex.invalid/p/", "campaigns": [{"name": "DEFAULT", "applications": [{{Row("a", 1)}}]}]}""");
        var display = StartFirstInterstitial();
        Assert.True(display.IsDisplayed && ZelCrossPromoMechanism.FirstInterstitialOn);
        // The picture is kept under a fixed prefix followed by the app id, which is how a later
        // run can find it for the same app.
        Assert.True(ZelNewResourceManager.IsReourceExist("ZelCPFIRST_a"));
        ClickAt(Gui.Flip(display.CloseRect.Center));
        Assert.False(display.IsDisplayed || ZelCrossPromoMechanism.FirstInterstitialOn);

        // The new document names a picture that nobody serves: only the kept one can come up.
        Restart();
        Serve(Path, $$"""{"domain": "http://promo.vornex.invalid/gone/", "campaigns": [{"name": "DEFAULT", "applications": [{{Row("a", 1)}}]}]}""");
        display = StartFirstInterstitial();
        Assert.True(display.IsDisplayed && ZelCrossPromoMechanism.FirstInterstitialOn);
        AssertHeard("");
    }

    /// <summary>Starts the layer and the mechanism, and refreshes the document once, which brings the first-start interstitial.</summary>
    ZelCrossPromoObject StartFirstInterstitial()
    {
        Start();
        StepUntil(() => ZelIOSApplicationInfo.RegisteredAppsUpdated);
        ZelCrossPromoMechanism.AfterFirstConfig = true;
        ZelCrossPromoMechanism.StartCrossPromoMechanism(Manager.Transform);
        StepUntil(() => ZelCrossPromoMechanism.IsAfterInitialization);
        var promo = ZelCrossPromoMechanism.Instance!;
        promo.InterstitialFailEvent += location => Heard.Add("fail " + location);
        // The refresh has to follow initialization, because the first load of the document never
        // brings this interstitial up. The wait below also ends on a failure, which the caller
        // then finds in Heard.
        promo.RefreshConfig(Preferences.GetString("ZEL_CP_CONF"));
        StepUntil(() => promo.Display.IsDisplayed || Heard.Count > 0);
        return promo.Display;
    }

    [Fact]
    public void The_trace_names_the_stored_document_address_whole_and_never_the_advertising_id()
    {
        Serve("/crosspromo/campaign.json", """{"campaigns": []}""");
        Start();
        const string Address = "http://promo.vornex.invalid/crosspromo/campaign.json?set=b";
        // The mechanism takes its document address from this setting, so it has to be stored
        // before the start. The query at the end shows whether the trace cuts the address short.
        Preferences.SetString("ZEL_CP_CONF", Address);
        ZelLogger.DEBUG = true;
        ZelCrossPromoMechanism.StartCrossPromoMechanism(Manager.Transform);
        StepUntil(() => ZelCrossPromoMechanism.IsAfterInitialization);

        var traced = Logs.Select(entry => entry.Text).ToList();
        // Contains compares whole entries here, not parts of them, so the prefix and the complete
        // address must match to the letter.
        Assert.Contains("LOG INFO : CrossPromoConfig=" + Address, traced);
        Assert.Contains("LOG INFO : Start Zel Cross Promo Downloading Config " + Address, traced);
        Assert.DoesNotContain(traced, line => line.Contains(ZelNativeUtils.GetAdvertisingId()!, StringComparison.Ordinal));
    }

    [Fact]
    public void Each_refresh_asked_for_while_the_document_downloads_downloads_it_once_more()
    {
        int downloads = 0;
        Serve("/crosspromo/campaign.json", _ =>
        {
            downloads++;
            return (200, $$"""{"domain": "http://promo.vornex.invalid/p/", "campaigns": [{"name": "DEFAULT", "applications": [{{Row("a", 1)}}]}]}""");
        });
        Start();
        ZelCrossPromoMechanism.StartCrossPromoMechanism(Manager.Transform);
        var promo = ZelCrossPromoMechanism.Instance!;
        // The document must still be on its way at this point, otherwise the two calls below would
        // be plain refreshes and not requests made during a download.
        Assert.False(ZelCrossPromoMechanism.IsAfterInitialization);
        promo.RefreshConfig(Preferences.GetString("ZEL_CP_CONF"));
        promo.RefreshConfig(Preferences.GetString("ZEL_CP_CONF"));

        // A fixed stretch of time is used because the flag could not tell whether further
        // downloads follow. Three are expected, the first and one for each request: the two
        // requests are not merged, and a surplus one would be counted too.
        StepSeconds(3);
        Assert.True(ZelCrossPromoMechanism.IsAfterInitialization);
        Assert.Equal(3, downloads);
    }

    [Theory]
    [InlineData("""{"ZEL_X": "on", "ZEL_Y": 2}""", "ZEL_X=on ZEL_Y=2")]
    [InlineData("null", "none")]
    [InlineData("[1]", "none")]
    public void A_config_override_is_told_as_its_map_or_as_none_when_it_is_no_object(string value, string told) =>
        AssertOverrideTold(value, told, map => map is null ? "none" : string.Join(" ", map.Select(pair => $"{pair.Key}={pair.Value}")));

    [Theory]
    [InlineData("2", "Int64 2")]
    [InlineData("2.5", "Double 2.5")]
    [InlineData("true", "Boolean True")]
    [InlineData("null", "nothing")]
    [InlineData("\"on\"", "String on")]
    [InlineData("[1, \"a\"]", "List`1 2")]
    [InlineData("{\"a\": 1}", "Dictionary`2 1")]
    public void A_config_override_tells_each_value_as_the_kind_the_document_gave_it(string value, string told) =>
        AssertOverrideTold($$"""{"ZEL_X": {{value}}}""", told, map => map!["ZEL_X"] switch
        {
            null => "nothing",
            System.Collections.ICollection many => $"{many.GetType().Name} {many.Count}",
            var one => $"{one.GetType().Name} {Convert.ToString(one, CultureInfo.InvariantCulture)}",
        });

    void AssertOverrideTold(string value, string told, Func<Dictionary<string, object?>?, string> describe)
    {
        Serve("/crosspromo/campaign.json", $$"""{"campaigns": [], "configOverride": {{value}}}""");
        Start();
        // The handler is attached before the mechanism starts, because the override is told while
        // the document is being read. It comes off again in the finally block since the event is
        // static.
        AdAction<Dictionary<string, object?>?> hear = map => Heard.Add(describe(map));
        ZelCrossPromoMechanism.ConfigUpdateEvent += hear;
        try
        {
            ZelCrossPromoMechanism.StartCrossPromoMechanism(Manager.Transform);
            StepUntil(() => ZelCrossPromoMechanism.IsAfterInitialization);
            AssertHeard(told);
        }
        finally
        {
            ZelCrossPromoMechanism.ConfigUpdateEvent -= hear;
        }
    }

    // Only campaigns left out let the reading go on; campaigns given as anything but an array, null too, end it there.
    [Theory]
    [InlineData(""", "campaigns": []""", true)]
    [InlineData("", true)]
    [InlineData(""", "campaigns": null""", false)]
    [InlineData(""", "campaigns": 5""", false)]
    public void Campaigns_that_are_no_array_end_the_reading_before_the_override(string campaigns, bool readsOn)
    {
        // The inserted text brings its own leading comma, so the document stays valid JSON when it
        // is empty and campaigns are left out altogether.
        Serve("/crosspromo/campaign.json", $$$"""{"domain": ""{{{campaigns}}}, "configOverride": {"ZEL_X": "on"}}""");
        Start(("ZEL_DEBUG_ON", "TRUE"));
        AdAction<Dictionary<string, object?>?> hear = _ => Heard.Add("override");
        ZelCrossPromoMechanism.ConfigUpdateEvent += hear;
        try
        {
            ZelCrossPromoMechanism.StartCrossPromoMechanism(Manager.Transform);
            StepUntil(() => ZelCrossPromoMechanism.IsAfterInitialization);
        }
        finally
        {
            ZelCrossPromoMechanism.ConfigUpdateEvent -= hear;
        }

        Assert.Equal(readsOn, Heard.Contains("override"));
        // The two outcomes exclude each other: either the override is reached, or the reading has
        // ended with a logged exception. Initialization is completed in both, or the wait above
        // would not end.
        Assert.Equal(!readsOn, Logs.Any(entry => entry.Text.Contains("WARNIGN EXCEPTION while parsing Cross Promo ", StringComparison.Ordinal)));
    }

    /// <summary>The mechanism over the served campaign document, with its one picture, telling of every cached interstitial.</summary>
    ZelCrossPromoMechanism StartServedMechanism(params (string Key, string Value)[] remote)
    {
        ServeFile("/p/full.png", Texture.Generate(16, 9, _ => Color.White).EncodePng());
        Start(remote);
        ZelCrossPromoMechanism.StartCrossPromoMechanism(Manager.Transform);
        StepUntil(() => ZelCrossPromoMechanism.IsAfterInitialization);
        var promo = ZelCrossPromoMechanism.Instance!;
        // The cache is asked inside the handler, so the True in "cached B True" says that the
        // picture was there when the event was raised and not merely some frames later.
        promo.InterstitialCacheFinnishedEvent += location => Heard.Add($"cached {location} {promo.IsCachedInterstitial(location)}");
        return promo;
    }
}
