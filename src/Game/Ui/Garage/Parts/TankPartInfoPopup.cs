/*
 * Shows one tank part, either as plain information or as a daily deal that can be bought. Both
 * static ShowInfo overloads set the same window's fields, switch on one of its two groups, and
 * only then show it. Refresh and AfterPopupShown hand the drawing to RefreshPopup. The buy button
 * runs the callback that the deal overload stored, which leads to BuyDeal; OnHidden clears the
 * callback, the part and the deal again.
 */
using Vornex.App.Audio;
using Vornex.Backend;
using Vornex.Engine.Input;
using Vornex.Model.Parts;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;

namespace Vornex.Ui.Garage.Parts;

/// <summary>One part in detail, with its upgrade; or a deal of its cards, with their price.</summary>
public sealed partial class TankPartInfoPopup : Window
{
    TankPart? _part;
    DailyDeal? _dailyDeal;
    Action? _dailyDealCallback;

    public override bool IsPopup => true;
    public override bool NeedReverseTweens => false;

    public TankPart? Part => _part;

    /// <summary>The level that the popup shows the part at.</summary>
    public string LevelText => _levelLabel.Text;

    public static void ShowInfo(TankPart part)
    {
        var popup = UI.GetWindow<TankPartInfoPopup>();
        // A deal left from an earlier opening would otherwise show its price and keep its purchase behind the buy button.
        (popup._part, popup._dailyDeal, popup._dailyDealCallback) = (part, null, null);
        popup._proposalGroup.SetActive(false);
        popup._infoGroup.SetActive(true);
        UI.ShowWindow(popup);
    }

    public static void ShowInfo(DailyDeal dailyDeal)
    {
        var popup = UI.GetWindow<TankPartInfoPopup>();
        popup._dailyDeal = dailyDeal;
        // A deal whose item has no part type leaves the part null, so the popup can be open with a
        // deal and no part.
        popup._part = dailyDeal.Item.PartType is { } type ? TankPart.Get(type) : null;
        popup._proposalGroup.SetActive(true);
        popup._infoGroup.SetActive(false);
        // The lambda holds on to this deal itself, so the purchase does not depend on what
        // _dailyDeal contains later.
        popup._dailyDealCallback = () => popup.BuyDeal(dailyDeal);
        UI.ShowWindow(popup);
    }

    public override void Refresh()
    {
        base.Refresh();
        RefreshPopup();
    }

    public override void AfterPopupShown()
    {
        base.AfterPopupShown();
        RefreshPopup();
    }

    public override void OnHardBack()
    {
        base.OnHardBack();
        UI.Instance.TextInfoBubble.Hide();
        OnCloseClicked();
    }

    protected override void Start()
    {
        _closeButton.Clicked += OnCloseClicked;
        _backButton.Clicked += OnCloseClicked;
        _upgradeButton.Clicked += OnUpgradeButtonClicked;
        _buyButton.Clicked += OnBuyClicked;
        _partInfoButton.Clicked += OnPartInfoClicked;
        _turretAttackInfoButton.Clicked += OnTurretAttackInfoClicked;
        _abilityInfoButton.Clicked += OnAbilityInfoClicked;
        _weightInfoButton.Clicked += OnWeightInfoClicked;
        _skillOpenGroup.Hide();
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonUp())
            UITankPartCard.ResetPointer();
    }

    protected override void OnHidden()
    {
        base.OnHidden();

        // Closed by the back key, the notice of a new skill would otherwise cover the popup's buttons when it next opens.
        if (_skillOpenGroup.SceneObject.ActiveSelf)
            _skillOpenGroup.Hide();
        (_dailyDealCallback, _part, _dailyDeal) = (null, null, null);
    }

    void OnCloseClicked()
    {
        // The back key also ends up here. Without this check, a call on an inactive window would
        // go on to close whichever popup is active at that moment.
        if (!IsActive)
            return;

        // While a card reports a 3D touch, the call only resets the pointer and the popup stays
        // open, without a click sound.
        if (UITankPartCard.Is3Dtouch)
        {
            UITankPartCard.ResetPointer();
            return;
        }

        AudioManager.Play2D(SoundType.Click);
        UI.CloseActivePopup();
        UI.GetWindow<TankWindow>().CheckTutorials();
    }

    void OnBuyClicked()
    {
        AudioManager.Play2D(SoundType.Click);
        _dailyDealCallback?.Invoke();
    }

    /// <summary>
    /// Coins come first: a deal with a CoinCost of 1 or more never reaches its gem price, and a
    /// deal with neither price does nothing.
    /// </summary>
    void BuyDeal(DailyDeal deal)
    {
        // Sends the request and closes the popup without waiting for the answer. The reward is
        // shown from the reply, and only when it is not null.
        void Buy(bool canConvertGems)
        {
            PHPNetwork.Instance.BuyDailyDeal(deal, canConvertGems, reward =>
            {
                if (reward != null)
                    UI.Instance.UserInfo.ShowExpectedReward(reward, deal.Item);
            });
            UI.CloseActivePopup();
        }

        if (deal.CoinCost >= 1)
        {
            // There are two ways to buy here. A true result buys at once without conversion, while
            // the callback buys with conversion allowed, and only if it reports that gems were
            // converted.
            if (ShopUtility.ValidateCoinsPrice(deal.CoinCost, needShowNoMoneyPopup: true, isConverted => { if (isConverted) Buy(true); }))
                Buy(false);
        }
        else if (deal.GetGemCost() > 0 && ShopUtility.ValidateGemsPrice(deal.GetGemCost()))
        {
            Buy(true);
        }
    }
}
