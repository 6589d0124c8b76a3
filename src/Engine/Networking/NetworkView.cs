using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;

namespace Vornex.Engine.Networking;

/// <summary>A component whose state the view on its object streams from the controlling client to the others.</summary>
public interface IObserved
{
    void WriteState(WireWriter state);

    /// <summary>Reads exactly what <see cref="WriteState"/> wrote.</summary>
    void ReadState(ref WireReader state, MessageInfo info);
}

/// <summary>Makes its object the same object on every client: the address of remote calls, and of a stream of states.</summary>
public sealed class NetworkView : Component
{
    [NotCopied] bool _isLive;

    /// <summary>For an object of the scene, give it the same number, from 1 to 9999, on every client.</summary>
    public int ViewId
    {
        get;
        set
        {
            Network.Unregister(this);
            field = value;
            if (_isLive && value != 0)
                Network.Register(this);
        }
    }

    /// <summary>What the object was instantiated with. It is here before any creation hook runs.</summary>
    [field: NotCopied]
    public object?[]? InstantiationData { get; private set; }

    /// <summary>The master client, for a view that the room owns. None outside a room.</summary>
    public RoomPlayer? Owner => Network.Room?.OwnerOf(ViewId);

    /// <summary>The owner, or the master client while the owner is inactive.</summary>
    public RoomPlayer? Controller => Network.Room?.ControllerOf(ViewId);

    public bool IsMine => Controller is { IsLocal: true };

    /// <summary>True for a scene's and the room's own objects, and for those of a player who has left.</summary>
    public bool IsRoomOwned => Network.Room?.IsRoomOwned(ViewId) ?? true;

    [field: NotCopied]
    internal Room? CreatedIn { get; private set; }

    /// <summary>Runs the <see cref="RemoteCallAttribute"/> methods of that name on this object's components.</summary>
    public void Call(string method, CallTarget target, params ReadOnlySpan<object?> arguments)
    {
        if (!Network.Client.Call(ViewId, method, target, arguments))
            WarnUnsent(method);
    }

    public void Call(string method, RoomPlayer? recipient, params ReadOnlySpan<object?> arguments)
    {
        if (recipient == null || !Network.Client.Call(ViewId, method, recipient, arguments))
            WarnUnsent(method);
    }

    /// <summary>For the owner or the master client.</summary>
    public void TransferOwnership(RoomPlayer newOwner)
    {
        if (!Network.Client.TransferOwnership(ViewId, newOwner))
            Log.Warning($"{this} was not transferred: this client is neither its owner nor the master client.");
    }

    internal void Adopt(int viewId, object?[]? data, Room room)
    {
        (_isLive, InstantiationData, CreatedIn) = (true, data, room);
        ViewId = viewId;
    }

    internal void SendState()
    {
        if (!IsActiveAndEnabled || !IsMine)
            return;

        WireWriter? state = null;
        try
        {
            for (int i = 0; i < SceneObject.Components.Count; i++)
                (SceneObject.Components[i] as IObserved)?.WriteState(state ??= Network.Client.BeginState(ViewId));

            if (state != null)
                Network.Client.SendState();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    internal void ReadState(ref WireReader state, MessageInfo info)
    {
        try
        {
            for (int i = 0; i < SceneObject.Components.Count; i++)
                (SceneObject.Components[i] as IObserved)?.ReadState(ref state, info);
        }
        catch (Exception failure) when (failure is not WireFormatException)
        {
            Log.Exception(failure);
        }
    }

    internal override void Release()
    {
        base.Release();
        Network.Unregister(this);
    }

    protected override void OnCreate()
    {
        _isLive = true;
        if (ViewId != 0)
            Network.Register(this);
    }

    void WarnUnsent(string method) => Log.Warning($"The remote call {method} of {this} was not sent: there is no room, or no recipient.");
}
