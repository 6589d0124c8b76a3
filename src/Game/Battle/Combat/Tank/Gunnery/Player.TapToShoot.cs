using Vornex.Battle.Combat.View;
using Vornex.Engine.Device;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Settings;

namespace Vornex;

// A finger on the arena aims while it is held and fires when it lifts. The mouse does the same, and also aims between clicks.
public sealed partial class Player
{
    bool _wasDraggingMoveJoystick;

    void ForgetFireTouch() => _fireTouchStarted = false;

    // Set each frame: fingers are held while the battle takes no aiming, so they count for nothing.
    bool _hasInvalidTouches;

    static bool IsMouseInWindow => new Rect(Vector2.Zero, Screen.Size).Contains(Input.MousePosition);

    static bool HasTouchJustBegun()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                return true;
        }

        return false;
    }

    // A finger that was already down when this life began, or that came down on a popup, neither aims nor fires.
    bool _fireTouchStarted;

    /// <returns>Whether the frame's touches were taken here, which they are in this mode.</returns>
    bool ProcessTapToShoot()
    {
        if (AimMode != AimMode.TapScreen)
            return false;

        // Until the next frame it is not known whether a new finger belongs to the movement joystick.
        bool hasBegun = HasTouchJustBegun();
        if (hasBegun)
            _fireTouchStarted = IsBattleScreenInFront;

        bool isQuiet = Input.TouchCount > 0 && !hasBegun;
        _hasInvalidTouches = isQuiet && !AreControlsOffered;
        if (!isQuiet || _hasInvalidTouches)
        {
            ForgetAutoAim();
            _wasDraggingMoveJoystick = false;
            FollowMouse();
            return true;
        }

        var movement = BattleScreen.MovementJoystick;
        if (TryPickAimingTouch(movement, out var touch))
            AimTouch(touch);
        else
            ChangeAimIndicatorVisibility(false);

        _wasDraggingMoveJoystick = movement.isTouching;
        return true;
    }

    bool TryPickAimingTouch(UIJoystick movement, out Touch aiming)
    {
        aiming = default;

        // The finger that has just left the movement joystick does not fire.
        if (!movement.isTouching && (_wasDraggingMoveJoystick || !_fireTouchStarted))
            return false;

        foreach (var touch in Input.Touches)
        {
            aiming = touch;
            if (!movement.isTouching || touch.FingerId != movement.TouchId)
                return true;
        }

        return false;
    }

    void AimTouch(Touch touch)
    {
        bool isReleased = touch.Phase == TouchPhase.Ended;
        if (_fireTouchStarted && IsOnArena(touch.Position))
        {
            // A held finger aims afresh each frame, so auto-aim eases from where the finger points, not from its last frame's aim.
            if (isReleased)
                ChangeAimIndicatorVisibility(false);
            else
                ShootBegin();

            // A point above the horizon meets no ground: the indicator shows, but nothing is aimed.
            if (TryPointAt(touch.Position, out var point))
            {
                AimAt(point, isReleased);
                return;
            }
        }
        else
        {
            ChangeAimIndicatorVisibility(false);
        }

        if (isReleased)
            ForgetAutoAim();
    }

    void FollowMouse()
    {
        ChangeAimIndicatorVisibility(false);
        if (Input.TouchCount == 0 && IsMouseInWindow && AreControlsOffered && TryPointAt(Input.MousePosition, out var point))
            RotateTurret((point - Transform.Position).ToVector2XZ());
    }

    void AimAt(Vector3 point, bool isReleased)
    {
        // Along the ground, so that a lobbed shot tapped beyond its reach lands at the full flight distance, on the ground.
        var offset = (point - Transform.Position).WithY(0);
        if (IsArcShooting())
            offset = Vector3.ClampMagnitude(offset, ShotRange);
        RotateTurret(offset.ToVector2XZ());

        var target = AutoAim(touchTime: -1);
        if (target == Vector3.Zero)
            target = Transform.Position + offset;
        _artAimIndicator!.Draw(target);

        if (isReleased)
        {
            Shoot(Vector2.Zero, target);
            ForgetAutoAim();
        }
    }
}
