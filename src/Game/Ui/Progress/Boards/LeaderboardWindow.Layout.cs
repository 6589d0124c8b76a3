/*
 * Builds the leaderboard window's node tree and fills the fields that the rest of the class works
 * with. Layout lays the three tab pages over one another in the area below the header, so the
 * window's Select has to decide which of them is seen. UILeaderboardTab and
 * UILeaderboardFriendsTab build their pages through TabPage, which gives both the same banner
 * width and list panel.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Ui.Progress.Friends;
using Vornex.Ui.Progress.Tournaments;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Boards;

public sealed partial class LeaderboardWindow
{
    /// <summary>
    /// These fields hold null until Layout has run, so nothing may touch them before that.
    /// </summary>
    Button _backButton = null!, _infoButton = null!;
    LeadersTabButton _tournamensTabBtn = null!, _globalLeadersTabBtn = null!, _friendsTabButton = null!;
    UITournamentTab _tournamentsTab = null!;
    UILeaderboardTab _leaderboardsTab = null!;
    UILeaderboardFriendsTab _friendsTab = null!;

    /// <summary>
    /// The info button sits in the world board's banner, yet its reference is passed out to the
    /// window, because OnCreate here wires it to the window's own popup.
    /// </summary>
    public static Node Layout(LeaderboardWindow window) =>
        Group(
            Backdrop(),
            Group(
                    Widget(out window._tournamentsTab, UITournamentTab.Layout),
                    Widget(out window._leaderboardsTab, tab => UILeaderboardTab.Layout(tab, out window._infoButton)),
                    Widget(out window._friendsTab, UILeaderboardFriendsTab.Layout))
                .Cover(0, HeaderHeight + Theme.Gap, 0, Theme.Margin).SlideFrom(Anchor.Bottom),
            Header(Strings.Keys.LeaderboardTitle, out window._backButton).Add(
                Spacer(),
                Row(Theme.SmallGap,
                    LeadersTabButton.Of(out window._tournamensTabBtn, Icons.Star, Strings.Keys.LeadersTabTournaments),
                    LeadersTabButton.Of(out window._globalLeadersTabBtn, Icons.Globe, Strings.Keys.LeadersTabGlobal),
                    LeadersTabButton.Of(out window._friendsTabButton, Icons.Social, Strings.Keys.SocialTabFriends))));

    /// <summary>What every tab is made of: a banner on the left, and its list on the right.</summary>
    internal static Node TabPage(Node banner, params IEnumerable<Node?> list) =>
        Row(Theme.Margin,
                banner.Pad(18, 18, 18, 24).Width(340).FillHeight(),
                Panel(list).Pad(10, 10, 10, 10 + Plates.Lip).Gap(8).Fill())
            .Width(Theme.ReferenceSize.X - 2 * Theme.Margin).FillHeight();
}
