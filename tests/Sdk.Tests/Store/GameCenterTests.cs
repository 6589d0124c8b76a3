/*
 * Checks the game-service side of Zelcore and its AndroidGameCenterProvider on a simulated phone:
 * sign-in, achievements, leaderboards, saved games and the shipped settings asset. The constructor
 * hooks Zelcore's events before a test calls Start, and the handlers write what they hear into
 * _heard, which many assertions then compare as a list. Sheets open and close as a test steps
 * time, so half a second is stepped around a click. Tests that depend on switches or logging build
 * a provider of their own after Start and initialize it themselves.
 */
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Settings;
using Zel.Store;

namespace Zel.Tests;

public sealed class GameCenterTests : SdkTest
{
    readonly List<string> _heard = [];

    public GameCenterTests()
    {
        // The stored sign-in value is read while the event is being raised, so "in 1" can only be
        // recorded if the preference was written before the listeners were told.
        Zelcore.LoginInGCSuccessfullEvent += () => _heard.Add($"in {Preferences.GetInt(AndroidGameCenterProvider.AutoSignInKey)}");
        Zelcore.LoginInGCFailEvent += () => _heard.Add($"failed {Preferences.GetInt(AndroidGameCenterProvider.AutoSignInKey)}");
        Zelcore.LoggedOutGC += () => _heard.Add($"out {Preferences.GetInt(AndroidGameCenterProvider.AutoSignInKey)}");
        Zelcore.LoadCloudSuccessEvent += bytes => _heard.Add($"loaded {string.Join(",", bytes)}");
    }

    /// <summary>
    /// Cancelling gives "failed 0", signing in gives "in 1" and the first log-out gives "out 0".
    /// The second log-out adds no line, because nobody is signed in any more.
    /// </summary>
    [Fact]
    public void Signing_in_and_out_is_remembered_for_the_next_start_before_anyone_hears_of_it()
    {
        Start();
        Zelcore.GameCenterLogIn();
        StepSeconds(0.5f);
        Click("Cancel");
        StepSeconds(0.5f);
        SignIn();
        Zelcore.GameCenterLogOut();
        Zelcore.GameCenterLogOut();

        Assert.Equal(["failed 0", "in 1", "out 0"], _heard);
        Assert.False(Zelcore.GameCenterIsSignedIn());
        Assert.Equal("none", Zelcore.GetGameCenterPlayerId());
    }

    [Fact]
    public void Only_a_device_that_signed_in_before_signs_in_by_itself_once_the_layer_is_ready()
    {
        Start();
        StepSeconds(1);
        // With no earlier sign-in on the device, a full second passes without a sign-in sheet and
        // without any event.
        Assert.Null(Sheet.Top);
        Assert.Empty(_heard);
        SignIn();

        Restart();
        List<string> heard = [];
        // Hooked between Restart and Start, so that a sign-in the layer makes by itself during
        // start-up cannot be missed.
        Zelcore.LoginInGCSuccessfullEvent += () => heard.Add("in");
        Start();
        StepSeconds(1);

        Assert.Equal(["in"], heard);
        // The automatic sign-in must leave no sheet open: nothing was clicked after the restart.
        Assert.Null(Sheet.Top);
        Assert.True(Zelcore.GameCenterIsSignedIn());
    }

    /// <summary>
    /// An expected null means that no setting comes out at all. That holds for broken JSON, for a
    /// string where a boolean belongs and for the literal null, while an extra field such as minSdk
    /// does no harm.
    /// </summary>
    [Theory]
    [InlineData("""{"isUsingCloudSave":true}""", true)]
    [InlineData("""{"isUsingCloudSave":false,"minSdk":21}""", false)]
    [InlineData("{", null)]
    [InlineData("""{"isUsingCloudSave":"yes"}""", null)]
    [InlineData("null", null)]
    public void A_shipped_settings_asset_counts_only_when_it_reads_as_one(string text, bool? isUsingCloudSave)
    {
        string file = Path.Combine(Content.Folder, "sdk", "AndroidManifestDefinition.json");
        File.WriteAllText(file, text);
        try
        {
            Assert.Equal(isUsingCloudSave, AndroidManifestDefinition.Load()?.isUsingCloudSave);
        }
        finally
        {
            // The file lies in the content folder that the program reads, so it is removed even
            // when the assertion fails; a later test could otherwise load it.
            File.Delete(file);
        }
    }

