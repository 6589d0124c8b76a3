using System.Globalization;
using System.Text;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Zel.Utils;

namespace Zel.GuiKit;

/// <summary>The kit's toolbox.</summary>
public static partial class UtilZelGUI
{
    // The record separator, between the numbers of a colour's text form.
    const char separator = '\u001E';

    /// <summary>The program always runs as on a device, so the answer is fixed and nothing is worked out or kept.</summary>
    // So the kit holds no cached answer (`isEditor`).
    public static bool IsInEditor() => false;

    public static float GetiOSVersion() =>
        SystemInfo.OperatingSystem.Replace("iPhone OS ", "") is [>= '0' and <= '9' and var digit, ..] ? digit - '0' : 0;

    public static bool IsScreenHD() => Math.Min(Screen.Width, Screen.Height) > 700 && Math.Max(Screen.Width, Screen.Height) > 1000;
    // A window keeps its landscape orientation: the one switch stands for the automatic rotation and the four allowed orientations.
    public static void SwitchAutorotationState(bool state) => Screen.AutoRotates = state;
    public static Camera? GetCameraWithTag(string tag) => Camera.All.FirstOrDefault(camera => camera.SceneObject.Tag == tag);

    /// <summary>-1 unless the camera is orthographic.</summary>
    public static float ScreenWorldWidth(Camera? camera)
    {
        if (camera == null)
            ZelLogger.LogWarning("Camera is null");

        return camera != null && camera.Orthographic ? 2 * camera.OrthographicSize * Screen.Aspect : -1;
    }

    public static Vector3 TranslatePointerPosition(Camera camera, Vector3 pointer) =>
        camera.ScreenToWorldPoint(pointer).WithZ(camera.Transform.Position.Z + 1);

    /// <summary>The edges count, and a side of negative length is not tested.</summary>
    public static bool Contains(Rect rect, Vector2 position) =>
        (rect.Width < 0 || (position.X >= rect.X && position.X <= rect.XMax))
        && (rect.Height < 0 || (position.Y >= rect.Y && position.Y <= rect.YMax));

    public static int Sign(float value) => Sign(value, defaultWhenZero: 1);
    public static int Sign(float value, int defaultWhenZero) => value > 0 ? 1 : value < 0 ? -1 : defaultWhenZero;
    public static int BoolToInt(bool value) => value ? 1 : 0;
    public static bool IntToBool(int value) => value != 0;
    public static string StripBOM(string text) => text;

    /// <summary>Milliseconds since 1970.</summary>
    public static long TimeStamp() => new DateTimeOffset(Time.UtcNow).ToUnixTimeMilliseconds();

    public static long CreateUniqueId() => TimeStamp() + Rng.Unseeded(0, 1_000_000);

    // Invariant, so that a colour written under one language's decimal comma reads back the same under another's point.
    public static string ColorToString(Color color) =>
        string.Create(CultureInfo.InvariantCulture, $"{color.R}{separator}{color.G}{separator}{color.B}");

    /// <summary>White unless the text begins with three numbers.</summary>
    public static Color ColorFromString(string text)
    {
        return Array.ConvertAll(text.Split(separator), Read) is [{ } red, { } green, { } blue, ..] ? new Color(red, green,
            blue) : Color.White;

        static float? Read(string part) => float.TryParse(part, CultureInfo.InvariantCulture, out float value) ? value : null;
    }

    /// <summary>Breaks lines before a space, which begins the next line. A word that no line can hold is cut.</summary>
    public static string Wrap(string text, int textWidth)
    {
        if (text.Length <= textWidth || textWidth < 1)
            return text;

        var wrapped = new StringBuilder();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            int length = rest.Length < textWidth ? rest.Length : rest[..textWidth].LastIndexOf(' ') is > 0 and var space ? space : textWidth;
            wrapped.Append(rest[..length]).Append('\n');
            rest = rest[length..];
        }

        return wrapped.ToString();
    }

    public static IEnumerator WaitForFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
            yield return Wait.EndOfFrame;
    }

    public static IEnumerator WaitForSecondsRealTime(float seconds)
    {
        for (float start = Time.RealTime; Time.RealTime - start < seconds;)
            yield return null;
    }
}
