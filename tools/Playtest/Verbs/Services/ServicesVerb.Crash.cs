using Vornex.Server;

namespace Vornex.Playtest;

sealed partial class ServicesVerb
{
    // A second device on this server, killed the moment its player has paid: it must be credited once when it starts again.
    static void CrashBetweenPayingAndCrediting(Run run)
    {
        string data = run.ScratchFolder("crashed-device");
        var server = run.Host.Server;
        var environment = new Dictionary<string, string> { [SigningKeys.Variable] = server.SigningKey };
        string[] device = ["--data", data, "--server", server.Address.ToString()!];

        int gemsBefore;
        using (var paying = new PlaytestProcess(["services-crash", .. device], environment))
        {
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (!paying.Lines.Contains(ServicesCrashVerb.PaidLine) && !paying.HasExited && waited.Elapsed < TimeSpan.FromMinutes(4))
                Thread.Sleep(50);
            run.Check(paying.Lines.Contains(ServicesCrashVerb.PaidLine), $"the second device did not pay:\n{paying.Output}");
            paying.Kill();
            gemsBefore = int.Parse(paying.Lines.First(line => line.StartsWith(ServicesCrashVerb.GemsLine))[ServicesCrashVerb.GemsLine.Length..]);
        }

        using var resumed = new PlaytestProcess(["services-crash", "--resume", .. device], environment);
        var report = resumed.Finish(TimeSpan.FromMinutes(4));
        int gems = (int)report["gems"]!, packGems = (int)report["packGems"]!;
        run.Report["creditedAfterCrash"] = gems;
        run.Check(gems == gemsBefore + packGems && (int)report["unconsumed"]! == 0,
            $"the crashed purchase left {gems} gems, not {gemsBefore} and {packGems}");
    }
}
