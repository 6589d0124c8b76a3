using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Models;

/// <summary>Spins its object about the vertical, however its parent turns.</summary>
public sealed class HoverRotator : Component
{
    // Its own transform is the component's Transform, which needs no copy of its own.
    Vector3 _lastRot;

    /// <summary>Degrees a second.</summary>
    public float Speed { get; set; }

    public float SpeedMultuiplier { get; set; } = 1;

    protected override void OnCreate() => _lastRot = Transform.EulerAngles;

    protected override void LateUpdate()
    {
        _lastRot.Y = (_lastRot.Y + Speed * SpeedMultuiplier * Time.DeltaTime) % 360;
        Transform.EulerAngles = _lastRot;
    }
}
