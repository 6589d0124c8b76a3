using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Zel.CrossPromo;
using Zel.Tools;

namespace Zel.Core;

public sealed partial class Zelcore
{
    /// <summary>A rectangle in fractions of the screen, its corner on a whole pixel unless told otherwise.</summary>
    public static Rect MakeRect(float posXFactor, float posYFactor, float widthFactor, float heightFactor) =>
        MakeRect(posXFactor, posYFactor, widthFactor, heightFactor, noRoundToInt: false);

    /// <param name="noRoundToInt">Keeps the corner where the fractions put it, between pixels.</param>
    public static Rect MakeRect(float posXFactor, float posYFactor, float widthFactor, float heightFactor, bool noRoundToInt)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var rect = new Rect(width * posXFactor, height * posYFactor, width * widthFactor, height * heightFactor);
        return noRoundToInt ? rect : rect with { X = (int)rect.X, Y = (int)rect.Y };
    }

    /// <param name="preferredRefreshRate">Not used: a window cannot choose its monitor's rate.</param>
    public static void SetResolution(int width, int height, bool fullScreen, int preferredRefreshRate)
    {
        Screen.SetResolution(width, height, fullScreen);

        QuelmiCameraScript.RecalculateCameraSize();
        ZelTesterGUI.RecalculateScreenSize();
        ZelFPS.RecalculateScreenSize();

        Tools.Console.RecalculateScreenSize();
    }
}
