using Vornex.App.Audio;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Results;

/// <summary>The screen after a battle: who won, how everyone did, and what the player earned.</summary>
public sealed partial class ResultWindow2 : Window
{
    Button _continueButton = null!;
    readonly float _timeToWaitPlayersAnim = 1.7f, _timeBetweenPlayerPairAnim = 0.3f;
    BattleStats _stats = null!;
    FrameTask? _tweenPlayersCor;

    public override bool IsPopup => false;
    public override bool IsClearWindowStack => true;
    public override bool HoldsTopCentre => true;
    public override bool NeedReverseTweens => false;

    bool IsRoyale => _stats.Type == BattleType.BattleRoyale;

    /// <summary>Reads the tanks while they still exist, leaves the match, and then opens.</summary>
    public static void Show(BattleStats stats)
    {
        var window = UI.GetWindow<ResultWindow2>();
        window._stats = stats;
        window.RefreshPlayers();
        AudioManager.Instance.PlayMain(stats.IsWin() ? SoundType.VictoryMusic : SoundType.DefeatMusic);
        UI.ProcessQuitMatch(isUnloadScene: true, needShowLoading: false, () => UI.ShowWindow(window));
    }

    public override void Refresh()
    {
        base.Refresh();
        RefreshHeader();
        RefreshStatIcons();
        RefreshRewards();

        // Only the reveal starts over; the counters of an earlier refresh run on to their figures meanwhile.
        StopTask(_tweenPlayersCor);
        _tweenPlayersCor = StartTask(TweenPlayersCor());
    }

    protected override void Start()
    {
        base.Start();
        _continueButton.Clicked += OnContinueClick;
    }

    public override bool Preload()
    {
        _chestFx.SetActive(false);
        _bestPlayerRewardInfo.SceneObject.SetActive(false);
        return base.Preload();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        StopAllTasks();
        _confetti.SceneObject.SetActive(false);
        _chestGroup.SetActive(false);
        _chestFx.SetActive(false);
        ClearPlayers();
    }

    static void OnContinueClick()
    {
        AudioManager.Play2D(SoundType.Click);
        UI.ShowWindow<MainWindow>();
    }

    IEnumerator TweenPlayersCor()
    {
        yield return Wait.Seconds(_timeToWaitPlayersAnim);
        if (IsRoyale)
            _brPlayer.TweenIn();
        else
            yield return RevealTeams();

        // The menu's counter has not yet shown the medal that this battle earned.
        int shownMedals = UI.GetWindow<MainWindow>().MvpChestScore.GetSavedChestScoreValue();
        if (shownMedals != -1 && ChestScore.Mvp.Value > shownMedals)
            _bestPlayerRewardInfo.Show(_stats.Type, null);
    }
}
