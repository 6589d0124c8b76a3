using Vornex.Backend;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;

namespace Vornex.Model.Account;

/// <summary>A tank part that a player owns.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class UserTankPart
{
    [JsonProperty] public int PrtId { get; internal set; }
    [JsonProperty] public TankPartType Type { get; internal set; }
    [JsonProperty] public int Level { get; internal set; }

    /// <summary>Cards held towards the next upgrade.</summary>
    [JsonProperty] public int Count { get; internal set; }

    [JsonProperty] public TankPartClass? Slot { get; set; }

    public bool IsEquipped => Slot.HasValue;

    public bool HasCardsForUpgrade => GetUpgrade() is { } upgrade && Count >= upgrade.PartCount;

    public TankPart? GetSettings() => GetSettings<TankPart>();

    public T? GetSettings<T>() where T : TankPart => TankPart.Get<T>(Type);

    /// <summary>The level row at <paramref name="level"/>, or at the part's own level when that is below 1.</summary>
    public T? GetLevelSettings<T>(int level = 0) where T : TankPartLevel => TankPart.GetLevel<T>(Type, level < 1 ? Level : level);

    public T? GetNextLevelSettings<T>() where T : TankPartLevel => GetLevelSettings<T>(Level + 1);

    /// <summary>No member of the enumeration for a part that the catalogue lacks: it fits no slot instead of failing the garage.</summary>
    public TankPartClass GetClass() => GetSettings()?.Class ?? default;

    /// <summary>The price of the next level; null at the last one.</summary>
    public TankPartUpgrade? GetUpgrade() => GetSettings()?.GetUpgrade(Level + 1, onlyAvailable: true);

    public void Upgrade(bool canConvertGems, Action<Reward?>? callback) =>
        PHPNetwork.Instance.UpgradeTankPart(this, canConvertGems, callback);
}
