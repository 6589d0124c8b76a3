/*
 * Checks that the measured startup time is the same after a restart as at the first start. A
 * helper runs one start and reads its duration, and the test calls it twice with time passing
 * between.
 */
using Vornex.App.Startup;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;

namespace Vornex.Game.Tests.Shell;

public sealed class StartupDurationTests : ShellWorld
{
    static float DurationAtStart()
    {
        StartupManager.AddToScene();
        var manager = Scenes.Find<StartupManager>()!;
        StartupManager.SetCustomCodeTime(Time.Now);
        float seconds = StartupManager.StartupSeconds;
        // Removed at once, so the next call starts with a manager of its own.
        EngineObject.DestroyImmediate(manager.SceneObject);
        return seconds;
    }

    [Fact]
    public void A_restart_counts_the_time_before_the_process_first_started_and_not_the_time_before_the_restart()
    {
        // The world's clock has not moved yet, so the first manager comes at real time 0.
        float first = DurationAtStart();
        StepSeconds(3);
        float afterRestart = DurationAtStart();

        Assert.Equal(first, afterRestart);
    }
}
