/*
 * Runs battle models, wrecks, paints and path emitters in a stepped scene and checks what they
 * show at given moments. SetUp copies a part's battle model and binds it to a player; the test
 * then calls OnShot or ApplySpeed and advances time with Step or StepSeconds, since effects change
 * as frames pass. Waits are the balance's own fire rates plus a margin, so they follow the data.
 * Wrecks and battle models go through the shared Pool, so those tests compare instances or
 * differences in its count and not totals.
 */
using Vornex.Art.Models.Turrets;
using Vornex.Battle.Arena.Models;
using Vornex.Battle.Arena.Models.Ingame;
using Vornex.Battle.Arena.Models.Paints;
using Vornex.Battle.Arena.Models.Paths;
using Vornex.Battle.Arena.Models.Wrecks;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Audio;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Engine.Physics;
using Vornex.Model.Parts;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Game.Tests;

public sealed class BattleModelTests : ShippedBalance
{
    [Fact]
    public void A_flame_stream_ends_shortly_after_the_last_shot()
    {
        var torch = SetUp<TankEmmiteredTurretIngame>(FlamethrowerTurret);
        var config = TankPart.Get<Turret>(FlamethrowerTurret)!;
        var stream = torch.ShotPoints[0].GetComponentInChildren<ParticleSystem>()!;
        Assert.False(stream.EmissionEnabled);

        for (int shot = 0; shot < 2; shot++)
        {
            torch.OnShot(config, AbilityType.None, 0);
            // The stream must still run 0.12 seconds after the fire rate has passed, so that shots
            // in a row join up without a gap. The 0.15 seconds after the loop bring the wait to
            // 0.27, by which time it must have stopped.
            StepSeconds(config.FireRate + 0.12f);
            Assert.True(stream.EmissionEnabled);
        }

        StepSeconds(0.15f);
        Assert.False(stream.EmissionEnabled);
    }

