/*
 * Writes information, warnings and stack traces to the engine's log, and only while DEBUG is on.
 * The short overloads fill in the NORMAL level or a null origin object and end in the widest
 * overload of their kind. Information and warnings each take a ready string or a DebugText; the
 * DebugText form turns its message into text after testing DEBUG and hands it to the string form,
 * which writes it.
 */
using Vornex.Engine.Objects;

namespace Zel.Utils;

/// <summary>
/// Declared from least to most important: the filter compares the numeric values, so a new level
/// must stand at its rank.
/// </summary>
public enum ZelLogLevel { LOW, NORMAL, HIGH, HIGHER, HIGHEST }

/// <summary>Silent unless <see cref="DEBUG"/> is on. Test that before building a message that is costly or comes every frame.</summary>
public static class ZelLogger
{
    public static bool DEBUG;

    /// <summary>Information below this level is dropped; warnings never are.</summary>
    public static ZelLogLevel LogLevel = ZelLogLevel.NORMAL;

    const string logInfoString = "LOG INFO : ";
    const string logWarnString = "LOG WARN : ";
    const string colonString = " : ";

    public static void Log(string? message) => Log(message, ZelLogLevel.NORMAL, null);

    public static void Log(string? message, ZelLogLevel logLevel) => Log(message, logLevel, null);

    public static void Log(string? message, EngineObject? scriptObject) => Log(message, ZelLogLevel.NORMAL, scriptObject);

    public static void Log(string? message, ZelLogLevel logLevel, EngineObject? scriptObject)
    {
        // With LogLevel at NORMAL, a LOW message is dropped and a NORMAL one passes.
        if (DEBUG && logLevel >= LogLevel)
            Vornex.Engine.Diagnostics.Log.Info(logInfoString + Origin(scriptObject) + message);
    }

    /// <summary>Takes every interpolated message, whose holes are then not even evaluated while <see cref="DEBUG"/> is off.</summary>
    public static void Log(ref DebugText message) => Log(ref message, ZelLogLevel.NORMAL, null);

    public static void Log(ref DebugText message, ZelLogLevel logLevel) => Log(ref message, logLevel, null);

    public static void Log(ref DebugText message, EngineObject? scriptObject) => Log(ref message, ZelLogLevel.NORMAL, scriptObject);

    /// <summary>
    /// LogLevel is tested only in the string overload, so while DEBUG is on a message below it is
    /// still turned into text before it is dropped.
    /// </summary>
    public static void Log(ref DebugText message, ZelLogLevel logLevel, EngineObject? scriptObject)
    {
        if (DEBUG)
            Log(message.ToStringAndClear(), logLevel, scriptObject);
    }

    public static void LogWarning(string? message) => LogWarning(message, null);

    public static void LogWarning(string? message, EngineObject? scriptObject)
    {
        if (DEBUG)
            Vornex.Engine.Diagnostics.Log.Warning(logWarnString + Origin(scriptObject) + message);
    }

    public static void LogWarning(ref DebugText message) => LogWarning(ref message, null);

    public static void LogWarning(ref DebugText message, EngineObject? scriptObject)
    {
        if (DEBUG)
            LogWarning(message.ToStringAndClear(), scriptObject);
    }

    /// <summary>
    /// Takes no level, so LogLevel does not filter it. The trace is taken here and therefore
    /// includes this method's own frame.
    /// </summary>
    public static void LogStackTrace(string? message)
    {
        if (!DEBUG)
            return;

        Vornex.Engine.Diagnostics.Log.Info($"-----------START STACK TRACE :: {message}--------------");
        Vornex.Engine.Diagnostics.Log.Info($"stack trace to string={Environment.StackTrace}");
        Vornex.Engine.Diagnostics.Log.Info("-----------END STACK TRACE-------------------------------------------");
    }

    /// <summary>
    /// The object's runtime type and a separator, as in "LOG INFO : Some.Type : message"; without
    /// an object, nothing stands between prefix and message.
    /// </summary>
    static string Origin(EngineObject? scriptObject) => scriptObject == null ? "" : scriptObject.GetType() + colonString;
}
