using Vornex.Battle.Combat.Tank.Driving;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Settings;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Framework.Windows;

namespace Vornex;

// The local player's joysticks, and the keys that stand in for the movement one.
public sealed partial class Player
{
    // Keys know only eight directions, so the hull swings to a new one instead of jumping.
    const float KeyTurnSpeed = 1080;

    // No mode fires while a finger is held down (`IsHoldToShoot`): a finger on the arena fires as it lifts, the fire joystick as it is
    // let go.
    public AimMode AimMode { get; private set; }

    // The movement joystick's direction: X to the right, Y up the screen, Z always 0.
    Vector3 dirdir;

    bool _isSteeringByKeys;
    bool isFireJoystickInverted;

    /// <summary>The second team sees the arena turned round, so its fire joystick turns with it.</summary>
    void TurnFireJoystickForTeam() => isFireJoystickInverted = GetTeamIndex() != 0;

    public bool IsTapToMove => AimMode == AimMode.Swipe;

    static GameWindow BattleScreen => UI.GameWindow;

    // Not under a popup, whose clicks are not meant for the tank.
    static bool IsBattleScreenInFront => UI.ActiveWindow == BattleScreen;

    static bool AreControlsOffered =>
        IsBattleScreenInFront && BattleScreen.MovementJoystickArea.SceneObject.ActiveSelf
        && Network.IsInRoom && RoomManager.IsGameStarted();

    public void UpdateAimMode()
    {
        if (!IsMe)
            return;

        AimMode = LocalConfig.AimMode;
        ResetTapToMoveState();
    }

    void ResetControls()
    {
        MoveEnd();
        ForgetAutoAim();
        BattleScreen.ResetControls();
    }

    void ListenToJoysticks()
    {
        var (movement, fire) = (BattleScreen.MovementJoystick, BattleScreen.FireJoystick);
        WhileEnabled.Listen(h => movement.onDrag += h, h => movement.onDrag -= h, Move0);
        WhileEnabled.Listen(h => movement.onDragEnd += h, h => movement.onDragEnd -= h, MoveEnd);
        WhileEnabled.Listen(h => fire.onClickWithoutDrag += h, h => fire.onClickWithoutDrag -= h, FastTapShoot);
        WhileEnabled.Listen(h => fire.onDragBegin += h, h => fire.onDragBegin -= h, ShootBegin);
        WhileEnabled.Listen(h => fire.onDrag += h, h => fire.onDrag -= h, RotateTurret0);
        WhileEnabled.Listen(h => fire.onDragEnd += h, h => fire.onDragEnd -= h, Shoot0);
    }

    void SteerByKeys()
    {
        var keys = BattleKeys.Direction;
        bool isSteering = keys != Vector2.Zero && AreControlsOffered;
        if (!isSteering && !_isSteeringByKeys)
            return;

        _isSteeringByKeys = isSteering;
        BattleScreen.MovementJoystick.ShowKeys(isSteering ? keys : Vector2.Zero);
        if (isSteering)
        {
            float yaw = Mathf.MoveTowardsAngle(Transform.EulerAngles.Y - CameraYaw, YawOf(keys), KeyTurnSpeed * Time.DeltaTime);
            Move0((Yaw(yaw) * Vector3.Forward).ToVector2XZ());
        }
        else
        {
            MoveEnd();
        }
    }

    void Move0(Vector2 direction) => dirdir = new(direction.X, direction.Y, 0);

    void MoveEnd()
    {
        dirdir = Vector3.Zero;
        StopBody();
    }

    void StopBody()
    {
        if (_rigidbody != null)
            (_rigidbody.Velocity, _rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    void ShootBegin()
    {
        ForgetAutoAim();
        ChangeAimIndicatorVisibility(true);
    }

    void RotateTurret0(Vector2 direction)
    {
        if (isFireJoystickInverted)
            direction = -direction;
        if (AimMode == AimMode.TapScreen || !IsDeflected(direction))
            return;

        RotateTurret(direction);
        var target = AutoAim(Time.RealTime - BattleScreen.FireJoystick.DragStartTime);
        if (!IsArcShooting())
            return;

        // How far the stick leans sets how far the shot goes.
        if (target == Vector3.Zero)
        {
            target = Transform.Position + direction.ToVector3XZ() * ShotRange;
            Log.Info($"direction = {direction}");
        }

        _artAimIndicator!.Draw(target.WithY(0));
    }

    void Shoot0()
    {
        if (!IsAlive)
            return;

        ChangeAimIndicatorVisibility(false);
        RotateTurret(turretDirection);
        if (AimMode != AimMode.TapScreen)
            Shoot(Vector2.Zero, IsArcShooting() ? _artAimIndicator!.TargetDecal!.Transform.Position : Vector3.Zero);
    }
}
