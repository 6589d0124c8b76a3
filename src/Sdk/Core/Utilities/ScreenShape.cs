using Vornex.Engine.Device;
using Vornex.Engine.Maths;

namespace Zel.Utils;

/// <summary>What an on-screen tool was laid out for.</summary>
public readonly record struct ScreenShape(Vector2 Size, ScreenOrientation Orientation)
{
    public static ScreenShape Current => new(Screen.Size, Screen.Orientation);

    public bool IsStale => this != Current;
}
