/*
 * Checks colliders, bodies, trigger and collision callbacks, and the direct queries such as casts
 * and overlaps. The helpers Place, Wall, Ground, Launch and Shell build small scenes, and a
 * Recorder on a body's object writes down the callbacks it receives in order. Tests of motion step
 * the world and then read positions or that list, while tests of queries mostly ask straight after
 * placing or moving something, without a step. Expected distances come from the shapes: a wall is
 * 0.1 thick, so its near face lies 0.05 before its centre, and the ground's top is at height 0.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

using Physics = Physics.Physics;

public sealed class PhysicsTests : TestWorld
{
    const int GhostLayer = 30;

    sealed class Recorder : Component
    {
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }
        /// <summary>
        /// Runs inside the enter callback, after the line is recorded, so a test can change the
        /// body in the middle of a physics step.
        /// </summary>
        public Action<Collider>? Entered { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.Name}");
            Entered?.Invoke(other);
        }

        protected override void OnTriggerStay(Collider other) => Stays++;
        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Name}");
        protected override void OnCollisionEnter(Collider other) => Heard.Add($"hit {other.Name}");
    }

    /// <summary>
    /// The holder is moved before the collider is added, so the collider begins at its place and
    /// does not travel there from the origin.
    /// </summary>
    static T Place<T>(string name, Vector3 position, T collider) where T : Collider
    {
        var holder = new SceneObject(name);
        holder.Transform.Position = position;
        return holder.AddComponent(collider);
    }

    static BoxCollider Wall(string name, float z) => Place(name, new Vector3(0, 0, z), new BoxCollider { Size = new Vector3(4, 4, 0.1f) });

    static BoxCollider Ground() => Place("ground", Vector3.Down / 2, new BoxCollider { Size = new Vector3(200, 1, 200) });

    static Recorder Launch(Collider collider, Vector3 velocity, bool falls = false)
    {
        collider.SceneObject.AddComponent(new Rigidbody { UseGravity = falls, Velocity = velocity });
        return collider.SceneObject.AddComponent<Recorder>();
    }

    /// <summary>
    /// The sphere is a trigger, so it reports what it enters without being pushed back, and it
    /// flies on unless a test stops it.
    /// </summary>
    static Recorder Shell(float speed) =>
        Launch(Place("shell", Vector3.Zero, new SphereCollider { Radius = 0.1f, IsTrigger = true }), Vector3.Forward * speed);

    [Theory]
    [InlineData(60)]
    [InlineData(400)]
    public void A_fast_shell_meets_thin_walls_in_order(float speed)
    {
        // The far wall is made first, so order of creation cannot give the right answer by luck.
        // At speed 400 a frame of 1/60 s covers about 6.7, which takes the shell through both
        // walls in one frame.
        Wall("far", 5.6f);
        Wall("near", 5.2f);
        var shell = Shell(speed);
        StepSeconds(0.5f);
        Assert.Equal(["enter near", "enter far"], shell.Heard.Where(line => line.StartsWith("enter", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_shell_that_a_wall_stops_stays_at_the_wall_and_spares_what_is_behind()
    {
        Wall("wall", 5);
        Wall("behind", 5.4f);
        var shell = Shell(200);
        // At 200 a frame covers about 3.3, so the second wall, 0.4 further on, lies within the
        // same sweep. Becoming kinematic in the callback has to cancel the rest of that sweep.
        shell.Entered = _ => shell.GetComponent<Rigidbody>()!.IsKinematic = true;
        StepSeconds(0.5f);
        Assert.DoesNotContain("enter behind", shell.Heard);
        // The shell stays where it touched: 5 less half the wall, 0.05, and its own radius, 0.1.
        Assert.Equal(4.85f, shell.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void A_flying_body_advances_evenly_from_frame_to_frame()
    {
        var shell = Shell(30).Transform;
        Step(3);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = shell.Position.Z;
            Step();
            // Speed 30 at 60 frames a second is 0.5 a frame. A body that moved on some frames and
            // stood still on others would fail here, even with the right average.
            Assert.Equal(0.5f, shell.Position.Z - before, 0.01f);
        }
    }

    [Fact]
    public void A_child_collider_moved_by_its_transform_enters_stays_and_leaves()
    {
        var zone = Place("zone", Vector3.Zero, new BoxCollider { IsTrigger = true }).SceneObject.AddComponent<Recorder>();
        var tank = new SceneObject("tank").AddComponent(new Rigidbody { IsKinematic = true }).SceneObject.AddComponent<Recorder>();
        // The hull has a collider but no body of its own, so its contacts belong to the body on
        // its parent. The tank's recorder hears them, while the zone hears the name of the hull.
        new SceneObject("hull", tank.Transform).AddComponent<BoxCollider>();
        Step(6);
        tank.Transform.Position = Vector3.Right * 10;
        Step(2);
        Assert.Equal(["enter hull", "exit hull"], zone.Heard);
        Assert.Equal(["enter zone", "exit zone"], tank.Heard);
        Assert.InRange(zone.Stays, 3, 5);
    }

    [Fact]
    public void A_solid_mover_meets_a_still_collider_only_while_that_is_a_trigger()
    {
        var zone = Place("zone", Vector3.Zero, new BoxCollider { IsTrigger = true });
        var tank = new SceneObject("tank").AddComponent(new Rigidbody { IsKinematic = true }).SceneObject.AddComponent<Recorder>();
        tank.SceneObject.AddComponent<BoxCollider>();
        Step(3);
        // Two colliders of which neither is a trigger report nothing here, so the change ends the
        // overlap with an exit, and changing back enters again. Disabling the collider at the end
        // adds no exit, which is why the list stops at an enter.
        zone.IsTrigger = false;
        Step(3);
        zone.IsTrigger = true;
        Step(3);
        zone.Enabled = false;
        Step(3);
        Assert.Equal(["enter zone", "exit zone", "enter zone"], tank.Heard);
    }

    [Fact]
    public void A_reused_object_enters_afresh_and_a_teleport_touches_nothing_on_its_way()
    {
        Wall("start", 0);
        Wall("between", 5);
        var shell = Shell(0);
        Step(3);
        // Switching off forgets the overlap without an exit, so the second enter follows the first
        // directly.
        shell.SceneObject.SetActive(false);
        shell.SceneObject.SetActive(true);
        Step(3);
        // Setting the position is a jump, not a flight: the shell leaves the first wall but never
        // enters the one at 5.
        shell.Transform.Position = Vector3.Forward * 10;
        Step(3);
        Assert.Equal(["enter start", "enter start", "exit start"], shell.Heard);
    }

    [Fact]
    public void Layers_that_ignore_each_other_neither_trigger_nor_collide()
    {
        Physics.IgnoreLayerCollision(GhostLayer, Layers.Default);
        Ground();
        var shell = Shell(1);
        var crate = Launch(Place("crate", new Vector3(9, 1, 0), new BoxCollider()), Vector3.Zero, falls: true);
        // The layers are set before the first step, so no contact is made on the default layer.
        // The shell starts partly inside the ground and would hear it at once, and the crate would
        // come to rest at 0.5 if the ground held it.
        shell.SceneObject.Layer = crate.SceneObject.Layer = GhostLayer;
        StepSeconds(1);
        Assert.Empty(shell.Heard);
        Assert.True(crate.Transform.Position.Y < -2);
    }

    [Fact]
    public void Casts_find_the_nearest_surface_by_mask_and_see_moves_at_once()
    {
        var wall = Wall("wall", 5);
        Place("zone", Vector3.Forward * 3, new SphereCollider { IsTrigger = true }).SceneObject.Layer = GhostLayer;
        Place("around the start", Vector3.Zero, new CapsuleCollider());
        var end = Vector3.Forward * 10;

        Assert.True(Physics.Linecast(Vector3.Zero, end, out var hit));
        // The capsule around the start is passed over, as the cast begins inside it. The zone's
        // surface is met at 3 less its radius of 0.5.
        Assert.Equal(2.5f, hit.Distance, 0.01f);
        Assert.True(Physics.Linecast(Vector3.Zero, end, out hit, hitTriggers: false));
        Assert.Equal((wall, Vector3.Back), (hit.Collider, hit.Normal));
        // The mask leaves out the zone, and the line ends at 4.9, just before the wall's face at
        // 4.95.
        Assert.False(Physics.Linecast(Vector3.Zero, Vector3.Forward * 4.9f, LayerMask.Of(Layers.Default)));

        wall.Transform.EulerAngles = Vector3.Up * 45;
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, out hit, 10, LayerMask.Of(Layers.Default)));
        // The sphere's centre touches at 0.55 from the wall's middle plane, its radius plus half
        // the thickness. Measured along a line that meets the plane at 45 degrees, that becomes
        // 0.55 times the root of 2, about 0.78, so the distance is about 4.22.
        Assert.Equal(5 - 0.55f * MathF.Sqrt(2), hit.Distance, 0.01f);
        Assert.Equal(0, Vector3.Angle(Vector3.Left, Vector3.Reflect(Vector3.Forward, hit.Normal)), 0.5f);

        wall.Enabled = false;
        Assert.False(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out _, hitTriggers: false));
    }

    [Fact]
    public void A_collider_deep_in_a_tree_is_found_where_its_top_moved_though_a_part_between_was_read_since()
    {
        var top = new SceneObject("top").Transform;
        var middle = new SceneObject("middle", top).Transform;
        new SceneObject("armour", middle).AddComponent(new BoxCollider { Size = new Vector3(4, 4, 0.1f) });
        Step(1);

        top.Position = Vector3.Forward * 5;
        // This read is part of the test: it brings the middle node up to date while the armour
        // below it has not been asked for. The cast must still find the armour moved, and again
        // after the next move, which comes without such a read.
        Assert.True(middle.Position == Vector3.Forward * 5);
        Assert.True(Physics.Linecast(Vector3.Zero, Vector3.Forward * 10, out var hit));
        Assert.Equal(4.95f, hit.Distance, 0.01f);

        top.Position = Vector3.Forward * 7;
        Assert.True(Physics.Linecast(Vector3.Zero, Vector3.Forward * 10, out hit));
        Assert.Equal(6.95f, hit.Distance, 0.01f);
    }

    [Fact]
    public void An_overlap_goes_by_the_true_shape_and_stops_at_the_end_of_its_buffer()
    {
        for (int i = 0; i < 3; i++)
            Place("box", Vector3.Zero, new BoxCollider());

        // The boxes' nearest corner, at 0.5 on each axis, is about 0.87 from the centre. So 0.9
        // reaches it and 0.8 does not, though a box drawn round the smaller sphere would overlap.
        // Three boxes match, but the buffer takes two.
        Assert.Equal(2, Physics.OverlapSphere(Vector3.One, 0.9f, new Collider[2]));
        Assert.False(Physics.CheckSphere(Vector3.One, 0.8f));
    }

    [Fact]
    public void A_hard_kicked_ball_bounces_off_a_thin_wall()
    {
        Ground();
        Wall("wall", 10);
        var ball = Launch(Place("ball", Vector3.Up / 2, new SphereCollider { Bounciness = 0.8f }), Vector3.Zero, falls: true);
        var body = ball.GetComponent<Rigidbody>()!;
        // The ball comes to rest first, so that the kick alone decides its flight.
        StepSeconds(2);
        body.AddForce(Vector3.Forward * 80, ForceMode.Impulse);
        StepSeconds(0.4f);
        Assert.Contains("hit wall", ball.Heard);
        Assert.InRange(body.Velocity.Z, -70, -30);
    }

    [Fact]
    public void A_piece_settles_on_its_collider_is_pushed_by_a_tank_and_sinks_without_it()
    {
        Ground();
        var collider = Place("piece", Vector3.Up * 2, new BoxCollider { Center = Vector3.Up });
        var piece = Launch(collider, Vector3.Zero, falls: true).Transform;
        var tank = Place("tank", new Vector3(0, 1, -4), new BoxCollider { Size = Vector3.One * 2 });
        StepSeconds(4);
        // The box is centred 1 above the pivot, so its underside is 0.5 above it. On the ground
        // the pivot therefore settles at -0.5.
        Assert.Equal(-0.5f, piece.Position.Y, 0.05f);

        // The tank has no body and is moved by its transform. Its front goes from z -3 to 3, and a
        // piece pushed ahead of it has its centre at about 3.5.
        for (int frame = 0; frame < 60; frame++, Step())
            tank.Transform.Position += Vector3.Forward * 0.1f;
        Assert.True(collider.Bounds.Center.Z > 3);

        collider.Enabled = false;
        StepSeconds(1.5f);
        Assert.True(piece.Position.Y < -3);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_body_switched_off_and_on_again_falls_and_settles_as_a_new_one_does()
    {
        Ground();
        var again = Launch(Place("again", Vector3.Up * 3, new BoxCollider()), Vector3.Zero, falls: true).Transform;
        StepSeconds(3);
        again.SceneObject.SetActive(false);
        (again.Position, again.Rotation) = (new Vector3(5, 3, 0), Quaternion.Identity);
        again.SceneObject.SetActive(true);
        var fresh = Launch(Place("fresh", new Vector3(-5, 3, 0), new BoxCollider()), Vector3.Zero, falls: true).Transform;

        for (int frame = 0; frame < 180; frame++, Step())
            Assert.Equal(fresh.Position.Y, again.Position.Y, 0.001f);
        Assert.Equal(0.5f, again.Position.Y, 0.05f);
        Assert.Empty(Errors);
    }
}
