/*
 * Builds the page of the world's board and holds the pieces from which a derived tab can build its
 * own. Layout makes the banner and hands it to Board, which sets the list, its loading cover and
 * the player's own row beside it. The fields filled here drive the other half of the class:
 * OnShown turns the loading cover on, AfterShown turns it off, and the row template serves each
 * cell the list asks for.
 */
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Boards;

public partial class UILeaderboardTab
{
    protected RecyclingList _scroller = null!;
    protected UILeaderboardItem _selfITem = null!;
    protected SceneObject _bottonShadow = null!;

    /// <summary>Degrees a second, clockwise.</summary>
    const float LoadingIconTurn = -200;

    /// <summary>
    /// GetCellViewSize returns this for a player's row; the player's own row under the list is 4
    /// taller, so 72.
    /// </summary>
    readonly float _scrollItemlHeigth = 68;
    UILeaderboardItem _rowTemplate = null!;
    SceneObject _loadingBack = null!, _timerPlate = null!;
    Image _loadingIcon = null!;
    Label _timerLabel = null!;

    public static Node Layout(UILeaderboardTab tab, out Button info) =>
        tab.Board(
            Plate(Theme.Secondary.Darker(0.8f),
                ProgressArt.Podium(),
                Paragraph(Strings.Keys.LeaderboardTitleAll, Theme.TitleText),
                tab.Timer(Strings.Keys.LeaderboardFinish),
                RoundButton(out info, Icons.Info, Theme.Panel).At(Anchor.TopRight, 12, 12)));

    /// <param name="alternative">Lies where the list does, for a tab that may show it instead.</param>
    protected Node Board(Node banner, Node? alternative = null)
    {
        // The template has to exist before the list loads, because GetCellView hands it to the
        // scroller for each row. In the well below, the loading cover comes last so that it lies
        // over the list and the alternative alike.
        _rowTemplate = Template<UILeaderboardItem>(UILeaderboardItem.Layout);
        return LeaderboardWindow.TabPage(banner,
            Well(
                    RecyclingList(out _scroller).Cover(2),
                    alternative?.Cover(2),
                    Picture(Plates.Bare(Theme.Outline, 0)).Faded(0.6f).FillWidth().Height(5).At(Anchor.Bottom).Ref(out _bottonShadow),
                    Well(Icon(out _loadingIcon, Symbols.Spinner, 72).Named("LoadingIcon")).Cover().Ref(out _loadingBack))
                .Fill(),
            Widget(out _selfITem, UILeaderboardItem.Layout).FillWidth().Height(_scrollItemlHeigth + 4));
    }

    /// <summary>Hidden until a board has time left.</summary>
    protected Node Timer(Caption caption) => Clock(caption, out _timerLabel).Hidden().Ref(out _timerPlate);

    /// <summary>
    /// Passes its label out instead of storing it, so a tab can hold further clocks beside the one
    /// that Timer keeps in _timerLabel.
    /// </summary>
    protected static Node Clock(Caption caption, out Label time) =>
        Well(Note(caption), Amount(Icons.Clock, out time, 30)).Gap(2).FillWidth();
}
