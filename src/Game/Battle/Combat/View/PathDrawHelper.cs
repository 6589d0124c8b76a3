/*
 * Keeps a fixed pool of dot images and moves them along a path's corners whenever Draw is called.
 * Draw copies the corners and advances the crawl, LayDots places and enables as many dots as fit,
 * and Clear disables the pool from that count on. Between calls only the crawl's phase and the
 * previous start matter.
 */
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

    readonly List<Image> dots = [];
    readonly Vector3[] corners = new Vector3[MaxCorners];

    // The offset between two dots is in units, the rest in such offsets.
    readonly float offset = 0.7f, startOffsetCount = 1.3f, endOffsetCount = 2.5f, animationSpeed = 3;
    /// <summary>
    /// A fraction of one offset. It wraps at 1 because a shift by a whole offset puts each dot
    /// where its neighbour was, so the jump back doesn't show.
    /// </summary>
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
        int count = Math.Min(path.Corners.Length, MaxCorners);
        path.Corners[..count].CopyTo(corners);
        // The crawl pauses while the start moves more than about 0.03 units between calls.
        if (count > 1 && (start - prevStartPos).SqrMagnitude < 0.001f)
            animationOffset = (animationOffset + animationSpeed * Time.DeltaTime) % 1;

        Clear(count == 0 ? 0 : LayDots(corners.AsSpan(0, count)));
        prevStartPos = start;
    }

    public void Clear(int fromDot)
    {
        for (int i = fromDot; i < dots.Count; i++)
            dots[i].Enabled = false;
    }

    // The pen carries over from stretch to stretch, which keeps the spacing even round corners.
    int LayDots(ReadOnlySpan<Vector3> path)
    {
        var pen = path[0].WithY(DotHeight);
        int laid = 0;
        for (int i = 1; i < path.Length; i++)
        {
            var stretch = path[i].WithY(DotHeight) - pen;
            // A zero stretch has no direction to step in.
            if (stretch == Vector3.Zero)
                continue;

            var step = stretch.Normalized * offset;
            // A single stretch of 7 units holds back 3.8 offsets, or 2.66 units. The 4.34 left has
            // room for six dots 0.7 apart.
            float reserve = (i == 1 ? startOffsetCount : 0) + (i == path.Length - 1 ? endOffsetCount : 0);
            if (i == 1)
                pen += step * (startOffsetCount + animationOffset);

            for (float left = stretch.Magnitude - reserve * offset; left >= offset && laid < dots.Count; left -= offset)
            {
                dots[laid].Transform.Position = pen += step;
                dots[laid++].Enabled = true;
            }
        }

        return laid;
    }
}
