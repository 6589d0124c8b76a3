using System.Globalization;
using System.Runtime.CompilerServices;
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

    /// <summary>Takes every interpolated line, whose holes are then not even evaluated while its category is off.</summary>
    public static void Log(DebugType type, [InterpolatedStringHandlerArgument(nameof(type))] ref CategoryText message)
    {
        if (CanLog(type))
            Engine.Diagnostics.Log.Info(message.ToStringAndClear());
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

    public static void LogWarning(DebugType type, [InterpolatedStringHandlerArgument(nameof(type))] ref CategoryText message)
    {
        if (CanLog(type))
            Engine.Diagnostics.Log.Warning(message.ToStringAndClear());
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
