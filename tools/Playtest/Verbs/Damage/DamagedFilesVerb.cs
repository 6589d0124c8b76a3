using System.CommandLine;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Engine.Testing;
using Vornex.Server;

namespace Vornex.Playtest;

sealed class DamagedFilesVerb() : Verb("damaged-files",
    "Damages each stored file of a prepared device in turn and starts it again; then a read-only data folder and a second copy.")
{
    static readonly Option<string> Only = new("--only") { Description = "Play only the cases whose names contain this.", HelpName = "TEXT" };

    protected override Option[] Options => [Only];

    protected override void Play(Run run)
    {
        // The server is this process's, on the wall clock, and at first holds a newer balance, so the device keeps a balance cache too.
        var bench = new DamageBench(run, new ServerOptions
        {
            DataFolder = run.ScratchFolder("server"),
            ContentFolder = WithNewerBalance(run.ScratchFolder("content")),
            Seed = run.Seed,
            LogError = Log.Error,
        });
        bench.PrepareDevice();
        var cases = new DamageCases(bench);
        List<(string Name, Func<CaseOutcome> Play)> plays =
        [
            .. from file in StoredFile.All from damage in FileDamage.All select ($"{file.Name} {damage}", (Func<CaseOutcome>)(() => cases.Spoil(file, damage))),
            ("both preferences halved", () => cases.LoseBothPreferences(Damage.Halved)),
            ("both preferences emptied", () => cases.LoseBothPreferences(Damage.Emptied)),
            ("read-only data", () => cases.ReadOnly("")), ("read-only game", () => cases.ReadOnly("game")),
            ("second copy", cases.SecondCopy),
        ];

        string only = run.Get(Only) ?? "";
        var outcomes = plays.Where(play => play.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).Select(play => Tell(play.Play())).ToList();
        run.Report["cases"] = outcomes.Count;
        run.Report["survived"] = outcomes.Count(outcome => outcome.Survived);
        run.Report["messages"] = outcomes.Count(outcome => outcome.Told);
        run.Report["balanceRestarts"] = outcomes.Count(outcome => outcome.IsBalanceRestart);
        foreach (var outcome in outcomes.Where(outcome => !outcome.Survived || !outcome.Told))
            run.Report.Fail($"{outcome.Name}: {(outcome.Survived ? "" : "did not survive; ")}{(outcome.Told ? "" : "said nothing; ")}{outcome.Seen}");
    }

    // The services' documents stay the shipped ones.
    static string WithNewerBalance(string content)
    {
        BackendVerb.WriteNewerBalance(content);
        foreach (string shipped in Directory.EnumerateDirectories(Content.Folder).Where(folder => Path.GetFileName(folder) != "balance"))
            Directory.CreateSymbolicLink(Path.Combine(content, Path.GetFileName(shipped)), shipped);
        return content;
    }

    static CaseOutcome Tell(CaseOutcome outcome)
    {
        Console.Error.WriteLine($"{outcome.Name}: {(outcome.Survived ? "survived" : "LOST")}, {(outcome.Told ? "told" : "SILENT")}; {outcome.Seen}");
        return outcome;
    }
}
