using System.Text.Json.Nodes;
using Vornex.Engine.Storage;
using Vornex.Engine.Testing;
using Vornex.Server;

namespace Vornex.Playtest;

/// <summary>The cases, each on a fresh copy of the prepared device.</summary>
sealed class DamageCases(DamageBench bench)
{
    static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(3);

    /// <summary>
    /// The game reaches the menu on the account, says in a warning which file it was, and keeps that file as ".bad". A damaged balance
    /// cache instead ends the load in the restart dialog, with the cache cleared, since the server holds all of it; the restart then
    /// reaches the menu on the built-in tables.
    /// </summary>
    public CaseOutcome Spoil(StoredFile file, Damage damage)
    {
        string name = $"{file.Name} {damage}".ToLowerInvariant(), data = bench.CopyOfDevice(name.Replace(' ', '-'));
        string path = file.In(data);
        file.Spoil(data, damage);

        bench.SetConfigurationService(file.IsReadWithoutServer ? ServiceConduct.Fail : ServiceConduct.Answer);
        var report = bench.Start(data, ["--damaged", path, .. file.IsBalance ? ["--balance-failure"] : Array.Empty<string>()])
            .WaitForReport(LongestStart);
        bench.SetConfigurationService(ServiceConduct.Answer);

        bool isKept = Path.Exists(path + ".bad");
        bool survived = IsOk(report) && bench.IsAccountWhole(report) && Figure(report, "picture") == (file.IsPicture ? "failed" : "loaded")
            && (file.IsBalance ? IsOnBuiltInTablesAfterOneRestart(report) && !isKept : Figure(report, "balanceFromCache") == "true");
        bool told = file.IsBalance
            ? Figure(report, "balanceDialog") == "true" && Figure(report, "answerableAtOnce") == "false"
            : Number(report, "warnings") > 0 && isKept;
        return new(name, survived, told, Describe(report, isKept), file.IsBalance && survived && told);
    }

    static bool IsOnBuiltInTablesAfterOneRestart(JsonObject report) =>
        Number(report, "balanceCacheEntriesAtDialog") == 0 && Number(report, "restarts") == 1 && Figure(report, "balanceFromCache") == "false"
        && Number(report, "balanceCacheEntries") == 0;

    /// <summary>
    /// With the preferences and their copy both unreadable, the player must hear of it. What whole entries are left are kept, so the
    /// account's key outlives a cut, though not an emptied file: then the account stays on the server and the device starts afresh.
    /// </summary>
    public CaseOutcome LoseBothPreferences(Damage damage)
    {
        string data = bench.CopyOfDevice($"both-preferences-{damage}".ToLowerInvariant());
        var (file, copy) = (StoredFile.All[0].In(data), Path.Combine(data, "game", Preferences.CopyName));
        FileDamage.Apply(file, damage, StoredFile.All[0].WrongShape);
        FileDamage.Apply(copy, damage, StoredFile.All[0].WrongShape);

        var report = bench.Start(data, "--damaged", file).WaitForReport(LongestStart);
        bool isKept = Path.Exists(file + ".bad") && Path.Exists(copy + ".bad");
        bool isAccountKept = damage == Damage.Halved ? bench.IsAccountWhole(report) : bench.IsAccountWholeOnServer();
        bool told = Figure(report, "settingsLostNotice") == "true" && Number(report, "warnings") > 0;
        return new($"preferences and their copy {damage}".ToLowerInvariant(), IsOk(report) && isAccountKept && isKept, told, Describe(report, isKept));
    }

