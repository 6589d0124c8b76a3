namespace Zel.Tests;

public sealed class DisplayAdTests : SdkTest
{
    readonly FakeNetwork _a, _b;

    public DisplayAdTests()
    {
        Start(("AD_SEQUENCE", "A;B"), ("AD_SEQUENCE_FALLBACK", "A;B"), ("AD_SEQUENCE_MAIN_MENU", "B"), ("ZEL_AD_INTERVAL", "30"),
            ("BANNER_SEQUENCE", "A!1;B"), ("MORE_GAMES_SEQUENCE", "A"));
        (_a, _b) = (AddProvider<FakeNetwork>("A"), AddProvider<FakeNetwork>("B"));
        Zelcore.EndOfAdEvent += () => Heard.Add("end");
        Zelcore.AdFailEvent += () => Heard.Add("failed");
    }

    [Fact]
    public void One_interstitial_shows_at_a_time_and_the_next_waits_for_its_interval()
    {
        _a.HasFill = false;
        Zelcore.ShowAdIfPossible();
        Zelcore.ShowAdWithVariant("any", alwaysShow: true);
        _b.EndAd();
        Zelcore.ShowAdWithVariant(AdVariant.main_menu);
        AssertHeard("failed end failed");

        Skip(30);
        Zelcore.ShowAdWithVariant(AdVariant.main_menu);
        Assert.Equal(["ad:STANDARD", "ad:MAIN_MENU"], _b.Calls[1..]);
    }

    [Fact]
    public void A_failed_interstitial_gets_one_replacement()
    {
        _a.FailAd();
        Zelcore.ShowAdIfPossible();
        _a.FailAd();
        Assert.Contains("ad:FALLBACK", _b.Calls);
        AssertHeard("");

        _b.FailAd();
        AssertHeard("failed");
        Assert.False(Zelcore.IsAdVisible());
    }

    [Fact]
    public void An_ad_that_ends_before_its_call_returns_frees_the_screen()
    {
        _a.EndsAtOnce = true;
        Zelcore.ShowAdIfPossible();
        Step();

        AssertHeard("end");
        Assert.False(Zelcore.IsAdVisible());
    }

    [Fact]
    public void A_network_that_never_loads_is_banned_for_a_while()
    {
        _b.HasFill = false;
        for (int i = 0; i < 5; i++)
            Zelcore.CacheAdWithVariant("MAIN_MENU");
        Assert.Equal(3, _b.Calls.Count(call => call == "cacheAd"));

        Skip(60);
        Zelcore.CacheAdWithVariant("MAIN_MENU");
        Assert.Equal(4, _b.Calls.Count(call => call == "cacheAd"));
    }

    [Fact]
    public void A_banner_makes_way_and_comes_back_until_it_is_hidden()
    {
        Zelcore.ShowBanner();
        Zelcore.ShowBanner(BannerPosition.up_left);
        Note();
        Zelcore.ShowMoreGames();
        Note();
        _a.EndMoreGames();
        Note();
        Zelcore.HideBanner();
        Zelcore.UnlockAllAds();
        Note();
        AssertHeard("True False True False");

        void Note() => Heard.Add($"{_a.IsBannerShowed}");
    }

    [Fact]
    public void A_banner_that_keeps_failing_gives_way_to_the_next()
    {
        Zelcore.ShowBanner();
        for (int i = 0; i < 3; i++)
        {
            Assert.True(_a.IsBannerShowed);
            _a.LoseBanner();
            Skip(15);
        }

        Assert.Equal((false, true), (_a.IsBannerShowed, _b.IsBannerShowed));
    }

    [Theory]
    [InlineData(30, true, false)]
    [InlineData(90, false, false)]
    [InlineData(90, true, true)]
    public void A_long_absence_ends_in_an_ad_unless_the_game_forbids_it(float seconds, bool isActive, bool showsAd)
    {
        Zelcore.IsBackgroundAdActive = isActive;
        LeaveFor(seconds);
        Assert.Equal(showsAd, Zelcore.IsAdVisible());
    }
}
