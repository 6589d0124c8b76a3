namespace Vornex.Battle.Arena;

/// <summary>Spins its object about the vertical, however its parent turns.</summary>
public sealed class HoverRotator : Component
{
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
