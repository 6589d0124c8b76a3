/*
 * Sets up the shared ground for the shop tests: the shop's windows are registered and a bare home
 * window is showing before a test body starts. Derived classes open windows with Open and close
 * them with PressBack, both of which step the world until the change has settled. Deal and
 * ShowDeals build daily deals and the cards for them without opening the shop.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Input;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Shell;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Game.Tests.Shop;

/// <summary>A player on a plain screen, with the shop's windows at hand.</summary>
public abstract class ShopWorld : ShellWorld
{
    protected ShopWorld()
    {
        // Windows must be registered before they are shown, so Home is shown last.
        UI.Register<Home>(_ => Kit.Group(Kit.Panel("Home")));
        UI.Register<ShopPopup>(ShopPopup.Layout);
        UI.Register<NoMoneyPopup>(NoMoneyPopup.Layout);
        UI.Register<CurrencyBuyPopup>(CurrencyBuyPopup.Layout);
        Open(() => UI.ShowWindow<Home>());
    }

    /// <summary>
    /// Steps until the window switch is over, with a limit of two seconds, so that callers can
    /// inspect the new window straight away.
    /// </summary>
    protected void Open(Action show)
    {
        show();
        StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 2);
    }

    protected void PressBack()
    {
        InputQueue.Press(Key.Escape);
        InputQueue.Release(Key.Escape);
        StepSeconds(0.5f);
    }

    /// <summary>The deals group, filled as the shop fills it, and the cards that it shows in their order.</summary>
    protected static List<Component> ShowDeals(params DailyDeal[] deals)
    {
        UIShopDailyDealsGroup.Of(out var group).Into(UI.Instance.NotificationContainer);
        group.PopulateParts(deals);
        // The "or" belongs to the type pattern, so the visibility check applies to deal cards and
        // locked cards alike.
        return [.. group.GetComponentsInChildren<Component>()
            .Where(card => card is UIShopCard or UIShopLockedCard && card.SceneObject.ActiveInHierarchy)];
    }

    /// <summary>
    /// Makes a deal that is not yet bought and costs no coins; it costs no gems either unless a
    /// price is given.
    /// </summary>
    protected static DailyDeal Deal(ItemType type, int count = 1, DailyDealType kind = DailyDealType.Part, int gemCost = 0,
        TankPartType? part = null, ChestType? chest = null) =>
        new(kind, new RewardItem(type, count) { PartType = part, ChestType = chest }, coinCost: 0, gemCost, isBought: false);

    sealed class Home : Window
    {
        public override bool IsPopup => false;
    }
}
