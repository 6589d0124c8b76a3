using System.Text.Json;

namespace Vornex.Server;

/// <summary>What each app's players chose on the consent form, kept in one file of the data folder.</summary>
internal sealed class ConsentBook(string file)
{
    /// <summary>Every kind of data use needs consent, in the numbers that the layer gives them.</summary>
    public static readonly int[] Required = [0, 1, 2, 3];

    readonly Lock _lock = new();
    Dictionary<string, int[]>? _choices;

    /// <summary>Null while the player has not chosen.</summary>
    public int[]? Given(string app, string user)
    {
        lock (_lock)
            return Choices.GetValueOrDefault(Key(app, user));
    }

    /// <summary>A single type's answer changes that type only; a whole form's answer replaces the choice.</summary>
    public void Choose(string app, string user, int[] given, int? onlyType)
    {
        lock (_lock)
        {
            string key = Key(app, user);
            var kept = Choices.GetValueOrDefault(key) ?? [];
            Choices[key] = onlyType is int type ? [.. kept.Where(other => other != type).Concat(given.Where(number => number == type)).Order()] : given;
            ServiceFiles.Write(file, JsonSerializer.Serialize(Choices));
        }
    }

    Dictionary<string, int[]> Choices => _choices ??= ServiceFiles.Read<Dictionary<string, int[]>>(file);

    static string Key(string app, string user) => app + "/" + user;
}
