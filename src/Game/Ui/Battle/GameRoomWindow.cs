namespace Vornex.Ui.Battle;

// TODO: the friends' room.
public sealed partial class GameRoomWindow : Window
{
    public override bool IsPopup => false;

    // TODO: open the room as its master.
    public static void CreateFriendGameRoom(BattleType battleType) { }
}
