using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Widgets;

public sealed class TextInfoBubble : InfoBubble
{
    const float SmallScale = 0.7f;

    readonly Vector3 _offset = Vector3.Zero;
    Label _infoHeader = null!, _infoDescription = null!;

    public static Node Layout(TextInfoBubble bubble) =>
        bubble.Frame(width: 440,
            Text(out bubble._infoHeader, 28).Tint(Theme.Primary),
            Paragraph(out bubble._infoDescription, size: 23));

    /// <param name="position">A widget's world position.</param>
    /// <param name="isLeft">The bubble points left, and so lies to the right of the position.</param>
    public void Show(Vector3 position, string headerText, string descriptionText, bool isLeft = true, bool isSmall = false)
    {
        (_infoHeader.Text, _infoDescription.Text) = (headerText, descriptionText);
        // The bubble itself is the layout container of the texts (`_layoutGroup`), rebuilt at once as it points.
        // The balloon is drawn on the side it points to, the right way up, in place of turning a drawn balloon and its texts round.
        PointAt(position + _offset, isLeft ? Vector2.Right : Vector2.Left, isSmall ? SmallScale : 1);
    }
}
