/*
 * Prepares flat polygon outlines for building shapes. Inset and Triangulate tell inside from
 * outside by the sign of a turn, so they need the clockwise order without repeated points that
 * Clockwise gives. Each method returns new points and leaves the caller's outline as it was.
 */
using Vornex.Engine.Maths;

namespace Vornex.Engine.Graphics.Meshes;

/// <summary>Closed polygons in a plane, for <see cref="MeshBuilder.Extrude"/> and its kin.</summary>
public static class Outline
{
    /// <summary>With its first point straight up. Equal radii give a regular polygon of twice the points.</summary>
    public static Vector2[] Star(int points, float radius, float innerRadius) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(Mathf.Sin(Mathf.Pi * i / points), Mathf.Cos(Mathf.Pi * i / points)) * (i % 2 == 0 ? radius : innerRadius)),
    ];

    /// <summary>A clockwise copy without repeated points.</summary>
    internal static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> points = [];
        float area = 0f;
        for (int i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            // Fanned from the origin, the turns add up to twice the signed area, wherever the
            // origin lies; below zero the outline runs anticlockwise.
            area += Turn(Vector2.Zero, outline[i], next);
            // Of equal neighbours the last stays, and the wrap to index 0 also drops a closing
            // repeat.
            if (outline[i] != next)
                points.Add(outline[i]);
        }

        if (area < 0f)
            points.Reverse();

        return [.. points];
    }

    internal static Vector2[] Inset(Vector2[] clockwise, float distance) =>
    [
        .. clockwise.Select((point, i) =>
        {
            var before = Inward(point - clockwise[(i + clockwise.Length - 1) % clockwise.Length]);
            var after = Inward(clockwise[(i + 1) % clockwise.Length] - point);
            // Shifts both edges by the distance: at a square's corner the dot product is 0, so the
            // point moves that far along each normal. The floor of 0.2 keeps a hairpin's point
            // from shooting far away.
            return point + (before + after) * (distance / Mathf.Max(1f + Vector2.Dot(before, after), 0.2f));
        }),
    ];

    /// <summary>Clips ears, one after another.</summary>
    internal static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(Vector2[] clockwise)
    {
        List<Vector2> left = [.. clockwise];
        while (left.Count >= 3)
        {
            // Where no corner passes, this gives 0, so one is still cut and the loop ends: five
            // points yield three triangles.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            // Compared by value, so a point that coincides with a corner does not block the ear.
            return Turn(a, b, c) >= 0f
                && !left.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);
        }
    }

    static Vector2 Inward(Vector2 edge) => new Vector2(edge.Y, -edge.X).Normalized;

    /// <summary>Positive when the three run clockwise.</summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
}
