using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Boards;

/// <summary>The prizes of a season's range of places. No season has any yet.</summary>
public sealed class UILeaderboardTierInfo : Component
{
    // Each prize object is its icon alone: no season fills an amount, so there is no label or icon to set beside it
    // (`_chestRewardLabel`, `_chestRewardIcon`, `_goldRewardlabel`).
    SceneObject _chestReward = null!, _goldReward = null!;

    public static Node Layout(UILeaderboardTierInfo info) =>
        Row(Icon(Icons.Chest).Ref(out info._chestReward), Icon(Icons.Coins).Ref(out info._goldReward));

    public void Refresh(int index)
    {
        _chestReward.SetActive(false);
        _goldReward.SetActive(false);
    }
}
