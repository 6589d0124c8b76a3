using Newtonsoft.Json.Linq;
using Vornex.Backend;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;

namespace Vornex.Model.Balance;

public sealed partial class GameBalance
{
    public static string GetCacheDirectory() => Path.Combine(Application.PersistentDataPath, "Balance");

    public static string GetCachedFileName(string name) => Path.Combine(GetCacheDirectory(), name + ".json");

    public static string? GetCachedJson(string name) =>
        File.Exists(GetCachedFileName(name)) ? File.ReadAllText(GetCachedFileName(name)) : null;

    public static void ClearCache()
    {
        if (Directory.Exists(GetCacheDirectory()))
            Items.Do(item => Delete(GetCachedFileName(item.Name)));
    }

    static void Delete(string file)
    {
        if (Directory.Exists(file))
            DamagedFile.SetAside(file, "The cached balance table", "a folder stands in its place");
        else
            File.Delete(file);
    }

    /// <summary>
    /// Null when there is no whole cache: the versioning goes last, so without it the tables are a download cut short. A damaged file is
    /// set aside, and then the tables come from the server again.
    /// </summary>
    static AppVersioning? ReadCachedVersioning()
    {
        if (!Path.Exists(GetCachedFileName(AppVersioningName)))
            return null;

        AppVersioning? versioning = null;
        bool isWhole = true;
        foreach (Item item in Items)
            isWhole &= IsReadable(item, out string json) && (item.Name != AppVersioningName || TryReadVersioning(json, out versioning));
        return isWhole ? versioning : null;
    }

    // A table that is not even the kind of document that its shipped copy is cannot be what the server sent.
    static bool IsReadable(Item item, out string json)
    {
        string file = GetCachedFileName(item.Name);
        json = "";
        if (!File.Exists(file))
            return Directory.Exists(file) ? SetAside(file, "a folder stands in its place") : Missing(file);

        try
        {
            json = File.ReadAllText(file);
            if (JToken.Parse(json).Type != JToken.Parse(item.Asset.ReadText()).Type)
                return SetAside(file, "it is not the kind of document that the table is");
            return true;
        }
        catch (JsonReaderException failure)
        {
            return SetAside(file, failure.Message);
        }
    }

    static bool TryReadVersioning(string json, out AppVersioning? versioning)
    {
        try
        {
            versioning = AppVersioning.Deserialize(json);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or FormatException or InvalidOperationException)
        {
            versioning = null;
            return SetAside(GetCachedFileName(AppVersioningName), failure.Message);
        }
    }

    static bool SetAside(string file, string reason)
    {
        DamagedFile.SetAside(file, "The cached balance table", reason);
        return false;
    }

    static bool Missing(string file)
    {
        Log.Warning($"The cached balance table {file} is missing, so the balance is downloaded again.");
        return false;
    }

    sealed class DamagedTableException(string table, Exception cause) : Exception($"{table}: {cause.Message}", cause)
    {
        public string Table => table;
    }

    static string ReadCachedTable(string name) =>
        GetCachedJson(name) ?? throw new FileNotFoundException($"{nameof(GameBalance)}: cached version of {name} was not found");

    bool TrySave(string name, string json) => Try(() => Save(name, json), "Error, trying to save {0}, {1}", name);

    static void Save(string name, string json) => AtomicFile.Write(GetCachedFileName(name), json);

    // The player must reach the dialog even when the disk is what failed; the warning keeps that failure in the log, not hidden.
    static void DiscardCache()
    {
        try
        {
            ClearCache();
        }
        catch (Exception failure)
        {
            Log.Warning($"The balance cache could not be cleared: {failure.Message}");
        }
    }
}
