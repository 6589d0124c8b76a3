/*
 * Shows a gem pack or a gem deal on one card and carries out its purchase. Refresh clears what an
 * earlier offer may have left on, picks the offer or the plain look, and binds the buy action to
 * the pack and deal it was given. RefreshOffer then starts or stops the countdown held in
 * _timerCor, which runs on the UI instance and not on the card. Buy leads to a video reward or to
 * the store, whose answer arrives later in a callback.
 */
using System.Globalization;
using Vornex.App.Audio;
using Vornex.Backend;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Shop;

/// <summary>A store pack of gems, plain or on offer, or a daily deal of gems.</summary>
public sealed partial class UIShopCardGems : UIShopCard
{
    const string FallbackIcon = "crystal_1";

    /// <summary>
    /// Kept so that a new countdown, or a turn to a plain pack, can stop the one before.
    /// </summary>
    FrameTask? _timerCor;

    public static event Action<GemPack> Clicked = delegate { };

    /// <summary>A deal shows the pack nearest its amount or, with no pack on sale, gems of no pack.</summary>
    public void Refresh(DailyDeal deal) => Refresh(ShopUtility.GetNearestGemsPack(deal.Item.Count), deal);

    public void Refresh(GemPack? pack, DailyDeal? deal)
    {
        var group = pack?.GetGroup();
        _nameLabel.Text = group?.GetLocalizedName() ?? Strings.ShopTabGems;
        ShowIcon(_itemIcon, group?.Icon ?? FallbackIcon);
        _soundType = SoundType.BuyGem;
        _currencyIcon.SceneObject.SetActive(false);
        // ShowPlain does not hide these two groups, so a card that last showed an offer must be
        // cleared here.
        _offerCountGroup.SetActive(false);
        _offerPriceGroup.SetActive(false);

        // A null pack matches neither pattern, so the branch that uses pack! runs only with a
        // pack.
        bool isOffer = pack is { BonusPercent: > 0 } or { DiscountPercent: > 0 };
        // The group's default pack supplies the crossed-out figures. Without one the pack is
        // compared with itself, and old and new read the same.
        if (isOffer)
            ShowOffer(pack!, group?.GetDefault() ?? pack!);
        else
            ShowPlain(pack, deal);

        _onBuyClicked = () => Buy(pack, deal);
        _itemBack.Sprite = isOffer ? _offerSprite : _defaultSprite;
        RefreshOffer(isOffer);
    }

    public void RefreshOffer(bool isOffer)
    {
        _offerGroup.SetActive(isOffer);
        // The banner needs only an offer, while the timer also needs seconds left.
        _timerContainer.SetActive(isOffer && GemPack.OfferSecondsRemaining > 0);
        if (isOffer)
            StartTimer(GemPack.OfferSecondsRemaining);
        else
            // A card turned to a plain pack has no offer left to count down, and must not refresh the shop for one.
            _timerCor?.Stop();
    }

    public void StartTimer(float seconds)
    {
        // Two countdowns at once would both write to _timerLabel and both end in OnTimeExpired.
        _timerCor?.Stop();
        _timerCor = UI.Instance.StartTask(CountDown(seconds));
    }

    void ShowOffer(GemPack pack, GemPack plain)
    {
        ShowPrice(PriceState.Price);
        _buyButtonLabel.Text = ShopStore.PriceOf(pack.ProductId, pack.BaseCost);
        // A discount wins when a pack has both. A bonus of 20 with a discount of 0 compares gem
        // counts, while any discount above 0 compares prices.
        if (pack.DiscountPercent <= 0)
        {
            _offerBanner.Sprite = _offerBannerSprites[0];
            _offerBanerLabelCount.Text = string.Format(CultureInfo.InvariantCulture, Strings.ShopValueOfferCount, pack.BonusPercent);
            _offerBanerLabelText.Text = Strings.ShopValueOfferText;
            _oldCountLabel.Text = Money.Gems(plain.Gems);
            _newCountLabel.Text = Money.Gems(pack.Gems);
            _offerCountGroup.SetActive(true);
            _defaultCountGroup.SetActive(false);
        }
        else
        {
            _offerBanner.Sprite = _offerBannerSprites[1];
            _offerBanerLabelCount.Text = string.Format(CultureInfo.InvariantCulture, Strings.ShopPriceOfferCount, pack.DiscountPercent);
            _offerBanerLabelText.Text = Strings.ShopPriceOfferText;
            _oldPriceLabel.Text = ShopStore.PriceOf(plain.ProductId, plain.BaseCost);
            _newPriceLabel.Text = _buyButtonLabel.Text;
            _countLabel.Text = Money.Gems(pack.Gems);
            _defaultCountGroup.SetActive(true);
            _offerPriceGroup.SetActive(true);
        }
    }

    void ShowPlain(GemPack? pack, DailyDeal? deal)
    {
        _defaultCountGroup.SetActive(true);
        // The deal's amount comes before the pack's, since the nearest pack may hold another: a
        // deal of 50 shown with a pack of 80 reads 50.
        _countLabel.Text = Money.Gems(deal?.Item.Count ?? pack?.Gems ?? 0);
        _buyButtonLabel.Text = pack == null ? "" : ShopStore.PriceOf(pack.ProductId, pack.BaseCost);
        ShowPrice(IsAdDeal(deal) ? StateOf(deal) : PriceState.Price);
    }

    static void Buy(GemPack? pack, DailyDeal? deal)
    {
        if (pack != null)
            Clicked(pack);

        // A video deal ends in this branch, claimed or not, so it never reaches the store.
        if (IsAdDeal(deal))
        {
            if (!deal!.IsBought)
                GetRewardByAds(deal);
            return;
        }

        // A blocker for a store that cannot answer would never come down.
        if (pack == null || !ShopStore.IsInitialized)
            return;

        ResponseWaitBlocker.Show(0);
        ShopStore.Purchase(pack.ProductId, reward =>
        {
            if (reward == null)
                return;

            ResponseWaitBlocker.Hide();
            // The pattern needs exactly one item, of gems; a reward with anything beside it does
            // not open this window.
            if (reward.Items is [{ Type: ItemType.Gems }])
                UI.GetWindow<ShopPopup>().GemPakBought.Show(pack, null);
        });
    }

    IEnumerator CountDown(float seconds)
    {
        // OnTimeExpired runs only after the full wait, so stopping the task also cancels the
        // expiry.
        yield return ShopCountdown.Run(seconds, _timerLabel);
        OnTimeExpired();
    }
}
