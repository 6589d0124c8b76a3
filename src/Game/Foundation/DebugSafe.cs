using System.Globalization;
using Vornex.Model.Settings;

namespace Vornex.Foundation;

/// <summary>Diagnostic lines, written only for the categories switched on in <see cref="LocalConfig.DebugSafeFilter"/>.</summary>
public static class DebugSafe
{
    public static bool CanLog(DebugType msgType) => (msgType & LocalConfig.DebugSafeFilter) != 0;

    public static void Log(DebugType type, object? message)
    {
        if (CanLog(type))
            Engine.Diagnostics.Log.Info(message);
    }

    public static void LogFormat(DebugType type, string format, params ReadOnlySpan<object?> args)
    {
        if (CanLog(type))
            Engine.Diagnostics.Log.Info(Formatted(format, args));
    }

    public static void LogWarning(DebugType type, object? message)
    {
        if (CanLog(type))
            Engine.Diagnostics.Log.Warning(message);
    }

    public static void LogWarning(DebugType type, string format, params ReadOnlySpan<object?> args)
    {
        if (CanLog(type))
            Engine.Diagnostics.Log.Warning(Formatted(format, args));
    }

    // A text with nothing to fill in is written as it is: its braces (a JSON answer, say) are no placeholders.
    static string Formatted(string format, ReadOnlySpan<object?> args) =>
        args.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, args);
}
