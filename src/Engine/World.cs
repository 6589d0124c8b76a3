using Vornex.Engine.Audio;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Engine.Tasks;

namespace Vornex.Engine;

/// <param name="DataFolder">Where everything that this device stores lives.</param>
/// <param name="Clock">The system's clock, or a <see cref="SteppedClock"/> that the caller moves before each frame.</param>
/// <param name="Seed">Makes <see cref="Rng"/> repeat.</param>
public sealed record WorldOptions(string DataFolder, TimeProvider Clock, int? Seed = null);

/// <summary>The process's one world, and the order of its frame. It knows no window: the host draws between steps.</summary>
public static class World
{
    static int _mainThread;
    static Transform? _cover, _coverOfThisFrame;

    public static bool IsPaused { get; private set; }
    public static bool IsCovered => _cover is not null;
    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThread;

    internal static bool IsInFrame { get; private set; }

    /// <summary>Begins an empty world on the calling thread.</summary>
    public static void Start(WorldOptions options)
    {
        _mainThread = Environment.CurrentManagedThreadId;
        (IsPaused, _cover, _coverOfThisFrame) = (false, null, null);
        AudioMixer.IsPaused = false;
        Time.Start(options.Clock);
        Rng.Seed(options.Seed);
        Application.Start(options.DataFolder);
        Preferences.Load(Application.PersistentDataPath);
    }

    public static void Step()
    {
        IsInFrame = true;
        // A cover destroyed without being taken away holds the game no longer.
        if (IsCovered && _cover == null)
            SetCover(null);
        _coverOfThisFrame = _cover;
        Time.BeginFrame(standsStill: IsCovered);

        ReceiveFromOutside();
        while (Time.TryBeginPhysicsStep())
            StepPhysics();

        Physics.Physics.Interpolate();
        Update();
        LateUpdate();
        EndFrame();

        IsInFrame = false;
    }

    /// <summary>Tells the components. The host steps no frame during a pause.</summary>
    public static void SetPaused(bool paused) => Interrupt(paused, _cover);

    /// <summary>
    /// Puts something of the device's own in front of the game, or with null takes it away. To the game this is a pause like any other,
    /// but frames go on for what lies under <paramref name="root"/>.
    /// </summary>
    public static void SetCover(Transform? root) => Interrupt(IsPaused, root);

    /// <summary>An uncovered game waits for the next frame, so the key that closed the cover does not reach it.</summary>
    internal static bool MayRun(Component component) =>
        (_cover ?? _coverOfThisFrame) is not { } cover || component.Transform.IsChildOf(cover);

    /// <summary>Runs the quit hooks, destroys everything and saves the preferences.</summary>
    public static void Stop()
    {
        Component.AnnounceQuit();
        Scenes.Unload();
        EngineObject.DestroyDoomed();
        Templates.Unload();
        Input.Input.Reset();
        EventSystem.Reset();
        GuiPass.Reset();
        Physics.Physics.Unload();
        NavMesh.Clear();
        Web.Web.AbortAll();
        Network.Stop();
        Preferences.Save();
        Log.Deliver();
    }

    static void Interrupt(bool paused, Transform? cover)
    {
        bool wasAway = IsPaused || IsCovered;
        (IsPaused, _cover) = (paused, cover);
        bool isAway = IsPaused || IsCovered;
        if (isAway == wasAway)
            return;

        AudioMixer.IsPaused = isAway;
        Component.AnnouncePause(isAway);
        if (isAway)
            Preferences.Save();
    }

    static void ReceiveFromOutside()
    {
        Log.Deliver();
        Component.RunStarts();
        Tween.AdvanceAll();
        Web.Web.Poll();
        Input.Input.BeginFrame();
        EventSystem.Route();
        if (!IsCovered)
            Network.Receive();
    }

    static void StepPhysics()
    {
        Component.RunStarts();
        Component.FixedUpdates.Run();
        Physics.Physics.Step();
        FrameTask.ResumeAfterPhysicsStep();
    }

    static void Update()
    {
        Component.RunStarts();
        Component.Updates.Run();
        FrameTask.ResumeAfterUpdate();
        if (!IsCovered)
            Network.ReceiveIfResumed();
    }

    static void LateUpdate()
    {
        Component.RunStarts();
        Component.LateUpdates.Run();

        // Under a cover the last pass stays on screen.
        if ((_cover ?? _coverOfThisFrame) is null)
            GuiPass.Run();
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
