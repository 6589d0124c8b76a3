/*
 * Checks when a return from pause restarts the game. The pause is simulated by moving the wall
 * clock between two SetPaused calls, and the outcome is read from the log.
 */
using Vornex.Engine;
using Vornex.Engine.Device;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Session;

public sealed class PauseTests : MatchWorld
{
    /// <summary>
    /// The limit itself does not restart: 30 seconds pass, 31 do not. A clock set back gives a
    /// negative span, which counts as no pause.
    /// </summary>
    [Theory]
    [InlineData(31, true)]
    [InlineData(30, false)]
    [InlineData(-31, false)]
    [InlineData(-30, false)]
    [InlineData(-3600, false)]
    public void A_pause_longer_than_the_limit_by_the_local_clock_restarts_and_a_clock_set_back_measures_none(int seconds, bool restarts)
    {
        LocalConfig.PauseRestartTimeout = 30;
        World.SetPaused(true);
        Clock.SkipWallTime(TimeSpan.FromSeconds(seconds));
        World.SetPaused(false);

        Assert.Equal(restarts ? [$"Restarting after {seconds} seconds of inactivity"] : [], RestartLines());
    }

    [Fact]
    public void A_pause_while_the_screen_is_held_awake_never_restarts()
    {
        LocalConfig.PauseRestartTimeout = 30;
        Screen.SleepTimeout = SleepTimeout.NeverSleep;
        World.SetPaused(true);
        Clock.SkipWallTime(TimeSpan.FromSeconds(40));
        World.SetPaused(false);
        // Put back before the assertion, so a failure cannot leave the static setting changed.
        Screen.SleepTimeout = SleepTimeout.SystemSetting;
        Assert.Empty(RestartLines());
    }

    string[] RestartLines() =>
        [.. Logs.Select(entry => entry.Text).Where(line => line.StartsWith("Restarting after", StringComparison.Ordinal))];
}
