using Vornex.Engine.Objects;

namespace Vornex.Ui.Battle.Play.Panels;

/// <summary>The battle royale has no team score; its panel only carries the count of the tanks that are left.</summary>
public sealed class UIBattleStatsBR : UIBattleStatsBase
{
    public override void Init() => SceneObject.SetActive(true);

    public override void RefreshScores(byte[] scores) { }
}
