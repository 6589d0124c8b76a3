using Vornex.Engine.Maths;

namespace Vornex.Foundation;

public static class RichTextUtility
{
    public static string WrapWithColor(this string text, Color color) =>
        $"<color=#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}>{text}</color>";

    /// <summary>
    /// Clamping keeps each channel to two hex digits: 0.5 gives 127.5, rounded to 128, written 80.
    /// </summary>
    static int ToByte(float channel) => Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
