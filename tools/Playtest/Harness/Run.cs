using System.CommandLine;
using System.Diagnostics.CodeAnalysis;
using Vornex.Desktop;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;

namespace Vornex.Playtest;

/// <summary>One playing of a verb. The script is in charge of time: the game moves only inside a step or a wait.</summary>
sealed partial class Run(ParseResult arguments) : IDisposable
{
    readonly Stack<IDisposable> _owned = [];
    GameHost? _host;
    DirectoryInfo? _scratch;
    bool? _takesShots, _hasWindow;

    public Report Report { get; } = new();
    public int Seed => Get(CommonOptions.Seed);
    // Read once: each reading of an option allocates, and these are read every frame.
    public bool TakesShots => _takesShots ??= Get(CommonOptions.Shots) is not null;
    public bool HasWindow => _hasWindow ??= TakesShots || Get(CommonOptions.Window);
    public bool HasStarted => _host is not null;
    public string DataFolder => Get(CommonOptions.Data) ?? ScratchFolder("data");
    public GameHost Host => _host ?? throw new InvalidOperationException("The device has not been started.");
    public SteppedClock Clock { get; } = SteppedClock.Seeded(arguments.GetValue(CommonOptions.Seed));

    public T? Get<T>(Option<T> option) => arguments.GetValue(option);

    /// <summary>A folder that is deleted when the run ends.</summary>
    public string ScratchFolder(string name) => (_scratch ??= Directory.CreateTempSubdirectory("vornex-")).CreateSubdirectory(name).FullName;

    /// <summary>Starts an empty world, on the stepped clock unless <paramref name="adjust"/> chooses another.</summary>
    public GameHost StartDevice(Func<HostOptions, HostOptions>? adjust = null)
    {
        var options = new HostOptions
        {
            DataFolder = DataFolder,
            Server = Get(CommonOptions.Server),
            HasWindow = HasWindow,
            Width = Get(CommonOptions.Size).Width,
            Height = Get(CommonOptions.Size).Height,
            Clock = Clock,
            Seed = Seed,
        };

        Log.Logged += Judge;
        return _host = new GameHost(adjust?.Invoke(options) ?? options);
    }

    /// <summary>Disposes of it when the run ends.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        _owned.Push(resource);
        return resource;
    }

    /// <summary>Ends the run unless the condition holds.</summary>
    public void Check([DoesNotReturnIf(false)] bool condition, string failure)
    {
        if (!condition)
            throw new PlaytestFailure(failure);
    }

    /// <summary>Saves the window's picture, if pictures were asked for.</summary>
    public void Shot(string name)
    {
        if (Get(CommonOptions.Shots) is { } folder)
            Host.SaveScreenshot(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"));
    }

    public void Dispose()
    {
        _host?.Dispose();
        while (_owned.TryPop(out var resource))
            resource.Dispose();

        _scratch?.Delete(recursive: true);
    }
}
