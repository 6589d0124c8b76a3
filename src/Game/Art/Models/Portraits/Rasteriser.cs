/*
 * Renders a mesh in software. Draw turns the vertices into view space and scales them to pixels,
 * fills the triangles that face the viewer, inks the depth steps and copies the result into an
 * image for the caller to dispose. _pixels and _depths share the index y * width + x. An instance
 * serves one picture, since Draw resets the depths but not the pixels.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Models.Portraits;

/// <summary>Draws a mesh without perspective, filling a picture but for a margin. Steps in depth get a dark line.</summary>
sealed class Rasteriser(int width, int height, float margin)
{
    const float InkedStep = 0.035f;

    /// <summary>
    /// In view space, so the light comes from the same side however the model is turned.
    /// </summary>
    static readonly Vector3 ToSun = new Vector3(-0.35f, 0.75f, -0.56f).Normalized;
    static readonly Color Shade = new(0.58f, 0.6f, 0.74f), Sun = new(0.58f, 0.54f, 0.38f);

    readonly Color32[] _pixels = new Color32[width * height];
    readonly float[] _depths = new float[width * height];

    public SKImage Draw(Mesh mesh, Quaternion camera, Color paint)
    {
        var toView = Quaternion.Inverse(camera);
        var points = Project(mesh, toView);
        var indices = mesh.Indices;
        Array.Fill(_depths, float.MaxValue);
        for (int i = 0; i < indices.Length; i += 3)
        {
            // The first corner's normal, colour and glow stand for the whole triangle, which gives
            // flat facets.
            var corner = mesh.Vertices[indices[i]];
            // The viewer looks along +Z, so a normal with negative Z faces it and a smaller depth
            // is nearer.
            if (toView * corner.Normal is { Z: < 0 } normal)
                Fill(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]], Lit(corner, normal, paint));
        }

        InkSteps();
        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
            MemoryMarshal.AsBytes(_pixels.AsSpan()));
    }

    static Color Lit(Vertex corner, Vector3 normal, Color paint)
    {
        var color = corner.Paint > 0 ? (Color)corner.Color * paint.Shade(corner.Paint) : (Color)corner.Color;
        // Glow blends this towards white; at 1 the surface ignores the light.
        var light = Shade + Sun * Mathf.Max(Vector3.Dot(normal, ToSun), 0);
        return (color * Color.Lerp(light, Color.White, corner.Glow)).WithAlpha(1);
    }

    /// <summary>To pixels, with Y down and depth on the same scale.</summary>
    Vector3[] Project(Mesh mesh, Quaternion toView)
    {
        var points = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => toView * vertex.Position);
        // Needs at least one vertex to start from.
        var bounds = new Bounds(points[0], Vector3.Zero);
        foreach (var point in points)
            bounds = bounds.Including(point);

        // The tighter direction decides: 200 x 200 pixels with a margin of 10 and a 3 x 2 model
        // give min(60, 90) = 60 pixels per unit.
        float scale = Mathf.Min((width - 2 * margin) / bounds.Size.X, (height - 2 * margin) / bounds.Size.Y);
        var (center, middle) = (bounds.Center, new Vector3(width / 2f, height / 2f, 0));
        return Array.ConvertAll(points, point => middle + Vector3.Scale(point - center, new(scale, -scale, scale)));
    }

    void Fill(Vector3 a, Vector3 b, Vector3 c, Color32 color)
    {
        // Twice the signed area. Dividing by it makes the weights positive inside for either
        // winding.
        float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (int y = Math.Max((int)min.Y, 0); y <= Math.Min((int)max.Y, height - 1); y++)
        {
            for (int x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, width - 1); x++)
            {
                float right = x + 0.5f - a.X, down = y + 0.5f - a.Y;
                float towardsB = (right * (c.Y - a.Y) - down * (c.X - a.X)) / area;
                float towardsC = (down * (b.X - a.X) - right * (b.Y - a.Y)) / area;
                float depth = a.Z + (b.Z - a.Z) * towardsB + (c.Z - a.Z) * towardsC;
                // The slack over 1 keeps rounding from opening gaps along shared edges.
                if (towardsB >= 0 && towardsC >= 0 && towardsB + towardsC <= 1.0001f && depth < _depths[y * width + x])
                    (_depths[y * width + x], _pixels[y * width + x]) = (depth, color);
            }
        }
    }

    void InkSteps()
    {
        float step = InkedStep * width;
        // Leaves out the first and last rows, which lack a neighbour above or below.
        for (int i = width; i < _pixels.Length - width; i++)
        {
            if (_pixels[i].A == 0)
                continue;

            // Empty neighbours hold float.MaxValue and are never nearest, so the line falls on the
            // farther side of a step within the model.
            float nearest = MathF.Min(MathF.Min(_depths[i - 1], _depths[i + 1]), MathF.Min(_depths[i - width], _depths[i + width]));
            if (_depths[i] - nearest > step)
                _pixels[i] = Color.Lerp(_pixels[i], Theme.Outline, 0.75f);
        }
    }
}
