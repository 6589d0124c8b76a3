/*
 * Lays out the ticket shop as a titled popup holding one empty row, which Populate fills with
 * cards.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Shop;

public sealed partial class BattleTicketsShopPopup
{
    Button _closeBtn = null!, _closeOverlayBtn = null!;
    UIShopCardBattleTicket _ticketCardTemplate = null!;
    RectTransform _cardsContainer = null!;

    public static Node Layout(BattleTicketsShopPopup popup)
    {
        // The template stays out of the row; OnCreate gives it to the card pool, so it must be set
        // by then.
        popup._ticketCardTemplate = Template<UIShopCardBattleTicket>(UIShopCardBattleTicket.Layout);
        return Popup(Strings.Keys.BattleTicketsPanelTitle, out popup._closeBtn, out popup._closeOverlayBtn,
            Row(Theme.WideGap).Ref(out popup._cardsContainer));
    }
}
