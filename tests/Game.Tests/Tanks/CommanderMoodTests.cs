/*
 * Checks which animation the displayed commander plays after a kill, by how victim and killer
 * stand to the local player. The test starts a match, puts a friend and two enemies in it, shows a
 * commander, makes the kill and reads the playing clip.
 */
using Vornex.Art.Models.Hangar;
using Vornex.Engine.Animation;
using Vornex.Engine.Maths;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Game.Tests.Tanks;

public sealed class CommanderMoodTests : TankYard
{
    public enum Who { Me, Friend, Enemy, OtherEnemy }

    [Theory]
    [InlineData(Who.Me, Who.Friend, "angry")]
    [InlineData(Who.Friend, Who.Me, "sad")]
    [InlineData(Who.Enemy, Who.Me, "laugh")]
    [InlineData(Who.Enemy, Who.OtherEnemy, "idle")]
    public void The_commander_on_show_takes_a_kill_to_heart_by_who_fell_and_who_fired(Who victim, Who killer, string mood)
    {
        StartMatch();
        // Inline data can hold only constants, and the tanks exist only once the match runs, so
        // the cases name a Who that is looked up here.
        var tanks = new Dictionary<Who, Player>
        {
            [Who.Me] = Me,
            [Who.Friend] = Friend(new Vector3(-6, 0, 0)),
            [Who.Enemy] = Enemy(new Vector3(6, 0, 0)),
            [Who.OtherEnemy] = Enemy(new Vector3(6, 0, 6)),
        };
        var holder = Spawn<CommanderHolder>();
        holder.Setup(Commander1000);
        Step();

        Kill(tanks[victim], tanks[killer]);
        Step();

        Assert.True(holder.CommanderModel!.GetComponent<AnimationPlayer>()!.IsPlayingClip(mood), mood);
    }
}
