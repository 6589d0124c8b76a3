/*
 * Tests how a bot decides and moves: when it flees, whom it remembers or attacks, how it aims,
 * follows pick-ups and reports itself. Each test calls StartMatch first, places tanks through the
 * yard's helpers, then either steps the simulated clock or calls the bot's state controller
 * directly. Time is stepped only when a test asks for it, so results can be compared with exact
 * moments. Several tests swap the bot's settings to take chance or sharing rules out of the way.
 */
using Vornex.Art.Effects;
using Vornex.Battle.Bots.Behaviours;
using Vornex.Battle.Bots.Brain;
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Tanks;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Hud.Chat;

namespace Vornex.Game.Tests.Battle;

public sealed class BotBrainTests : TankYard
{
    static readonly Vector3 Far = new(20, 0, 5), AlsoFar = new(20, 0, -5);

    [Fact]
    public void Hits_from_two_tanks_send_a_bot_running_until_three_seconds_after_the_first()
    {
        StartMatch();
        var (target, friend) = (Enemy(Far), Friend(AlsoFar));
        target.StopRegenerating();

        Hit(target, Me, 1);
        StepSeconds(1);
        Hit(target, friend, 1);
        Assert.True(target.bot.ShouldEscape(escapeToWin: false));

        // The clear that the first hit scheduled empties the list of both attackers.
        StepSeconds(2.1f);
        // This is 3.1 s after the first hit but only 2.1 s after the second, so the bot would
        // still be fleeing if each hit ran out on its own.
        Assert.False(target.bot.ShouldEscape(escapeToWin: false));
    }

    [Fact]
    public void A_bot_keeps_an_enemy_that_slips_into_a_bush_in_mind_for_its_forget_time_and_then_drops_it()
    {
        StartMatch();
        var bot = Enemy(BushCentre + new Vector3(6, 0, 0)).bot;
        (bot.IsForceDisableMove, bot.IsForceDisableShoot) = (true, true);
        // The longest memory among the shipped settings leaves the most room to tell remembering
        // from forgetting.
        bot.Settings = BotSettings.Data.MaxBy(settings => settings.HiddenPlayerForgetTime)!;
        float forgetTime = bot.Settings.HiddenPlayerForgetTime;
        Assert.True(forgetTime > 1.05f, "a pass comes every half second, so a shorter memory cannot be told from none");

        Me.Transform.Position = BushCentre + new Vector3(0, 0, -5);
        StepSeconds(1.1f);
        Assert.Contains(Me, bot.InRangeEnemy);

        Me.Transform.Position = BushCentre;
        StepSeconds(0.55f);
        // The player is hidden even from radar here, so only the bot's memory can keep it in the
        // list.
        Assert.False(bot.player.CanSeePlayer(Me, checkRadar: true));
        Assert.Contains(Me, bot.InRangeEnemy);

        // The bush has hidden the player for 0.55 s already, so this brings the total to the
        // forget time plus 0.6 s. The extra covers the half second that may go by before the next
        // pass drops the enemy.
        StepSeconds(forgetTime + 0.6f - 0.55f);
        Assert.DoesNotContain(Me, bot.InRangeEnemy);
    }

    [Fact]
    public void A_new_bots_user_id_lies_one_up_to_but_not_including_ninety_nine_above_every_id_in_the_room()
    {
        StartMatch();
        int highest = Math.Max(Enemy(Far).UserId, Me.UserId);

        HashSet<int> offsets = [];
        for (int draw = 0; draw < 2000; draw++)
            offsets.Add(BotSpawner.GenerateUsrId() - highest - 1);

        // With 10 as the highest id in the room, the new ids run from 12 to 109.
        Assert.Equal([.. Enumerable.Range(1, 98)], offsets.Order());
    }

    [Fact]
    public void A_bot_that_is_told_again_that_it_is_a_bot_keeps_its_way()
    {
        StartMatch();
        var bot = Enemy(Far).bot;
        bot.IsForceDisableMove = false;
        // A bot that cannot move might never take up the destination, and the test would then say
        // nothing about keeping it.
        Assert.True(bot.agent.Enabled && bot.CanMove);
        bot.SetDestinationPoint(AlsoFar);

        bot.player.RefreshBotState();

        Assert.Equal(AlsoFar, bot.TargetPoint);
    }

