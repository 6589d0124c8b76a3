using Vornex.Foundation;
using Vornex.Ui.Battle.Hud.Chat;

namespace Vornex.Session;

/// <summary>The bots' way into the quick chat. Each keeps its own cooldown.</summary>
public sealed class IngameChatManager : SingletonGameObject<IngameChatManager>
{
    /// <summary>The seconds between two messages of one tank, as the chat panel sets them.</summary>
    public static float CooldownTime { get; set; }

    public static bool CanSendMsg(IngameChatItemType msgType) => IngameChat.CanSendMsg(msgType);

    public static void ProceedMsg(IngameChatItemType msgId, Player msgOwner) => IngameChat.SendMsg(msgId, msgOwner);
}
