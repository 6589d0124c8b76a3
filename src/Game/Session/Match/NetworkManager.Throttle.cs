using Vornex.Engine.Clock;
using Vornex.Engine.Networking;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;
using Vornex.Session.Room;

namespace Vornex.Session.Match;

// Spreads a burst of remote calls over several frames, where it would stall one.
public sealed partial class NetworkManager
{
    int _lastRpcFrame, _lastFrameRpcCount;
    bool _isPausedRpcQueue;

    protected override void Update() => UpdateRpcFrame(isRpc: false);

    void OnEventDispatched(Op op, RoomPlayer? sender)
    {
        if (op == Op.Call && IsInGame && Network.IsInRoom && RoomManager.IsGameStarted())
            UpdateRpcFrame(isRpc: true);
    }

    void UpdateRpcFrame(bool isRpc)
    {
        if (Balance is not { PhotonMaxRpcPerFrame: > 0 and var limit })
            return;

        if (_lastRpcFrame != Time.FrameCount)
        {
            (_lastRpcFrame, _lastFrameRpcCount) = (Time.FrameCount, isRpc ? 1 : 0);
            if (_isPausedRpcQueue)
                ResumeDispatch();
        }
        else if (isRpc && ++_lastFrameRpcCount >= limit)
        {
            Client.IsDispatchPaused = _isPausedRpcQueue = true;
        }
    }

    void ResumeDispatch() => Client.IsDispatchPaused = _isPausedRpcQueue = false;
}
