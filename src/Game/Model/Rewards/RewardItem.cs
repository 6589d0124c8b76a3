/*
 * Holds one reward line as a flat record: Type says what is given, and the nullable fields narrow
 * it to a part, a tier or a chest. Serialization is opt-in, so a new field stays out of the JSON
 * until it is marked. ToString builds the culture-independent text that Reward.ToString joins line
 * by line.
 */
using System.Globalization;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex.Model.Rewards;

/// <summary>One line of a reward.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class RewardItem
{
    /// <summary>The item types that carry a chest.</summary>
    public static readonly ItemType[] ChestTypes = [ItemType.OpenedChest, ItemType.SlotChest, ItemType.AdsChest];

    public RewardItem()
    {
    }

    public RewardItem(
        ItemType type, int count, TankPartType? partType = null, ChestType? chestType = null, TankPartTier? partTier = null,
        float multiplier = 0)
    {
        Type = type;
        Count = count;
        PartType = partType;
        ChestType = chestType;
        PartTier = partTier;
        Multiplier = multiplier;
    }

    /// <summary>
    /// Written even at its default, Exp (0), whereas the fields below are left out of the JSON at
    /// theirs.
    /// </summary>
    [JsonProperty]
    public ItemType Type;

    /// <summary>
    /// The default is null, so an enum value of 0 is still written.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public TankPartType? PartType;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public TankPartTier? PartTier;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public ChestType? ChestType;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Count;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public float Multiplier;

    /// <summary>The server added this line as the reward of a new level.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool IsLevelUp;

    /// <summary>The player did not own the part before this reward.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool IsNew;

    public override string ToString()
    {
        // A part takes precedence over a tier, and both over the chest; in these two cases Type is
        // not printed.
        if (PartType != null)
            return string.Create(CultureInfo.InvariantCulture, $"{PartType}: {Count}");
        if (PartTier != null)
            return string.Create(CultureInfo.InvariantCulture, $"{PartTier}: {Count}");

        // ChestType is printed only for the types in ChestTypes; a Coins line with Count 50 gives
        // "Coins: 50".
        return ChestType != null && ChestTypes.Contains(Type)
            ? string.Create(CultureInfo.InvariantCulture, $"{Type} {ChestType}: {Count}")
            : string.Create(CultureInfo.InvariantCulture, $"{Type}: {Count}");
    }
}
