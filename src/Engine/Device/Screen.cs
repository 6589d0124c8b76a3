using Vornex.Engine.Maths;

namespace Vornex.Engine.Device;

public enum SleepTimeout { SystemSetting = -2, NeverSleep = -1 }

public enum ScreenOrientation { LandscapeLeft, LandscapeRight }

/// <summary>The window's drawing area in pixels, with the origin at the bottom left. It has a size without a window too.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static ScreenOrientation Orientation => ScreenOrientation.LandscapeLeft;
    public static float Aspect => (float)Width / Height;

    /// <summary>As if the window were a phone's screen of the same height in pixels.</summary>
    public static float Dpi => Height / 2.7f;

    /// <summary>Only kept: a desktop's screen does not turn.</summary>
    public static bool AutoRotates { get; set; }

    /// <summary>Only kept, for the game to read back: a desktop decides for itself when to sleep.</summary>
    public static SleepTimeout SleepTimeout { get; set; } = SleepTimeout.SystemSetting;

    /// <summary>Changes the window, whose new size shows at the next poll; the window sets it.</summary>
    public static Action<int, int, bool>? ResolutionSetter { get; set; }

    public static void SetResolution(int width, int height, bool fullScreen)
    {
        Resize(width, height);
        ResolutionSetter?.Invoke(Width, Height, fullScreen);
    }

    /// <summary>For the host, when the window's size has changed.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
