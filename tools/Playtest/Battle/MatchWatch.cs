/*
 * Tallies one match from two sources: game events, which count deaths, ability shots and goals as
 * they come, and Look, which after each step compares boxes and bots with what it saw before. It
 * must be created once the match exists, since its initializers read the current stats, map, boxes
 * and tanks. NoteEnd stops the polling, while the events are heard until Dispose. Dispose lets go
 * of the tanks and boxes but leaves the counts readable.
 */
using Vornex.Battle.Arena.Destructibles;
using Vornex.Battle.Arena.Football;
using Vornex.Battle.Arena.Gas;
using Vornex.Battle.Bots.Brain;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Session.Match;

namespace Vornex.Playtest;

/// <summary>Counts what happens in one match, from its creation until it is disposed of.</summary>
sealed class MatchWatch : IDisposable
{
    readonly Subscriptions _heard = new();
    readonly StuckWatch _stuck = new();
    /// <summary>
    /// Listed once at creation, so BoxesBroken covers only the boxes that stood then.
    /// </summary>
    readonly List<PowerupBox> _boxes = Scenes.FindAll<PowerupBox>();
    /// <summary>
    /// What each bot held at the last look, from which LookAtBot works out gains.
    /// </summary>
    readonly Dictionary<Player, int> _carried = [];
    readonly HashSet<Player> _escaping = [], _inGas = [];

    public MatchWatch(Run run)
    {
        _heard.Listen(h => run.Stepped += h, h => run.Stepped -= h, Look);
        _heard.Listen(h => Player.Exploded += h, h => Player.Exploded -= h, CountDeath);
        _heard.Listen(h => Player.ShotAbilityUsed += h, h => Player.ShotAbilityUsed -= h, CountAbility);
        _heard.Listen(h => BallBehavior.OnScore += h, h => BallBehavior.OnScore -= h, CountGoal);
        _heard.Listen(h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, NoteEnd);
    }

    /// <summary>The game's own record, which has the reward once the result shows.</summary>
    public BattleStats Stats { get; } = BattleStats.Current!;

    public BattleScene Map { get; } = NetworkManager.Instance.BattleScene;
    public int Tanks { get; } = Player.ActivePlayers.Count(tank => !tank.IsOwnedByOtherPlayer);
    public bool EndedByRule { get; private set; }
    /// <summary>
    /// False while there is no reward yet, since a null length is not greater than zero.
    /// </summary>
    public bool Rewarded => Stats.Reward?.Items.Length > 0;
    public int Kills { get; private set; }
    public int BotKills { get; private set; }
    public int GasDeaths { get; private set; }
    public int Goals { get; private set; }
    public int BotGoals { get; private set; }
    public int BotResources { get; private set; }
    public int BotEscapes { get; private set; }
    public int BotsLeftGas { get; private set; }
    public int AbilityShots { get; private set; }
    public int BoxesBroken { get; private set; }
    public int PoolMisses { get; private set; }
    public IReadOnlyCollection<string> StuckBots => _stuck.Stuck.Values;

    public void Dispose()
    {
        _heard.Clear();

        // A report keeps its matches, and through their tanks each would keep its whole scene alive.
        _boxes.Clear();
        _carried.Clear();
        _escaping.Clear();
        _inGas.Clear();
        _stuck.Forget();
    }

    void Look()
    {
        if (EndedByRule || !NetworkManager.IsMatchRunning)
            return;

        // Copied, not added up, so the last value seen before the end stays.
        PoolMisses = SceneController.GetInstance().PoolMisses;
        // A broken box leaves the list as it is counted, so it can't be counted again at the next
        // look.
        BoxesBroken += _boxes.RemoveAll(static box => box == null || box.GetHealth() <= 0);
        // A loop, so that watching adds no garbage to the match's frames.
        foreach (var tank in Player.ActivePlayers)
        {
            if (tank.IsBot && !tank.IsOwnedByOtherPlayer)
                LookAtBot(tank);
        }
    }

    void LookAtBot(Player tank)
    {
        _stuck.Watch(tank);
        // Only rises count, and losses are ignored: a bot seen with 3, 5, 0 and then 2 adds 3 + 2
        // + 0 + 2 = 7.
        BotResources += Math.Max(0, tank.GetResourceCount() - _carried.GetValueOrDefault(tank));
        _carried[tank] = tank.GetResourceCount();

        // Add succeeds only on the first look of an escape, so one that lasts many frames counts
        // once, and leaving the state readies the next.
        if (tank.bot.State != BotState.Escape)
            _escaping.Remove(tank);
        else if (_escaping.Add(tank))
            BotEscapes++;

        // Counted on the way out: Remove succeeds only if the bot was in the gas at an earlier
        // look. With no gas controller the bot counts as outside.
        if (FogEffectController.Instance?.IfObjectInsideTheGasArea(tank.Transform.Position) == true)
            _inGas.Add(tank);
        else if (_inGas.Remove(tank))
            BotsLeftGas++;
    }

    void CountDeath(Player victim, Player? killer)
    {
        if (victim.IsOwnedByOtherPlayer)
            return;

        // A death without a killer is put down to gas. A kill by a bot raises both Kills and
        // BotKills.
        GasDeaths += killer == null ? 1 : 0;
        Kills += killer != null ? 1 : 0;
        BotKills += killer != null && killer.IsBot ? 1 : 0;
    }

    void CountAbility(Player tank, AbilityType ability) => AbilityShots++;

    void CountGoal(Player? scorer, int team)
    {
        Goals++;
        // A bot's goal counts here only if its own team index matches the event's team; otherwise
        // it shows in Goals alone.
        BotGoals += scorer != null && scorer.IsBot && scorer.GetTeamIndex() == team ? 1 : 0;
    }

    void NoteEnd(BattleType mode, int winner) => EndedByRule = true;
}
