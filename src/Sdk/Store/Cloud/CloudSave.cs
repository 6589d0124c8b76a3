/*
 * Passes key/value reads, writes, removal and reset on to AndroidSave, and gives callers one hook
 * for learning that the data was replaced. Public members run Start and then a private forwarder,
 * so the forwarders alone decide which store is behind the API. Writes change a copy in memory;
 * Synchronize puts them in the preferences and, when on-line, starts or queues an upload. Control
 * comes back when AndroidSave invokes LoadCompleteHandler.
 */
using Zel.Utils;

namespace Zel.Store;

/// <summary>The layer's cloud key/value API. On this phone every operation goes to <see cref="AndroidSave"/>.</summary>
public static class CloudSave
{
    static bool _started;
    static bool _cachedIsAvailable;

    /// <summary>
    /// Runs whenever the store's contents were replaced as a whole. Setting it starts the store first, so the device copy that the
    /// start reads is no replacement that the new handler hears of.
    /// </summary>
    public static Action? LoadCompleteHandler
    {
        get;
        set
        {
            Start();
            // There is one slot: a new handler replaces the last, and null silences the notice.
            field = value;
        }
    }

    public static bool isAvailable { get { Start(); return _cachedIsAvailable; } }

    public static void Synchronize() { Start(); _Synchronize(); }

    /// <summary>
    /// Empties both copies in memory and asks for the saved game's deletion; the preferences keep
    /// the old text until the next Synchronize.
    /// </summary>
    public static void ResetValues() { Start(); _ResetAllValues(); }

    public static void SetInt(string key, int value) { Start(); _SetIntNative(key, value); }

    public static void SetString(string key, string value) { Start(); _SetStringNative(key, value); }

    public static void SetFloat(string key, float value) { Start(); _SetFloatNative(key, value); }

    public static int GetInt(string key) => GetInt(key, 0);

    public static string GetString(string key) => GetString(key, "");

    public static float GetFloat(string key) => GetFloat(key, 0f);

    /// <summary>
    /// Values are read back through their text: after SetFloat(key, 2.5f), GetInt(key, 7) meets
    /// "2.5", which is no integer, and returns 7.
    /// </summary>
    public static int GetInt(string key, int defaultValue) { Start(); return _GetIntNative(key, defaultValue); }

    public static string GetString(string key, string defaultValue) { Start(); return _GetStringNative(key, defaultValue); }

    public static float GetFloat(string key, float defaultValue) { Start(); return _GetFloatNative(key, defaultValue); }

    public static void RemoveKey(string key) { Start(); _RemoveKey(key); }

    static void Start()
    {
        if (_started)
            return;

        _started = true;
        // Reading this property is what starts AndroidSave, which loads the device copy and, if
        // the player is already signed in, requests a download.
        _cachedIsAvailable = _IsCloudAvalible();
        if (ZelLogger.DEBUG)
            ZelLogger.Log("iCloud is " + (_cachedIsAvailable ? "available." : "NOT available."));
    }

    static bool _IsCloudAvalible() => AndroidSave.isAvalible;
    static void _Synchronize() => AndroidSave.Synchronize();
    static void _ResetAllValues() => AndroidSave.ResetAllValues();
    static void _SetIntNative(string key, int value) => AndroidSave.SetInt(key, value);
    static void _SetStringNative(string key, string value) => AndroidSave.SetString(key, value);
    static void _SetFloatNative(string key, float value) => AndroidSave.SetFloat(key, value);
    static int _GetIntNative(string key, int defaultValue) => AndroidSave.GetInt(key, defaultValue);
    static string _GetStringNative(string key, string defaultValue) => AndroidSave.GetString(key, defaultValue);
    static float _GetFloatNative(string key, float defaultValue) => AndroidSave.GetFloat(key, defaultValue);
    static void _RemoveKey(string key) => AndroidSave.RemoveKey(key);
}
