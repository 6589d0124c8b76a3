using Vornex.Battle.Arena;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Engine.Tasks;

namespace Vornex;

// A tank that carries the ball on its nose must not push it into a wall.
public sealed partial class Player
{
    const float WallReach = 3, WallCheckHeight = 0.5f;
    const float ForceStopSeconds = 0.3f;

    // While set, the tank drives on but keeps its heading.
    bool _forceStopMove;

    // How fast the step that turning aside returns goes, in units a second.
    readonly float _incrDirection = 10;

    void ReleaseFromWalls() => _forceStopMove = false;
    FrameTask? _stopForceMoveCor;

    /// <summary>A quarter turn onto the lesser axis of a direction.</summary>
    public static Vector2 GetNewDirection(Vector2 direction) => Mathf.Abs(direction.X) > Mathf.Abs(direction.Y)
        ? direction.Y > 0 ? Vector2.Up : Vector2.Down
        : direction.X > 0 ? Vector2.Right : Vector2.Left;

    public bool CheckWallInFront(Transform targetTransform, bool needRotate)
    {
        var end = (targetTransform.Position + targetTransform.Forward * WallReach).WithY(WallCheckHeight);

        // From just above the ground, which may itself count as a wall.
        bool isBlocked = Physics.Linecast(Transform.Position + Vector3.Up * 0.05f, end, LayerMaskManager.WALL_MASK);
        if (isBlocked && needRotate)
        {
            RotateToNewDirection(Transform.Forward);
            StopTask(_stopForceMoveCor);
            _stopForceMoveCor = StartTask(StopForceMove());
        }

        return isBlocked;
    }

    /// <summary>Turns the tank aside, and returns a frame's step in its new heading.</summary>
    public Vector3 RotateToNewDirection(Vector3 direction)
    {
        Transform.Rotation = Quaternion.LookRotation(ScreenToGround(GetNewDirection((Vector2)direction)));
        return Transform.Forward * (_incrDirection * Time.DeltaTime);
    }

    /// <summary>A frame's drive that turns aside, up to three times, where the tank or its ball would leave the walkable ground.</summary>
    public void MoveByNavMesh(Vector3 movementDir, Vector3 direction, int tryCount)
    {
        for (; tryCount <= 2; tryCount++)
        {
            if (IsHaveBall && !NavMesh.SamplePosition(_localBall.Transform.Position + movementDir, out _, 0.9f))
                movementDir = RotateToNewDirection(direction);

            if (NavMesh.SamplePosition(Transform.Position + movementDir, out _, 0.15f))
            {
                Transform.Position += Transform.Forward * (Speed * Time.DeltaTime);
                return;
            }

            movementDir = RotateToNewDirection(direction);
        }
    }

    IEnumerator StopForceMove()
    {
        _forceStopMove = true;
        yield return Wait.Seconds(ForceStopSeconds);
        _forceStopMove = false;
    }
}
