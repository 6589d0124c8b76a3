using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;

namespace Zel.WSA;

/// <summary>A test hook for the Windows live tiles, which the host sets.</summary>
public sealed class WSALiveTilesProvider : Component
{
    public static Action? testLiveTiles;

    public static void TestLiveTiles()
    {
        if (testLiveTiles is { } hook)
            hook();
        else
            Log.Info("Test Live Tiles Not Connected to windows phone");
    }
}
