/*
 * Drives the Tapjoy adapter through a simulated phone and checks both what reaches the ad
 * network's library and what the adapter reports back. Calls to the library arrive through the
 * phone's Told event and are collected as text in one list, which tests compare whole. Most tests
 * start the SDK with the adapter under the code TJ, while the consent tests build one by hand
 * through MadeWith. Outcomes arrive over simulated time, so tests must step the clock before
 * checking them.
 */
using Vornex.Engine.Objects;

namespace Zel.Tests;

/// <summary>What the Tapjoy adapter passes to the network's tracking, and when its second video placement comes into use.</summary>
public sealed class TapjoyTests : AdTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty each time.
    /// </summary>
    readonly List<string> _told = [];

    public TapjoyTests() => Phone.Ads.Told += (vendor, what) => _told.Add($"{vendor} {what}");

    /// <summary>
    /// Flat name and value pairs, then the expected line. Without pairs the event has no category
    /// and value 0. Text that is no number gives 0, and so does 99999999999, which exceeds the
    /// 32-bit maximum of 2147483647.
    /// </summary>
    public static TheoryData<string[], string> Events => new()
    {
        { [], "Tapjoy event LEVEL_UP 0" },
        { ["level", "12"], "Tapjoy event EVENT LEVEL_UP level 12" },
        { ["level", "twelve"], "Tapjoy event EVENT LEVEL_UP level 0" },
        { ["level", "99999999999"], "Tapjoy event EVENT LEVEL_UP level 0" },
        { ["level", "3", "coins", "40"], "Tapjoy event EVENT LEVEL_UP level 3" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_carries_only_its_first_parameter_and_only_as_a_whole_number(string[] pairs, string expected)
    {
        StartWith("TJ");
        var parameters = pairs.Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);
        // Drops whatever was told during the start, since the assertion compares the entire list.
        _told.Clear();

        Provider<TapjoyProvider>("TJ").LogEvent("LEVEL_UP", parameters);
        Assert.Equal([expected], _told);
    }

    [Fact]
    public void An_event_logged_by_name_alone_is_tracked_with_no_category_and_zero()
    {
        StartWith("TJ");
        _told.Clear();

        Provider<TapjoyProvider>("TJ").LogEvent("LEVEL_UP");
        Assert.Equal(["Tapjoy event LEVEL_UP 0"], _told);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("TRUE", true)]
    [InlineData("false", true)]
    [InlineData("FALSE", false)]
    public void A_purchase_is_tracked_unless_the_configuration_says_exactly_FALSE(string? track, bool isTracked)
    {
        Start(track is null ? [] : [("ZEL_TJ_TRACK_IAP", track)]);
        if (track is null)
            Assert.Equal("", Zelcore.GetRemoteParameter("ZEL_TJ_TRACK_IAP"));

        TapjoyProvider.TrackPurchaseAndroid("{sku}", "{purchase}", "signature");
        Assert.Equal(isTracked ? ["Tapjoy purchase {sku} {purchase} signature"] : [], _told);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "failed")]
    public void Only_an_adapter_made_with_consent_answers_a_show_that_it_cannot_serve(bool hasConsent, string expected)
    {
        var tapjoy = MadeWith(hasConsent);
        var outcomes = OutcomesOf(tapjoy);

        tapjoy.ShowVideoForCoin(Variant);
        // Nothing may be raised inside the call itself; the failure comes only with later steps.
        Assert.Empty(outcomes);
        Step(2);
        Assert.Equal(expected, string.Join(' ', outcomes));
    }

    [Theory]
    [InlineData(true, "Tapjoy subjectToGDPR False")]
    [InlineData(false, "Tapjoy subjectToGDPR True")]
    public void A_consent_change_reaches_the_library_even_when_the_adapter_never_started(bool changeConsent, string expected)
    {
        var tapjoy = MadeWith(consent: false);
        var outcomes = OutcomesOf(tapjoy);
        _told.Clear();

        // The flag is inverted on its way to the library: consent true is told as subjectToGDPR
        // False.
        tapjoy.ChangeConsent(changeConsent);
        Assert.Equal([expected], _told);

        // Consent granted after Initialize does not start the adapter, so the show stays
        // unanswered in both cases.
        tapjoy.ShowVideoForCoin(Variant);
        Step(2);
        Assert.Empty(outcomes);
    }

    [Fact]
    public void The_second_video_placement_waits_for_a_configuration_change_after_the_start()
    {
        StartWith("TJ", ("ZEL_TJ_2ND_VIDEO_PLACEMENT", "TRUE"));
        var tapjoy = Provider<TapjoyProvider>("TJ");
        tapjoy.CacheVideo(Variant);
        StepSeconds(1);
        Assert.True(tapjoy.AreAllPlacementCached());

        // Passes a copy of the same values, so the refresh alone brings the second placement into
        // use. The first video no longer suffices, and another CacheVideo is needed.
        Zelcore.RefreshConfig(new Dictionary<string, string>(Manager.RemoteParameters!));
        Assert.False(tapjoy.AreAllPlacementCached());
        tapjoy.CacheVideo(Variant);
        StepSeconds(1);
        Assert.True(tapjoy.AreAllPlacementCached());
    }

    [Fact]
    public void A_wall_left_without_an_offer_pays_the_nothing_that_its_balance_holds_after_the_next_video()
    {
        StartWith("TJ");
        Zelcore.ShowOfferWall(Variant);
        Step(3);
        CloseAd();
        StepSeconds(1);
        // Closing the wall reports nothing by itself; the zero points are heard only after the
        // video below.
        AssertHeard("");

        ShowVideo();
        WatchToTheEnd();
        StepSeconds(1);
        AssertHeard("reward:1 points:0");
    }

    [Fact]
    public void A_shown_interstitial_stays_cached_and_a_second_show_fails_without_a_new_request()
    {
        StartWith("TJ");
        var tapjoy = Provider<TapjoyProvider>("TJ");
        var requests = new List<string>();
        tapjoy.GetInterstitialRequestEvent += (tag, variant) => requests.Add(variant);
        ShowInterstitial();
        CloseAd();
        StepSeconds(1);
        AssertHeard("ended");
        Assert.Single(requests);

        Assert.True(tapjoy.IsInterstitialCached());
        // ShowAd accepts the request, and the failure follows in a later step, so listening after
        // the call still catches it.
        Assert.True(tapjoy.ShowAd(Variant));
        var outcomes = OutcomesOf(tapjoy);
        Step(2);
        Assert.Equal(["fail"], outcomes);
        Assert.Single(requests);
    }

    TapjoyProvider MadeWith(bool consent)
    {
        Start();
        var tapjoy = new SceneObject(nameof(TapjoyProvider)).AddComponent<TapjoyProvider>();
        // Consent must be set before Initialize, because a later ChangeConsent does not make the
        // adapter answer shows.
        tapjoy.SetConsent(consent);
        tapjoy.Initialize(Manager.Transform, ["sdk-key"]);
        return tapjoy;
    }
}
