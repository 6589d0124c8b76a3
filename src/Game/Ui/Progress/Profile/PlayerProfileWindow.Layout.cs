using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Progress.Widgets;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Profile;

public sealed partial class PlayerProfileWindow
{
    const float StatsWidth = 380;

    Button _backButton = null!, _changeNickButton = null!;
    DynamicTMProLabel _nameLabel = null!;
    Label _levelLabel = null!, _trophies = null!, _leagueTitle = null!;
    LeagueEmblem _leagueIconContainer = null!;
    Image _leaguePlate = null!;
    SceneObject _statsRoot = null!, _loadingImage = null!;
    // The statistics' scroll area, as the content that its rows are added to.
    RectTransform _scroll = null!;
    WidgetList<UIProfileStatItem> _statsItems = null!;

    public static Node Layout(PlayerProfileWindow window) =>
        Group(
            Group(
                    Group(
                            Identity(window).At(Anchor.BottomLeft, 0, 0).SlideFrom(Anchor.Bottom).OnShow(),
                            Statistics(window).At(Anchor.Right).SlideFrom(Anchor.Right).OnShow())
                        .Ref(out window._statsRoot))
                .Cover(Theme.Margin, HeaderHeight + Theme.Gap, Theme.Margin, Theme.Margin).FadeIn(),
            Icon(Symbols.Spinner, 72).Spin(200).Hidden().Ref(out window._loadingImage),
            Header(Strings.Keys.PlayerProfileTitle, out window._backButton));

    // The plate carries no clan line (`_clanName`): a profile shows no clan.
    static Node Identity(PlayerProfileWindow window) =>
        Panel(
                LevelStar(out window._levelLabel, 92),
                DynamicTMProLabel.Of(out window._nameLabel, Theme.TitleText).Align(Anchor.Left).FillWidth(),
                IconButton(out window._changeNickButton, Icons.Edit, Theme.Primary),
                Well(
                        LeagueEmblem.Of(out window._leagueIconContainer, 88),
                        Column(2, Text(out window._leagueTitle, 22), Amount(Icons.Trophy, out window._trophies))
                            .Align(Anchor.Left).FillWidth())
                    .Across().Pad(8, 4, 12, 4).Width(300).Ref(out window._leaguePlate))
            .Across().Width(Theme.ReferenceSize.X - StatsWidth - 3 * Theme.Margin);

    static Node Statistics(PlayerProfileWindow window)
    {
        // The canvas's layout pass places the rows' column again whenever its rows change; filling them needs no rebuild of its own,
        // so no task switches the column's layout (`_itemContainerLayout`) off and on.
        var list = ScrollColumn(out window._scroll).Gap(0).Pad(Theme.SmallGap);
        window._statsItems = new(Template<UIProfileStatItem>(UIProfileStatItem.Layout), window._scroll.Transform);
        return Panel(Well(list).Pad(2).Fill()).Pad(12, 12, 12, 12 + Plates.Lip).Size(StatsWidth, 594);
    }
}
