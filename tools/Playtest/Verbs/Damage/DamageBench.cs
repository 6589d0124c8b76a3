using System.Globalization;
using System.Text.Json.Nodes;
using Vornex.Engine.Storage;
using Vornex.Server;

namespace Vornex.Playtest;

/// <summary>One case's verdict: whether the game came through with the account whole, and whether it said what had happened.</summary>
/// <param name="IsBalanceRestart">The damaged balance cache ended in the restart dialog, and the restart in the built-in tables.</param>
sealed record CaseOutcome(string Name, bool Survived, bool Told, string Seen, bool IsBalanceRestart = false);

/// <summary>A server with a prepared account, a device prepared on it, and the ways of starting that device again.</summary>
/// <param name="newer">A server that holds a newer balance than the shipped one, so that the device keeps a balance cache.</param>
sealed class DamageBench(Run run, ServerOptions newer)
{
    static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(3);

    readonly string _guid = Guid.NewGuid().ToString();
    readonly string _prepared = run.ScratchFolder("prepared");
    GameServer _server = null!;
    string _address = null!;
    AccountRecord _account = null!;
    int _starts;

    public string Prepared => _prepared;

    /// <summary>
    /// An account with something of everything to lose, and a device that has every cache filled. Then the same server serves the
    /// shipped balance, older than the device's cache: a start that keeps the cache reads it, and one that loses it is seen to fall
    /// back on the built-in tables rather than download the cache again.
    /// </summary>
    public void PrepareDevice()
    {
        using (var first = GameServer.Start(newer))
        {
            (_server, _address) = (first, first.EndPoint.ToString());
            PrepareAccountAndDevice();
        }

        var shipped = newer with { Port = _server.EndPoint.Port, SigningKey = _server.SigningKey, ContentFolder = Content.Folder };
        _server = run.Own(GameServer.Start(shipped));
    }

    void PrepareAccountAndDevice()
    {
        _server.Accounts.Prepare(_guid, career =>
        {
            Run.OpenEveryMode(career);
            (career.Account.Coins, career.Account.Gems, career.Account.Trophies) = (12_345, 678, 432);
            (career.Account.Nick, career.Account.Level) = ("Ironclad", 7);
        });
        _account = OnServer();

        var report = Start(_prepared, "--prepare").Finish(LongestStart);
        run.Check(report["account"]?.GetValue<string>() == _account.ToString(), $"The prepared device shows {report["account"]}, not {_account}.");
        foreach (var file in StoredFile.All)
            run.Check(File.Exists(file.In(_prepared)), $"The prepared device has no {file.Name} at {file.In(_prepared)}, but "
                + string.Join(", ", Directory.EnumerateFiles(_prepared, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(_prepared, path))));
    }

    /// <summary>A fresh copy of the prepared device, for one case to spoil.</summary>
    public string CopyOfDevice(string name)
    {
        string folder = run.ScratchFolder(name);
        foreach (string file in Directory.EnumerateFiles(_prepared, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(_prepared, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return folder;
    }

    public PlaytestProcess Start(string data, params string[] extra) => StartAs(data, null, extra);

    public PlaytestProcess StartAs(string data, IEnumerable<string>? launcher, params string[] extra)
    {
        string[] arguments =
        [
            "damaged-device", "--data", data, "--server", _address, "--seed", run.Seed.ToString(CultureInfo.InvariantCulture), .. extra,
            .. run.Get(CommonOptions.Shots) is { } shots ? ["--shots", Path.Combine(shots, $"start-{++_starts:00}")] : Array.Empty<string>(),
        ];
        var environment = new Dictionary<string, string> { [SigningKeys.Variable] = _server.SigningKey, [DamagedDeviceVerb.GuidVariable] = _guid };
        return run.Own(new PlaytestProcess(arguments, environment, launcher));
    }

    /// <summary>Whether the server still holds the account as prepared, and the device showed just that.</summary>
    public bool IsAccountWhole(JsonObject report) =>
        OnServer() == _account && report["sameAccount"]?.GetValue<bool>() == true && report["account"]?.GetValue<string>() == _account.ToString();

    public bool IsAccountWholeOnServer() => OnServer() == _account;

    public void SetConfigurationService(ServiceConduct conduct) => _server.Services[ServiceDesk.Configuration] = conduct;

    AccountRecord OnServer() =>
        AccountRecord.Of(_server.Accounts.Read(_guid) ?? throw new PlaytestFailure("The prepared account is gone from the server."));
}
