namespace Vornex.Ui.Garage;

// TODO: the shop.
public sealed partial class ShopPopup : Window
{
    public override bool IsPopup => true;
}
