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

    // A folder that stands where a table's file goes would fail every clearing, and so every later start; the cache holds only
    // what the server sends again, so it goes too. A link goes alone, never what it points at.
    static void Delete(string file)
    {
        if (Directory.Exists(file) && new DirectoryInfo(file).LinkTarget == null)
            Directory.Delete(file, recursive: true);
        else
            File.Delete(file);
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
