using Vornex.Engine.Maths;
using Vornex.Engine.Physics;

namespace Vornex.Battle.Arena.Models.Wrecks;

/// <summary>How a loose piece lay at first, so that a pooled thing can be put together again.</summary>
public sealed record ChunkState(Vector3 Position, Quaternion Rotation, float Drag, Collider[] Colliders)
{
    const float SinkingDrag = 5;

    public static ChunkState Of(Rigidbody piece) => new(
        piece.Transform.LocalPosition, piece.Transform.LocalRotation, piece.Drag,
        [.. piece.GetComponentsInChildren<Collider>(includeInactive: true)]);

    public void Restore(Rigidbody piece)
    {
        piece.Sleep();
        (piece.Drag, piece.Transform.LocalPosition, piece.Transform.LocalRotation) = (Drag, Position, Rotation);
    }

    public void EnableColliders(bool state)
    {
        foreach (var collider in Colliders)
            collider.Enabled = state;
    }

    /// <summary>Lets the piece drift down through the ground.</summary>
    public void Sink(Rigidbody piece)
    {
        EnableColliders(false);
        piece.Drag = SinkingDrag;
        piece.WakeUp();
    }
}
