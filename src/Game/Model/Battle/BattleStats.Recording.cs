/*
 * Subscribes once to match and player events and writes what they report into the record of the
 * running battle. GamePreparing replaces Current with a fresh record, and the handlers that follow
 * write to whatever Current holds at that moment, or do nothing while it is null. The kills,
 * deaths and achievements gathered here become part of the JSON report.
 */
using Vornex.Backend;
using Vornex.Engine.Clock;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Model.Battle;

public sealed partial class BattleStats
{
    static bool _isInitialized;

    /// <summary>The record of the running or the last battle; null before the first.</summary>
    public static BattleStats? Current { get; set; }

    /// <summary>From now on every match gets a record.</summary>
    public static void Init()
    {
        // The lambdas below are not kept anywhere, so they cannot be unsubscribed; a second round
        // would count each kill and hit twice.
        if (_isInitialized)
            return;

        _isInitialized = true;
        NetworkManager.GamePreparing += mode => Current = new BattleStats(mode, NetworkManager.Instance.BattleSlotIndex);
        NetworkManager.GameStarted += mode => Current?.OnGameStarted(mode);
        AchievementManager.AchievementDone += achievement => Current?.AddAchievement(achievement);
        Player.LocalPlayerInitialized += () => Current?.OnLocalPlayerInitialized();
        Player.DamageTaken += (victim, attacker, damage) => Current?.OnDamageTaken(victim, attacker, damage);
        Player.Exploded += (victim, killer) => Current?.OnExploded(victim, killer);
    }

    static bool IsMe(Player? tank) => tank != null && tank.IsMe;

    void OnGameStarted(BattleType mode)
    {
        // IsMatchStarted tests this stamp, so without it the completed battle would be neither
        // scored nor rewarded.
        StartTime = Time.Now;
        PHPNetwork.Instance.ApplyBattleBet(mode, NetworkManager.Instance.BattleSlotIndex, null);
    }

    void OnLocalPlayerInitialized()
    {
        if (Player.Local != null)
            LocalTeamIndex = Player.Local.GetTeamIndex();
    }

    void OnDamageTaken(Player? victim, Player? attacker, int damage)
    {
        // The attacker is tested first, so damage that the local tank does to itself counts as
        // dealt, not received.
        if (IsMe(attacker))
            DamageDealt += damage;
        else if (IsMe(victim))
            DamageReceived += damage;
    }

    void OnExploded(Player? victim, Player? killer)
    {
        // The victim is tested first, so blowing oneself up is a death and no kill.
        if (IsMe(victim))
        {
            AddAchievement(Achievement.Death);
            Deaths++;
        }
        else if (IsMe(killer))
        {
            Kills++;
        }
    }
}
