using System.Diagnostics.CodeAnalysis;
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

    // The letters by the text that follows the user id, read without cutting the key, so a tank that joins in the fight builds no
    // table of its keys.
    const int IdLength = 11;

    bool _keysBuilt;

    static readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> LetterAfterId =
        new Dictionary<string, string>(PropertyKeys.All.Select(letter => KeyValuePair.Create(letter, letter)), StringComparer.Ordinal)
            .GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>Takes a changed room property, if it is one of this user's.</summary>
    public void Update(int userId, string key, object? value)
    {
        if (userId == 0)
        {
            Log.Error($"{nameof(PropertyCache)}: invalid user id");
            return;
        }

        if (!_keysBuilt)
            BuildKeys(userId);
        if (TryOwnLetter(userId, key, out string? letter))
            Store(letter, value);
    }

    // All of a user's keys are built with the first change that his cache sees, before the fight for the tanks that begin it, so
    // the figures asked for later find theirs.
    void BuildKeys(int userId)
    {
        _keysBuilt = true;
        Span<char> id = stackalloc char[IdLength];
        if (userId.TryFormat(id, out int length, provider: CultureInfo.InvariantCulture) && Player.HasPropertyKeys(id[..length]))
            return;

        string text = userId.ToString(CultureInfo.InvariantCulture);
        foreach (string letter in PropertyKeys.All)
            Player.GetPropertyKey(text, letter);
    }

    static bool TryOwnLetter(int userId, string key, [NotNullWhen(true)] out string? letter)
    {
        Span<char> id = stackalloc char[IdLength];
        letter = null;
        return userId.TryFormat(id, out int length, provider: CultureInfo.InvariantCulture)
            && key.AsSpan().StartsWith(id[..length], StringComparison.Ordinal)
            && LetterAfterId.TryGetValue(key.AsSpan(length), out letter);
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
