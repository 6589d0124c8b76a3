/*
 * Takes the game to the main menu, measures that start, then restarts it over and over to see
 * whether objects pile up. An optional StartTrace follows the first start alone, and the times are
 * reported only when there is a window. RestartAndCountObjects then runs once per restart, and the
 * last count is compared with the first.
 */
using System.CommandLine;
using System.Diagnostics;
using Vornex.App.Startup;
using Vornex.Engine.Objects;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

sealed class StartVerb() : Verb("start", "Starts the game as far as the main menu, then restarts it, ten times unless told otherwise.")
{
    static readonly Option<int> Restarts = new("--restarts") { Description = "How many times to restart.", DefaultValueFactory = _ => 10 };

    static readonly Option<bool> TraceStart = new("--trace-start")
    {
        Description = "Print when each step of the first start began, in milliseconds from the start of the process.",
    };

    protected override Option[] Options => [Restarts, TraceStart];

    protected override void Play(Run run)
    {
        // Without --trace-start this is null, which using accepts, and each Mark below is skipped.
        using (var trace = run.Get(TraceStart) ? new StartTrace() : null)
        {
            // With a window the time to the menu is a player's, so the clock is the real one.
            run.StartDevice(options => run.HasWindow ? options with { Clock = TimeProvider.System } : options);
            trace?.Mark("device started");
            // Runs on a pool thread, so this mark may fall anywhere among the others.
            _ = run.Host.Server.Listening.ContinueWith(_ => trace?.Mark("server listening"), TaskScheduler.Default);
            run.Host.ConnectServer();
            trace?.Mark("server connected");
            LocalConfig.SetAllTutorialsState(isCompleted: true);
            run.Host.StartGame();
            run.WaitForMenu();
            run.WaitForWindow<MainWindow>();
            trace?.Mark("menu open");
            if (trace != null)
                Console.Error.WriteLine(string.Join('\n', trace.Marks));
        }

        if (run.HasWindow)
        {
            using var process = Process.GetCurrentProcess();
            run.Report["menuMs"] = Math.Round((DateTime.Now - process.StartTime).TotalMilliseconds);

            // The processor time of all its threads, the server's among them, which a busy machine moves less than the wall clock.
            run.Report["menuCpuMs"] = Math.Round(process.TotalProcessorTime.TotalMilliseconds);
        }
        run.Shot("menu");

        int restarts = run.Get(Restarts);
        // Building the array runs the lazy query, so the restarts happen here, in order.
        int[] objects = [.. Enumerable.Range(0, restarts).Select(_ => RestartAndCountObjects(run))];
        run.Report["restarts"] = restarts;
        // With no restarts there is no count to index. With one, the first and last are the same
        // and the leak is 0.
        if (objects.Length == 0)
            return;

        run.Report["objects"] = objects[0];
        // Counts of 500, 503 and 506 give 6, where 0 is required. The baseline is taken after the
        // first restart, so what that one adds is not counted.
        run.Report.Require("objectsLeaked", objects[^1] - objects[0], 0);
    }

    static int RestartAndCountObjects(Run run)
    {
        StartupManager.Restart();
        // The old menu may still be up right after the call, so the restart must be seen to begin
        // before a menu is awaited.
        run.WaitUntil(() => !StartupManager.IsStarted, "the restart to begin");
        run.WaitForMenu();
        // A window built later would add its objects to some counts and not to others.
        run.WaitUntil(() => UI.Instance.HasBuiltAllWindows, "every window to be built");
        run.Wait(0.5f);
        return Scenes.CountObjects();
    }
}
