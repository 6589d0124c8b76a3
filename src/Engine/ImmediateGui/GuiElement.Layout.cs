using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;

namespace Vornex.Engine.ImmediateGui;

// Widths go down the tree and heights come back up. Children with a rectangle of their own take no room.
public sealed partial class GuiElement
{
    internal Rect? Placed { get; set; }

    /// <summary>The size that was asked for; zero leaves a side open.</summary>
    internal Vector2 Wanted { get; set; }

    /// <summary>From the top left of the parent, before scrolling.</summary>
    internal Rect Local { get; private set; }

    bool IsGroup => Kind >= GuiKind.Row;
    bool Clips => Kind is GuiKind.Window or GuiKind.ScrollView;
    bool Stretches => Kind == GuiKind.ScrollView;

    Insets Inner => Kind switch
    {
        GuiKind.Window => Style.Padding with { Top = 2 * Style.Padding.Top + Style.FontSize * Font.LineHeight },
        GuiKind.ScrollView => new Insets(0, 0, _bar.FixedWidth + GuiLayout.Gap, 0),
        _ => Style.Padding,
    };

    internal void Arrange(Rect screen)
    {
        Measure(screen.Width, screen.Height);
        Place(screen.Min);
    }

    /// <param name="height">Zero fits the content.</param>
    void Measure(float width, float height)
    {
        float inner = width - Inner.Sum(Axis.Horizontal);
        if (IsGroup)
        {
            float end = Kind == GuiKind.Row ? MeasureRow(inner) : MeasureColumn(inner, Stretches ? 0 : height);
            _contentHeight = end + Inner.Bottom;
        }
        else if (height == 0)
        {
            _contentHeight = MathF.Ceiling(FlowAt(inner, 1).Y) + Inner.Sum(Axis.Vertical);
        }

        Local = Local with { Width = width, Height = height > 0 ? height : _contentHeight };
    }

    float MeasureRow(float width)
    {
        float spare = width + GuiLayout.Gap, weights = 0;
        foreach (var child in Children)
        {
            if (child.Placed is null)
                (spare, weights) = (spare - child.Wanted.X - GuiLayout.Gap, weights + child.Weight);
        }

        float x = Inner.Left, tallest = 0;
        foreach (var child in Children)
        {
            if (child.TryMeasurePlaced())
                continue;

            child.Measure(child.Wanted.X > 0 ? child.Wanted.X : Math.Max(0, spare) * child.Weight / weights, child.Wanted.Y);
            child.Local = child.Local with { X = x, Y = Inner.Top };
            (x, tallest) = (child.Local.XMax + GuiLayout.Gap, Math.Max(tallest, child.Local.Height));
        }

        return Inner.Top + tallest;
    }

    /// <summary>Its claim on a row's spare room: a button with a long caption gets more, and a field does not grow as it is typed in.</summary>
    float Weight => Wanted.X > 0 ? 0 : Kind == GuiKind.TextField || IsGroup ? 12 * Style.FontSize : Flow.NaturalWidth + 4 * Style.FontSize;

    float MeasureColumn(float width, float height)
    {
        float spare = height - Inner.Sum(Axis.Vertical) + GuiLayout.Gap;
        int stretching = 0;
        foreach (var child in Children)
        {
            if (child.TryMeasurePlaced())
                continue;

            if (child.Stretches)
                stretching++;
            else
                child.Measure(child.Wanted.X > 0 ? child.Wanted.X : width, child.Wanted.Y);
            spare -= GuiLayout.Gap + (child.Stretches ? 0 : child.Local.Height);
        }

        // A scroll view's content reaches as far down as the lowest of the children placed in it, too.
        float y = Inner.Top, placedEnd = Inner.Top;
        foreach (var child in Children)
        {
            if (child.Placed is not null)
            {
                placedEnd = Stretches ? Math.Max(placedEnd, child.Local.YMax) : placedEnd;
                continue;
            }

            if (child.Stretches)
                child.Measure(width, Math.Max(0, spare / stretching));
            child.Local = child.Local with { X = Inner.Left, Y = y };
            y = child.Local.YMax + GuiLayout.Gap;
        }

        return Math.Max(placedEnd, y - GuiLayout.Gap);
    }

    bool TryMeasurePlaced()
    {
        if (Placed is not { } rect)
            return false;

        Measure(rect.Width, rect.Height);
        Local = rect;
        return true;
    }

    void Place(Vector2 origin)
    {
        Rect = new Rect(origin + Local.Min, Local.Size);
        ScrollBy(0);
        foreach (var child in Children)
            child.Place(Rect.Min - new Vector2(0, _scroll));
    }
}
