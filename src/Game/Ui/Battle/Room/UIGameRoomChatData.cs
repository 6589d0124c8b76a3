namespace Vornex.Ui.Battle.Room;

/// <summary>One line of the party's chat.</summary>
public sealed class UIGameRoomChatData(int userId, string userNick, string messageText)
{
    /// <summary>The height of its bubble; 0 until measured.</summary>
    public float CellSize { get; set; }

    public int UserId { get; } = userId;
    public string UserNick { get; } = userNick;
    public string MessageText { get; } = messageText;
}
