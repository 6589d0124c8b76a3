using System.Globalization;
using Vornex.Engine.Diagnostics;

namespace Vornex.Session.Room;

/// <summary>One tank's room properties as last seen. They stay readable after the room has been left.</summary>
sealed class PropertyCache
{
    /// <summary>A figure not read yet; no figure of the room reaches it.</summary>
    public const int NotRead = int.MinValue;

    /// <summary>A carried count not read yet, so a count of 255 is read from the room each time.</summary>
    public const byte NotCachedResourceCount = byte.MaxValue;

    public int KillsInARow = NotRead;
    public byte ResourceCount = NotCachedResourceCount;
    public int Kills = NotRead, Deaths = NotRead, Assists = NotRead, FootbalGoals = NotRead, FootballAutoGoals = NotRead;
    public int Health = NotRead, BRPowerupHealthCount = NotRead, BRPowerupDamageCount = NotRead;

    /// <summary>Any negative index counts as not read, so a tank without a team looks again.</summary>
    public int TeamIndex = NotRead;

    public bool? IsBot;

    // Full key to letter, for the one user whose figures this cache keeps.
    Dictionary<string, string>? _keyCache;

    /// <summary>Takes a changed room property, if it is one of this user's.</summary>
    public void Update(int userId, string key, object? value)
    {
        if (userId == 0)
        {
            Log.Error($"{nameof(PropertyCache)}: invalid user id");
            return;
        }

        _keyCache ??= KeysOf(userId.ToString(CultureInfo.InvariantCulture));
        if (_keyCache.TryGetValue(key, out string? letter))
            Store(letter, value);
    }

    static Dictionary<string, string> KeysOf(string userId)
    {
        var letters = PropertyKeys.All;
        var keys = new Dictionary<string, string>(letters.Count);
        for (int i = 0; i < letters.Count; i++)
            keys[Player.GetPropertyKey(userId, letters[i])] = letters[i];
        return keys;
    }

    // A value of another type than the room keeps for the letter leaves the figure to be read from the room again.
    void Store(string letter, object? value)
    {
        switch (letter)
        {
            case PropertyKeys.Health: Health = value is short health ? health : NotRead; break;
            case PropertyKeys.IsBot: IsBot = value as bool?; break;
            case PropertyKeys.KillsInARow: KillsInARow = AsByte(value); break;
            case PropertyKeys.Kills: Kills = AsByte(value); break;
            case PropertyKeys.Deaths: Deaths = AsByte(value); break;
            case PropertyKeys.Assists: Assists = AsByte(value); break;
            case PropertyKeys.FootballGoals: FootbalGoals = AsByte(value); break;
            case PropertyKeys.FootballAutoGoals: FootballAutoGoals = AsByte(value); break;
            case PropertyKeys.ResourceCount: ResourceCount = value is byte count ? count : NotCachedResourceCount; break;
            case PropertyKeys.BRPowerupHealthCount: BRPowerupHealthCount = value is short boosters ? boosters : NotRead; break;
            case PropertyKeys.BRPowerupDamageCount: BRPowerupDamageCount = value is short damage ? damage : NotRead; break;
            default: Log.Error($"{nameof(PropertyCache)}: Missing update handler for property {letter}"); break;
        }
    }

    static int AsByte(object? value) => value is byte figure ? figure : NotRead;
}
