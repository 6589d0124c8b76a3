using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation.Json;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex.Model.Quests;

/// <summary>A quest template. Its kind decides what a battle counts towards it.</summary>
[JsonKinds(
    typeof(AchievementQuest), typeof(KillQuest), typeof(ParticipateQuest), typeof(PerfectWinQuest),
    typeof(WinOvertimeQuest), typeof(OpenChestQuest), typeof(CollectCardQuest), typeof(WinTrophyQuest))]
public abstract partial class QuestSettings
{
    const int CatalogueRoom = 100;

    /// <summary>The templates by id, in the document's order. One map, refilled by each load.</summary>
    public static readonly Dictionary<int, QuestSettings> Data = new(CatalogueRoom);

    public int Id { get; init; }
    public int Tier { get; init; }
    public QuestType Type { get; init; }
    public QuestGroup Group { get; init; }
    public string Icon { get; init; } = "";
    public int CountRequired { get; init; }
    public int RewardPoints { get; init; }

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public TankPartClass? PartClass { get; init; }

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public TankPartTier? PartTier { get; init; }

    /// <summary>The only mode that counts; null for every mode.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public BattleType? Battle { get; init; }

    [JsonIgnore]
    public virtual bool IsRewardQuest => false;

    public static void Load(string json)
    {
        // Read whole before the catalogue changes: a broken document, or one id written twice, leaves the previous one in place.
        var templates = GameJson.Deserialize<Dictionary<string, QuestSettings>>(json).Values.ToDictionary(quest => quest.Id, quest => quest);
        Data.Clear();
        foreach (var (id, template) in templates)
            Data.Add(id, template);
    }

    public static QuestSettings? Get(int id)
    {
        if (!Data.TryGetValue(id, out var settings))
            Log.Error($"{nameof(QuestSettings)} not found for id: {id}");

        return settings;
    }

    public virtual string GetName(string? targetLocalization = null) => LocalizationExtentions.GetName(Type, targetLocalization);

    public virtual string GetDescription(int countRequired, TankPartType? partType, string? targetLocalization = null)
    {
        var partClass = partType is { } type ? TankPart.Get(type)?.Class : null;
        return string.Format(CultureInfo.InvariantCulture, 
            Type.GetDescriptionFormat(targetLocalization),
            countRequired,
            Battle?.GetBattleTypeName(targetLocalization),
            PartTier?.Localized(targetLocalization),
            partClass?.Localized(targetLocalization),
            partType?.Localized(targetLocalization));
    }
}
