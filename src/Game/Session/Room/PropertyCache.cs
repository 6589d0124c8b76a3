using System.Globalization;
using Vornex.Engine.Diagnostics;

namespace Vornex.Session.Room;

/// <summary>One tank's room properties as last seen; null is not read yet. They stay readable after the room has been left.</summary>
sealed class PropertyCache
{
    public const byte NotCachedResourceCount = byte.MaxValue;

    public int? Health, KillsInARow, Kills, Deaths, Assists, FootbalGoals, FootballAutoGoals, BRPowerupHealthCount, BRPowerupDamageCount;
    public int? TeamIndex;
    public byte? ResourceCount;
    public bool? IsBot;

    /// <summary>Takes a changed room property, if it is one of this user's.</summary>
    public void Update(int userId, string key, object? value)
    {
        if (userId == 0)
        {
            Log.Error($"{nameof(PropertyCache)}: invalid user id");
            return;
        }

        if (LetterOf(userId, key) is { } letter)
            Store(letter, value);
    }

    // A key is the user's id and a letter: read so rather than looked up, a tank that joins a fight makes no table of its keys.
    static string? LetterOf(int userId, string key)
    {
        Span<char> id = stackalloc char[11];
        if (!userId.TryFormat(id, out int length, provider: CultureInfo.InvariantCulture)
            || key.Length != length + 1 || !key.AsSpan().StartsWith(id[..length]))
            return null;

        var letters = PropertyKeys.All;
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i][0] == key[^1])
                return letters[i];
        }

        return null;
    }

    void Store(string letter, object? value)
    {
        switch (letter)
        {
            case PropertyKeys.Health: Health = value as short?; break;
            case PropertyKeys.IsBot: IsBot = value as bool?; break;
            case PropertyKeys.KillsInARow: KillsInARow = value as byte?; break;
            case PropertyKeys.Kills: Kills = value as byte?; break;
            case PropertyKeys.Deaths: Deaths = value as byte?; break;
            case PropertyKeys.Assists: Assists = value as byte?; break;
            case PropertyKeys.FootballGoals: FootbalGoals = value as byte?; break;
            case PropertyKeys.FootballAutoGoals: FootballAutoGoals = value as byte?; break;
            case PropertyKeys.ResourceCount: ResourceCount = value as byte?; break;
            case PropertyKeys.BRPowerupHealthCount: BRPowerupHealthCount = value as short?; break;
            case PropertyKeys.BRPowerupDamageCount: BRPowerupDamageCount = value as short?; break;
            default: Log.Error($"{nameof(PropertyCache)}: Missing update handler for property {letter}"); break;
        }
    }
}
