/*
 * Drives the Exponea and AppsFlyer providers through a game start and checks the lines that the
 * phone's two libraries record for them. A test sets stored preferences, configuration and the
 * answer at `/geo/me`, adds a provider, then steps frames until a preference or an event shows how
 * far it has got. Exponea events are held until both a country and the game's parameters are
 * there, so most Exponea tests supply one of the two and watch the other. The AppsFlyer tests
 * count recorded lines by event name, mainly to tell what repeats from what is reported once.
 */
using System.Text.Json.Nodes;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;

namespace Zel.Tests;

public sealed class AnalyticsTests : SdkTest
{
    /// <summary>
    /// Runs before each test, because xUnit builds a new instance for each one. A test that needs
    /// another geo answer replaces this one before it adds the provider.
    /// </summary>
    public AnalyticsTests() => Serve("/geo/me", """{"country":"US"}""");

    /// <summary>
    /// Parsed again on each read, so an assertion sees what has been recorded up to that moment.
    /// </summary>
    static IEnumerable<JsonObject> Sent => Phone.Exponea.Sent.Lines.Select(line => JsonNode.Parse(line)!.AsObject());

    [Fact]
    public void Events_wait_until_the_country_and_the_games_parameters_are_known_and_ready_comes_first()
    {
        Start();
        // The event brings its own country, XX, while the lookup gives US, so the later check
        // shows that an event's own value wins over the common one.
        Exponea.TrackEvent("early", new() { ["country"] = "XX" });
        // Counts the held events already sent when ready fires; `ready:0` therefore proves that
        // ready came before them.
        Exponea.ExponeaReadyEvent += () => Heard.Add($"ready:{Sent.Count(line => (string)line["kind"]! == "track")}");
        Exponea.UpdateExponeaParametersEvent += () => Heard.Add("asked");
        AddProvider<ExponeaProvider>("EX", "keys=EXPONEA_TOKEN", ZelProviderType.utility);
        StepUntil(() => Preferences.HasKey("ZEL_EXP_COUNTRY"));
        // The country is known by now but the parameters are not, and these extra frames give a
        // wrongly released event time to appear.
        Step(3);
        Assert.DoesNotContain(Sent, line => (string)line["subject"]! == "early");

        Exponea.UpdateExponeaParemeters(new() { ["player_level"] = 7 });
        Step(3);

        var early = Sent.Single(line => (string)line["subject"]! == "early")["values"]!;
        // The level was given as the number 7 but is read as text: casting a JSON number node to
        // string would throw, so this also pins that values go out as strings.
        Assert.Equal(("XX", "7", "1"), ((string)early["country"]!, (string)early["player_level"]!, (string)early["session_number"]!));
        Assert.Equal("ready:0", Heard.First(heard => heard.StartsWith("ready", StringComparison.Ordinal)));
        Assert.Single(Heard, heard => heard.StartsWith("ready", StringComparison.Ordinal));
        // The session start carries the looked-up US, so the XX of the early event stayed with
        // that event.
        Assert.Contains(Sent, line => (string)line["kind"]! == "session_start" && (string)line["values"]!["country"]! == "US");
    }

    [Fact]
    public void A_stored_country_and_the_games_first_parameters_make_it_ready_inside_its_start_before_the_session_goes_out()
    {
        Start();
        // Stored before the provider is added, so it has a country without waiting for the lookup.
        Preferences.SetString("ZEL_EXP_COUNTRY", "DE");
        // Answers from inside the provider's own request for parameters, so the provider must cope
        // with being called back while it is still starting.
        Exponea.UpdateExponeaParametersEvent += () => Exponea.UpdateExponeaParemeters(new() { ["player_level"] = 3 });
        Exponea.ExponeaReadyEvent += () => Heard.Add($"ready after {Sent.Count(line => (string)line["kind"]! == "session_start")} sessions");
        AddProvider<ExponeaProvider>("EX", "keys=EXPONEA_TOKEN", ZelProviderType.utility);

        // The test steps no frames between adding the provider and this check. Zero sessions at
        // the time of ready fixes the order: ready first, then `session_start`.
        AssertHeard("ready after 0 sessions");
        var session = Sent.Single(line => (string)line["kind"]! == "session_start")["values"]!;
        Assert.Equal(("DE", "3"), ((string)session["country"]!, (string)session["player_level"]!));
    }

