using Vornex.Engine.Storage;
using Vornex.Vendors;
using Zel.Core;
using Zel.Engagement;
using Zel.Utils;

namespace Zel.Tests;

public sealed class PushTests : SdkTest
{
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
        Phone.Push.ScheduleLocalNotification("Your chest is ready", 600);

        Phone.Push.Deliver(payload, whilePaused);
        Step(3);

        Assert.Equal(whilePaused ? "raw:BACKGROUND" : "raw:NORMAL", Heard[0]);
        Assert.Equal(expected, string.Join(' ', Heard.Skip(1)));
        Assert.Empty(Phone.Push.LocalNotifications);
    }

    [Fact]
    public void Registration_is_remembered_and_its_token_stays_out_of_the_log()
    {
        Start();
        Manager.Transform.AddChild<PushNotificationsAndroid>("PushNotificationsAndroid");
        StepUntil(() => PushNotificationsAndroid.PushToken is not null);
        Assert.Equal(1, Preferences.GetInt("ZEL_REGISTER_FOR_PUSH_NOTIFICATIONS"));
        Assert.DoesNotContain(Logs, entry => entry.Text.Contains(PushNotificationsAndroid.PushToken!, StringComparison.Ordinal));

        Phone.Push.Conduct = Conduct.Fail;
        Manager.Transform.AddChild<PushNotificationsAndroid>("PushNotificationsAndroid");
        StepUntil(() => Preferences.GetInt("ZEL_REGISTER_FOR_PUSH_NOTIFICATIONS") == 0);
    }
}
