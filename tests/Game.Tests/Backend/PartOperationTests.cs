/*
 * Drives the client's tank-part calls (equip one part, equip a whole tank, upgrade) and checks the
 * form that goes out, the static events and the caller's callback. A test scripts the server's
 * replies first, makes the call, lets FinishRequests run it to its end and then reads
 * Server.Requests. Handlers go onto static events of PHPNetwork and are taken off again, so that
 * they don't hear other tests. The offline upgrade needs no server and is done when the call
 * returns.
 */
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Realtime.Wire;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Backend;

public sealed class PartOperationTests : BackendWorld
{
    [Fact]
    public void A_whole_tank_is_sent_with_its_commander_and_signed_without_it()
    {
        // The player's guid is the HMAC key for this request, as the expected hash below shows, so
        // it must be set before the call.
        LocalConfig.UserGuid = "secret-own";
        Server.Script(Signed());
        Network.EquipTankParts(TankPartType.RailgunTurret, TankPartType.Hover, TankPartType.DefaultCommander, null);
        FinishRequests();

        var sent = Server.Requests.Single();
        Assert.EndsWith("/User/EquipTankParts.php", sent.Path, StringComparison.Ordinal);
        Assert.StartsWith("usrId=7&turretType=RailgunTurret&chassisType=Hover&commanderType=DefaultCommander&rnd=", sent.Form);
        // The signed text joins user id, turret, chassis, rnd and the signing key with hyphens.
        // The rnd is read back from the sent form, since the test can't know it beforehand.
        Assert.Equal(ProtocolDigest.HmacMd5("secret-own", $"7-RailgunTurret-Hover-{sent["rnd"]}-{SigningKey}"), sent["hash"]);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("Errors: ['Parts']", false)]
    public void An_equip_tells_of_the_change_whatever_the_answer_and_then_the_caller(string errors, bool isDone)
    {
        Server.Script(Signed($"{UserWith("")}, {errors}"));
        // Event and callback write to one list, so comparing it checks their order too.
        List<string> heard = [];
        void OnChanged(TankPartClass slot, TankPartType type, TankPartType previous) => heard.Add($"{slot} {type} {previous}");

        PHPNetwork.EquipChanged += OnChanged;
        Network.EquipTankPart(TankPartClass.Turret, TankPartType.RailgunTurret, TankPartType.RailgunTurret, done => heard.Add($"caller {done}"));
        FinishRequests();
        PHPNetwork.EquipChanged -= OnChanged;

        Assert.Equal(["Turret RailgunTurret RailgunTurret", $"caller {isDone}"], heard);
        Assert.StartsWith("usrId=7&type=RailgunTurret&rnd=", Server.Requests.Single().Form);
    }

    /// <summary>
    /// In the first row the reward event, the upgrade event and the caller follow one another, and
    /// both events get the record that still holds 100 coins. With an error code neither event is
    /// raised and the caller gets null.
    /// </summary>
    [Theory]
    [InlineData("", true, "1", new[] { "CardUpgrade LightTurret 100", "LightTurret 100", "caller 1" })]
    [InlineData("Errors: ['Coins'], ", false, "0", new[] { "caller none" })]
    public void An_upgrade_reports_its_reward_and_then_itself_with_the_record_from_before_the_answer(
        string errors, bool canConvertGems, string sentFlag, string[] expected)
    {
        LoadPlayer("Coins: 100");
        string reward = errors.Length == 0 ? ", Reward: { Items: [{ Type: 'Gems', Count: 5 }] }" : "";
        Server.Script(Signed($"{errors}{UserWith("Coins: 80")}{reward}"));
        List<string> heard = [];
        void OnReward(User previous, Reward received) => heard.Add($"{received.Source} {received.SourceId} {previous.Coins}");
        void OnUpgraded(User previous, TankPartType type) => heard.Add($"{type} {previous.Coins}");

        PHPNetwork.RewardReceived += OnReward;
        PHPNetwork.TankPartUpgraded += OnUpgraded;
        Network.UpgradeTankPart(User.Current.GetPart(TankPartType.LightTurret)!, canConvertGems,
            received => heard.Add(received == null ? "caller none" : $"caller {received.Items.Length}"));
        FinishRequests();
        PHPNetwork.RewardReceived -= OnReward;
        PHPNetwork.TankPartUpgraded -= OnUpgraded;

        Assert.Equal(expected, heard);
        // The record in the answer is taken in both rows, even beside the error code.
        Assert.Equal(80, User.Current.Coins);
        var sent = Server.Requests.Single();
        Assert.Equal(("LightTurret", sentFlag), (sent["type"], sent["canConvertGems"]));
    }

    [Fact]
    public void Offline_an_upgrade_takes_the_price_of_the_next_level_and_answers_with_the_record_itself()
    {
        LocalConfig.IsEmulateBackendOffline = true;
        LoadPlayer("Coins: 800");
        var part = User.Current.GetPart(TankPartType.LightTurret)!;
        part.Level = 5;
        User? previous = null;
        (bool isCalled, Reward? answered) = (false, null);
        void OnUpgraded(User before, TankPartType type) => previous = before;

        PHPNetwork.TankPartUpgraded += OnUpgraded;
        Network.UpgradeTankPart(part, canConvertGemsToCoins: false, reward => (isCalled, answered) = (true, reward));
        // The handler can go at once, because offline the upgrade runs inside the call and no step
        // is needed.
        PHPNetwork.TankPartUpgraded -= OnUpgraded;

        // A common part's sixth level costs 600 coins.
        Assert.Equal((200, 6), (User.Current.Coins, part.Level));
        // Offline the listener gets the live record and no older copy, so it can't compare old and
        // new coins through it.
        Assert.Same(User.Current, previous);
        // The flag tells a callback with a null reward from a callback that was not called.
        Assert.Equal((true, null), (isCalled, answered));
        Assert.Equal(200, LocalConfig.GetEmulatedUser()!.Coins);
        Assert.Empty(Server.Requests);
    }
}
