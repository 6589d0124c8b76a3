using System.Diagnostics.CodeAnalysis;

namespace Vornex.Session.Social;

/// <summary>What every message between friends carries: its kind, a payload of that kind's form, and the sender's nick.</summary>
public readonly record struct ChatMessage(ChatMessageType MessageType, object? Message, string? SenderNickName)
{
    public static object?[] Serialize(ChatMessage message) => [(int)message.MessageType, message.Message, message.SenderNickName];

    /// <exception cref="FormatException">The value is not three elements with a known kind first and a text or none last.</exception>
    public static ChatMessage Deserialize(object?[] message) =>
        TryDeserialize(message, out var read) ? read : throw new FormatException("The value is no chat message.");

    /// <summary>Anybody may send anything, so a message is read only if it has the envelope's form.</summary>
    public static bool TryDeserialize(object? value, out ChatMessage message)
    {
        message = default;
        if (value is not object?[] { Length: 3 } parts || parts[0] is not int type || !Enum.IsDefined((ChatMessageType)type))
            return false;
        if (parts[2] is not (string or null))
            return false;

        message = new ChatMessage((ChatMessageType)type, parts[1], (string?)parts[2]);
        return true;
    }

    /// <summary>The payload of a kind that carries a text.</summary>
    public bool TryGetText([NotNullWhen(true)] out string? text)
    {
        text = Message as string;
        return text != null;
    }
}
