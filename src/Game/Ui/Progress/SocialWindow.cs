namespace Vornex.Ui.Progress;

// TODO: the social screen.
public sealed partial class SocialWindow : Window
{
    public override bool IsPopup => false;
}
