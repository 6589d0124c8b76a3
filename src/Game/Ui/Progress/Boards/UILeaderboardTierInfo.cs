using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Objects;

namespace Vornex.Ui.Progress.Boards;

/// <summary>The prizes of a season's range of places. No season has any yet.</summary>
public sealed class UILeaderboardTierInfo : Component
{
    SceneObject _chestReward = null!, _goldReward = null!;

    public static Node Layout(UILeaderboardTierInfo info) =>
        Row(Icon(Icons.Chest).Ref(out info._chestReward), Icon(Icons.Coins).Ref(out info._goldReward));

    public void Refresh(int index)
    {
        _chestReward.SetActive(false);
        _goldReward.SetActive(false);
    }
}
