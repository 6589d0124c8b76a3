/*
 * Decides what a bot does, once for each call of UpdateBotLogic. WeighUrges asks the
 * BotStateController which goals are open, and Act runs the current State with the answer: Default
 * picks the next state through ChooseState, and the others call their behaviour. Waypoints and
 * FollowEnemy fall back to Default after one call, while the rest leave any change of State to the
 * controller. Shooting comes after movement, so a bot can drive and fire in the same call.
 */
using Vornex.Battle.Arena.Destructibles;
using Vornex.Battle.Arena.Football;
using Vornex.Battle.Bots.Behaviours;
using Vornex.Battle.Bots.Brain;
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Clock;
using Vornex.Model.Balance;

namespace Vornex;

public sealed partial class PlayerBot
{
    /// <summary>
    /// How long after a controller reset, in real seconds, one bot may still give way to another.
    /// </summary>
    const float ConflictSeconds = 20f;

    /// <summary>Set on the one of two duelling bots that gives way.</summary>
    public bool IsMasterConflict { get; set; }

    public Powerup? FollowedResource { get; set; }
    public PowerupBox? FollowedPowerupBox { get; set; }
    public BallBehavior? FollowedBall { get; set; }
    public BallBehavior? InRangeBall { get; set; }

    /// <summary>What the bot would like to do in this frame.</summary>
    readonly record struct Urges(bool EscapeToWin, bool Escape, bool BallToGates, bool Ball, bool Resource, bool Box);

    public void UpdateBotLogic()
    {
        if (!CanControlBot() || !Enabled)
            return;

        if (SceneController.IsGameOver())
        {
            Retire();
            return;
        }

        if (!player.IsAlive || player.IsDashActive)
            return;

        ResumeDrivingWhenDue();
        if (CanMove)
            Act(WeighUrges());
        else
            HoldPosition();

        // State is read after Act, so a state chosen in this same call already counts.
        if (CanShoot && State is not (BotState.FollowPowerupBox or BotState.FollowBallToGates))
            BotStateController.ShootSubstate();
    }

    /// <summary>
    /// The team must lead with enough items, and this bot must itself carry enough of them to be
    /// worth protecting.
    /// </summary>
    public bool IsEnoughResourcesToWin() =>
        _battleType == BattleType.GrabResource
        && SceneController.GetLeadingTeamIndex(out int score) == player.GetTeamIndex()
        && score >= CommonBalance.Data.GrabResourceWinItemCount
        && player.GetResourceCount() >= Settings.MinResourceCountToEscape;

    public bool ShouldEscape(bool escapeToWin)
    {
        // These two dangers skip the _canEscape and CanMove conditions below. GivesWayToAnotherBot
        // also changes state, and it is not asked when several attackers already decide the
        // matter.
        if (RecentAttackers.Count > 1 || GivesWayToAnotherBot())
            return true;

        float escapeHealth = CharacterType == BotCharacterType.Coward ? Settings.CowardEscapeHp : Settings.EscapeStartHealthPercent;
        // Low health is no reason to flee while the last target is still worth pursuing.
        bool lowHealth = player.GetHealthPercent() < escapeHealth && !BotStateController.ShouldPursuePlayer(LastTarget);
        // An empty gun is a reason only when its reload is long; campers sit it out.
        bool reload = Settings.CanEscapeForReload && CharacterType != BotCharacterType.Camper && !HasBullets()
            && player.TurretConfig.BurstReloadSeconds > Settings.EscapeMinBurstReloadSeconds;
        return _canEscape && CanMove && (reload || lowHealth || escapeToWin);
    }

    /// <summary>
    /// The questions have side effects: TryFollowResource, for one, sets the followed object and
    /// the destination. So the order is a priority, and the first success returns before a later
    /// goal can replace it.
    /// </summary>
    Urges WeighUrges()
    {
        var controller = BotStateController;
        bool toWin = IsEnoughResourcesToWin();
        var urges = new Urges { EscapeToWin = toWin, Escape = ShouldEscape(toWin) };

        if (_battleType == BattleType.Football)
        {
            return controller.TryFollowBallToGates(urges.Escape)
                ? urges with { BallToGates = true }
                : urges with { Ball = State != BotState.FollowBallToGates && controller.TryFollowBall(urges.Escape) };
        }

        // A bot that is carrying the win looks for no more pickups.
        if (toWin)
            return urges;
        if (controller.TryFollowResource(urges.Escape))
            return urges with { Resource = true };

        bool breaksBoxes = _battleType == BattleType.BattleRoyale && CharacterType != BotCharacterType.Hunter;
        return urges with { Box = breaksBoxes && controller.TryFollowPowerupBox(urges.Escape) };
    }

