/*
 * Pins down the conventions of the maths types: which way rotations turn, what degenerate input
 * gives, how smoothing behaves and what reparenting does to a pose. Most tests compare fixed
 * values, while the rotation round trip samples random angles.
 */
using CsCheck;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public class MathsTests : TestWorld
{
    static readonly Gen<float> Degrees = Gen.Int[-360, 360].Select(value => (float)value);

    [Fact]
    public void Positive_yaw_turns_forward_to_the_right_and_positive_pitch_turns_it_down()
    {
        Assert.True(Quaternion.Euler(0, 90, 0) * Vector3.Forward == Vector3.Right);
        Assert.True(Quaternion.Euler(90, 0, 0) * Vector3.Forward == Vector3.Down);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 3);
    }

    /// <summary>
    /// Compares the rotations by the angle between them and not by their Euler angles, since
    /// different triples can describe the same rotation.
    /// </summary>
    [Fact]
    public void A_rotation_survives_the_trip_through_its_angles_and_its_axes() =>
        Gen.Select(Degrees, Degrees, Degrees, Quaternion.Euler).Sample(rotation =>
            Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)) < 0.1f
            && Quaternion.Angle(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.1f, iter: 2000);

    [Fact]
    public void Degenerate_input_has_a_plain_answer()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.True(Quaternion.LookRotation(Vector3.Up) * Vector3.Forward == Vector3.Up);
        // The fraction is clamped: 7 counts as 1 and gives the end value.
        Assert.Equal(2f, Mathf.Lerp(0, 2, 7));
        // The short way from 350 to 10 is 20 degrees up; half of it gives 360, which is not
        // wrapped to 0.
        Assert.Equal(360f, Mathf.LerpAngle(350, 10, 0.5f));
        // An empty range gives its lower bound. In the next check the upper bound is left out, and
        // 200 draws make it all but certain that both 0 and 1 turn up.
        Assert.Equal(4, Rng.Range(4, 4));
        Assert.Equal([0, 1], Enumerable.Range(0, 200).Select(_ => Rng.Range(0, 2)).Distinct().Order());
    }

    [Fact]
    public void Smoothing_in_the_plane_eases_each_axis_as_smoothing_on_a_line_does_and_settles_on_the_target()
    {
        Step();
        var target = new Vector2(1, -2);
        var (point, velocity) = (Vector2.Zero, Vector2.Zero);
        var (x, xVelocity, y, yVelocity) = (0f, 0f, 0f, 0f);
        for (int frame = 0; frame < 60; frame++)
        {
            point = Vector2.SmoothDamp(point, target, ref velocity, 0.08f);
            x = Mathf.SmoothDamp(x, target.X, ref xVelocity, 0.08f);
            y = Mathf.SmoothDamp(y, target.Y, ref yVelocity, 0.08f);
            // Compared exactly, without a tolerance, so both versions must do the same arithmetic
            // on each axis.
            Assert.Equal((x, y), (point.X, point.Y));
            Assert.Equal((xVelocity, yVelocity), (velocity.X, velocity.Y));
        }

        Assert.True(Vector2.Distance(point, target) < 0.01f);
    }

    [Theory]
    [InlineData(true, "(0, 0, 1)")]
    [InlineData(false, "(12, 0, 0)")]
    public void Reparenting_keeps_either_the_world_pose_or_the_local_one(bool keepWorldPose, string expected)
    {
        var (parent, child) = (new SceneObject().Transform, new SceneObject().Transform);
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new Vector3(10, 0, 0), new Vector3(0, 90, 0), Vector3.One * 2);
        // Forward is (0, 0, 1), and a kept world pose leaves it there. Kept as a local pose, it is
        // doubled to (0, 0, 2), turned to (2, 0, 0) and moved by 10 to (12, 0, 0).
        child.Position = Vector3.Forward;

        child.SetParent(parent, keepWorldPose);
        // Removes the sign of a negative zero, which turning the point can leave behind.
        Assert.Equal(expected, child.Position.ToString().Replace("-0", "0"));

        var before = child.Position;
        parent.Position += Vector3.Up;
        Assert.True(child.Position == before + Vector3.Up);
    }
}
