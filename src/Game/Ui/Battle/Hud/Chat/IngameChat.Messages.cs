/*
 * Holds the chat's message tables: one gives each message type its look, the other gives each
 * battle mode its ordered choice of types. GetIngameChatBattleTypeItems picks a mode's choice and
 * GetIngameChatItemGroup finds the look of a type in it. CanSendMsg checks a type against the
 * choice held in a static field.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Localisation;
using Vornex.Model.Balance;
using static Vornex.Ui.Battle.Hud.Chat.IngameChatItemType;

namespace Vornex.Ui.Battle.Hud.Chat;

/// <summary>How a message looks. An emoji has no text.</summary>
public sealed record IngameChatItemGroup(IngameChatItemType type, Sprite sprite, Strings.Keys? localization = null);

/// <summary>The messages that a mode offers, in the panel's order.</summary>
public sealed record IngameChatBattleTypeItems(BattleType battleType, IngameChatItemType[] chatItemTypes);

public sealed partial class IngameChat
{
    /// <summary>
    /// Each mode's list ends with this many phrases after the eight emojis, which matches the
    /// twelve slots that Layout makes.
    /// </summary>
    const int PhraseCount = 4;

    /// <summary>
    /// Its length sets the number of emoji slots, and each mode's list starts with it, so adding an
    /// emoji moves the phrases from index 8 to 9.
    /// </summary>
    static readonly IngameChatItemType[] Emojis =
        [EmojiSmile, EmojiLaugh, EmojiLikeABos, EmojiFinger, EmojiTongue, EmojiSurprise, EmojiCry, EmojiAngryFire];

    /// <summary>
    /// Searched by type, so the order here is free, but a type offered by a mode needs an entry or
    /// its lookup gives null.
    /// </summary>
    readonly List<IngameChatItemGroup> _ingameChatItemGroups =
    [
        new(EmojiAngryFire, Icons.EmojiAngry),
        new(EmojiLikeABos, Icons.EmojiCool),
        new(EmojiCry, Icons.EmojiCry),
        new(EmojiFinger, Icons.EmojiThumb),
        new(EmojiLaugh, Icons.EmojiLaugh),
        new(EmojiSmile, Icons.EmojiSmile),
        new(EmojiSurprise, Icons.EmojiSurprise),
        new(EmojiTongue, Icons.EmojiTongue),
        new(MsgDefendTheGates, Icons.Shield, Strings.Keys.ChatMsgDefendTheGates),
        new(MsgCoverMe, Icons.Shield, Strings.Keys.ChatMsgCoverMe),
        new(MsgWellDone, Icons.Star, Strings.Keys.ChatMsgWellDone),
        new(MsgGiveMeTheBall, Icons.Ball, Strings.Keys.ChatMsgGiveMeTheBall),
        new(MsgAttack, Icons.Swords, Strings.Keys.ChatMsgAttack),
        new(MsgAllBack, Icons.Flag, Strings.Keys.ChatMsgAllBack),
        new(MsgThanks, Icons.Heart, Strings.Keys.ChatMsgThanks),
        new(MsgChatWhereAll, Icons.Search, Strings.Keys.ChatWhereAll),
        new(MsgChatMyBox, Icons.Gift, Strings.Keys.ChatMyBox),
        new(MsgChatKillAll, Icons.Skull, Strings.Keys.ChatKillAll),
        new(MsgChatWinterIsComming, Icons.Warning, Strings.Keys.ChatWinterIsComming),
    ];

    /// <summary>The first serves the modes that have none of their own.</summary>
    readonly List<IngameChatBattleTypeItems> _ingameChatBattleTypeItems =
    [
        new(BattleType.TeamDeathMatch, [.. Emojis, MsgAttack, MsgCoverMe, MsgWellDone, MsgThanks]),
        new(BattleType.GrabResource, [.. Emojis, MsgAttack, MsgCoverMe, MsgAllBack, MsgWellDone]),
        new(BattleType.Football, [.. Emojis, MsgAttack, MsgDefendTheGates, MsgGiveMeTheBall, MsgWellDone]),
        new(BattleType.BattleRoyale, [.. Emojis, MsgChatWhereAll, MsgChatMyBox, MsgChatKillAll, MsgChatWinterIsComming]),
    ];

    /// <summary>
    /// While this is null, CanSendMsg refuses everything. With the Football list, MsgGiveMeTheBall
    /// is found at index 10 and passes, while MsgThanks gives -1 and is refused.
    /// </summary>
    static IngameChatBattleTypeItems? _chatBattleTypeItems;

    /// <summary>
    /// Goes by the enum's number alone: 100 counts as a phrase and 99 does not, whether or not the
    /// type has a text.
    /// </summary>
    public static bool IsPhrase(IngameChatItemType type) => (int)type > 99;

    /// <summary>Whether the running battle offers the message.</summary>
    public static bool CanSendMsg(IngameChatItemType msgType) =>
        _chatBattleTypeItems != null && Array.IndexOf(_chatBattleTypeItems.chatItemTypes, msgType) >= 0;

    public IngameChatItemGroup? GetIngameChatItemGroup(IngameChatItemType type) =>
        _ingameChatItemGroups.Find(group => group.type == type);

    /// <summary>
    /// Football finds its own entry; a mode outside the four makes Find return null and gets the
    /// TeamDeathMatch entry at index 0, so that one must stay first.
    /// </summary>
    public IngameChatBattleTypeItems GetIngameChatBattleTypeItems(BattleType battleType) =>
        _ingameChatBattleTypeItems.Find(items => items.battleType == battleType) ?? _ingameChatBattleTypeItems[0];
}
