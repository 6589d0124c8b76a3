using Vornex.Engine.Networking;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Realtime.Client;

namespace Vornex;

// Some ability shots pin a tank or jam its gun for whole seconds. A new hit replaces the time that was left.
public sealed partial class Player
{
    FrameTask? _stopMoveAbilityCor, _stopShotAbilityCor;

    bool _canMove = true, _canShot = true;

    public bool CanMove => _canMove;

    /// <summary>False while a hit has jammed the gun.</summary>
    public bool CanShot => _canShot;

    /// <summary>A new life is neither pinned nor jammed.</summary>
    void EndStuns() => _canMove = _canShot = true;

    public void StopMoveFromAbility(short time)
    {
        if (Network.IsMaster)
            View.Call(nameof(RPCStopMoveFromAbility), CallTarget.All, time);
    }

    public void StopShotFromAbility(short time)
    {
        if (Network.IsMaster)
            View.Call(nameof(RPCStopShotFromAbility), CallTarget.All, time);
    }

    [RemoteCall(Caller.Master)]
    void RPCStopMoveFromAbility(short seconds)
    {
        StopTask(_stopMoveAbilityCor);
        _stopMoveAbilityCor = StartTask(StopMoveActionAbilityCor(seconds));
    }

    [RemoteCall(Caller.Master)]
    void RPCStopShotFromAbility(short seconds)
    {
        StopTask(_stopShotAbilityCor);
        _stopShotAbilityCor = StartTask(StopShotActionAbilityCor(seconds));
    }

    IEnumerator StopMoveActionAbilityCor(short seconds)
    {
        _canMove = false;
        RefreshTankVisibility();
        // Stops the agent of a tank sent somewhere by a tap, which would otherwise drive it on while pinned.
        ResetTapToMoveState();
        HaltBot();
        if (IsBot)
        {
            const string Halted = "[Bot] [Player.StopMoveActionAbilityCor] {0}({1}) Reset destination on can not moving by ability.";
            DebugSafe.LogFormat(DebugType.Bots, Halted, Nick, UserId);
        }

        // One wait for the whole seconds rather than one a second: the tank is freed when they are up, without a frame's drift per second.
        if (seconds > 0)
            yield return Wait.Seconds(seconds);

        _canMove = true;
        RefreshTankVisibility();
    }

    IEnumerator StopShotActionAbilityCor(short seconds)
    {
        _canShot = false;
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        _canShot = true;
    }
}
