/*
 * Keeps the table of bot difficulties and answers which of them a battle may use and how a bot
 * aims with a given turret. Data has to be filled before Get or GetForBattle is called, and
 * GetForBattle also reads the current user and the common balance. Both lookups go through Find,
 * log an error when nothing fits and fall back to the default difficulty. The aim getters fall
 * back in the same spirit, from a turret's own values to DefaultTurret.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex.Battle.Bots.Tuning;

/// <summary>One difficulty of bots.</summary>
[Shared]
public sealed partial class BotSettings
{
    [JsonIgnore] public Dictionary<TankPartType, BotTurretSettings> Turrets = [];

    public static BotSettings[] Data { get; internal set; } = [];
    public static string[] NickNames { get; private set; } = [];

    public BotType Type { get; set; }

    /// <summary>The leagues of a room's creator in which this difficulty may be drawn.</summary>
    public IntRange Leagues { get; set; } = new();

    public BattleType[] Battles { get; set; } = [];

    /// <summary>
    /// Stands in for Turrets in JSON, under the same key: the records name turrets as text, and the
    /// setter turns those names into TankPartType keys. Turrets itself is ignored so that the key
    /// is not claimed twice.
    /// </summary>
    [JsonProperty(nameof(Turrets))]
    Dictionary<string, BotTurretSettings> TurretsDeserializer
    {
        get => JsonMap.ToTextKeys(Turrets);
        set => Turrets = JsonMap.FromTextKeys<TankPartType, BotTurretSettings>(value);
    }

    public static void LoadNickNames(string data) => NickNames = data.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Falls back to the default difficulty, and is null only when the table lacks that too.</summary>
    public static BotSettings? Get(BotType type)
    {
        if (Find(type) is { } settings)
            return settings;

        Log.Error($"Bot settings for type {type} was not found");
        // The recursion goes one level deep at most, because a failed search for Default returns
        // null here.
        return type == BotType.Default ? null : Get(BotType.Default);
    }

    /// <summary>The difficulties from which the bots of a battle are drawn.</summary>
    public static List<BotSettings> GetForBattle(BattleType type, int roomCreatorLeague)
    {
        // This comes before the table is filtered, so a new player meets the gentle bots whatever
        // the battle type or league.
        bool isNewPlayer = User.Current.TotalMatches <= CommonBalance.Data.MinTotalMatchesForOnline;
        if (isNewPlayer && Find(BotType.TutorialSecondary) is { } gentle)
            return [gentle];

        List<BotSettings> candidates = [.. Data.Where(bot => bot.Battles.Contains(type) && bot.Leagues.Contains(roomCreatorLeague))];
        // A battle royale left with just one of the two easiest matches gets Medium instead. Two
        // or more candidates are kept as they are, even if Default is among them.
        if (type == BattleType.BattleRoyale && candidates is [{ Type: BotType.Default or BotType.TutorialSecondary }])
            return ListOf(Get(BotType.Medium));
        if (candidates.Count > 0)
            return candidates;

        Log.Error($"BotSettings not found for battle {type}. Using default");
        return ListOf(Find(BotType.Default));
    }

    /// <summary>
    /// Each value falls back on its own: a turret with an error range of 2 and no aim time uses its
    /// own 2 and the default's time. A turret missing from the table gives null, which fails the
    /// pattern too.
    /// </summary>
    public float GetAimErrorRange(TankPartType turret) =>
        Turrets.GetValueOrDefault(turret) is { AimErrorRange: > 0f } own ? own.AimErrorRange : DefaultTurret.AimErrorRange;

    public FloatRange GetAimTime(TankPartType turret) =>
        Turrets.GetValueOrDefault(turret) is { AimTime.Max: > 0f } own ? own.AimTime : DefaultTurret.AimTime;

    static BotSettings? Find(BotType type) => Array.Find(Data, settings => settings.Type == type);

    static List<BotSettings> ListOf(BotSettings? settings) => settings == null ? [] : [settings];
}
