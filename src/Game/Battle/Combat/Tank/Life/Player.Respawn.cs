using Vornex.App.Audio;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Realtime.Client;

namespace Vornex;

public sealed partial class Player
{
    FrameTask? _respawnCoroutine;
    bool _isRespawning;

    /// <summary>Every client runs the timer, on the arena, so that any of them can take over as master client.</summary>
    public void StartRespawnOnTimer(float respawnTime, bool isRespawn)
    {
        StopRespawnOnTimer();
        _isRespawning = true;
        _respawnCoroutine = Arena.InvokeWithDelay(respawnTime, () => CmdRespawn(isRespawn));
    }

    public void StopRespawnOnTimer()
    {
        StopTask(_respawnCoroutine);
        _respawnCoroutine = null;
    }

    public void CmdRespawn(bool isRespawn)
    {
        if (!IsGameOver)
            CmdRespawn(Arena.GetSpawnPosition(UserId, out _, isRespawn), isForced: false);
    }

    /// <param name="isForced">Brings back even a planted turret or a spider mine.</param>
    public void CmdRespawn(Vector3 pos, bool isForced)
    {
        if (IsGameOver)
            return;

        StopRespawnOnTimer();
        // A tank taken out of the battle for good has no life to come back to, even if a timer of its is still due.
        if (!Network.IsMaster || !ActivePlayers.Contains(this) || (IsBot && !bot.isRespawnable && !isForced))
            return;

        // The flag stays until the respawn call comes back: after a goal it is what keeps a living tank out of sight.
        ResetRoomProperties();
        View.Call(nameof(RpcRespawn), CallTarget.AllInServerOrder, pos);
    }

    [RemoteCall(Caller.Master)]
    void RpcRespawn(Vector3 pos)
    {
        if (IsGameOver)
            return;

        // While it still cannot fire: ending a drag of the fire joystick is a shot.
        LeavePlay();
        if (IsMe)
            ResetControls();

        ForgetLastLife();
        _transformView.ForceSet(pos, Arena.GetSpawnRotation(pos));
        ForgetLastPosition(pos);
        ResetTurretRotation();
        StopBody();

        ComeToLife();
        OnActivePlayersChanged();
        Reload(TurretConfig.TotalBurstCount);
        ToggleTank(true, toggleVisuals: true);
        OnSpawned();

        if (IsMe)
        {
            AudioManager.Play2D(_respawnSound);
            ResetTapToMoveState();
        }
        else if (IsBot)
        {
            bot.OnRespawn();
        }

        Respawned(this);
    }

    // What the last life left running ends here, also for a tank that comes back alive after a goal; the arrow's fading
    // ends with it, so the arrow goes at once.
    void ForgetLastLife()
    {
        StopRespawnOnTimer();
        StopAllTasks();
        StopBurst();
        HideArrowNow();
        _isRespawning = false;
        StopHealing();
        ForgetFireTouch();
        ReleaseFromWalls();
        ForgetActiveAbilityStart();
        EndStuns();
        CurrentShootAbility = AbilityType.None;
        LeaveBush();
        EndAllEffects();

        UpdateInitialHealth();
        NoteControlled();
        StartRespawnShield();
        _damagers.Clear();
        assistCandidates.Clear();
        ForgetKillStreak();
    }
}
