/*
 * Drives the player's own tank by keys, mouse, joystick events and direct calls, and checks its
 * movement, aiming, firing, reloading, abilities, path dots and idle kick. A test starts a match,
 * places tanks, acts, and then steps the world until the effect can be read; the helpers for this
 * are inherited. LocalConfig is shared state: the team is forced before StartMatch, while the aim
 * mode is switched after it because SwitchTo needs the battle window.
 */
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Hud.Controls;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Framework.Windows;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Game.Tests.Tanks;

public sealed class TankControlTests : TankYard
{
    /// <summary>
    /// The same key drives towards +X for team 0 and towards -X for team 1, so multiplying by
    /// towardsX gives the distance gained in the expected direction for both.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    public void Keys_drive_the_way_they_point_on_either_teams_screen(int team, int towardsX)
    {
        LocalConfig.ForcedTeamIndex = team;
        StartMatch();
        MoveMeTo(Vector3.Zero);

        InputQueue.Press(Key.D);
        StepSeconds(1);
        InputQueue.Release(Key.D);
        Step(3);

        // One second of driving should cover about Speed units; the window allows 1 less and 0.2
        // more.
        Assert.InRange(Me.Transform.Position.X * towardsX, Me.Speed - 1, Me.Speed + 0.2f);
        Assert.False(Me.IsMoving);
    }

    [Theory]
    [InlineData(0, "Upright/Radar")]
    [InlineData(1, "Upright/Radar")]
    [InlineData(0, "Upright/Ability/Ready")]
    [InlineData(1, "Upright/Ability/Armed")]
    public void The_radar_and_the_ability_marks_keep_the_turn_they_were_made_with_while_the_hull_turns(int team, string mark)
    {
        LocalConfig.ForcedTeamIndex = team;
        StartMatch(chassis: FourSpiderLegs);
        // A reset with the cooldown on starts a new charge, and with it off leaves the ability
        // ready at once. Turning it off just for the reset gives a ready ability that still
        // recharges after use.
        LocalConfig.IsAbilityCooldownEnabled = false;
        Me.ResetActiveAbility();
        LocalConfig.IsAbilityCooldownEnabled = true;
        if (mark.EndsWith("Armed", StringComparison.Ordinal))
            Me.UseAbility(Me.ActiveAbility);
        // The tank still faces its spawn; the template stands unturned.
        var (spawned, shown) = (Me.Transform.Rotation, Me.Transform.Find(mark)!);
        var made = spawned * Templates.Load(Player.TemplatePath)!.Transform.Find(mark)!.Rotation;
        MoveMeTo(Vector3.Zero);

        InputQueue.Press(Key.S);
        StepSeconds(0.5f);
        InputQueue.Release(Key.S);
        Step(2);

        // Without this check the test would also pass if the hull had hardly turned and the mark
        // had simply turned with it.
        Assert.True(Quaternion.Angle(Me.Transform.Rotation, spawned) > 45, $"{Me.Transform.Rotation} against {spawned}");
        Assert.True(Quaternion.Angle(shown.Rotation, made) < 0.5f, $"{shown.Rotation} against {made}");
    }

    [Fact]
    public void A_tank_slides_along_a_wall()
    {
        // The forced team fixes which way the arrow keys point: Right runs along the wall and Down
        // runs into it.
        LocalConfig.ForcedTeamIndex = 0;
        StartMatch();
        MoveMeTo(new(0, 0, Wall.YMax + 1.5f));

        InputQueue.Press(Key.Down);
        InputQueue.Press(Key.Right);
        StepSeconds(2);

        // The tank starts 1.5 from the wall's edge and must end 0.9 to 1.2 from it, so it did
        // reach the wall. Covering more than Speed in X over two seconds shows that the contact
        // did not hold it.
        Assert.InRange(Me.Transform.Position.Z, Wall.YMax + 0.9f, Wall.YMax + 1.2f);
        Assert.True(Me.Transform.Position.X > Me.Speed);
    }

