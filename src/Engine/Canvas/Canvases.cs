using System.Numerics;
using System.Runtime.InteropServices;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vector2 = Vornex.Engine.Maths.Vector2;

namespace Vornex.Engine.Canvas;

/// <summary>All live canvases. They are laid out after the late updates, and drawn only when a window asks.</summary>
public static class Canvases
{
    static readonly List<Canvas> Live = [];
    static Vector2 _paintedFor;
    static int _laidOutAt = -1;

    /// <summary>
    /// Changes whenever an object is put under another or taken from it, or a canvas comes or goes: what a node's canvas is
    /// depends on nothing else, so an answer found at one count holds until it moves.
    /// </summary>
    internal static int TreeVersion { get; private set; }

    internal static void NoteTreeChange() => TreeVersion++;

    /// <summary>From the back to the front, as of the last layout.</summary>
    internal static ReadOnlySpan<Canvas> All => CollectionsMarshal.AsSpan(Live);

    /// <summary>
    /// Lays everything out now, for code that cannot wait for the end of the frame. Once a layout has moved nothing, the next
    /// one waits for a change to what it reads, since it would only repeat itself.
    /// </summary>
    public static void ForceUpdate()
    {
        Sort();
        for (int i = 0; i < Live.Count; i++)
        {
            if (Live[i].IsRoot)
                Live[i].CoverScreen();
        }

        if (LayoutPass.Changes == _laidOutAt)
            return;

        int before = LayoutPass.Changes;
        for (int i = 0; i < Live.Count; i++)
        {
            if (Live[i].IsRoot)
                LayoutPass.Run(Live[i].Transform, includeHidden: false);
        }

        // What a layout moved may move more on its next run, as a nested fit settles from one frame to the next.
        _laidOutAt = LayoutPass.Changes == before ? before : -1;
    }

    /// <summary>
    /// Fills the list with every canvas that lies on the screen, in pixels from the bottom left; or only with those below
    /// <see cref="Canvas.TopmostOrder"/>, or only with those from it up, which are drawn after the renderers over the canvases.
    /// The first pass of a frame is never only the topmost one.
    /// </summary>
    public static void DrawScreen(DrawList list, bool? topmost = null)
    {
        if (topmost != true)
        {
            if (_paintedFor != Screen.Size)
                Atlas.Clear();
            _paintedFor = Screen.Size;
            Atlas.Trim();
        }

        list.Clear();
        var screen = new Quad(0, 0, Screen.Width, Screen.Height);
        foreach (var canvas in All)
        {
            if (canvas.Mode != CanvasMode.World && canvas.IsRoot
                && (topmost is not { } only || canvas.SortingOrder >= Canvas.TopmostOrder == only))
            {
                var painter = new Painter(list);
                Walk(canvas.Transform, new DrawState(canvas.Projection, canvas.ScaleFactor, screen), ref painter);
            }
        }
    }

    /// <summary>
    /// Fills the list with what the screen's canvases draw, in the order of drawing, as of the last layout: for the eyes of
    /// tests, which judge what covers what.
    /// </summary>
    public static void ListScreen(List<DrawnGraphic> drawn)
    {
        drawn.Clear();
        var lister = new Lister(drawn);
        var screen = new Quad(0, 0, Screen.Width, Screen.Height);
        foreach (var canvas in All)
        {
            if (canvas.Mode != CanvasMode.World && canvas.IsRoot)
                Walk(canvas.Transform, new DrawState(canvas.Projection, canvas.ScaleFactor, screen), ref lister);
        }
    }

    /// <summary>Fills the list with the canvases that stand in the world on the given layers, in world coordinates.</summary>
    public static void DrawWorld(DrawList list, LayerMask layers)
    {
        list.Clear();
        foreach (var canvas in All)
        {
            if (canvas.Mode == CanvasMode.World && layers.Contains(canvas.SceneObject.Layer) && canvas.IsRoot)
            {
                var painter = new Painter(list);
                Walk(canvas.Transform, new DrawState(Matrix4x4.Identity, canvas.ScaleFactor, Clip: null), ref painter);
            }
        }
    }

    internal static void Add(Canvas canvas)
    {
        Live.Add(canvas);
        LayoutPass.Invalidate();
    }

    internal static void Remove(Canvas canvas)
    {
        Live.Remove(canvas);
        LayoutPass.Invalidate();
    }

    static void Walk<TVisitor>(Transform node, DrawState state, ref TVisitor visitor) where TVisitor : struct, IGraphicVisitor
    {
        foreach (var component in node.SceneObject.Components)
        {
            if (component is CanvasComponent { Enabled: true } part)
                part.Influence(ref state);
        }

        if (state.Alpha <= 0 || state.Clip is { IsEmpty: true })
            return;

        foreach (var component in node.SceneObject.Components)
        {
            if (component is Graphic { Enabled: true, Color.A: > 0 } graphic)
                visitor.Visit(graphic, state);
            else if (component is Graphic hidden)
                visitor.VisitHidden(hidden, state);
        }

        foreach (var child in node.Children)
        {
            if (child.SceneObject.ActiveSelf)
                Walk(child, state, ref visitor);
        }
    }

    // An insertion sort, because it is stable and the list is nearly always in order already.
    static void Sort()
    {
        for (int i = 1; i < Live.Count; i++)
        {
            for (int j = i; j > 0 && Live[j].SortingOrder < Live[j - 1].SortingOrder; j--)
                (Live[j], Live[j - 1]) = (Live[j - 1], Live[j]);
        }
    }

    interface IGraphicVisitor
    {
        void Visit(Graphic graphic, in DrawState state);

        /// <summary>A graphic that is disabled or transparent, on an object that is shown.</summary>
        void VisitHidden(Graphic graphic, in DrawState state);
    }

    readonly struct Painter(DrawList list) : IGraphicVisitor
    {
        public void Visit(Graphic graphic, in DrawState state) => graphic.DrawInto(list, state);

        public void VisitHidden(Graphic graphic, in DrawState state) => graphic.PaintAheadInto(list, state);
    }

    readonly struct Lister(List<DrawnGraphic> drawn) : IGraphicVisitor
    {
        public void Visit(Graphic graphic, in DrawState state)
        {
            var matrix = state.MatrixOf(graphic.Transform);
            var box = Quad.Around(graphic.RectTransform.Rect, matrix);
            var ink = graphic is Label label ? Quad.Around(label.TextRect, matrix) : box;
            float scale = MathF.Sqrt(matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22) / state.PixelsPerUnit;
            drawn.Add(new DrawnGraphic(graphic, box, ink, state.Clip!.Value, state.Alpha * graphic.Alpha, scale));
        }

        public void VisitHidden(Graphic graphic, in DrawState state) { }
    }
}
