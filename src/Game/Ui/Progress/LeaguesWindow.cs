namespace Vornex.Ui.Progress;

// TODO: the leagues.
public sealed partial class LeaguesWindow : Window
{
    public override bool IsPopup => false;
}
