using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Ui.Battle.Hud;

namespace Vornex.Battle.Combat.View;

/// <summary>Lays evenly spaced dots along a path. They crawl towards its end while its start stands still.</summary>
public sealed class PathDrawHelper
{
    const int DotCount = 50, MaxCorners = 50;
    const float DotHeight = 0.2f;

    // The offset between two dots is in units, the rest in such offsets.
    const float Offset = 0.7f, StartOffsetCount = 1.3f, EndOffsetCount = 2.5f, AnimationSpeed = 3;

    readonly List<Image> dots = [];
    float animationOffset;
    Vector3 prevStartPos;

    public PathDrawHelper(Image dotTemplate)
    {
        for (int i = 0; i < DotCount; i++)
            dots.Add(EngineObject.Instantiate(dotTemplate, GameUI.StaticCanvas.Transform));
        Clear(0);
    }

    public void Draw(Vector3 start, NavMeshPath path)
    {
        var corners = path.Corners[..Math.Min(path.Corners.Length, MaxCorners)];
        if (corners.Length > 1 && (start - prevStartPos).SqrMagnitude < 0.001f)
            animationOffset = (animationOffset + AnimationSpeed * Time.DeltaTime) % 1;

        Clear(corners.IsEmpty ? 0 : LayDots(corners));
        prevStartPos = start;
    }

    public void Clear(int fromDot)
    {
        for (int i = fromDot; i < dots.Count; i++)
            dots[i].Enabled = false;
    }

    // The pen carries over from stretch to stretch, which keeps the spacing even round corners.
    int LayDots(ReadOnlySpan<Vector3> corners)
    {
        var pen = corners[0].WithY(DotHeight);
        int laid = 0;
        for (int i = 1; i < corners.Length; i++)
        {
            var stretch = corners[i].WithY(DotHeight) - pen;
            if (stretch == Vector3.Zero)
                continue;

            var step = stretch.Normalized * Offset;
            float reserve = (i == 1 ? StartOffsetCount : 0) + (i == corners.Length - 1 ? EndOffsetCount : 0);
            if (i == 1)
                pen += step * (StartOffsetCount + animationOffset);

            for (float left = stretch.Magnitude - reserve * Offset; left >= Offset && laid < dots.Count; left -= Offset)
            {
                dots[laid].Transform.Position = pen += step;
                dots[laid++].Enabled = true;
            }
        }

        return laid;
    }
}
