/*
 * Exercises the Windows side of the SDK, where static hooks stand between the layer and its host:
 * a test plays the host by setting a hook or calling a callback, then checks the result, the log
 * or the events heard. Some cases build one provider alone, while others start the facade with
 * WPZelcore to see how the manager and its providers work together. The install registry case also
 * talks to the test server. The last cases check log switches and path helpers that need no start.
 * Hooks and log switches are static, so each case sets the ones it relies on.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Vendors.Social;
using Zel.Placements;
using Zel.WSA;

namespace Zel.Tests;

public sealed class WindowsLayerTests : SdkTest
{
    [Fact]
    public void The_connector_returns_what_the_host_answered_from_inside_its_hook()
    {
        // Without a hook the request does not throw: it answers null and writes a line.
        Assert.Null(WSAConnector.Serialize("tank"));
        Assert.Contains(Logs, entry => entry.Text == "NOT CONNECTED TO WINDOWS PHONE SERIALIZE !!!!!!!!!!!!!!!!!!!!!!!!!!!!");

        // The host returns nothing from the hook itself. It hands its answer to the callback while
        // the hook is still running, and Serialize then returns that. "tank" has four characters,
        // hence [1, 4].
        WSAConnector.serialize = value => WSAConnector.SerialzieCallback([1, (byte)value.ToString()!.Length]);
        Assert.Equal([1, 4], WSAConnector.Serialize("tank"));
        // A hook that never calls back leaves the previous answer in place, so "warden" gets [1,
        // 4] again and not [1, 6].
        WSAConnector.serialize = _ => { };
        Assert.Equal([1, 4], WSAConnector.Serialize("warden"));

        WSAConnector.deserialize = _ => WSAConnector.DeserializeCallback("text");
        // The answer is cast to the type the caller asked for, so a text fails as int[] and passes
        // as string.
        Assert.Throws<InvalidCastException>(() => WSAConnector.Deserialize<int[]>([]));
        Assert.Equal("text", WSAConnector.Deserialize<string>([]));
    }

    [Theory]
    [InlineData("DESERIALIZE")]
    [InlineData("PARSE PLIST")]
    [InlineData("SERIALIZE XML")]
    [InlineData("DESERIALIZE XML")]
    public void A_request_without_its_hook_says_so_in_its_own_words(string request)
    {
        (WSAConnector.deserialize, WSAConnector.parsePlist, WSAConnector.serializeXML, WSAConnector.desrializeXML) = (null, null, null, null);
        // The four hooks are cleared first because they are static and could hold one from
        // elsewhere. "SERIALIZE XML" has its own arm, while "DESERIALIZE XML" takes the default
        // one, so a new row needs an arm of its own.
        Action ask = request switch
        {
            "DESERIALIZE" => () => WSAConnector.Deserialize<string>([]),
            "PARSE PLIST" => () => WSAConnector.ParsePlist("<plist/>"),
            "SERIALIZE XML" => () => WSAConnector.SerializeXML("tank"),
            _ => () => WSAConnector.DeserializeXML<string>([]),
        };

        ask();

        Assert.Contains(Logs, entry => entry.Text == $"NOT CONNECTED TO WINDOWS PHONE {request} !!!!!!!!!!!!!!!!!!!!!!!!!!!!");
    }

    [Fact]
    public void The_windows_manager_has_its_own_list_and_refuses_what_it_cannot_serve()
    {
        // Switched off first, so that finding it on afterwards shows that InitParams did it.
        ZelLogger.DEBUG = false;
        var manager = new SceneObject("WPZelcore").AddComponent<WPZelcore>();
        manager.InitParams();

        Assert.True(ZelLogger.DEBUG);
        Assert.Equal(new Dictionary<string, string> { ["TEST_INAPP"] = "YSF_SQI_NFIC_KJWRDK_CGUEUUA_EBO RS" }, manager.LocalParameters);
        Assert.Throws<NotImplementedException>(() => manager.BuyInapp("TEST_INAPP"));
        // The overloads differ: the one with a single argument throws, while the one with a
        // campaign and an affiliate only writes a line.
        Assert.Throws<NotImplementedException>(() => manager.DisplayAppInStore("vornex"));
        manager.DisplayAppInStore("vornex", "campaign", "affiliate");
        Assert.Contains(Logs, entry => entry.Text.EndsWith("DisplayAppInStore NOT IMPLEMENTED FOR WP", StringComparison.Ordinal));

        // The back-button refusal is written even with the layer's debug log off.
        ZelLogger.DEBUG = false;
        int written = Logs.Count;
        manager.BlockBackFromBackground();
        Assert.Equal(written + 1, Logs.Count);
    }

    [Fact]
    public void The_windows_manager_started_as_the_facade_starts_one_becomes_ready_with_its_house_ads()
    {
        Remote["ACTUAL_VERSION_ON_APPSTORE"] = "99.0";
        Remote["ZEL_SERVED_TO"] = "windows";
        Zelcore.StartZelcore<WPZelcore>();
        // The start spans several frames, so nothing of the manager is examined before it reports
        // ready.
        StepUntil(() => Zelcore.IsZelcoreReady);

        // Its configuration came from the server, not from the copy shipped with the app.
        Assert.Equal("windows", Zelcore.GetRemoteParameter("ZEL_SERVED_TO"));
        var manager = Assert.IsType<WPZelcore>(Manager);
        var houseAds = Assert.IsType<QuelmiAdsProvider>(manager.Providers["Qelvo"]);
        Assert.Equal("YSF_SQI_NFIC_KJWRDK_CGUEUUA_EBO RS", Zelcore.GetLocalParameter("TEST_INAPP"));
        // A key that the manager's own list lacks reads as an empty text and not as an error.
        Assert.Equal("", Zelcore.GetLocalParameter("appId"));
        Assert.Throws<NotImplementedException>(() => Zelcore.BuyInapp("TEST_INAPP"));
        Assert.Throws<NotImplementedException>(() => Zelcore.ShowUpdatePopup());

        // The manager hears the end of a house ad as the end of an ad of its own.
        Zelcore.EndOfAdEvent += () => Heard.Add("end of ad");
        // Called on the provider directly, as no ad is shown here. The facade's event is checked
        // only after some time has passed.
        houseAds.OnEndOfAd();
        StepSeconds(0.5f);
        AssertHeard("end of ad");
    }

    [Fact]
    public void The_install_registry_is_asked_once_registered_and_its_answer_lasts_to_the_next_start()
    {
        Serve("/cpdev/register", """{"Ss":true}""");
        Serve("/cpdev/read", """{"Ss":true,"Data":{"As":["a","b"]}}""");
        // Asked before the component exists, this answers false instead of failing.
        Assert.False(WSAApplicationInfo.AppIsInstalled("a"));
        Start();

        // The phone's own registry starts with the layer; only the Windows one is under test.
        EngineObject.DestroyImmediate(Scenes.Find("IOSAppsInfo"));
        int before = Server.Requests.Count;
        Local["app_info_server"] = "http://registry.vornex.invalid";
        // The id contains an ampersand on purpose: it shows whether the id is changed on its way
        // into the query and whether the same text is later found as installed.
        Local["appId"] = "vornex&A=other";
        new SceneObject("WSAApplicationInfo").AddComponent<WSAApplicationInfo>().Initialize(Manager.Transform);
        StepSeconds(1);

        // An answer to the phone's registry may still be on its way; only this device's own requests count.
        string device = WSAApplicationInfo.CreateMD5(SystemInfo.DeviceId);
        // The two are answered on threads of their own, so they are taken from the server's queue.
        var asked = Server.Requests.Skip(before).Select(request => request.Target)
            .Where(target => target.StartsWith("/cpdev/", StringComparison.Ordinal) && target.Contains($"D={device}&")).ToList();
        Assert.Equal(2, asked.Count);
        Assert.Matches("^[0-9a-f]{32}$", device);
        // The two go out a frame apart on connections of their own, so the server may see either first. The app id goes in as configured.
        Assert.Single(asked, target => target.StartsWith($"/cpdev/register?D={device}&A=vornex&A=other&r=", StringComparison.Ordinal));
        string read = Assert.Single(asked, target => target.StartsWith($"/cpdev/read?D={device}&r=", StringComparison.Ordinal));
        // "b" comes from the server's list. The app's own id is not in that list and still counts
        // as installed.
        Assert.True(WSAApplicationInfo.AppIsInstalled("b") && WSAApplicationInfo.AppIsInstalled("vornex&A=other"));
        Assert.Equal(1, Preferences.GetInt("ZEL_WasInstallationRegistered"));
        // Neither the configured secret nor the last 32 characters of the read request may show up
        // in the log.
        Assert.DoesNotContain(Logs, entry => entry.Text.Contains(Local["app_info_secret"]) || entry.Text.Contains(read[^32..]));
    }

    /// <summary>
    /// Parsing needs Ss to be the JSON value true and Data to hold one list As. A missing or false
    /// Ss and a missing As each have their own line, while a wrong type, a repeated key or text
    /// that is not JSON fails without either. A null inside the list is accepted, but a number is
    /// not.
    /// </summary>
    [Theory]
    [InlineData("""{"Ss":false}""", false, "Ss not parsed")]
    [InlineData("""{"Data":{"As":["a"]}}""", false, "Ss not parsed")]
    [InlineData("""{"Ss":null,"Data":{"As":["a"]}}""", false, "")]
    [InlineData("""{"Ss":"true","Data":{"As":["a"]}}""", false, "")]
    [InlineData("""{"Ss":true,"Data":{"As":null}}""", false, "")]
    [InlineData("""{"Ss":true,"Data":{}}""", false, "No As found")]
    [InlineData("""{"Ss":true,"Data":{"As":["a",1]}}""", false, "")]
    [InlineData("""{"Ss":true,"Data":{"As":["a",null]}}""", true, "")]
    [InlineData("not json", false, "")]
    [InlineData("""{"Ss":true,"Ss":true,"Data":{"As":["a"]}}""", false, "")]
    [InlineData("""{"Ss":true,"Data":{"As":["a"],"As":["b"]}}""", false, "")]
    public void A_list_answer_parses_only_in_its_one_shape(string answer, bool parses, string line)
    {
        Assert.Equal(parses, WSAApplicationInfo.TryParseAppList(answer, out var apps));
        Assert.Equal(parses, apps is not null);
        // Keeps only the two known messages, so an empty expectation means that neither was
        // written and says nothing about other log lines.
        string[] told = [.. Logs.Select(entry => entry.Text).Where(text => text is "Ss not parsed" or "No As found")];
        Assert.Equal(line.Length > 0 ? [line] : [], told);
    }

    [Fact]
    public void The_windows_store_grants_once_prices_through_the_host_and_ignores_unknown_products()
    {
        Start();
        const string Few = "vornex.gems.few";
        var store = new WSAStoreProvider { iapSucess = key => Heard.Add($"bought {key}"), iapFailed = key => Heard.Add($"failed {key}") };
        Assert.Equal("0 USD", store.GetInappPrice(Few, true, false, out string symbol));
        // Tuple elements are evaluated left to right, so the call has filled in none before it is
        // read as the second element. An unknown product gets price "0" and no currency.
        Assert.Equal(("0", ""), (store.GetInappPrice("vornex.gems.unknown", true, false, out string none), none));
        Assert.Equal("USD", symbol);

        // The second unlock is silent, because a product is granted once. DisableInappUnlocking
        // lifts that, and the unlock after it is heard again.
        store.UnlockInapp(Few);
        store.UnlockInapp(Few);
        // The host names products with a "play." prefix, while handlers get the bare key. A
        // product outside the list raises nothing.
        WSAStoreConnector.BuyIAPSucess("play.vornex.gems.unknown");
        WSAStoreConnector.BuyIAPFailed($"play.{Few}", "declined");
        AssertHeard($"bought {Few} failed {Few}");
        store.DisableInappUnlocking(Few);
        store.UnlockInapp(Few);
        // AssertHeard also empties what was heard, so this covers only the calls made since the
        // previous check.
        AssertHeard($"bought {Few}");

        // Grants are kept per provider: the first has already granted this product, yet the second
        // still reports it as new.
        var second = new WSAStoreProvider { iapSucess = key => Heard.Add($"second {key}") };
        second.Initialize();
        // The price text is passed on as the host wrote it, decimal comma included.
        WSAStoreConnector.getIAPPrice = (_, _) => WSAStoreConnector.GetIAPPriceCallback("4,99");
        WSAStoreConnector.BuyIAPSucess($"play.{Few}");
        AssertHeard($"second {Few}");
        Assert.Equal("4,99", second.GetInappPrice(Few, false, false, out _));
    }

    [Fact]
    public void The_windows_social_provider_hands_only_what_its_hooks_take()
    {
        var provider = new WSAFacebookProvider();
        // With no hooks set, the texts are empty and the player counts as logged out, so callers
        // need no null checks here.
        Assert.Equal(("", "", false), (provider.FacebookUserId(), provider.FacebookAccessToken(), provider.IsFacebookLoggedIn()));
        List<string>? invited = null;
        WSAFacebookProvider.facebookInvite = (_, _, _, users) => invited = users;
        provider.FacebookInvite("s", "m", "l", null);
        // The caller passed null for the users, but the hook receives an empty list and can go
        // through it.
        Assert.Equal([], invited!);

        ILoginResult? result = null;
        WSAFacebookProvider.onFacebookLoginCompletedWithResult = login => result = login;
        // Records which callback came first. A success handler may rely on the result having been
        // delivered already.
        WSAFacebookProvider.facebookLoginSuccess = () => Heard.Add(result is null ? "success first" : "result first");
        WSAFacebookProvider.FacebookLoginSuccess();
        AssertHeard("result first");
        // The result object does not support every member of its interface: reading Cancelled
        // throws.
        Assert.Throws<NotImplementedException>(() => result!.Cancelled);

        var answer = Assert.IsType<Dictionary<string, object?>>(WSAFacebookProvider.DeserializeJson("""{"id":"7","friends":[{"id":"8"}]}"""));
        Assert.Equal("7", answer["id"]);
        Assert.Equal("8", Assert.IsType<Dictionary<string, object?>>(Assert.IsType<List<object?>>(answer["friends"])[0])["id"]);
        Assert.Null(WSAFacebookProvider.DeserializeJson("{id"));
    }

    [Fact]
    public void The_windows_update_popup_tells_its_answers_from_plain_alert_buttons()
    {
        Start(("UPDATE_POPUP_ON", "true"), ("ZEL_UPDATE_POSITIVE", "Go"), ("ZEL_UPDATE_NEAGTIVE", "Later"), ("ZEL_UPDATE_TEXT", "Faster tanks"));
        var etcetera = new WSAEtceteraProvider();
        etcetera.UpdatePopupFinnishedEvent += () => Heard.Add("finished");
        etcetera.PopupButtonClickEvent += button => Heard.Add($"button {button}");

        etcetera.ShowUpdatePopup();
        // No version has been prepared, so "Update Now" counts as a plain alert button and is
        // passed on to the click event.
        etcetera.OnPopupClick("Update Now");
        AssertHeard("finished button Update Now");

        etcetera.PrepareForUpdatePopup("2.1");
        etcetera.ShowUpdatePopup();
        Assert.Equal("What's new in 2.1", etcetera.UpdatePopupTitle);
        // The negative answer comes first, which matters to whoever lays the buttons out.
        Assert.Equal(["Later", "Go"], etcetera.UpdatePopupButtons);
        Local["appId"] = "play.vornex.promo";
        // The link handler is static, so the old one is kept and put back in the finally block
        // even when a click throws.
        var before = Application.DeviceLinkHandler;
        Application.DeviceLinkHandler = url => Heard.Add($"store {url.OriginalString}");
        try
        {
            // "Wait" matches neither answer and stays a plain button. "Go" opens the store page
            // and then finishes the popup, so the "Later" that follows has no popup to answer and
            // is a plain button too.
            etcetera.OnPopupClick("Wait");
            etcetera.OnPopupClick("Go");
            etcetera.OnPopupClick("Later");
        }
        finally
        {
            Application.DeviceLinkHandler = before;
        }

        AssertHeard("button Wait store market://details?id=play.vornex.promo finished button Later");
    }

    [Fact]
    public void A_store_page_that_cannot_open_leaves_the_windows_update_popup_waiting_for_another_answer()
    {
        // The capitals are deliberate: the case above uses "true", and both turn the popup on.
        Remote["UPDATE_POPUP_ON"] = "TRUE";
        Remote["ZEL_UPDATE_TEXT"] = "Faster tanks";
        Remote["ZEL_UPDATE_POSITIVE"] = "Go";
        Remote["ZEL_UPDATE_NEAGTIVE"] = "Later";
        Zelcore.StartZelcore<WPZelcore>();
        StepUntil(() => Zelcore.IsZelcoreReady);
        var etcetera = new WSAEtceteraProvider();
        etcetera.UpdatePopupFinnishedEvent += () => Heard.Add("finished");
        etcetera.PopupButtonClickEvent += button => Heard.Add($"button {button}");
        etcetera.PrepareForUpdatePopup("2.1");
        etcetera.ShowUpdatePopup();

        // The Windows manager has no store page to open.
        Assert.Throws<NotImplementedException>(() => etcetera.OnPopupClick("Go"));
        // The exception came before the finish event, so the popup is still open. That is why
        // "Later" below is heard as "finished" and not as a button.
        AssertHeard("");
        etcetera.OnPopupClick("Later");
        AssertHeard("finished");
    }

    [Fact]
    public void The_windows_push_provider_stays_enabled_through_its_start_and_raises_what_the_host_hands_it()
    {
        var push = new WSAPushwooshProvider();
        push.RecivePushEvent += (json, when) => Heard.Add($"push {json} {when}");
        push.RecivePushWithParamsEvent += (text, data, type) => Heard.Add($"params {text} {data} {type}");
        push.RecivedLocalNotifEvent += when => Heard.Add($"local {when}");

        // A null parent is accepted here.
        push.Initialize(null, ["key"]);
        Assert.True(push.IsProviderEnable);
        push.OnRecivePush("{}", "now");
        push.OnRecivePushWithParams("Chest ready", "{\"c\":1}", "chest");
        push.OnReciveLocalNotif("later");
        AssertHeard("push {} now params Chest ready {\"c\":1} chest local later");
        push.IsProviderEnable = false;
        Assert.False(push.IsProviderEnable);

        WSALiveTilesProvider.TestLiveTiles();
        Assert.Contains(Logs, entry => entry.Text == "Test Live Tiles Not Connected to windows phone");
    }

    /// <summary>
    /// A warning appears when debug is on, and a forced message appears even with debug off, with
    /// its prefix. With neither switch a warning stays unwritten.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, "warning")]
    [InlineData(false, true, false, "LOG INFO: hello")]
    [InlineData(false, false, true, "")]
    public void The_host_writes_to_the_log_as_the_switches_say(bool debug, bool forceShow, bool warning, string expected)
    {
        ZelLogger.DEBUG = debug;
        int before = Logs.Count;
        WSAConnector.LogCallback("hello", warning, forceShow);
        // A warning may be logged as a failure or as the bare text, and both count as "warning".
        // The separator would expose a second entry.
        string written = string.Join("|", Logs.Skip(before).Select(entry => entry.IsFailure || entry.Text == "hello" ? "warning" : entry.Text));
        Assert.Equal(expected, written);
    }

    [Theory]
    [InlineData(@"C:\games\vornex\save.json", "save.json")]
    [InlineData("a/b\\c", "c")]
    [InlineData("a\\b/c", "c")]
    [InlineData("plain", "plain")]
    [InlineData("ends/", "")]
    public void A_file_name_is_what_follows_the_last_slash_of_either_kind(string path, string expected) =>
        Assert.Equal(expected, Helper.GetFileName(path));

    [Fact]
    public void A_directory_cut_drops_a_trailing_separator_and_otherwise_the_last_folder()
    {
        string separator = Helper.DirectorySeparatorChar.ToString();
        string outer = Path.Combine(Path.GetTempPath(), "vornex-cut"), inner = Path.Combine(outer, "inner");

        // The separator at the end decides the result: GetPath only strips it when present, but
        // without it goes up one folder. GetParent goes up in this case as well. The folders need
        // not exist, as only names are cut.
        Assert.Equal(inner, Helper.GetPath(new DirectoryInfo(inner + separator)).FullName);
        Assert.Equal(outer, Helper.GetParent(new DirectoryInfo(inner + separator)).FullName);
        Assert.Equal(outer, Helper.GetPath(new DirectoryInfo(inner)).FullName);
    }
}
