/*
 * Follows the facade through its life: the first call that creates the layer, the moment it is
 * ready, the relaying of manager events, parameter lookups, links from the phone, and its silence
 * after destruction. Handlers in these tests write to the shared Heard list, which is then
 * compared with what should have been heard. Start brings the layer up with a configuration, and
 * StepSeconds lets frames pass, so the order of subscribing, starting and stepping is part of each
 * test. Two tests reach into private event fields by reflection and depend on those names.
 */
using System.Linq.Expressions;
using System.Reflection;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;

namespace Zel.Tests;

public sealed class FacadeTests : SdkTest
{
    [Fact]
    public void The_first_operation_starts_one_layer_that_becomes_ready_once_and_later()
    {
        Zelcore.ZelcoreIsReadyEvent += () => Heard.Add("ready");
        // This read is the first operation and already brings the layer up; the explicit start
        // after it must find that layer, which the single instance checked at the end confirms.
        Assert.Equal("", Zelcore.GetRemoteParameter("ACTUAL_VERSION_ON_APPSTORE"));
        Zelcore.StartZelcore();
        AssertHeard("");

        Start();
        // A second configuration arrives when the layer is ready already, and it must not raise
        // the ready event again.
        Zelcore.RefreshConfig(Remote);
        AssertHeard("ready");
        Assert.Single(Scenes.FindAll<Zelcore>());
        Assert.NotNull(Scenes.Find("/ZelcoreStuff/Zelcore/AndroidZelcore"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_destroyed_facade_answers_defaults_and_never_starts_again()
    {
        Start();
        EngineObject.DestroyImmediate(Scenes.Find("/ZelcoreStuff"));
        // An explicit start is the strongest request there is, and even that must leave the
        // instance null after destruction.
        Zelcore.StartZelcore();

        Assert.Null(Zelcore.Instance);
        Assert.Null(Zelcore.ZelPushes);
        Assert.True(Zelcore.DoIHaveNewestVersion() && Zelcore.DisplayGameCenterIcon && !Zelcore.IsZelcoreReady);
        Assert.Equal((ZelGameState.main_menu, "", "0"),
            (Zelcore.GetGameState(), Zelcore.GetParameter("appId"), Zelcore.GetInappPriceWithoutSpecialCharacters("gems")));
        Assert.Equal(("", "", "", 0m), (Zelcore.GetInappPrice("gems"), Zelcore.GetInappFormattedPrice("gems"),
            Zelcore.GetInappCurrencyCode("gems"), Zelcore.GetInappDecimalPrice("gems")));
        // Tuple elements are evaluated left to right, so the call has set symbol by the time the
        // second element reads it.
        Assert.Equal(("", null), (Zelcore.GetInappPrice("gems", out string? symbol), symbol));

        Zelcore.StartRecordingVideo();
        Assert.False(Zelcore.IsRecordingSupported() || Zelcore.IsVideoManagerSupported() || Zelcore.IsDuringRecordingVideo()
            || Zelcore.IsRecordingVideoPaused());
    }

    /// <summary>
    /// Puts a listener on each facade event, fires the manager's events one at a time, and compares
    /// the names heard with the names that exist.
    /// </summary>
    [Fact]
    public void Every_facade_event_is_fed_by_exactly_one_of_the_managers()
    {
        Start();
        var facadeEvents = typeof(Zelcore).GetEvents();
        // Writing the static backing field replaces whatever handlers it held, so each event is
        // left with just the listener that notes its name.
        foreach (var relayed in facadeEvents)
            typeof(Zelcore).GetField(relayed.Name, BindingFlags.Static | BindingFlags.NonPublic)!.SetValue(null, Listener(relayed));

        foreach (var source in typeof(IPlatformZelcore).GetEvents())
        {
            var field = typeof(PlatformZelcore).GetField(source.Name, BindingFlags.Instance | BindingFlags.NonPublic)!;
            // Takes the first handler only; a manager event without handlers gives null and is
            // passed over.
            var relay = ((Delegate?)field.GetValue(Manager))?.GetInvocationList()[0];
            // The array has one null per parameter, and reflection turns null into the default of
            // a value type, so a relay taking a string and an int receives null and 0.
            relay?.DynamicInvoke(new object?[relay.GetType().GetMethod("Invoke")!.GetParameters().Length]);
        }

        // The count catches an event that vanishes from both sides at once, which the comparison
        // below could not notice. It has to be changed together with the facade's events.
        Assert.Equal(98, facadeEvents.Length);
        // Sorting keeps duplicates, so an event fed twice fails here just as an event fed by
        // nothing does.
        Assert.Equal(facadeEvents.Select(relayed => relayed.Name).Order(), Heard.Order());
    }

    [Fact]
    public void Each_relay_is_a_named_operation_of_the_facade_that_other_parts_can_find()
    {
        Start();
        // Relays whose names break the usual pattern. The spellings must match the methods letter
        // for letter, and both prompt events lead to the same name.
        Dictionary<string, string> departing = new()
        {
            ["GetWorldRankWithLeaderboardKeyEvent"] = "OnGetWorldRankSucesfull",
            ["GetBestRankWithLeaderboardEvent"] = "OnGetBestRankSuccess",
            ["RestoreInappsSuccessfullEvent"] = "OnRestoreInappsSuccesssfull",
            ["LaunchAfterFBNotificationEvent"] = "LaunchAfterFBNotif",
            ["VideoWatchedWithSuccessEvent"] = "OnVideoWatchedSuccess",
            ["PopupButtonClickEvent"] = "OnPopupClick",
            ["PromptWithOneFieldFinishedEvent"] = "OnPomptFinished",
            ["PromptWithTwoFieldFinishedEvent"] = "OnPomptFinished",
            ["PromptCancelledEvent"] = "OnPomptCancelled",
            ["RateThisAppSuccessEvent"] = "OnRTASuccess",
            ["RateThisAppFailEvent"] = "OnRTAFail",
            ["RateThisAppWasOpenEvent"] = "OnRTAWasOpen",
        };

        // Handlers declared outside the facade are ignored, and SingleOrDefault throws if the
        // facade is attached twice to one event.
        var relays = typeof(IPlatformZelcore).GetEvents()
            .Select(source => (source.Name, relay: ((Delegate?)typeof(PlatformZelcore)
                .GetField(source.Name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(Manager))?.GetInvocationList()
                .SingleOrDefault(handler => handler.Method.DeclaringType == typeof(Zelcore))))
            .Where(fed => fed.relay is not null)
            .ToList();

        Assert.Equal(98, relays.Count);
        // The usual name is On plus the event's name without its last five letters: EndOfAdEvent
        // gives OnEndOfAd. The table is asked first.
        Assert.All(relays, fed => Assert.Equal(departing.GetValueOrDefault(fed.Name, "On" + fed.Name[..^"Event".Length]),
            fed.relay!.Method.Name));
    }

    [Fact]
    public void The_business_event_and_the_dimensions_reach_the_manager_through_the_facade_object_too()
    {
        Start();
        // The proof is read from the log: each refusal ends in six fixed words, so the seventh
        // word from the end is the operation's name.
        ZelLogger.DEBUG = true;
        var facade = Zelcore.Instance!;
        facade.logGABusinessEvent("USD", 99, "gems", "gems_1", "shop", "receipt");
        facade.setGADimension1(GADimensionDef1.MusicSettings_Off);
        Zelcore.SetGADimension2(GADimensionDef2.test2);
        facade.setGADimension3(GADimensionDef3.test3);

        // The desktop's manager has no analytics of these kinds and says so for each request it was handed.
        Assert.Equal(["LogGABusinessEvent", "SetGADimension1", "SetGADimension2", "SetGADimension3"],
            Logs.Select(entry => entry.Text).Where(text => text.EndsWith(" IS NOT IMPLEMENTED ON THIS PLATFORM", StringComparison.Ordinal))
                .Select(text => text.Split(' ')[^7]));
    }

    [Fact]
    public void An_empty_remote_value_gives_way_to_the_local_one()
    {
        // The remote list has both keys, but its appId is empty, so that one falls back to the
        // local identifier while app_name keeps the remote text.
        Start(("appId", ""), ("app_name", "Remote"));
        (Local["first"], Local["second"]) = ("twice", "twice");

        Assert.Equal((Application.Identifier, "Remote"), (Zelcore.GetParameter("appId"), Zelcore.GetParameter("app_name")));
        // The reverse lookup returns the first key holding a value, and compares with case: twice
        // finds first, TWICE finds nothing.
        Assert.Equal(("first", ""), (Zelcore.GetLocalParameterKey("twice"), Zelcore.GetLocalParameterKey("TWICE")));
    }

    [Fact]
    public void A_missing_parameter_reads_as_empty_and_the_lowest_debug_level_names_what_was_missing()
    {
        Zelcore.StartZelcore();
        (ZelLogger.DEBUG, ZelLogger.LogLevel) = (true, ZelLogLevel.LOW);
        // Asked before any configuration has arrived, which brings a different warning from that
        // for a key missing in a loaded one.
        string beforeAnyConfiguration = Zelcore.GetRemoteParameter(ZelRemoteParameters.ZEL_SHOW_FPS);
        // Debugging is off while the layer starts, so lookups made during start-up cannot add
        // lines to the four warnings expected below.
        ZelLogger.DEBUG = false;
        Start();
        (ZelLogger.DEBUG, ZelLogger.LogLevel) = (true, ZelLogLevel.LOW);

        Assert.Equal(("", "", "", ""), (beforeAnyConfiguration, Zelcore.GetRemoteParameter("NO_SUCH_KEY"),
            Zelcore.GetLocalParameter("NO_SUCH_KEY"), Zelcore.GetLocalParameterKey("no such value")));
        // The order of the list is the order of the lookups above. Each entry is cut from where
        // the warning begins, which drops any prefix the logger put before it.
        Assert.Equal(
            [
                "WARNING: Zelcore dont have any parameters from server,probably connections problem, parameters are not readed in xml",
                "WARNING: Zelcore dont have parameter with key=NO_SUCH_KEY in server xml",
                "WARNING: Zelcore dont have parameter with key=NO_SUCH_KEY",
                "WARNING: Zelcore dont have parameter with value=no such value",
            ],
            Logs.Select(entry => entry.Text).Where(text => text.Contains("WARNING: Zelcore", StringComparison.Ordinal))
                .Select(text => text[text.IndexOf("WARNING: Zelcore", StringComparison.Ordinal)..]));
    }

    /// <summary>
    /// Null stands for nothing stored, which counts as on. Of the stored values only 1 does, since
    /// 2 is read as off just like 0.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void The_background_ad_flag_is_on_unless_stored_otherwise(int? stored, bool isActive)
    {
        if (stored is { } value)
            Preferences.SetInt(ZelPrefsKeys.ZEL_BACKGROUND_AD_ACTIVE, value);
        Assert.Equal(isActive, Zelcore.IsBackgroundAdActive);
    }

    [Fact]
    public void A_triggered_return_is_heard_without_the_return_itself()
    {
        Start();
        // Seven hours, or 25,200 seconds, go by first, and even after that the trigger must cause
        // no new configuration request.
        Skip(7 * 3600);
        // Start-up sends requests of its own, so the count marks where those after the trigger
        // begin.
        int requests = Server.Requests.Count;
        Zelcore.BackFromBackgroundEvent += () => Heard.Add("back");
        Zelcore.RefreshConfigSuccessEvent += () => Heard.Add("refreshed");

        Zelcore.TriggerBackFromBackground();
        StepSeconds(1);
        AssertHeard("back");
        Assert.DoesNotContain(Server.Requests.Skip(requests), request => request.Target.StartsWith(ConfigPath, StringComparison.Ordinal));
        Assert.False(Zelcore.IsAdVisible());
    }

    [Fact]
    public void A_deep_link_is_read_once()
    {
        Zelcore.FacebookDeepLinkingMessage = "link";
        // Reading empties the property: the first element gets the link and the second, evaluated
        // after it, gets nothing.
        Assert.Equal(("link", ""), (Zelcore.FacebookDeepLinkingMessage, Zelcore.FacebookDeepLinkingMessage));
    }

    [Fact]
    public void A_link_that_the_phone_opens_the_game_with_reaches_the_facade_event_in_a_later_frame()
    {
        Start();
        Zelcore.OpenUrlEvent += url => Heard.Add(url);

        Phone.Links.Open("https://vornex.invalid/?AcceptFriendRequest=7");
        // Nothing may be heard within the Open call itself; the event comes once frames have
        // passed.
        Assert.Empty(Heard);
        StepSeconds(0.1f);
        AssertHeard("https://vornex.invalid/?AcceptFriendRequest=7");
    }

    [Theory]
    [InlineData(Conduct.Answer, true)]
    [InlineData(Conduct.Fail, false)]
    public void A_link_that_opens_the_game_before_the_layer_is_up_waits_until_the_layer_tells_the_activity_it_is_ready(
        Conduct activity, bool isHandedOn)
    {
        Zelcore.OpenUrlEvent += url => Heard.Add(url);
        Phone.Links.Open("https://vornex.invalid/?AcceptFriendRequest=8");
        StepSeconds(0.1f);
        Assert.Empty(Heard);

        // Must be set before Start, because starting is when the layer reports to the activity. If
        // that report fails, the waiting link is not handed on.
        Phone.Links.Conduct = activity;
        Start();
        StepSeconds(0.1f);
        Assert.Equal(isHandedOn ? ["https://vornex.invalid/?AcceptFriendRequest=8"] : [], Heard);
    }

    [Theory]
    [InlineData("0.9.9", true, true)]
    [InlineData("1,0", false, true)]
    [InlineData("1.0.0.1", false, false)]
    public void The_store_version_tells_review_from_outdated(string store, bool inReview, bool newest)
    {
        Start(("ACTUAL_VERSION_ON_APPSTORE", store));
        Assert.Equal((inReview, newest), (Zelcore.IsInReview(), Zelcore.DoIHaveNewestVersion()));
    }

    /// <summary>
    /// Builds a handler of the event's own delegate type at run time, since the events differ in
    /// their parameters. For a handler taking a string and an int it compiles a lambda with those
    /// two parameters that ignores them and only notes the name.
    /// </summary>
    Delegate Listener(EventInfo relayed)
    {
        Action note = () => Heard.Add(relayed.Name);
        var payload = relayed.EventHandlerType!.GetMethod("Invoke")!.GetParameters()
            .Select(part => Expression.Parameter(part.ParameterType));
        return Expression.Lambda(relayed.EventHandlerType, Expression.Invoke(Expression.Constant(note)), payload).Compile();
    }
}