    [Fact]
    public void Without_shared_targets_a_second_bot_leaves_a_player_whom_another_bot_has_taken()
    {
        StartMatch();
        var (first, second) = (Enemy(Far), Enemy(AlsoFar));
        first.bot.Settings = second.bot.Settings = BotSettings.Get(BotType.Medium)!;
        // The rule under test applies only while the settings forbid sharing a target, so a change
        // in the shipped balance should fail here first.
        Assert.False(first.bot.Settings.CanMultipleAttackPlayer);
        var (firstHand, secondHand) = (first.bot.BotStateController, second.bot.BotStateController);
        Assert.True(secondHand.CanAttackPlayer(Me, second.GetTeamIndex()));

        // The first bot's last target is what marks the player as taken. It blocks the other bot
        // but not the first one itself.
        first.bot.LastTarget = Me;

        Assert.False(secondHand.CanAttackPlayer(Me, second.GetTeamIndex()));
        Assert.True(firstHand.CanAttackPlayer(Me, first.GetTeamIndex()));
    }

    [Fact]
    public void A_bots_chat_item_is_posted_after_its_delay_even_with_the_arena_controller_switched_off()
    {
        StartMatch();
        var bot = Enemy(Far).bot;
        LocalConfig.DebugSafeFilter = DebugType.Bots;
        SceneController.GetInstance()!.Enabled = false;

        bot.BotStateController.TrySendChatMsg(IngameChatItemType.MsgCoverMe);
        StepSeconds(BotCommonSettings.Data.ChatMsgDelay + 0.2f);

        // The post is a delayed call, and the log is where both its failure and its success show.
        Assert.DoesNotContain(Logs, entry => entry.Text.Contains("couldn't be called", StringComparison.Ordinal));
        Assert.Contains(Logs, entry => entry.Text.EndsWith("chat msg MsgCoverMe", StringComparison.Ordinal));
    }

    // Whatever the flags were, the draw leaves exactly one of the two to give way, and over many draws either may be the one.
    [Fact]
    public void Breaking_a_tie_between_two_bots_flags_exactly_one_of_them_and_either_can_be_it()
    {
        StartMatch();
        var (first, second) = (Enemy(Far).bot, Enemy(AlsoFar).bot);
        var flagged = new HashSet<PlayerBot>();
        for (int draw = 0; draw < 64; draw++)
        {
            (first.IsMasterConflict, second.IsMasterConflict) = (draw % 2 == 0, draw % 3 == 0);
            // The first four draws already start from all four combinations of the flags: both
            // set, neither, only the first, only the second.
            BotStateController.ResetMasterConflict(first, second);

            Assert.NotEqual(first.IsMasterConflict, second.IsMasterConflict);
            flagged.Add(first.IsMasterConflict ? first : second);
        }

        Assert.Equal(2, flagged.Count);
    }

    // A reset puts every time long ago but the reset's own, which it marks now; a time set is kept in its own slot.
    [Fact]
    public void A_controllers_times_are_each_their_own_and_a_reset_puts_them_long_ago()
    {
        StartMatch();
        var hand = Enemy(Far).bot.BotStateController;
        hand.SetSavedTime(BotStateController.Times.NextTrySendChatMessage, 12f);
        hand.SetSavedTime(BotStateController.Times.LastChooseWaypoint, 3f);
        Assert.Equal(12f, hand.GetSavedTime(BotStateController.Times.NextTrySendChatMessage));
        Assert.Equal(3f, hand.GetSavedTime(BotStateController.Times.LastChooseWaypoint));

        hand.ResetController();

        foreach (var time in Enum.GetValues<BotStateController.Times>())
        {
            // The clock stands still between the reset and this check, so the reset's own time can
            // be compared exactly.
            float expected = time == BotStateController.Times.TimeResetController ? Time.RealTime : -1000f;
            Assert.Equal(expected, hand.GetSavedTime(time));
        }
    }

