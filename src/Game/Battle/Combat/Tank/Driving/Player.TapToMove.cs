using Vornex.Battle.Combat.View;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex;

public sealed partial class Player
{
    const float TapReach = 5;
    const float ArrowLingerSeconds = 3;
    const string ArrowStopClip = "Stop";

    int _lastFireJoystickFingerId = UIJoystick.NoTouch;
    PathWaypoint _pathWaypointPrefab = null!;
    PathWaypoint? _pathWaypoint;
    bool _isArrowActive;

    /// <summary>A point on the screen as a point of the arena, at the height of the tanks' hulls.</summary>
    static bool TryPointAt(Vector2 screenPoint, out Vector3 point) =>
        BattleCamera.ScreenPointToRay(screenPoint).TryHitPlane(Vector3.Up, Vector3.Up, out point);

    static bool IsOnArena(Vector2 screenPoint) => IsBattleScreenInFront && !BattleScreen.HasInteractableUi(screenPoint);

    bool ProcessTapToMove()
    {
        if (!IsTapToMove)
            return false;

        var fireJoystick = BattleScreen.FireJoystick;
        if (fireJoystick.isDragging)
            _lastFireJoystickFingerId = fireJoystick.TouchId;

        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Ended && touch.FingerId != _lastFireJoystickFingerId)
            {
                DriveToTap(touch.Position);
                break;
            }
        }

        if (!fireJoystick.isDragging)
            _lastFireJoystickFingerId = UIJoystick.NoTouch;
        // The agent drives here, not Move, so its motion is what counts as steering for camouflage and the idle watch.
        if (IsMoving)
            NoteDriving();
        return true;
    }

    // A tank pinned by an ability takes no destination, or its agent would drive it off while it may not move.
    void DriveToTap(Vector2 screenPoint)
    {
        if (!IsOnArena(screenPoint) || !TryPointAt(screenPoint, out var tapped) || !_canMove)
            return;
        if (!NavMesh.SamplePosition(tapped, out var destination, TapReach))
            return;

        TryHideArrow();
        bot.agent.IsStopped = false;
        bot.agent.SetDestination(destination);
        _pathWaypoint!.Show(this, destination);
    }

    void ResetTapToMoveState()
    {
        if (!IsMe)
            return;

        if (_pathWaypoint == null)
            _pathWaypoint = Instantiate(_pathWaypointPrefab);
        _pathWaypoint.Hide();

        var agent = bot.agent;
        agent.Enabled = IsTapToMove;
        if (!IsTapToMove)
            return;

        (agent.StoppingDistance, agent.Radius) = (1, 1.2f);
        agent.Warp(Transform.Position);
        agent.IsStopped = true;
    }

    // The arrow points out the player's own tank until it first drives.
    void ShowArrow()
    {
        _isArrowActive = true;
        _arrow.SceneObject.SetActive(true);
    }

    void TryHideArrow()
    {
        if (_isArrowActive)
            StartTask(HideArrowCoroutine());
    }

    void HideArrowNow()
    {
        _isArrowActive = false;
        _arrow.SceneObject.SetActive(false);
    }

    // A tank is made before its fight, and its arrow takes hold of its figure then, not as it fades in the fight.
    void BindArrowAhead()
    {
        if (_arrow.GetClip(ArrowStopClip) is { } stop)
            _arrow.BindAhead(stop);
    }

    IEnumerator HideArrowCoroutine()
    {
        _isArrowActive = false;
        yield return Wait.Seconds(ArrowLingerSeconds);
        _arrow.Play(ArrowStopClip);
        yield return Wait.Seconds(ArrowLingerSeconds);
        HideArrowNow();
    }
}
