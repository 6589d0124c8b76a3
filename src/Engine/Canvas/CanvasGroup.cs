using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas;

/// <summary>Fades, greys or locks a subtree. One that is both transparent and not interactable is not laid out either.</summary>
public sealed class CanvasGroup : CanvasComponent
{
    public float Alpha { get; set => field = Mathf.Clamp01(value); } = 1;

    /// <summary>While off, the controls below still stop the pointer, but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool IsGrey { get; set; }

    internal override void Influence(ref DrawState state)
    {
        state.Alpha *= Alpha;
        state.IsGrey |= IsGrey;
    }

    internal override bool Admits(Vector3 point) => BlocksRaycasts;
}
