/*
 * Covers how the phone's notification id is registered with the server. TryRegister gets the id
 * from the vendor layer, sends it for the loaded player and stores it in the local settings once
 * the server accepts it. The stored id then decides whether a later registration sends anything.
 */
using Vornex.Game.Tests.Backend;
using Vornex.Model.Settings;
using Vornex.Services;
using Vornex.Vendors;
using Zel.Core;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Services;

public class PushNotificationTests : BackendWorld
{
    [Theory]
    [InlineData(null, "", true)]
    [InlineData(null, "Errors: ['ItemNotFound']", false)]
    [InlineData("an-earlier-install", "", true)]
    [InlineData("an-earlier-install", "Errors: ['ItemNotFound']", false)]
    public void A_new_id_reaches_the_server_and_is_kept_only_when_the_server_takes_it(string? stored, string answer, bool isKept)
    {
        LoadPlayer("UsrId: 41");
        LocalConfig.OneSignalId = stored;
        // Asked for beforehand, so that the id in the request can be compared with the one the
        // phone reports.
        string id = ReportedId();
        Server.Script(Signed(answer));

        bool isCalledBack = false;
        PushNotificationManager.TryRegister(() => isCalledBack = true);
        // Checked without a step in between: the caller is let go on before the server has
        // answered.
        Assert.True(isCalledBack);
        StepUntil(() => Server.Requests.Length == 1);
        FinishRequests();

        var request = Assert.Single(Server.Requests);
        Assert.EndsWith("/User/SetOneSignalId.php", request.Path, StringComparison.Ordinal);
        Assert.Equal(("41", id), (request["usrId"], request["oneSignalId"]));
        // A refusal leaves the stored value as it was, be it null or the earlier id.
        Assert.Equal(isKept ? id : stored, LocalConfig.OneSignalId);
        // Holds in all four cases, so being registered does not mean that the server took the id.
        Assert.True(PushNotificationManager.IsRegistered);
    }

    [Fact]
    public void An_id_the_server_took_is_not_sent_again_and_a_failed_registration_sends_nothing()
    {
        PushNotificationManager.TryRegister(() => { });
        StepUntil(() => Server.Requests.Length == 1);
        FinishRequests();

        PushNotificationManager.TryRegister(() => { });
        Phone.OneSignal.Conduct = Conduct.Fail;
        PushNotificationManager.TryRegister(() => { });
        // Gives an unwanted second or third request time to show up before the count is checked.
        Step(10);
        FinishRequests();

        Assert.Single(Server.Requests);
        Assert.Equal(Server.Requests[0]["oneSignalId"], LocalConfig.OneSignalId);
        Assert.Contains(Logs, entry => entry.Text.Contains("OneSignal could not register", StringComparison.Ordinal));
    }

    string ReportedId()
    {
        string? id = null;
        Zelcore.OneSignalIdsAvailable(reported => id = reported);
        StepUntil(() => id != null);
        return id!;
    }
}
