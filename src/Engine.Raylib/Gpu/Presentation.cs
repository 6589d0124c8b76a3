namespace Vornex.Engine.Raylib.Gpu;

/// <summary>
/// When a finished frame goes to the window. A software rasteriser fills in the pixels on its own threads only after the drawing has
/// been sent, and showing the frame waits for it; so a frame is sent at once and shown only when the screen is next drawn on, or when
/// the window waits for the next frame's time. Meanwhile the next frame is simulated and its shadows drawn.
/// </summary>
static class Presentation
{
    static bool _isPending;

    /// <summary>The frame is drawn: the rasteriser starts on it.</summary>
    public static void Finish()
    {
        Gl.Flush();
        _isPending = true;
    }

    /// <summary>Shows the finished frame, if one is waiting; it must be before anything draws on the screen again.</summary>
    public static void ShowPending()
    {
        if (!_isPending)
            return;

        _isPending = false;
        Raylib_cs.Raylib.SwapScreenBuffer();
    }
}
