using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Boards;

/// <summary>A range of places of a season, with its cup.</summary>
public sealed class UILeaderboardTierItem : UIControl
{
    Image _cupIcon = null!;
    Label _placesLabel = null!;

    public static Node Layout(UILeaderboardTierItem item) =>
        Card(Icon(out item._cupIcon), Heading(out item._placesLabel), Icon(Icons.Chest), Icon(Icons.Coins));

    public void Refresh(int index, Reward reward, int from, int to)
    {
        _placesLabel.Format($"{from}-{to}");
        _cupIcon.Sprite = ProgressArt.Cups[Math.Min(index, ProgressArt.Cups.Count - 1)];
        _cupIcon.SetNativeSize();
        // The item's own object is its root, and the progress art's cups are its sprites.
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
