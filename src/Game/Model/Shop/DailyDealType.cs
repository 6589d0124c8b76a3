namespace Vornex.Model.Shop;

public enum DailyDealType
{
    Part = 0,
    Chest = 1,

    /// <summary>Taken for watching a rewarded video.</summary>
    Ads = 2,
}
