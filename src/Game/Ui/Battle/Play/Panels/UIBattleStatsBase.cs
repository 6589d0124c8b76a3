using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Play.Panels;

/// <summary>A score panel: the local team on the left, the other team on the right.</summary>
public abstract class UIBattleStatsBase : Component
{
    protected Label _leftScoreLabel = null!, _rightScoreLabel = null!;

    protected static int LeftTeam => Player.GetTeamIndex(User.Current.UsrId);

    protected static int RightTeam => (LeftTeam + 1) % SceneController.GetInstance().teams.Length;

    public virtual void Init()
    {
        _leftScoreLabel.Text = _rightScoreLabel.Text = "0";
        SceneObject.SetActive(true);
    }

    /// <param name="scores">One for each team, by its index.</param>
    public virtual void RefreshScores(byte[] scores)
    {
        _leftScoreLabel.SetNumber(scores.ElementAtOrDefault(LeftTeam));
        _rightScoreLabel.SetNumber(scores.ElementAtOrDefault(RightTeam));
    }

    protected static Node ScorePlate(out Label score, Tone team) => Plate(team, Text(out score, "0", 38)).Pad(8, 0, 8, 5).Size(96, 60);
}
