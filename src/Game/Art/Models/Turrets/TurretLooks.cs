using static Vornex.Model.TankPartType;

namespace Vornex.Art;

public static partial class TurretLooks
{
    // TODO: a look for each turret.
    public static IReadOnlyDictionary<TankPartType, TurretLook> All { get; } = Enum.GetValues<TankPartType>()
        .Where(type => type is > None and < LightTracks)
        .ToDictionary(type => type, _ => new TurretLook(
            rig => rig.Chunk(Joints.Body, m => m.Dome(default, 0.6f, Palette.Armor)).Joint(Joints.Muzzle, new(0, 0.3f, 1.2f)), SoundType.LightTurret, 1));
}
