using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }
    public bool IsGrey { get; set; }

    /// <summary>Adds its light to what lies behind, for glows.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Whether the pointer stops at its rectangle, even where it is transparent.</summary>
    public bool RaycastTarget
    {
        get;
        set
        {
            if (field != value && SceneObject is not null)
                Transform.NotePointerTargetsChanged();
            field = value;
        }
    } = true;

    /// <summary>Whether it may draw far outside its rectangle, and so cannot be skipped when that is out of view.</summary>
    private protected virtual bool MayOverflow => false;

    /// <summary>Draws in the object's own space.</summary>
    protected abstract void Draw(DrawList list, Rect area);

    internal void DrawInto(DrawList list, DrawState state)
    {
        state.IsGrey |= IsGrey;
        var area = RectTransform.Rect;
        if (list.Begin(Transform, area, state, IsAdditive) || MayOverflow)
            Draw(list, area);
    }

    /// <summary>
    /// While it is not drawn, paints into the atlas what it will draw once it shows, so that showing it in play paints nothing.
    /// Most graphics have nothing to paint ahead.
    /// </summary>
    private protected virtual void PaintAhead(DrawList list, Rect area) { }

    /// <summary>As <see cref="PaintAhead"/>, for a graphic that is switched off or transparent: by default the same.</summary>
    private protected virtual void PaintHiddenAhead(DrawList list, Rect area) => PaintAhead(list, area);

    internal void PaintAheadInto(DrawList list, DrawState state)
    {
        var area = RectTransform.Rect;
        if (list.Begin(Transform, area, state, IsAdditive))
            PaintHiddenAhead(list, area);
    }

    protected override void OnCreate() => _ = RectTransform;

    /// <summary>The outermost canvas above it, whose scale it is shown at.</summary>
    private protected Canvas? RootCanvas()
    {
        Canvas? root = null;
        for (var node = Transform; node != null; node = node.Parent)
            root = node.SceneObject.GetComponent<Canvas>() ?? root;
        return root;
    }
}
