/*
 * Plays a row of matches in one mode and judges them together at the end. Play makes its settings
 * at the menu before the first battle, since they hold for the whole row, and PlayMatch then
 * returns a MatchWatch for each match. ReportMatches checks what is common to the modes and sums
 * the counters, while ReportMode adds figures that only some modes have. One FrameMeter runs
 * through all the matches and is reported only where the run is measured.
 */
using System.CommandLine;
using System.Globalization;
using Vornex.App.Quality;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Match;

namespace Vornex.Playtest;

sealed class BattleVerb() : Verb("battle", "Plays whole matches against bots, from the menu back to the menu.")
{
    static readonly Option<BattleType> Mode = new("--mode") { DefaultValueFactory = _ => BattleType.TeamDeathMatch };
    /// <summary>
    /// Null when not given, which is how Play knows to take the maps in turn.
    /// </summary>
    static readonly Option<BattleScene?> Map = new("--map") { Description = "Without it, the matches take the mode's maps in turn." };
    static readonly Option<int> Matches = new("--matches") { Description = "How many in a row.", DefaultValueFactory = _ => 1 };
    static readonly Option<AimMode> Aim = new("--aim") { Description = "The controls.", DefaultValueFactory = _ => AimMode.TapScreen };
    static readonly Option<bool> StandBy = new("--stand-by") { Description = "Stay at home and leave the match to the bots." };
    static readonly Option<int> Trophies = new("--trophies") { Description = "The more, the better the bots and their parts." };
    static readonly Option<QualityManager.Level?> Quality = new("--quality") { Description = "As if the player had chosen it in the settings." };
    static readonly Option<int> Tanks = new("--tanks") { Description = "A battle royale of this many tanks, from 2 to 255, for measuring a crowd." };

    protected override Option[] Options => [Mode, Map, Matches, Aim, StandBy, Trophies, Quality, Tanks];

    protected override void Play(Run run)
    {
        var mode = run.Get(Mode);
        run.StartAtMenu(career =>
        {
            // Comes before the battles, so that the mode asked for is open whichever it is.
            Run.OpenEveryMode(career);
            career.SetTrophies(run.Get(Trophies));
        });
        run.BackToMenu();
        LocalConfig.AimMode = run.Get(Aim);
        if (run.Get(Quality) is { } quality)
            ChooseQuality(quality);
        // The option has no default of its own, so leaving it out gives 0, which means no crowd.
        if (run.Get(Tanks) is not 0 and var tanks)
            SetCrowd(mode, tanks);

        // These modes have no score tables of their own.
        using var provoked = mode is BattleType.Domination or BattleType.Bounty or BattleType.Clash ? run.Provoke("unknown battle type") : null;
        // Shared by the whole row, so its report covers the matches together and not just the
        // last.
        var meter = new FrameMeter();
        var maps = CommonBalance.Data.BattleScenes[mode];
        List<MatchWatch> matches = [];
        for (int i = 0; i < run.Get(Matches); i++)
        {
            // From the second match on, rewards left by the one before are taken first; the first
            // starts straight from the menu reached above.
            if (i > 0)
                ArsenalVerb.TakeLevelRewards(run);
            matches.Add(PlayMatch(run, mode, run.Get(Map) ?? maps[i % maps.Count], meter));
        }

        ReportMatches(run.Report, matches, isCrowd: run.Get(Tanks) != 0);
        ReportMode(run.Report, mode, matches);
        if (IsMeasured(run))
            meter.ReportTo(run);
    }

    // Measuring draws every frame, which a run that only wants pictures is spared.
    static bool IsMeasured(Run run) => !run.TakesShots || run.Get(CommonOptions.Window);

    static MatchWatch PlayMatch(Run run, BattleType mode, BattleScene map, FrameMeter meter)
    {
        run.StartBattle(mode, map);
        // Disposed when the method returns, so that this album does not go on picturing the next
        // match.
        using var album = new MatchAlbum(run, $"{mode}-{map}");
        // Assigned for each match, with null where nothing is measured. The meter's start and end
        // are called either way, and Play then leaves its figures out.
        run.Meter = IsMeasured(run) ? meter : null;
        // Start and end enclose the fight alone, which keeps the loading before it and the result
        // screen after it out of the match's span.
        meter.StartMatch();
        var match = run.FightToTheEnd(run.Get(StandBy) ? Autopilot.Bystander(run) : null);
        meter.EndMatch();
        // Gives the result screen three seconds before its picture is taken.
        run.Wait(3);
        album.Take("result");
        RequirePingsTracked(run);
        run.LeaveResult();
        return match;
    }

