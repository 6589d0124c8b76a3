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

    // Settable, but nothing changes an entry once it is made, which its hash relies on.
    public int UserId { get; set; } = UserId;
    public int UserLeague { get; set; } = UserLeague;
    public int Trophies { get; set; } = Trophies;
    public TankPartType TurretType { get; set; } = TurretType;
    public TankPartType ChassisType { get; set; } = ChassisType;
    public TankPartType CommanderType { get; set; } = CommanderType;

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

    // The one buffer that every entry passes through on its way to and from the wire. The realtime client may encode or decode on
    // its own threads, so each use holds the buffer's lock from the first byte to the last.
    static readonly byte[] _serializationCache = new byte[WireSize];

    public static short Serialize(WireWriter writer, TeamEntry entry)
    {
        lock (_serializationCache)
        {
            Span<byte> bytes = _serializationCache;
            BinaryPrimitives.WriteInt32BigEndian(bytes, entry.UserId);
            BinaryPrimitives.WriteInt32BigEndian(bytes[4..], entry.Trophies);
            BinaryPrimitives.WriteInt16BigEndian(bytes[8..], (short)entry.UserLeague);
            BinaryPrimitives.WriteInt16BigEndian(bytes[10..], (short)entry.TurretType);
            BinaryPrimitives.WriteInt16BigEndian(bytes[12..], (short)entry.ChassisType);
            BinaryPrimitives.WriteInt16BigEndian(bytes[14..], (short)entry.CommanderType);
            writer.WriteBytes(bytes);
        }

        return WireSize;
    }

    /// <remarks>A value announced with any length but 16 is malformed: it fails before the buffer is touched.</remarks>
    public static TeamEntry Deserialize(ref WireReader reader)
    {
        var wire = reader.ReadBytes(WireSize);
        reader.ExpectEnd();
        lock (_serializationCache)
        {
            wire.CopyTo(_serializationCache);
            ReadOnlySpan<byte> bytes = _serializationCache;
            return new TeamEntry(
                UserId: BinaryPrimitives.ReadInt32BigEndian(bytes),
                Trophies: BinaryPrimitives.ReadInt32BigEndian(bytes[4..]),
                UserLeague: BinaryPrimitives.ReadInt16BigEndian(bytes[8..]),
                TurretType: (TankPartType)BinaryPrimitives.ReadInt16BigEndian(bytes[10..]),
                ChassisType: (TankPartType)BinaryPrimitives.ReadInt16BigEndian(bytes[12..]),
                CommanderType: (TankPartType)BinaryPrimitives.ReadInt16BigEndian(bytes[14..]));
        }
    }
}