    [Fact]
    public void Each_muzzle_flashes_for_the_length_of_a_shot()
    {
        var twins = SetUp<TankTurretIngame>(MediumTurret);
        var config = TankPart.Get<Turret>(MediumTurret)!;

        twins.OnShot(config, AbilityType.None, 0);
        Step(2);
        Assert.All(twins.ShotPoints, muzzle => Assert.NotNull(muzzle.GetComponentInChildren<ParticleSystem>()));

        StepSeconds(config.FireRate + 0.15f);
        // The search skips inactive objects unless told otherwise, so null here means that the
        // flash is switched off, not that it is gone. The search further down includes inactive
        // ones to find it again.
        Assert.All(twins.ShotPoints, muzzle => Assert.Null(muzzle.GetComponentInChildren<ParticleSystem>()));

        // A flash that was knocked off its muzzle lights at the muzzle itself again.
        var flash = twins.ShotPoints[0].GetComponentInChildren<ParticleSystem>(includeInactive: true)!.Transform;
        // The particles may sit deeper inside the flash, so the walk goes up to the direct child
        // of the muzzle, which is the object whose place is reset.
        while (flash.Parent != twins.ShotPoints[0])
            flash = flash.Parent!;
        flash.LocalPosition = Vector3.One;
        flash.LocalRotation = Quaternion.Euler(0, 90, 0);
        twins.OnShot(config, AbilityType.None, 0);
        Step(2);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (flash.LocalPosition, flash.LocalRotation));
    }

    [Theory]
    [InlineData(AbilityType.Nuke, AbilityType.None)]
    [InlineData(AbilityType.None, AbilityType.Nuke)]
    public void A_shot_of_the_other_kind_puts_out_the_flash_that_it_follows(AbilityType first, AbilityType second)
    {
        var twins = SetUp<TankTurretIngame>(MediumTurret);
        var config = TankPart.Get<Turret>(MediumTurret)!;
        // The two kinds of shot last for different times, so the final wait uses the longer one.
        // With the shorter, a flash that is still due could be mistaken for one that stays lit.
        float longest = Math.Max(config.FireRate, AbilitySettings.Get<ShotAbilitySettings>(AbilityType.Nuke)!.FireRate);

        twins.OnShot(config, first, 0);
        Step(2);
        twins.OnShot(config, second, 0);
        Step(2);
        Assert.All(twins.ShotPoints, muzzle => Assert.Equal(1, LitFlashes(muzzle)));

        StepSeconds(longest + 0.15f);
        Assert.All(twins.ShotPoints, muzzle => Assert.Equal(0, LitFlashes(muzzle)));

        static int LitFlashes(Transform muzzle)
        {
            int lit = 0;
            // Goes through the muzzle's direct children, because a single search finds at most one
            // particle system and could not tell one lit flash from two.
            foreach (var child in muzzle.Children)
            {
                if (child.SceneObject.ActiveSelf && child.GetComponentInChildren<ParticleSystem>() != null)
                    lit++;
            }

            return lit;
        }
    }

    [Fact]
    public void Wheels_turn_and_sound_only_while_the_tank_drives()
    {
        var buggy = SetUp<TankChassisIngame>(FourWheels);
        var (axle, sounds) = (buggy.Transform.Find("Model/Front")!, buggy.GetComponentsInChildren<AudioSource>());
        StepSeconds(0.1f);
        Assert.Equal(Quaternion.Identity, axle.LocalRotation);
        // The first source is the standing sound and the second the driving sound. One of them
        // plays at each of the three moments checked.
        Assert.Equal([true, false], sounds.Select(sound => sound.IsPlaying));

        buggy.ApplySpeed(1);
        StepSeconds(0.1f);
        Assert.NotEqual(Quaternion.Identity, axle.LocalRotation);
        Assert.Equal([false, true], sounds.Select(sound => sound.IsPlaying));

        buggy.ApplySpeed(0);
        // The return to the standing sound is given three seconds, unlike the start, which must
        // show within a tenth.
        StepSeconds(3);
        Assert.Equal([true, false], sounds.Select(sound => sound.IsPlaying));
    }

    [Fact]
    public void A_hovering_body_spins_half_as_fast_again_while_moving_and_its_engine_idles_louder()
    {
        var hover = SetUp<TankHoverIngame>(Hover);
        var (rotor, engine) = (hover.GetComponentInChildren<HoverRotator>()!, hover.GetComponentsInChildren<AudioSource>()[0]);
        Assert.Equal(0.6f, engine.Volume);

        // Standing, the rotor turns 200 degrees a second, so 100 in half a second; moving, 300 a
        // second gives 150.
        Assert.Equal(100, DegreesTurnedIn(0.5f), 1);
        hover.ApplySpeed(1);
        Assert.Equal(150, DegreesTurnedIn(0.5f), 1);
        hover.ApplySpeed(0);
        Assert.Equal(100, DegreesTurnedIn(0.5f), 1);

        float DegreesTurnedIn(float seconds)
        {
            var before = rotor.Transform.Rotation;
            StepSeconds(seconds);
            // Angle gives the shortest turn between two rotations, at most 180 degrees, so the
            // measured time must stay short: a full second at 200 degrees would read as 160.
            return Quaternion.Angle(before, rotor.Transform.Rotation);
        }
    }

    [Fact]
    public void A_wreck_flies_with_the_hit_and_comes_back_whole()
    {
        var template = TankPartsExploder.Template(LightTurret, TurretLooks.All[LightTurret].Build(isCoarse: true));
        var wreck = Pool.Instance.Get(template);
        var piece = wreck.GetComponentInChildren<Collider>()!;
        var home = piece.Transform.LocalPosition;

        // The direction is set before the first step, so that it is there when the pieces are
        // thrown. A hit towards the right must carry them along positive X.
        wreck.last_hit_dir = Vector3.Right;
        StepSeconds(4.5f);
        Assert.True(piece.Transform.LocalPosition.X > 1);
        Assert.False(piece.Enabled);

        // The wreck goes back to the pool between 4.5 and 5.7 seconds after it was taken. Getting
        // the same instance proves the return, and the piece must then be reset in place, collider
        // and layer, as the flight had changed the first two.
        StepSeconds(1.2f);
        Assert.Same(wreck, Pool.Instance.Get(template));
        Assert.Equal((home, true, GameLayers.Corpse), (piece.Transform.LocalPosition, piece.Enabled, piece.SceneObject.Layer));
    }

    [Fact]
    public void A_wreck_piece_takes_its_first_spin_about_its_forward_axis_and_its_second_about_its_right_axis()
    {
        var template = TankPartsExploder.Template(LightTurret, TurretLooks.All[LightTurret].Build(isCoarse: true));
        var wreck = Pool.Instance.Get(template);
        var piece = wreck.GetComponentInChildren<Rigidbody>()!;
        Reseed(5);
        // Draws the two spins in advance, and seeding again with 5 makes the wreck draw the same
        // two. The wreck is taken before this, so that nothing drawn while making it shifts the
        // order.
        var (first, second) = (Rng.Range(5f, 10f), Rng.Range(5f, 10f));
        Reseed(5);

        StepUntil(() => piece.AngularVelocity != Vector3.Zero);
        // Angular velocity is in world space; the inverse rotation brings it into the piece's own
        // axes, where Z is forward and X is right. Comparing the ratio leaves out any factor that
        // both spins share.
        var spin = Quaternion.Inverse(piece.Transform.Rotation) * piece.AngularVelocity;
        Assert.Equal(first / second, spin.Z / spin.X, 2);
    }

    [Fact]
    public void The_players_team_takes_the_local_paint()
    {
        // The result says whether the local team changed. Team 0 is local at the start, so setting
        // it again gives false, the move to 1 gives true, and repeating 1 gives false.
        Assert.False(TeamPaintManager.SetLocalTeamIndex(0));
        Assert.True(TeamPaintManager.SetLocalTeamIndex(1));
        Assert.False(TeamPaintManager.SetLocalTeamIndex(1));
        Assert.Equal((false, true), (TeamPaintManager.GetTeamPaint(0).isLocal, TeamPaintManager.GetTeamPaint(1).isLocal));
    }

    [Fact]
    public void A_colour_setup_tints_particles_and_shows_one_teams_object()
    {
        var sparks = Spawn<ParticleSystem>();
        sparks.StartColor = Color.White.WithAlpha(0.3f);
        var (own, enemy) = (new SceneObject(), new SceneObject());
        // The entries stand in team order, so index 1 picks the second: its object is shown and
        // the first team's is hidden.
        var setup = new TeamColorSetup(
            new() { objToActivate = own },
            new() { objToActivate = enemy, rend = sparks, replaceColor = true, startColor = Color.Red, atlasFrameID = 64 });

        TeamColorSetup.SetColors([setup], teamIndex: 1);

        Assert.Equal((false, true), (own.ActiveSelf, enemy.ActiveSelf));
        // The tint takes over the colour but keeps the particles' own alpha of 0.3. Atlas frame 64
        // becomes a start frame of 0.25, as 64 / 256.
        Assert.Equal((Color.Red.WithAlpha(0.3f), 0.25f), (sparks.StartColor, sparks.StartFrame));
    }

    [Fact]
    public void Each_request_for_a_battle_model_loads_it_once_and_pools_one_more_tanks_wreck()
    {
        // The heavy tracks' ability pools nothing; another chassis's would add its pieces for each tank too.
        var first = TankModelManager.GetModel(HeavyTracks, inGame: true);
        // Counted after the first request, so that whatever loading the model pools is already in
        // the number and the second request adds just its one wreck.
        int pooled = Pool.Instance.GetTotalCount();
        var second = TankModelManager.GetModel(HeavyTracks, inGame: true);

        Assert.Same(first, second);
        Assert.Equal(pooled + 1, Pool.Instance.GetTotalCount());
    }

    [Fact]
    public void A_battle_model_found_missing_is_not_looked_up_again()
    {
        var unknown = (TankPartType)12345;
        Assert.Null(TankModelManager.GetModel(unknown, inGame: true));
        // The first lookup may log more than the final message, so its lines are left out. The
        // second must add that one line alone, which shows that the search was not repeated.
        int errors = Errors.Count;

        Assert.Null(TankModelManager.GetModel(unknown, inGame: true));
        Assert.Equal(["TankModelManager: Part model was not added for type 12345"], Errors[errors..]);
    }

    [Fact]
    public void A_commander_has_one_model_for_the_hangar_and_the_battle()
    {
        var hangar = TankModelManager.GetModel(DefaultCommander, inGame: false);
        Assert.NotNull(hangar);
        Assert.Same(hangar, TankModelManager.GetModel(DefaultCommander, inGame: true));
    }

    [Fact]
    public void An_emitter_runs_its_path_once_in_its_duration()
    {
        var path = Spawn<SplineParticles>();
        path.Spline.Points.AddRange([new(Vector3.Zero), new(Vector3.Right * 10)]);
        // Points take effect on the path through Build, so it comes after they are added and
        // before any step.
        path.Spline.Build();
        var emitter = new SceneObject().AddComponent(new ParticleSystem { Duration = 2, Loop = true });
        emitter.SceneObject.AddComponent(new SplineParticlesEmitterFollowPath { particlePath = path, offset = Vector3.Up });

        StepSeconds(1);

        // One second is half of the two-second duration, so the emitter is halfway along the ten
        // units, at X = 5, and the offset lifts it by 1. The 0.3 allows for the step it was last
        // moved on.
        Assert.InRange(Vector3.Distance(new Vector3(5, 1, 0), emitter.Transform.Position), 0, 0.3f);
    }

    [Fact]
    public void An_emitter_goes_along_the_spline_that_its_path_names_in_place_of_its_own()
    {
        var (path, other) = (Spawn<SplineParticles>(), Spawn<SplineParticles>());
        path.Spline.Points.AddRange([new(Vector3.Zero), new(Vector3.Right * 10)]);
        other.Spline.Points.AddRange([new(Vector3.Zero), new(Vector3.Forward * 10)]);
        (path.splinePath, path.Transform.Position) = (other, Vector3.Up * 3);
        path.Spline.Build();
        other.Spline.Build();
        var emitter = new SceneObject().AddComponent(new ParticleSystem { Duration = 2, Loop = true });
        emitter.SceneObject.AddComponent(new SplineParticlesEmitterFollowPath { particlePath = path });

        StepSeconds(1);

        // The points are the other spline's; the place is still taken from the path's own object.
        Assert.InRange(Vector3.Distance(new Vector3(0, 3, 5), emitter.Transform.Position), 0, 0.3f);
    }

    [Fact]
    public void An_emitter_goes_along_its_own_path_once_the_path_that_it_named_is_destroyed()
    {
        var (path, other) = (Spawn<SplineParticles>(), Spawn<SplineParticles>());
        path.Spline.Points.AddRange([new(Vector3.Zero), new(Vector3.Right * 10)]);
        other.Spline.Points.AddRange([new(Vector3.Zero), new(Vector3.Forward * 10)]);
        path.splinePath = other;
        path.Spline.Build();
        other.Spline.Build();
        // Destroyed at once and before the emitter exists, while path.splinePath is left as it
        // was. The emitter must therefore notice a destroyed target behind a field that is still
        // set, and end at X = 5 on its own path instead of Z = 5.
        EngineObject.DestroyImmediate(other.SceneObject);

        var emitter = new SceneObject().AddComponent(new ParticleSystem { Duration = 2, Loop = true });
        emitter.SceneObject.AddComponent(new SplineParticlesEmitterFollowPath { particlePath = path });
        StepSeconds(1);

        Assert.InRange(Vector3.Distance(new Vector3(5, 0, 0), emitter.Transform.Position), 0, 0.3f);
    }

    /// <summary>
    /// T must be a component on the root of that part's battle model, or GetComponent gives null
    /// and Setup throws. The copy keeps the loaded model free of what a test does to it.
    /// </summary>
    static T SetUp<T>(TankPartType type) where T : TankPartIngame
    {
        var part = EngineObject.Instantiate(TankModelManager.LoadModel(type, inGame: true)!).GetComponent<T>()!;
        part.Setup(new Player());
        return part;
    }
}
