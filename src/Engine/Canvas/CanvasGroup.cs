using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas;

/// <summary>Fades, greys or locks a subtree. One that is both transparent and not interactable is not laid out either.</summary>
public sealed class CanvasGroup : CanvasComponent
{
    public float Alpha
    {
        get;
        set
        {
            bool wasHidden = IsHidden;
            field = Mathf.Clamp01(value);
            if (IsHidden != wasHidden)
                LayoutPass.Invalidate();
        }
    } = 1;

    /// <summary>While off, the controls below still stop the pointer, but do not answer it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            bool wasHidden = IsHidden;
            field = value;
            if (IsHidden != wasHidden)
                LayoutPass.Invalidate();
        }
    } = true;

    /// <summary>While off, the pointer passes through to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool IsGrey { get; set; }

    /// <summary>What a layout leaves alone.</summary>
    internal bool IsHidden => Alpha == 0 && !Interactable;

    internal override bool ShapesLayout => true;

    internal override void Influence(ref DrawState state)
    {
        state.Alpha *= Alpha;
        state.IsGrey |= IsGrey;
    }

    internal override bool Admits(Vector3 point) => BlocksRaycasts;
}
