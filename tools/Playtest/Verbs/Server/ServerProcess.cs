using System.Diagnostics;
using Vornex.Server;

namespace Vornex.Playtest;

/// <summary>The server in a process of its own, as ./run server starts it. Disposing of it kills it without warning.</summary>
sealed class ServerProcess : IDisposable
{
    public const string Key = "playtest";

    readonly Process _process;

    /// <param name="openFiles">The soft and hard open-file limits that it starts with, when not those of this process.</param>
    public ServerProcess(string dataFolder, (int Soft, int Hard)? openFiles = null)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Vornex.Desktop");
        var start = openFiles is var (soft, hard)
            ? new ProcessStartInfo("/bin/sh") { ArgumentList = { "-c", $"ulimit -Sn {soft} && ulimit -Hn {hard} && exec \"$0\" \"$@\"", program } }
            : new ProcessStartInfo(program);
        foreach (string argument in (string[])["server", "--port", "0", "--data", dataFolder])
            start.ArgumentList.Add(argument);
        start.Environment[SigningKeys.Variable] = Key;
        start.RedirectStandardOutput = true;
        _process = Process.Start(start)!;

        while (Address == "")
        {
            string line = _process.StandardOutput.ReadLine() ?? throw new PlaytestFailure("The server did not start.");
            Address = line.Split("--server ") is [_, var address] ? address : "";
        }
    }

    /// <summary>HOST:PORT, as --server takes it.</summary>
    public string Address { get; } = "";

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public int Port => int.Parse(Address.Split(':')[^1], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The memory that the process holds now, in bytes.</summary>
    public long WorkingSet
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
