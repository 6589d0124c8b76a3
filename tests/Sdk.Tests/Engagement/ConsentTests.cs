/*
 * Takes the consent flow from start to finish: the country lookup, the check of a stored choice,
 * the form, and the saving of what the player chose. The constructor serves an EU country, a
 * working form and a working save, and a test replaces or silences an answer before the step that
 * asks for it. With `ZEL_CONSENT_FIRST_START` at 0 an EU start asks the check service first;
 * otherwise it goes to the form. Outcomes are read from `HasConsent`, the ready event, the form on
 * screen and the requests the server received. In the number lists 1 stands for `iaps` and 3 for
 * `advertisements`, and a type that is not required counts as given.
 */
using System.Text.Json.Nodes;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Store;

namespace Zel.Tests;

public sealed class ConsentTests : SdkTest
{
    /// <summary>
    /// Requests are matched by how their target begins. The question mark keeps this prefix apart
    /// from the save and check paths, which go on with a slash.
    /// </summary>
    internal const string Form = "/consent?";
    internal const string Save = "/consent/rest/consent/user/choice";
    const string Check = "/consent/rest/consent/user/required/";

    public ConsentTests()
    {
        Serve("/geo/me", """{"country":"DE"}""");
        // A form for a single type offers type 3 whichever type was asked for, so tests that open
        // one ask for `advertisements`.
        Serve(Form, request => (200, FormPage(request.Target.Contains("formType=single") ? [3] : [0, 1, 2, 3])));
        Serve(Save, request => (200, "{}"));
    }

    /// <summary>
    /// Looked up on each use, so no test holds on to a manager from before a restart.
    /// </summary>
    static ConsentManager Consent => ConsentManager.Instance;

    [Fact]
    public void An_EU_players_first_choice_settles_what_is_required_and_given()
    {
        Start();
        Consent.ConsentsReadyEvent += () => Heard.Add("ready");
        Consent.ConsentForMultiplayerEvent += given => Heard.Add($"multiplayer:{given}");
        Assert.False(Consent.ConsentsReady);

        Choose(given: [3]);

        AssertHeard("ready multiplayer:True");
        // The form requires 1 and 3, and the player gives 3. So `iaps` is refused,
        // `advertisements` is given, and the other two count as given because they are not
        // required.
        Assert.Equal((true, false, true, true), (Consent.HasConsent(ConsentType.advertisements), Consent.HasConsent(ConsentType.iaps),
            Consent.HasConsent(ConsentType.analytics), Consent.HasConsent(ConsentType.multiplayer)));
        Assert.Contains(Server.Requests, request => request.Target == Save && request.Body.Contains("consentTypes=3"));
        // The default of 1 differs from the expected 0, so a key that was never written fails the
        // check.
        Assert.Equal(0, Preferences.GetInt("ZEL_CONSENT_FIRST_START", 1));
    }

    [Fact]
    public void A_later_choice_withdraws_and_a_single_types_form_changes_only_its_own_type()
    {
        Start();
        Choose(given: [1, 3]);

        // This form offers type 3 alone. Giving nothing withdraws `advertisements`, while `iaps`,
        // given in the first choice, must survive.
        Consent.ShowConsent(ConsentType.advertisements);
        Choose(given: []);
        Assert.Equal((false, true), (Consent.HasConsent(ConsentType.advertisements), Consent.HasConsent(ConsentType.iaps)));

        // The full form replaces the whole choice, so leaving out 1 now withdraws `iaps`.
        Consent.ShowConsent();
        Choose(given: [3]);
        Assert.Equal((true, false), (Consent.HasConsent(ConsentType.advertisements), Consent.HasConsent(ConsentType.iaps)));
    }