    [Theory]
    [InlineData(LightTurret)]
    [InlineData(MediumTurret)]
    [InlineData(LightArtilleryTurret)]
    public void The_turret_follows_the_mouse_and_the_shortest_click_hits_what_is_under_it(TankPartType turret)
    {
        StartMatch(turret, MediumTracks);
        MoveMeTo(Vector3.Zero);
        var enemy = Enemy(new(5, 0, 5));

        PointAt(enemy.Transform.Position);
        Step(2);
        // An enemy at (5, 0, 5) stands at 45 degrees. The heading is kept in whole degrees, so an
        // angle a hair under 45 may read 44.
        Assert.InRange(Me.turretRotation, 44, 45);

        Click();
        // The burst leaves the magazine at the click itself, while the damage needs the shot to
        // arrive, hence the wait of up to three seconds.
        Assert.Equal(Me.TurretConfig.TotalBurstCount - 1, Me.LoadedBurstCount);
        StepUntil(() => enemy.GetHealth() < enemy.InitialHealth, 3);
    }

    [Fact]
    public void A_click_on_a_popup_is_no_shot()
    {
        StartMatch();
        UI.ShowWindow<PausePopup>();
        StepSeconds(1);

        InputQueue.MoveMouse(Screen.Size * 0.9f);
        Click();
        Step(2);

        // A full magazine is the proof: a click that reached the arena would have taken one burst
        // from it.
        Assert.Equal(Me.TurretConfig.TotalBurstCount, Me.LoadedBurstCount);
    }

    [Fact]
    public void A_burst_sends_its_shots_a_fire_rate_apart_and_a_death_cuts_it_short()
    {
        StartMatch(MachinegunTurret);
        var enemy = Enemy(new Vector3(20, 0, 5));
        var shots = new List<float>();
        // Shots are counted from the calls the client hears back, so what is measured is what was
        // sent and not just the tank's own state.
        Network.Client.CallReceived += CountShot;
        float fireRate = Me.TurretConfig.FireRate;

        Me.Shoot(default, default);
        StepUntil(() => !Me.IsShootInProgress(), seconds: 2);
        float ended = Time.Now;
        Assert.Equal(Me.TurretConfig.BurstShotCount, shots.Count);
        // Each call is heard back a frame after it was sent, give or take one.
        const float frame = 1 / 60f;
        // Pairs each shot with the one after it, so n shots give n - 1 gaps.
        Assert.All(shots.Zip(shots.Skip(1), (shot, next) => next - shot), gap => Assert.InRange(gap, fireRate - frame, fireRate + 2 * frame));
        // This keeps the slack of single gaps from adding up. Five shots have four gaps, which may
        // take at most four fire rates and four frames, though one gap alone may run two frames
        // over.
        Assert.InRange(shots[^1] - shots[0], (shots.Count - 1) * fireRate - frame, (shots.Count - 1) * (fireRate + frame));
        // The burst still counts as in progress for one fire rate after its last shot.
        Assert.InRange(ended - shots[^1], fireRate - 2 * frame, fireRate + frame);

        shots.Clear();
        StepSeconds(1);
        Me.Shoot(default, default);
        // Six frames must be long enough for a first shot to be heard and too short for the whole
        // burst; the range check on beforeDeath fails if a changed fire rate breaks that.
        Step(6);
        Kill(Me, enemy);
        int beforeDeath = shots.Count;
        StepSeconds(1);
        Assert.InRange(beforeDeath, 1, Me.TurretConfig.BurstShotCount - 1);
        Assert.Equal((beforeDeath, false), (shots.Count, Me.IsShootInProgress()));
        Network.Client.CallReceived -= CountShot;

        void CountShot(IncomingCall call)
        {
            if (call.ViewId == Me.View.ViewId && call.Name.StartsWith("CmdShoot", StringComparison.Ordinal))
                shots.Add(Time.Now);
        }
    }

