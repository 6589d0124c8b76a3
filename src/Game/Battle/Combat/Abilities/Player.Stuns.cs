using Vornex.Engine.Networking;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Realtime.Client;

namespace Vornex;

// Some ability shots pin a tank or jam its gun for whole seconds. A new hit replaces the time that was left.
public sealed partial class Player
{
    FrameTask? _stopMoveAbilityCor, _stopShotAbilityCor;

    public bool CanMove { get; private set; } = true;

    /// <summary>False while a hit has jammed the gun.</summary>
    public bool CanShot { get; private set; } = true;

    /// <summary>A new life is neither pinned nor jammed.</summary>
    void EndStuns() => CanMove = CanShot = true;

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
        CanMove = false;
        RefreshTankVisibility();
        // Stops the agent of a tank sent somewhere by a tap, which would otherwise drive it on while pinned.
        ResetTapToMoveState();
        HaltBot();
        if (IsBot)
        {
            const string Halted = "[Bot] [Player.StopMoveActionAbilityCor] {0}({1}) Reset destination on can not moving by ability.";
            DebugSafe.LogFormat(DebugType.Bots, Halted, Nick, UserId);
        }

        if (seconds > 0)
            yield return Wait.Seconds(seconds);

        CanMove = true;
        RefreshTankVisibility();
    }

    IEnumerator StopShotActionAbilityCor(short seconds)
    {
        CanShot = false;
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        CanShot = true;
    }
}
