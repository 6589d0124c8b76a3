using System.Buffers.Binary;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Realtime.Wire;

namespace Vornex.Session.Room;

/// <summary>One tank's line in a room's team lists. Trophies change between matches, so they do not count in a comparison.</summary>
public sealed record TeamEntry(
    int UserId, int UserLeague, int Trophies, TankPartType TurretType, TankPartType ChassisType, TankPartType CommanderType)
{
    public const byte TypeCode = 10;
    const short WireSize = 16;

    public TeamEntry(User user) : this(
        user.UsrId, user.League, user.Trophies,
        user.GetActiveTurret()!.Type, user.GetActiveChassis()!.Type, user.GetActiveCommander()!.Type)
    {
    }

    /// <summary>An entry from another client may name anything.</summary>
    public bool HasKnownParts =>
        TankPart.Data.GetValueOrDefault(TurretType) is Turret
        && TankPart.Data.GetValueOrDefault(ChassisType) is Chassis
        && TankPart.Data.GetValueOrDefault(CommanderType) is Commander;

    (int, int, TankPartType, TankPartType, TankPartType) Identity => (UserId, UserLeague, TurretType, ChassisType, CommanderType);

    public bool Equals(TeamEntry? other) => other is not null && Identity == other.Identity;

    public override int GetHashCode() => Identity.GetHashCode();

    // Each call has a buffer of its own on the stack, so calls from the realtime client's threads share no bytes and take no lock,
    // where one buffer of the class (`_serializationCache`) would need one.
    public static short Serialize(WireWriter writer, TeamEntry entry)
    {
        Span<byte> bytes = stackalloc byte[WireSize];
        BinaryPrimitives.WriteInt32BigEndian(bytes, entry.UserId);
        BinaryPrimitives.WriteInt32BigEndian(bytes[4..], entry.Trophies);
        BinaryPrimitives.WriteInt16BigEndian(bytes[8..], (short)entry.UserLeague);
        BinaryPrimitives.WriteInt16BigEndian(bytes[10..], (short)entry.TurretType);
        BinaryPrimitives.WriteInt16BigEndian(bytes[12..], (short)entry.ChassisType);
        BinaryPrimitives.WriteInt16BigEndian(bytes[14..], (short)entry.CommanderType);
        writer.WriteBytes(bytes);
        return WireSize;
    }

    public static TeamEntry Deserialize(ref WireReader reader)
    {
        var bytes = reader.ReadBytes(WireSize);
        reader.ExpectEnd();
        return new TeamEntry(
            UserId: BinaryPrimitives.ReadInt32BigEndian(bytes),
            Trophies: BinaryPrimitives.ReadInt32BigEndian(bytes[4..]),
            UserLeague: BinaryPrimitives.ReadInt16BigEndian(bytes[8..]),
            TurretType: (TankPartType)BinaryPrimitives.ReadInt16BigEndian(bytes[10..]),
            ChassisType: (TankPartType)BinaryPrimitives.ReadInt16BigEndian(bytes[12..]),
            CommanderType: (TankPartType)BinaryPrimitives.ReadInt16BigEndian(bytes[14..]));
    }
}
