namespace Vornex.Session;

public static partial class RoomManager
{
    // TODO: each team's score from the room.
    public static byte[] GetScore(bool checkBattleType) => [];
}
