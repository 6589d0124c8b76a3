namespace Zel.Tests;

public sealed class RewardedVideoTests : SdkTest
{
    readonly FakeNetwork _a, _b, _c;

    public RewardedVideoTests()
    {
        Start(("VIDEO_SEQUENCE", "C"), ("VIDEO_SEQUENCE_MENU", "A;A2;B;C"), ("OFFER_WALL_SEQUENCE_SHOP", "A;B"));
        (_a, _b, _c) = (AddProvider<FakeNetwork>("A", "also=A2"), AddProvider<FakeNetwork>("B"), AddProvider<FakeNetwork>("C"));
        Zelcore.VideoWillShowEvent += Heard.Add;
        Zelcore.VideoWatchedWithSuccessEvent += reward => Heard.Add($"reward:{reward}");
        Zelcore.FailWhileWathchingVideoEvent += () => Heard.Add("failed");
        Zelcore.VideoWatchingCancelledEvent += () => Heard.Add("cancelled");
    }

    [Fact]
    public void The_first_network_with_a_video_plays_and_its_outcome_is_told_once()
    {
        Zelcore.ShowVideoForCoin("MENU");
        _a.FinishVideo();
        _a.HasFill = false;
        Zelcore.ShowVideoForCoin("MENU");
        _b.CancelVideo();
        Zelcore.ShowVideoForCoin("menu");

        AssertHeard("A reward:1 B cancelled C");
        Assert.Contains("video:default", _c.Calls);
    }

    [Fact]
    public void A_failure_falls_over_to_one_other_network_for_each_request()
    {
        Zelcore.ShowVideoForCoin("MENU");
        _a.FailVideo();
        _b.FailVideo();
        AssertHeard("A B failed");

        Zelcore.ShowVideoForCoin("MENU");
        _a.FailVideo();
        _b.FinishVideo();
        AssertHeard("A B reward:1");
    }

    [Fact]
    public void A_refused_request_fails_at_once()
    {
        Zelcore.BlockAllAds();
        Zelcore.ShowVideoForCoin("MENU");
        Zelcore.BlockAdsAfterBuyingInapp();
        Zelcore.ShowVideoForCoin("MENU", ignoreBlockAllAds: true);
        Zelcore.ShowVideoForCoin("MENU", ignoreBlockAllAds: true);
        AssertHeard("failed A failed");
    }

    [Fact]
    public void Caching_repeats_until_there_is_a_video_but_rests_during_gameplay()
    {
        _c.HasFill = false;
        Zelcore.CacheVideo("other");
        Zelcore.CacheVideo("other");
        Skip(1.6f);
        Zelcore.SetGameState(ZelGameState.gameplay);
        Skip(1.6f);
        Zelcore.SetGameState(ZelGameState.main_menu);
        _c.HasFill = true;
        Skip(1.6f);
        _c.HasFill = false;
        Skip(1.6f);

        Assert.Equal(2, _c.Calls.Count(call => call == "cacheVideo"));
    }

    [Fact]
    public void An_offer_wall_holds_the_screen_and_points_are_summed()
    {
        Zelcore.FailWhileShowingOfferWallEvent += () => Heard.Add("noWall");
        Zelcore.GetAllOfferWallPointsEvent += sum => Heard.Add($"sum:{sum}");
        Zelcore.FailToGetOfferWallPointsEvent += () => Heard.Add("noPoints");

        Zelcore.ShowOfferWall("other");
        Zelcore.ShowOfferWall("SHOP");
        Zelcore.ShowVideoForCoin("MENU");
        _a.CloseWall();
        AssertHeard("noWall failed");

        Zelcore.GetOfferWallPoints("SHOP");
        _a.GivePoints(5);
        _b.GivePoints(7);
        Zelcore.GetOfferWallPoints("SHOP");
        _a.RefusePoints();
        _b.RefusePoints();
        AssertHeard("sum:12 noPoints");
    }
}
