/*
 * Describes one gem product, either a group's default pack or an offer. An offer field that the
 * JSON leaves out stays zero or false, which is how IsDefault tells the two apart. GetGroup and
 * GetAnalyticsName search the loaded catalogue by Id, so they need Load to have run.
 */
namespace Vornex.Model.Shop;

/// <summary>Gems sold as a store product.</summary>
public sealed partial class GemPack
{
    const float LowerConversionPoint = 0.99f;

    public int Id;
    public string ProductId = "";
    public float BaseCost;
    public int Gems;

    // How an offer beats its group's default pack.
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int BonusPercent;
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int DiscountPercent;

    // When the server makes the offer.
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public bool IsOneTime;
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int PayerSkipDays;
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int NonPayerSkipDays;
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int RepeatDays;
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int HoursAvailable;

    public bool IsDefault() => HoursAvailable == 0 && DiscountPercent == 0 && RepeatDays == 0 && BonusPercent == 0 && !IsOneTime;

    /// <summary>
    /// Exact equality works here because both sides are floats: a cost of 0.99 rounds to the
    /// constant's own value.
    /// </summary>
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
        // An unknown id gives a null group, which joins as empty text. Group "A" with a bonus of
        // 20 gives "A 20% More".
        return GetGroup()?.Id + bonus + discount;
    }
}
