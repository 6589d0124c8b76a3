/*
 * Ranks the tanks in range and decides whether the bot should switch targets. After each look
 * RankTanks sorts both lists, and ReconsiderTarget then hands a better enemy, if BetterTarget
 * finds one, to the controller.
 */
using Vornex.Battle.Bots.Behaviours;
using Vornex.Engine.Maths;
using Vornex.Model.Balance;

namespace Vornex;

public sealed partial class PlayerBot
{
    /// <summary>
    /// Kept after the first sort, so later looks create no new delegate.
    /// </summary>
    Comparison<Player>? _enemySorter;

    public Player? LastTarget { get; set; }

    public void TurnTurret(float heading) => player.TurnTurretTo(heading);

    /// <summary>
    /// The user id settles equal health, which keeps the order the same from look to look.
    /// </summary>
    static int MyTeamSorter(Player pl1, Player pl2) => (pl1.GetHealth(), pl1.UserId).CompareTo((pl2.GetHealth(), pl2.UserId));

    /// <summary>
    /// Ranks compare from left to right, so a later field counts only on a tie. Resources are
    /// negated: a holder of 5 gets -5 and comes before a holder of 2.
    /// </summary>
    int EnemySorter(Player pl1, Player pl2) => Rank(pl1).CompareTo(Rank(pl2));

    /// <summary>The lower the better, and false comes before true.</summary>
    (bool IsSpared, bool LacksBall, bool IsHealthy, int Poverty, int Health, int UserId) Rank(Player enemy) => (
        IsHunting && enemy.IsBot,
        _battleType == BattleType.Football && !enemy.IsHaveBall,
        enemy.GetHealthPercent() >= Mathf.Max(Settings.EscapeStartHealthPercent, Settings.SkipEscapeOpponentHealthPercent),
        _battleType is BattleType.Bounty or BattleType.GrabResource ? -enemy.GetResourceCount() : 0,
        enemy.GetHealth(),
        enemy.UserId);

    void RankTanks()
    {
        _inRangeEnemy.Sort(_enemySorter ??= EnemySorter);
        _inRangeMyTeam.Sort(MyTeamSorter);
    }

    void ReconsiderTarget()
    {
        // Without a target nothing happens here; this replaces a target but does not pick a first
        // one.
        if (LastTarget != null && BetterTarget(LastTarget) is { } better)
            BotStateController.ResetLastTarget(better);
    }

    Player? BetterTarget(Player current)
    {
        if (_inRangeEnemy.Count > 0 && !_inRangeEnemy.Contains(current))
            return _inRangeEnemy[0];

        // Matches exactly one recent attacker and then settles the matter: null keeps the current
        // target, which wins if it is worth pursuing.
        if (RecentAttackers is [var attacker] && _battleType is not (BattleType.GrabResource or BattleType.Football))
            return attacker == current || BotStateController.ShouldPursuePlayer(current) ? null : attacker;

        foreach (var enemy in _inRangeEnemy)
        {
            if (BotStateController.ShouldPursuePlayer(enemy) && enemy != current)
                return enemy;
        }

        return null;
    }
}
