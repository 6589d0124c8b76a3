using System.Runtime.Serialization;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation.Json;
using Vornex.Model.Balance;

namespace Vornex.Model.Battle;

/// <summary>The scoring table. The client uses the score weights and the tickets; trophies and bonuses are the server's business.</summary>
public sealed class BattleScore
{
    static BattleScore _data = new();

    public TeamDeathMatchScore TeamDeathMatch { get; init; } = new();
    public FootballScore Football { get; init; } = new();
    public GrabResourceScore GrabResource { get; init; } = new();
    public BattleRoyaleScore BattleRoyale { get; init; } = new();
    public Bonus[]? LeagueBonuses { get; init; }
    public int BattleTrophyBet { get; init; }

    public static void Load(string json) => _data = GameJson.Deserialize<BattleScore>(json);

    // A mode left without its weights would score nothing and be taken for a mode that has none.
    [OnDeserialized]
    void RefuseEmptyModes(StreamingContext context)
    {
        if (TeamDeathMatch is null || Football is null || GrabResource is null || BattleRoyale is null)
            throw new JsonSerializationException("The battle score table leaves a mode without its weights");
    }

    public static BattleScore CreateForImport() => new();

    /// <summary>How well a tank has played, never below 0.</summary>
    public static float Calculate(BattleType type, Player player) => Calculate(type, new BattleCounters(
        player.GetKills(), player.GetAssists(), player.GetDeaths(), player.GetResourceCount(), player.GetFootballGoals()));

    public static float Calculate(BattleType type, BattleCounters counters)
    {
        if (GetTable(type) is { } table)
            return Math.Max(0, table.Calculate(counters));

        Log.Error($"CalculateScore: unknown battle type: {type}");
        return 0;
    }

    public static int GetBattleTickets(BattleType type)
    {
        if (GetTable(type) is { } table)
            return table.BattleTickets;

        Log.Error($"GetTournamentTickets: unknown battle type: {type}");
        return 0;
    }

    static ModeScore? GetTable(BattleType type) => type switch
    {
        BattleType.TeamDeathMatch or BattleType.TutorialBasic or BattleType.TutorialSecondary => _data.TeamDeathMatch,
        BattleType.GrabResource => _data.GrabResource,
        BattleType.Football => _data.Football,
        BattleType.BattleRoyale => _data.BattleRoyale,
        _ => null,
    };
}
