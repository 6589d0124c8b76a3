using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Parts;

namespace Vornex.Battle.Bots.Tuning;

/// <summary>The bots' table: the values that all bots share, and the difficulties. Arrays by league start with league 1.</summary>
public sealed class BotCommonSettings
{
    /// <summary>Null until the balance has loaded.</summary>
    public static BotCommonSettings Data { get; private set; } = null!;

    // Left out of the document, an array reads empty and a range 0..0: a lookup then logs what it lacks rather than failing on nothing.
    public BotSettings[] BotTypes { get; set; } = [];
    public IntRange BotPartLevels { get; set; } = new();

    public int BotChangeTypeOnWinrateUsrLevel { get; set; }
    public int WinrateMaxBrHuntersCount { get; set; }
    public IntRange WinrateBrBonusBoostersCount { get; set; } = new();

    // The score gaps from which a respawning bot changes its difficulty.
    public int TDMMinScoreToChangeSettingsType { get; set; }
    public int GRMinScoreToChangeSettingsType { get; set; }
    public int FootballMinScoreToChangeSettingsType { get; set; }

    public float ChatMsgDelay { get; set; }
    public float ChatMsgCoverMeProbability { get; set; }
    public float ChatMsgEmojiLikeABosProbability { get; set; }
    public float ChatMsgEmojiLaughProbability { get; set; }
    public float ChatMsgEmojiAngryFireProbability { get; set; }
    public float ChatMsgEmojiCryProbability { get; set; }

    public IntRange GeneratedTrophyRange { get; set; } = new();

    /// <summary>An entry of <see cref="int.MaxValue"/> gives allies the enemies' offset.</summary>
    public int[] AlliedRatingOffsets { get; set; } = [];

    public int[] EnemyRatingOffsets { get; set; } = [];

    [JsonIgnore] public Dictionary<TankPartTier, IntRange>[] LeagueCardLevels { get; set; } = [];

    [JsonProperty]
    Dictionary<string, IntRange>[] LeagueCardLevelsDeserializer
    {
        get => Array.ConvertAll(LeagueCardLevels, levels => JsonMap.ToTextKeys(levels));
        set => LeagueCardLevels = Array.ConvertAll(value, JsonMap.FromTextKeys<TankPartTier, IntRange>);
    }

    public static void Load(string json)
    {
        Data = GameJson.Deserialize<BotCommonSettings>(json);
        BotSettings.Data = Data.BotTypes;
    }

    public int GetAlliedRatingOffset(int league) =>
        ForLeague(AlliedRatingOffsets, league, "GetAlliedRatingOffset: no data for league ");

    public int GetEnemyRatingOffset(int league) => ForLeague(EnemyRatingOffsets, league, "GetEnemyRatingOffset: no data for league ");

    public IntRange GetCardLevels(TankPartTier tier, int league) =>
        ForLeague(LeagueCardLevels, league, "GetCardLevels: no data for league ")[tier];

    public int GenerateBotPartLevel(int level) => Math.Max(1, level + Rng.Range(BotPartLevels.Min, BotPartLevels.Max + 1));

    // A league beyond the table gets its last row.
    static T ForLeague<T>(T[] rows, int league, string missingLeague)
    {
        if (league <= rows.Length)
            return rows[league - 1];

        Log.Error(missingLeague + league.ToString(CultureInfo.InvariantCulture));
        return rows[^1];
    }
}
