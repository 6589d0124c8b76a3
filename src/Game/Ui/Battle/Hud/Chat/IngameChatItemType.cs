namespace Vornex.Ui.Battle.Hud.Chat;

/// <summary>The quick-chat messages. Each travels as one byte; values above 99 are phrases, which are meant for the team.</summary>
public enum IngameChatItemType
{
    EmojiAngryFire = 1,
    EmojiLikeABos = 2,
    EmojiCry = 3,
    EmojiFinger = 4,
    EmojiLaugh = 5,
    EmojiSmile = 6,
    EmojiSurprise = 7,
    EmojiTongue = 8,
    MsgDefendTheGates = 101,
    MsgCoverMe = 102,
    MsgWellDone = 103,
    MsgGiveMeTheBall = 104,
    MsgAttack = 105,
    MsgAllBack = 106,
    MsgThanks = 107,
    MsgChatWhereAll = 108,
    MsgChatMyBox = 109,
    MsgChatKillAll = 110,
    MsgChatWinterIsComming = 111,
}

public static class IngameChatItemTypeMembers
{
    extension(IngameChatItemType type)
    {
        /// <summary>As <c>Enum.IsDefined</c>, whose first call for a type reflects on it and leaves garbage in a fight's frame.</summary>
        public bool IsMember => type is >= IngameChatItemType.EmojiAngryFire and <= IngameChatItemType.EmojiTongue
            or >= IngameChatItemType.MsgDefendTheGates and <= IngameChatItemType.MsgChatWinterIsComming;
    }
}
