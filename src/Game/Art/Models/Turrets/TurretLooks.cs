using Vornex.App.Audio;
using Vornex.Art.Models.Commanders;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Model.Parts;
using static Vornex.Art.Models.Palette;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Art.Models.Turrets;

/// <summary>Every turret. Its origin is the middle of its ring; its gun lies about 0.35 above.</summary>
public static partial class TurretLooks
{
    // A shot that started at the end of a long barrel could start beyond a wall.
    const float FurthestMuzzle = 1.5f;

    public static IReadOnlyDictionary<TankPartType, TurretLook> All { get; } = new Dictionary<TankPartType, TurretLook>
    {
        [LightTurret] = new(Scout, SoundType.LightTurret, 0.9f),
        [MediumTurret] = new(Twins, SoundType.MediumTurret, 1),
        [HeavyTurret] = new(Hammer, SoundType.HeavyTurret, 1.6f),
        [MachinegunTurret] = new(Buzzer, SoundType.MgTurret, 0.7f),
        [HeavyMachinegunTurret] = new(Shredder, SoundType.HeavyMgTurret, 0.75f),
        [LightArtilleryTurret] = new(Mortar, SoundType.LightArtTurret, 1.2f),
        [HeavyArtilleryTurret] = new(Howitzer, SoundType.HeavyArtTurret, 1.8f),
        [GrenadierTurret] = new(Bouncer, SoundType.LightArtTurret, 1),
        [RailgunTurret] = new(Railgun, SoundType.RailgunTurret, 1.3f, 0x5AE0FF),
        [FlamethrowerTurret] = new(Torch, SoundType.Flamer, 0.6f, 0xFF8A26),
        [TeslagunTurret] = new(Tesla, SoundType.Tesla, 1, 0x9FB8FF),
        [ShotgunTurret] = new(Boomstick, SoundType.Shotgun, 1.4f),
        [HeavyShotGunTurret] = new(Broadside, SoundType.HeavyShotgun, 1.4f),
        [MosinTurret] = new(Marksman, SoundType.MediumTurretUltimate, 1),
        [NapalmTurret] = new(Scorcher, SoundType.FlamerUltimate, 1, 0xFF8A26),
        [TaserTurret] = new(Zapper, SoundType.TeslaSecondaryHit, 0.6f, 0x5AE0FF),
        [PlasmaTurret] = new(Pulsar, SoundType.Tesla, 1.1f, 0x8CFF5A),
        [AbilityTurret] = new(Sentry, SoundType.LightTurret, 0.7f),
        [SpiderMineTurret] = new(SpiderMine, SoundType.None, 0.5f),
    };

    extension(Rig rig)
    {
        /// <summary>The turret's armour, on the ring that it turns on.</summary>
        Rig Housing(Action<MeshBuilder> shapes) =>
            rig.Chunk(Joints.Body, m => m.Drum(new(0, -0.06f, 0), 0.16f, 0.48f, Rubber).With(shapes));

        /// <summary>An open hatch, with the gunner looking out.</summary>
        Rig Hatch(Vector3 at)
        {
            rig.Trim(Joints.Body, m => m.Drum(at + Vector3.Down * 0.14f, 0.2f, 0.28f, DarkArmor));
            return rig.IsCoarse
                ? rig.Trim(Joints.Body, m => m.At(at, Crewman.Head))
                : rig.Joint(Joints.Gunner, at).Trim(Joints.Gunner, m => m.At(at + Vector3.Up * 0.03f, Crewman.Head));
        }

        /// <summary>The gun, drawn along +Z from its pivot and then raised by so many degrees.</summary>
        Rig Gun(Vector3 pivot, float length, Action<MeshBuilder> shapes, float raised = 0)
        {
            var bore = Quaternion.Euler(-raised, 0, 0) * Vector3.Forward;
            return rig
                .Joint(Joints.Gun, pivot).Chunk(Joints.Gun, m => m.At(pivot, new(-raised, 0, 0), shapes))
                .Joint(Joints.Flash, pivot + bore * length)
                .Joint(Joints.Muzzle, pivot + bore * Mathf.Min(length, FurthestMuzzle - pivot.Z));
        }

        /// <summary>The right one of two guns side by side.</summary>
        Rig TwinGuns(Vector3 pivot, float length, Action<MeshBuilder> shapes) => rig
            .Joint(Joints.Gun, pivot with { X = 0 }).ChunkPair(Joints.Gun, m => m.At(pivot, shapes))
            .Joint(Joints.Muzzle, new(-pivot.X, pivot.Y, pivot.Z + length))
            .Joint(Joints.SecondMuzzle, pivot + Vector3.Forward * length);
    }
}
