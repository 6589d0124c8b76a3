/*
 * Runs the Android manager and its utilities bridge against a simulated phone. Phone, Web, Remote
 * and Local decide what the device has and answers, and a Conduct makes one of its services answer
 * or fail. Whatever start-up reads or reports must be set or subscribed to before Start. Results
 * are then read from Heard, which AssertHeard empties, and from the log.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Engine.Web;
using Zel.Placements;

namespace Zel.Tests;

public sealed class AndroidManagerTests : SdkTest
{
    [Fact]
    public void The_installed_apps_are_reported_two_frames_later_in_the_order_asked()
    {
        Start();
        Phone.Utilities.InstalledApps.Add("duz.whatsapp");
        Zelcore.CheckAppsInstalledEvent += apps => Heard.Add(string.Join(',', apps));

        // The app's own identifier is found without being listed as installed, and "not.there" is
        // left out of the answer.
        Zelcore.CheckThatAppsAreInstalled(["duz.whatsapp", "not.there", Application.Identifier]);
        Step();
        AssertHeard("");
        Step(2);
        AssertHeard($"duz.whatsapp,{Application.Identifier}");
        Assert.True(Zelcore.IsWhatsAppAvailable());
    }

    [Fact]
    public void A_phone_without_any_network_reports_no_installed_app_and_at_once()
    {
        Start();
        Zelcore.CheckAppsInstalledEvent += apps => Heard.Add($"[{string.Join(',', apps)}]");
        // No server means no network. The app itself, which is otherwise found, is then missing
        // too, and the empty answer comes within the call.
        Web.Server = null;

        Zelcore.CheckThatAppsAreInstalled([Application.Identifier]);
        AssertHeard("[]");
    }

    [Fact]
    public void The_lookup_variant_counts_an_app_whose_store_product_the_phone_has_and_a_failed_lookup_as_missing()
    {
        Start();
        ZelLogger.DEBUG = true;
        // Store id 11 leads to com.maker.tanks, 22 to com.maker.boats, and 33 gets a 404.
        Serve("/lookup", request => request.Target.Contains("id=11", StringComparison.Ordinal)
            ? (200, """{"results":[{"bundleId":"com.maker.tanks"}]}""")
            : request.Target.Contains("id=22", StringComparison.Ordinal) ? (200, """{"results":[{"bundleId":"com.maker.boats"}]}""") : (404, ""));
        // The lookup compares the last part of the bundle id. "tanks" is installed, so 11 is
        // reported by its store id; "boats" is not, and the failed lookup for 33 counts as missing
        // and is logged.
        Phone.Utilities.InstalledApps.Add("tanks");
        Zelcore.CheckAppsInstalledEvent += apps => Heard.Add($"[{string.Join(',', apps)}]");

        var manager = (AndroidZelcore)Manager;
        manager.CheckAppsInstalled(["11", "22", "33"]);
        AssertHeard("");
        StepUntil(() => Heard.Count > 0);
        AssertHeard("[11]");
        Assert.Contains(Logs, entry => entry.Text.EndsWith("itunes info about app 33", StringComparison.Ordinal));

        // An empty question still gets an answer, so a caller waiting for the event is not left
        // hanging.
        manager.CheckAppsInstalled([]);
        Step();
        AssertHeard("[]");
        Assert.Equal("", AndroidZelcore.GetProductNameFromAppInfo("""{"resultCount":0}"""));
    }

    [Theory]
    [InlineData("Facebook_appId", false)]
    [InlineData("GoogleTrackingID", false)]
    [InlineData("isLandscape", false)]
    [InlineData("xmlUrl", false)]
    [InlineData("debug", true)]
    [InlineData("ZEL_LOG_LEVEL", true)]
    public void A_local_list_needs_its_required_keys_and_one_without_debug_turns_the_debug_log_off(string missing, bool parses)
    {
        Start();
        // A copy, so removing a key does not touch the shared Local list.
        var list = new Dictionary<string, string>(Local) { ["debug"] = "true", ["ZEL_LOG_LEVEL"] = "higher" };
        list.Remove(missing);

        Assert.Equal(parses, ((AndroidZelcore)Manager).ParsePlist(list));
        // Without its key the debug log goes off although the list parses, and a missing log level
        // falls back to NORMAL. With any other key missing, both keep the values given in the
        // list.
        Assert.Equal(missing != "debug", ZelLogger.DEBUG);
        Assert.Equal(missing == "ZEL_LOG_LEVEL" ? ZelLogLevel.NORMAL : ZelLogLevel.HIGHER, ZelLogger.LogLevel);
    }

    [Theory]
    [InlineData("P", false)]
    [InlineData("P;RTA", true)]
    public void The_rate_prompt_is_made_only_for_a_sequence_that_uses_it_beside_one_more_games_and_one_empty_provider(
        string sequence, bool hasRatePrompt)
    {
        Start(("AD_SEQUENCE", sequence));
        var registry = Manager.Providers;

        Assert.Equal(hasRatePrompt, registry["RTA"] is RTAProvider);
        // Several names lead to one object, for the rate prompt here and for the empty provider
        // below. A second instance under another name would keep state of its own.
        Assert.Same(registry["RTA"], registry["Rate"]);
        Assert.IsType<QelvoMoreGamesProvider>(registry["MG"]);
        Assert.Single(Scenes.FindAll<QelvoMoreGamesProvider>());
        var empty = Assert.IsType<EmptyAdProvider>(registry["Empty"]);
        Assert.Same(empty, registry["empty"]);
        Assert.Same(empty, registry["EMPTY"]);
    }

    [Fact]
    public void The_store_link_and_the_pause_request_come_from_the_phone()
    {
        Start();
        Zelcore.ZelcoreMakePauseEvent += () => Heard.Add("pause");
        Scenes.Find<AndroidPauseCollector>()!.CollectPause();

        AssertHeard("pause");
        Assert.Equal($"market://details?id={Local["appId"]}", Zelcore.GetAppLink());
    }

    [Fact]
    public void The_social_network_operations_reach_its_adapter()
    {
        Start();
        // The adapter needs some steps to get ready, so login has to wait for it.
        StepUntil(Zelcore.IsFacebookInitialized);
        Zelcore.FacebookLoginCompletedWithResultEvent += _ => Heard.Add("logged in");
        Assert.False(Zelcore.IsFacebookLoggedIn());

        Zelcore.FacebookLogin();
        Click("Continue");
        AssertHeard("logged in");
        Assert.True(Zelcore.IsFacebookLoggedIn());
        Assert.NotEqual("", Zelcore.FacebookUserId());

        Zelcore.FacebookLogout();
        // Logging out takes effect within the call and clears the access token together with the
        // login state.
        Assert.Equal((false, ""), (Zelcore.IsFacebookLoggedIn(), Zelcore.FacebookAccessToken()));
    }

    [Fact]
    public void A_phone_without_a_twitter_adapter_cannot_tweet_and_passes_the_tweets_over_in_silence()
    {
        Start();
        ZelLogger.DEBUG = true;
        // Drops the lines of start-up, so the log can be required to be empty after the four
        // tweets even with debugging on.
        Logs.Clear();
        Zelcore.Tweet("Won");
        Zelcore.Tweet("Won", "shot.png");
        Zelcore.Tweet("Won", "shot.png", "https://vornex.example");
        Zelcore.TweetWithUrlGraphic("Won", "https://vornex.example/shot.png", "https://vornex.example");
        ZelLogger.DEBUG = false;

        Assert.False(Zelcore.CanUserTweet());
        Assert.Empty(Logs);
        Assert.Empty(Phone.Twitter.Posted);
    }

    [Fact]
    public void A_review_is_asked_for_on_the_apps_store_page()
    {
        Start();
        Uri? opened = null;
        // The handler is static, so it is put back in the finally block. Otherwise a failing call
        // would leave this test's handler in place for later tests.
        var before = Application.DeviceLinkHandler;
        Application.DeviceLinkHandler = url => opened = url;
        try
        {
            Zelcore.DisplayAppReviewPage("vornex.review");
        }
        finally
        {
            Application.DeviceLinkHandler = before;
        }

        Assert.Equal(new Uri("market://details?id=vornex.review"), opened);
    }

    [Fact]
    public void A_television_shows_popups_through_the_bridge_and_still_reports_them()
    {
        // Set before Start, so the phone is already a television when the layer comes up.
        Phone.Utilities.IsAndroidTV = true;
        Start();
        Zelcore.PopupButtonClickEvent += button => Heard.Add(button);
        Zelcore.ShowPopup("Title", "Message", ["Left", "Right"]);
        Click("Right");
        StepUntil(() => Heard.Count > 0);
        AssertHeard("Right");
    }

    [Theory]
    [InlineData("https://fb.me/vornex?app_data=crate&ref=1", "https://fb.me/vornex?app_data=crate&ref=1")]
    [InlineData(null, "")]
    public void The_social_networks_link_that_opened_the_app_is_relayed_once_its_sdk_is_up(string? link, string heard)
    {
        Phone.Facebook.AppLink = link;
        // Subscribed before Start because the link is relayed while the layer comes up, with no
        // call asking for it.
        Zelcore.FacebookDeepLinkingEvent += url => Heard.Add(url);
        Start();
        Step(3);
        AssertHeard(heard);
    }

    [Fact]
    public void An_activity_that_cannot_be_told_the_layer_is_ready_is_only_noted_in_the_log()
    {
        Phone.Links.Conduct = Conduct.Fail;
        Start();

        // The failure is noted as an ordinary log line, not as a warning or an error, and start-up
        // still completes.
        var line = Assert.Single(Logs, entry => entry.Text.StartsWith("DEEPLINK ERROR", StringComparison.Ordinal));
        Assert.Equal(
            ("DEEPLINK ERROR no OnZelReadyEvent class with exception: AppLinks was told to fail.", LogKind.Log), (line.Text, line.Kind));
        Assert.True(Zelcore.IsZelcoreReady);
    }

    [Fact]
    public void Only_a_mark_of_a_utility_provider_skips_the_next_return_from_background()
    {
        Start();
        Zelcore.BackFromBackgroundEvent += () => Heard.Add("back");
        // The more games provider raises its mark, but the return that follows is reported all the
        // same.
        Scenes.Find<QelvoMoreGamesProvider>()!.OnFalseBackFromBackground();
        LeaveFor(5);
        AssertHeard("back");

        // This mark covers a single return: the next one is silent and the one after it is heard
        // again.
        Manager.BlockBackFromBackground();
        LeaveFor(5);
        AssertHeard("");
        LeaveFor(5);
        AssertHeard("back");
    }

    /// <summary>
    /// A filled remote value wins, so "false" beats a local "TRUE". An empty one hands over to the
    /// local value, and letter case does not matter.
    /// </summary>
    [Theory]
    [InlineData("false", "TRUE", false)]
    [InlineData("", "TRUE", true)]
    [InlineData("True", "", true)]
    [InlineData("", "", false)]
    public void The_remote_data_collection_switch_decides_and_an_empty_one_leaves_it_to_the_local_list(
        string remote, string local, bool isCollecting)
    {
        Phone.Utilities.InstalledApps.Add(INativeUtilities.DataCollectionPackage);
        Remote["ZEL_PARVEX_ENABLED"] = remote;
        Zelcore.StartZelcore();
        Local["ZEL_PARVEX_ENABLED"] = local;
        Start();

        // Without the automatic sign-in the manager sends at once, as the game service's adapter does once a sign-in settles.
        Assert.Equal((isCollecting, isCollecting ? 1 : 0),
            (AndroidUtilitiesManager.Instance.IsParvexEnabled, Phone.Utilities.DataCollectionSends));
    }

    /// <summary>
    /// A failed question gives the same answer as a missing app, so the log line is the one sign
    /// that tells them apart.
    /// </summary>
    [Theory]
    [InlineData(Conduct.Answer, "duz.whatsapp", true, null)]
    [InlineData(Conduct.Answer, "not.there", false, null)]
    [InlineData(Conduct.Fail, "duz.whatsapp", false, "LOG INFO : HasApp: duz.whatsapp not found.")]
    public void An_app_is_there_when_it_has_a_launch_intent_and_only_a_failed_question_is_logged(
        Conduct conduct, string package, bool isThere, string? line)
    {
        var bridge = AndroidUtilitiesManager.Instance;
        Phone.Utilities.InstalledApps.Add("duz.whatsapp");
        Phone.Utilities.Conduct = conduct;
        ZelLogger.DEBUG = true;
        // Emptied because the log is compared as a whole: a single unexpected line would fail the
        // case.
        Logs.Clear();

        Assert.Equal(isThere, bridge.HasApp(package));
        Assert.Equal(line is null ? [] : [line], Logs.Select(entry => entry.Text));
    }

    [Fact]
    public void A_utilities_bridge_made_on_an_object_of_its_own_takes_its_name_and_outlives_a_scene_load()
    {
        // The bridge is normally reached through Instance. Made by hand on another object, it
        // renames that object and survives the scene load.
        var bridge = new SceneObject("Elsewhere").AddComponent<AndroidUtilitiesManager>();
        Scenes.Register("Yard", () => { });
        Scenes.Load("Yard");
        Step();

        Assert.True(bridge != null);
        Assert.Equal("AndroidUtilitiesManager", bridge.SceneObject.Name);
    }

    [Theory]
    [InlineData(true, Conduct.Answer, false, true, 1)]
    [InlineData(false, Conduct.Answer, false, false, 0)]
    [InlineData(true, Conduct.Fail, false, false, 0)]
    [InlineData(true, Conduct.Answer, true, true, 0)]
    public void Data_collection_sends_only_once_its_plug_in_has_been_readied_and_a_failed_send_is_only_logged(
        bool isInstalled, Conduct preload, bool isRemovedBeforeSend, bool isCollecting, int sends)
    {
        var bridge = AndroidUtilitiesManager.Instance;
        if (isInstalled)
            Phone.Utilities.InstalledApps.Add(INativeUtilities.DataCollectionPackage);
        // Sent before the plug-in has been readied, so it must not count. In the first case two
        // calls therefore give one send.
        bridge.Parvex();

        // The conduct applies just while the plug-in is being readied. The phone answers again
        // afterwards, so a missing send is due to that step.
        Phone.Utilities.Conduct = preload;
        bridge.InitParvex();
        Phone.Utilities.Conduct = Conduct.Answer;
        // Removing the package after it was readied makes the send fail, yet collection stays
        // enabled: the last case expects true with 0 sends.
        if (isRemovedBeforeSend)
            Phone.Utilities.InstalledApps.Remove(INativeUtilities.DataCollectionPackage);
        bridge.Parvex();

        Assert.Equal((isCollecting, sends), (bridge.IsParvexEnabled, Phone.Utilities.DataCollectionSends));
    }

    /// <summary>
    /// A stored value of -1 means that nothing is stored and the remote switch decides, in any
    /// letter case. Otherwise the device wins: 0 stops a remote "TRUE", and 1 signs in despite
    /// "FALSE".
    /// </summary>
    [Theory]
    [InlineData("TRUE", -1, true)]
    [InlineData("true", -1, true)]
    [InlineData("", -1, false)]
    [InlineData("TRUE", 0, false)]
    [InlineData("FALSE", 1, true)]
    public void The_remote_automatic_sign_in_is_only_the_default_of_what_the_device_stored(string autoLogin, int stored, bool signsIn)
    {
        if (stored >= 0)
            Preferences.SetInt("GPGS_ENABLED", stored);
        // A sign-in made to fail raises an event, which shows that it was attempted. Silence means
        // that none was tried.
        Phone.GameService.Conduct = Conduct.Fail;
        Zelcore.LoginInGCFailEvent += () => Heard.Add("sign-in");
        Start(("ZEL_GPGS_AUTO_LOGIN", autoLogin));
        StepSeconds(1);

        AssertHeard(signsIn ? "sign-in" : "");
    }
}
