namespace Zel.Tests;

/// <summary>Whatever the network does, a show ends in one outcome and leaves the screen free for the next.</summary>
public sealed class AdapterTableTests : AdTest
{
    // Longer than any adapter waits for a report that may not come.
    const float Aftermath = 4;

    static readonly AdSupply[] Supplies = [AdSupply.Fill, AdSupply.NoFill, AdSupply.Error, AdSupply.Unplayable];

    public static IEnumerable<object[]> Tags(AdFormat format) =>
        Adapters.All.Where(adapter => adapter.Formats.Contains(format)).Select(adapter => new object[] { adapter.Tag });

    public static IEnumerable<object[]> Cases(AdFormat format) =>
        Tags(format).SelectMany(_ => Supplies, (tag, supply) => new[] { tag[0], supply });

    [Theory]
    [MemberData(nameof(Cases), AdFormat.Video)]
    public void A_video_rewards_only_when_it_has_played(string tag, AdSupply supply)
    {
        var adapter = Prepare(tag, supply);
        ShowVideo();
        if (supply == AdSupply.Fill)
            WatchToTheEnd();

        // The ask before the show has loaded a video, or failed to; an adapter may report that failure before the show's own.
        string[] expected = supply switch
        {
            AdSupply.Fill => [$"reward:{adapter.Reward}"],
            AdSupply.NoFill or AdSupply.Error when adapter.LoadFailureFails => ["failed", "failed"],
            AdSupply.Unplayable => [adapter.BrokenVideo],
            _ => ["failed"],
        };
        Assert.Equal(expected, Outcomes());
    }

    [Theory]
    [MemberData(nameof(Tags), AdFormat.Video)]
    public void A_video_closed_early_ends_as_its_network_has_it_and_the_next_one_plays(string tag)
    {
        var adapter = Prepare(tag, AdSupply.Fill);
        ShowVideo();
        StepSeconds(2);
        CloseAd();
        Assert.Equal(adapter.EarlyClose, OnlyOutcome());

        ShowVideo();
        WatchToTheEnd();
        Assert.Equal($"reward:{adapter.Reward}", OnlyOutcome());
    }

    // The menu asks after videos now and then, also while one plays.
    [Theory]
    [MemberData(nameof(Tags), AdFormat.Video)]
    public void A_video_asked_after_while_it_plays_still_plays_to_its_reward(string tag)
    {
        var adapter = Prepare(tag, AdSupply.Fill);
        ShowVideo();
        for (int ask = 0; ask < 3; ask++)
        {
            Zelcore.IsAnyVideoAdAvaileable(Variant);
            StepSeconds(1);
        }

        WatchToTheEnd();
        Assert.Equal($"reward:{adapter.Reward}", OnlyOutcome());
    }

    [Theory]
    [MemberData(nameof(Cases), AdFormat.Interstitial)]
    public void An_interstitial_ends_once(string tag, AdSupply supply)
    {
        var adapter = Prepare(tag, supply);
        ShowInterstitial();
        StepSeconds(1);
        if (supply == AdSupply.Fill)
            Assert.True(Sheet.Top != null || Provider<IAdsProvider>(tag).IsAdShowed, "Nothing was shown.");
        CloseAd();
        if (supply == AdSupply.Unplayable && adapter.BrokenStaysUp)
        {
            Assert.Equal(["noAd", "ended"], Outcomes());
            return;
        }

        // Some networks do not tell an ad that broke from one that was closed.
        string[] allowed = supply switch { AdSupply.Fill => ["ended"], AdSupply.Unplayable => ["ended", "noAd"], _ => ["noAd"] };
        Assert.Contains(OnlyOutcome(), allowed);
    }

    [Theory]
    [MemberData(nameof(Cases), AdFormat.Banner)]
    public void A_banner_shows_only_with_fill_and_goes_when_hidden(string tag, AdSupply supply)
    {
        Prepare(tag, supply);
        Zelcore.ShowBannerWithVariant(Variant);
        StepSeconds(2);
        Assert.Equal(supply == AdSupply.Fill, Phone.Ads.Banner != null);

        Zelcore.HideBanner();
        StepSeconds(1);
        Assert.Null(Phone.Ads.Banner);
        // MdotM's flag tells that a banner was asked for and has neither failed nor been clicked, which a hide leaves true.
        Assert.Equal(tag == "MM" && supply == AdSupply.Fill, Provider<IBannerProvider>(tag).IsBannerShowed);
        AssertHeard("");
    }

    [Theory]
    [MemberData(nameof(Cases), AdFormat.OfferWall)]
    public void An_offer_wall_ends_once_and_pays_its_points(string tag, AdSupply supply)
    {
        Prepare(tag, supply);
        Zelcore.ShowOfferWall(Variant);
        if (supply == AdSupply.Fill)
        {
            Click("+40 points");
            Click("+15 points");
            CloseAd();
        }

        // Tapjoy asks for the wall's points only after its next video.
        if (tag == "TJ" && supply == AdSupply.Fill)
        {
            ShowVideo();
            WatchToTheEnd();
            Assert.Equal("reward:1", Heard[0]);
            Heard.RemoveAt(0);
            Assert.Equal("points:55", OnlyOutcome());
            return;
        }

        Assert.Equal(supply == AdSupply.Fill ? "points:55" : "noWall", OnlyOutcome());
    }

    Adapter Prepare(string tag, AdSupply supply)
    {
        var adapter = Adapters.All.Single(adapter => adapter.Tag == tag);
        Phone.Ads.SetSupply(supply);
        StartWith(tag, ("ZEL_PROVIDER_QUEUE", adapter.Needs));
        return adapter;
    }

    string OnlyOutcome() => Assert.Single(Outcomes());

    string[] Outcomes()
    {
        StepSeconds(Aftermath);
        string[] outcomes = [.. Heard];
        Heard.Clear();

        Assert.Null(Sheet.Top);
        Assert.True(Manager.IsShowingBannerPossible(), "An ad block is still held.");
        Assert.False(AreTouchesHeld, "Touches are still held.");
        return outcomes;
    }
}
