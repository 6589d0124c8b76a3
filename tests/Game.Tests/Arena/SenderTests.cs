/*
 * Checks which arena calls the master obeys when another client sends them. OpenRoomWithPeer makes
 * this client the master and joins a peer, and Send lets the peer call a method on an object's
 * network view. The state here is read afterwards: a refused call must leave it as it was. Calls
 * made through View.Call come from the master itself and serve as the contrast or prepare the
 * scene.
 */
using Vornex.Art.Maps.Builder;
using Vornex.Battle.Arena.Destructibles;
using Vornex.Battle.Arena.Football;
using Vornex.Battle.Arena.Gas;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Realtime.Client;

namespace Vornex.Game.Tests.Arena;

/// <summary>What a client that is not the master may and may not make the arena do.</summary>
public sealed class SenderTests : ArenaWorld
{
    static BallBehavior Ball => Map.BallForFootballGameType();

    [Fact]
    public void Only_the_master_places_and_removes_pick_ups()
    {
        var peer = OpenRoomWithPeer(BattleType.GrabResource);
        var mine = Map.grabModeResourceContainer!.GetComponentInChildren<ObjectSpawner>()!;
        // The master's own call fills slot 0. The peer then tries another slot and a drop, either
        // of which would make a second pick-up, and last the removal of this one.
        mine.View.Call("Instantiate", CallTarget.All, 0);

        Send(peer, mine, "Instantiate", 1);
        Send(peer, mine, "InstantiateMultiple", (int[])[50], (short[])[0, 0]);
        Assert.Single(Scenes.FindAll<Powerup>());

        Send(peer, mine, "Destroy", 0);
        Assert.Single(Scenes.FindAll<Powerup>());
    }

    [Fact]
    public void Unknown_slots_and_mismatched_drops_are_ignored_even_from_the_master()
    {
        OpenRoom(BattleType.GrabResource);
        var view = Map.grabModeResourceContainer!.GetComponentInChildren<ObjectSpawner>()!.View;
        // Slots run from 0 to ResourceSlots - 1, so this number and the next are the nearest ones
        // outside.
        view.Call("Instantiate", CallTarget.All, -1);
        view.Call("Instantiate", CallTarget.All, MapBuilder.ResourceSlots);
        // Two ids need four shorts, an x and a z for each, but only one pair is sent.
        view.Call("InstantiateMultiple", CallTarget.All, new[] { 50, 51 }, new short[] { 0, 0 });
        // The lengths do match here, so it is the id that must be refused: 0 is the number of a
        // fixed slot.
        view.Call("InstantiateMultiple", CallTarget.All, new[] { 0 }, new short[] { 0, 0 });

        Assert.Empty(Scenes.FindAll<Powerup>());
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_joiner_is_told_where_the_drops_lie()
    {
        OpenRoom(BattleType.GrabResource);
        // Dropped before the peer connects, so the peer can learn of it only by being told on
        // joining.
        Map.DestroyedTankResourceSpawner.CmdInstantiateMultiple([40], [new Vector3(3, 0, -5)]);
        var peer = Connect(8);
        short[]? told = null;
        // Attached before JoinRoom so that a call sent right on joining is not missed.
        peer.Client.CallReceived += call => told = call.Name == "InstantiateMultiple" ? [.. (short[])call.Arguments[1]!] : told;
        peer.Client.JoinRoom(Network.Room!.Name);
        StepUntil(() => told != null, seconds: 2);

        // x and z travel as hundredths in shorts, 3 as 300 and -5 as -500; the height is not sent.
        Assert.Equal([300, -500], told!);
    }

    [Theory]
    [InlineData(GameTags.DestructibleObstacle, "CmdExplode", "TryToDestroy")]
    [InlineData(GameTags.PowerUpBox, "CmdBoxExplode", "TryToBoxDestroy")]
    public void A_peer_may_ask_for_a_thing_to_be_broken_but_not_break_it(string tag, string order, string request)
    {
        var peer = OpenRoomWithPeer(BattleType.BattleRoyale);
        var solid = Scenes.FindAll<Destructible>().First(thing => thing.SceneObject.Tag == tag).GetComponent<Collider>()!;

        Send(peer, solid, order);
        Assert.True(solid.IsActiveAndEnabled);

        Send(peer, solid, request);
        Assert.False(solid.IsActiveAndEnabled);
        // The request makes the master break the thing and send the order out, so the peer now
        // receives the very call it could not give.
        Assert.Contains(order, peer.Calls);
    }

    [Fact]
    public void A_peer_cannot_start_the_gas()
    {
        var peer = OpenRoomWithPeer(BattleType.BattleRoyale);
        var gas = FogEffectController.Instance!;
        Send(peer, gas, "StartMovingFog");

        Assert.Equal(Quaternion.Identity, gas.Transform.Rotation);
    }

    [Fact]
    public void A_peer_can_neither_hand_out_nor_throw_the_ball_of_another_tank_nor_call_a_goal()
    {
        var peer = OpenRoomWithPeer(BattleType.Football);
        Send(peer, Ball, "CmdBallRequest", LocalUserId);
        Send(peer, Ball, "CmdTakeTheBall", LocalUserId);
        // Sent by the master, yet without effect, as the test gives no tank this id.
        Ball.View.Call("CmdTakeTheBall", CallTarget.All, 12345);
        Assert.False(Ball.BallIsTaken());

        // The ball has to be held first, or the throw and the goal below would have nothing to
        // undo.
        Ball.View.Call("CmdTakeTheBall", CallTarget.All, LocalUserId);
        Send(peer, Ball, "CmdThrowingBall");
        Send(peer, Ball, "CmdGoal", 0);
        Assert.True(Ball.BallIsTaken());
    }

    Peer OpenRoomWithPeer(BattleType mode)
    {
        OpenRoom(mode);
        return Join(8, Entry(8, TankPartType.RailgunTurret));
    }

    void Send(Peer peer, Component target, string call, params object[] arguments)
    {
        // Others leaves out the sender, so the call runs here and not on the peer. Six frames let
        // it arrive and any answer travel back.
        peer.Client.Call(target.GetComponent<NetworkView>()!.ViewId, call, CallTarget.Others, arguments);
        Step(6);
    }
}
