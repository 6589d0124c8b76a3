/*
 * Asks the player to confirm a pack of coins or battle tickets priced in gems. Each Show overload
 * stores its pack together with the matching purchase method, and the one buy button runs
 * whichever was stored. Refresh draws the pack that is set, and OnHidden forgets both, so at most
 * one kind is meant to be set while the popup is open. The purchase goes to the server, and its
 * answer may arrive after the popup has closed.
 */
using Vornex.App.Audio;
using Vornex.Art.Icons;
using Vornex.Backend;
using Vornex.Backend.Requests;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Shop;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Shop;

/// <summary>Confirms buying coins or battle tickets with gems.</summary>
public sealed class CurrencyBuyPopup : Window
{
    Image _itemIcon = null!;
    // The name stands once in the title and the amount once in its pill, so neither has a second copy (`_itemName2`, `_countLabel2`).
    Label _itemName = null!;
    Label _countLabel = null!;
    Image _priceIcon = null!;
    Button _buyButton = null!;
    Label _priceLabel = null!;
    Button _backButton = null!;
    Button _closeButton = null!;
    /// <summary>
    /// Goes in pair with the pack: BuyCoins reads only the coin pack and BuyTickets only the ticket
    /// pack, and each returns at once if its own is null.
    /// </summary>
    Action? onBuyClicked;
    CoinPack? _coinsPack;
    BattleTicketPack? _battleTicketPack;

    public override bool IsPopup => true;
    public override bool NeedReverseTweens => false;

    public CoinPack? CoinPack => _coinsPack;
    public BattleTicketPack? TicketPack => _battleTicketPack;

    public static Node Layout(CurrencyBuyPopup popup) =>
        Popup(Text(out popup._itemName), out popup._closeButton, out popup._backButton,
                Group(Rays(Color.White.WithAlpha(0.3f), 300), Glow(Theme.Coins.Light.WithAlpha(0.5f), 260), Icon(out popup._itemIcon, 190))
                    .Size(480, 210),
                Pill(Theme.Well, Amount(out popup._priceIcon, Icons.Coin, out popup._countLabel, Theme.TitleText)).Pad(24, 6),
                Button(out popup._buyButton, Theme.Primary, Icon(Icons.Gem, 40), Text(out popup._priceLabel, Theme.TitleText)).Width(260))
            .Width(560);

    public static void Show(CoinPack pack)
    {
        var popup = UI.GetWindow<CurrencyBuyPopup>();
        (popup._coinsPack, popup.onBuyClicked) = (pack, popup.BuyCoins);
        UI.ShowWindow(popup);
    }

    public static void Show(BattleTicketPack pack)
    {
        var popup = UI.GetWindow<CurrencyBuyPopup>();
        (popup._battleTicketPack, popup.onBuyClicked) = (pack, popup.BuyTickets);
        UI.ShowWindow(popup);
    }

    public override void Refresh()
    {
        base.Refresh();
        // Coins are tried first, so a coin pack left set would hide a ticket pack; the clearing in
        // OnHidden prevents that. With neither set, the popup keeps its last texts.
        if (_coinsPack is { } coins)
            ShowPack(coins.GetLocalizedName(), IconManager.GetIcon(coins.Icon), coins.Coins, coins.CostGems, IconManager.COINS_ICON_MINI);
        else if (_battleTicketPack is { } tickets)
            ShowPack(LocalizationExtentions.GetBattleTicketPackName(tickets.PackIndex), IconManager.GetIcon(tickets.PackIcon),
                tickets.PackCount, tickets.PackPrice, IconManager.TICKET_ICON_MINI);
    }

    public override void OnHardBack()
    {
        base.OnHardBack();
        Close();
    }

    protected override void OnCreate()
    {
        // The button is wired once, and the action is looked up at each click, so reopening the
        // popup adds no second handler.
        _buyButton.Clicked += () =>
        {
            AudioManager.Play2D(SoundType.Buy4Gems);
            onBuyClicked?.Invoke();
        };
        _backButton.Clicked += Close;
        _closeButton.Clicked += Close;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        (_coinsPack, _battleTicketPack) = (null, null);
    }

    void ShowPack(string name, Sprite? icon, int count, int price, string currencyIcon)
    {
        _itemName.Text = name;
        _itemIcon.Sprite = icon;
        _countLabel.Text = Money.Coins(count);
        _priceLabel.Text = Money.Gems(price);
        // The check here only picks the price's colour; the button stays usable when the gems fall
        // short.
        _priceLabel.Color = ShopUtility.ValidateGemsPrice(price, false)
            ? UISchemeManager.Instance.proposalPriceColorDefault
            : UISchemeManager.Instance.proposalPriceColorNotEnoughMoney;
        _priceIcon.Sprite = IconManager.GetIcon(currencyIcon);
    }

    void BuyCoins()
    {
        // The local copy is needed because OnHidden may clear the field before the answer comes,
        // and the shortfall is still counted from this pack.
        if (_coinsPack is not { } pack)
            return;

        // A popup left before the answer has forgotten its pack, and has nothing to show again.
        PHPNetwork.Instance.BuyCoinPack(pack, errors =>
        {
            // Coins have no gem check before the request, so a lack of gems is learnt from the
            // answer. With a cost of 80 and 50 gems owned, the prompt asks for 30.
            if (errors.Contains(ResponseError.Gems))
                NoMoneyPopup.ShowGemsConfirm(pack.CostGems - User.Current.Gems);
            else if (IsActive)
                Refresh();
        });
    }

    void BuyTickets()
    {
        if (_battleTicketPack is not { } pack)
            return;

        // Unlike coins, tickets are checked against the player's gems first, and no request is
        // sent when the check fails.
        if (!ShopUtility.ValidateGemsPrice(pack.PackPrice))
            return;

        // The back key passes the wait blocker, so the player may have left this popup before the answer.
        PHPNetwork.Instance.BuyBattleTickets(pack.PackCount, reward =>
        {
            // A null reward leaves the popup open, so the player can try again.
            if (reward != null)
                Close();
        });
    }

    void Close()
    {
        // CloseActivePopup takes no window, so without this test a late answer could close another
        // popup that has opened since.
        if (IsActive)
            UI.CloseActivePopup();
    }
}
