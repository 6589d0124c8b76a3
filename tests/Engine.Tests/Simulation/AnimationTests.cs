/*
 * Checks clips, splines and camera shakes by what they do to positions as simulated time passes.
 * The constructor spawns one player with a child node named Lid and two clips, and the clip tests
 * start those clips, step time with Step or StepSeconds and then read the lid's height. The lid
 * rests at height 1, so expected heights are that rest plus what a clip adds. The curve and spline
 * tests need no stepping, since they evaluate their objects directly. Two tests also compare the
 * thread's allocated bytes around one call, so nothing else may be put between those two readings.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Splines;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public sealed class AnimationTests : TestWorld
{
    readonly AnimationPlayer _player;
    readonly Transform _lid;

    public AnimationTests()
    {
        _player = Spawn<AnimationPlayer>();
        _lid = new SceneObject("Lid", _player.Transform).Transform;
        _lid.LocalPosition = Vector3.Up;
        // The open clip raises the lid by 2 in one second, so from rest it ends at height 3. The
        // idle clip lasts half a second, loops and leaves the lid's position alone. It also has a
        // track for a node that this constructor does not create, so the tests that play it cover
        // a track without a target.
        _player.Add(
            new AnimationClip("open", 1).Linear().Move("Lid", Vector3.Up, (0, 0), (1, 2)),
            new AnimationClip("idle", 0.5f, loops: true).Spin("Lid", Vector3.Up).Show("Missing", (0, false)));
    }

    [Fact]
    public void A_player_whose_default_clip_was_destroyed_takes_the_next_clip_added_as_its_default()
    {
        var (gone, next) = (new AnimationClip("gone", 1), new AnimationClip("next", 1));
        var player = Spawn<AnimationPlayer>().Add(gone);
        EngineObject.DestroyImmediate(gone);

        player.Add(next);

        Assert.Same(next, player.DefaultClip);
    }

    [Fact]
    public void A_clip_moves_from_the_rest_pose_at_its_speed_and_holds_its_end()
    {
        _player.SetSpeed("open", 2);
        _player.Play("open");
        // At speed 2 a quarter of a second covers half the clip, which adds 1 to the rest height
        // of 1. The further second runs past the end, where the lid must stay at 3 though the
        // player has stopped.
        StepSeconds(0.25f);
        Assert.Equal(2, _lid.LocalPosition.Y, 0.05f);
        StepSeconds(1);
        Assert.Equal((3, false), (_lid.LocalPosition.Y, _player.IsPlaying));
    }

    /// <summary>
    /// The clip adds 2 to the rest height found at binding. Bound ahead, that rest is 1 and the top
    /// is 3; bound by its play, after the lid was moved to 2, the top is 4.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 3)]
    public void A_clip_bound_ahead_moves_from_where_its_nodes_rested_then_and_its_play_allocates_no_binding(bool bindsAhead, float top)
    {
        // Another clip first, so that the measured play below is not the first play's own.
        _player.Play("idle");
        var open = _player.GetClip("open")!;
        if (bindsAhead)
            _player.BindAhead(open);

        // Moved by something else after the binding and before the first play: the rest stays where the binding found it.
        _lid.LocalPosition = Vector3.Up * 2;
        long before = GC.GetAllocatedBytesForCurrentThread();
        _player.Play(open);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        StepSeconds(1.5f);

        Assert.Equal(top, _lid.LocalPosition.Y, 0.01f);
        Assert.Equal(bindsAhead, made == 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_bound_ahead_queues_its_first_clip_without_allocating(bool bindsAhead)
    {
        var open = _player.GetClip("open")!;
        if (bindsAhead)
            _player.BindAhead(open);
        _player.Play("idle");

        long before = GC.GetAllocatedBytesForCurrentThread();
        _player.PlayQueued(open);

        Assert.Equal(bindsAhead, GC.GetAllocatedBytesForCurrentThread() == before);
    }

    [Fact]
    public void A_queued_clip_waits_for_the_round_and_what_it_leaves_alone_fades_to_rest()
    {
        _player.Play("idle");
        _player.PlayQueued("open");
        _player.PlayQueued("idle", fadeSeconds: 0.4f);
        // The idle round ends at 0.5 s, so at 0.4 s the queued clip must still be waiting.
        StepSeconds(0.4f);
        Assert.True(_player.IsPlayingClip("idle"));
        // Open runs from 0.5 s to 1.5 s and leaves the lid at 3. At 1.7 s the 0.4 s fade is half
        // done, and as idle does not move the lid, it is halfway back to its rest of 1, at 2.
        StepSeconds(1.3f);
        Assert.Equal(2, _lid.LocalPosition.Y, 0.2f);
        StepSeconds(2);
        Assert.Equal((1, true), (_lid.LocalPosition.Y, _player.IsPlayingClip("idle")));
    }

    [Fact]
    public void Events_fire_once_a_round_even_at_the_very_end_and_may_start_another_clip()
    {
        int rounds = 0;
        _player.GetClip("idle")!.At(0, _ => rounds++);
        _player.GetClip("open")!.Events = [new AnimationEvent(1, player => player.Play("idle"))];
        _player.Play("open");
        // Open ends at 1 s and its event starts idle, whose rounds then begin at 1, 1.5 and 2 s.
        // That makes three by 2.25 s.
        StepSeconds(2.25f);
        Assert.Equal(3, rounds);
    }

    [Fact]
    public void A_smooth_curve_passes_its_keys_without_overshoot_and_keeps_the_first_of_two_at_one_time()
    {
        // The keys are given out of order, and two share time 1, where 10 must win over 99. The
        // samples run from -0.05 to 1.14, so the ends are also checked for holding their values,
        // and comparing with the sorted list shows that the curve never dips.
        var curve = new AnimationCurve((1, 10), (0, 0), (0.1f, 9), (1, 99));
        float[] values = [.. Enumerable.Range(-5, 120).Select(i => curve.Evaluate(i / 100f))];
        Assert.Equal(values.Order(), values);
        Assert.Equal((0, 9, 10), (values[0], curve.Evaluate(0.1f), values[^1]));
    }

    [Theory]
    [InlineData(SplineWrapMode.Once, 0.25f, 2)]
    [InlineData(SplineWrapMode.Once, 1.25f, 8)]
    [InlineData(SplineWrapMode.Loop, 1.25f, 4)]
    public void A_spline_is_walked_by_length_whatever_its_handles(SplineWrapMode mode, float fraction, float x)
    {
        // The long handle makes the curve's own parameter uneven, but the line is still 8 long, so
        // a quarter is x 2. Once stops at the end for 1.25. Loop adds the way back, 16 in all, and
        // 1.25 wraps to a quarter of that, x 4.
        var spline = new Spline { WrapMode = mode, Points = { new(Vector3.Zero, nextHandle: Vector3.Right * 7), new(Vector3.Right * 8) } };
        var iterator = spline.GetIterator();
        iterator.SetFraction(fraction);
        Assert.Equal(x, iterator.Position.X, 0.02f);
        Assert.Equal(Vector3.Right, iterator.Tangent);
    }

    [Fact]
    public void A_shake_dies_away_completely()
    {
        var shaker = Spawn<CameraShaker>();
        shaker.ShakeOnce(2, 10, 0, 0.5f);
        Step(2);
        Assert.NotEqual(Vector3.Zero, shaker.PositionOffset);
        StepSeconds(0.5f);
        // The offsets must be exactly zero, not merely small, once the fade is over.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (shaker.PositionOffset, shaker.RotationOffset));
    }
}
