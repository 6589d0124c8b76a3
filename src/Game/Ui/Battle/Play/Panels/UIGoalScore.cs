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

    readonly Tween[] _commonTweens = new Tween[4];
    // Each side is one drum holding its new score and the one before: rolled on the scoring side, and standing still, showing the
    // new score, on the other; so one drum stands for the side's animated, previous and static labels, its animated score and its
    // score tweens (`_myTeam0X`, `_myTeam0XPrev`, `_myTeam0XStatic`, `_tweenMy`, `_myScoreTweens`, and `_enemyTeam0X`,
    // `_enemyTeam0XPrev`, `_enemyTeam0XStatic`, `_tweenEnemy`, `_enemyScoresTweens`).
    readonly RollingScore _myScore = new(), _enemyScore = new();
    Label _teamWimLabel = null!;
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
        _myScore.Show(0, rolls: false);
        _enemyScore.Show(0, rolls: false);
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

        CloseTweens();
        SceneObject.SetActive(true);
        _myScore.Show(mine, rolls: isMine);
        _enemyScore.Show(theirs, rolls: !isMine);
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

    void CloseTweens()
    {
        Array.ForEach(_commonTweens, static tween => tween.SetOpen(false));
        _myScore.Drum.SetOpen(false);
        _enemyScore.Drum.SetOpen(false);
    }

    /// <summary>One side's number on a drum, with the number before it above.</summary>
    sealed class RollingScore
    {
        public Label Current = null!, Previous = null!;
        public Tween Drum = null!;

        public void Show(int score, bool rolls)
        {
            Current.SetNumber(score);
            Previous.SetNumber(Math.Max(score - 1, 0));
            if (rolls)
                Drum.Replay();
            else
                Drum.SetOpen(true);
        }
    }
}
