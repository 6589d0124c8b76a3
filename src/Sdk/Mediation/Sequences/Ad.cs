/*
 * Parses one token into a name and modifiers and keeps count of its shows. The text is cut before
 * each modifier character, so "abc@home#3" gives the name "abc", the location "home" and a day
 * limit of 3, and no name or value can contain such a character. AdSequenceReader sorts by
 * Priority and passes over ads at their day limit; AdShowed is what moves both on.
 */
using System.Text.RegularExpressions;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Storage;
using Zel.Utils;

namespace Zel.Mediation;

/// <summary>One token of an ad sequence: a provider's tag and its modifiers. content/sdk/README.md has the grammar.</summary>
public sealed partial class Ad
{
    /// <summary>
    /// "!0" ranks above unmarked tokens until its first show, then drops to -2, below them.
    /// </summary>
    const int NoPriority = -1, OnceFirst = 0, Spent = -2;

    readonly AdSequenceReader? _sequence;
    int _shownCount;

    public Ad(string token, AdSequenceReader? sequence = null)
    {
        _sequence = sequence;
        string[] pieces = BeforeModifier().Split(token);
        Name = pieces[0].Trim();
        foreach (string modifier in pieces[1..])
            Apply(modifier[0], modifier[1..].Trim());
    }

    public string Name { get; }
    public string Location { get; private set; } = "";
    public string[]? Alternative { get; private set; }

    /// <summary>A share from 0 to 1; 0 when there is none.</summary>
    public float Percentage { get; private set; }

    public bool AlwaysMoreGames { get; private set; }

    /// <summary>Zero is no limit.</summary>
    public int DayLimit { get; private set; }

    /// <summary>Higher goes first.</summary>
    public int Priority { get; private set; } = NoPriority;

    public string Variant => _sequence?.Variant ?? "unrecognized";
    /// <summary>
    /// A count stored on another day reads as 0, which starts each day afresh without clearing
    /// anything. Without a limit, only this object's own shows count.
    /// </summary>
    public int DayCounter => DayLimit == 0 ? _shownCount : Preferences.GetInt(DayKey) == Today ? Preferences.GetInt(CountKey) : 0;
    public bool IsAtDayLimit => DayLimit > 0 && DayCounter >= DayLimit;

    static int Today => DateOnly.FromDateTime(Time.LocalNow).DayNumber;

    // Kept in the preferences, or a restart would lift the limit.
    string DayKey => field ??= $"ZEL_AD_DAY_{_sequence?.Type}_{Variant}_{Name}";
    /// <summary>
    /// Built from type, variant and name, so two tokens of one sequence with the same name share a
    /// count.
    /// </summary>
    string CountKey => field ??= $"{DayKey}_COUNT";

    public void AdShowed()
    {
        if (Priority == OnceFirst)
            Priority = Spent;

        if (DayLimit > 0)
        {
            // The count must be written before the day, since DayCounter checks the stored day.
            // The other way round, yesterday's 3 would pass for today's and the first show would
            // store 4 instead of 1.
            Preferences.SetInt(CountKey, DayCounter + 1);
            Preferences.SetInt(DayKey, Today);
        }

        _shownCount++;
        _sequence?.Impressions += 1;
    }

    void Apply(char modifier, string value)
    {
        switch (modifier)
        {
            case '@': Location = value; break;
            // May be repeated: "a|b|c" gives b and c, in that order.
            case '|': Alternative = [.. Alternative ?? [], value]; break;
            case '%': Percentage = Mathf.Clamp01(Lenient.Float(value, 0) / 100); break;
            case '#': DayLimit = Math.Max(0, Lenient.Int(value, 0)); break;
            case '!': Priority = Lenient.Int(value, NoPriority); break;
            case '$': AlwaysMoreGames = true; break;
        }
    }

    [GeneratedRegex("(?=[@|%#!$])")]
    private static partial Regex BeforeModifier();
}