    /// <summary>
    /// Each request while signed out brings up the sign-in sheet, and cancelling it does not drop
    /// the request. With times = 2, the sign-in opens Achievements twice, and each press of Back
    /// closes one of them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Achievements_asked_for_while_signed_out_open_at_the_next_sign_in_once_a_request(int times)
    {
        Start();
        for (int i = 0; i < times; i++)
        {
            Zelcore.ShowAchievements();
            StepSeconds(0.5f);
            Click("Cancel");
            StepSeconds(0.5f);
        }

        Assert.Null(Sheet.Top);

        SignIn();
        for (int i = 0; i < times; i++)
        {
            Assert.Equal("Achievements", Sheet.Top?.SceneObject.Name);
            PressBack();
            StepSeconds(0.5f);
        }

        Assert.Null(Sheet.Top);
    }

    [Fact]
    public void Achievements_wait_while_a_popup_covers_the_game()
    {
        Start();
        SignIn();
        Zelcore.PopupButtonClickEvent += button => _heard.Add(button);
        Zelcore.ShowPopup("Title", "Message", ["Fine"]);
        StepSeconds(0.5f);
        Zelcore.ShowAchievements();
        StepSeconds(0.5f);
        // Tests for "not Achievements" instead of "no sheet", since the popup itself may be what
        // is on top.
        Assert.NotEqual("Achievements", Sheet.Top?.SceneObject.Name);

        Click("Fine");
        // The button's event marks the popup as answered. Asking again before it arrives could
        // still run into the popup.
        StepUntil(() => _heard.Contains("Fine"));
        Zelcore.ShowAchievements();
        StepSeconds(0.5f);
        Assert.Equal("Achievements", Sheet.Top?.SceneObject.Name);
    }

    // While every ad is blocked the check lets the game service through at once, before it asks about popups or purchases.
    [Fact]
    public void Achievements_open_over_a_popup_while_all_ads_are_blocked()
    {
        Start();
        SignIn();
        Zelcore.ShowPopup("Title", "Message", ["Fine"]);
        StepSeconds(0.5f);
        // The popup is still open here, so the blocked ads are the one difference from the test
        // above, where the same request showed nothing.
        Zelcore.BlockAllAds();

        Zelcore.ShowAchievements();
        StepSeconds(0.5f);

        Assert.Equal("Achievements", Sheet.Top?.SceneObject.Name);
    }

