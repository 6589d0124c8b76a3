/*
 * Shows a store bundle on a wide card, sells it and counts down the time left. Refresh fills the
 * card by passing each reward line to ShowLine, then sets the title, value and buy action, and
 * starts the timer. Buy reports the click and sends the product to the store. When the countdown
 * ends, it raises TimeExpired, on which the open shop refreshes its offers.
 */
using System.Globalization;
using Vornex.Backend;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Widgets;

namespace Vornex.Ui.Garage.Shop;

/// <summary>A store bundle of a chest, a part's cards, gems and coins, on offer for a while.</summary>
public sealed partial class UIShopCardBundle : UIShopCard
{
    const string FallbackGemsIcon = "crystal_1", FallbackCoinsIcon = "gold_2";

    ShopBundle? _bundle;
    FrameTask? _timerCor;

    public static event Action<ShopBundle> Clicked = delegate { };

    public void Refresh(ShopBundle bundle)
    {
        _bundle = bundle;
        // The card is reused, so both groups start hidden and ShowLine switches on those that this
        // bundle has.
        _chestGroup.SetActive(false);
        _tankPartGroup.SetActive(false);
        foreach (var line in bundle.Reward.Items)
        {
            ShowLine(line, bundle);
            _buyButtonLabel.Text = ShopStore.PriceOf(bundle.ProductId, bundle.BaseCost);
        }

        _nameLabel.Text = bundle.League == 1
            ? Strings.ShopBundlesTitleStartedBundle
            : string.Format(CultureInfo.InvariantCulture, Strings.ShopBundlesTitle, LocalizationExtentions.GetLeagueName(bundle.League));
        _offerBanerLabelCount.Text = string.Format(CultureInfo.InvariantCulture, Strings.ShopBundleValue, bundle.Value);
        _offerBanerLabelText.Text = Strings.ShopBundleValueText;
        // The price is store money with its currency in the text, such as $4.99, so the gem icon
        // must not stand beside it.
        _currencyIcon.SceneObject.SetActive(false);
        ShowPrice(PriceState.Price);
        _onBuyClicked = Buy;
        // With no time left, a countdown would only raise TimeExpired again and set off another
        // refresh.
        if (ShopBundle.ActiveSecondsRemaining > 0)
            StartTimer();
    }

    void ShowLine(RewardItem line, ShopBundle bundle)
    {
        switch (line.Type)
        {
            // A chest or part that is not found matches no case, so its line is skipped and its
            // group stays hidden.
            case ItemType.OpenedChest when Chest.Get(line.ChestType ?? ChestType.None) is { } chest:
                _chestNameLabel.Text = chest.Type.Localized();
                ShowIcon(_chestIcon, chest.Icon);
                _chestLeagueLabel.Text = string.Format(CultureInfo.InvariantCulture, Strings.League, bundle.League);
                _chestGroup.SetActive(true);
                break;
            case ItemType.TankPart when line.PartType is { } type && TankPart.Get(type) is { } part:
                ShowPart(part);
                break;
            case ItemType.Gems:
                // The picture is that of the pack nearest in size; a missing pack, group or icon
                // name falls back to the fixed one.
                ShowIcon(_gemsIcon, ShopUtility.GetNearestGemsPack(line.Count)?.GetGroup()?.Icon ?? FallbackGemsIcon);
                _gemsCountLabel.Text = line.Count.ToString(CultureInfo.InvariantCulture);
                break;
            case ItemType.Coins:
                ShowIcon(_goldIcon, ShopUtility.GetNearestCoinsPack(line.Count)?.Icon ?? FallbackCoinsIcon);
                _goldCountLabel.Text = line.Count.ToString(CultureInfo.InvariantCulture);
                break;
        }
    }

    void ShowPart(TankPart part)
    {
        ShowPart(part, _iconTankPart, _iconCommander, _itemBack, _partNameLabel, _rareLabel);
        _tankPartGroup.SetActive(true);
    }

    void Buy()
    {
        if (_bundle == null)
            return;

        // Raised before the store is checked, so listeners hear of clicks that start no purchase
        // too.
        Clicked(_bundle);

        // A blocker for a store that cannot answer would never come down.
        if (!ShopStore.IsInitialized)
            return;

        ResponseWaitBlocker.Show(0);
        ShopStore.Purchase(_bundle.ProductId, reward => UI.Instance.UserInfo.ShowExpectedReward(reward, null));
    }

    void StartTimer()
    {
        // Each refresh comes here, so the earlier countdown is stopped; otherwise several would
        // run and each would report the expiry.
        _timerCor?.Stop();
        _timerCor = UI.Instance.StartTask(CountDown());
    }

    IEnumerator CountDown()
    {
        var second = Wait.RealSeconds(1);
        float left;
        do
        {
            // Read afresh each second, so the label cannot drift from the offer's real end. With
            // 0.4 seconds left it shows that, waits, reads zero or less, shows it for one more
            // second and then reports the expiry.
            left = ShopBundle.ActiveSecondsRemaining;
            _timerLabel.ShowTime(TimeSpan.FromSeconds(left));
            yield return second;
        }
        while (left > 0);

        OnTimeExpired();
    }
}
