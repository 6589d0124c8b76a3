/*
 * Accepts key/value calls without storing anything: a write is dropped and a read hands back the
 * caller's default. Public members run Start, directly or through a longer overload, and then call
 * a private stub of matching shape. The two static fields hold the outcome of the one availability
 * check for the rest of the run.
 */
using Vornex.Engine.Diagnostics;

namespace Zel.Store;

/// <summary>The key/value store of the television platform; on this phone its native side is empty and keeps nothing.</summary>
// This build runs as on a device, never in an editor, so every call reaches the (empty) native side.
public static class AppleTVPrefs
{
    static bool _started;
    static bool _cachedIsAvalible;

    public static bool isAvailable { get { Start(); return _cachedIsAvalible; } }

    public static void Synchronize() { Start(); _Synchronize(); }

    public static void ResetValues() { Start(); _ResetAllValues(); }

    public static void DeleteKey(string key) { Start(); _DeletePrefsWithKeyNative(key); }

    public static void SetInt(string key, int value) { Start(); _SetIntNative(key, value); }

    public static void SetString(string key, string value) { Start(); _SetStringNative(key, value); }

    public static void SetFloat(string key, float value) { Start(); _SetFloatNative(key, value); }

    /// <summary>
    /// The short getters supply the type's plain default, so SetInt("level", 5) followed by
    /// GetInt("level") still gives 0.
    /// </summary>
    public static int GetInt(string key) => GetInt(key, 0);

    public static string GetString(string key) => GetString(key, "");

    public static float GetFloat(string key) => GetFloat(key, 0f);

    public static int GetInt(string key, int defaultValue) { Start(); return _GetIntNative(key, defaultValue); }

    public static string GetString(string key, string defaultValue) { Start(); return _GetStringNative(key, defaultValue); }

    public static float GetFloat(string key, float defaultValue) { Start(); return _GetFloatNative(key, defaultValue); }

    static void Start()
    {
        if (_started)
            return;

        // Raised before the check, so the check and its log line happen once, at whichever member
        // is used first.
        _started = true;
        // The stub answers false, so isAvailable stays false and the log takes its "NOT" branch.
        _cachedIsAvalible = _IsCloudAvalible();
        Log.Info("iCloud is " + (_cachedIsAvalible ? "avalivble." : " NOT avalible."));
    }

    static bool _IsCloudAvalible() => false;
    static void _Synchronize() { }
    static void _ResetAllValues() { }
    static void _DeletePrefsWithKeyNative(string key) { }
    static void _SetIntNative(string key, int value) { }
    static void _SetStringNative(string key, string value) { }
    static void _SetFloatNative(string key, float value) { }
    /// <summary>
    /// The key plays no part in the three getters.
    /// </summary>
    static int _GetIntNative(string key, int defaultValue) => defaultValue;
    static string _GetStringNative(string key, string defaultValue) => defaultValue;
    static float _GetFloatNative(string key, float defaultValue) => defaultValue;
}
