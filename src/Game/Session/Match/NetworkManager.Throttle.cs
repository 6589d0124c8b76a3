/*
 * Counts the remote calls of a started match frame by frame and pauses the client's dispatch at
 * the balance's limit, until a new frame is noticed, by Update or by another call, and dispatch
 * resumes.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Networking;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;
using Vornex.Session.Room;

namespace Vornex.Session.Match;

// Spreads a burst of remote calls over several frames, where it would stall one.
public sealed partial class NetworkManager
{
    int lastRpcFrame, lastFrameRpcCount;
    bool isPausedRpcQueue;

    protected override void Update() => UpdateRpcFrame(isRpc: false);

    void OnEventDispatched(Op op, RoomPlayer? sender)
    {
        if (op == Op.Call && IsInGame && Network.IsInRoom && RoomManager.IsGameStarted())
            UpdateRpcFrame(isRpc: true);
    }

    void UpdateRpcFrame(bool isRpc)
    {
        // Without balance data, or with a limit of zero or less, nothing is throttled.
        if (Balance is not { PhotonMaxRpcPerFrame: > 0 and var limit })
            return;

        if (lastRpcFrame != Time.FrameCount)
        {
            (lastRpcFrame, lastFrameRpcCount) = (Time.FrameCount, isRpc ? 1 : 0);
            if (isPausedRpcQueue)
                ResumeDispatch();
        }
        else if (isRpc && ++lastFrameRpcCount >= limit)
        {
            // With a limit of 3, the frame's third call pauses dispatch.
            Client.IsDispatchPaused = isPausedRpcQueue = true;
        }
    }

    void ResumeDispatch() => Client.IsDispatchPaused = isPausedRpcQueue = false;
}
