using System.Text.Json.Serialization;
using Vornex.Server.Tables;

namespace Vornex.Server.Wire;

public sealed record LootLine(
    ItemKind Type,
    int Count = 0,
    string? PartType = null,
    PartTier? PartTier = null,
    ChestKind? ChestType = null,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] bool IsLevelUp = false,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] bool IsNew = false);

/// <summary>A reward, as tables and replies carry it.</summary>
public sealed record Loot(LootLine[] Items)
{
    /// <summary>Adds up lines that give the same thing, since the reward screen has room for only so many.</summary>
    internal static Loot Merge(IEnumerable<LootLine> lines) =>
        new([.. lines.GroupBy(line => (line.Type, line.PartType, line.IsLevelUp), (_, alike) => alike.Aggregate(Add))]);

    static LootLine Add(LootLine first, LootLine second) =>
        first with { Count = first.Count + second.Count, ChestType = first.ChestType ?? second.ChestType };
}
