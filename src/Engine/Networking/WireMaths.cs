/*
 * Writes vectors and rotations as their bare components, X first, and reads them back in the same
 * order. Reads go through ReadFinite, so NaN or infinity throws instead of reaching a pose.
 */
using Vornex.Engine.Maths;
using Vornex.Realtime.Wire;

namespace Vornex.Engine.Networking;

/// <summary>The engine's vectors and rotations on the wire. As values they take the custom type codes from 250 up.</summary>
public static class WireMaths
{
    public static WireWriter Write(this WireWriter writer, Vector2 v) => writer.Write(v.X).Write(v.Y);

    public static WireWriter Write(this WireWriter writer, Vector3 v) => writer.Write(v.X).Write(v.Y).Write(v.Z);

    public static WireWriter Write(this WireWriter writer, Quaternion q) => writer.Write(q.X).Write(q.Y).Write(q.Z).Write(q.W);

    /// <summary>
    /// Arguments are evaluated left to right, so the first read is X, as written; the longer
    /// readers rely on this too.
    /// </summary>
    public static Vector2 ReadVector2(this ref WireReader reader) => new(reader.ReadFinite(), reader.ReadFinite());

    public static Vector3 ReadVector3(this ref WireReader reader) => new(reader.ReadFinite(), reader.ReadFinite(), reader.ReadFinite());

    public static Quaternion ReadQuaternion(this ref WireReader reader) =>
        new(reader.ReadFinite(), reader.ReadFinite(), reader.ReadFinite(), reader.ReadFinite());

    /// <summary>
    /// Sender and receiver must agree on these codes, so renumbering one breaks exchange with
    /// clients that keep the old number.
    /// </summary>
    internal static void RegisterTypes()
    {
        CustomTypes.Register(250, (writer, value) => writer.Write(value), (ref WireReader reader) => reader.ReadVector2());
        CustomTypes.Register(251, (writer, value) => writer.Write(value), (ref WireReader reader) => reader.ReadVector3());
        CustomTypes.Register(252, (writer, value) => writer.Write(value), (ref WireReader reader) => reader.ReadQuaternion());
    }

    // One peer's NaN must not get into everyone's physics.
    static float ReadFinite(this ref WireReader reader)
    {
        float value = reader.ReadSingle();
        // NetworkView.ReadState rethrows this kind of exception, and NetworkTransform assigns its
        // target only after both reads, so a bad coordinate leaves the old target whole.
        WireFormatException.ThrowIf(!float.IsFinite(value), "a coordinate is not a number");
        return value;
    }
}
