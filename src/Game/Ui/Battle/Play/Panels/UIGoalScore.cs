using System.Globalization;
using Vornex.Battle.Arena.Models.Paints;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Session.Room;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Play.Panels;

/// <summary>The football's goal banner: the score rolls on, and a line says what the goal means.</summary>
public sealed partial class UIGoalScore : Component
{
    /// <summary>The banner stays this many times as long as its longest tween.</summary>
    const float Lingering = 1.5f;

    Label _teamWimLabel = null!;
    Label _myTeam0X = null!, _enemyTeam0X = null!;
    Label _myTeam0XPrev = null!, _enemyTeam0XPrev = null!;
    Label _myTeam0XStatic = null!, _enemyTeam0XStatic = null!;
    SceneObject _tweenMy = null!, _tweenEnemy = null!;
    readonly Tween[] _commonTweens = new Tween[4];
    readonly Tween[] _myScoreTweens = new Tween[1], _enemyScoresTweens = new Tween[1];
    float _longestTweenTime;

    public bool IsPlaying { get; set; }

    /// <summary>The line about a goal. The scores are those after it.</summary>
    public static Strings.Keys DescribeGoal(int creditedScore, int otherScore, bool isOwnGoal, bool isTimeUp)
    {
        int lead = creditedScore - otherScore;
        int carrierScore = isOwnGoal ? otherScore : creditedScore;
        return lead switch
        {
            0 => Strings.Keys.GoalText3,
            _ when carrierScore == CommonBalance.Data.FotballMaxScore => Strings.Keys.GoalText6,
            1 when isTimeUp && !isOwnGoal => Strings.Keys.GoalText5,
            1 => Strings.Keys.GoalText1,
            > 1 => Strings.Keys.GoalText2,
            _ => Strings.Keys.GoalText4,
        };
    }

    public float GetLongestTweenTime() => _longestTweenTime;

    public void ResetScore()
    {
        foreach (var label in (Label[])[_myTeam0X, _myTeam0XPrev, _myTeam0XStatic, _enemyTeam0X, _enemyTeam0XPrev, _enemyTeam0XStatic])
            label.SetNumber(0);
    }

    /// <param name="teamGatesIndex">The team that is credited with the goal.</param>
    public void ShowScore(Player? goalPlayer, int teamGatesIndex)
    {
        SetupScore(goalPlayer, teamGatesIndex);
        IsPlaying = true;
        HideScore(_longestTweenTime);
    }

    public void SetupScore(Player? goalPlayer, int teamGatesIndex)
    {
        byte[] scores = RoomManager.GetScore(checkBattleType: true) ?? [];
        int myTeam = Player.Local != null ? Player.Local.GetTeamIndex() : 0, otherTeam = (myTeam + 1) % SceneController.GetInstance().teams.Length;
        int mine = scores.ElementAtOrDefault(myTeam), theirs = scores.ElementAtOrDefault(otherTeam);
        bool isMine = teamGatesIndex == myTeam, isOwnGoal = goalPlayer != null && goalPlayer.GetTeamIndex() != teamGatesIndex;

        var line = DescribeGoal(isMine ? mine : theirs, isMine ? theirs : mine, isOwnGoal, RoomManager.GetTimeToEnd() == 0);
        string team = (isMine ? Strings.GoalBlue : Strings.GoalRed).WrapWithColor(TeamPaintManager.GetTeamPaint(teamGatesIndex).TeamColor);
        _teamWimLabel.Text = string.Format(CultureInfo.InvariantCulture, line.Localized(), team);

        ShowNumbers(_myTeam0X, _myTeam0XPrev, _myTeam0XStatic, mine);
        ShowNumbers(_enemyTeam0X, _enemyTeam0XPrev, _enemyTeam0XStatic, theirs);

        // The scoring side rolls from its old score to the new one; the other side stands still.
        _tweenMy.SetActive(isMine);
        _tweenEnemy.SetActive(!isMine);
        _myTeam0XStatic.SceneObject.SetActive(!isMine);
        _enemyTeam0XStatic.SceneObject.SetActive(isMine);

        CloseTweens();
        SceneObject.SetActive(true);
        Array.ForEach(isMine ? _myScoreTweens : _enemyScoresTweens, static tween => tween.Play());
        Array.ForEach(_commonTweens, static tween => tween.Play());
    }

    // On the window manager, so that whoever waits for the end sees it even if the banner is switched off first.
    public void HideScore(float time) => UI.Instance.StartTask(HideAfter(time));

    IEnumerator HideAfter(float time)
    {
        IsPlaying = true;
        yield return Wait.Seconds(time);
        IsPlaying = false;
        SceneObject.SetActive(false);
        CloseTweens();
    }

    static void ShowNumbers(Label score, Label previous, Label still, int value)
    {
        score.SetNumber(value);
        previous.SetNumber(value - 1);
        still.SetNumber(value);
    }

    void CloseTweens()
    {
        foreach (var tween in (Tween[])[.. _commonTweens, .. _myScoreTweens, .. _enemyScoresTweens])
            tween.SetOpen(false);
    }
}
