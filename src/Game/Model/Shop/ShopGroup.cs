/*
 * Names the shop's groups; GroupOrder arranges them, and analytics sends their member names.
 */
namespace Vornex.Model.Shop;

public enum ShopGroup
{
    Bundle = 0,
    DailyDeal = 1,
    Chest = 2,
    Gem = 3,
    Coin = 4,
}
