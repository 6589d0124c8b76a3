using System.Text.Json.Serialization;

namespace Vornex.Server.Tables;

[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata, UseStringEnumConverter = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(VersioningTable))]
[JsonSerializable(typeof(CommonTable))]
[JsonSerializable(typeof(MatchTable))]
[JsonSerializable(typeof(Dictionary<string, PartRow>))]
[JsonSerializable(typeof(Dictionary<PartTier, TierRow>))]
[JsonSerializable(typeof(ProgressTable))]
[JsonSerializable(typeof(ScoreTable))]
[JsonSerializable(typeof(ChestRow[]))]
[JsonSerializable(typeof(BattleChestTable))]
[JsonSerializable(typeof(ShopTable))]
[JsonSerializable(typeof(GemPackGroupRow[]))]
[JsonSerializable(typeof(BundleRow[]))]
[JsonSerializable(typeof(DealTable))]
[JsonSerializable(typeof(Dictionary<string, QuestRow>))]
[JsonSerializable(typeof(QuestRewardTable))]
[JsonSerializable(typeof(TournamentTable))]
internal sealed partial class TableJson : JsonSerializerContext;
