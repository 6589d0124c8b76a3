using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Input;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

/// <summary>
/// Looks for the way back to the main menu as a player would: the back key, a popup's close or back button, and in a battle the
/// pause popup's quit. A battle that offers its quit counts as a way home without being left, unless asked to leave. Before the
/// first battle has been won there is no menu, and the way goes on through the battle: it is open when the battle takes input.
/// </summary>
sealed class WayHome(Run run, Action<string> say)
{
    const float PressEvery = 1;

    static readonly Sprite[] CloseIcons = [Icons.Close, Icons.Back];

    // What a player presses on a panel that the back key leaves alone; the battle button is the way on from the first battle's end.
    // The level-up popup leaves the back key alone, and its one button takes the reward.
    static string[] WaysOn => UI.ActiveWindow is GameWindow
        ? [Strings.CommonNo, Strings.CommonOk, Strings.ContinueButton, Strings.RetryButton, Strings.BattleButton]
        : [Strings.CommonNo, Strings.CommonOk, Strings.ContinueButton, Strings.RetryButton, Strings.LevelUpTakeReward];

    static bool IsAtMenu => UI.Instance != null && UI.ActiveWindow is MainWindow or GameWindow && !UI.Instance.IsSwitchingWindow
        && LockWatch.Blocker() is null && (UI.ActiveWindow is MainWindow || TutorialBasicController.NeedBasicTutorial);

    /// <param name="where">Where it was when the time ran out.</param>
    public bool TryFollow(float seconds, bool leaveBattle, out string where)
    {
        double deadline = Time.PreciseRealTime + seconds;
        if (UI.Instance != null && UI.ActiveWindow is GameWindow && !leaveBattle && TryOfferQuit())
        {
            where = "";
            return true;
        }

        for (int presses = 0; Time.PreciseRealTime < deadline; presses++)
        {
            if (IsAtMenu)
            {
                DeclineToQuit();
                where = "";
                return true;
            }

            TakeOneStep(presses);
            run.TryWaitUntil(() => IsAtMenu, PressEvery);
        }

        where = $"{(UI.Instance == null ? "no interface" : UI.ActiveWindow?.GetType().Name ?? "no window")}"
            + $" ({LockWatch.Blocker() ?? "input open"})";
        return false;
    }

    // Escape first; where it changes nothing, the visible way out, or a tap on what fills the middle, as a chest's show takes it.
    void TakeOneStep(int presses)
    {
        if (UI.Instance != null && UI.ActiveWindow is PausePopup && TryClick(Strings.PauseQuitMatch))
            return;
        if (UI.Instance != null && UI.ActiveWindow is ResultWindow2 && TryClick(Strings.ContinueButton))
            return;
        if (presses % 3 == 1 && (TryFollowTutorial() || TryClickCloseButton() || Array.Exists(WaysOn, TryClick)))
            return;
        if (presses % 3 != 0 && TryTapMiddle())
            return;

        Tap(Key.Escape);
    }

    bool TryTapMiddle()
    {
        var middle = Screen.Size / 2;
        if (EventSystem.TargetAt(middle)?.GetComponentInParent<Selectable>() is not { IsUsable: true } control)
            return false;

        say($"on the way home taps the middle, on {control.Transform.Path}");
        run.ClickAt(middle);
        return true;
    }

    bool TryOfferQuit()
    {
        Tap(Key.Escape);
        if (!run.TryWaitUntil(() => UI.ActiveWindow is PausePopup && !UI.Instance.IsSwitchingWindow
            && Shown(Strings.PauseQuitMatch) is { } quit && Run.PointOn(quit) is not null, 5))
            return false;

        return TryClick(Strings.PauseResumeMatch) || Tap(Key.Escape);
    }

    void DeclineToQuit()
    {
        if (UIMessageOverlay.IsShown && run.ShowsText(Strings.ApplicationQuitConfirm))
            TryClick(Strings.CommonNo);
    }

    bool TryFollowTutorial() =>
        TutorialMessageUI.Instance is { IsPopup: true } hint && TutorialMessageUI.IsShown && Run.PointOn(hint.ContinueButton) is not null
            ? Press(hint.ContinueButton)
            : TutorialUIController.Hand is { Target: { } target } && Run.PointOn(target) is not null && Press(target);

    bool TryClickCloseButton()
    {
        var close = run.Shown<Button>().LastOrDefault(button => Run.PointOn(button) is not null
            && run.Shown<Image>(button).Exists(image => CloseIcons.Contains(image.Sprite)));
        return close != null && Press(close);
    }

    bool TryClick(string caption) => Shown(caption) is { } control && Run.PointOn(control) is not null && Press(control);

    Selectable? Shown(string caption) => run.Shown<Selectable>().LastOrDefault(control => control.IsUsable
        && control.GetComponentsInChildren<Label>().Exists(label => label.Text.Equals(caption, StringComparison.OrdinalIgnoreCase)));

    bool Press(HierarchyObject control)
    {
        say($"on the way home presses {control.RectTransform.Transform.Path}");
        run.ClickAt(Run.PointOn(control)!.Value);
        return true;
    }

    bool Tap(Key key)
    {
        say($"on the way home taps {key}");
        run.Tap(key);
        return true;
    }
}
