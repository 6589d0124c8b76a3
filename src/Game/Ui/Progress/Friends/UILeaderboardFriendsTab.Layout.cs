/*
 * Builds the friends' page: a banner with the online count and the invite button, beside a
 * scrolled column of rows and a bubble of actions on a friend. Layout joins Banner and List
 * through the shared TabPage and fills the fields for the rest of the class. Three hotspots give
 * the page's background, the banner and the list a button of their own to take clicks.
 */
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Ui.Progress.Boards;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Friends;

public sealed partial class UILeaderboardFriendsTab
{
    Button _inviteBtn = null!, _profileButton = null!, _removeButton = null!;
    Button _actionBubbleHideBtn = null!, _backgroundButton = null!, _backgroundButton2 = null!;
    RectTransform _itemContainer = null!, _itemsScroll = null!, _actionsBubbleRect = null!;
    Label _friendsOnlineLabel = null!;
    UIFriendScrollItem _rowTemplate = null!;

    public static Node Layout(UILeaderboardFriendsTab tab)
    {
        // Only a template of the row is made here; the column in _itemContainer starts out empty.
        tab._rowTemplate = Template<UIFriendScrollItem>(UIFriendScrollItem.Layout);
        // The background hotspot comes first and so lies beneath the page; placed after it, it
        // would cover the page's buttons.
        return Group(Hotspot(out tab._backgroundButton), LeaderboardWindow.TabPage(Banner(tab), List(tab)));
    }

    /// <summary>
    /// The banner lies above the page's hotspot, so it carries a second one, again placed first to
    /// stay beneath the invite button.
    /// </summary>
    static Node Banner(UILeaderboardFriendsTab tab) =>
        Plate(Theme.Gems.Darker(0.62f),
            Hotspot(out tab._backgroundButton2),
            ProgressArt.Showpiece(Icon(Icons.Social, 170), Theme.Gems, 290),
            Text(Strings.Keys.SocialTitle, Theme.TitleText),
            Paragraph(Strings.Keys.GameRoomEmptyDesc, 18),
            Spacer(),
            Well(Heading(out tab._friendsOnlineLabel).Tint(Theme.Confirm)).FillWidth(),
            Button(out tab._inviteBtn, Theme.Primary, Icon(Icons.Mail, 36), Strings.Keys.SocialInvite).FillWidth());

    /// <summary>
    /// The hiding hotspot sits between the rows and the bubble: while active it covers the rows but
    /// leaves the bubble's two buttons in reach. _itemsScroll is the fixed frame around all this,
    /// while _itemContainer is the column that scrolls inside it.
    /// </summary>
    static Node List(UILeaderboardFriendsTab tab) =>
        Well(
                ScrollColumn(out tab._itemContainer).Gap(Theme.SmallGap).Cover(2),
                // The bubble lies in the list's frame after the scrolled rows, so it is drawn above them wherever the list stands. The rows' column lays itself out, with no layout component (`_itemContainerLayout`).
                Hotspot(out tab._actionBubbleHideBtn),
                Plate(Theme.White,
                        Button(out tab._profileButton, Strings.Keys.FriendsProfileButton).Height(52),
                        Button(out tab._removeButton, Theme.Danger, Strings.Keys.FriendsRemoveButton).Height(52))
                    .Across().Gap(8).Pad(8, 8, 8, 8 + Plates.Lip).At(Anchor.Right, 18).Pop().OnShow().Ref(out tab._actionsBubbleRect))
            .Fill().Ref(out tab._itemsScroll);
}
