namespace Vornex.Model;

public sealed partial class GameBalance
{
    public static string GetCacheDirectory() => Path.Combine(Application.PersistentDataPath, "Balance");

    public static string GetCachedFileName(string name) => Path.Combine(GetCacheDirectory(), name + ".json");

    public static string? GetCachedJson(string name) =>
        File.Exists(GetCachedFileName(name)) ? File.ReadAllText(GetCachedFileName(name)) : null;

    public static void ClearCache()
    {
        if (Directory.Exists(GetCacheDirectory()))
            Items.Do(item => File.Delete(GetCachedFileName(item.Name)));
    }

    static string ReadCachedTable(string name) =>
        GetCachedJson(name) ?? throw new FileNotFoundException($"{nameof(GameBalance)}: cached version of {name} was not found");

    bool TrySave(string name, string json) => Try(() => Save(name, json), "Error, trying to save {0}, {1}", name);

    static void Save(string name, string json)
    {
        Directory.CreateDirectory(GetCacheDirectory());
        AtomicFile.Write(GetCachedFileName(name), json);
    }

    // The player must reach the dialog even when the disk is what failed.
    static void DiscardCache()
    {
        try
        {
            ClearCache();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The balance cache could not be cleared: {failure.Message}");
        }
    }
}
