/*
 * Carries a tank's death from the master client to every client. Both Cmd methods go through
 * SendExplode, and RpcExplode then runs on each client: it stops what the tank was doing, breaks
 * up the model, announces the death, leaves the remains and arranges the next life.
 */
using Vornex.Battle.Arena.Models.Wrecks;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Realtime.Client;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Hud.KillLog;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex;

public sealed partial class Player
{
    const int KilledByGas = -1;
    const int BallDropForce = 10;

    public void CmdExplode(Player killedBy) => SendExplode(killedBy.UserId);

    public void CmdExplodeByGasringType() => SendExplode(KilledByGas);

    static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);

    void SendExplode(int killedByUserId)
    {
        if (Network.IsMaster)
            View.Call(nameof(RpcExplode), CallTarget.All, killedByUserId);
        else
            Log.Error("CmdExplode: trying to call on non-master");
    }

    [RemoteCall(Caller.Master)]
    void RpcExplode(int killedByUserId)
    {
        // A mine may be destroyed on the master client just before it has come up here.
        if (!IsAlive && _activation is not { IsDone: false })
            return;

        StopTask(_activation);
        // The respawn timer is not lost here: it runs on the arena, and AwaitNextLife starts it
        // further down.
        StopAllTasks();
        StopBurst();
        Holder.Die(IsVisible, last_hit_dir);
        AnnounceDeath(FindKiller(killedByUserId));

        ToggleNitro(false);
        if (IsMe)
            OnOwnTankDestroyed();
        LeaveRemains();
        ToggleTank(false, toggleVisuals: true);
        HideArrowNow();
        if (IsBot)
            bot.OnExplode();

        // A planted turret or spider mine gets no respawn timer, and its end does not prompt the
        // game-over check of battle royale.
        if (!IsOwnedByOtherPlayer)
            AwaitNextLife();
        if (IsHaveBall && View.IsMine)
            ThrowBall(BallDropForce);
    }

    static Player? FindKiller(int userId)
    {
        var killer = Find(userId);
        if (killer == null && Mode != BattleType.BattleRoyale)
            Log.Error($"RpcExplode: Killed by not found {userId}");
        // May be null, and goes on as null to the kill log and the Exploded event, so both must
        // accept a death without a killer.
        return killer;
    }

    void AnnounceDeath(Player? killer)
    {
        if (!IsOwnedByOtherPlayer)
            KillLogManager.ProceedKill(killer, this);

        // Comes before both notices, so that whoever checks IsAlive in answer to them finds false.
        // It also lets RpcExplode turn away a repeated call once no activation is running.
        LeavePlay();
        OnActivePlayersChanged();
        Exploded(this, killer);
    }

    void OnOwnTankDestroyed()
    {
        ResetControls();
        TankCameraController.Instance.ShakeYourBody();
        if (PassiveAbility == AbilityType.Kamikaze)
            DeployKamikazeCharge();
    }

    void LeaveRemains()
    {
        if (HasPilot && !TutorialBasicController.NeedBasicTutorial)
            ThrowPilot();

        var stain = DecalManager.Instance.GetBloodDecal(0);
        TimeSliceManager.Instance.PushItem(stain, Transform.Position.WithY(0), Yaw(Transform.EulerAngles.Y));
        if (_destroyedSounds.Count > 0)
            PlayHere(_destroyedSounds[Rng.Range(0, _destroyedSounds.Count)]);
    }

    void ThrowPilot() => MeatDestruction.Instance.ThrowPilot(
        Transform.Forward, Transform.Position.WithY(0.1f), Yaw(Rng.Range(0f, 359f)), GetTeamIndex(), PilotDeathType.FlyAndFall, 0);

    void AwaitNextLife()
    {
        // With no time set, or zero, no timer starts here.
        if (CommonBalance.GetBattleRespawnTime(Mode) is > 0 and var respawnTime)
            StartRespawnOnTimer(respawnTime, isRespawn: true);
        if (Mode == BattleType.BattleRoyale)
            NetworkManager.Instance.TryGameOver();
    }
}
