using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Realtime.Client;

namespace Vornex;

public sealed partial class Player
{
    const float DeadZone = 0.05f;
    const float SlideReach = 0.5f;
    const float MovingDistance = 0.01f;

    /// <summary>Units a second.</summary>
    public float Speed { get; private set; }

    Vector3 lastPos;

    /// <summary>How far the tank went in the last frame in which the camera saw it.</summary>
    public float LastDeltaPos { get; private set; }

    // Units a second in that frame; the chassis raises dust while it is not 0.
    float moveSpeedEv;

    FrameTask? _updateDashSpeedCor;
    float lastControlledTime;

    /// <summary>The tank was steered or fired just now, which idle bots and players are judged by.</summary>
    void NoteControlled() => lastControlledTime = Time.Now;

    /// <summary>Starts measuring the movement afresh from where the tank now stands.</summary>
    void ForgetLastPosition(Vector3 position) => lastPos = position;

    public bool IsMoving => LastDeltaPos > MovingDistance;

    static float CameraYaw => BattleCamera.Transform.EulerAngles.Y;

    /// <summary>One frame's drive in a direction on the screen.</summary>
    public void Move(Vector2 direction) => Drive(ScreenToGround(direction));

    public void UpdateSpeed()
    {
        StopTask(_updateDashSpeedCor);
        if (IsDashActive)
        {
            _updateDashSpeedCor = Arena.StartTask(UpdateDashSpeedCor(), _updateDashSpeedCor);
            return;
        }

        float boost = PassiveAbility == AbilityType.SpeedMultiplier ? MultiplierOf(AbilityType.SpeedMultiplier) : 1;
        SetSpeed(ChassisConfig.GetSpeed(TurretConfig, isGameplay: true) * boost);
    }

    static bool IsDeflected(Vector2 stick) => Mathf.Abs(stick.X) > DeadZone || Mathf.Abs(stick.Y) > DeadZone;

    static Vector3 ScreenToGround(Vector2 direction) => Yaw(CameraYaw) * direction.ToVector3XZ();

    void ProcessMovement()
    {
        // A dash goes where the turret looked, in the arena's own frame: turned by this screen's camera, a bot's dash would run
        // backwards for a player of the second team. The joystick is not read meanwhile, and the dash's end clears it.
        if (IsDashActive)
            Drive(dashForward);
        else if (!IsTapToMove && IsDeflected((Vector2)dirdir))
            Move((Vector2)dirdir);

        CheckCamouflage();
    }

    // The tank takes the nearest walkable point, so it slides along a wall that it meets at an angle. It is always placed so, never
    // pushed by its physics body: there is no such mode (`_moveByRB`) nor anything (`EnableRBMode`) to switch it on.
    void Drive(Vector3 heading)
    {
        if (!_canMove || heading == Vector3.Zero)
            return;

        NoteDriving();
        if (!_forceStopMove)
            Transform.Rotation = Quaternion.LookRotation(heading);
        if (NavMesh.SamplePosition(Transform.Position + Transform.Forward * (Speed * Time.DeltaTime), out var navHit, SlideReach))
            Transform.Position = navHit;
    }

    void NoteDriving()
    {
        // The arrow and the joystick hint wait for the player's own first move, not for a bot's dash.
        if (IsMe)
        {
            TryHideArrow();
            BattleScreen.DisableTutor();
        }

        lastControlledTime = Time.Now;
        if (_isActivatingCamouflage)
            View.Call(nameof(ToggleCamouflage), CallTarget.All, false, 0);
    }

    // The other clients' copies glide to each streamed pose in a fixed time, so they keep up with a dash without being told the speed.
    void SetSpeed(float speed)
    {
        Speed = speed;
        bot.OnSpeedUpdated();
    }

    // Only a tank in the camera's view is measured; one out of it keeps the motion it was last seen with.
    void MeasureMotion()
    {
        LastDeltaPos = Vector3.Distance(lastPos, Transform.Position);
        // A frame that takes no time, as in a pause, has no speed to tell.
        moveSpeedEv = Time.DeltaTime > 0 ? LastDeltaPos / Time.DeltaTime : 0;
    }

    void UpdateTrackTrailState() =>
        Holder.Chassis.EnableDust(IsAlive && IsVisible && IsVisibleForLocalPlayer(checkRadar: true) && moveSpeedEv != 0);
}