    void Act(Urges urges)
    {
        var controller = BotStateController;
        switch (State)
        {
            case BotState.Default:
                // Only chooses; the behaviour itself runs from the next call.
                State = ChooseState(urges);
                // Fleeing from danger drops the old route at once, while an escape to win keeps
                // it.
                if (State == BotState.Escape && !urges.EscapeToWin)
                    AbandonRoute();
                break;
            case BotState.Waypoints:
                if (_canMoveWithoutTarget && Time.RealTime >= NextMoveTime)
                    controller.MoveByWaypoints();
                // Back to Default even if the bot did not move, so roaming alternates: one call
                // chooses, the next drives, and new urges are noticed in between.
                State = BotState.Default;
                break;
            case BotState.FollowEnemy:
                if (_inRangeEnemy.Count > 0)
                    controller.FollowEnemy();
                State = BotState.Default;
                break;
            case BotState.Escape:
                GoOnEscaping(urges);
                break;
            case BotState.FollowResource:
                controller.FollowResources(urges.Resource);
                break;
            case BotState.FollowPowerupBox:
                controller.FollowPowerupBox(urges.Box);
                break;
            case BotState.FollowBall:
                controller.FollowBall(urges.Ball);
                break;
            case BotState.FollowBallToGates:
                controller.FollowBallToGates(urges.BallToGates);
                break;
        }
    }

    /// <summary>
    /// The first match wins, so the order is the priority: a hurt bot with both Escape and Resource
    /// set goes for the pickup, which may be a repair. An enemy is chased only with shots loaded;
    /// otherwise the bot roams.
    /// </summary>
    BotState ChooseState(Urges urges) => urges switch
    {
        { BallToGates: true } => BotState.FollowBallToGates,
        { Ball: true } => BotState.FollowBall,
        { EscapeToWin: true } => BotState.Escape,
        { Resource: true } => BotState.FollowResource,
        { Box: true } => BotState.FollowPowerupBox,
        { Escape: true } => BotState.Escape,
        _ => _inRangeEnemy.Count > 0 && HasBullets() ? BotState.FollowEnemy : BotState.Waypoints,
    };

    /// <summary>
    /// The order matters. An escape to win goes on regardless; a pickup, a box, the ball or a
    /// target that can be finished ends the flight even before NextMoveTime; only then does the bot
    /// wait, and flee on until it has recovered.
    /// </summary>
    void GoOnEscaping(Urges urges)
    {
        if (urges.EscapeToWin)
            BotStateController.Escape();
        else if (urges.Resource || urges.Box || player.IsHaveBall || CanFinishTarget())
            BotStateController.StopEscape();
        else if (Time.RealTime < NextMoveTime)
            return;
        else if (urges.Escape || !HasRecovered())
            BotStateController.Escape();
        else
            BotStateController.StopEscape();
    }

    bool CanFinishTarget() => player.LoadedBurstCount > 0 && BotStateController.ShouldPursuePlayer(LastTarget);

    /// <summary>
    /// Health and load must both be back. With a stop share of 0.5 and a burst of 4, that takes 2
    /// loaded shots.
    /// </summary>
    bool HasRecovered() => player.GetHealthPercent() >= Settings.EscapeStopHealthPercent
        && player.LoadedBurstCount >= Settings.EscapeStopReloadPercent * player.TurretConfig.TotalBurstCount;

    // Early in a battle royale that is meant to be hard, bots must not thin each other out before they meet the player.
    bool GivesWayToAnotherBot()
    {
        // Applies only when exactly one enemy is in range and it is a bot.
        if (!IsCorrectedBattleRoyale || IsHunting || _inRangeEnemy is not [{ IsBot: true, bot: var rival }])
            return false;
        if (Time.RealTime - BotStateController.GetSavedTime(BotStateController.Times.TimeResetController) >= ConflictSeconds)
            return false;

        // Equal flags mean that the duel is undecided. The draw sets them apart, so when the rival
        // asks in its turn it finds them different and keeps the result.
        if (IsMasterConflict == rival.IsMasterConflict)
            BotStateController.ResetMasterConflict(this, rival);
        if (!IsMasterConflict)
            return false;

        // The contested box is ignored, or the bot that gives way could turn straight back to it.
        if (FollowedPowerupBox != null && !_ignorePowerupBoxes.Contains(FollowedPowerupBox))
            _ignorePowerupBoxes.Add(FollowedPowerupBox);

        BotStateController.SetSavedTime(BotStateController.Times.LastIgnorePowerupBoxes, Time.Now);
        return true;
    }

    /// <summary>
    /// Clearing Enabled makes UpdateBotLogic return at its first check, so this is not repeated on
    /// later calls.
    /// </summary>
    void Retire()
    {
        agent.IsStopped = true;
        StopAllTasks();
        Enabled = false;
    }
}
