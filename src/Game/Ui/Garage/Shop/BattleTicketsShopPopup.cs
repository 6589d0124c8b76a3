using Vornex.App.Audio;
using Vornex.Model.Balance;
using Vornex.Model.Shop;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Shop;

/// <summary>The packs of battle tickets, each bought with gems.</summary>
public sealed partial class BattleTicketsShopPopup : Window
{
    // No battle action is kept for after a purchase (`_btnBattleAction`): nothing would ever set or run it.
    ShopCardPool<UIShopCardBattleTicket> _shopCards = null!;

    public override bool IsPopup => true;

    /// <summary>One card for each pack, in its order.</summary>
    public void Populate(BattleTicketPack[] packs)
    {
        _shopCards.Begin();
        foreach (var pack in packs)
            _shopCards.Next(_cardsContainer.Transform).Refresh(pack);

        _shopCards.HideRest();
    }

    public override bool Preload()
    {
        Populate(ShopSettings.GetBattleTicketPacks());
        return base.Preload();
    }

    public override void AfterPopupShown()
    {
        base.AfterPopupShown();
        if (CommonBalance.GetTournamentBattleSlotIndex() >= 0)
        {
            UI.Instance.UserInfo.GameCurrencyBar.Show(
                UI.GetWindow<BattleSelectWindow>(), showGems: true, showCoins: false, showTickets: true);
        }
    }

    protected override void OnCreate()
    {
        _shopCards = new(_ticketCardTemplate);
        _closeBtn.Clicked += OnCloseClicked;
        _closeOverlayBtn.Clicked += OnCloseClicked;
    }

    void OnCloseClicked()
    {
        AudioManager.Play2D(SoundType.Click);
        UI.CloseActivePopup();
    }
}