    [Fact]
    public void Each_save_keeps_its_own_bytes()
    {
        Start();
        SignIn();
        byte[] first = [1, 2], second = [3];
        Zelcore.SaveGame("first", first);
        Zelcore.SaveGame("second", second);
        // Changes the caller's array after SaveGame has returned but before any time is stepped.
        // Loading "1,2" instead of "9,2" shows that the bytes were taken during the call.
        first[0] = 9;
        StepSeconds(0.5f);

        Zelcore.LoadGameData("first");
        StepSeconds(0.5f);
        Zelcore.LoadGameData("second");
        StepSeconds(0.5f);

        Assert.Equal(["loaded 1,2", "loaded 3"], _heard.Where(line => line.StartsWith("loaded", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Each row breaks one condition for opening a save: nobody signed in, cloud saving switched
    /// off, or a service that fails. The status at the end of the log line tells the three apart,
    /// while the game hears the same failure event.
    /// </summary>
    [Theory]
    [InlineData(false, "TRUE", Conduct.Answer, "AuthenticationError")]
    [InlineData(true, "FALSE", Conduct.Answer, "InternalError")]
    [InlineData(true, "TRUE", Conduct.Fail, "TimeoutError")]
    public void A_saved_game_that_does_not_open_for_reading_is_logged_with_how_it_failed(
        bool isSignedIn, string useCloudSave, Conduct conduct, string status)
    {
        Start(("ZEL_USE_CLOUD_SAVE", useCloudSave));
        if (isSignedIn)
            SignIn();
        // The manager's adapter was configured before the remote values came; a fresh one reads them.
        new SceneObject("GameCenter").AddComponent<AndroidGameCenterProvider>().Initialize();
        Zelcore.LoadCloudFailEvent += () => _heard.Add("load failed");
        ZelLogger.DEBUG = true;
        // Set after the sign-in, which needs a service that answers.
        Phone.GameService.Conduct = conduct;

        Zelcore.LoadGameData("slot");
        StepSeconds(0.5f);

        Assert.Equal("load failed", _heard[^1]);
        Assert.Contains(Logs, entry => entry.Text.EndsWith("-----> SAVED GAME SELECTED FAILED" + status, StringComparison.Ordinal));
    }

    /// <summary>
    /// The logging switch is set before the new provider is initialized, because Initialize is
    /// where the service picks it up. The log is then cleared, so that just the request from
    /// LoadGameData is judged.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_service_writes_its_requests_to_the_log_only_while_the_layer_logs(bool debug)
    {
        Start(("ZEL_USE_CLOUD_SAVE", "TRUE"));
        SignIn();
        ZelLogger.DEBUG = debug;
        new SceneObject("GameCenter").AddComponent<AndroidGameCenterProvider>().Initialize();
        Logs.Clear();

        Zelcore.LoadGameData("slot");
        StepSeconds(0.5f);

        Assert.Equal(debug, Logs.Any(entry => entry.Text == "Game service: open saved game slot"));
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 99.9 adds 99 steps and 0.9 still sends a request, with
    /// 0 steps. 100.5 is above a hundred but not equal to it, so it adds 100 steps instead of
    /// reporting progress.
    /// </summary>
    [Theory]
    [InlineData(100f, "report progress 100 of ach_first_win")]
    [InlineData(100.5f, "increment ach_first_win by 100")]
    [InlineData(99.9f, "increment ach_first_win by 99")]
    [InlineData(0.9f, "increment ach_first_win by 0")]
    public void Only_exactly_a_hundred_percent_unlocks_an_achievement_and_any_other_share_adds_its_whole_steps(float percent, string request)
    {
        Start();
        Local["FirstWin"] = "ach_first_win";
        ZelLogger.DEBUG = true;
        var adapter = new SceneObject("GameCenter").AddComponent<AndroidGameCenterProvider>();
        adapter.Initialize();
        Logs.Clear();

        adapter.ReportAchievement("FirstWin", percent);
        adapter.ReportAchievement("Unlisted", percent);

        // Comparing with a list of one also proves that the unlisted achievement sent no request
        // to the service; it leaves just the log line checked below.
        Assert.Equal([request], Logs.Select(entry => entry.Text).Where(text => text.StartsWith("Game service:", StringComparison.Ordinal))
            .Select(text => text["Game service: ".Length..]));
        Assert.Contains(Logs, entry => entry.Text.EndsWith(
            "Zelcore dont have achievement=Unlisted in file with local parameters, please add this tag to local parameters file",
            StringComparison.Ordinal));
    }

    [Fact]
    public void A_sign_out_inside_the_leaderboards_is_noticed_once_on_the_return_to_the_game()
    {
        Start();
        SignIn();
        Zelcore.ShowLeaderboards(LeaderboardTimeScope.all);
        StepSeconds(0.5f);
        Assert.Equal("Leaderboards", Sheet.Top?.SceneObject.Name);
        // Signs out at the phone's service and not through Zelcore, so the layer has to find out
        // by itself.
        Phone.GameService.SignOut();
        PressBack();
        StepSeconds(0.5f);
        // Half a second after the return the sign-out is not yet noticed. It comes within the next
        // steps, and leaving the game for a while afterwards must not report it a second time.
        Assert.DoesNotContain("out 0", _heard);

        StepSeconds(1);
        LeaveFor(5);
        StepSeconds(2);

        Assert.Equal(["in 1", "out 0"], _heard);
    }

    /// <summary>
    /// Needs a started layer with nobody signed in, since it clicks a button on the sign-in sheet.
    /// The last half second lets the sheet close and the success event arrive.
    /// </summary>
    void SignIn()
    {
        Zelcore.GameCenterLogIn();
        StepSeconds(0.5f);
        Click("Sign in");
        StepSeconds(0.5f);
    }
}
