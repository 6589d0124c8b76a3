/*
 * Calls a few OpenGL functions through raw pointers, taken from the system's GL library when the
 * class is first used. The wrappers supply the constants and act on whatever texture, vertex array
 * or framebuffer is bound, so callers bind first. They must run on the thread where the GL context
 * is current.
 */
using System.Runtime.InteropServices;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Raylib.Gpu;

/// <summary>The few OpenGL 1.1 calls that Raylib does not pass on. Every system's GL library exports them.</summary>
static unsafe class Gl
{
    /// <summary>
    /// The buffers are bits to be combined: 0x4000 | 0x100 = 0x4100 clears colour and depth
    /// together.
    /// </summary>
    public const int ColorBuffer = 0x4000, DepthBuffer = 0x100;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int Nearest = 0x2600, Linear = 0x2601, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int Vendor = 0x1F00, Renderer = 0x1F01;

    const int Triangles = 4, Texture2D = 0xDE1, Rgba = 0x1908, One = 1, OneMinusSourceAlpha = 0x303;
    const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, CompareMode = 0x884C, CompareToReference = 0x884E;

    /// <summary>
    /// Must stay above the pointers below: static fields are set in the order they are written, and
    /// Find needs the library loaded.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(LibraryName);

    /// <summary>
    /// Nothing checks these signatures against the library, so each must match the C function in
    /// the number, order and size of its arguments.
    /// </summary>
    static readonly delegate* unmanaged<int, void> ClearBuffers = (delegate* unmanaged<int, void>)Find("glClear");
    static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    static readonly delegate* unmanaged<void> FlushCommands = (delegate* unmanaged<void>)Find("glFlush");
    static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Find("glGetString");

    static readonly delegate* unmanaged<int, int, int, void> TexParameter =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");

    static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");

    static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> Read =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    /// <summary>
    /// OpenGL answers with a null pointer if it cannot tell, which becomes an empty string.
    /// </summary>
    public static string Describe(int what) => Marshal.PtrToStringUTF8(GetString(what)) ?? "";

    public static void Clear(int buffers) => ClearBuffers(buffers);

    /// <summary>Starts the work on what has been drawn so far, without waiting for it.</summary>
    public static void Flush() => FlushCommands();

    /// <summary>
    /// The result is source + target * (1 - source alpha). White at half alpha is stored as 0.5, so
    /// over black it gives 0.5 and over white 0.5 + 0.5 = 1.
    /// </summary>
    public static void BlendPremultiplied() => BlendFunc(One, OneMinusSourceAlpha);

    /// <summary>
    /// With an index buffer bound, the last argument is an offset in bytes: index 6 starts at 24.
    /// </summary>
    public static void DrawTriangles(int firstIndex, int count) => DrawElements(Triangles, count, UnsignedInt, firstIndex * sizeof(int));

    /// <summary>Of the bound texture.</summary>
    public static void SetSampling(int filter, int wrap)
    {
        // Both filters are plain ones without mipmaps, so a texture with a single level is
        // complete.
        TexParameter(Texture2D, MinFilter, filter);
        TexParameter(Texture2D, MagFilter, filter);
        TexParameter(Texture2D, WrapS, wrap);
        TexParameter(Texture2D, WrapT, wrap);
    }

    /// <summary>Makes the bound depth texture answer "lit or not", filtered, instead of giving its depths.</summary>
    public static void CompareDepths() => TexParameter(Texture2D, CompareMode, CompareToReference);

    /// <summary>From the bound framebuffer.</summary>
    public static void ReadPixels(int width, int height, Span<Color32> pixels)
    {
        // The slice throws if the span is too short, before the driver could write past its end.
        // Rows arrive from the bottom up, as OpenGL counts them.
        fixed (Color32* start = pixels[..(width * height)])
            Read(0, 0, width, height, Rgba, UnsignedByte, start);
    }

    static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>
    /// Throws if the library lacks the name, so a missing function shows on first use of the class
    /// and not in the middle of a frame.
    /// </summary>
    static nint Find(string name) => NativeLibrary.GetExport(Library, name);
}
