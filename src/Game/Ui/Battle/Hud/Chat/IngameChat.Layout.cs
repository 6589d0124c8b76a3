/*
 * Builds the chat's node tree and, through out parameters and Ref, fills the chat's own fields on
 * the way. A round button carries the cooldown ring and an indicator, and a panel that starts
 * hidden holds the emoji grid, the phrase column and the mute button. Entry links each widget to a
 * fixed slot.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Hud.Chat;

public sealed partial class IngameChat
{
    const float Side = 64;

    public static Node Layout(IngameChat chat)
    {
        // The places must exist before the tree is built, because Entry stores by index: 8 emojis
        // take 0 to 7 and 4 phrases take 8 to 11.
        var items = chat._chatItems = [.. new IngameChatItem[Emojis.Length + PhraseCount]];
        return Group(
            RoundButton(out chat._btnChatOpen, Icons.Chat, size: Side).Add(
                Picture(out chat._cooldownIndicator, Icons.Ring).Tint(Theme.Secondary).Cover()
                    .With<Image>(ring => ring.FillMethod = FillMethod.Radial),
                Icon(Icons.Close, 26).Tint(Theme.Danger).At(Anchor.BottomRight, -2, -2).Ref(out chat._muteDisableIndicator)),
            Panel(
                    Grid(4, 62, 58, Entries(0, Emojis.Length)).Gap(4),
                    Column(4, Entries(Emojis.Length, PhraseCount).Select(phrase => phrase.Align(Anchor.Left).Size(260, 46))),
                    Widget(out chat._muteBtn, IngameChatMuteBtn.Layout).Size(260, 42))
                .Gap(4).Pad(12, 12, 12, 16).At(Anchor.TopLeft, 0, Side + 8).Pop().OnShow().Ref(out chat._chatGroup).Hidden()).Size(Side);

        // Select is lazy, so an entry is made when its sequence is walked; a second walk would
        // make new widgets and overwrite the slots.
        IEnumerable<Node> Entries(int first, int count) => LinqExtensions.Range(count).Select(i => Entry(first + i));

        Node Entry(int slot)
        {
            var node = Widget(out IngameChatItem item, item => IngameChatItem.EntryLayout(item, chat));
            items[slot] = item;
            return node;
        }
    }
}
