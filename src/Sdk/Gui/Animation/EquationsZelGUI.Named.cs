/*
 * Gives each curve of EaseZelGUI a method of its own. Each hands its arguments unchanged to
 * ChangeFloat, which divides t by d, runs the curve on that fraction, multiplies by c and adds b.
 * So c is the way to go and not the end value, d must not be 0, and t is taken as it comes, even
 * outside 0 to d.
 */
namespace Zel.GuiKit;

// At time t of the duration d, from the value b through the change c.
public static partial class EquationsZelGUI
{
    /// <summary>
    /// The enum calls this one Linear. From 10 through a change of 20 over 4 seconds, t = 1 gives
    /// 10 + 20 * 0.25 = 15.
    /// </summary>
    public static float EaseNone(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.Linear);
    /// <summary>
    /// Starts slowly: half the time covers 0.5 * 0.5 = 0.25 of the change.
    /// </summary>
    public static float EaseInQuad(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInQuad);
    /// <summary>
    /// The mirror of the way in: half the time covers 1 - 0.25 = 0.75.
    /// </summary>
    public static float EaseOutQuad(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutQuad);
    /// <summary>
    /// In for the first half and out for the second: a quarter of the time covers 0.125.
    /// </summary>
    public static float EaseInOutQuad(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInOutQuad);
    /// <summary>
    /// Out first and then in, so it is slowest in the middle: a quarter of the time covers 0.375.
    /// </summary>
    public static float EaseOutInQuad(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutInQuad);
    /// <summary>
    /// A higher power holds back longer: half the time covers 0.125 here, 0.0625 with the fourth
    /// power and 0.03125 with the fifth.
    /// </summary>
    public static float EaseInCubic(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInCubic);
    public static float EaseOutCubic(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutCubic);
    public static float EaseInOutCubic(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInOutCubic);
    public static float EaseOutInCubic(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutInCubic);
    public static float EaseInQuart(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInQuart);
    public static float EaseOutQuart(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutQuart);
    public static float EaseInOutQuart(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInOutQuart);
    public static float EaseOutInQuart(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutInQuart);
    public static float EaseInQuint(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInQuint);
    public static float EaseOutQuint(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutQuint);
    public static float EaseInOutQuint(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInOutQuint);
    public static float EaseOutInQuint(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutInQuint);
    /// <summary>
    /// Bends less than the square: half the time covers about 0.293.
    /// </summary>
    public static float EaseInSine(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInSine);
    public static float EaseOutSine(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutSine);
    public static float EaseInOutSine(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInOutSine);
    public static float EaseOutInSine(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutInSine);
    /// <summary>
    /// Stays near the start for long: half the time covers 0.03125 - 0.001, about 0.03.
    /// </summary>
    public static float EaseInExpo(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInExpo);
    public static float EaseOutExpo(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutExpo);
    public static float EaseInOutExpo(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInOutExpo);
    public static float EaseOutInExpo(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutInExpo);
    /// <summary>
    /// Half the time covers about 0.134. Keep t at or below d, as beyond it the square root is of a
    /// negative number and gives NaN.
    /// </summary>
    public static float EaseInCirc(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInCirc);
    public static float EaseOutCirc(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutCirc);
    public static float EaseInOutCirc(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInOutCirc);
    public static float EaseOutInCirc(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutInCirc);
    /// <summary>
    /// Swings to both sides of the start before it shoots to the end, so half the time gives about
    /// -0.016 of the change.
    /// </summary>
    public static float EaseInElastic(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInElastic);
    public static float EaseOutElastic(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutElastic);
    public static float EaseInOutElastic(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInOutElastic);
    public static float EaseOutInElastic(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutInElastic);
    /// <summary>
    /// Backs away first, by up to a tenth of the change at about 0.42 of the time.
    /// </summary>
    public static float EaseInBack(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInBack);
    /// <summary>
    /// Passes the end by about a tenth of the change, then comes back to it.
    /// </summary>
    public static float EaseOutBack(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutBack);
    public static float EaseInOutBack(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInOutBack);
    public static float EaseOutInBack(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutInBack);
    public static float EaseInBounce(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInBounce);
    /// <summary>
    /// Reaches the end at 1 / 2.75 of the time, about 0.364, then falls back three times, to 0.75,
    /// 0.9375 and about 0.984 of the way.
    /// </summary>
    public static float EaseOutBounce(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutBounce);
    public static float EaseInOutBounce(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseInOutBounce);
    public static float EaseOutInBounce(float t, float b, float c, float d) => ChangeFloat(t, b, c, d, EaseZelGUI.EaseOutInBounce);
}
