namespace Vornex.Ui.Garage;

// TODO: the shop for battle tickets.
public sealed partial class BattleTicketsShopPopup : Window
{
    public override bool IsPopup => true;
}
