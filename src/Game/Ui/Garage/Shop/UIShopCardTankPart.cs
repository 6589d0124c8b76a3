/*
 * Shows a daily deal of a tank part's cards and handles its buy button. Refresh first checks that
 * the deal names a known part, then fills the picture, the count and the price. Buy reads
 * _dailyDeal at the moment of the click, so the button acts on the deal of the last Refresh.
 */
using Vornex.App.Audio;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Parts;
using Vornex.Model.Shop;
using Vornex.Ui.Framework;

namespace Vornex.Ui.Garage.Shop;

/// <summary>A daily deal of a part's cards, for coins or gems, or for a video.</summary>
public sealed partial class UIShopCardTankPart : UIShopCard
{
    DailyDeal? _dailyDeal;

    public void Refresh(DailyDeal deal)
    {
        _dailyDeal = deal;
        if (deal.Item.PartType is not { } type || TankPart.Get(type) is not { } part)
        {
            Log.Error($"Invalid card daily deal - {deal.Type}");
            SceneObject.SetActive(false);
            return;
        }

        ShowPart(part);
        ShowCount(part, deal);
        ShowPrice(StateOf(deal));
        // Brings back a card that an earlier invalid deal had hidden.
        SceneObject.SetActive(true);
        _onBuyClicked = Buy;
    }

    void ShowPart(TankPart part)
    {
        // This longer overload is inherited, so the call does not recurse.
        ShowPart(part, _iconTankPart, _iconCommander, _itemBack, _nameLabel, _rareLabel);
        ShowIcon(_classIcon, part.ClassIcon);
        ShowProgress(part);
    }

    void ShowCount(TankPart part, DailyDeal deal)
    {
        _countLabel.Text = $"x{deal.Item.Count}";
        _countLabel.Color = UISchemeManager.Instance.TierToColor(part.Tier);
        _countLabel.SceneObject.SetActive(!deal.IsBought);
        // A coin cost above zero decides the currency: 500 shows 500 with the coin icon, while 0
        // falls through to the gem cost and icon.
        bool isForCoins = deal.CoinCost > 0;
        _buyButtonLabel.Text = isForCoins ? Money.Coins(deal.CoinCost) : Money.Gems(deal.GetGemCost());
        _currencyIcon.Sprite = isForCoins ? _goldSprite : _gemSprite;
    }

    void ShowProgress(TankPart part)
    {
        _partProgress.Refresh(part, hideIfZero: false);
    }

    void Buy()
    {
        if (_dailyDeal == null)
            return;

        OnDailyDealClicked(_dailyDeal);
        // A bought deal still reports its click above, but plays no sound and opens nothing.
        if (_dailyDeal.IsBought)
            return;

        AudioManager.Play2D(_soundType);
        if (IsAdDeal(_dailyDeal))
            GetRewardByAds(_dailyDeal);
        else
            ShopPreviews.ShowPartDeal(_dailyDeal);
    }
}
