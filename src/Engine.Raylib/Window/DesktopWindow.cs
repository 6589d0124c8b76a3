using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Raylib.Drawing;
using Vornex.Engine.Raylib.Gpu;
using Vornex.Engine.Raylib.Input;

namespace Vornex.Engine.Raylib.Window;

using Raylib = Raylib_cs.Raylib;

/// <param name="WaitsForDisplay">Shows a frame only when the monitor is ready for it, which stops tearing.</param>
public sealed record WindowOptions(string Title, int Width, int Height, bool FullScreen = false, bool WaitsForDisplay = true);

/// <summary>The process's one window. Minimising it pauses the world, closing it quits, and F11 fills the screen.</summary>
public sealed class DesktopWindow : IDisposable
{
    const int PausedFrameRate = 20;

    // GLFW's codes for an API, a version and a pixel format that are not to be had.
    static readonly string[] NoContextWarnings =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    readonly FrameRenderer _renderer;
    readonly InputPoller _input;
    long _frameDue = Stopwatch.GetTimestamp();
    bool _wasMinimised;

    /// <exception cref="WindowException"/>
    public DesktopWindow(WindowOptions options)
    {
        Open(options);
        Graphics.Graphics.Device = _renderer = new FrameRenderer();
        _input = new InputPoller();
        FullScreen = options.FullScreen;
        Screen.ResolutionSetter = SetResolution;
        Poll();
    }

    public bool FullScreen
    {
        get => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            if (value != FullScreen)
                Raylib.ToggleBorderlessWindowed();
        }
    }

    public void SetResolution(int width, int height, bool fullScreen)
    {
        FullScreen = fullScreen;
        if (!fullScreen)
            Raylib.SetWindowSize(width, height);
    }

    /// <summary>Takes what has happened to the window since the last look.</summary>
    public void Poll()
    {
        _input.Poll();

        if (Raylib.IsKeyPressed(KeyboardKey.F11))
            FullScreen = !FullScreen;

        if (Raylib.WindowShouldClose())
            Application.Quit();

        if (_wasMinimised != Raylib.IsWindowMinimized())
        {
            World.SetPaused(_wasMinimised = !_wasMinimised);
            Presentation.ShowPending();
        }

        if (!_wasMinimised)
            Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>Keeps to the target frame rate. It polls all the while, so that the shortest click is seen.</summary>
    public void AwaitFrame()
    {
        int rate = World.IsPaused ? PausedFrameRate : Application.TargetFrameRate;
        long period = rate > 0 ? Stopwatch.Frequency / rate : 0;

        // A late frame is not made up for by a rush of early ones.
        _frameDue = Math.Max(_frameDue + period, Stopwatch.GetTimestamp() - period / 2);
        if (IsEarly())
            Presentation.ShowPending();

        for (Poll(); IsEarly(); Poll())
            Thread.Sleep(1);
    }

    bool IsEarly() => Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), _frameDue).TotalMilliseconds > 0.5;

    /// <summary>Draws a frame, which is shown before the next one draws on the screen, or when the window waits for the next.</summary>
    public void Draw()
    {
        if (_wasMinimised)
            return;

        _renderer.DrawFrame();
        Presentation.Finish();
    }

    public void SaveScreenshot(string path) => File.WriteAllBytes(path, _renderer.CaptureScreen().EncodePng());

    public void Dispose()
    {
        Presentation.ShowPending();
        Graphics.Graphics.Device = null;
        Raylib.CloseWindow();
    }

    static unsafe void Open(WindowOptions options)
    {
        if (OperatingSystem.IsLinux())
            LinuxDisplay.Check();

        // Smooth edges are nearly free on a graphics card, and nearly double a frame's cost without one.
        bool smoothsEdges = !OperatingSystem.IsLinux() || LinuxDisplay.HasGraphicsCard;
        QualitySettings.AntiAliasing = smoothsEdges ? 4 : 0;

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (smoothsEdges ? ConfigFlags.Msaa4xHint : 0) | (options.WaitsForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static unsafe void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        // Raylib would carry on without a context and crash, and no exception can pass through it.
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Raylib.IsWindowReady() || !Array.Exists(NoContextWarnings, warning.StartsWith))
            return;

        Console.Error.WriteLine(LinuxDisplay.NoOpenGl);
        Environment.Exit(1);
    }
}
