/*
 * Checks the camera's geometry and what a view gathers for drawing. The first tests compare screen
 * points, rays, clip coordinates and visibility with values that can be worked out by hand. The
 * later ones put renderers or particles into the world, let ViewContents.Collect sort them by a
 * camera's view, and read the resulting draw items. Distances along Z identify the objects, since
 * the spawned camera looks along positive Z from the origin. The last test moves a camera and
 * checks that its shadow fit stays steady.
 */
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public class CameraTests : TestWorld
{
    [Fact]
    public void The_screen_starts_at_the_bottom_left_and_the_world_is_left_handed()
    {
        var camera = Spawn<Camera>();
        camera.FieldOfView = 90;

        // The centre at (640, 360) means a screen of 1280 by 720. At 90 degrees the view is as
        // high above its centre as it is deep, so (10, 10, 10) lies 360 pixels up and 360 to the
        // right, at (1000, 720). Z holds the depth and is negative behind the camera.
        Near(new(640, 360, 10), camera.WorldToScreenPoint(new(0, 0, 10)));
        Near(new(1000, 720, 10), camera.WorldToScreenPoint(new(10, 10, 10)));
        Assert.True(camera.WorldToScreenPoint(Vector3.Back).Z < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rays_conversions_and_the_drawing_matrix_agree(bool orthographic)
    {
        var camera = Spawn<Camera>();
        (camera.Orthographic, camera.TargetTexture) = (orthographic, new RenderTexture(300, 500));
        camera.Transform.SetPositionAndRotation(new(3, 22, -13), Quaternion.Euler(55, 20, 5));

        // The test goes full circle: a pixel becomes a ray, the ray a point on the ground, and
        // that point must lead back to the pixel and to the matching clip position.
        Assert.True(camera.ScreenPointToRay(new Vector2(75, 400)).TryHitPlane(Vector3.Up, Vector3.Zero, out var ground));
        var screen = camera.WorldToScreenPoint(ground);
        var clip = System.Numerics.Vector4.Transform(ground, camera.View.WorldToClip);

        Near(new(75, 400, screen.Z), screen);
        Near(ground, camera.ScreenToWorldPoint(screen));
        // On the 300 by 500 target, x is 75 / 300 * 2 - 1 = -0.5 and y is 400 / 500 * 2 - 1 = 0.6.
        // Dividing by W undoes the perspective.
        Near(new(-0.5f, 0.6f, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    /// <summary>
    /// With 90 degrees the upper plane is y = z. A centre at (0, 10.6, 10) is 0.6 / 1.414 = 0.42
    /// outside it, within the radius of 0.5, while 11.2 is 0.85 outside. The other rows lie past
    /// the left side, behind the camera and beyond the far end. The box has sides of 1, so it must
    /// give the same answers as the sphere.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 10, true)]
    [InlineData(0, 10.6f, 10, true)]
    [InlineData(0, 11.2f, 10, false)]
    [InlineData(-20, 0, 10, false)]
    [InlineData(0, 0, -2, false)]
    [InlineData(0, 0, 302, false)]
    public void A_shape_is_seen_when_any_of_it_is_in_view(float x, float y, float z, bool isSeen)
    {
        var camera = Spawn<Camera>();
        camera.FieldOfView = 90;

        Assert.Equal(isSeen, camera.Sees(new Vector3(x, y, z), 0.5f));
        Assert.Equal(isSeen, camera.Sees(new Bounds(new(x, y, z), Vector3.One)));
    }

    [Fact]
    public void A_view_holds_what_it_sees_in_drawing_order()
    {
        var cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();
        var glass = Material.Transparent(Color.White);
        MeshRenderer Place(float z, Material? material = null) => MeshRenderer.Create("Cube", null, cube, material, Vector3.Forward * z);
        Array.ForEach([9, 5, -5], z => Place(z));
        Array.ForEach([6, 8], z => Place(z, glass));
        Place(20, glass).SortingOrder = 1;
        Place(3).Enabled = false;
        Place(4).SceneObject.Layer = Layers.UI;
        var contents = new ViewContents();

        contents.Collect(Spawn<Camera>().View, LayerMask.Of(Layers.Default));

        // Opaque items run from near to far. M43 is the Z part of the translation. The cube at -5
        // is behind the camera, 3 is disabled, and 4 is on a layer outside the mask.
        Assert.Equal([5, 9], contents.Opaque.Select(item => item.ToWorld.M43));
        // Blended items run from far to near so that they cover one another correctly, but the
        // sorting order goes first: the glass at 20 has order 1 and comes last.
        Assert.Equal([8, 6, 20], contents.Blended.Select(item => item.ToWorld.M43));
    }

    [Fact]
    public void Solid_particles_of_one_look_are_drawn_with_one_call_where_the_nearest_of_them_would_be()
    {
        var red = new Material { Color = Color.Red };
        void Emit(float z, int count, Mesh? mesh, Material? material = null) =>
            new SceneObject("Particles").AddComponent(new ParticleSystem { Mesh = mesh, SharedMaterial = material, PlayOnEnable = false })
                .Emit(count, Vector3.Forward * z);
        Emit(9, 3, ParticleMeshes.Chunk);
        Emit(7, 1, ParticleMeshes.Puff, red);
        // A system without a mesh is expected among the blended items, with six indices for a
        // particle.
        Emit(6, 2, mesh: null);
        Emit(5, 2, ParticleMeshes.Chunk);
        Emit(20, 1, ParticleMeshes.Spark);
        var contents = new ViewContents();

        contents.Collect(Spawn<Camera>().View, LayerMask.Of(Layers.Default));

        int chunk = ParticleMeshes.Chunk.Indices.Length, spark = ParticleMeshes.Spark.Indices.Length;
        // Five chunks and the spark share a look and become one item, although their meshes
        // differ. It stands before the red puff at 7 because its nearest particle is at 5. The
        // spark at 20 does not hold it back.
        Assert.Equal([5 * chunk + spark, ParticleMeshes.Puff.Indices.Length], contents.Opaque.Select(item => item.IndexCount));
        Assert.Equal(red, contents.Opaque[1].Material);
        Assert.Equal(2 * 6, Assert.Single(contents.Blended).IndexCount);
        Assert.All(contents.Opaque.Concat(contents.Blended), item => Assert.Same(contents.Opaque[0].Mesh, item.Mesh));
    }

    // Once the window has the merged vertices, only it keeps them: the parts are culled and drawn as before.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_merged_mesh_draws_each_run_of_parts_in_view_with_one_call_and_casts_no_shadow_from_flat_parts(bool uploaded)
    {
        Mesh Cube(float z) => new MeshBuilder().Box(Vector3.Forward * z, Vector3.One, Color.White).Build();
        var flat = new MeshBuilder().Tile(Vector3.Forward * 12, Vector2.One, Color.White).Build();
        Mesh[] parts = [Cube(5), Cube(9), Cube(-5), flat, Cube(14), Cube(-8)];
        // Running totals of the index counts: part i covers starts[i] up to, but not including,
        // starts[i + 1]. The extra last entry is the total.
        var starts = new int[parts.Length + 1];
        for (int i = 0; i < parts.Length; i++)
            starts[i + 1] = starts[i] + parts[i].Indices.Length;

        var merged = MeshRenderer.CreateMerged("Scenery", null, parts).Mesh!;
        if (uploaded)
        {
            // From here the spans are empty, so the counts and part ranges below must come from
            // what the mesh keeps apart from its vertices.
            merged.OnUploaded();
            Assert.True(merged.Vertices.IsEmpty && merged.Indices.IsEmpty);
        }

        Assert.Equal(starts[^1] / 3, merged.TriangleCount);
        var view = Spawn<Camera>().View;
        var contents = new ViewContents();
        contents.Collect(view, LayerMask.Of(Layers.Default));
        contents.CollectCasters(view, LayerMask.Of(Layers.Default));

        (int, int) Run(int first, int end) => (starts[first], starts[end] - starts[first]);
        // The parts at -5 and -8 are behind the camera and break the row, leaving parts 0 to 1 and
        // 3 to 4. The end passed to Run is exclusive.
        Assert.Equal([Run(0, 2), Run(3, 5)], contents.Opaque.Select(item => (item.FirstIndex, item.IndexCount)));
        // The flat tile, part 3, casts nothing, so the second run starts at part 4.
        Assert.Equal([Run(0, 2), Run(4, 5)], contents.Casters.Select(item => (item.FirstIndex, item.IndexCount)));
        Assert.All(contents.Opaque, item => Assert.Same(contents.Opaque[0].Mesh, item.Mesh));
        // The cube at 14 reaches half a unit further, to 14.5.
        Assert.Equal(14.5f, contents.Receivers!.Value.Max.Z, 3);
    }

    [Fact]
    public void The_shadow_map_covers_the_ground_in_view_and_keeps_its_scale_as_the_camera_moves()
    {
        var camera = Spawn<Camera>();
        camera.FieldOfView = 40;
        QualitySettings.ShadowDistance = 30;
        var map = new Bounds(new(0, 2, 0), new(400, 4, 400));
        var texels = new HashSet<float>();
        for (int x = 0; x < 30; x += 3)
        {
            camera.Transform.SetPositionAndRotation(new(x, 22, -13), Quaternion.Euler(54, 0, 0));
            Assert.True(camera.ShadowFit.TryFit(camera.View, map, Light.StandardRotation, 1024, out var sun));
            // TexelSize is read after TryFit has succeeded for this position. The set compares
            // floats exactly, so the slightest change of scale leaves two entries and fails
            // Assert.Single.
            texels.Add(camera.ShadowFit.TexelSize);
            foreach (var corner in new[] { Vector2.Zero, Vector2.Up, Vector2.Right, Vector2.One })
                Assert.True(camera.ViewportPointToRay(corner).TryHitPlane(Vector3.Up, Vector3.Zero, out var ground) && sun.Sees(ground, 0));
        }

        Assert.InRange(Assert.Single(texels), 0.02f, 0.07f);
    }

    /// <summary>
    /// One tolerance serves both pixels and world units, which leaves room for rounding in the
    /// matrices.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"{actual} is not {expected}.");
}
