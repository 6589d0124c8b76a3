/*
 * Checks how the cross-promotion video player reports back to the game, and how the plug-in for
 * installed apps hands over its list. Listen turns five events of the manager into words in Heard,
 * so a test compares both which reports arrived and in what order. Reports are either sent by name
 * to the manager's scene object or provoked by driving the player through simulated time and
 * clicks. The plug-in tests read the list from the log line that announces it.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;
using Vornex.Vendors.Promo;
using Zel.CrossPromo;
using Zel.Placements;

namespace Zel.Tests;

public class CrossPromoVideoTests : SdkTest
{
    const string Stream = "http://promo.vornex.invalid/crosspromo/trailer";

    /// <summary>
    /// Has to run before the video does, because the words are gathered from the events of the
    /// manager spawned here. The manager is returned for tests that send it reports themselves.
    /// </summary>
    CrossPromoAdsManager Listen()
    {
        var manager = Spawn<CrossPromoAdsManager>();
        manager.CrossPromoAdsManagerVideoClickEvent += () => Heard.Add("click");
        manager.CrossPromoAdsManagerVideoSuccessEvent += () => Heard.Add("success");
        manager.CrossPromoAdsManagerVideoCloseEvent += () => Heard.Add("close");
        manager.CrossPromoAdsManagerVideoFailEvent += () => Heard.Add("fail");
        manager.CrossPromoAdsManagerVideoCanceledEvent += () => Heard.Add("canceled");
        return manager;
    }

    [Fact]
    public void The_player_is_given_the_stream_with_its_duration_and_exit_time_as_text()
    {
        CrossPromoAdsBinding.LoadStream(Stream, 30, 5, "true");
        Assert.Equal((Stream, 30, 5), CPVideoPlayerPlugin.Loaded);
    }

    [Fact]
    public void Handing_a_stream_to_the_player_and_starting_it_writes_no_line_of_its_own_even_while_debugging()
    {
        Start();
        ZelLogger.DEBUG = true;
        // Counted after the start and after the switch, so that start-up lines stay out of the
        // comparison.
        int before = Logs.Count;
        CrossPromoAdsBinding.LoadStream(Stream, 30, 5, "true");
        CrossPromoAdsBinding.ShowVideo();
        Assert.Equal([], Logs.Skip(before).Select(entry => entry.Text));
    }

    [Theory]
    [InlineData("VideoClicked", "click")]
    [InlineData("VideoSuccess", "success")]
    [InlineData("VideoClose", "close")]
    [InlineData("VideoFail", "fail")]
    [InlineData("VideoCanceled", "canceled")]
    public void A_report_of_the_player_raises_its_event_once_for_each_listener(string report, string heard)
    {
        var manager = Listen();
        // The click event alone gets a second listener, so two click reports give four words
        // (click, second, click, second) and two reports of another kind give two.
        manager.CrossPromoAdsManagerVideoClickEvent += () => Heard.Add("second");
        manager.SceneObject.SendMessage(report, "");
        manager.SceneObject.SendMessage(report, "ignored text");
        Assert.Equal(report == "VideoClicked" ? [heard, "second", heard, "second"] : [heard, heard], Heard);
    }

    [Theory]
    [InlineData("VideoClicked", "CrossPromoAdsManager : CrossPromoAds Video Click")]
    [InlineData("VideoSuccess", "CrossPromoAdsManager : CrossPromoAds Video Success")]
    [InlineData("VideoClose", "CrossPromoAdsManager : CrossPromoAds Video Close")]
    [InlineData("VideoFail", "CrossPromoAdsManager : CrossPromoAds Video Fail")]
    [InlineData("VideoCanceled", "CrossPromoAdsManager : CrossPromoAds Video Canceled")]
    public void A_report_of_the_player_writes_its_own_line_only_while_debugging(string report, string line)
    {
        Start();
        var manager = Listen();
        ZelLogger.DEBUG = false;
        int before = Logs.Count;
        manager.SceneObject.SendMessage(report, "");
        Assert.DoesNotContain(Logs.Skip(before), entry => entry.Text.Contains(line, StringComparison.Ordinal));

        ZelLogger.DEBUG = true;
        manager.SceneObject.SendMessage(report, "");
        // The count was taken before both reports, so this covers the two together: the silent one
        // adds nothing and the one sent while debugging adds a single line.
        Assert.Single(Logs.Skip(before), entry => entry.Text.Contains(line, StringComparison.Ordinal));
    }

    [Fact]
    public void A_stream_that_does_not_load_fails_the_video()
    {
        Start();
        Listen();
        // The path is that of Stream. With a 404 behind it the player has nothing to show, so the
        // failure has to arrive as an event while no picture is left on screen.
        Serve("/crosspromo/trailer", "", status: 404);
        CrossPromoAdsBinding.LoadStream(Stream, 4, 2, "");
        CrossPromoAdsBinding.ShowVideo();
        StepUntil(() => Heard.Count > 0);
        Assert.Equal(["fail"], Heard);
        Assert.Null(CPVideoPlayerPlugin.OnScreen);
    }

    [Fact]
    public void The_player_can_be_left_only_after_the_exit_time_and_leaving_before_the_end_cancels()
    {
        Listen();
        bool isClosed = false;
        var player = VideoPlayerSheet.Open(Texture.White, duration: 4, exitTime: 2, () => isClosed = true);
        // One second is short of the exit time of 2, so the back button must leave the player
        // open.
        StepSeconds(1);
        PressBack();
        Assert.False(player.CanClose || isClosed);

        // Now 1 + 1.5 = 2.5 seconds have passed: beyond the exit time of 2, yet before the end at
        // 4, which is why closing counts as canceled.
        StepSeconds(1.5f);
        Click(player.PictureButton);
        Click(player.CloseButton);
        StepUntil(() => Heard.Contains("canceled"));
        Assert.Equal(["click", "canceled"], Heard);
        Assert.True(isClosed);
    }

    [Fact]
    public void A_video_played_to_its_end_succeeds_and_then_closes()
    {
        Listen();
        var player = VideoPlayerSheet.Open(Texture.White, duration: 2, exitTime: 1, () => { });
        // Closing only after the end is what turns the outcome from canceled into success followed
        // by close.
        StepUntil(() => player.IsFinished);
        Click(player.CloseButton);
        StepUntil(() => Heard.Contains("close"));
        Assert.Equal(["success", "close"], Heard);
    }
}

public class DiscoverAppsTests : SdkTest
{
    readonly List<string> _received = [];

    /// <summary>
    /// Subscribed in the constructor, before a test can add the component, so no report is missed.
    /// The prefix is cut off, which leaves the bare list text to compare.
    /// </summary>
    public DiscoverAppsTests() => Log.Logged += entry =>
    {
        if (entry.Text.StartsWith("Received appData: ", StringComparison.Ordinal))
            _received.Add(entry.Text["Received appData: ".Length..]);
    };

    [Theory]
    [InlineData("Allow", "[\"invalid.vornex.moss\",\"invalid.vornex.vornex\"]")]
    [InlineData("Don't allow", "[]")]
    public void The_plug_in_reports_the_installed_apps_only_when_the_player_allows_it(string answer, string expected)
    {
        Phone.Utilities.InstalledApps.Clear();
        // The moss app is added second but expected first, so the reported list does not follow
        // the order of insertion.
        Phone.Utilities.InstalledApps.UnionWith(["invalid.vornex.vornex", "invalid.vornex.moss"]);
        new SceneObject(DiscoverAppsPlugin.Receiver).AddComponent<DiscoverApps>();
        Click(answer);
        StepUntil(() => _received.Count > 0);
        Assert.Equal([expected], _received);
        Assert.NotNull(DiscoverApps.discoverAppsPlugin);
    }

    [Fact]
    public void A_plug_in_that_cannot_be_reached_fails_the_caller()
    {
        // Set before init is called, so that the call itself meets the failure and the exception
        // comes out to its caller.
        DiscoverAppsPlugin.Conduct.Conduct = Conduct.Fail;
        Assert.Throws<DeviceException>(DiscoverApps.init);
    }
}
