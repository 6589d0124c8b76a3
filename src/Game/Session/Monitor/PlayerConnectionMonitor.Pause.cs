using Vornex.App.Startup;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation;
using Vornex.Model.Settings;

namespace Vornex.Session.Monitor;

public sealed partial class PlayerConnectionMonitor
{
    const int DefaultPauseRestartTimeout = 30;

    DateTime? pauseDateTime;

    static float PauseRestartTimeout =>
        LocalConfig.PauseRestartTimeout >= 1 ? LocalConfig.PauseRestartTimeout : Balance?.PauseRestartTimeout ?? DefaultPauseRestartTimeout;

    protected override void OnApplicationPause(bool paused)
    {
        // The pause is measured by the device's local date and time, by its length either way: a clock set back an hour while
        // the game slept has been away as long as one set forward.
        var now = Time.LocalNow;
        Log.Info(paused ? $"Paused: {now.Serialize()}" : $"Unpaused: {now.Serialize()}");
        if (paused)
            pauseDateTime = now;
        else
            Resume(Math.Abs((now - (pauseDateTime ?? now)).TotalSeconds));
    }

    void Resume(double pausedSeconds)
    {
        pauseDateTime = null;

        // The screen is held awake during a purchase or a video, which are no absence.
        if (Screen.SleepTimeout != SleepTimeout.NeverSleep && pausedSeconds > PauseRestartTimeout)
        {
            Log.Info($"Restarting after {pausedSeconds} seconds of inactivity");
            StartupManager.SilentRestart();
        }
        else if (!SceneController.IsGameOver())
        {
            CheckLocalPlayerActivity();
        }
    }
}
