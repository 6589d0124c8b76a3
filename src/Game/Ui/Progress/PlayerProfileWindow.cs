/*
 * Holds a non-popup window whose static ShowProfile returns without doing anything.
 */
namespace Vornex.Ui.Progress;

// TODO: the profile.
public sealed partial class PlayerProfileWindow : Window
{
    public override bool IsPopup => false;

    public static void ShowProfile(int usrId, Window returnWindow, bool needPlatformMove) { }
}
