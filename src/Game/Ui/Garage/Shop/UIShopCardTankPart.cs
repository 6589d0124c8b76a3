using Vornex.App.Audio;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Account;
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
        SceneObject.SetActive(true);
        _onBuyClicked = Buy;
    }

    void ShowPart(TankPart part)
    {
        ShowPart(part, _iconTankPart, _iconCommander, _itemBack, _nameLabel, _rareLabel);
        ShowIcon(_classIcon, part.ClassIcon);
        ShowProgress(part);
    }

    void ShowCount(TankPart part, DailyDeal deal)
    {
        _countLabel.Text = $"x{deal.Item.Count}";
        _countLabel.Color = UISchemeManager.Instance.TierToColor(part.Tier);
        _countLabel.SceneObject.SetActive(!deal.IsBought);
        bool isForCoins = deal.CoinCost > 0;
        _buyButtonLabel.Text = isForCoins ? Money.Coins(deal.CoinCost) : Money.Gems(deal.GetGemCost());
        _buyCurrencyIcon.Sprite = isForCoins ? _goldSprite : _gemSprite;
    }

    /// <summary>The cards that the player has against those that the part's next level asks.</summary>
    void ShowProgress(TankPart part)
    {
        var owned = User.Current.GetPart(part.Type);
        int cards = owned?.Count ?? 0, needed = owned?.GetUpgrade()?.PartCount ?? 0;
        _partProgress.Show(cards, needed);
        if (owned != null && needed == 0)
            _partProgress.Label.Text = Strings.TankPartMaxLevel;
        _partProgress.SetTone(needed > 0 && cards >= needed ? Theme.Confirm : Theme.Secondary);
        _notOwnedNote.SetActive(owned == null);
    }

    void Buy()
    {
        if (_dailyDeal == null)
            return;

        OnDailyDealClicked(_dailyDeal);
        if (_dailyDeal.IsBought)
            return;

        AudioManager.Play2D(_soundType);
        if (IsAdDeal(_dailyDeal))
            GetRewardByAds(_dailyDeal);
        else
            ShopPreviews.ShowPartDeal(_dailyDeal);
    }
}
