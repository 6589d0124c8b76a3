using Vornex.App.Audio;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Model.Account;
using Vornex.Model.Competition;
using Vornex.Ui.Progress.Boards;
using Vornex.Ui.Progress.Widgets;

namespace Vornex.Ui.Progress.Tournaments;

/// <summary>The standings of the player's tournament with the prizes between them, or, outside a tournament, the prizes alone.</summary>
public sealed partial class UITournamentTab : UILeaderboardTab
{
    /// <summary>The last place of each range.</summary>
    int[] _tournamentRewardRanges = [];

    readonly float _scrollRewardlHeigth = UILeaderboardRewardItem.Height;

    public UITournamentTab() => _leaderboadType = LeaderboardType.Tournament;

    /// <summary>The board's rows, with each range's prize above its first place.</summary>
    public static IEnumerable<LeadersScrollData> WithPrizes(Leaderboard board, int[] ranges)
    {
        int range = 0;
        for (int above = 0; above < board.Items.Length; above++)
        {
            // The thresholds are places, sorted and from 1 on, so the next one is the only one that a row can meet.
            if (range < ranges.Length && above == (range == 0 ? 0 : ranges[range - 1]))
            {
                int place = above == 0 ? 0 : above + 1;
                yield return new LeadersScrollRewardData(new(place, board.League, board.RewardCycle, above, ranges[range], range++));
            }
            else if (ranges.Length > 0 && above == ranges[^1])
            {
                yield return new LeadersScrollEmptyRewardData();
            }

            yield return new LeadersScrollItemData(board.Items[above]);
        }
    }

    public override void Preload() => _tournamentRewardRanges = TournamentSettings.GetRewardRanges();

    public override float GetCellViewSize(RecyclingList scroller, int dataIndex) =>
        _scrollData[dataIndex] is LeadersScrollItemData ? base.GetCellViewSize(scroller, dataIndex) : _scrollRewardlHeigth;

    public override CellView GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        if (_scrollData[dataIndex] is LeadersScrollItemData)
            return base.GetCellView(scroller, dataIndex, cellIndex);

        var row = scroller.GetCellView(_rewardTemplate);
        if (_scrollData[dataIndex] is LeadersScrollRewardData reward)
            row.SetData(reward);
        else
            row.SetDataEmpty();
        return row;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _tournamentInfoBtn.Clicked += OnTournamentInfoClick;
    }

    protected override void GetLeaderboard() => Leaderboard.GetTournament(OnDataLoaded);

    protected override void BuildScroll() => FillScroll(WithPrizes(_leaderboardData!, _tournamentRewardRanges));

    protected override void OnShown()
    {
        base.OnShown();
        ShowState();
    }

    protected override void AfterShown()
    {
        base.AfterShown();

        // The board's answer may itself have seated the player, or begun the next round: the groups chosen before it would
        // then tell of a state that the list or the prizes beside them no longer show.
        ShowState();
        bool isCompeting = Leaderboard.IsInActiveTournament && Leaderboard.TournamentSecondsRemaining > 0;
        _scroller.SceneObject.SetActive(isCompeting);
        _bottonShadow.SetActive(isCompeting);
        _selfITem.SceneObject.SetActive(isCompeting);
        _tournamentRewards.SetActive(!isCompeting);
        if (!isCompeting)
            ShowPrizes(_leaderboardData!.RewardCycle);
    }

    protected override void SetTimerLabel(TimeSpan timeRemaining)
    {
        base.SetTimerLabel(timeRemaining);
        if (_newTournamentStartGroup.ActiveSelf)
            _newTournamentStartTimerLabel.ShowTime(timeRemaining);
    }

    static void OnTournamentInfoClick()
    {
        AudioManager.Play2D(SoundType.LeagueInfo);
        TournamentInfoPopup.ShowInfo();
    }

    void ShowState()
    {
        int startTrophies = TournamentSettings.Data.StartTrophies;
        bool isSeated = Leaderboard.IsInActiveTournament, hasTime = Leaderboard.TournamentSecondsRemaining > 0;
        bool isAdmitted = isSeated || User.Current.Trophies >= startTrophies;
        _timerGroup.SetActive(isSeated && hasTime);
        _newTournamentStartGroup.SetActive(isAdmitted && !isSeated && hasTime);
        _processingRewardGroup.SetActive(isAdmitted && !hasTime);
        _notEnougthTrophyGroup.SetActive(!isAdmitted);
        _notEnougthTrophyLabel.SetNumber(startTrophies);
    }

    void ShowPrizes(int cycle) => _rewardItems.Show(_tournamentRewardRanges, (row, lastPlace, range) =>
    {
        var (place, fromPlace) = range == 0 ? (0, 0) : (lastPlace, _tournamentRewardRanges[range - 1]);
        row.Refresh(place, User.Current.League, cycle, fromPlace, lastPlace, range);
    });
}
