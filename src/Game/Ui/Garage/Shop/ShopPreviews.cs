using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Garage.Parts;
using Vornex.Ui.Garage.Rewards;

namespace Vornex.Ui.Garage.Shop;

/// <summary>Where a chest, a chest deal or a part deal goes when its card is clicked: the preview that takes over its purchase.</summary>
static class ShopPreviews
{
    public static void ShowChest(Chest chest) => ChestPreviewPopup.Show(chest);

    public static void ShowChestDeal(DailyDeal deal) => ChestPreviewPopup.Show(deal);

    public static void ShowPartDeal(DailyDeal deal) => TankPartInfoPopup.ShowInfo(deal);
}
