/*
 * Plays its share of the matches and notes for each bot's turret whether its team won. Play sets
 * the trophies and the bots' part level first; then, match by match, it forces a battle, lists the
 * bots once the fighting has begun, listens for the winner and counts. The finished tally goes
 * into the report under "tally", the key that BalanceVerb reads.
 */
using System.CommandLine;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Playtest;

/// <summary>One share of the balance measure: team matches that the bots fight out while the player's tank stays at home.</summary>
sealed class BalanceWorkerVerb() : Verb("balance-worker", "Plays matches of bots alone and counts wins by turret.")
{
    public static readonly Option<int> Trophies = new("--trophies")
    {
        Description = "Where every part is open to the bots.", DefaultValueFactory = _ => 4500,
    };

    public static readonly Option<int> Level = new("--level")
    {
        Description = "The one level of every bot's parts.", DefaultValueFactory = _ => 5,
    };

    static readonly Option<int> Matches = new("--matches") { DefaultValueFactory = _ => 50 };

    protected override bool IsHidden => true;

    protected override Option[] Options => [Matches, Trophies, Level];

    protected override void Play(Run run)
    {
        run.StartAtMenu(career =>
        {
            Run.OpenEveryMode(career);
            career.SetTrophies(run.Get(Trophies));
        });
        run.BackToMenu();
        BotSpawner.EvenPartLevel = run.Get(Level);

        var tally = new WinTally();
        var maps = CommonBalance.Data.BattleScenes[BattleType.TeamDeathMatch];
        for (int i = 0; i < run.Get(Matches); i++)
        {
            // The maps come round in turn: with three of them, the fourth match is back on the
            // first.
            run.ForceBattle(BattleType.TeamDeathMatch, maps[i % maps.Count]);
            run.WaitForFighting();
            // ToList fixes turrets and teams as the fight begins. Left lazy, the query would run
            // only after the battle, over whatever tanks were active by then.
            var fighters = Player.ActivePlayers.Where(tank => tank.IsBot && !tank.IsOwnedByOtherPlayer)
                .Select(tank => (Turret: $"{tank.TurretConfig.Type}", Team: tank.GetTeamIndex())).ToList();
            // Stays below zero unless the game names a winning team.
            int winner = -1;
            void NoteWinner(BattleType mode, int team) => winner = team;
            // The using ends the listening with the match, so that no handler is left over for the
            // next one.
            using (new Hearing().Listen(h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, NoteWinner))
                run.FightToTheEnd(Autopilot.Bystander(run));

            // A draw counts for neither side.
            if (winner >= 0)
            {
                tally.CountMatch();
                foreach (var (turret, team) in fighters)
                    tally.Count(turret, team == winner);
            }

            run.LeaveResult();
            ArsenalVerb.TakeLevelRewards(run);
        }

        run.Report["tally"] = tally.ToJson();
    }
}
