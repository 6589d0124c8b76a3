namespace Vornex.Ui.Battle;

// TODO: the tutorials' messages.
public sealed partial class TutorialMessageUI : Component
{
    public static void ShowPopup(string message, bool showButton, bool centered, Action? callback = null) { }

    public static void HideTutorialMessage(float delay, bool forceHide) { }
}
