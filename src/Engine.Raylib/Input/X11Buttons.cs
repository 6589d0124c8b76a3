using System.Runtime.InteropServices;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Raylib.Input;

/// <summary>
/// Looks at the button events that wait for Raylib, and leaves them there. Raylib keeps only their last state, which loses a tap on a
/// touchpad: its press and release arrive together.
/// </summary>
sealed unsafe class X11Buttons
{
    const int ButtonPress = 4, ButtonRelease = 5;

    static readonly List<Change> Seen = [];

    readonly nint _display;
    readonly delegate* unmanaged<nint, ButtonEvent*, delegate* unmanaged<nint, ButtonEvent*, nint, int>, nint, int> _checkIfEvent;

    public X11Buttons()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out nint gl)
            || !NativeLibrary.TryLoad("libX11.so.6", out nint x11))
        {
            return;
        }

        _display = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
        _checkIfEvent = (delegate* unmanaged<nint, ButtonEvent*, delegate* unmanaged<nint, ButtonEvent*, nint, int>, nint, int>)
            NativeLibrary.GetExport(x11, "XCheckIfEvent");
    }

    /// <summary>The position is in the window, from its top left.</summary>
    public readonly record struct Change(MouseButton Button, bool IsDown, Vector2 Position);

    /// <summary>In order; empty where the window is not X11's.</summary>
    public ReadOnlySpan<Change> Peek()
    {
        Seen.Clear();
        ButtonEvent unused;
        if (_display != 0)
            _checkIfEvent(_display, &unused, &Note, 0);
        return CollectionsMarshal.AsSpan(Seen);
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, ButtonEvent* e, nint argument)
    {
        if (e->Type is ButtonPress or ButtonRelease && e->Button is >= 1 and <= 3)
        {
            var button = e->Button switch { 1 => MouseButton.Left, 2 => MouseButton.Middle, _ => MouseButton.Right };
            Seen.Add(new Change(button, e->Type == ButtonPress, new Vector2(e->X, e->Y)));
        }

        return 0;
    }

    // The fields of a 64-bit XButtonEvent that matter here.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public uint Button;
    }
}
