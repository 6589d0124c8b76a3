namespace Vornex.Ui.Battle;

// TODO: the matchmaking screen.
public sealed partial class MatchMakingWindow : Window
{
    public override bool IsPopup => false;

    public static void Show(BattleSlotEntry slotEntry, int slotIndex, Action<MatchMakingWindow>? callback = null) { }

    public void HidePlayers(bool isExceptLocal) { }
}
