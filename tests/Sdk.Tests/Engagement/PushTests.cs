/*
 * Drives the Android and Amazon push bridges against a simulated phone: a payload given to
 * Phone.Push.Deliver comes out some frames later as a raw event and, if it can be parsed, as a
 * second event with text, data and type. Handlers write what they get into Heard, which the
 * assertions read in order. Start has to come first, then a bridge, then a few steps so that it
 * has set up before a payload is delivered. Further tests follow registration through its stored
 * preference and its token, and the settings a bridge hands on to the push service.
 */
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;

namespace Zel.Tests;

public sealed class PushTests : SdkTest
{
    /// <summary>
    /// An empty expectation means that just the raw event came, as for a payload without a title or
    /// with broken JSON. The data loses its outer braces, so {a=1} becomes a=1. The type starts
    /// with ORVIX when t is orvix and with PW otherwise; in the second case the key is "t=orvix"
    /// rather than t, hence PW_NORMAL. In Bundle text the title stops at its first comma.
    /// </summary>
    [Theory]
    [InlineData("""{"title":"Chest ready","u":"{\"chest\":\"gold\"}","t":"orvix"}""", false, "Chest ready|\"chest\":\"gold\"|ORVIX_NORMAL")]
    [InlineData("""{"title":"Hi","t=orvix":1}""", false, "Hi||PW_NORMAL")]
    [InlineData("Bundle[title=Come back, friend,u={a=1}, t=orvix]", true, "Come back|a=1|ORVIX_BACKGROUND")]
    [InlineData("Bundle[u={a=1}, message=none]", false, "")]
    [InlineData("""{"title":"never ends""", false, "")]
    public void A_push_becomes_its_text_data_and_type_and_clears_the_local_notifications(string payload, bool whilePaused, string expected)
    {
        Start();
        Zelcore.ReceivePushEvent += (json, when) => Heard.Add("raw:" + when);
        Zelcore.ReceivePushWithParamsEvent += (text, data, type) => Heard.Add($"{text}|{data}|{type}");
        Manager.Transform.AddChild<PushNotificationsAndroid>("PushNotificationsAndroid");
        Step(3);
        // Scheduled once the bridge has set up, because setting up drops local notifications too;
        // the empty list at the end is then the work of the push.
        Phone.Push.ScheduleLocalNotification("Your chest is ready", 600);

        Phone.Push.Deliver(payload, whilePaused);
        Step(3);

        Assert.Equal(whilePaused ? "raw:BACKGROUND" : "raw:NORMAL", Heard[0]);
        Assert.Equal(expected, string.Join(' ', Heard.Skip(1)));
        Assert.Empty(Phone.Push.LocalNotifications);
    }

    [Theory]
    [InlineData(nameof(PushNotificationsAndroid))]
    [InlineData(nameof(PushNotificationsAmazon))]
    public void A_push_is_heard_whole_when_the_local_notifications_cannot_be_cleared(string bridge)
    {
        Start();
        PushNotificationsAndroid.ReceivePushWithParamsEvent += (text, _, type) => Heard.Add($"{text}|{type}");
        PushNotificationsAmazon.ReceivePushWithParamsEvent += (text, _, type) => Heard.Add($"{text}|{type}");
        // The events of both bridges are subscribed above but one bridge is created, so a single
        // entry is expected in either case.
        var host = new SceneObject(bridge);
        if (bridge == nameof(PushNotificationsAndroid))
            host.AddComponent<PushNotificationsAndroid>();
        else
            host.AddComponent<PushNotificationsAmazon>();
        Step(3);

        // The device refuses to write its list of local notifications.
        Directory.CreateDirectory(Path.Combine(Phone.Folder, "local-notifications.json.new"));
        Phone.Push.Deliver("""{"title":"Chest ready","t":"orvix"}""");
        Step(3);

        AssertHeard("Chest ready|ORVIX_NORMAL");
        // The failed clearing must neither cost the subscriber its parsed event nor surface as an
        // error.
        Assert.Empty(Errors);
    }

