using System.Runtime.Serialization;

namespace Vornex.Model.Rewards;

/// <summary>A change of the player's economy, as the server or a catalogue states it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class Reward
{
    public Reward()
    {
    }

    public Reward(string? reason, RewardItem[]? items)
    {
        Reason = reason;
        StoredItems = items;
    }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public string? Reason;

    /// <summary>Set by the backend client when the answer arrives.</summary>
    public RewardSourceType Source;

    /// <summary>What was rewarded, for analytics.</summary>
    public string? SourceId;

    /// <summary>The lines in the server's order; empty when it sent none, so the screens that look through them show nothing.</summary>
    public RewardItem[] Items => StoredItems ?? [];

    [JsonProperty(nameof(Items))]
    RewardItem[]? StoredItems { get; init; }

    [OnDeserialized]
    void RefuseEmptyItems(StreamingContext context)
    {
        if (Array.Exists(StoredItems ?? [], item => item is null))
            throw new JsonSerializationException("The reward lists an empty item");
    }

    public override string ToString() => StoredItems switch
    {
        null => "Items NULL",
        [] => "Items empty",
        _ => string.Join<RewardItem>('\n', StoredItems),
    };
}
