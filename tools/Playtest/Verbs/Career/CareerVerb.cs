/*
 * Starts the device, the server and the game, lets FirstRoad play the first hour, then hands that
 * same road to Season, which lives the number of days asked for and writes its findings into the
 * run's report.
 */
using System.CommandLine;

namespace Vornex.Playtest;

sealed class CareerVerb() : Verb("career",
    "Plays a new player's first weeks on a skipped clock: the first hour, then battles, rewards, quests, chests, shopping and the boards, "
    + "each day comparing what the screens show with the server's record.")
{
    static readonly Option<int> Days = new("--days") { Description = "Game days after the first hour.", DefaultValueFactory = _ => 14 };

    protected override Option[] Options => [Days];

    protected override void Play(Run run)
    {
        run.StartDevice().ConnectServer();
        run.Host.StartGame();
        run.WatchScreens();
        var road = new FirstRoad(run);
        road.Travel();

        var career = new Season(run, road);
        career.Live(run.Get(Days));
        career.ReportTo(run.Report);
    }
}
