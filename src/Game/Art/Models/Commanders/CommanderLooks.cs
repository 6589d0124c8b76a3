using static Vornex.Model.TankPartType;

namespace Vornex.Art;

public static partial class CommanderLooks
{
    // TODO: a look for each commander.
    public static IReadOnlyDictionary<TankPartType, Func<Rig>> All { get; } = Enum.GetValues<TankPartType>()
        .Where(type => type >= DefaultCommander)
        .ToDictionary(type => type, _ => (Func<Rig>)(() => new Rig().Chunk("Body", m => m.Ball(Vector3.Up, 0.6f, Palette.Skin))));
}
