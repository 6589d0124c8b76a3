/*
 * Tells the player that coins or gems are short and offers a way on. ShowGoldConfirm either offers
 * to pay for the missing coins with gems or, when those are short too, points to the shop;
 * ShowGemsConfirm can only point to the shop. Both set up the popup before showing it, and
 * OnBuyClicked works out the offer from the gem group's state and the stored coin count. The popup
 * moves no money itself: an accepted conversion is left to the caller's callback.
 */
using Vornex.App.Audio;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Shop;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Shop;

/// <summary>Short of coins or gems: offers to pay missing coins with gems, or leads to the shop.</summary>
public sealed partial class NoMoneyPopup : Window
{
    /// <summary>
    /// Called only with true, after the player accepts the conversion; backing out or leaving for
    /// the shop doesn't call it.
    /// </summary>
    Action<bool>? _callback;
    /// <summary>
    /// Above zero only while a conversion is on offer; zero sends the buy button to the coin shop.
    /// </summary>
    int _countMoneyToConvert;

    public override bool IsPopup => true;
    public override bool NeedReverseTweens => false;

    /// <summary>Gems that would pay the coins, when the player has them; otherwise the coin group of the shop.</summary>
    public static void ShowGoldConfirm(int missingCoins, Action<bool>? callback)
    {
        var popup = UI.GetWindow<NoMoneyPopup>();
        var scheme = UISchemeManager.Instance;
        int gemsNeeded = ShopSettings.GetConversionGemPrice(missingCoins);
        // Having exactly the price is enough: if the conversion costs 12 gems, a player with 12
        // gets the offer and one with 11 is led to the shop.
        if (User.Current.Gems < gemsNeeded)
        {
            popup.ShowShortfall(Money.Gems(missingCoins), scheme.proposalPriceColorNotEnoughMoney, Strings.NoMoneyMessage, Strings.NoMoneyFix);
            popup._goldGroupMoneyIcon.Sprite = popup._coinSprite;
        }
        else
        {
            popup.ShowShortfall(Money.Gems(gemsNeeded), scheme.proposalPriceColorDefault, Strings.NoMoneyBuyByGems, Strings.ShopBuy);
            popup._goldGroupMoneyIcon.Sprite = popup._gemSprite;
            (popup._callback, popup._countMoneyToConvert) = (callback, missingCoins);
        }

        popup._goldGroup.SetActive(true);
        popup._gemGroup.SetActive(false);
        popup._banner.Sprite = popup._goldBanner;
        popup._titleLabel.Text = Strings.NoMoneyTitle;
        UI.ShowWindow(popup);
    }

    /// <summary>
    /// The callback and the coin count aren't touched here, because OnBuyClicked looks at the gem
    /// group before either of them.
    /// </summary>
    public static void ShowGemsConfirm(int missingGems)
    {
        var popup = UI.GetWindow<NoMoneyPopup>();
        popup._gemCount.Text = Money.Gems(missingGems);
        popup._goldGroup.SetActive(false);
        popup._gemGroup.SetActive(true);
        popup._banner.Sprite = popup._gemBanner;
        popup._titleLabel.Text = Strings.NoMoneyTitleGems;
        popup._buyButtonLabel.Text = Strings.NoMoneyFix;
        popup._messageLabel.Text = Strings.NoMoneyMessage;
        UI.ShowWindow(popup);
    }

    public override void OnHardBack()
    {
        base.OnHardBack();
        OnBackClicked();
    }

    protected override void OnCreate()
    {
        _buyButton.Clicked += OnBuyClicked;
        _backButton.Clicked += OnBackClicked;
        _closeButton.Clicked += OnBackClicked;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // Without this reset, a later coin prompt that only leads to the shop would still count as
        // a conversion offer.
        _countMoneyToConvert = 0;
    }

    void ShowShortfall(string amount, Color color, string message, string action)
    {
        (_goldCount.Text, _goldCount.Color) = (amount, color);
        _messageLabel.Text = message;
        _buyButtonLabel.Text = action;
    }

    void OnBuyClicked()
    {
        AudioManager.Play2D(SoundType.Click);
        // The gem test comes first, since a gem shortage leaves the count at zero and would
        // otherwise open the coin group.
        if (_gemGroup.ActiveSelf)
            CloseTwiceToShop(ShopGroup.Gem);
        else if (_countMoneyToConvert < 1)
            CloseTwiceToShop(ShopGroup.Coin);
        else
            UI.CloseActivePopup(_ => Convert());
    }

    void Convert()
    {
        // The field is emptied before the call, so a callback that opens this prompt again can
        // store a new one without losing it.
        var callback = _callback;
        _callback = null;
        callback?.Invoke(true);
    }

    // The prompt and the purchase that asked for it both give way to the shop.
    static void CloseTwiceToShop(ShopGroup group) =>
        UI.CloseActivePopup(_ => UI.CloseActivePopup(_ => ShopPopup.ShowGroup(group)));

    void OnBackClicked()
    {
        AudioManager.Play2D(SoundType.Click);
        UI.CloseActivePopup();
    }
}
