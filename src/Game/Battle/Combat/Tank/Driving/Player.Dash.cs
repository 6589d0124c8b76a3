using Vornex.Battle.Bots.Brain;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Realtime.Client;

namespace Vornex;

public sealed partial class Player
{
    // The shares of a dash's time spent speeding up, cruising and braking are 0.3, 0.4 and 0.3.
    const float DashRampShare = 0.3f;

    Vector3 dashForward;

    public bool IsDashActive { get; private set; }

    float DashSeconds
    {
        get
        {
            var dash = ShotSettings(AbilityType.Dash);
            return dash.GetBulletFlightDistance(this) / dash.GetBulletSpeed(this);
        }
    }

    void StartDash()
    {
        if (IsBot)
            (bot.NextShotTime, bot.State) = (Time.RealTime + DashSeconds, BotState.Default);
        ToggleNitro(true);
    }

    void NitroOff() => View.Call(nameof(ToggleNitro), CallTarget.AllInServerOrder, false);

    // Any client may end a dash, but only a shot starts one.
    [RemoteCall]
    void ToggleNitro(bool on, MessageInfo info)
    {
        if (on)
            DropBadCall(info.Sender);
        // Every client that ran the dash sends its end, so only the first is acted on: the later ones would stop
        // a joystick held still and turn a bot back from where it has set out for since.
        else if (IsDashActive)
            ToggleNitro(false);
    }

    void ToggleNitro(bool on)
    {
        IsDashActive = on && IsAlive;
        dashBullet.SceneObject.SetActive(IsDashActive);
        if (IsDashActive)
        {
            dashForward = Holder.TurretTransform.Forward.WithY(0);
            if (IsBot)
                bot.agent.Warp(Transform.Position);
        }
        else
        {
            MoveEnd();
            HaltBot();
        }

        UpdateSpeed();
    }

    void HaltBot()
    {
        if (!IsBot)
            return;

        bot.SetDestinationPoint(Transform.Position);
        bot.State = BotState.Default;
    }

    // The ramps up and down are steps of this task, not tasks of their own that every dash would make afresh.
    IEnumerator UpdateDashSpeedCor()
    {
        float topSpeed = ShotSettings(AbilityType.Dash).GetBulletSpeed(this);
        float rampSeconds = DashSeconds * DashRampShare;

        var (from, to) = (IsMoving ? Speed : 0, topSpeed);
        for (int ramp = 0; ramp < 2; ramp++)
        {
            for (float elapsed = 0; elapsed < rampSeconds; elapsed += Time.DeltaTime)
            {
                SetSpeed(Mathf.Lerp(from, to, elapsed / rampSeconds));
                yield return null;
            }

            SetSpeed(to);
            if (ramp == 0)
                yield return Wait.Seconds(DashSeconds - 2 * rampSeconds);
            (from, to) = (topSpeed, 0);
        }

        NitroOff();
    }
}
