using System.Collections.Concurrent;
using System.Globalization;

namespace Vornex.Engine.Diagnostics;

/// <summary>A line's kind, numbered as the remote log knows them: a plain line is a Log.</summary>
public enum LogKind { Error, Assert, Warning, Log, Exception }

public readonly record struct LogEntry(string Text, string StackTrace, LogKind Kind)
{
    public bool IsFailure => Kind is LogKind.Error or LogKind.Assert or LogKind.Exception;
}

/// <summary>The engine's log. Any thread may write to it; listeners hear of it on the main thread, in order.</summary>
public static class Log
{
    // A listener that answers every line with another must not hang the frame.
    const int MostLinesAtOnce = 64;

    static readonly ConcurrentQueue<LogEntry> Pending = new();
    static bool _delivering;

    /// <summary>Handlers may log or unsubscribe.</summary>
    public static event Action<LogEntry>? Logged;

    public static void Info(object? message) => Write(LogKind.Log, message);
    public static void Warning(object? message) => Write(LogKind.Warning, message);
    public static void Error(object? message) => Write(LogKind.Error, message, Environment.StackTrace);
    public static void Assertion(object? message) => Write(LogKind.Assert, message, Environment.StackTrace);

    public static void Exception(Exception exception) =>
        Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());

    public static void Write(LogKind kind, object? message, string stackTrace = "")
    {
        Pending.Enqueue(new LogEntry(Text(message), stackTrace, kind));
        if (World.IsMainThread)
            Deliver();
    }

    // A bare number or date reads the same in every device's language, as the rest of the log does.
    static string Text(object? message) => message switch
    {
        null => "Null",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => message.ToString() ?? "Null",
    };

    internal static void Deliver()
    {
        if (_delivering)
            return;

        _delivering = true;
        for (int i = 0; i < MostLinesAtOnce && Pending.TryDequeue(out var entry); i++)
        {
            foreach (var listener in Delegate.EnumerateInvocationList(Logged))
                Notify(listener, entry);
        }

        _delivering = false;
    }

    static void Notify(Action<LogEntry> listener, LogEntry entry)
    {
        try
        {
            listener(entry);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"A log listener failed: {failure}");
        }
    }
}