    [Fact]
    public void A_later_start_checks_the_stored_choice_once_however_many_documents_arrive()
    {
        Preferences.SetInt("ZEL_CONSENT_FIRST_START", 0);
        // The lists mix numbers and text: "1" must be read as type 1, and "x" must not spoil the
        // rest. Type 3 is required but not given, so `advertisements` ends up refused.
        Serve(Check, """{"obj":{"askForConsent":false,"requiredConsents":[1,3,4,"x"],"userActiveGivenTypes":["1"]}}""");
        // Brings a second configuration document after the first; its arrival must not send the
        // check again.
        Remote["ADS_CAMPAIGN"] = "campaign.xml";
        Serve("/zelcore/campaign.xml", Document(("ZEL_AD_INTERVAL", "5")));
        Start();
        StepUntil(() => Consent.ConsentsReady);

        Assert.Single(Server.Requests, request => request.Target.StartsWith(Check, StringComparison.Ordinal));
        Assert.Null(Phone.ConsentForm.OnScreen);
        Assert.Equal((true, false, true), (Consent.HasConsent(ConsentType.iaps), Consent.HasConsent(ConsentType.advertisements),
            Consent.HasConsent(ConsentType.analytics)));
    }

    [Fact]
    public void Silent_services_time_out_into_the_form()
    {
        // Marks this as a later start, which leads to the check service and not straight to the
        // form.
        Preferences.SetInt("ZEL_CONSENT_FIRST_START", 0);
        Silence("/geo/me");
        Silence(Check);
        Phone.Utilities.Country = "FRA";
        Start();

        // Game time runs at about fifty times real time, so that each request to the silent server is sent before it times out.
        StepUntil(() =>
        {
            Thread.Sleep(20);
            Clock.Advance(TimeSpan.FromSeconds(1));
            return Phone.ConsentForm.OnScreen is not null;
        }, seconds: 600);

        // The silent check is asked twice before the flow falls back to the form. The device's FRA
        // stands in for the missing geo answer, which makes the player an EU one.
        Assert.Equal(2, Server.Requests.Count(request => request.Target.StartsWith(Check, StringComparison.Ordinal)));
        Assert.True(Consent.IsUE());
    }

    [Theory]
    [InlineData("/geo/me")]
    [InlineData(Check)]
    public void A_silent_service_is_waited_for_past_the_forms_load_time_out(string silent)
    {
        Preferences.SetInt("ZEL_CONSENT_FIRST_START", 0);
        Serve(Check, """{"obj":{"askForConsent":false,"requiredConsents":[3],"userActiveGivenTypes":[3]}}""");
        Silence(silent);
        Phone.Utilities.Country = "FRA";
        // One second is the limit for loading the form. The twenty seconds skipped below go far
        // beyond it, so a wait that used this limit for the lookup or the check would show up.
        Start(("ZEL_CONSENT_TIMOEUT", "1"));
        // The request has to be out before time is skipped, or the skipped seconds would not count
        // against it.
        StepUntil(() => Server.Requests.Any(request => request.Target.StartsWith(silent, StringComparison.Ordinal)));

        for (int second = 0; second < 20; second++)
            Skip(1);

        Assert.Single(Server.Requests, request => request.Target.StartsWith(silent, StringComparison.Ordinal));
        Assert.False(Consent.ConsentsStart && Consent.ConsentsReady);
        Assert.Null(Phone.ConsentForm.OnScreen);
    }

    /// <summary>
    /// In turn: an array where an object belongs, a key written twice, and a null in place of a
    /// flag or a list. Three rows list type 3 as given, and it must still not count.
    /// </summary>
    [Theory]
    [InlineData("""{"obj":[3]}""")]
    [InlineData("""{"obj":{"requiredConsents":[3],"requiredConsents":[3],"userActiveGivenTypes":[3]}}""")]
    [InlineData("""{"obj":{"askForConsent":null,"requiredConsents":[3],"userActiveGivenTypes":[3]}}""")]
    [InlineData("""{"obj":{"requiredConsents":null,"userActiveGivenTypes":[3]}}""")]
    public void An_unreadable_check_answer_still_finishes_the_flow_with_nothing_given(string answer)
    {
        Preferences.SetInt("ZEL_CONSENT_FIRST_START", 0);
        Serve(Check, answer);
        Start();
        Consent.ConsentsReadyEvent += () => Heard.Add("ready");
        StepUntil(() => Consent.ConsentsReady);

        AssertHeard("ready");
        Assert.Null(Phone.ConsentForm.OnScreen);
        Assert.False(Consent.HasConsent(ConsentType.advertisements));
    }

