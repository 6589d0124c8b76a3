/*
 * Drives the card that leads to the next wins or best-player chest. Refresh reads the score and
 * shows one of three looks: a countdown while no chest is to be had, a progress bar, or the ready
 * chest. It then starts the timer task, or the counting effect if the score has passed the saved
 * one. OnHidden stops both tasks, and Refresh calls it first so that two never run together. A
 * click opens the preview or asks the backend for the chest, whose reward goes on to the main
 * window.
 */
using Vornex.App.Audio;
using Vornex.Backend;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Rewards;

public enum UIChestScoreType { Mvp = 0, Wins = 1 }

/// <summary>The way to the next wins chest or best-player chest.</summary>
public sealed partial class UIChestScore : Component
{
    UIChestScoreType _scoreChestType;
    ChestScore? _chestScore;
    int _maxChestScore;
    [NotCopied] FrameTask? _timerCor;
    readonly float _durationEffect = 0.3f;
    /// <summary>
    /// -1 means that nothing has been shown yet, and the first Refresh then takes the current score
    /// without counting up to it.
    /// </summary>
    int _savedChestScoreValue = -1;
    [NotCopied] FrameTask? _effectCor;

    bool IsWins => _scoreChestType == UIChestScoreType.Wins;
    ChestType ChestType => IsWins ? UserProgress.Data.WinChestType : UserProgress.Data.MvpChestType;

    /// <summary>The score that the menu showed last, or -1.</summary>
    public int GetSavedChestScoreValue() => _savedChestScoreValue;

    public void Refresh()
    {
        OnHidden();
        var score = _chestScore = IsWins ? ChestScore.Win : ChestScore.Mvp;
        _maxChestScore = IsWins ? UserProgress.Data.WinChestScore : UserProgress.Data.MvpChestScore;
        if (_savedChestScoreValue == -1)
            _savedChestScoreValue = score.Value;

        // Waiting wins over a full score. With a goal of 5, a score of 5 and no chest gives the
        // countdown; with one chest, 5 gives the ready look and 3 gives the bar.
        bool isWaiting = score.ChestCount < 1, isFull = !isWaiting && score.Value >= _maxChestScore;
        _chestIcon.Sprite = IconManager.GetIcon(Chest.Get(ChestType)!.Icon);
        // Greying the icon while no chest is to be had stands for tinting it `_grayColor` rather than `_defaultColor`.
        _chestIcon.IsGrey = isWaiting;
        _chestScoreIconWins.SceneObject.SetActive(IsWins);
        _chestScoreIconMvp.SceneObject.SetActive(!IsWins);
        _timerGroup.SetActive(isWaiting);
        _progressBarGroup.SetActive(!isWaiting && !isFull);
        _tapToOpenLabel.SetActive(isFull);
        // The rays stay off if the refresh happens while another window is active, though the rest
        // of the ready look is drawn.
        _openFX.SetActive(isFull && UI.ActiveWindow is MainWindow);
        _animation.Enabled = isFull;
        ShowScore(score.Value);
        if (isWaiting)
        {
            // A panel refreshed while inactive starts no timer, so it needs another Refresh once
            // it is on screen.
            if (SceneObject.ActiveInHierarchy)
                _timerCor = StartTask(TimerCoroutine(score));
        }
        else if (TakeTutorialWin() | score.Value > _savedChestScoreValue)
        {
            // A hidden panel moves on too, so that it never later counts up what it did not show.
            if (SceneObject.ActiveInHierarchy)
                PlayEffect(_savedChestScoreValue);
            _savedChestScoreValue = score.Value;
        }
    }

    /// <summary>
    /// An effect stopped halfway never reaches its own last step, so the particles are switched off
    /// here, and the icon's scale is put back in case the pulse left it enlarged.
    /// </summary>
    public void OnHidden()
    {
        HideEffects();
        _effect.SceneObject.SetActive(false);
        _animation.Enabled = false;
        _chestIcon.Transform.LocalScale = Vector3.One;
        StopTask(_timerCor);
        StopTask(_effectCor);
    }

    public void HideEffects() => _openFX.SetActive(false);
    public void PlayEffect(int prevValue) => _effectCor = StartTask(PlayEffectCor(prevValue));

    protected override void Start() => _btnGet.Clicked += OnClicked;

    /// <summary>True once, for the first win, which came before the panel had ever been shown.</summary>
    bool TakeTutorialWin()
    {
        // Needs a saved score above zero. On the first Refresh the saved score equals the current
        // one, so only this check can start the effect then; the stored flag keeps it from
        // happening twice.
        if (!IsWins || !TutorialSecondaryController.IsCompletedSecondary1 || _savedChestScoreValue <= 0
            || LocalConfig.IsTutorialWinsRewardTaken)
            return false;

        return LocalConfig.IsTutorialWinsRewardTaken = true;
    }

    /// <summary>
    /// Takes a float so that the bar can glide between whole scores while the label rounds down:
    /// 2.5 of 5 fills half the bar and reads "2/5".
    /// </summary>
    void ShowScore(float value)
    {
        _progressBarSlider.Value = value / _maxChestScore;
        _progressBarLabel.Format($"{(int)value}/{_maxChestScore}");
    }

    /// <summary>
    /// Lasts about 1.6 seconds: 0.4 until the sound, 0.9 more until the bar moves, then 0.3 of
    /// counting. The old score comes in as an argument because Refresh overwrites the saved one
    /// right after starting this.
    /// </summary>
    IEnumerator PlayEffectCor(int prevScoreValue)
    {
        ShowScore(prevScoreValue);
        _effect.Launch(_chestIcon.Transform);
        yield return Wait.Seconds(0.4f);

        AudioManager.Play2D(SoundType.CoinsEffect);
        yield return Wait.Seconds(0.9f);
        yield return Timed.Over(_durationEffect, t => ShowScore(Mathf.Lerp(prevScoreValue, _chestScore!.Value, t)));
        _effect.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The loop tests the time read before the wait. With 0.4 seconds left it goes round once more,
    /// shows the run-out clock for a second, and only then refreshes the card.
    /// </summary>
    IEnumerator TimerCoroutine(ChestScore score)
    {
        TimeSpan remaining;
        do
        {
            remaining = score.NextChestRemaining;
            _timerLabel.Text = UIHangarChestItem.Clock(remaining);
            yield return Wait.Seconds(1);
        }
        while (remaining > TimeSpan.Zero);

        Refresh();
    }

    void OnClicked()
    {
        if (_chestScore == null)
            return;

        AudioManager.Play2D(SoundType.Click);
        // With a goal of 5, a score of 4 opens the preview and a score of 5 asks for the chest.
        if (_chestScore.Value < _maxChestScore)
            ChestPreviewPopup.Show(_chestScore, ChestType);
        else if (IsWins)
            PHPNetwork.Instance.TakeWinChest(OnRewardTaken);
        else
            PHPNetwork.Instance.TakeMvpChest(OnRewardTaken);
    }

    void OnRewardTaken(Reward? reward)
    {
        if (reward == null)
            return;

        // Zero rather than -1, so that points earned after this chest are counted up from an empty
        // bar instead of being taken over silently.
        _savedChestScoreValue = 0;
        MainWindow.ShowChestReward(this, reward);
    }
}
