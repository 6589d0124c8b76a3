/*
 * Sets up a match for shot tests, with helpers that place enemies and walls, spawn shots and read
 * their effect. Open has to come first, as it starts the match and puts the local tank at the
 * origin, from which Muzzle and target positions are measured. Fire clones a bullet directly from
 * its template, so the tank's own aiming and reload play no part.
 */
using Vornex.Art.Effects.Projectiles;
using Vornex.Battle.Arena.Assets;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Game.Tests.Tanks;
using Vornex.Model.Parts;

namespace Vornex.Game.Tests.Shots;

/// <summary>The yard with the local tank at its centre, from where shots leave along +X.</summary>
public abstract class FiringRange : TankYard
{
    protected static readonly Vector3 Muzzle = new(1, 1, 0);
    /// <summary>
    /// A quarter turn about Y takes forward from +Z to +X.
    /// </summary>
    protected static readonly Quaternion Downrange = Quaternion.Euler(0, 90, 0);

    protected static AssetsManager Assets => AssetsManager.Instance;

    /// <summary>The usual chassis has no weapon of its own.</summary>
    protected void Open(TankPartType turret, TankPartType chassis = TankPartType.MediumTracks)
    {
        StartMatch(turret, chassis);

        // A player who never touches a key is kicked.
        InputQueue.Press(Key.W);
        Step(2);
        InputQueue.Release(Key.W);
        StepSeconds(0.5f);
        // The tank may have moved while W was down, so it goes back to where the fixed Muzzle
        // expects it.
        MoveMeTo(Vector3.Zero);
    }

    /// <summary>An enemy that stays put, hurt and alive.</summary>
    protected Player Target(float x, float z = 0, TankPartType chassis = TankPartType.HeavyTracks)
    {
        var tank = Enemy(new Vector3(x, 0, z), chassis);
        // Without regeneration the damage stays readable through Loss, and waiting out the respawn
        // shield lets the first hit count.
        tank.StopRegenerating();
        StepUntil(() => !tank.IsRespawnShieldActive);
        return tank;
    }

    protected static int Loss(Player tank) => tank.InitialHealth - tank.GetHealth();

    protected static Bullet Fire(Vector3? from = null, Quaternion? heading = null) =>
        Projectiles.ShotOf(Me.TurretConfig.Type).SpawnClone(Me, Me.TurretConfig, from ?? Muzzle, heading ?? Downrange, false);

    protected static Bullet Fire(Bullet template, AbilityType ability, Player? owner = null) =>
        template.SpawnClone(owner ?? Me, AbilitySettings.Get<ShotAbilitySettings>(ability)!, Muzzle, Downrange, false);

    protected static void BuildWall(float x) =>
        new SceneObject("Wall").AddComponent(new BoxCollider { Center = new(x, 1, 0), Size = new(1, 2, 30) });

    /// <summary>
    /// A template with no copy in use has no entry, which reads as 0.
    /// </summary>
    protected static int Out(PooledBehaviour template) => Pool.Instance.GetBusyCounts().GetValueOrDefault(template);

    protected void StepUntilGone(Bullet bullet) => StepUntil(() => !bullet.SceneObject.ActiveSelf);
}
