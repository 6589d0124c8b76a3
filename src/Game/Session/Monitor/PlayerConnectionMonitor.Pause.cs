using System.Globalization;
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

    // The smallest date while the app is not paused.
    DateTime pauseDateTime = DateTime.MinValue;

    static float PauseRestartTimeout =>
        LocalConfig.PauseRestartTimeout >= 1 ? LocalConfig.PauseRestartTimeout : Balance?.PauseRestartTimeout ?? DefaultPauseRestartTimeout;

    protected override void OnApplicationPause(bool paused)
    {
        var now = Time.LocalNow;
        Log.Info(paused ? $"Paused: {now.Serialize()}" : $"Unpaused: {now.Serialize()}");
        if (paused)
            pauseDateTime = now;
        else if (!TryRestartAfterPause(now) && !SceneController.IsGameOver())
            CheckLocalPlayerActivity();
    }

    bool TryRestartAfterPause(DateTime now)
    {
        if (pauseDateTime == DateTime.MinValue)
            return false;

        // The pause is measured by the device's local date and time: a clock set back while the game slept measures no pause.
        double pausedSeconds = (now - pauseDateTime).TotalSeconds;
        // Cleared first as well: a second resume with no pause between must not restart again over the same one.
        pauseDateTime = DateTime.MinValue;

        // The screen is held awake during a purchase or a video, which are no absence.
        if (Screen.SleepTimeout == SleepTimeout.NeverSleep || pausedSeconds <= PauseRestartTimeout)
            return false;

        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Restarting after {pausedSeconds} seconds of inactivity"));
        StartupManager.SilentRestart();
        return true;
    }
}
