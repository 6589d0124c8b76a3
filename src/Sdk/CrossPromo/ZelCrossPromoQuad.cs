using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.CrossPromo;

/// <summary>
/// A flat box of the cross-promotion display, in the overlay camera's world units (one to a pixel, the origin at the screen's
/// centre): the creative, the close button or the dim background. The display draws it and tells it when a press ends on it.
/// </summary>
/// <remarks>
/// It stands for a quad with a collider and the GUI kit's collider client: the display's own button over its rectangle is what the
/// press lands on, and reports the touch going down and up as that client would.
/// </remarks>
public sealed class ZelCrossPromoQuad : Component
{
    public Vector2 Size;
    public Vector2 Position;
    public float Depth = 5;

    /// <summary>The main texture of its material.</summary>
    public Texture? Picture;

    /// <summary>The alpha of its material's colour.</summary>
    public float Alpha = 0.6f;

    public event Action? TouchDown, TouchUp;

    public bool IsZero => Size.X <= 0 || Size.Y <= 0;

    /// <summary>Where it lies on the screen, in the immediate-mode GUI's pixels.</summary>
    public Rect ScreenRect => new(Screen.Width / 2f + Position.X - Size.X / 2, Screen.Height / 2f - Position.Y - Size.Y / 2, Size.X, Size.Y);

    public void SetZeroSize() => Size = Vector2.Zero;

    internal void Pressed()
    {
        TouchDown?.Invoke();
        TouchUp?.Invoke();
    }

    internal void ClearTouches() => (TouchDown, TouchUp) = (null, null);
}
