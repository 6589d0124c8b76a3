using System.Diagnostics;
using Vornex.Server.Accounts;
using Vornex.Server.Tables;

namespace Vornex.Server.Tests;

/// <summary>A real server on a fresh folder, with a clock that the test moves.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Key = "test-key";

    protected static readonly HttpClient Http = new();
    private protected static readonly Balance Tables = new(Path.Combine(AppContext.BaseDirectory, "content", "balance"));

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vornex-server-");
    readonly ManualClock _clock = new();
    readonly List<string> _faults = [];
    GameServer? _server;

    protected ServerTest() =>
        Options = new() { DataFolder = _folder.FullName, SigningKey = Key, Time = _clock, Seed = 1, LogError = _faults.Add };

    public GameServer Server => _server ??= GameServer.Start(Options);

    protected ServerOptions Options { get; set; }

    public Uri Address(string path) => new($"http://{Server.EndPoint}/vornex/{path}");

    public void Dispose()
    {
        Stop();
        _folder.Delete(recursive: true);
        Assert.Empty(_faults);
    }

    public async Task<Reply> PostAsync(Request request)
    {
        using var response = await Http.PostAsync(Address(request.Path), new FormUrlEncodedContent(request.Fields));
        return Reply.Check(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(), request.Rnd, Key);
    }

    /// <summary>The faults logged so far, which the test provoked on purpose.</summary>
    protected string[] TakeFaults()
    {
        string[] faults = [.. _faults];
        _faults.Clear();
        return faults;
    }

    /// <summary>Waits for what the server finishes after its answer, such as setting aside a file that it has read.</summary>
    protected static async Task<bool> SoonAsync(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(10))
                return false;
            await Task.Delay(10);
        }

        return true;
    }

    protected void Stop()
    {
        _server?.Dispose();
        _server = null;
    }

    protected void Pass(double hours) => _clock.Now += TimeSpan.FromHours(hours);

    protected Client NewPlayer(Action<Career>? prepare = null) => new(this, Key, prepare);

    protected Client Veteran(Action<Career>? prepare = null) => NewPlayer(career =>
    {
        career.SkipTutorials();
        prepare?.Invoke(career);
    });

    sealed class ManualClock : TimeProvider
    {
        // An hour into a day, and into a tournament.
        public DateTimeOffset Now { get; set; } = new(2027, 1, 4, 1, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
