namespace Vornex.Ui.Framework;

// TODO: the main menu.
public sealed partial class MainWindow : Window
{
    public override bool IsPopup => false;
    public override bool HasHangar => true;
    public override bool IsClearWindowStack => true;

    public static Node Layout(MainWindow window) => Kit.Group(Kit.Backdrop());
}
