/*
 * ShowGroup only raises GroupOpened, whose empty starting handler lets it run without subscribers.
 */
namespace Vornex.Ui.Garage;

// TODO: the shop.
public sealed partial class ShopPopup : Window
{
    public static event Action<ShopGroup> GroupOpened = delegate { };

    public override bool IsPopup => true;

    public static void ShowGroup(ShopGroup group) => GroupOpened(group);
}