    /// <summary>
    /// A data folder, or the game's own folder in it, that cannot be written: the game refuses in one line, before anything of its own is
    /// touched, since the server's database and the account's key could not be kept.
    /// </summary>
    public CaseOutcome ReadOnly(string part)
    {
        string data = bench.CopyOfDevice(part == "" ? "read-only" : $"read-only-{part}");
        string preferences = StoredFile.All[0].In(data), locked = Path.Combine(data, part);
        byte[] before = File.ReadAllBytes(preferences);
        SetWritable(locked, false);
        try
        {
            var game = bench.StartAs(data, WithoutOverrides());
            var report = game.WaitForReport(LongestStart);
            string[] lines = [.. game.Output.Split('\n').Where(line => !line.StartsWith('{'))];
            bool isOneLine = lines.Length == 1 && lines[0].Contains("cannot be written") && lines[0].Contains(data);
            bool survived = !IsOk(report) && bench.IsAccountWholeOnServer() && File.ReadAllBytes(preferences).SequenceEqual(before);
            return new($"read-only {(part == "" ? "data" : part)} folder", survived, isOneLine, $"refused: {string.Join(" / ", lines)}");
        }
        finally
        {
            SetWritable(locked, true);
        }
    }

    /// <summary>A second copy on a folder that a running copy holds is turned away at once; once the first is gone, it starts.</summary>
    public CaseOutcome SecondCopy()
    {
        string data = bench.CopyOfDevice("second-copy");
        var first = bench.Start(data, "--hold");
        for (var deadline = DateTime.UtcNow + LongestStart; !first.Lines.Contains(DamagedDeviceVerb.HoldingLine); Thread.Sleep(100))
        {
            if (first.HasExited || DateTime.UtcNow > deadline)
                throw new PlaytestFailure($"The first copy never held the data folder:\n{first.Output}");
        }

        var second = bench.Start(data);
        var refused = second.WaitForReport(LongestStart);
        string[] lines = [.. second.Output.Split('\n').Where(line => !line.StartsWith('{'))];
        bool isOneLine = lines.Length == 1 && lines[0].StartsWith("Vornex is already running", StringComparison.Ordinal);
        first.Kill();

        var after = bench.Start(data).WaitForReport(LongestStart);
        bool survived = !IsOk(refused) && refused["account"] is null && IsOk(after) && bench.IsAccountWhole(after);
        return new("second copy", survived, isOneLine, $"refused: {string.Join(" / ", lines)}; after the first: {Describe(after, false)}");
    }

    static bool IsOk(JsonObject report) => report["ok"]?.GetValue<bool>() == true;

    static string? Figure(JsonObject report, string name) => report[name]?.ToString().ToLowerInvariant();

    static int Number(JsonObject report, string name) => report[name]?.GetValue<int>() ?? 0;

    static string Describe(JsonObject report, bool isKept) =>
        $"ok {Figure(report, "ok")}, errors {Number(report, "errors")}, same account {Figure(report, "sameAccount")}, "
        + $"balance from cache {Figure(report, "balanceFromCache")}, picture {Figure(report, "picture")}, warnings {Number(report, "warnings")}, "
        + $"kept as .bad {isKept.ToString().ToLowerInvariant()}, notice {Figure(report, "settingsLostNotice")}, restarts {Number(report, "restarts")}"
        + (report["balanceDialog"] is not null
            ? $", balance dialog {Figure(report, "balanceDialog")}, answerable at once {Figure(report, "answerableAtOnce")}, "
                + $"cache entries at the dialog {Number(report, "balanceCacheEntriesAtDialog")} and at the menu {Number(report, "balanceCacheEntries")}"
            : "")
        + (report["failures"] is { } failures ? $", failures {failures.ToJsonString()}" : "");

    // A process of root's would write through any mode, so it runs without the rights that override one.
    static string[] WithoutOverrides() => Environment.UserName == "root"
        ? ["setpriv", "--bounding-set", "-dac_override,-dac_read_search,-fowner", "--"]
        : [];

    static void SetWritable(string folder, bool isWritable)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("A folder is made read-only through its Unix file modes.");

        const UnixFileMode Writing = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
        foreach (string path in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Prepend(folder))
        {
            var mode = File.GetUnixFileMode(path);
            File.SetUnixFileMode(path, isWritable ? mode | UnixFileMode.UserWrite : mode & ~Writing);
        }
    }
}
