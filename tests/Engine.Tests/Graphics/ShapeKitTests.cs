/*
 * Checks the meshes that MeshBuilder makes by measuring them: signed volume for closed solids,
 * bounds for axes and placements, triangle counts for left-out faces. Solids pairs a shape with
 * its volume from geometry, and the theory takes its cases from the keys. The last test covers
 * what remains of a mesh after its data has been released on upload.
 */
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Tests;

public class ShapeKitTests
{
    static readonly Surface Grey = 0x808080;
    /// <summary>
    /// An L of area 3 with an inward corner at (1, 1), which a simple fan of triangles from a
    /// corner could fill wrongly. Extruded by 2 it holds 6.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The volumes follow from the arguments: the cylinder runs from the origin to (3, 0, 4), so
    /// its length is 5 and its volume 5 pi, and the tube holds (4 - 1) pi. Round shapes use 64
    /// sides, which keeps them within the one percent the test allows. A new entry here becomes a
    /// test case by itself.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (s => s.Box(Vector3.One, new(1, 2, 3), Grey), 6),
        ["bevelled box"] = (s => s.Box(Vector3.One, new(2, 2, 2), Grey, bevel: 0.1f), 7.885f),
        ["pyramid"] = (s => s.Box(Vector3.Zero, new(2, 3, 2), Grey, taper: 0), 4),
        ["wedge"] = (s => s.Wedge(Vector3.One, new(1, 2, 3), Grey), 3),
        ["cylinder"] = (s => s.Cylinder(Vector3.Zero, new(3, 0, 4), 1, Grey, sides: 64), 5 * Mathf.Pi),
        ["cone"] = (s => s.Cone(Vector3.Zero, Vector3.Down * 3, 1, Grey, sides: 64), Mathf.Pi),
        ["tube"] = (s => s.Tube(Vector3.Zero, Vector3.Forward, 2, 1, Grey, sides: 64), 3 * Mathf.Pi),
        ["ball"] = (s => s.Ball(Vector3.One, new Vector3(1, 3, 1), Grey, sides: 64), 4 * Mathf.Pi),
        ["dome"] = (s => s.Dome(Vector3.One, 1, Grey, sides: 64), 2 * Mathf.Pi / 3),
        ["torus"] = (s => s.Torus(Vector3.One, 2, 2, Grey, sides: 64), 2.598f * 4 * Mathf.Pi),
        ["concave extrusion"] = (s => s.Extrude(Vector3.One, Ell, 2, Grey), 6),
        ["bevelled profile"] = (s => s.Profile(Vector3.One, Ell, 2, Grey, bevel: 0.1f), 5.92f),
        ["mirrored shape"] = (s => s.Mirror(side => side.Wedge(Vector3.Right, Vector3.One, Grey)), 1),
        ["mirrored mesh"] = (s => s.Mirror(side => side.Add(new MeshBuilder().Box(Vector3.Right, Vector3.One, Grey).Build())), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A face that is missing or turned inwards changes the signed volume.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // The shape is moved off the origin because a face whose plane passes through the origin
        // adds no volume, so its absence would go unnoticed there.
        var mesh = new MeshBuilder().At(new(3, 5, 7), Solids[name].Shape).Build();
        float volume = 0;
        foreach (var triangle in mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3))
        {
            // The cross product points to the side from which the triangle's winding is the front,
            // and must agree with the stored normal.
            var front = Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
            Assert.True(Vector3.Dot(front, triangle[0].Normal) >= 0);
            // This is the signed volume of the tetrahedron between the triangle and the origin.
            // Over a closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(front, triangle[0].Position) / 6;
        }

        Assert.Equal(1, volume / Solids[name].Volume, 0.01);
    }

    [Fact]
    public void Outlines_lie_in_the_planes_that_their_names_promise()
    {
        // The outline's centre is (2, 4). The two numbers differ, so swapped axes show in the
        // bounds: Profile puts the outline's x on Z, while Extrude puts its y there.
        Vector2[] outline = [new(1, 2), new(3, 2), new(3, 6)];

        Assert.True(new MeshBuilder().Extrude(default, outline, 1, Grey).Build().Bounds.Center == new Vector3(2, 0, 4));
        Assert.True(new MeshBuilder().Profile(default, outline, 1, Grey).Build().Bounds.Center == new Vector3(0, 4, 2));
        Assert.True(new MeshBuilder().Cutout(default, outline, 1, Grey).Build().Bounds.Center == new Vector3(2, 4, 0));
    }

    [Fact]
    public void Inner_placements_apply_first_and_end_with_their_shapes()
    {
        var mesh = new MeshBuilder()
            .At(Vector3.Up, new(0, 90, 0), turned => turned.At(Vector3.Forward * 5, moved => moved.Tile(default, Vector2.One, Grey)))
            .Tile(default, Vector2.One, Grey)
            .Build();

        // The inner move takes the tile to (0, 0, 5), the outer turn to (5, 0, 0) and the lift to
        // (5, 1, 0). The second tile stays at the origin, which proves that the placements have
        // ended.
        Assert.True(mesh.Bounds.Min == new Vector3(-0.5f, 0, -0.5f) && mesh.Bounds.Max == new Vector3(5.5f, 1, 0.5f));
    }

    /// <summary>
    /// A box has 12 triangles. This one stands on the ground level, so the two of its underside are
    /// left out.
    /// </summary>
    [Fact]
    public void Scenery_has_no_underside() =>
        Assert.Equal(10, new MeshBuilder { GroundLevel = 0 }.Box(Vector3.Up, Vector3.One * 2, Grey).TriangleCount);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_mesh_that_asks_lets_its_data_go_once_drawn_and_it_keeps_its_size(bool releases)
    {
        var mesh = new MeshBuilder().Box(Vector3.One, new(1, 2, 3), Grey).Build();
        // Taken before the upload, since the vertices may be gone afterwards.
        var (bounds, triangles, vertices) = (mesh.Bounds, mesh.TriangleCount, mesh.Vertices.Length);
        mesh.ReleasesDataOnUpload = releases;

        mesh.OnUploaded();

        Assert.Equal((releases, bounds, triangles), (mesh.IsReleased, mesh.Bounds, mesh.TriangleCount));
        Assert.Equal(releases ? 0 : vertices, mesh.Vertices.Length);
        if (releases)
        {
            Assert.Throws<InvalidOperationException>(() => mesh.EditVertices());
            Assert.Throws<InvalidOperationException>(mesh.Copy);
            Assert.Throws<InvalidOperationException>(() => new MeshBuilder().Add(mesh));
        }
    }
}
