using Vornex.Engine.Canvas;
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.Ads.Display;

/// <summary>Stretches the backdrop to twice the screen each way, so that it covers the screen however it is anchored.</summary>
public sealed class NativeAdBackgroundSetter : Component
{
    RectTransform? bgRect;

    public void Initialize()
    {
        bgRect = SceneObject.RectTransform;
        bgRect.SizeDelta = new Vector2(Screen.Width * 2, Screen.Height * 2);
    }
}
