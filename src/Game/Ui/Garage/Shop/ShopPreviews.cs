namespace Vornex.Ui.Garage;

/// <summary>
/// Where a chest, a chest deal or a part deal goes when its card is clicked. Until the chest preview and the part popup take shop
/// offers, the shop asks for the purchase itself and charges through the same checks.
/// </summary>
static class ShopPreviews
{
    // TODO: ChestPreviewPopup.Show(chest), ChestPreviewPopup.Show(deal) and TankPartInfoPopup.ShowInfo(deal), once they exist.
    public static void ShowChest(Chest chest)
    {
        if (Chest.GetLeague(chest.Type, User.Current.League) is not { } offer)
            return;

        Confirm(chest.Type.Localized(), Money.Gems(offer.PriceGems), Strings.ShopTabGems, () =>
        {
            if (ShopUtility.ValidateGemsPrice(offer.PriceGems))
                PHPNetwork.Instance.BuyChest(chest, reward => UI.UserInfo.ShowExpectedReward(reward, null));
        });
    }

    public static void ShowChestDeal(DailyDeal deal) =>
        Confirm((deal.Item.ChestType ?? ChestType.None).Localized(), Money.Gems(deal.GetGemCost()), Strings.ShopTabGems, () =>
        {
            if (ShopUtility.ValidateGemsPrice(deal.GetGemCost()))
                BuyDeal(deal, canConvertGems: false);
        });

    public static void ShowPartDeal(DailyDeal deal)
    {
        string name = $"{deal.Item.PartType?.Localized()} x{deal.Item.Count}";
        if (deal.CoinCost > 0)
        {
            Confirm(name, Money.Coins(deal.CoinCost), Strings.ShopTabGold, () =>
            {
                if (ShopUtility.ValidateCoinsPrice(deal.CoinCost, true, convert => BuyDeal(deal, convert)))
                    BuyDeal(deal, canConvertGems: false);
            });
        }
        else
        {
            Confirm(name, Money.Gems(deal.GetGemCost()), Strings.ShopTabGems, () =>
            {
                if (ShopUtility.ValidateGemsPrice(deal.GetGemCost()))
                    BuyDeal(deal, canConvertGems: false);
            });
        }
    }

    static void BuyDeal(DailyDeal deal, bool canConvertGems) =>
        PHPNetwork.Instance.BuyDailyDeal(deal, canConvertGems, reward => UI.UserInfo.ShowExpectedReward(reward, deal.Item));

    static void Confirm(string offer, string price, string currency, Action buy) =>
        UIMessageOverlay.ShowConfirm($"{offer}\n{price} {currency}", Strings.ShopBuy, Strings.CommonCancel, isAccepted =>
        {
            if (isAccepted)
                buy();
        });
}