    [Fact]
    public void Told_not_to_register_a_bridge_still_listens_and_only_the_phones_own_drops_the_local_notifications_as_it_sets_up()
    {
        // Stored before Start, so that the bridge finds 0 when it sets up and asks for no token.
        Preferences.SetInt("ZEL_REGISTER_FOR_PUSH_NOTIFICATIONS", 0);
        Phone.Push.ScheduleLocalNotification("Your chest is ready", 600);
        Start();
        // No bridge is added by hand here; the layer creates this one itself some frames after
        // Start.
        StepUntil(() => Scenes.Find("PushNotificationsAndroid") != null);
        Step(3);
        Assert.Empty(Phone.Push.LocalNotifications);
        Assert.Null(PushNotificationsAndroid.PushToken);

        PushNotificationsAmazon.ReceivePushEvent += (_, when) => Heard.Add("heard:" + when);
        Phone.Push.ScheduleLocalNotification("Your chest is ready", 600);
        new SceneObject("PushNotificationsAmazon").AddComponent<PushNotificationsAmazon>();
        Step(3);
        // The notification scheduled just before this bridge was created is still there, unlike
        // the one the Android bridge met.
        Assert.Single(Phone.Push.LocalNotifications);
        Assert.Null(PushNotificationsAmazon.PushToken);

        Phone.Push.Deliver("""{"title":"Chest ready"}""");
        Step(3);
        AssertHeard("heard:NORMAL");
    }

    [Fact]
    public void Registration_is_remembered_and_its_token_stays_out_of_the_log()
    {
        Start();
        Manager.Transform.AddChild<PushNotificationsAndroid>("PushNotificationsAndroid");
        StepUntil(() => PushNotificationsAndroid.PushToken is not null);
        Assert.Equal(1, Preferences.GetInt("ZEL_REGISTER_FOR_PUSH_NOTIFICATIONS"));
        Assert.DoesNotContain(Logs, entry => entry.Text.Contains(PushNotificationsAndroid.PushToken!, StringComparison.Ordinal));

        // The first registration left the preference at 1, so its fall to 0 below comes from the
        // second bridge's failed one.
        Phone.Push.Conduct = Conduct.Fail;
        Manager.Transform.AddChild<PushNotificationsAndroid>("PushNotificationsAndroid");
        StepUntil(() => Preferences.GetInt("ZEL_REGISTER_FOR_PUSH_NOTIFICATIONS") == 0);
    }

    [Fact]
    public void Place_and_look_settings_reach_the_push_service_as_such_and_leave_its_tags_alone()
    {
        Start();
        var bridge = Manager.Transform.AddChild<PushNotificationsAndroid>("PushNotificationsAndroid");
        Step(3);

        bridge.sendLocation(48.2, 16.4);
        bridge.startTrackingGeoPushes();
        bridge.setMultiNotificationMode();
        bridge.setSoundNotificationType(2);
        bridge.setVibrateNotificationType(1);
        bridge.setLightScreenOnNotification(true);
        bridge.setEnableLED(true);
        bridge.setIntTag("level", 7);

        Assert.Equal((48.2, 16.4), Phone.Push.Location);
        Assert.True(Phone.Push.IsTrackingGeoPushes);
        Assert.Equal(new NotificationStyle(IsMultiple: true, Sound: 2, Vibration: 1, LightsScreen: true, HasLed: true), Phone.Push.Style);
        // Had a setting been sent as a tag, its key would stand here beside "level".
        Assert.Equal(["level"], Phone.Push.Tags.Keys);

        bridge.stopTrackingGeoPushes();
        bridge.setSimpleNotificationMode();
        Assert.False(Phone.Push.IsTrackingGeoPushes);
        Assert.False(Phone.Push.Style.IsMultiple);
    }
}
