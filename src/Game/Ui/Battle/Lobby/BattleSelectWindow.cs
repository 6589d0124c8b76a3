namespace Vornex.Ui.Battle;

// TODO: the mode selection screen.
public sealed partial class BattleSelectWindow : Window
{
    public override bool IsPopup => false;

    public static void Show(Action<BattleSelectWindow>? callback = null) { }
}
