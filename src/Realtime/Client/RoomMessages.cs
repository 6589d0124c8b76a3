using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Client;

public enum CallTarget
{
    /// <summary>Runs at once on the sender, and on the others when it arrives.</summary>
    All,

    /// <summary>Runs on everyone, the sender too, in the one order in which the relay passes calls on.</summary>
    AllInServerOrder,

    Others,
}

/// <param name="SentTime">Server time, in seconds.</param>
/// <param name="IsFromMaster">The sender was the master client, or had been within the last two seconds.</param>
/// <param name="IsFromController">The sender controls the view, with the same allowance for a view that falls to the master.</param>
/// <remarks>The sender's roles are given for calls only.</remarks>
public readonly record struct MessageInfo(RoomPlayer Sender, double SentTime, bool IsFromMaster = false, bool IsFromController = false);

/// <param name="Arguments">Lent while the call is heard, and used again afterwards.</param>
public readonly record struct IncomingCall(int ViewId, string Name, object?[] Arguments, MessageInfo Info);

public readonly record struct ObjectCreation(int ViewId, string Template, object?[] Data);

public delegate void StateHandler(int viewId, ref WireReader state, MessageInfo info);