    [Fact]
    public void A_turret_turns_the_short_way_to_a_target_behind_and_is_on_target_only_within_fifteen_degrees()
    {
        StartMatch();
        var bot = Enemy(Far).bot;
        // With no aim error drawn, the turret aims at the point itself.
        bot.Settings = new BotSettings { TurretRotateDamping = bot.Settings.TurretRotateDamping };
        // The error is drawn from the settings, so it has to be drawn again after they are
        // replaced.
        bot.BotStateController.UpdateAimError();
        var turret = bot.player.Holder.TurretTransform;
        bot.TurnTurret(0);
        var behindToTheLeft = bot.Transform.Position + Quaternion.Euler(0, -170, 0) * Vector3.Forward * 10;

        Assert.False(bot.BotStateController.RotateTurretToTarget(behindToTheLeft, null));
        // Starting from 0, the short way to -170 runs through negative angles; a turret going the
        // long way round would show a positive one.
        Assert.InRange(Mathf.DeltaAngle(0, turret.EulerAngles.Y), -170, -0.01f);

        // The call in the condition both turns the turret and reports whether it is on target. The
        // cap of 600 frames makes a turret that never arrives fail below instead of looping
        // forever.
        for (int frame = 0; frame < 600 && !bot.BotStateController.RotateTurretToTarget(behindToTheLeft, null); frame++)
            Step();
        Assert.InRange(Mathf.Abs(Mathf.DeltaAngle(turret.EulerAngles.Y, -170)), 0, 15);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1f, false)]
    [InlineData(1.5f, true)]
    public void A_followed_pick_up_is_reached_at_the_agents_stopping_distance_and_not_before(float distance, bool isFollowed)
    {
        StartMatch();
        var bot = Enemy(Far).bot;
        var resource = EngineObject.Instantiate(Pickups.Resource);
        resource.SceneObject.SetActive(true);
        // The distance is a multiple of the agent's stopping distance, so the case of 1 lies
        // exactly on the limit and counts as reached.
        resource.Transform.Position = bot.Transform.Position + Vector3.Right * (distance * bot.agent.StoppingDistance);
        bot.InRangeResources.Add(resource);
        bot.FollowedResource = resource;
        bot.SetBotState(BotState.FollowResource);

        bot.BotStateController.FollowResources(isFollowingResource: true);

        // Reaching the pick-up must undo all three together: the followed resource, its place in
        // the list and the follow state.
        Assert.Equal(isFollowed, bot.FollowedResource == resource);
        Assert.Equal(isFollowed, bot.InRangeResources.Contains(resource));
        Assert.Equal(isFollowed ? BotState.FollowResource : BotState.Default, bot.State);
    }

    [Theory]
    [InlineData(45.9f, 45)]
    [InlineData(-16.6f, -16)]
    [InlineData(-0.5f, 0)]
    [InlineData(360.4f, 360)]
    public void A_bots_streamed_turret_yaw_is_its_heading_cut_to_whole_degrees_past_north_too(float heading, short streamed)
    {
        StartMatch();
        var bot = Enemy(Far).bot;

        bot.TurnTurret(heading);

        // The cut goes towards zero, so -16.6 gives -16 and not -17, and 360.4 stays 360 rather
        // than wrapping to 0. The turret itself keeps the fraction.
        Assert.Equal(streamed, bot.player.turretRotation);
        Assert.Equal(0f, Mathf.DeltaAngle(heading, bot.player.Holder.TurretTransform.EulerAngles.Y), tolerance: 0.01f);
    }

    [Fact]
    public void A_started_bot_has_the_shield_tank_and_wreck_layers_found_by_name_as_what_a_clear_line_of_fire_may_end_on()
    {
        StartMatch();
        // The layers are read through a static method, so the bot is spawned only for what its
        // start sets up.
        Enemy(Far);

        Assert.Equal([Layers.IndexOf("KinematicShield"), Layers.IndexOf("Player"), Layers.IndexOf("Corpse")], PlayerBot.GetTargetLayers());
    }
}
