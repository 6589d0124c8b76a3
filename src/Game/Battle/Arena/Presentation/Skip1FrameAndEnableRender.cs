using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Shows its image only once the layout has settled, three frames after the start, so no half-placed frame is seen.</summary>
public sealed class Skip1FrameAndEnableRender : Component
{
    protected override void Start() => StartTask(ShowLater());

    IEnumerator ShowLater()
    {
        for (int frame = 0; frame < 3; frame++)
            yield return null;

        if (GetComponent<Image>() is { } image)
            image.Color = image.Color.WithAlpha(1);
    }
}
