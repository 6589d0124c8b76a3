using System.Globalization;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.Utils;

namespace Zel.Store;

/// <summary>
/// The cloud key/value store on this phone: a device copy in the preference "AndroidSave" and a cloud copy in the saved game
/// "cloudsave", one of which wins as a whole when the player signs in. It starts the first time any of its members is used.
/// </summary>
public static partial class AndroidSave
{
    const string PrefsKey = "AndroidSave";
    const string AccountKey = "accName";
    const string StampKey = "lastSave";
    const string Absent = "null";

    static bool _started;
    static bool alreadyDownloadFromCloud;
    static bool isCloudSaveWorking;
    static bool isNextSyncInQueue;
    static bool offLineMode = true;
    static readonly string SaveName = "cloudsave";
    static bool isLoadingFromCloud;

    // While a download's answer is awaited.
    static readonly Subscriptions s_download = new();

    // The upload in flight, the one queued behind it, and the next sign-in's download: each heard until its answer.
    static readonly Subscriptions s_upload = new(), s_queuedUpload = new(), s_nextSignIn = new();
    static string accName = "";
    static DateTime lastSave;
    static Dictionary<string, object?> onLineDict = [];
    static Dictionary<string, object?> offLineDict = [];

    public static bool isAvalible { get { Start(); return true; } }

    public static bool IsOnline { get { Start(); return !offLineMode; } }

    static Dictionary<string, object?> Working => offLineMode ? offLineDict : onLineDict;

    public static void SetInt(string key, int value) => Put(key, value);

    public static void SetString(string key, string value) => Put(key, value);

    public static void SetFloat(string key, float value) => Put(key, value);

    public static int GetInt(string key, int defaultValue) =>
        Read(key, defaultValue, text => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture));

    public static string GetString(string key, string defaultValue) => Read(key, defaultValue, text => text);

    public static float GetFloat(string key, float defaultValue) => Read(key, defaultValue, ParseFloat);

    /// <summary>Only while off-line: from the device copy when it holds the key, else from the cloud copy.</summary>
    public static void RemoveKey(string key)
    {
        Start();
        if (!offLineMode)
            return;

        if (!offLineDict.Remove(key))
            onLineDict.Remove(key);
    }

    public static void ResetAllValues()
    {
        Start();
        offLineDict = [];
        onLineDict = [];
        Zelcore.DeleteGame(SaveName);
    }

    static void Put(string key, object value)
    {
        Start();
        Working[key] = value;
    }

    static T Read<T>(string key, T defaultValue, Func<string, T> parse)
    {
        Start();
        if (!Working.TryGetValue(key, out object? value))
        {
            ZelLogger.Log($"Return defoult key because not found key {key}");
            return defaultValue;
        }

        try
        {
            return parse(TextOf(value) ?? throw new FormatException("the value is null"));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            ZelLogger.Log($"Cant return value for key {key} because {exception.Message}");
            return defaultValue;
        }
    }

    // Read in the form the getters write a float's text in, NaN and infinity included.
    static float ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw new FormatException($"'{text}' is not a number");

    static string? TextOf(object? value) => value switch
    {
        null => null,
        float number => number.ToString("R", CultureInfo.InvariantCulture),
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };

    /// <summary>The layer's first use of the store: the device copy, the account and the sign-in and sign-out handlers.</summary>
    static void Start()
    {
        if (_started)
            return;

        _started = true;
        PrefsLoad();
        accName = Preferences.GetString(AccountKey, "");
        lastSave = ParseStamp(TextOf(offLineDict.GetValueOrDefault(StampKey)) ?? "");
        LoadAtNextSignIn();
        if (Zelcore.IsZelcoreReady && Zelcore.GameCenterIsSignedIn())
            LoadFromCloud();
        Zelcore.LoggedOutGC += OffLineSaveGame;
    }

    static void LoadComplite() => Store.CloudSave.LoadCompleteHandler?.Invoke();

    static void SetAccount(string name)
    {
        accName = name;
        Preferences.SetString(AccountKey, name);
    }

    static Dictionary<string, object?> CopyOf(Dictionary<string, object?> copy) => new(copy);
}