    [Fact]
    public void The_registry_makes_both_adapters_once_consent_is_known_and_ready_follows_the_games_parameters()
    {
        // Both handlers are attached before the start, since here the registry, and not the test,
        // decides when the adapters are made.
        Exponea.ExponeaReadyEvent += () => Heard.Add("ready");
        Exponea.UpdateExponeaParametersEvent += () => Exponea.UpdateExponeaParemeters(new() { ["player_level"] = 7 });
        Start();
        Zelcore.InitAdProviders();
        StepUntil(() => Heard.Contains("ready"));

        Assert.NotNull(Scenes.Find("ExponeaProvider"));
        Assert.Contains(Phone.AppsFlyer.Sent.Lines, line => line.Contains("\"init\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Switched_off_it_sends_nothing_but_still_learns_the_country()
    {
        Start(("EXPONEA_TURNED_ON", "FALSE"));
        AddProvider<ExponeaProvider>("EX", "keys=EXPONEA_TOKEN", ZelProviderType.utility);
        // Empty parameters still count as given, so the empty record below is due to the switch
        // and not to an event waiting for them.
        Exponea.UpdateExponeaParemeters([]);
        Exponea.TrackEvent("dropped");
        StepUntil(() => Preferences.HasKey("ZEL_EXP_COUNTRY"));
        Step(3);

        Assert.Empty(Phone.Exponea.Sent.Lines);
        // The session is counted as number 1 although no line was sent for it.
        Assert.Equal(("US", 1), (Preferences.GetString("ZEL_EXP_COUNTRY"), Exponea.GetSessionNumber()));
    }

    [Fact]
    public void A_silent_geo_service_is_waited_for_as_long_as_any_request_and_then_gives_the_devices_own_country()
    {
        Silence("/geo/me");
        Phone.Utilities.Country = "AUT";
        Start();
        AddProvider<ExponeaProvider>("EX", "keys=EXPONEA_TOKEN", ZelProviderType.utility);
        // With the parameters given, the country is the one thing the early event still waits for.
        Exponea.UpdateExponeaParemeters([]);
        Exponea.TrackEvent("early");
        // Nineteen seconds of silence must not yet bring the fallback, so neither a stored country
        // nor the event may show.
        Skip(19);
        Step(3);
        Assert.False(Preferences.HasKey("ZEL_EXP_COUNTRY"));
        Assert.DoesNotContain(Sent, line => (string)line["subject"]! == "early");

        // Moves the clock on a second per step until the request gives up. The device's
        // three-letter AUT is then stored as the two-letter AT.
        StepUntil(() =>
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            return Preferences.HasKey("ZEL_EXP_COUNTRY");
        }, seconds: 60);

        Assert.Equal("AT", Preferences.GetString("ZEL_EXP_COUNTRY"));
        Step(3);
        Assert.Contains(Sent, line => (string)line["subject"]! == "early" && (string)line["values"]!["country"]! == "AT");
    }

    [Fact]
    public void An_answer_with_its_country_written_twice_counts_as_a_failed_lookup()
    {
        // Neither US nor DE may win here: the repeated key spoils the whole answer, and the
        // device's AUT is used, stored as AT.
        Serve("/geo/me", """{"country":"US","country":"DE"}""");
        Phone.Utilities.Country = "AUT";
        Start();
        AddProvider<ExponeaProvider>("EX", "keys=EXPONEA_TOKEN", ZelProviderType.utility);
        StepUntil(() => Preferences.HasKey("ZEL_EXP_COUNTRY"));

        Assert.Equal("AT", Preferences.GetString("ZEL_EXP_COUNTRY"));
    }

    [Fact]
    public void The_first_session_counts_one_and_runs_first_once_and_its_time_adds_up_when_it_ends()
    {
        Start();
        AddProvider<AppsFlyerProvider>("AF", "keys=AF_DEV_KEY", ZelProviderType.utility);
        AddProvider<ExponeaProvider>("EX", "keys=EXPONEA_TOKEN", ZelProviderType.utility);
        Exponea.UpdateExponeaParemeters([]);
        StepUntil(() => Preferences.HasKey("ZEL_SESSION_NUMBER"));
        Step(3);
        Assert.Equal(1, Exponea.GetSessionNumber());

        // 120 seconds of play followed by 61 away end the first session and open the second. The
        // lower bound of the range below is the time played; the upper one leaves room for the
        // absence and the stepped frames.
        Skip(120);
        LeaveFor(61);
        Step(3);

        Assert.Equal(2, Exponea.GetSessionNumber());
        Assert.InRange(Preferences.GetFloat("ZEL_SESSION_TIME_IN_GAME"), 120, 190);
        // Two sessions have started by now, yet each library has `first_run` once.
        Assert.Single(Phone.AppsFlyer.Sent.Lines, line => line.Contains("\"first_run\"", StringComparison.Ordinal));
        Assert.Single(Sent, line => (string)line["subject"]! == "first_run");
    }

    /// <summary>
    /// A first start half a day back already falls in the range 2 to 3, and 600 days in 541 to 720.
    /// At 721 days the last range is passed and nothing is reported.
    /// </summary>
    [Theory]
    [InlineData(0.5, "ZEL_AF_user_return_day_2_3")]
    [InlineData(5, "ZEL_AF_user_return_day_4_7")]
    [InlineData(600, "ZEL_AF_user_return_day_541_720")]
    [InlineData(721, null)]
    public void A_return_is_reported_once_for_its_range_of_days(double days, string? expected)
    {
        Start();
        // Both values must be stored before the provider is added, so that it finds a player whose
        // first start lies the given number of days back.
        Preferences.SetInt("ZELAF_FirstStart", 1);
        ZelUtils.PrefsSetDate(ZelPrefsKeys.ZEL_FirstStartDate, Time.LocalNow.AddDays(-days));
        AddProvider<AppsFlyerProvider>("AF", "keys=AF_DEV_KEY", ZelProviderType.utility);
        // A second provider runs the same check again; one line in total shows that the report is
        // remembered between them.
        AddProvider<AppsFlyerProvider>("AF2", "keys=AF_DEV_KEY", ZelProviderType.utility);

        var returns = Phone.AppsFlyer.Sent.Lines.Where(line => line.Contains("user_return_day", StringComparison.Ordinal)).ToList();
        Assert.Equal(expected is null ? 0 : 1, returns.Count);
        Assert.True(expected is null || returns[0].Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void Purchases_are_each_reported_but_paying_and_paying_fast_only_once()
    {
        Start();
        AddProvider<AppsFlyerProvider>("AF", "keys=AF_DEV_KEY", ZelProviderType.utility);
        AppsFlyerProvider.TrackPurchaseEvent("gems_1", 1.99f, 1, "EUR");
        AppsFlyerProvider.TrackPurchaseEvent("gems_1", 1.99f, 1, "EUR");

        // Two equal purchases give two purchase lines, while the two paying-user events stay at
        // one each.
        Assert.Equal((2, 1, 1), (Flown("af_purchase"), Flown("ZEL_AF_paying_user"), Flown("ZEL_AF_user_fast_payment_1")));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_attribution_library_starts_with_the_device_untracked_unless_consent_came_first(bool consent, int purchases)
    {
        Start();
        // Built by hand, so that consent can be set before `Initialize`. Without consent, tracking
        // is disabled and the purchase leaves no line.
        var flyer = Manager.Transform.AddChild<AppsFlyerProvider>();
        flyer.SetConsent(consent);
        flyer.Initialize(Manager.Transform, ["AF_DEV_KEY"]);
        AppsFlyerProvider.TrackPurchaseEvent("gems_1", 1.99f, 1, "EUR");

        Assert.Equal(!consent, Phone.AppsFlyer.IsTrackingDisabled);
        Assert.Equal(purchases, Flown("af_purchase"));
    }

    [Fact]
    public void Configured_levels_skip_empty_pieces_and_each_first_reach_is_reported_once_an_install()
    {
        Start(("ZEL_AF_LEVELS", "3;;7"));
        AddProvider<AppsFlyerProvider>("AF", "keys=AF_DEV_KEY", ZelProviderType.utility);
        // Level 5 is not configured and level 3 comes twice: four general lines, one each for 3
        // and 7, none for 5.
        foreach (int level in new[] { 3, 5, 7, 3 })
            AppsFlyerProvider.TrackLevelAchieved(level, "100");

        Assert.Equal((4, 1, 0, 1), (Flown("af_level_achieved"), Flown("ZEL_AF_af_level_3achieved"), Flown("ZEL_AF_af_level_5achieved"),
            Flown("ZEL_AF_af_level_7achieved")));
    }

    /// <summary>
    /// The quotes on both sides make the whole name match, so `af_purchase` does not count a longer
    /// name that contains it. It relies on the lines being written without a space after the colon.
    /// </summary>
    static int Flown(string name) =>
        Phone.AppsFlyer.Sent.Lines.Count(line => line.Contains($"\"subject\":\"{name}\"", StringComparison.Ordinal));
}
