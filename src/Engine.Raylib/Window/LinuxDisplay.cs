using System.Runtime.InteropServices;

namespace Vornex.Engine.Raylib.Window;

/// <summary>Raylib crashes when it cannot open its window, so we look first.</summary>
static class LinuxDisplay
{
    public const string NoOpenGl =
        "Vornex needs OpenGL 3.3, which this display lacks. Install a graphics driver (on Debian: libgl1-mesa-dri).";

    const string X11 = "libX11.so.6", OpenGl = "libGL.so.1";

    /// <summary>Without such a device, Mesa draws with the processor.</summary>
    public static bool HasGraphicsCard =>
        Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is not ("1" or "true")
        && (File.Exists("/dev/dri/renderD128") || File.Exists("/dev/nvidia0"));

    /// <exception cref="WindowException"/>
    public static void Check()
    {
        if (!NativeLibrary.TryLoad(X11, out _) || !NativeLibrary.TryLoad(OpenGl, out _))
            throw new WindowException("Vornex needs the X11 and OpenGL libraries (on Debian: libx11-6 and libgl1).");

        // It stays open: an X server that loses its last client resets, and refuses the window's own connection meanwhile.
        nint display = XOpenDisplay(0);
        if (display == 0)
            throw new WindowException("Vornex found no display to open its window on. Start it from a desktop, or set DISPLAY.");

        if (XQueryExtension(display, "GLX", out _, out _, out _) == 0)
            throw new WindowException(NoOpenGl);
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(X11, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    static extern int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
}
