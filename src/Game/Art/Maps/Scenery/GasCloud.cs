using Vornex.Battle.Arena.Gas;
using Vornex.Engine.Clock;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Art.Maps.Scenery;

/// <summary>Shows the gas: a bright line on the ground at the safe circle's edge, a billowing bank behind it, and haze beyond.</summary>
public sealed class GasCloud : Component
{
    const int Sides = 96;

    /// <summary>The cloud's cross-section, from the edge outwards.</summary>
    static readonly (float Distance, float Height, float Billow, Color Color)[] Section =
    [
        (0f, 0.06f, 0f, Color.Hex(0xF3C8FF, 0.95f)),
        (0.25f, 0.06f, 0f, Color.Hex(0xD98BFF, 0.85f)),
        (0.8f, 1.3f, 0.25f, Color.Hex(0xB45CF5, 0.62f)),
        (2.4f, 2.3f, 0.7f, Color.Hex(0x9440E6, 0.56f)),
        (5f, 2.4f, 1f, Color.Hex(0x7A2FD0, 0.44f)),
        (130f, 2.4f, 0f, Color.Hex(0x5C22A8, 0.5f)),
    ];

    /// <summary>Each side's direction, and the parts of its two waves that stay: a frame only mixes them by the time.</summary>
    static readonly (Vector3 Outwards, float Sin23, float Cos23, float Sin13, float Cos13)[] Directions = MeasureSides();

    readonly Mesh _mesh = Band();
    FogEffectController _gas = null!;
    float _shownRadius = float.NaN, _shownTime = float.NaN;

    public static void Create(FogEffectController gas)
    {
        var root = new SceneObject("Gas Cloud");
        var cloud = root.AddComponent(new GasCloud { _gas = gas });
        root.AddComponent(new MeshRenderer { Mesh = cloud._mesh, SharedMaterial = Material.Transparent(Color.White), SortingOrder = 10 });
    }

    protected override void LateUpdate()
    {
        Transform.SetPositionAndRotation(_gas.Center, _gas.Transform.Rotation);
        float radius = _gas.Radius, now = Time.Now;
        if (radius == _shownRadius && now == _shownTime)
            return;

        // The rings that do not billow move only with the edge, which stands still until the gas begins to close in.
        bool hasMoved = radius != _shownRadius;
        (_shownRadius, _shownTime) = (radius, now);
        var (sinFast, cosFast) = MathF.SinCos(now * 1.3f);
        var (sinSlow, cosSlow) = MathF.SinCos(now);
        var vertices = _mesh.EditVertices();
        for (int side = 0; side < Sides; side++)
        {
            // sin(23a + 1.3t) and sin(13a - t), taken apart.
            var (outwards, sin23, cos23, sin13, cos13) = Directions[side];
            float wave = (sin23 * cosFast + cos23 * sinFast) * 0.6f + (sin13 * cosSlow - cos13 * sinSlow) * 0.4f;
            for (int ring = 0; ring < Section.Length; ring++)
            {
                var (distance, height, billow, color) = Section[ring];
                if (billow == 0f && !hasMoved)
                    continue;

                var position = (outwards * (radius + distance + wave * billow)).ChangeY(height);
                vertices[side * Section.Length + ring] = new Vertex(position, Vector3.Up, color.Shade(1f + wave * billow * 0.12f));
            }
        }
    }

    static (Vector3, float, float, float, float)[] MeasureSides()
    {
        var sides = new (Vector3, float, float, float, float)[Sides];
        for (int side = 0; side < Sides; side++)
        {
            float angle = side * 2f * Mathf.Pi / Sides;
            var (sin23, cos23) = MathF.SinCos(angle * 23f);
            var (sin13, cos13) = MathF.SinCos(angle * 13f);
            sides[side] = (new Vector3(Mathf.Sin(angle), 0f, Mathf.Cos(angle)), sin23, cos23, sin13, cos13);
        }

        return sides;
    }

    static Mesh Band()
    {
        var indices = new List<int>();
        for (int side = 0; side < Sides; side++)
        {
            for (int ring = 0; ring < Section.Length - 1; ring++)
            {
                int here = side * Section.Length + ring;
                int next = (side + 1) % Sides * Section.Length + ring;
                indices.AddRange([here, here + 1, next + 1, here, next + 1, next]);
            }
        }

        return new Mesh(new Vertex[Sides * Section.Length], [.. indices]);
    }
}
