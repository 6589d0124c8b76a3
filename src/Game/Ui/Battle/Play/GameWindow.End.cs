using Vornex.App.Audio;
using Vornex.App.Startup;
using Vornex.Battle.Arena.Assets;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Play;

public sealed partial class GameWindow
{
    /// <summary>Raised when the basic tutorial's battle has ended.</summary>
    public static event Action ShowTutorialEndUI = delegate { };

    SceneObject _tutorialEndGroup = null!;
    readonly List<Tween> _tutorialTweens = [];
    Button _tutorialBattleButton = null!;
    SceneObject _battleEndGroup = null!;
    Label _battleEndTitle = null!, _battleEndTitleShadow = null!;
    FrameTask? _gameOverCoroutine;

    bool IsOver => _gameOverCoroutine != null;

    public void ShowBattleEnd()
    {
        var mode = _battleType == BattleType.TutorialSecondary ? BattleType.TeamDeathMatch : _battleType;
        _battleEndTitle.Text = _battleEndTitleShadow.Text = mode.GetBattleEndTitle();
        _battleEndGroup.SetActive(true);

        // The end's banner takes the middle of the screen, where its title would lie over the texts of the others: the banner of
        // the goal that ended the match, whose game over comes here before the goal's banner has started, gives way to it; so
        // does the countdown's number, which the end stopped where it stood, half faded, when the match ended before its time.
        _goalScore.SceneObject.SetActive(false);
        _countDownLabel.SceneObject.SetActive(false);
    }

    public void HideBattleEnd() => _battleEndGroup.SetActive(false);

    public void ShowTutorialEnd()
    {
        LocalConfig.IsTutorialBasicCompleted = true;
        LocalConfig.Save();

        _tutorialTweens.ForEach(tween => tween.SetOpen(false));
        _tutorialEndGroup.SetActive(true);
        _tutorialTweens.ForEach(tween => tween.Play());
    }

    static void OnTutorialBattleClicled()
    {
        AudioManager.Play2D(SoundType.Click);
        UI.ProcessQuitMatch(isUnloadScene: true, needShowLoading: true, () =>
        {
            AssetsManager.GetInstance();
            StartupManager.InitCommonSingletons();
            MatchMakingWindow.Show(BattleSlotEntry.GetDefault(BattleType.TutorialSecondary), -1, null);
        });
    }

    void ResetEnd()
    {
        // The controls read a game-over task as the match's end, so an earlier battle's finished task must not lock this one's.
        _gameOverCoroutine = null;
        _tutorialEndGroup.SetActive(false);
        HideBattleEnd();
    }

    void NetworkManager_GameOver(BattleType type, int winnerTeamIndex)
    {
        // The pause popup, which this build opens from the battle, would otherwise stay over the end banner and the result.
        UI.PausePopup.Close();
        TutorialMessageUI.HideTutorialMessage(0, false);
        HideKilledState(instantly: true);
        ToggleControls(false);
        _gameOverCoroutine = StartTask(GameOverCoroutine());
    }

    void NetworkManager_BattleStatsReady(BattleStats stats)
    {
        if (!stats.IsMatchQuit)
            StartTask(ShowResultCoroutine(stats));
    }

    IEnumerator GameOverCoroutine()
    {
        if (NetworkManager.Instance.BattleType == BattleType.Football)
            yield return WaitForGoalBanner();

        yield return Wait.Seconds(0.3f);
        if (NetworkManager.Instance.BattleType == BattleType.TutorialBasic)
            ShowTutorialEndUI();
        else
            ShowBattleEnd();

        yield return Wait.Seconds(1.5f);
    }

    IEnumerator WaitForGoalBanner()
    {
        // A golden goal ends the match before its banner has started.
        if (NetworkManager.Instance.IsOvertime)
            yield return Wait.Seconds(0.5f);

        while (_goalScore.IsPlaying)
            yield return Wait.Seconds(0.2f);
    }

    IEnumerator ShowResultCoroutine(BattleStats stats)
    {
        yield return _gameOverCoroutine;
        if (stats.Type == BattleType.TutorialBasic)
            ShowTutorialEnd();
        else
            ResultWindow2.Show(stats);
    }
}