    [Fact]
    public void The_magazine_loads_one_burst_a_period_and_tapping_hurries_an_empty_one()
    {
        StartMatch();
        float period = Me.GetDefaultReloadDuration();
        Me.Shoot(default, default);
        // Steps to 0.1 seconds before the reload is due, where one burst is still missing, and
        // then to 0.1 seconds after it, where the magazine is full.
        StepSeconds(period - 0.1f);
        Assert.Equal(Me.TurretConfig.TotalBurstCount - 1, Me.LoadedBurstCount);
        StepSeconds(0.2f);
        Assert.Equal(Me.TurretConfig.TotalBurstCount, Me.LoadedBurstCount);

        EmptyWithTimeToSpare(period);
        // The time the running reload began. It is taken before the taps, because they may move
        // NextReloadTime.
        float start = Me.NextReloadTime - period;
        for (int tap = 0; tap < CommonBalance.Data.FastReloadTapCount; tap++)
            Me.Shoot(default, default);
        StepUntil(() => Me.LoadedBurstCount > 0);
        // The shortened time counts from the start of the reload and not from the last tap.
        Assert.Equal(period * CommonBalance.Data.FastReloadTimeMultiplier, Time.RealTime - start, tolerance: 0.05f);
    }

    [Fact]
    public void A_hurried_burst_goes_out_as_fast_shots_and_its_taps_still_count_so_the_next_empty_magazine_hurries_at_its_first_tap()
    {
        StartMatch();
        float period = Me.GetDefaultReloadDuration(), hurried = period * CommonBalance.Data.FastReloadTimeMultiplier;
        var calls = new List<string>();
        Network.Client.CallReceived += NoteShot;

        EmptyWithTimeToSpare(period);
        Assert.NotEmpty(calls);
        // The bursts that emptied the magazine were not hurried, so they go out under the plain
        // name. This is what the fast name further down is compared with.
        Assert.All(calls, call => Assert.Equal("CmdShootRegular", call));

        float start = Me.NextReloadTime - period;
        for (int tap = 0; tap < CommonBalance.Data.FastReloadTapCount; tap++)
            Me.Shoot(default, default);
        StepUntil(() => Me.LoadedBurstCount > 0);
        Assert.Equal(hurried, Time.RealTime - start, tolerance: 0.05f);

        // The burst loaded starts a period of the full length, which one burst fired from a single one loaded does not clear.
        calls.Clear();
        // By now the next reload is running, so its start is worked out from its own duration and
        // not from the period measured earlier.
        start = Me.NextReloadTime - Me.NextReloadDuration;
        Me.Shoot(default, default);
        StepUntil(() => !Me.IsShootInProgress());
        // The whole burst goes out as fast shots, not just its first one.
        Assert.Equal(Enumerable.Repeat("CmdShootRegularFast", Me.TurretConfig.BurstShotCount), calls);
        Assert.Equal(0, Me.LoadedBurstCount);

        // One tap is enough here, where the first empty magazine needed FastReloadTapCount of
        // them, because those taps still count.
        Me.Shoot(default, default);
        StepUntil(() => Me.LoadedBurstCount > 0);
        Assert.Equal(hurried, Time.RealTime - start, tolerance: 0.05f);
        Network.Client.CallReceived -= NoteShot;

        void NoteShot(IncomingCall call)
        {
            // The view id keeps other tanks' shots out, and the prefix takes in both
            // CmdShootRegular and CmdShootRegularFast.
            if (call.ViewId == Me.View.ViewId && call.Name.StartsWith("CmdShoot", StringComparison.Ordinal))
                calls.Add(call.Name);
        }
    }

