using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Testing;

using Web = Web.Web;

/// <summary>A fresh world on a stepped clock and a temporary data folder. Derive a test class from it, or make one.</summary>
public class TestWorld : IDisposable
{
    public TestWorld()
    {
        Log.Logged += Logs.Add;
        Screen.Resize(1280, 720);
        Start();
    }

    public SteppedClock Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vornex-test-").FullName;
    public List<LogEntry> Logs { get; } = [];
    public List<string> Errors => [.. Logs.Where(entry => entry.IsFailure).Select(entry => entry.Text)];

    public static T Spawn<T>() where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Web.WaitForReplies();
            Clock.Advance(SteppedClock.Frame);
            World.Step();
        }
    }

    /// <summary>Starts the world's random source again from a seed, so that a test can know the draws to come.</summary>
    public static void Reseed(int seed) => Rng.Seed(seed);

    public void StepSeconds(float seconds) => Step(Mathf.CeilToInt(seconds * 60f));

    public void StepUntil(Func<bool> condition, float seconds = 30f)
    {
        for (float deadline = Time.RealTime + seconds; !condition(); Step())
        {
            if (Time.RealTime > deadline)
                throw new TimeoutException($"Still waiting after {seconds} seconds. Errors: {string.Join(" | ", Logs.Where(entry => entry.IsFailure))}");
        }
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Relaunch()
    {
        World.Stop();
        Start();
    }

    public virtual void Dispose()
    {
        World.Stop();
        Log.Logged -= Logs.Add;
        Directory.Delete(DataFolder, recursive: true);
    }

    void Start() => World.Start(new WorldOptions(DataFolder, Clock, Seed: 1));
}