    // The battle's own ping samples reach the analytics vendor with its statistics.
    static void RequirePingsTracked(Run run)
    {
        var monitor = NetworkManager.Instance.ConnectionMonitor;
        // The invariant culture keeps the figures' text the same on any machine, as they are
        // compared as text with what was tracked.
        string Figure(int value) => value.ToString(CultureInfo.InvariantCulture);
        ServicesVerb.RequireTracked(run,
            $"battle_stats ping_median={Figure(monitor.GetMedianaPing())}", $"battle_stats ping_average={Figure(monitor.GetAvrgPing())}");
    }

    static void SetCrowd(BattleType mode, int tanks)
    {
        // Both ends are allowed: 2 and 255 pass, while 1 and 256 throw. A 0 does not reach this
        // check, because Play takes it for no crowd.
        if (mode != BattleType.BattleRoyale || tanks is < 2 or > byte.MaxValue)
            throw new PlaytestFailure("--tanks takes from 2 to 255 tanks, in a battle royale.");

        LocalConfig.ForcedBattleRoyaleTanks = tanks;
    }

    // A level the player chose is one that a slow match does not lower.
    static void ChooseQuality(QualityManager.Level level)
    {
        QualityManager.SetQualityLevel(level);
        LocalConfig.UserChangeQuality();
    }

    /// <param name="isCrowd">A crowd of the script's own, which the server rightly does not pay, since its rooms are smaller.</param>
    static void ReportMatches(Report report, List<MatchWatch> matches, bool isCrowd)
    {
        report["matches"] = matches.ConvertAll(Describe);
        // One match that ended otherwise fails the whole row.
        report.Require("endedByRule", matches.TrueForAll(match => match.EndedByRule), true);
        if (isCrowd)
            report["rewarded"] = matches.TrueForAll(match => match.Rewarded);
        else
            report.Require("rewarded", matches.TrueForAll(match => match.Rewarded), true);
        report["kills"] = matches.Sum(match => match.Kills);
        report["botKills"] = matches.Sum(match => match.BotKills);
        report["ownKills"] = matches.Sum(match => match.Stats.Kills);
        report["ownDamage"] = matches.Sum(match => match.Stats.DamageDealt);
        report["botEscapes"] = matches.Sum(match => match.BotEscapes);
        report["abilityShots"] = matches.Sum(match => match.AbilityShots);
        // Must be zero, unlike the counters around it, which are only written down.
        report.Require("poolMisses", matches.Sum(match => match.PoolMisses), 0);
        report["stuckBots"] = matches.Sum(match => match.StuckBots.Count);
        foreach (var match in matches)
        {
            foreach (string stuck in match.StuckBots)
                report.Fail($"{match.Map}: {stuck}");
            // A match that began with more or fewer tanks than its mode's room holds fails,
            // however well it ended.
            if (match.Tanks != CommonBalance.Data.GetMaxRoomPlayer(match.Stats.Type))
                report.Fail($"{match.Map}: the match began with {match.Tanks} tanks");
        }
    }

    static void ReportMode(Report report, BattleType mode, List<MatchWatch> matches)
    {
        // A mode without a case here adds nothing to the common figures.
        switch (mode)
        {
            case BattleType.Football:
                report["goals"] = matches.Sum(match => match.Goals);
                report["botGoals"] = matches.Sum(match => match.BotGoals);
                break;
            case BattleType.GrabResource or BattleType.Bounty:
                report["botResources"] = matches.Sum(match => match.BotResources);
                break;
            case BattleType.BattleRoyale:
                report["boxesBroken"] = matches.Sum(match => match.BoxesBroken);
                report["botsLeftGas"] = matches.Sum(match => match.BotsLeftGas);
                report["gasDeaths"] = matches.Sum(match => match.GasDeaths);
                break;
        }
    }

    /// <summary>
    /// Gives a line such as "Map won 10:7 after 95 s" for teams, or "Map lost in place 6 after 95
    /// s" for a battle royale. Missing team scores leave the score empty.
    /// </summary>
    static string Describe(MatchWatch match)
    {
        var stats = match.Stats;
        string outcome = stats.IsWin() ? "won" : stats.IsDraw ? "drawn" : "lost";
        string score = stats.Type == BattleType.BattleRoyale ? $"in place {stats.Place}" : string.Join(':', stats.TeamScores ?? []);
        return $"{match.Map} {outcome} {score} after {stats.MatchDuration:0} s";
    }
}
