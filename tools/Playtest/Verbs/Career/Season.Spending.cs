using Vornex.Engine.Canvas.Widgets;
using Vornex.Model.Account;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Rewards;

namespace Vornex.Playtest;

// What the day's battles paid for: chests that have opened, upgrades the coins and cards allow, and the shop.
sealed partial class Season
{
    const int MostUpgradesPerDay = 3;

    static readonly ShopGroup[] SpendingGroups = [ShopGroup.Chest, ShopGroup.DailyDeal, ShopGroup.Coin];

    readonly HashSet<ShopGroup> _groupsBought = [];

    /// <summary>Opens what has finished unlocking, and starts the wait for the next; the night opens it.</summary>
    void OpenChests()
    {
        Settle();
        for (int slot = 0; slot < 4; slot++)
        {
            if (SlotState(slot) != ChestSlotState.Opened)
                continue;

            run.OpenChest(slot);
            Count("chests");
            Settle();
        }

        // The menu's victory and best-player chests say so once their score is full, and open with a click.
        var menu = UI.GetWindow<MainWindow>();
        foreach (var score in (UIChestScore[])[menu.WinsChestScore, menu.MvpChestScore])
        {
            if (!run.ShowsText(Localisation.Strings.TapToOpen, score) || !run.CanReach(score))
                continue;

            run.Click(run.Find<Button>(within: score));
            run.WatchChestShow();
            Count("scoreChests");
            Settle();
        }

        if (Enumerable.Range(0, 4).All(slot => SlotState(slot) != ChestSlotState.Opening)
            && Enumerable.Range(0, 4).FirstOrDefault(slot => SlotState(slot) == ChestSlotState.Locked, -1) is var locked and >= 0)
            run.StartUnlocking(locked);
    }

    static ChestSlotState SlotState(int slot) =>
        User.Current.ChestSlots.TryGetValue((ChestSlotType)(slot + 1), out var chest) ? chest.State : ChestSlotState.Empty;

    void Upgrade()
    {
        var affordable = User.Current.Parts
            .Where(part => part.HasCardsForUpgrade && part.GetUpgrade()!.CostCoins <= User.Current.Coins)
            .Select(part => part.Type).Take(MostUpgradesPerDay).ToList();
        if (affordable.Count == 0)
            return;

        Settle();
        run.OpenGarage();
        foreach (var type in affordable)
        {
            if (User.Current.GetPart(type) is not { HasCardsForUpgrade: true } part || part.GetUpgrade()!.CostCoins > User.Current.Coins)
                continue;

            run.InspectPart(type);
            run.UpgradePart();
            Count("upgrades");
            run.ClosePartPopup();
        }

        run.LeaveGarage();
    }

    /// <summary>Today's deal when one is affordable, and the groups that have not been bought from yet.</summary>
    void Shop()
    {
        Settle();
        var groups = SpendingGroups.Where(group => group == ShopGroup.DailyDeal || !_groupsBought.Contains(group)).ToList();
        run.OpenShop();
        foreach (var group in groups)
        {
            // Gems are saved for a chest of the shop until one has been bought.
            int keep = group != ShopGroup.Chest && !_groupsBought.Contains(ShopGroup.Chest) ? ShopSteps.CheapestShopChest : 0;
            if (!run.BuyFromShop(group, keep))
                continue;

            _groupsBought.Add(group);
            Count("purchases");
        }

        run.BackTo<MainWindow>();
    }
}
