/*
 * Each LateUpdate measures how far the pointer moved since the last one and, while it is held,
 * swings the camera by that: first about the world's vertical, then about the camera's right as
 * the first turn left it.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Turns a viewing camera round its target while the pointer is held and dragged: sideways about the vertical, up and down.</summary>
public sealed class CameraOrbit : Component
{
    public Transform target = null!;
    public float xRotationSpeed = 1;
    public float yRotationSpeed = 1;
    public Vector3 lastMousePosition;

    protected override void OnCreate()
    {
        if (target != null)
            Transform.LookAt(target.Position);
    }

    protected override void LateUpdate()
    {
        var pointer = new Vector3(Input.MousePosition.X, Input.MousePosition.Y, 0);
        if (Input.GetMouseButton() && target != null)
        {
            var drag = pointer - lastMousePosition;
            Orbit(Vector3.Up, drag.X * Time.DeltaTime * xRotationSpeed);
            Orbit(Transform.Right, -(drag.Y * Time.DeltaTime * yRotationSpeed));
        }

        // Stored even when nothing is held, so that a new drag starts from the pointer's latest
        // place instead of jumping.
        lastMousePosition = pointer;
    }

    void Orbit(Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        // Offset and rotation get the same turn, which keeps the distance and the target's place
        // in view.
        Transform.Position = target.Position + turn * (Transform.Position - target.Position);
        Transform.Rotation = turn * Transform.Rotation;
    }
}
