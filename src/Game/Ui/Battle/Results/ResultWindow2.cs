namespace Vornex.Ui.Battle;

// TODO: the result screen.
public sealed partial class ResultWindow2 : Window
{
    public override bool IsPopup => false;
}
