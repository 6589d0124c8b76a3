/*
 * Plays the new player's road once in this process and reports on it, or with --quit-at-random
 * hands the whole run to Interruptions.
 */
using System.CommandLine;

namespace Vornex.Playtest;

sealed class FirstRunVerb() : Verb("first-run",
    "Plays a new player's first hour from an empty data folder, by following the pointing hand, up to the choice of modes.")
{
    static readonly Option<bool> QuitAtRandom = new("--quit-at-random")
    {
        Description = "Kills the game at random moments of the road and starts it again on the same data.",
    };

    protected override Option[] Options => [QuitAtRandom];

    protected override void Play(Run run)
    {
        if (run.Get(QuitAtRandom))
        {
            // Interruptions starts this same verb in child processes without the flag, so they
            // take the plain path below.
            new Interruptions(run).Play();
            return;
        }

        run.StartDevice().ConnectServer();
        run.Host.StartGame();
        var road = new FirstRoad(run);
        road.Travel();
        road.ReportTo(run.Report);
    }
}
