/*
 * Checks the two lightning effects, LighteningScript and CustomLightening, in a bare world without
 * a match. Bolt builds a bolt from the origin to a target at X 10, and LineOf fetches the renderer
 * it draws on. The texture offset shows which frame of the sheet is up, so comparing it with
 * Frame(k) also counts the redraws.
 */
using Vornex.Battle.Arena.Lightning;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Game.Tests.Arena;

public sealed class LightningTests : TestWorld
{
    // Frame k of a sheet of two columns and eight rows lies at column k % 2 and row k / 2.
    static Vector2 Frame(int k) => new(k % 2 / 2f, k / 2 / 8f);

    [Fact]
    public void A_bolt_shows_the_second_frame_of_its_sheet_first_and_one_more_at_each_redraw()
    {
        var bolt = Bolt();

        Step();
        var line = LineOf(bolt);
        // One cell of a sheet with two columns and eight rows measures 1/2 by 1/8. Frame 1 is at
        // (0.5, 0), so the first draw has already moved on from frame 0.
        Assert.Equal((new Vector2(0.5f, 0.125f), Frame(1)), (line.Material.TextureScale, line.Material.TextureOffset));
        Assert.Equal((Vector3.Zero, new Vector3(10, 0, 0)), (line.GetPosition(0), line.GetPosition(bolt.points - 1)));

        StepSeconds(0.1f);
        Assert.Equal(Frame(2), line.Material.TextureOffset);
    }

    [Fact]
    public void A_bolt_switched_off_and_on_again_keeps_to_one_redraw_a_period()
    {
        var bolt = Bolt();
        Step();
        bolt.Enabled = false;
        Step();
        bolt.Enabled = true;

        // One redraw on enabling, and one every tenth of a second after it: frames 2 to 7, where two loops would reach 13.
        StepSeconds(0.5f);
        Assert.Equal(Frame(7), LineOf(bolt).Material.TextureOffset);
    }

    [Fact]
    public void A_bolt_enabled_again_takes_its_sheet_afresh()
    {
        var bolt = Bolt();
        Step();
        bolt.Enabled = false;
        (bolt.columns, bolt.rows) = (4, 4);
        // No step follows, so enabling must itself read the new layout and redraw, which takes the
        // bolt from frame 1 to frame 2.
        bolt.Enabled = true;

        // The same count of frames, laid out differently: the third frame of a four by four sheet is the third across its first row.
        var material = LineOf(bolt).Material;
        Assert.Equal((new Vector2(0.25f, 0.25f), new Vector2(0.5f, 0)), (material.TextureScale, material.TextureOffset));
    }

    [Fact]
    public void A_bolt_of_two_points_is_a_straight_line_between_its_ends()
    {
        var bolt = Bolt(points: 2);
        Step();

        var line = LineOf(bolt);
        Assert.Equal((2, Vector3.Zero, new Vector3(10, 0, 0)), (line.PositionCount, line.GetPosition(0), line.GetPosition(1)));
    }

    [Fact]
    public void A_bolt_twice_as_long_jitters_twice_as_much()
    {
        var bolt = Bolt(points: 3);
        // The same seed before each redraw gives the same random draws, so the two jitters differ
        // only through the bolt's length.
        Reseed(5);
        Step();
        // Point 1 of three is the middle one. Taking off the midpoint, X 5 here and X 10 for the
        // longer bolt, leaves the jitter alone.
        var nearer = LineOf(bolt).GetPosition(1) - new Vector3(5, 0, 0);

        bolt.target!.Position = new Vector3(20, 0, 0);
        Reseed(5);
        StepSeconds(0.1f);
        var farther = LineOf(bolt).GetPosition(1) - new Vector3(10, 0, 0);

        // Without any jitter, the doubling below would hold as 0 = 0 and prove nothing.
        Assert.NotEqual(Vector3.Zero, nearer);
        Assert.Equal(0, Vector3.Distance(nearer * 2, farther), 4);
    }

    [Fact]
    public void A_returned_bolt_forgets_its_target_and_stays_hidden_until_it_has_a_new_one()
    {
        var bolt = Bolt();
        Step();
        // The target is kept here because returning the bolt clears its own reference, and the
        // same one is given back later.
        var (line, target) = (LineOf(bolt), bolt.target!);

        bolt.BeforeReturnToPool();
        bolt.SceneObject.SetActive(false);
        Step();
        bolt.SceneObject.SetActive(true);
        Step(3);
        Assert.Equal((null, false), (bolt.target, line.Enabled));

        bolt.target = target;
        Step();
        Assert.True(line.Enabled);
    }

    [Fact]
    public void A_zigzag_keeps_its_bends_at_z_zero_whatever_its_ends()
    {
        var zigzag = new SceneObject("Zigzag");
        zigzag.Transform.Position = new Vector3(0, 0, 5);
        var line = zigzag.AddComponent<LineRenderer>();
        var end = new SceneObject("End").Transform;
        end.Position = new Vector3(4, 2, -3);
        zigzag.AddComponent(new CustomLightening { line = end });

        StepSeconds(0.1f);
        Assert.Equal((5f, -3f), (line.GetPosition(0).Z, line.GetPosition(4).Z));
        // The ends keep their own Z of 5 and -3. The three bends between them lie at 0, not on the
        // slope from one end to the other.
        Assert.All([1, 2, 3], i => Assert.Equal(0, line.GetPosition(i).Z));
        // The middle bend lies halfway to X 4, give or take 0.3.
        Assert.InRange(line.GetPosition(2).X, 2 - 0.3f, 2 + 0.3f);
        Assert.InRange(line.StartWidth, 1, 2);
    }

    static LighteningScript Bolt(int points = 5)
    {
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(10, 0, 0);
        return new SceneObject("Bolt").AddComponent(new LighteningScript { target = target.Transform, points = points });
    }

    static LineRenderer LineOf(LighteningScript bolt) => bolt.GetComponent<LineRenderer>()!;
}
