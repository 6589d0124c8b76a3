/*
 * Exercises the debug calls that reset a user or add and remove a tank part. The first test goes
 * through the scripted server and checks the form fields and the handling of a refusal. The second
 * runs in offline emulation, where the change must show both in the current user and in the stored
 * emulated one.
 */
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Backend;

public class DebugOperationTests : BackendWorld
{
    [Fact]
    public void A_removal_that_the_server_refuses_answers_false_and_keeps_the_device_as_it_was()
    {
        LocalConfig.UserGuid = "kept";
        Server.Script(Signed($"{UserWith("Coins: 5")}, Errors: ['ItemNotFound']"));
        bool? isDone = null;
        // The leading true is sent as isRemove, and the three numbers become the two second deltas
        // and the battle count slot.
        Network.SetDebugUser(true, false, false, false, false, false, false, false, 30, -40, 2, result => isDone = result);
        FinishRequests();

        var sent = Server.Requests.Single();
        Assert.EndsWith("/User/Debug/Set.php", sent.Path, StringComparison.Ordinal);
        Assert.Equal(("1", "0", "30", "-40", "2"), (sent["isRemove"], sent["isResetMvpChest"], sent["gemOfferSecondsDelta"],
            sent["shopBundleSecondsDelta"], sent["resetBattleCountSlot"]));
        // The record in a refused reply is still taken, so Coins reads 5. The refusal shows in the
        // false result and in the guid, which is not cleared.
        Assert.Equal((false, "kept", 5), (isDone, LocalConfig.UserGuid, User.Current.Coins));
    }

    /// <summary>
    /// Five parts are owned at first. Adding the owned railgun leaves it at level 3, removing it
    /// leaves four parts, and adding the missing grenadier makes six, at level 1 although level 7
    /// is asked for.
    /// </summary>
    [Theory]
    [InlineData(TankPartType.RailgunTurret, false, 5, 3)]
    [InlineData(TankPartType.RailgunTurret, true, 4, 0)]
    [InlineData(TankPartType.GrenadierTurret, false, 6, 1)]
    public void Offline_a_part_is_added_at_level_one_removed_or_left_as_owned(TankPartType type, bool isRemove, int count, int level)
    {
        LocalConfig.IsEmulateBackendOffline = true;
        LoadPlayer("Parts: [{ PrtId: 1, Type: 'LightTurret', Level: 1, Slot: 'Turret' }, { PrtId: 2, Type: 'LightTracks', Slot: 20 },"
            + " { PrtId: 3, Type: 'DefaultCommander', Slot: 'Commander' }, { PrtId: 4, Type: 'RailgunTurret', Level: 3 }, { PrtId: 5, Type: 'Hover' }]");
        bool isDone = false;
        Network.SetDebugTankPart(UserTankPart.GetDummy(7, type, level: 7, count: 2), isRemove, result => isDone = result);

        var owned = User.Current.Parts.Where(part => part.Type == type).ToArray();
        Assert.True(isDone);
        Assert.Equal(count, User.Current.Parts.Length);
        Assert.Equal(level, owned.SingleOrDefault()?.Level ?? 0);
        Assert.Equal(count, LocalConfig.GetEmulatedUser()!.Parts.Length);
        Assert.Empty(Server.Requests);
    }
}
