using Vornex.Foundation;
using Vornex.Session.Social;

namespace Vornex.Ui.Battle.Room;

// The places follow the party manager's tables: a place for each member, in the order of the table.
public sealed partial class GameRoomWindow
{
    public void UpdateAllPlayersSlots(IReadOnlyDictionary<string, NetworkSerializableFriend> roomNetworkFriends)
    {
        Log("[GameRoomWindow] UpdateAllPlayersSlots()");

        // Those whom the master no longer lists leave their places.
        foreach (var slot in _playerSlots)
        {
            if (!slot.IsFree && !roomNetworkFriends.ContainsKey(Player.UserIdText(slot.UserId)))
                slot.ResetSlot();
        }

        foreach (var (id, member) in roomNetworkFriends)
        {
            DebugSafe.Log(DebugType.Social, $"[GameRoomWindow] UpdateAllPlayersSlots(): friend id = {id}");
            UpdatePlayerSlot(member);
        }

        foreach (var slot in _playerSlots.Where(slot => slot.IsFree))
            slot.ResetSlot();

        // The player's own record may have come with it, and only then can he get ready.
        Refresh();
    }

    public void UpdatePlayerSlot(NetworkSerializableFriend networkPlayer)
    {
        var slot = Array.Find(_playerSlots, slot => slot.UserId == networkPlayer.UserId);
        if (slot != null)
        {
            DebugSafe.Log(DebugType.Social, $"[GameRoomWindow] UpdatePlayerSlot() update existing player [{networkPlayer.UserId}]");
        }
        else if ((slot = Array.Find(_playerSlots, slot => slot.IsFree)) != null)
        {
            DebugSafe.Log(DebugType.Social, $"[GameRoomWindow] UpdatePlayerSlot() add new player and update him [{networkPlayer.UserId}]");
            slot.Init(networkPlayer.UserId);
        }
        else
        {
            DebugSafe.Log(DebugType.Social, $"[GameRoomWindow] UpdatePlayerSlot() no free game room player slot! [{networkPlayer.UserId}]");
            return;
        }

        slot.Refresh(networkPlayer);

        // A joining player is listed after the screen has opened, and his ready button must not stay off.
        Refresh();
    }

    public void ResetPlayerSlot(NetworkSerializableFriend networkPlayer)
    {
        if (Array.Find(_playerSlots, slot => slot.UserId == networkPlayer.UserId) is not { } slot)
            return;

        DebugSafe.Log(DebugType.Social, $"[GameRoomWindow] ResetPlayerSlot() reset player slot - {slot.Name}");
        slot.ResetSlot();
    }

    // A place kept for an invitation alone, apart from the party's tables. The screen follows the tables and asks for neither.
    public void OnInvitePlayer(int friendId)
    {
        if (Array.Find(_playerSlots, slot => slot.IsFree) is { } slot)
            slot.Init(friendId);
        else
            DebugSafe.LogWarning(DebugType.Social, "[GameRoomWindow] OnInvitePlayer not free player slot!");
    }

    public void OnRejectPlayer(int friendId)
    {
        if (Array.Find(_playerSlots, slot => !slot.IsFree && slot.UserId == friendId) is { } slot)
            slot.ResetSlot();
        else
            DebugSafe.LogWarning(DebugType.Social, "[GameRoomWindow] OnRejectPlayer not player slot!");
    }

    static void Log(string line) => DebugSafe.Log(DebugType.Social, line);
}
