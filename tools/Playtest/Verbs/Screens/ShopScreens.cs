/*
 * Pictures the shop at each of its groups, and the popups for buying currency, tickets and
 * bundles. Shop sights go through OpenShop, while the popups are shown directly, with a price or a
 * pack as their argument. The packs and the player's gems are read when a sight opens, not when
 * the table is built.
 */
using Vornex.Model.Account;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Playtest;

sealed class ShopScreens : ScreenTable
{
    protected override Sight[] Sights =>
    [
        Window<ShopPopup>(run => OpenShop(run, ShopGroup.DailyDeal)),
        Extra("ShopPopup.Chests", run => OpenShop(run, ShopGroup.Chest)),
        Extra("ShopPopup.Coins", run => OpenShop(run, ShopGroup.Coin)),
        Extra("ShopPopup.Gems", run => OpenShop(run, ShopGroup.Gem)),
        Extra("ShopPopup.Bundles", run => OpenShop(run, ShopGroup.Bundle)),
        Extra("UIGemPakBought", run =>
        {
            OpenShop(run, ShopGroup.Gem);
            // The overlay belongs to the shop popup, so OpenShop has to bring that up first. Index
            // 1 needs at least two active packs.
            UI.GetWindow<ShopPopup>().GemPakBought.Show(GemPack.ActivePacks[1], null);
        }),
        Window<NoMoneyPopup>(_ => NoMoneyPopup.ShowGoldConfirm(250, null)),
        Extra("NoMoneyPopup.Convert", _ => NoMoneyPopup.ShowGoldConfirm(User.Current.Gems, null)),
        Extra("NoMoneyPopup.Gems", _ => NoMoneyPopup.ShowGemsConfirm(40)),
        Window<CurrencyBuyPopup>(_ => CurrencyBuyPopup.Show(ShopSettings.Data.CoinPacks[1])),
        Extra("CurrencyBuyPopup.Tickets", _ => CurrencyBuyPopup.Show(ShopSettings.GetBattleTicketPacks()[2])),
        Window<BattleTicketsShopPopup>(),
        Window<BundlePopup>(_ => BundlePopup.Show(ShopBundle.Data[0])),
    ];

    static void OpenShop(Run run, ShopGroup group)
    {
        // Has to precede the opening, so that the run already expects the waiting store when the
        // shop appears.
        run.ExpectStoreWaiting();
        ShopPopup.ShowGroup(group);
        run.WaitForWindow<ShopPopup>();
    }
}
