using Vornex.Engine.Diagnostics;

namespace Vornex.Desktop;

public static class ConsoleLog
{
    /// <summary>Prints failures to the error stream, and with <paramref name="verbose"/> every line.</summary>
    public static void Attach(bool verbose) => Log.Logged += entry =>
    {
        if (verbose || entry.IsFailure)
            Console.Error.WriteLine($"[{entry.Kind}] {(entry.Kind == LogKind.Exception ? entry.StackTrace : entry.Text)}");
    };
}