    // Fires until the magazine is empty with at least half a reload period still to run.
    void EmptyWithTimeToSpare(float period)
    {
        // If the last burst goes out late in a reload period, the loop does not stop there. It
        // steps on until the next burst loads, which starts a new period, and fires that one too,
        // so that most of a period is left for the taps.
        while (Me.LoadedBurstCount > 0 || Me.IsShootInProgress() || Me.NextReloadTime - Time.RealTime < period / 2)
        {
            if (Me.CanShoot())
                Me.Shoot(default, default);
            Step();
        }
    }

    [Fact]
    public void A_tank_out_of_sight_keeps_the_motion_it_was_last_seen_with()
    {
        StartMatch();
        var enemy = Enemy(BushCentre);
        StepSeconds(0.3f);
        Assert.False(enemy.IsVisible);

        // Moves the tank directly while it is hidden. It stood still when last seen, so its last
        // step must stay 0 in spite of the jump of half a unit.
        enemy.Transform.Position += Vector3.Right * 0.5f;
        Step(1);

        Assert.Equal(0, enemy.LastDeltaPos);
    }

    /// <summary>
    /// Headings run clockwise from +Y. The last two cases lie a tiny angle to the left of it:
    /// adding 360 to about -0.000006 in single precision gives exactly 360, which is outside the
    /// range, so 359 is expected.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0)]
    [InlineData(1f, 0f, 90)]
    [InlineData(0f, -1f, 180)]
    [InlineData(-1f, 0f, 270)]
    [InlineData(-1e-7f, 1f, 359)]
    [InlineData(-1e-30f, 1f, 359)]
    public void The_turret_heading_is_a_whole_degree_from_0_to_359(float x, float y, short heading)
    {
        StartMatch();
        Me.RotateTurret(new(x, y));
        // A zero vector has no direction and must leave the heading as it was.
        Me.RotateTurret(Vector2.Zero);

        Assert.Equal(heading, Me.turretRotation);
        Assert.Equal(heading, Me.Holder.TurretTransform.EulerAngles.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_tank_that_comes_back_facing_a_wall_turns_aside_in_any_mode()
    {
        StartMatch();
        var spot = new Vector3(-10, 0, 0);
        // The way the tank would face at this spot is asked for first, so that the wall can stand
        // two units in front of it whatever the map's spawn rule gives.
        var facing = SceneController.GetInstance().GetSpawnRotation(spot) * Vector3.Forward;
        var wall = new SceneObject("Wall");
        wall.AddComponent(new BoxCollider { Size = new(1, 3, 8) });
        wall.Transform.Position = spot + facing * 2 + Vector3.Up;

        Me.CmdRespawn(spot, isForced: false);
        Step(2);

        // The angle has no sign, so a turn to the left or to the right passes.
        Assert.Equal(90, Vector3.Angle(facing, Me.Transform.Forward), tolerance: 1);
    }

    [Fact]
    public void A_held_fire_joystick_does_not_fire_at_a_respawn()
    {
        StartMatch();
        SwitchTo(AimMode.Joystick);
        var stick = UI.GameWindow.FireJoystick;
        // The drag is begun and never ended, so the stick is still held when the tank respawns.
        stick.OnBeginDrag(new PointerEvent());

        Me.CmdRespawn(isRespawn: true);
        Step(3);

        Assert.False(stick.isDragging);
        // The respawn ends the drag, and the full magazine shows that this ending was not taken
        // for a release that fires.
        Assert.Equal(Me.TurretConfig.TotalBurstCount, Me.LoadedBurstCount);
    }

    [Fact]
    public void A_tap_on_the_fire_joystick_fires_at_the_nearest_enemy_and_keeps_it_for_half_a_second()
    {
        LocalConfig.ForcedTeamIndex = 0;
        StartMatch();
        SwitchTo(AimMode.Joystick);
        MoveMeTo(Vector3.Zero);
        _ = Enemy(new(6, 0, 0));
        var stick = UI.GameWindow.FireJoystick;
        int bursts = Me.LoadedBurstCount;

        // Each tap must fire: a tap that cannot fire turns nothing.
        int Tap()
        {
            stick.OnPointerDown(new PointerEvent { PointerId = 1 });
            stick.OnPointerUp(new PointerEvent { PointerId = 1 });
            Assert.Equal(--bursts, Me.LoadedBurstCount);
            return Me.turretRotation;
        }

        Assert.Equal(90, Tap());
        // The new enemy is nearer, at 4 against 6, and stands at heading 180. The tap after 0.45
        // seconds must still go to the first enemy at 90. The next one comes 0.6 seconds later,
        // past the half second even when counted from the second tap.
        _ = Enemy(new(0, 0, -4));
        StepSeconds(0.45f);
        Assert.Equal(90, Tap());
        StepSeconds(0.6f);
        Assert.Equal(180, Tap());
    }

    [Fact]
    public void The_aim_lines_are_white_while_loaded_red_when_empty_and_yellow_with_a_shot_ability_armed()
    {
        StartMatch();
        var lines = Me.GetComponentsInChildren<Image>(includeInactive: true).Where(line => line.SceneObject.Name is "Left" or "Right").ToArray();
        // Single over the distinct colours also checks that both lines show the same one.
        Color Shown() => Assert.Single(lines.Select(line => line.Color).Distinct());
        Assert.Equal(2, lines.Length);
        Assert.Equal(Color.White, Shown());

        while (Me.LoadedBurstCount > 0)
        {
            if (Me.CanShoot())
                Me.Shoot(default, default);
            Step();
        }

        Assert.Equal(Color.Red, Shown());
        // Nothing steps the world from here on, so no burst can load and the lines must turn red
        // again once the ability is cancelled.
        LocalConfig.IsAbilityCooldownEnabled = false;
        Me.ResetActiveAbility();
        LocalConfig.IsAbilityCooldownEnabled = true;
        Me.UseAbility(Me.ActiveAbility);
        // The yellow belongs to abilities that change the shot, so this makes sure the tank's own
        // ability is one of them.
        Assert.NotEqual(AbilityType.None, Me.CurrentShootAbility);
        Assert.Equal(Player.UltimateShotAimIndicatorColor, Shown());
        Me.CancelShotAbility();
        Assert.Equal(Color.Red, Shown());
    }

    [Fact]
    public void A_disarmed_shot_ability_stays_ready_and_arms_again_but_a_shot_starts_the_recharge()
    {
        StartMatch();
        Me.ResetActiveAbility();
        Assert.True(Me.GetActiveAbilityReadyPercent() < 1);
        LocalConfig.IsAbilityCooldownEnabled = false;
        Me.ResetActiveAbility();
        LocalConfig.IsAbilityCooldownEnabled = true;

        // Arms, disarms and arms again. The ready share must stay at 1 throughout, because only a
        // shot spends the charge.
        foreach (var expected in (AbilityType[])[Me.ActiveAbility, AbilityType.None, Me.ActiveAbility])
        {
            if (expected == AbilityType.None)
                Me.CancelShotAbility();
            else
                Me.UseAbility(Me.ActiveAbility);
            Step(2);
            var state = (Me.CurrentShootAbility, Me.GetActiveAbilityReadyPercent(), Me.IsActiveAbilityStarted);
            Assert.Equal((expected, 1f, expected != AbilityType.None), state);
        }

        // Here the armed shot is fired: the ability is cleared, and a second later its charge is
        // still below full.
        Me.Shoot(Vector2.Right, Me.Transform.Position + Vector3.Right * 5);
        StepSeconds(1);
        Assert.Equal((AbilityType.None, false), (Me.CurrentShootAbility, Me.IsActiveAbilityStarted));
        Assert.True(Me.GetActiveAbilityReadyPercent() < 1);
    }

    [Fact]
    public void Disarming_with_nothing_armed_leaves_the_recharge_running()
    {
        StartMatch();
        Me.ResetActiveAbility();
        Assert.True(Me.GetActiveAbilityReadyPercent() < 1);

        // Disarming an armed ability leaves it ready, so this guards against the same call filling
        // a charge that is still running.
        Me.CancelShotAbility();
        Step(2);

        Assert.Equal(AbilityType.None, Me.CurrentShootAbility);
        Assert.False(Me.IsActiveAbilityStarted);
        Assert.True(Me.GetActiveAbilityReadyPercent() < 1);
    }

    [Fact]
    public void A_stick_aimed_arc_with_nothing_to_lock_on_notes_its_direction()
    {
        StartMatch(LightArtilleryTurret);
        SwitchTo(AimMode.Joystick);
        MoveMeTo(Vector3.Zero);
        var stick = UI.GameWindow.FireJoystick;
        // The pointer sits on the right rim of the stick, a full pull. No enemy has been placed,
        // so the aim finds no target.
        var pointer = new PointerEvent { Position = stick.RectTransform.ScreenCenter + new Vector2(stick.radius, 0) };

        stick.OnBeginDrag(pointer);
        stick.OnDrag(pointer);
        Step(2);

        Assert.Contains(Logs, entry => entry.Text.StartsWith("direction = ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_dash_needs_its_charge_and_rams_an_enemy_on_the_way()
    {
        StartMatch(ShotgunTurret, MediumTracks);
        MoveMeTo(Vector3.Zero);
        var enemy = Enemy(new(4, 0, 0));
        float speed = Me.Speed;

        // Charging from now, whatever time the start took on the team's side.
        Me.ResetActiveAbility();
        // The call must be refused while the charge is below full, so no ability is armed.
        Me.UseAbility(AbilityType.Dash);
        Assert.Equal(AbilityType.None, Me.CurrentShootAbility);

        LocalConfig.IsAbilityCooldownEnabled = false;
        Me.ResetActiveAbility();
        Me.UseAbility(AbilityType.Dash);
        PointAt(enemy.Transform.Position);
        Click();
        StepSeconds(1);

        // The enemy stood at x = 4, so ending beyond 5.5 means the dash carried the tank past
        // where it was.
        Assert.InRange(Me.Transform.Position.X, 5.5f, 9);
        Assert.True(enemy.GetHealth() < enemy.InitialHealth);
        // The full magazine shows that the click was spent on the dash and not on a shot, and the
        // speed must be back to what it was before.
        Assert.Equal((false, speed, Me.TurretConfig.TotalBurstCount), (Me.IsDashActive, Me.Speed, Me.LoadedBurstCount));
    }

    [Fact]
    public void Each_aim_mode_lays_out_its_own_areas_and_skill_button_place_and_the_next_one_undoes_it()
    {
        StartMatch();
        var window = UI.GameWindow;
        var (movement, fire) = (window.MovementJoystickArea, window.FireJoystickArea);
        var skill = window.GetComponentInChildren<UISkillButton>()!.RectTransform;
        (bool, bool, bool) Areas() => (movement.SceneObject.ActiveSelf, fire.SceneObject.ActiveSelf, fire.CanActivateOnPointerDown);
        SwitchTo(AimMode.Joystick);
        // The joystick layout is kept for comparison, because the modes change the same fire area
        // and the same skill button in place.
        var (laidOut, stickPlace) = (fire.RectTransform.SizeDelta, skill.AnchoredPosition);
        Assert.Equal((true, true, true), Areas());

        SwitchTo(AimMode.Swipe);
        Assert.Equal((false, true, false), Areas());
        // Swipe mode spreads the fire area to 5000 by 5000 and leaves the skill button where the
        // joystick mode put it.
        Assert.Equal((new Vector2(5000, 5000), stickPlace), (fire.RectTransform.SizeDelta, skill.AnchoredPosition));

        SwitchTo(AimMode.TapScreen);
        Assert.Equal((true, false, true), Areas());
        // The fire area is switched off in this mode, yet its size must already be back, or the
        // swipe size would carry over into the next mode that shows it.
        Assert.Equal((laidOut, window.SkillButtonTransform.AnchoredPosition), (fire.RectTransform.SizeDelta, skill.AnchoredPosition));
        Assert.NotEqual(stickPlace, skill.AnchoredPosition);

        SwitchTo(AimMode.Joystick);
        Assert.Equal((true, true, true), Areas());
        Assert.Equal((laidOut, stickPlace), (fire.RectTransform.SizeDelta, skill.AnchoredPosition));
    }

    [Fact]
    public void A_tap_sends_the_tank_along_a_dotted_path()
    {
        StartMatch();
        SwitchTo(AimMode.Swipe);
        MoveMeTo(Vector3.Zero);

        PointAt(new(0, 0, 8));
        Click();
        Step(5);
        var dots = Dots();
        Assert.InRange(dots.Count, 5, 8);

        // They lie on the ground along the way, and not among the widgets over the screen.
        List<DrawnGraphic> onScreen = [];
        Canvases.ListScreen(onScreen);
        Assert.DoesNotContain(onScreen, shown => dots.Contains(shown.Graphic));
        int inArena = ArenaQuads();
        // Hiding the dots must lower the count of quads drawn in the arena by at least one a dot,
        // which shows that the world pass really drew them.
        dots.ForEach(dot => dot.Enabled = false);
        Assert.True(ArenaQuads() <= inArena - dots.Count);
        // They must be shown again, because Dots skips disabled images and the check for an empty
        // path at the end would pass without the tank arriving.
        dots.ForEach(dot => dot.Enabled = true);

        StepSeconds(3);
        Assert.InRange(Me.Transform.Position.Z, 6.5f, 8.5f);
        Assert.Empty(Dots());

        static List<Image> Dots() =>
            [.. Scenes.FindAll<Image>().Where(image => image.Enabled && image.Name.StartsWith("PathDot", StringComparison.Ordinal))];

        static int ArenaQuads()
        {
            var drawn = new DrawList();
            Canvases.DrawWorld(drawn, TankCameraController.Instance.GetCam().CullingMask);
            return drawn.QuadCount;
        }
    }

    [Fact]
    public void A_straight_path_gets_its_dots_evenly_spaced_and_they_crawl_on_while_its_start_stands()
    {
        StartMatch();
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new(0, 0, 0), new(0, 0, 10), path));
        // Two corners mean a single straight stretch, which the spacing checks below depend on.
        Assert.Equal(2, path.Corners.Length);
        var helper = new PathDrawHelper(PathWaypoint.DotTemplate);

        helper.Draw(Vector3.Zero, path);
        var first = LaidDots();
        Step();
        helper.Draw(Vector3.Zero, path);
        var second = LaidDots();
        // No frame passes before this draw, so only the start differs. The first dot must stay
        // where it lay and not shift with the start.
        helper.Draw(new(0, 0, 1), path);
        var moved = LaidDots();

        // Ten dots 0.7 apart at dot height, the first (1.3 + phase + 1) spacings in, and 2.5 spacings kept clear at the end.
        Assert.Equal(10, first.Length);
        Assert.All(first, dot => Assert.True(MathF.Abs(dot.X) < 1e-3f && MathF.Abs(dot.Y - 0.2f) < 1e-3f, $"{dot}"));
        Assert.All(first.Zip(first.Skip(1)), pair => Assert.Equal(0.7f, pair.Second.Z - pair.First.Z, 1e-3f));
        // With a phase between 0 and 1, the first dot lies between 2.3 and 3.3 spacings of 0.7,
        // which is 1.61 to 2.31.
        Assert.InRange(first[0].Z, 1.61f, 2.31f);
        // The dots crawl three spacings a second, about 0.035 units in one frame at 60 frames a
        // second.
        Assert.Equal(0.7f * 3 * Time.DeltaTime, second[0].Z - first[0].Z, 1e-3f);
        Assert.Equal(second[0].Z, moved[0].Z, 1e-3f);

        // Sorting by Z puts the dots in path order, whatever order the scene search returns them
        // in.
        static Vector3[] LaidDots() =>
        [
            .. Scenes.FindAll<Image>().Where(image => image.Enabled && image.Name.StartsWith("PathDot", StringComparison.Ordinal))
                .Select(image => image.Transform.Position).OrderBy(position => position.Z),
        ];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_idle_player_is_sent_away_unless_a_key_is_pressed(bool isIdle)
    {
        StartMatch();
        StepSeconds(CommonBalance.Data.PlayerInactivityTimeToWarning + 1);

        // F1 must not count as activity, while W must, so a key press alone does not save the
        // player.
        InputQueue.Press(isIdle ? Key.F1 : Key.W);
        StepSeconds(CommonBalance.Data.PlayerInactivityTimeToKick + 2);

        Assert.Equal(!isIdle, NetworkManager.IsMatchRunning);
    }

    [Fact]
    public void The_idle_warning_reads_plain_until_five_seconds_are_left_and_then_counts_them_down_in_red()
    {
        StartMatch();
        var balance = CommonBalance.Data;
        int warnAt = balance.PlayerInactivityTimeToWarning, kickAfter = balance.PlayerInactivityTimeToKick;

        // The match starts at the clock's zero, and the countdown shows one number a second from the warning on.
        StepUntil(() => Time.Now >= warnAt + kickAfter - 5.5f);
        var (plainText, plainColor) = (Message().Text, Message().Color);
        Assert.Equal((Strings.NoActivityMessage, true), (plainText, NetworkManager.IsMatchRunning));

        StepUntil(() => Time.Now >= warnAt + kickAfter - 4.5f);
        var urgent = Message();
        Assert.Equal(Strings.NoActivityMessageToKick + " 5", urgent.Text);
        Assert.NotEqual(plainColor, urgent.Color);

        // The label is found by the start of its text, because the urgent message has the number
        // of seconds added to it.
        static Label Message() => UI.GameWindow.GetComponentsInChildren<Label>()
            .Single(label => label.Text.StartsWith(Strings.NoActivityMessage, StringComparison.Ordinal)
                || label.Text.StartsWith(Strings.NoActivityMessageToKick, StringComparison.Ordinal));
    }

    [Fact]
    public void A_key_pressed_once_the_idle_time_is_up_comes_too_late_though_slow_frames_hold_the_countdown_back()
    {
        StartMatch();
        var balance = CommonBalance.Data;

        // The match starts at the clock's zero. On slow frames each of the countdown's seconds ends a frame late, so its
        // last number comes well after the idle time is up.
        StepSlowlyUntil(balance.PlayerInactivityTimeToWarning + balance.PlayerInactivityTimeToKick + 0.5f);
        // Proves that the key below comes in the gap between the idle time running out and the
        // countdown's late end.
        Assert.True(NetworkManager.IsMatchRunning);

        InputQueue.Press(Key.W);
        StepSlowlyUntil(Time.Now + balance.PlayerInactivityTimeToKick);

        Assert.False(NetworkManager.IsMatchRunning);

        void StepSlowlyUntil(float time)
        {
            while (Time.Now < time)
            {
                // With frames of 0.24 seconds, a wait of one second ends on the fifth frame, 1.2
                // seconds after it began.
                Clock.Advance(TimeSpan.FromSeconds(0.24));
                Engine.World.Step();
            }
        }
    }

    /// <summary>
    /// Changing the setting does not lay out the screen; the battle window has to be told, so a
    /// match must be running.
    /// </summary>
    static void SwitchTo(AimMode mode)
    {
        LocalConfig.AimMode = mode;
        UI.GameWindow.UpdateAimMode();
    }
}
