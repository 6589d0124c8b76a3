using Vornex.App.Audio;
using Vornex.App.Scene;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Vornex.Model.Account;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Leagues;

namespace Vornex.Ui.Framework.Menu.Bars;

// The window manager runs these: they hold the input, and the window that holds the bar may be switched off meanwhile.
public sealed partial class UIUserInfo
{
    const float GlowScale = 40;

    FrameTask? _expEffectCor, _trophiesEffectCor, _leagueUpCor;

    static IEnumerator WindowsAtRest => Wait.Until(() => !UI.Instance.IsSwitchingWindow);

    public void PlayTrophiesEffect()
    {
        _trophiesEffectCor?.Stop();
        _trophiesEffectCor = UI.Instance.StartTask(PlayTrophiesEffectCor());
    }

    public void PlayExpEffect(int expCount, bool isLvlUp, Action? prepare = null, Action? callback = null)
    {
        prepare?.Invoke();
        SwitchOn();
        _expEffectCor?.Stop();
        _expEffectCor = UI.Instance.StartTask(ExpEffectCor(expCount, isLvlUp, callback));
    }

    public void LeagueUpEffect(float delay) => _leagueUpCor = UI.Instance.StartTask(LeagueUpEffectCor(delay));

    static void Replay(Tween pulse)
    {
        pulse.SetOpen(false);
        pulse.Play();
    }

    IEnumerator PlayTrophiesEffectCor()
    {
        // The flight aims at the trophy count, which is still sliding in while the menu comes in.
        yield return WindowsAtRest;
        _leagueTrophiesEffect.Launch(_trophiesTarget.Transform);
        yield return Wait.Seconds(0.4f);

        AudioManager.Play2D(SoundType.CoinsEffect);
        yield return Wait.Seconds(1.5f);

        LocalConfig.SetLastRewardItemCount(ItemType.Trophy, User.Current.Trophies);
        _leagueTrophiesEffect.SceneObject.SetActive(false);
    }

    IEnumerator ExpEffectCor(int expCount, bool isLvlUp, Action? callback)
    {
        EventSystemHolder.IsInputEnabled = !isLvlUp;
        // A flight that a stopped count left in the air goes before the new one sets out.
        _expEffect.SceneObject.SetActive(false);
        yield return Wait.EndOfFrame;

        var (exp, level) = (User.Current.Exp, User.Current.Level);
        int startLevel = isLvlUp ? level - 1 : level;
        // The max-level text shows only at the top level, not for a count that ends at no experience, as the first level may.
        ShowExp(exp - expCount, startLevel);
        _levelLabel.SetNumber(startLevel);
        // One icon a point of experience; the flight emits a dozen, and the store is reserved to this size, so a grant of
        // thousands is held to a hundred.
        _expEffect.Particles.MaxParticles = Mathf.Clamp(expCount, 0, 100);
        _expEffect.Launch(_levelLabel.Transform);
        yield return Wait.Seconds(0.4f);

        AudioManager.Play2D(SoundType.CoinsEffect);
        yield return Wait.Seconds(0.85f);
        _countedExp = 0;
        yield return CountExp(exp - expCount, isLvlUp ? UserProgress.Data.GetNextLevelExp(startLevel) : exp, startLevel);
        if (isLvlUp)
            yield return CountNewLevel(exp, level);

        ShowExp(User.Current.Exp, User.Current.Level);
        yield return WindowsAtRest;
        FinishExpEffect(isLvlUp, callback);
    }

    IEnumerator CountNewLevel(int exp, int level)
    {
        Replay(_lvlUpTween);
        _levelLabel.SetNumber(level);
        if (UserProgress.Data.GetNextLevelExp(level) > 0)
            yield return CountExp(0, exp, level);
    }

    // The value of the count's last frame, kept across a new level: the drop back to nothing pulses like any other step.
    int _countedExp;

    IEnumerator CountExp(int from, int to, int level) => Timed.Over(1, t =>
    {
        int value = (int)Mathf.Lerp(from, to, t);
        if (value != _countedExp && _countedExp != 0)
            Array.ForEach(_expEffectTweens, Replay);

        ShowExp(_countedExp = value, level);
    });

    void FinishExpEffect(bool isLvlUp, Action? callback)
    {
        UI.GetWindow<MainWindow>().ForceInputBlock = false;
        // A promotion's glow that has not yet opened the leagues screen keeps the input, or a screen opened meanwhile would lie under it.
        EventSystemHolder.IsInputEnabled = _leagueUpCor is null or { IsDone: true } || needResetTankPlaceHolder;
        if (isLvlUp)
            LevelUpPopup.ShowReward(callback, checkForRateUs: true);
        else
            callback?.Invoke();

        SwitchOff();
        _expEffect.SceneObject.SetActive(false);
    }

    IEnumerator LeagueUpEffectCor(float delay)
    {
        _leagueUpGlowGroup.SceneObject.SetActive(true);
        ShowGlow(0);
        yield return Wait.Seconds(delay);

        AudioManager.Play2D(SoundType.NewLeague);
        yield return Timed.Over(1, ShowGlow);
        yield return WindowsAtRest;

        needResetTankPlaceHolder = true;
        UI.ShowWindow<LeaguesWindow>();
        yield return Wait.Until(() => UI.ActiveWindow is LeaguesWindow || !UI.Instance.IsSwitchingWindow);
        yield return Timed.Over(1, t => ShowGlow(1 - t));

        _leagueUpGlowGroup.SceneObject.SetActive(false);
        LocalConfig.SetLastRewardItemCount(ItemType.League, User.Current.League);
    }

    void ShowGlow(float strength) =>
        (_leagueUpGlowGroup.Transform.LocalScale, _leagueUpGlowGroup.Alpha) = (Vector3.One * GlowScale * strength, strength);
}
