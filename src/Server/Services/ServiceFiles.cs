using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Vornex.Server.Wire;

namespace Vornex.Server.Services;

/// <summary>
/// Earlier servers kept the services' records in JSON files of the data folder, rewritten whole at every change. At start, whatever
/// of them is left is read once into the database, within the limits of its tables, and the file is then renamed, so that nothing
/// is read twice and nothing is lost: a file that cannot be read is renamed too, and said so.
/// </summary>
internal static class ServiceFiles
{
    const string Imported = ".imported", Unreadable = ".unreadable";

    public static async Task ImportAsync(Realm realm)
    {
        string folder = realm.Options.DataFolder;
        var db = realm.Database.Connection;
        var consents = new ConsentBook(db);
        var rewards = new RewardDesk(realm.Options.ContentFolder, db);
        var apps = new AppRegistryDesk(realm.Options.ContentFolder, db);
        var shelf = new ScreenshotShelf(db);
        var pictures = new DirectoryInfo(Path.Combine(folder, "screenshots"));

        (string Path, Action<string> Import)[] files =
        [
            (Path.Combine(folder, "consents.json"), text =>
            {
                foreach (var (key, given) in Read(text, PlainJson.Default.DictionaryStringInt32Array))
                    consents.Import(key[..Math.Max(0, key.LastIndexOf('/'))], key[(key.LastIndexOf('/') + 1)..], given);
            }),
            (Path.Combine(folder, "spent-codes.json"), text =>
            {
                foreach (string code in Read(text, PlainJson.Default.HashSetString))
                    rewards.ImportSpent(Listed(code), realm.Now);
            }),
            (Path.Combine(folder, "profiles.json"), text =>
            {
                foreach (var (name, contents) in Read(text, PlainJson.Default.DictionaryStringString))
                    rewards.ImportProfile(name, Listed(contents));
            }),
            (Path.Combine(folder, "installed-apps.json"), text =>
            {
                foreach (var (device, names) in Read(text, PlainJson.Default.DictionaryStringStringArray))
                    apps.Import(device, names.Select(Listed));
            }),
        ];

        var found = files.Where(file => File.Exists(file.Path)).ToList();
        if (found.Count == 0 && !pictures.Exists)
            return;

        var outcomes = await realm.Database.RunAsync(() =>
        {
            var outcomes = found.ConvertAll(file => (file.Path, Suffix: TryImport(realm, file.Path, file.Import)));
            if (pictures.Exists)
            {
                foreach (var picture in pictures.EnumerateFiles("*.jpg"))
                    shelf.Import(picture.Name, picture.Length <= ScreenshotShelf.MaxPictureBytes ? File.ReadAllBytes(picture.FullName) : []);
                outcomes.Add((pictures.FullName, Imported));
            }

            return outcomes;
        });

        // Only once the rows are on disk; a crash before this reads the files again, which adds nothing twice.
        foreach (var (path, suffix) in outcomes)
        {
            string renamed = path + suffix;
            if (File.Exists(renamed) || Directory.Exists(renamed))
                renamed += string.Create(CultureInfo.InvariantCulture, $"-{realm.Now}");
            if (Directory.Exists(path))
                Directory.Move(path, renamed);
            else
                File.Move(path, renamed);
        }
    }

    /// <summary>A file is taken whole or not at all.</summary>
    static string TryImport(Realm realm, string file, Action<string> import)
    {
        try
        {
            realm.Database.Atomically(() => import(File.ReadAllText(file)));
            return Imported;
        }
        catch (Exception error) when (error is JsonException or IOException or ArgumentException or FormatException)
        {
            realm.Options.LogError($"The server could not read {file} into its database, and keeps it as {Path.GetFileName(file)}{Unreadable}: {error.Message}");
            return Unreadable;
        }
    }

    static T Read<T>(string text, JsonTypeInfo<T> shape) where T : new() => JsonSerializer.Deserialize(text, shape) ?? new();

    // The serialiser lets a list or a map hold a null where the file means text.
    static string Listed(string? value) => value ?? throw new FormatException("the file lists a null");
}
