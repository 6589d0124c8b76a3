using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Account;
using Vornex.Model.Competition;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Widgets;

namespace Vornex.Ui.Progress.Boards;

/// <summary>The world's board, and the base of the tournament's.</summary>
public partial class UILeaderboardTab : Component, IRecyclingListSource
{
    // The rows themselves belong to the scroll list, which recycles them, so the tab keeps only their records.
    protected readonly List<LeadersScrollData> _scrollData = [];
    protected LeaderboardType _leaderboadType = LeaderboardType.Leaderboard;

    protected Leaderboard? _leaderboardData;
    FrameTask? _timeLabelTimerCor, _loadingCor;

    public virtual void Preload() { }

    public void Refresh()
    {
        OnShown();
        GetLeaderboard();
    }

    public int GetNumberOfCells(RecyclingList scroller) => _scrollData.Count;

    public virtual float GetCellViewSize(RecyclingList scroller, int dataIndex) =>
        _scrollData[dataIndex] is LeadersScrollItemData ? _scrollItemlHeigth : 0;

    public virtual CellView GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var row = scroller.GetCellView(_rowTemplate);
        row.SetData(_leaderboadType, (LeadersScrollItemData)_scrollData[dataIndex]);
        return row;
    }

    protected override void OnCreate() => _scroller.Source = this;

    protected override void OnEnable() =>
        WhileEnabled.Listen(h => User.CurrentChanged += h, h => User.CurrentChanged -= h, User_CurrentChanged);

    protected virtual void OnShown()
    {
        _loadingBack.SetActive(true);
        // A board asked for again while one is loading keeps one spinner, which would otherwise turn twice as fast.
        StopTask(_loadingCor);
        _loadingCor = StartTask(TurnLoadingIcon());
        _selfITem.SceneObject.SetActive(false);
        _bottonShadow.SetActive(false);
    }

    protected virtual void AfterShown()
    {
        _loadingBack.SetActive(false);
        _selfITem.SceneObject.SetActive(true);
        _bottonShadow.SetActive(true);
        StopTask(_loadingCor);
        _loadingCor = null;
    }

    protected virtual void GetLeaderboard() => Leaderboard.GetGlobal(OnDataLoaded);

    protected virtual void BuildScroll() => FillScroll(_leaderboardData!.Items.Select(row => new LeadersScrollItemData(row)));

    protected virtual void SetTimerLabel(TimeSpan timeRemaining) => _timerLabel.ShowTime(timeRemaining);

    protected void OnDataLoaded(Leaderboard data)
    {
        _leaderboardData = data;

        // On before the own row is filled, since the timer that filling starts runs on this object.
        SceneObject.SetActive(true);
        RefreshSelf();
        BuildScroll();
        AfterShown();
    }

    /// <summary>Clears the list and fills it with the loaded board's cells, from the top.</summary>
    protected void FillScroll(IEnumerable<LeadersScrollData> cells)
    {
        _scrollData.Clear();
        _scrollData.AddRange(cells);
        _scroller.ReloadData();
    }

    IEnumerator TurnLoadingIcon()
    {
        while (true)
        {
            _loadingIcon.Transform.Rotate(0, 0, LoadingIconTurn * Time.DeltaTime);
            yield return null;
        }
    }

    /// <summary>The player's own row from the loaded board, and the count down to the board's end.</summary>
    void RefreshSelf()
    {
        ShowSelf(_leaderboardData!);
        RestartTimer(_leaderboardData!);
    }

    void ShowSelf(Leaderboard board) =>
        _selfITem.RefreshSelf(_leaderboadType, Array.Find(board.Items, row => row.UsrId == User.Current.UsrId));

    void RestartTimer(Leaderboard board)
    {
        _timeLabelTimerCor?.Stop();

        // A page sent without an end time, as the global one is, has no end to count down to.
        if (!board.HasEnd || board.GetTimeRemaining() <= TimeSpan.Zero)
            return;

        _timerPlate.SetActive(true);
        _timeLabelTimerCor = StartTask(ReloadAtTheEnd(board));
    }

    IEnumerator ReloadAtTheEnd(Leaderboard board)
    {
        yield return Countdowns.Run(board.GetTimeRemaining, SetTimerLabel, beatAfterZero: false);

        // Everyone's board ends at the same moment, and they must not all ask at once.
        yield return Wait.Seconds(Rng.Range(5f, 10f));
        UI.GetWindow<LeaderboardWindow>().RefreshWindow();
        Refresh();
        User.LoadCurrent(callback: null);
    }

    void User_CurrentChanged(User previous)
    {
        // The row alone: the count down goes on as it was.
        if (_leaderboardData != null && User.Current.IsValid)
            ShowSelf(_leaderboardData);
    }
}
