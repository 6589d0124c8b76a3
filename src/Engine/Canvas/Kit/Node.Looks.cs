using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Kit;

public sealed partial class Node
{
    const float SlideDistance = 160;

    public Node Tint(Color color) => Do(() => Required<Graphic>().Color = color);

    public Node Faded(float alpha) => With<CanvasGroup>(group => group.Alpha = alpha);

    /// <summary>Lets the pointer through it and all in it.</summary>
    public Node ClickThrough() => With<CanvasGroup>(group => group.BlocksRaycasts = false);

    public Node Masked() => With(new Mask());

    /// <summary>Breaks the text into lines, across the width that it is given.</summary>
    public Node Wrap() => Do(() => Required<Label>().Wraps = true);

    /// <summary>For anything that a player typed: tags are shown, not obeyed.</summary>
    public Node Literal() => Do(() => Required<Label>().IsRichText = false);

    /// <summary>Lighter and with no outline, for long reading.</summary>
    public Node Plain() => Do(() => (Required<Label>().Font, Required<Label>().OutlineWidth) = (Font.Regular, 0));

    /// <summary>Gives it a <see cref="Tween"/> that comes in from that side.</summary>
    public Node SlideFrom(Anchor side) => With<Tween>(tween => tween.ClosedOffset = (side.Point() * 2 - Vector2.One) * SlideDistance);

    /// <summary>Gives it a <see cref="Tween"/> that springs open.</summary>
    public Node Pop() => With<Tween>(tween => tween.ClosedScale = 0.7f);

    public Node FadeIn() => Ref(out Tween _);

    /// <summary>Plays its tween whenever it is switched on, for a widget that no window opens.</summary>
    public Node OnShow() => Do(() => Required<Tween>().AutoStart = true);

    public Node Spin(float degreesPerSecond = 30) => With<IdleMotion>(motion => motion.Spin = degreesPerSecond);

    public Node Pulse(float growth = 0.06f) => With<IdleMotion>(motion => motion.Pulse = growth);

    public Node Bob(float x = 0, float y = 8) => With<IdleMotion>(motion => motion.Bob = new Vector2(x, y));

    internal Node TextSize(float size)
    {
        if (TakesTextSize)
            Required<Label>().FontSize = size;
        return this;
    }
}
