/*
 * Builds the football's two meshes on first use and keeps them, so that callers share one copy.
 * The ball's twelve patches are six drawn around the top and the same six turned over by 180
 * degrees.
 */
using Vornex.Battle.Arena.Football;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Maps.Props;

public static class FootballModels
{
    const float Radius = BallBehavior.Radius;

    /// <summary>White, with a dark pentagon at each corner of an icosahedron.</summary>
    public static Mesh Ball => field ??= new MeshBuilder()
        .Ball(Vector3.Zero, Radius, 0xFAFAF5, sides: 12)
        .With(HalfOfThePatches)
        .At(Vector3.Zero, new(180, 0, 0), HalfOfThePatches)
        .Build();

    /// <summary>An arrowhead that floats over the ball.</summary>
    public static Mesh Marker => field ??= new MeshBuilder()
        .Cone(new(0, 1.9f, 0), new(0, 1.15f, 0), 0.38f, Surface.Lamp(0xFFD84A), sides: 6)
        .Build();

    /// <summary>
    /// One patch on the pole and five tilted by 63.4 degrees, the angle between neighbouring
    /// corners of an icosahedron.
    /// </summary>
    static void HalfOfThePatches(MeshBuilder shapes) => shapes
        .With(Patch)
        .Around(5, ring => ring.At(Vector3.Zero, new(63.4f, 0, 0), Patch));

    /// <summary>
    /// The flat outer face touches the sphere only in its middle, so the corners stand out to about
    /// 1.05 radii.
    /// </summary>
    static void Patch(MeshBuilder shapes) =>
        shapes.Cylinder(new(0, Radius * 0.85f, 0), new(0, Radius, 0), Radius * 0.33f, 0x252F4D, sides: 5);
}
