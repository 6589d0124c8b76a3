/*
 * Keeps its own copy of the world angles and writes it back in the late update, so a parent's turn
 * does not add to the spin.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Models;

/// <summary>Spins its object about the vertical, however its parent turns.</summary>
public sealed class HoverRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed;

    public float SpeedMultuiplier = 1;

    Transform _myTransform = null!;
    Vector3 _lastRot;

    protected override void OnCreate()
    {
        _myTransform = Transform;
        _lastRot = _myTransform.EulerAngles;
    }

    protected override void LateUpdate()
    {
        // The remainder keeps the angle bounded: 350 plus 20 gives 10.
        _lastRot.Y = (_lastRot.Y + Speed * SpeedMultuiplier * Time.DeltaTime) % 360;
        _myTransform.EulerAngles = _lastRot;
    }
}
