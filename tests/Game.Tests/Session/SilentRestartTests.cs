/*
 * Covers the three outcomes of StartupManager.SilentRestart: a reload of the player in the menus,
 * a return to the menu from a battle, and a full restart when start-up has not completed. Each
 * test sets StartupManager.IsStarted, clears the logs, makes the call and steps frames. The
 * outcome is read from events, the active window and scene, and the warnings logged since the
 * clearing.
 */
using Vornex.App.Startup;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Session;

// A long pause does the least that brings the game up to date: only a game that has not yet started is torn down.
public sealed class SilentRestartTests : MatchWorld
{
    /// <summary>
    /// These settings are static and would carry over into the next test, so they are reset here.
    /// </summary>
    public override void Dispose()
    {
        (StartupManager.IsStarted, Screen.SleepTimeout) = (false, SleepTimeout.SystemSetting);
        base.Dispose();
    }

    [Theory]
    [InlineData(SleepTimeout.SystemSetting, 1)]
    [InlineData(SleepTimeout.NeverSleep, 0)]
    public void In_the_menus_it_reloads_the_player_unless_the_screen_is_held_awake(SleepTimeout sleep, int reloads)
    {
        StartupManager.IsStarted = true;
        Screen.SleepTimeout = sleep;
        int loads = 0;
        // A reload is seen as a change of the current user, so counting the event counts the
        // reloads.
        Listen<Action<User>>(_ => loads++, handler => User.CurrentChanged += handler, handler => User.CurrentChanged -= handler);
        Logs.Clear();

        StartupManager.SilentRestart();
        Step(5);

        Assert.Equal(reloads, loads);
        Assert.DoesNotContain("Restart", Warnings());
    }

    [Fact]
    public void In_a_battle_it_leaves_for_the_menu_without_a_restart()
    {
        EnterRoom();
        Assert.True(Match.IsInGame);
        StartupManager.IsStarted = true;
        Logs.Clear();

        StartupManager.SilentRestart();
        // The window alone is not enough: the switch to it must also have ended before the scene
        // is checked.
        StepUntil(() => UI.ActiveWindow is MainWindow && !UI.Instance.IsSwitchingWindow, seconds: 10);

        Assert.Equal((false, StartupManager.EmptyScene), (Match.IsInGame, Scenes.ActiveName));
        Assert.True(StartupManager.IsStarted);
        Assert.DoesNotContain("Restart", Warnings());
    }

    [Fact]
    public void Before_any_start_up_has_completed_it_is_a_full_restart_a_frame_after_the_splash_has_come_up()
    {
        StartupManager.IsStarted = false;
        Logs.Clear();

        StartupManager.SilentRestart();
        // Taken before any frame runs, which separates the warning logged by the call itself from
        // the one that needs a frame.
        string[] atOnce = Warnings();
        Step();

        Assert.Equal(["Restart"], atOnce);
        Assert.Equal(["Restart", $"ProcessRestart, load {StartupManager.StartupScene} scene"], Warnings().Take(2));
    }

    string[] Warnings() => [.. Logs.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Text)];
}
