using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;

namespace Zel.Placements;

// The banners' screen: a backdrop of the reference shape that the camera fills with its height, and the dimming lights over the game.
public sealed partial class QuelmiBanner
{
    // The camera's orthographic size, which with the backdrop's scale gives the area that the small banner's reference points are
    // shares of.
    float orthographicSize = 1;
    Color lights = new(0, 0, 0, 0);

    /// <summary>The dimming overlay's colour, which the fade writes after every step.</summary>
    public Color LightsColor => lights;

    public float OrthographicSize => orthographicSize;
    public Vector3 ScreenScale => QuelmiScreen.Transform.LocalScale;

    /// <summary>Fits the camera and the backdrop to the device class and the orientation, with the reference size in points.</summary>
    public void SetScreenSize()
    {
        orthographicSize = landscapeOrientation ? 1 : 1.5f;
        var (scale, width, height) = (landscapeOrientation, IsPhone, IsTablet) switch
        {
            (true, true, _) => (new Vector3(3, 2, 0.1f), 480f, 320f),
            (true, _, true) => (new Vector3(2.6666667f, 2, 0.1f), 1024f, 768f),
            (false, true, _) => (new Vector3(2, 3, 0.1f), 320f, 480f),
            (false, _, true) => (new Vector3(2, 2.6666667f, 0.1f), 768f, 1024f),
            _ => (ScreenScale, actWidth, actHeight),
        };
        (QuelmiScreen.Transform.LocalScale, actWidth, actHeight) = (scale, width, height);
    }

    bool IsPhone => actDeviceType is DeviceType.IPHONE3GS or DeviceType.IPHONE4;

    /// <summary>
    /// The backdrop on this screen: the camera shows twice its orthographic size in height, and the backdrop lies in the middle at
    /// its own share of that.
    /// </summary>
    Rect ScreenOnDisplay
    {
        get
        {
            float unit = Screen.Height / (2 * orthographicSize);
            var size = new Vector2(ScreenScale.X * unit, ScreenScale.Y * unit);
            return new Rect((Screen.Width - size.X) / 2, (Screen.Height - size.Y) / 2, size.X, size.Y);
        }
    }

    public void LightsOn() => StartFade(show: true);

    public void LightsOff() => StartFade(show: false);

    void StartFade(bool show)
    {
        StopTask(nameof(ChangeCameraAlpha));
        StartTask(ChangeCameraAlpha(show));
    }

    /// <summary>Lights on clears the overlay; lights off darkens it from clear to 0.4. The fade runs under a paused game, too.</summary>
    IEnumerator ChangeCameraAlpha(bool show)
    {
        var c = show ? lights : new Color(0, 0, 0, 0);
        do
        {
            float step = 3 * Time.UnscaledDeltaTime;
            c = c with { A = show ? Math.Max(0, Mathf.Lerp(c.A, -0.07f, step)) : Mathf.Lerp(c.A, 0.47f, step) };
            lights = c;
            yield return Wait.EndOfFrame;
        }
        while (show ? c.A > 0 : c.A < 0.4f);
    }

    /// <summary>Where a tap is: the first touch, which on this phone is the mouse.</summary>
    /// <remarks>
    /// The banner has no world-point form of it, nor the template's empty picture hooks (`LoadGraphics`, `SetFullScreenBkg`) and
    /// sequencer hook: nothing asks for them, and they would do nothing.
    /// </remarks>
    public static Vector2 GetScreenMousePosition() => Input.MousePosition;
}
