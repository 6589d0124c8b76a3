/*
 * Checks the arc line that an ArcTarget draws from its start to a target: its points, height, axis
 * and material. Marker builds one scene object with a LineRenderer and an ArcTarget on it. Tests
 * of the shape run one Step and then Draw, while the others just read the marker's LineRenderer
 * property and look at what that changed.
 */
using Vornex.Battle.Combat.Aiming;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Game.Tests.Shots;

public sealed class ArcTargetTests : TestWorld
{
    static ArcTarget Marker(int sectionDetail = 10, string direction = "X", float arcHeight = 10)
    {
        var root = new SceneObject("Arc");
        root.AddComponent(new LineRenderer());
        return root.AddComponent(new ArcTarget
        {
            StartPoint = root.Transform, TargetDecal = new SceneObject("Decal"), SectionDetail = sectionDetail,
            TargetDirection = direction, ArcHeight = arcHeight, ArcDelay = 1000,
        });
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(10, 10)]
    public void An_arc_has_at_least_two_points_from_the_start_to_the_smoothed_end(int authored, int drawn)
    {
        var marker = Marker(authored);
        Step();
        marker.Draw(new Vector3(4, 0, 3));

        // An authored detail of 1 is raised to 2, so the last index is 1 and the line still has
        // both a start and an end.
        var line = marker.LineRenderer;
        Assert.Equal(drawn, line.PositionCount);
        Assert.Equal(Vector3.Zero, line.GetPosition(0));
        Assert.True(Vector3.Distance(new Vector3(4, 0, 3), line.GetPosition(drawn - 1)) < 1e-4f);
    }

    [Fact]
    public void An_arc_whose_line_material_was_destroyed_draws_with_the_additive_material()
    {
        var marker = Marker();
        var line = marker.GetComponent<LineRenderer>()!;
        line.SharedMaterial = new Material();
        EngineObject.DestroyImmediate(line.SharedMaterial);

        // The value is thrown away because the read itself is under test: it must replace the
        // destroyed material on the renderer.
        _ = marker.LineRenderer;

        var drawn = line.SharedMaterial;
        Assert.True(drawn != null);
        Assert.Equal(Blend.Additive, drawn.Blend);
    }

    /// <summary>
    /// Lower case is raised, and a letter that names no axis, such as w, falls back to X.
    /// </summary>
    [Theory]
    [InlineData("w", "X")]
    [InlineData("x", "X")]
    [InlineData("y", "Y")]
    [InlineData("Z", "Z")]
    public void The_direction_is_one_upper_case_axis(string authored, string kept)
    {
        var marker = Marker(direction: authored);
        _ = marker.LineRenderer;
        Assert.Equal(kept, marker.TargetDirection);
    }

    [Fact]
    public void The_arc_rises_by_its_height_share_of_the_distance()
    {
        // Three points put index 1 exactly half way, at X = 2.5 of 5.
        var marker = Marker(sectionDetail: 3);
        Step();
        marker.Draw(new Vector3(5, 0, 0));

        // The control point lies 10 above the middle, so the curve's top is half of that above the line.
        var top = marker.LineRenderer.GetPosition(1);
        Assert.Equal(5f, top.Y, 3);
        Assert.Equal(2.5f, top.X, 3);
    }
}
