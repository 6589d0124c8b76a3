namespace Vornex.Engine;

/// <param name="DataFolder">Where everything that this device stores lives.</param>
/// <param name="Clock">The system's clock, or a <see cref="SteppedClock"/> that the caller moves before each frame.</param>
/// <param name="Seed">Makes <see cref="Rng"/> repeat.</param>
public sealed record WorldOptions(string DataFolder, TimeProvider Clock, int? Seed = null);

/// <summary>The process's one world, and the order of its frame. It knows no window: the host draws between steps.</summary>
public static class World
{
    static int _mainThread;

    public static bool IsPaused { get; private set; }
    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThread;

    internal static bool IsInFrame { get; private set; }

    /// <summary>Begins an empty world on the calling thread.</summary>
    public static void Start(WorldOptions options)
    {
        _mainThread = Environment.CurrentManagedThreadId;
        IsPaused = false;
        Time.Start(options.Clock);
        Rng.Seed(options.Seed);
        Application.Start(options.DataFolder);
        Preferences.Load(Application.PersistentDataPath);
    }

    public static void Step()
    {
        IsInFrame = true;
        Time.BeginFrame();

        ReceiveFromOutside();
        while (Time.TryBeginPhysicsStep())
            StepPhysics();

        Physics.Interpolate();
        Update();
        LateUpdate();
        EndFrame();

        IsInFrame = false;
    }

    /// <summary>Tells the components. The host steps no frame during a pause.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        AudioMixer.IsPaused = paused;
        Component.AnnouncePause(paused);
        if (paused)
            Preferences.Save();
    }

    /// <summary>Runs the quit hooks, destroys everything and saves the preferences.</summary>
    public static void Stop()
    {
        Component.AnnounceQuit();
        Scenes.Unload();
        EngineObject.DestroyDoomed();
        Templates.Unload();
        Input.Reset();
        EventSystem.Reset();
        Physics.Unload();
        NavMesh.Clear();
        Web.AbortAll();
        Network.Stop();
        Preferences.Save();
        Log.Deliver();
    }

    static void ReceiveFromOutside()
    {
        Log.Deliver();
        Component.RunStarts();
        Tween.AdvanceAll();
        Web.Poll();
        Input.BeginFrame();
        EventSystem.Route();
        Network.Receive();
    }

    static void StepPhysics()
    {
        Component.RunStarts();
        Component.FixedUpdates.Run();
        Physics.Step();
        FrameTask.ResumeAfterPhysicsStep();
    }

    static void Update()
    {
        Component.RunStarts();
        Component.Updates.Run();
        FrameTask.ResumeAfterUpdate();
        Network.ReceiveIfResumed();
    }

    static void LateUpdate()
    {
        Component.RunStarts();
        Component.LateUpdates.Run();
        Canvases.ForceUpdate();
    }

    static void EndFrame()
    {
        FrameTask.ResumeAtEndOfFrame();
        Network.Send();
        EngineObject.DestroyDoomed();
        Scenes.LoadRequested();
        AudioMixer.FollowSources();
    }
}
