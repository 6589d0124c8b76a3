using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Device;
using Vornex.Engine.Maths;

namespace Vornex.Ui.Framework;

/// <summary>Keeps the interface clear of the notch and the rounded corners of a very wide screen.</summary>
public static class UIUtils
{
    public const float WideRatio = 1.9f;

    const float NotchSide = 145;
    const float FreeSide = 70;

    static readonly Vector2 WideOffset = new(-100, 0);

    public static float Ratio;
    public static bool NeedScale;

    /// <summary>The change in size of a container that would otherwise cover the screen.</summary>
    public static Vector2 HorizontalOffset;

    /// <summary>
    /// Whether the device has a tall notched screen. A desktop window has no notch: one as wide as a notched phone's screen stands
    /// for one.
    /// </summary>
    public static bool IsIphoneX => NeedScale;

    public static float FootballIndicatorOffsetLeft => SideOffset(hasNotch: Screen.Orientation != ScreenOrientation.LandscapeRight);
    public static float FootballIndicatorOffsetRight => SideOffset(hasNotch: Screen.Orientation == ScreenOrientation.LandscapeRight);
    public static float IndicatorOffsetTopBottom => NeedScale ? 50 : 0;

    public static void CheckDevice()
    {
        Ratio = Screen.Aspect;
        // Set both ways: a window made narrower before a restart is no longer wide, though a phone's screen never changes.
        NeedScale = Ratio >= WideRatio;
        HorizontalOffset = NeedScale ? WideOffset : Vector2.Zero;
    }

    /// <summary>
    /// The vertical field of view that keeps the reference screen's width in sight on a narrower window, which the canvas
    /// also meets with room above and below, so that a scene and the interface over it stay aligned.
    /// </summary>
    public static float WidenedFieldOfView(float fieldOfView)
    {
        float widening = Mathf.Max(1, Theme.ReferenceSize.X / Theme.ReferenceSize.Y / Screen.Aspect);
        return 2 * Mathf.Atan(Mathf.Tan(fieldOfView / 2 * Mathf.Deg2Rad) * widening) * Mathf.Rad2Deg;
    }

    static float SideOffset(bool hasNotch) => !NeedScale ? 0 : hasNotch ? NotchSide : FreeSide;
}
