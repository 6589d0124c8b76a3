using static Vornex.Model.TankPartType;

namespace Vornex.Art;

public static partial class ChassisLooks
{
    // TODO: a look for each chassis.
    public static IReadOnlyDictionary<TankPartType, ChassisLook> All { get; } = Enum.GetValues<TankPartType>()
        .Where(type => type is >= LightTracks and < DefaultCommander)
        .ToDictionary(type => type, _ => new ChassisLook(
            rig => rig.Chunk(Joints.Hull, m => m.Box(new(0, 0.4f, 0), new(1.6f, 0.8f, 2), Palette.Armor)).Joint(Joints.Mount, new(0, 0.8f, 0)), RunningGear.Tracks));
}
