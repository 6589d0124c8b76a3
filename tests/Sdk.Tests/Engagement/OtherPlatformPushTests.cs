/*
 * Covers the push bridges of the other platforms, the weekday notifications and the game analytics
 * helper. The push tests hand raw text to a bridge, as the platform would, and compare the events
 * that come out, written as short strings in `Heard`. A raw event tells when the push arrived; a
 * second one with text, data and type follows if the payload can be read and has a text. Several
 * events are static, so a handler may outlive the object that raised them.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;

namespace Zel.Tests;

public sealed class OtherPlatformPushTests : SdkTest
{
    /// <summary>
    /// The data follows the order P, C, O, type and not that of the payload, and "o{1}" loses its
    /// braces. A "t" of orvix gives the ORVIX prefix, otherwise it is PW, and the ending tells
    /// whether the game was paused. Text that is not JSON raises the raw event alone.
    /// </summary>
    [Theory]
    [InlineData("""{"C":"c1","type":"deal","P":"p1","O":"o{1}","title":"Hi","t":"orvix"}""", false,
        "Hi|\"P\":\"p1\",\"C\":\"c1\",\"O\":\"o1\",\"type\":\"deal\"|ORVIX_NORMAL")]
    [InlineData("""{"title":"Sale","P":"p1","C":"c1"}""", true, "Sale|\"P\":\"p1\",|PW_BACKGROUND")]
    [InlineData("""{"title":"Plain"}""", false, "Plain||PW_NORMAL")]
    [InlineData("Bundle[title=Come back, P=1]", false, "")]
    public void The_other_stores_push_gathers_its_four_fields_in_a_fixed_order(string payload, bool whilePaused, string expected)
    {
        Start();
        PushNotificationsAmazon.ReceivePushEvent += (_, when) => Heard.Add("raw:" + when);
        PushNotificationsAmazon.ReceivePushWithParamsEvent += (text, data, type) => Heard.Add($"{text}|{data}|{type}");
        new SceneObject("PushNotificationsAmazon").AddComponent<PushNotificationsAmazon>();
        Step(3);
        // Due in 600 seconds, so it cannot run out during the test; that it is gone at the end is
        // the work of the delivered push.
        Phone.Push.ScheduleLocalNotification("Your chest is ready", 600);

        Phone.Push.Deliver(payload, whilePaused);
        Step(3);

        Assert.Equal(whilePaused ? "raw:BACKGROUND" : "raw:NORMAL", Heard[0]);
        Assert.Equal(expected, string.Join(' ', Heard.Skip(1)));
        Assert.Empty(Phone.Push.LocalNotifications);
    }

    /// <summary>
    /// An empty alert stops after the raw event. For local notifications, unreadable text gives an
    /// empty set of entries, an array gives null, and of a repeated key the last value counts.
    /// </summary>
    [Theory]
    [InlineData("onPushNotificationsReceived", """{"aps":{"alert":"Chest ready"},"u":{"chest":"gold","n":{"a":1}},"t":"orvix"}""",
        "raw:NORMAL Chest ready|\"chest\":\"gold\",\"n\":{\"a\":1|ORVIX_NORMAL")]
    [InlineData("onStartPushNotificationsReceived", """{"aps":{"alert":""}}""", "raw:START")]
    [InlineData("onLocalNotificationsReceived", """{"reward":"gems"}""", "local:NORMAL:reward=gems")]
    [InlineData("onPauseLocalNotificationsReceived", "not json", "local:BACKGROUND:")]
    [InlineData("onLocalNotificationsReceived", "[1]", "local:NORMAL:none")]
    [InlineData("onStartLocalNotificationsReceived", """{"reward":"gems","reward":"coins"}""", "local:START:reward=coins")]
    public void The_other_platforms_push_bridge_relays_through_its_provider(string method, string text, string expected)
    {
        Start();
        var provider = new SceneObject("IOSPushwooshProvider").AddComponent<IOSPushwooshProvider>();
        provider.Initialize(Manager.Transform, null);
        provider.ReceivePushEvent += (_, when) => Heard.Add("raw:" + when);
        provider.ReceivePushWithParamsEvent += (alert, data, type) => Heard.Add($"{alert}|{data}|{type}");
        provider.ReceivedLocalNotifEvent += (when, info) =>
            Heard.Add($"local:{when}:{(info is null ? "none" : string.Join(",", info.Select(entry => $"{entry.Key}={entry.Value}")))}");

        // The message goes to the bridge and not to the provider, so what is heard has passed
        // through the relay. The method name decides between START, NORMAL and BACKGROUND.
        Scenes.Find<PushNotificationsIOS>()!.SceneObject.SendMessage(method, text);

        AssertHeard(expected);
        Assert.Equal(Manager.Transform, provider.Transform.Parent);
    }

    [Fact]
    public void The_other_platforms_bridge_keeps_its_token_out_of_the_log_and_without_a_parent_stays_at_the_top()
    {
        Start();
        var provider = new SceneObject("IOSPushwooshProvider").AddComponent<IOSPushwooshProvider>();
        provider.Initialize(null, null);
        var bridge = Scenes.Find<PushNotificationsIOS>()!;
        // A new random value, so finding it in a log entry can only mean that the token was
        // written there.
        string token = "token-" + Guid.NewGuid().ToString("N");
        PushNotifications heardToken = Heard.Add;
        var logged = new List<LogEntry>();
        PushNotificationsIOS.OnRegisteredForPushNotificationsEvent += heardToken;
        Log.Logged += logged.Add;
        try
        {
            bridge.SceneObject.SendMessage("onRegisteredForPushNotifications", token);
        }
        finally
        {
            // Both events are static and would go on calling into this test's lists, so they are
            // released even if the message throws.
            Log.Logged -= logged.Add;
            PushNotificationsIOS.OnRegisteredForPushNotificationsEvent -= heardToken;
        }

        Assert.Equal((token, token), (PushNotificationsIOS.PushToken, Heard.Single()));
        // The registration must still be logged; without this check, the next one would pass on an
        // empty log.
        Assert.Contains(logged, entry => entry.Text.StartsWith("onRegisteredforPush: ", StringComparison.Ordinal));
        Assert.DoesNotContain(logged, entry => entry.Text.Contains(token, StringComparison.Ordinal));
        Assert.Equal((null, null), (bridge.Transform.Parent, provider.Transform.Parent));
    }

    /// <summary>
    /// Numbers are those of `DayOfWeek`, where Sunday is 0, yet a range ends with it: sat-sun gives
    /// 6,0. Unknown and empty pieces are skipped and repeats are kept. Matching is exact, so a
    /// leading space or a capital makes a piece unknown.
    /// </summary>
    [Theory]
    [InlineData("mon-fri", "1,2,3,4,5")]
    [InlineData("sat-sun", "6,0")]
    [InlineData("mon-sun", "1,2,3,4,5,6,0")]
    [InlineData("mon;moon;sun", "1,0")]
    [InlineData("fri;;fri", "5,5")]
    [InlineData(" mon;Tue;MON-FRI", "")]
    [InlineData("", "")]
    public void Weekdays_are_read_from_ranges_and_lists(string days, string expected) =>
        Assert.Equal(expected, string.Join(",", NotificationWithQuotes.SetDays(days).Select(day => (int)day)));

    [Fact]
    public void The_weekday_notification_lives_under_the_facade()
    {
        Start();
        // The static call creates the instance by itself; the test adds no component.
        NotificationWithQuotes.SetLocalNotifWithDifferentText("mon-fri", 9, 30);
        Assert.Same(NotificationWithQuotes.Instance, Scenes.Find<NotificationWithQuotes>());
        Assert.Equal(Scenes.Find<Zelcore>()!.Transform, NotificationWithQuotes.Instance.Transform.Parent);
    }

    [Fact]
    public void Game_analytics_joins_event_parts_and_logs_missing_keys_without_naming_any()
    {
        Start();
        // An empty part in the middle keeps its place, giving "a::b", while one at the start
        // leaves no separator.
        Assert.Equal("a::b", IOSGameAnalyticsProvider.Joined(["a", "", "b"]));
        Assert.Equal("b", IOSGameAnalyticsProvider.Joined(["", "b"]));
        // The names are compared as one string, so adding, renaming or reordering a member of the
        // enum breaks this check.
        Assert.Equal("MusicSettings_On;MusicSettings_Off;AB_level_test_100818;AB_level_test_100817",
            IOSGameAnalyticsProvider.Names<GADimensionDef1>());

        var provider = new SceneObject("IOSGameAnalyticsProvider").AddComponent<IOSGameAnalyticsProvider>();
        // One key where two are needed: the error gives the number found, not the key, and the
        // provider stays uninitialized.
        provider.Initialize(null, ["game-key-only"]);
        Assert.False(IOSGameAnalyticsProvider.IsInitialized());
        Assert.Contains(Errors, line => line.Contains("has 1") && !line.Contains("game-key-only"));

        // The same provider can be initialized again after the failed attempt, now with both keys.
        provider.Initialize(null, ["game", "secret"]);
        Assert.True(IOSGameAnalyticsProvider.IsInitialized());
    }
}
