using Vornex.Battle.Arena.Presentation;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Game.Tests.Arena;

public sealed class PresentationTests : TestWorld
{
    [Fact]
    public void A_timed_deactivation_counts_from_the_last_enabling()
    {
        var timer = Spawn<DeactivateOnTimeout>();
        StepSeconds(1);
        timer.SceneObject.SetActive(false);
        timer.SceneObject.SetActive(true);
        StepSeconds(1.4f);
        Assert.True(timer.SceneObject.ActiveSelf);
        StepSeconds(0.2f);
        Assert.False(timer.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_unparented_effect_stays_where_it_was_left_and_comes_back_inactive()
    {
        var parent = new SceneObject("Tank");
        var effect = new SceneObject("Sparks", parent.Transform);
        effect.Transform.LocalPosition = new Vector3(0, 1, 0);
        effect.SetActive(false);
        effect.AddComponent<UnparentOnTimeout>();

        effect.SetActive(true);
        parent.Transform.Position = new Vector3(10, 0, 0);
        Step();
        Assert.Equal((null, new Vector3(0, 1, 0)), (effect.Transform.Parent, effect.Transform.Position));

        StepSeconds(1.1f);
        Assert.Equal((parent.Transform, new Vector3(0, 1, 0), false),
            (effect.Transform.Parent, effect.Transform.LocalPosition, effect.ActiveSelf));
    }

    [Fact]
    public void A_self_destroying_object_goes_in_the_frame_that_passes_its_time()
    {
        var doomed = Spawn<AutoDestroy2>();
        Step(29);
        Assert.False(doomed == null);
        Step(2);
        Assert.True(doomed == null);
    }

    [Fact]
    public void A_repeated_sprite_wraps_back_by_twice_its_offset_at_its_border()
    {
        var sprite = Spawn<SpriteRepeater>();
        (sprite.border, sprite.offset, sprite.speed) = (100, 150, 5 / (float)SteppedClock.Frame.TotalSeconds);
        sprite.trans.AnchoredPosition = new Vector2(95, 0);
        Step();
        Assert.Equal(-200, sprite.trans.AnchoredPosition.X, tolerance: 0.01f);
    }
}
