using System.Diagnostics;
using Vornex.Server;

namespace Vornex.Playtest;

/// <summary>The server in a process of its own, as ./run server starts it. Disposing of it kills it without warning.</summary>
sealed class ServerProcess : IDisposable
{
    public const string Key = "playtest";

    readonly Process _process;

    public ServerProcess(string dataFolder)
    {
        _process = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Vornex.Desktop"))
        {
            ArgumentList = { "server", "--port", "0", "--data", dataFolder },
            Environment = { [SigningKeys.Variable] = Key },
            RedirectStandardOutput = true,
        })!;

        while (Address == "")
        {
            string line = _process.StandardOutput.ReadLine() ?? throw new PlaytestFailure("The server did not start.");
            Address = line.Split("--server ") is [_, var address] ? address : "";
        }
    }

    /// <summary>HOST:PORT, as --server takes it.</summary>
    public string Address { get; } = "";

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
