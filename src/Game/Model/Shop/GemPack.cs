namespace Vornex.Model.Shop;

/// <summary>Gems sold as a store product.</summary>
public sealed partial class GemPack
{
    const float LowerConversionPoint = 0.99f;

    public int Id { get; init; }
    public string ProductId { get; init; } = "";
    public float BaseCost { get; init; }
    public int Gems { get; init; }

    // How an offer beats its group's default pack.
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int BonusPercent { get; init; }
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int DiscountPercent { get; init; }

    // When the server makes the offer.
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public bool IsOneTime { get; init; }
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int PayerSkipDays { get; init; }
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int NonPayerSkipDays { get; init; }
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int RepeatDays { get; init; }
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int HoursAvailable { get; init; }

    public bool IsDefault() => HoursAvailable == 0 && DiscountPercent == 0 && RepeatDays == 0 && BonusPercent == 0 && !IsOneTime;

    public bool IsLowerConversionPoint() => BaseCost == LowerConversionPoint;

    public GemPackGroup? GetGroup()
    {
        Get(Id, out var group);
        return group;
    }

    public string GetAnalyticsName()
    {
        string bonus = BonusPercent > 0 ? $" {BonusPercent}% More" : "";
        string discount = DiscountPercent > 0 ? $" {DiscountPercent}% Off" : "";
        return GetGroup()?.Id + bonus + discount;
    }
}
