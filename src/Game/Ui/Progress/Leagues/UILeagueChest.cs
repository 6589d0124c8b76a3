/*
 * Draws one chest of the league rewards panel and opens the chest info bubble when clicked.
 * `Refresh` stores the chest, the league and the position in the panel, and the click handler
 * reads them later, so one widget can be refilled for another league.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Leagues;

/// <summary>A chest of a league; a click tells what it holds there.</summary>
public sealed class UILeagueChest : Component
{
    Image _chestIcon = null!;
    Label _chestName = null!;
    Button _btnInfoBubble = null!;
    Chest? _chest;
    /// <summary>
    /// -1 means not filled yet; until `Refresh` has run, a click shows no bubble.
    /// </summary>
    int _league = -1, _itemCount = -1;

    public static Node Layout(UILeagueChest widget) =>
        Card(
                Glow(Color.White.WithAlpha(0.3f), 160),
                Icon(out widget._chestIcon, 124),
                Paragraph(out widget._chestName, size: 18).Height(44))
            .Gap(0).Pad(8, 4, 8, 8).Size(176, 186).Clickable(out widget._btnInfoBubble);

    /// <param name="itemCount">Its position in the panel.</param>
    public void Refresh(Chest chest, int league, int itemCount)
    {
        (_chest, _league, _itemCount) = (chest, league, itemCount);
        _chestIcon.Sprite = IconManager.GetIcon(chest.Icon);
        _chestName.Text = chest.Type.Localized();
        // Only looked up: a league without its row in the catalogue logs it here.
        _ = Chest.GetLeague(chest.Type, league);
    }

    protected override void OnCreate() => _btnInfoBubble.OnClick(OnBtnInfoBubbleClick);

    void OnBtnInfoBubbleClick()
    {
        // Positions count from 0 with five to a row, so 4 ends the top row and 5 begins the bottom
        // one, whose bubble is asked for with `isUp` true.
        bool isInBottomRow = _itemCount >= UILeagueRewardsInfo.ChestsInRow;
        if (_chest != null && _league != -1)
            UI.Instance.ChestInfoBubble.Show(_chest.Type, _league, Transform.Position, isUp: isInBottomRow);
    }
}
