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

    IEnumerator UpdateDashSpeedCor()
    {
        float topSpeed = ShotSettings(AbilityType.Dash).GetBulletSpeed(this);
        float rampSeconds = DashSeconds * DashRampShare;

        yield return RampSpeed(IsMoving ? Speed : 0, topSpeed, rampSeconds);
        yield return Wait.Seconds(DashSeconds - 2 * rampSeconds);
        yield return RampSpeed(topSpeed, 0, rampSeconds);
        NitroOff();
    }

    IEnumerator RampSpeed(float from, float to, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            SetSpeed(Mathf.Lerp(from, to, elapsed / seconds));
            yield return null;
        }

        SetSpeed(to);
    }
}
