/*
 * Tries the controls in live battles and reads the tank's state to see what they did. Play goes
 * through three matches: one for firing, driving and the pause popup, which it then quits; one in
 * which it idles until the game removes the player; and a whole one that must still be rewarded
 * after both early exits. Fires and Drives are the probes that the checks share, expected true in
 * play and false where the popup should hold the input back.
 */
using Vornex.Engine.Networking;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Art.Icons;

namespace Vornex.Playtest;

sealed class BattleControlsVerb() : Verb("battle-controls", "Tries the keys, the pause popup and both ways of leaving a match early.")
{
    /// <summary>
    /// Looked up at each use, so that it follows Player.Local from one battle to the next.
    /// </summary>
    static Player Tank => Player.Local!;
    static Vector2 AheadOfTank => Screen.Size * 0.6f;

    protected override void Play(Run run)
    {
        run.StartAtMenu(Run.OpenEveryMode);
        run.BackToMenu();

        run.StartBattle(BattleType.TeamDeathMatch);
        run.Wait(0.5f);
        run.Report.Require("shortClickFires", Fires(run, () => ClickWithinOneFrame(run)), true);
        run.Report.Require("arrowsDrive", Drives(run, Key.Right), true);
        TryPause(run);
        Quit(run);

        run.StartBattle(BattleType.GrabResource);
        IdleUntilKicked(run);

        run.Report.Require("playsOnAfterwards", run.PlayMatch(BattleType.Football).Rewarded, true);
    }

    static void TryPause(Run run)
    {
        run.Tap(Key.Escape);
        var popup = run.WaitForWindow<PausePopup>();
        run.Shot("pause");
        run.Report.Require("drivesUnderPause", Drives(run, Key.A), false);
        // The gesture here is the click that closes the popup, which must not reach the battle as
        // a shot as well.
        run.Report.Require("resumeClickFires", Fires(run, () => Resume(run, popup)), false);

        run.Click(run.Find<Button>(button => ShowsIcon(button, Icons.Pause)));
        run.WaitForWindow<PausePopup>();
        run.Click(run.Find<Button>(button => ShowsIcon(button, Icons.Next), popup));
        Resume(run, popup);
        run.Shot("joystick");

        var stick = UI.GameWindow.FireJoystick.RectTransform.ScreenCenter;
        run.Report.Require("joystickFires", Fires(run, () => run.DragBetween(stick, stick + new Vector2(0, 60))), true);
        // The setting is static and would otherwise carry over into the battles that follow.
        LocalConfig.AimMode = AimMode.TapScreen;
    }

    static void Quit(Run run)
    {
        // Held from before the exit, because the check comes after the return to the menu, when
        // Current need no longer be this match.
        var stats = BattleStats.Current!;
        run.Tap(Key.Escape);
        run.Click(run.FindControl(Strings.PauseQuitMatch, run.WaitForWindow<PausePopup>()));
        run.WaitForWindow<MainWindow>();
        run.Report.Require("quitsUnpaid", stats is { IsMatchQuit: true, Reward: null } && !Network.IsInRoom, true);
        run.BackToMenu();
    }

    static void IdleUntilKicked(Run run)
    {
        var stats = BattleStats.Current!;
        // The warning has to show before the main menu does, so a removal without notice fails
        // here.
        run.WaitUntil(() => run.ShowsText(Strings.NoActivityMessageToKick), "the last warning", seconds: 120);
        run.Shot("idle");
        run.WaitForWindow<MainWindow>();
        run.Report.Require("kicked", stats.IsKick && !NetworkManager.IsMatchRunning, true);
        run.BackToMenu();
    }

    static void Resume(Run run, PausePopup popup)
    {
        run.Click(run.FindControl(Strings.PauseResumeMatch, popup));
        run.WaitForWindow<GameWindow>();
    }

    static bool ShowsIcon(Button button, Sprite icon) => button.GetComponentsInChildren<Image>().Exists(image => image.Sprite == icon);

    /// <summary>
    /// Press and release are queued with no wait between them, so that both fall into the same
    /// frame.
    /// </summary>
    static void ClickWithinOneFrame(Run run)
    {
        InputQueue.MoveMouse(AheadOfTank);
        InputQueue.Press(MouseButton.Left);
        InputQueue.Release(MouseButton.Left);
        run.Tap(Key.W);
    }

    /// <summary>
    /// Begins with a full magazine, because a partly loaded one would already satisfy the last
    /// condition without a shot. With 3 of 3 bursts loaded, the count must drop to 2 or fewer
    /// within 0.3 seconds of the gesture.
    /// </summary>
    static bool Fires(Run run, Action gesture)
    {
        run.WaitUntil(() => Tank.IsAlive && Tank.LoadedBurstCount == Tank.TurretConfig.TotalBurstCount, "a full magazine");
        gesture();
        return run.TryWaitUntil(() => Tank.LoadedBurstCount < Tank.TurretConfig.TotalBurstCount, 0.3f);
    }

    /// <summary>
    /// Holds the key for 0.4 seconds and compares positions; a shift of half a unit or less does
    /// not count as driving.
    /// </summary>
    static bool Drives(Run run, Key key)
    {
        var start = Tank.Transform.Position;
        InputQueue.Press(key);
        run.Wait(0.4f);
        InputQueue.Release(key);
        run.Step(2);
        return Vector3.Distance(start, Tank.Transform.Position) > 0.5f;
    }
}
