/*
 * Runs the monkey against a started game for the given number of game minutes, then writes its
 * counts to the run's report.
 */
using System.CommandLine;

namespace Vornex.Playtest;

sealed class MonkeyVerb() : Verb("monkey",
    "Clicks, drags, types, presses Escape, resizes and minimises at random through menus and battles, while the server now and then "
    + "fails, stalls or answers garbage, and counts the minutes in which input stayed blocked or the menu out of reach.")
{
    static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "Game minutes to play.",
        DefaultValueFactory = _ => 30,
    };

    protected override Option[] Options => [Minutes];

    protected override void Play(Run run)
    {
        var monkey = new Monkey(run, StartGame(run));
        // Play takes seconds: the default of 30 minutes becomes 1800.
        monkey.Play(run.Get(Minutes) * 60);
        monkey.ReportTo(run.Report);
    }

    // One run in four begins as a new player, so that the tutorials meet the monkey too.
    static ServerFaults StartGame(Run run)
    {
        // The seed alone decides, so repeating a seed repeats the kind of start: 0, 4 and 8 begin
        // as new players.
        bool isNewPlayer = run.Seed % 4 == 0;
        if (isNewPlayer)
            run.StartDevice().ConnectServer();
        else
            run.PrepareVeteran(Run.OpenEveryMode);

        // Created before the game starts; the monkey later arms this same object and reports its
        // count.
        var faults = ServerFaults.Between(run);
        run.Host.StartGame();
        Console.Error.WriteLine(isNewPlayer ? "A new player starts." : "A veteran starts.");
        return faults;
    }
}