    /// <summary>
    /// Keys are read in order and reading stops at a null. In the third row the null comes first,
    /// so the 3 after it is never taken; a key that is merely missing, as in the second row, does
    /// no harm.
    /// </summary>
    [Theory]
    [InlineData("""{"requiredConsents":[3],"consentTypes":[3]}""", true)]
    [InlineData("""{"consentTypes":[3]}""", true)]
    [InlineData("""{"requiredConsents":null,"consentTypes":[3]}""", false)]
    [InlineData("""{"requiredConsents":[3],"consentTypes":null}""", false)]
    public void A_choice_is_read_up_to_a_key_that_holds_null_and_still_finishes_the_flow(string choice, bool givesAds)
    {
        Start();
        StepUntil(() => Phone.ConsentForm.OnScreen is not null);
        Consent.ConsentsReadyEvent += () => Heard.Add("ready");
        // The warning is looked for in the log, so debug output is switched on and earlier entries
        // are dropped.
        ZelLogger.DEBUG = true;
        Logs.Clear();

        // Delivers the choice straight to the manager's scene object, which lets the test send
        // text that the form itself would not produce.
        Scenes.Find("ZelConsentManager")!.SendMessage("UserChooseConsent", choice);
        AssertHeard("ready");
        Assert.Equal(givesAds, Consent.HasConsent(ConsentType.advertisements));
        Assert.Equal(!givesAds, Logs.Any(entry => entry.Text.Contains("WARNING Problem with parsing consent info :: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A first start of 1 goes straight to loading the form; 0 passes through the check first, so
    /// both uses of the limit are covered.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_time_out_longer_than_a_span_can_hold_never_ends_the_check_or_the_forms_load(int firstStart)
    {
        Preferences.SetInt("ZEL_CONSENT_FIRST_START", firstStart);
        Serve(Check, """{"obj":{"askForConsent":true,"requiredConsents":[3],"userActiveGivenTypes":[]}}""");
        // A `TimeSpan` holds at most about 9.2e11 seconds, so 1e12 would overflow in a plain
        // conversion. The flow must treat it as no limit and still reach the form.
        Start(("ZEL_CONSENT_TIMOEUT", "1e12"));

        Choose(given: [3]);
        Assert.True(Consent.ConsentsReady);
    }

    /// <summary>
    /// The second name holds a space and a letter outside ASCII: they are sent as %20 and, in
    /// UTF-8, as %C3%A5.
    /// </summary>
    [Theory]
    [InlineData("English", "English")]
    [InlineData("Norwegian Bokmål", "Norwegian%20Bokm%C3%A5l")]
    public void The_form_is_told_the_language_device_screen_and_system_in_that_order(string language, string sent)
    {
        Preferences.SetInt("ZEL_CONSENT_FIRST_START", 0);
        // The check finds nothing to ask, so no form opens by itself and the request inspected
        // below is the one made by `ShowConsent`.
        Serve(Check, """{"obj":{"askForConsent":false,"requiredConsents":[3],"userActiveGivenTypes":[3]}}""");
        Application.SystemLanguage = language;
        Start();
        StepUntil(() => Consent.ConsentsReady);
        ZelLogger.DEBUG = true;
        Consent.ShowConsent();
        StepUntil(() => Phone.ConsentForm.OnScreen is not null);

        var form = Assert.Single(Server.Requests, request => request.Target.StartsWith(Form, StringComparison.Ordinal));
        Assert.EndsWith($"&lang={sent}&device=tablet&width=1280&height=720&os=Android", form.Target, StringComparison.Ordinal);
        // The log shows the language as it was set, before escaping, with the time-out after the
        // system name.
        Assert.Contains($"&lang={language}&device=tablet&width=1280&height=720&os=Android timeout=",
            Assert.Single(Logs, entry => entry.Text.Contains("ZelConsentBinding _ZelConsentShow: ", StringComparison.Ordinal)).Text,
            StringComparison.Ordinal);
    }

    [Fact]
    public void A_form_that_fails_to_load_finishes_the_flow_and_holds_back_later_forms_until_the_next_start()
    {
        Serve(Form, "not a form", status: 500);
        Start();
        StepUntil(() => Consent.ConsentsReady);
        Assert.False(Consent.HasConsent(ConsentType.advertisements));

        // The server could now answer, so the missing second request shows that the manager holds
        // the form back by itself.
        Serve(Form, request => (200, FormPage([0, 1, 2, 3])));
        Consent.ShowConsent();
        Consent.ShowConsent(ConsentType.advertisements);
        StepSeconds(3);
        Assert.Null(Phone.ConsentForm.OnScreen);
        Assert.Single(Server.Requests, request => request.Target.StartsWith(Form, StringComparison.Ordinal));

        Restart();
        Start();
        StepUntil(() => Phone.ConsentForm.OnScreen is not null);
    }

    /// <summary>
    /// A readable country beats the device's, and a configured list replaces the built-in one: FR
    /// is outside "PL;DE". Text that cannot be parsed, a repeated key and an empty country fall
    /// back to the device, where FRA is in the EU and USA is not.
    /// </summary>
    [Theory]
    [InlineData("""{"country":"US"}""", "", "DEU", false)]
    [InlineData("""{"country":"FR"}""", "", "USA", true)]
    [InlineData("""{"country":"FR"}""", "PL;DE", "USA", false)]
    [InlineData("nonsense", "", "FRA", true)]
    [InlineData("""{"land":"FR"}""", "", "USA", false)]
    [InlineData("""{"country":"US","country":"US"}""", "", "FRA", true)]
    [InlineData("""{"country":""}""", "", "FRA", true)]
    [InlineData("""{"country":""}""", "", "USA", false)]
    public void The_geo_lookup_decides_who_lives_in_the_EU(string geo, string countries, string device, bool isEU)
    {
        Serve("/geo/me", geo);
        Phone.Utilities.Country = device;
        Start(("ZEL_CONSENT_COUNTRIES", countries));
        StepUntil(() => Consent.ConsentsStart);

        Assert.Equal(isEU, Consent.IsUE());
        // For an EU player either the form is up or the flow is still open; for anyone else it
        // must be finished with no form shown.
        Assert.Equal(isEU, Phone.ConsentForm.OnScreen is not null || !Consent.ConsentsReady);
    }

    [Fact]
    public void A_sign_in_due_while_the_first_form_is_up_waits_for_the_choice_and_is_made_once()
    {
        Preferences.SetInt("GPGS_ENABLED", 1);
        // A failing sign-in raises an event the test can hear, so each attempt leaves one mark.
        Phone.GameService.Conduct = Conduct.Fail;
        Zelcore.LoginInGCFailEvent += () => Heard.Add("sign-in");
        Start();
        StepUntil(() => Phone.ConsentForm.OnScreen is not null);
        StepSeconds(1);
        AssertHeard("");

        Choose(given: [3]);
        StepSeconds(1);
        AssertHeard("sign-in");
        // A later form must not set off the sign-in again once it has been made.
        Consent.ShowConsent(ConsentType.advertisements);
        Choose(given: []);
        StepSeconds(1);
        AssertHeard("");
    }

    [Fact]
    public void A_choice_saved_as_the_form_is_taken_down_still_arrives_and_the_form_opens_again_later()
    {
        // Holds back the server's reply until the form is gone. The ten-second limit on the wait
        // lets the server's thread go on even if the test stops before `Set`.
        using var saved = new ManualResetEventSlim();
        Serve(Save, request =>
        {
            saved.Wait(TimeSpan.FromSeconds(10));
            return (200, "{}");
        });
        Start();
        Consent.ConsentsReadyEvent += () => Heard.Add("ready");
        Consent.ConsentViewClosedEvent += () => Heard.Add("closed");
        StepUntil(() => Phone.ConsentForm.OnScreen is not null);
        var form = Phone.ConsentForm.OnScreen!;
        // Lets the opening animation finish before the button is clicked.
        StepSeconds(Theme.TweenSeconds);
        Click(form.SaveButton);

        EngineObject.DestroyImmediate(Sheet.Top!.SceneObject);
        saved.Set();
        // The server answers on its own thread, in real time, however busy the machine.
        StepUntil(() => Heard.Contains("ready"), seconds: 10);

        // Sorted before comparing, so the test demands both events once each but leaves open which
        // comes first.
        Assert.Equal(["closed", "ready"], Heard.Order());
        Consent.ShowConsent();
        StepUntil(() => Phone.ConsentForm.OnScreen != null, seconds: 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_asked_for_twice_while_its_consent_is_asked_fails_the_newer_product_twice(bool isOtherPlatform)
    {
        Start();
        // Type 1 is left out, so a purchase has to ask for consent first.
        Choose(given: [3]);
        Action<string> buy;
        if (isOtherPlatform)
        {
            var store = new SceneObject("StoreKitProvider").AddComponent<StoreKitProvider>();
            store.Initialize();
            store.PurchaseFailEvent += key => Heard.Add($"failed {key}");
            buy = store.BuyInapp;
        }
        else
        {
            var store = Scenes.Find<AndroidStoreKitProvider>()!;
            store.PurchaseFailEvent += key => Heard.Add($"failed {key}");
            buy = store.BuyInapp;
        }

        buy("vornex.gems.few");
        // The second request comes while the first still waits on the form, and its product takes
        // the place of the first one. Both waiting purchases then fail under the newer key, and
        // `vornex.gems.few` is never named.
        buy("vornex.gems.pile");
        Choose(given: []);

        Assert.False(Consent.HasConsent(ConsentType.iaps));
        AssertHeard("failed vornex.gems.pile failed vornex.gems.pile");
    }

    // With consent handling off every kind of data use counts as given, in the EU too; the form still opens when asked for.
    [Fact]
    public void Consent_turned_off_gives_every_type_to_an_EU_player_and_still_opens_the_form_on_request()
    {
        Start(("ZEL_CONSENT_OFF", "TRUE"));
        // Waits until the lookup has placed the player in the EU; before that, consent might count
        // as given for the wrong reason.
        StepUntil(() => Consent.IsUE());
        StepSeconds(1);

        Assert.True(Consent.ConsentsReady);
        Assert.Null(Phone.ConsentForm.OnScreen);
        Assert.All(Enum.GetValues<ConsentType>(), type => Assert.Equal((true, false), (Consent.HasConsent(type), Consent.IsConsentRequired(type))));

        Consent.ShowConsent();
        StepUntil(() => Phone.ConsentForm.OnScreen is not null);
    }

    /// <summary>
    /// Builds the answer that the form is drawn from. The required list stays 1 and 3 whatever
    /// types are offered, so a form for type 3 alone still names both.
    /// </summary>
    internal static string FormPage(int[] types) => new JsonObject
    {
        ["title"] = "Your privacy",
        ["text"] = "Choose.",
        ["types"] = new JsonArray([.. types.Select(type => (JsonNode)new JsonObject { ["type"] = type, ["name"] = $"Kind {type}" })]),
        ["requiredConsents"] = new JsonArray(1, 3),
        ["save"] = Save,
    }.ToJsonString();
}
