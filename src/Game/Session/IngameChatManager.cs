using Vornex.Foundation;
using Vornex.Ui.Battle.Hud.Chat;

namespace Vornex.Session;

/// <summary>The bots' way into the quick chat. Each keeps its own cooldown.</summary>
public sealed class IngameChatManager : SingletonGameObject<IngameChatManager>
{
    /// <summary>The seconds between two messages of one tank, as the chat panel sets them.</summary>
    public static float CooldownTime { get; set; }

    public static bool CanSendMsg(IngameChatItemType msgType) => IngameChat.CanSendMsg(msgType);

    /// <summary>Sends a quick-chat message, by its one-byte id, as if the tank's player had chosen it on the panel.</summary>
    public static void ProceedMsg(byte msgId, Player msgOwner) => IngameChat.SendMsg((IngameChatItemType)msgId, msgOwner);
}
