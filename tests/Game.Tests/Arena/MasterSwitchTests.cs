/*
 * Passes the master role to a second client and back, then has that client send calls as if it
 * were still master. Both tests begin with TakeBackTheMasterRole, which returns the peer with its
 * record of received calls emptied. Step then gives the late calls time to arrive before the arena
 * here is read.
 */
using Vornex.Battle.Arena.Destructibles;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Balance;
using Vornex.Realtime.Client;

namespace Vornex.Game.Tests.Arena;

/// <summary>Drops when the master's role has just come back here, while the last master's calls are still on their way.</summary>
public sealed class MasterSwitchTests : ArenaWorld
{
    [Fact]
    public void A_box_that_the_last_master_broke_drops_one_booster()
    {
        var lastMaster = TakeBackTheMasterRole();
        var box = Scenes.FindAll<Destructible>().First(thing => thing.SceneObject.Tag == GameTags.PowerUpBox);

        lastMaster.Client.Call(box.GetComponent<NetworkView>()!.ViewId, "CmdBoxExplode", CallTarget.Others);
        Step(10);

        Assert.False(box.GetComponent<Collider>()!.IsActiveAndEnabled);
        // The record was emptied after the switch, so this name could only come from a drop this
        // client announced in answer to the late explosion.
        Assert.DoesNotContain("InstantiateMultiple", lastMaster.Calls);
    }

    [Fact]
    public void A_drop_of_the_last_master_and_one_of_the_new_take_different_places()
    {
        var lastMaster = TakeBackTheMasterRole();
        var spawner = Map.DestroyedTankResourceSpawner;

        // Both counted from the same start: the new master had not heard of the last one's drop yet.
        spawner.CmdInstantiateAroundPosition(Vector3.Zero, radius: 2, count: 1, minDistance: 0.5f);
        Step(3);
        // One id goes with two shorts, x and z in hundredths, so this drop lies at 1, 1.
        lastMaster.Client.Call(spawner.View.ViewId, "InstantiateMultiple", CallTarget.Others, new[] { spawner.MaxActiveCount + 1 }, new short[] { 100, 100 });
        Step(6);

        Assert.Empty(Errors);
        Assert.Equal(2, Scenes.FindAll<Powerup>().Count(pickUp => pickUp.Spawner == spawner));
    }

    Peer TakeBackTheMasterRole()
    {
        OpenRoom(BattleType.BattleRoyale);
        var peer = Join(8, Entry(8));
        Network.Client.RequestMasterSwitch(Network.Room!.FindPlayer(peer.Client.LocalPlayer.ActorNumber)!);
        // Without this wait the one below could pass at once, while this client still held the
        // role from before.
        StepUntil(() => !Network.IsMaster);
        peer.Client.RequestMasterSwitch(peer.Client.Room!.FindPlayer(Network.LocalPlayer.ActorNumber)!);
        StepUntil(() => Network.IsMaster);
        peer.Calls.Clear();
        return peer;
    }
}
