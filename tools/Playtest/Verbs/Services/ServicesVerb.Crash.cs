/*
 * Runs ServicesCrashVerb as two child processes in turn, on one data folder and this run's server.
 * The first pays and is killed once it has printed its paid line; the second starts with --resume
 * and plays on. The gems held before the purchase come from the first one's output, everything
 * else from the second one's report.
 */
using System.Globalization;
using Vornex.Server;

namespace Vornex.Playtest;

sealed partial class ServicesVerb
{
    // A second device on this server, killed between paying and crediting: it must be credited once when it starts again, whether
    // the store still held the purchase or only the game's own copy of the receipt was left.
    static void CrashBetweenPayingAndCrediting(Run run)
    {
        CrashAndComeBack(run, "creditedAfterPaying");
        CrashAndComeBack(run, "creditedAfterConsuming", "--after-consume");
    }

    static void CrashAndComeBack(Run run, string figure, params string[] moment)
    {
        var server = run.Host.Server;
        var environment = new Dictionary<string, string> { [SigningKeys.Variable] = server.SigningKey };
        // The figure names the folder, so the two cases keep apart, while the resumed process
        // finds what the killed one left.
        string[] device = ["--data", run.ScratchFolder(figure), "--server", server.Address.ToString()!];

        int gemsBefore;
        bool wasReceiptKept;
        using (var paying = new PlaytestProcess(["services-crash", .. device, .. moment], environment))
        {
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // A child that exits early ends the wait at once, and the check below then fails with
            // its output.
            while (!paying.Lines.Contains(ServicesCrashVerb.PaidLine) && !paying.HasExited && waited.Elapsed < TimeSpan.FromMinutes(4))
                Thread.Sleep(50);
            run.Check(paying.Lines.Contains(ServicesCrashVerb.PaidLine), $"the second device did not pay:\n{paying.Output}");
            paying.Kill();
            // The child prints this line before the paid line, so once that has been seen, its
            // absence means no receipt was kept.
            wasReceiptKept = paying.Lines.Contains(ServicesCrashVerb.ReceiptLine);
            gemsBefore = int.Parse(paying.Lines.First(line => line.StartsWith(ServicesCrashVerb.GemsLine, StringComparison.Ordinal))[ServicesCrashVerb.GemsLine.Length..], CultureInfo.InvariantCulture);
        }

        using var resumed = new PlaytestProcess(["services-crash", "--resume", .. device], environment);
        var report = resumed.Finish(TimeSpan.FromMinutes(4));
        int gems = (int)report["gems"]!, packGems = (int)report["packGems"]!;
        run.Report[figure] = gems - gemsBefore;
        run.Report[$"{figure}FromKeptReceipt"] = wasReceiptKept;
        run.Report.Require($"{figure}StartupTimeouts", (int)report["startupTimeouts"]!, 0);
        run.Report[$"{figure}StartupSeconds"] = report["startupSeconds"];
        // With 100 gems before and a pack of 50, only 150 passes: 100 is a lost purchase, 200 one
        // credited twice.
        run.Check(gems == gemsBefore + packGems && (int)report["unconsumed"]! == 0 && (int)report["receiptsKept"]! == 0,
            $"the crashed purchase left {gems} gems, not {gemsBefore} and {packGems}, or a receipt");
    }
}
