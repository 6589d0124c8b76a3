using Vornex.Model.Account;
using Vornex.Model.Battle;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;

namespace Vornex.Model.Quests;

/// <summary>One of the player's active quests.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class Quest
{
    const int NotCounted = -1;

    int _countCompleted = NotCounted;

    [JsonProperty] public int QstId { get; init; }
    [JsonProperty] public int SettingsId { get; init; }

    /// <summary>When set, a battle counts only with this part equipped.</summary>
    [JsonProperty] public TankPartType? PartType { get; init; }

    [JsonProperty] public int CountRequired { get; init; }

    [JsonProperty]
    public int CountCompleted
    {
        get => _countCompleted;
        set
        {
            int previous = _countCompleted;
            _countCompleted = value;
            if (previous > NotCounted && previous < value)
                ProgressChanged(this, previous, value);
        }
    }

    [JsonProperty] public RewardItem? RewardItem { get; init; }

    public bool IsCompleted() => CountCompleted >= 1 && CountCompleted >= CountRequired;

    public QuestSettings? GetSettings() => QuestSettings.Get(SettingsId);

    // A template that the catalogue lacks is logged by the lookup; its quest is then described by nothing rather than breaking the list.
    public string GetDescription(string? targetLocalization = null) =>
        GetSettings()?.GetDescription(CountRequired, PartType, targetLocalization) ?? "";

    /// <summary>The steps that a battle makes towards this quest. The server adds them.</summary>
    public int ProcessBattle(BattleStats stats)
    {
        if (PartType is { } type && !User.Current.Parts.Any(part => part.Type == type && part.IsEquipped))
            return 0;

        return GetSettings()?.ProcessBattle(stats) ?? 0;
    }
}
