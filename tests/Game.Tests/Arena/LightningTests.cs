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
        var (bolt, line) = Bolt();

        Step();
        Assert.Equal((new Vector2(0.5f, 0.125f), Frame(1)), (line.Material.TextureScale, line.Material.TextureOffset));
        Assert.Equal((Vector3.Zero, new Vector3(10, 0, 0)), (line.GetPosition(0), line.GetPosition(bolt.points - 1)));

        StepSeconds(0.1f);
        Assert.Equal(Frame(2), line.Material.TextureOffset);
    }

    [Fact]
    public void A_bolt_switched_off_and_on_again_keeps_to_one_redraw_a_period()
    {
        var (bolt, line) = Bolt();
        Step();
        bolt.Enabled = false;
        Step();
        bolt.Enabled = true;

        // One redraw on enabling, and one every tenth of a second after it: frames 2 to 7, where two loops would reach 13.
        StepSeconds(0.5f);
        Assert.Equal(Frame(7), line.Material.TextureOffset);
    }

    static (LighteningScript, LineRenderer) Bolt()
    {
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(10, 0, 0);
        var bolt = new SceneObject("Bolt").AddComponent(new LighteningScript { target = target.Transform });
        return (bolt, bolt.GetComponent<LineRenderer>()!);
    }
}
