namespace Vornex.Ui.Battle;

// TODO: the friends' room.
public sealed partial class GameRoomWindow : Window
{
    public override bool IsPopup => false;
}
