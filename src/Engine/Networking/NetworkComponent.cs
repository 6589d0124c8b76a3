/*
 * Passes the realtime client's events on to components as hooks they may override.
 * Network.CreateClient calls ListenTo for a new client, and each event then runs Announce over the
 * shared Listeners. BeforeCreate adds a component to that list, while Release only raises a flag;
 * ForgetDestroyed takes the dying ones out later, when Network.Receive calls it ahead of servicing
 * the client, or when Network.Stop does.
 */
using Vornex.Engine.Objects;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;

namespace Vornex.Engine.Networking;

/// <summary>
/// A component that hears the realtime client, from just before its creation hook until it is destroyed, and also while it is
/// disabled or its object inactive. Components hear in the order of their creation.
/// </summary>
public abstract class NetworkComponent : Component
{
    static readonly List<NetworkComponent> Listeners = [];
    /// <summary>
    /// Spares ForgetDestroyed a walk through the list in frames where nothing was released.
    /// </summary>
    static bool _hasDestroyed;

    /// <summary>The view on this object.</summary>
    [field: NotCopied]
    public NetworkView View => field == null ? field = GetComponent<NetworkView>()! : field;

    protected virtual void OnJoinedLobby() { }
    protected virtual void OnCreatedRoom() { }
    protected virtual void OnJoinedRoom() { }
    protected virtual void OnCreateRoomFailed(JoinFailure failure) { }
    protected virtual void OnJoinRoomFailed(JoinFailure failure) { }
    protected virtual void OnLeftRoom() { }
    protected virtual void OnDisconnected(DisconnectCause cause) { }
    protected virtual void OnPlayerEntered(RoomPlayer player) { }
    protected virtual void OnPlayerLeft(RoomPlayer player) { }
    protected virtual void OnPlayerActivityChanged(RoomPlayer player) { }
    protected virtual void OnMasterClientSwitched(RoomPlayer newMaster) { }
    protected virtual void OnRoomPropertiesChanged(PropertyTable changes) { }
    protected virtual void OnPlayerPropertiesChanged(RoomPlayer player, PropertyTable changes) { }
    protected virtual void OnFriendListUpdated() { }

    /// <summary>On the components of a networked object, after all its creation and enable hooks.</summary>
    protected virtual void OnNetworkInstantiate() { }

    internal override void BeforeCreate() => Listeners.Add(this);

    internal override void Release()
    {
        base.Release();
        // A hook may destroy components while Announce is walking the list. Removing one here
        // would shift those behind it, and the walk would miss a listener.
        _hasDestroyed = true;
    }

    /// <summary>
    /// Call it once for each client, or hooks would run twice. Network subscribes DestroyLeftovers
    /// to JoinedRoom beforehand, so the last room's objects are destroyed before OnJoinedRoom is
    /// heard.
    /// </summary>
    internal static void ListenTo(RealtimeClient client)
    {
        client.JoinedLobby += () => Announce(static listener => listener.OnJoinedLobby());
        client.CreatedRoom += () => Announce(static listener => listener.OnCreatedRoom());
        client.JoinedRoom += () => Announce(static listener => listener.OnJoinedRoom());
        client.LeftRoom += () => Announce(static listener => listener.OnLeftRoom());
        client.FriendListUpdated += () => Announce(static listener => listener.OnFriendListUpdated());
        client.CreateRoomFailed += Announcer<JoinFailure>((listener, failure) => listener.OnCreateRoomFailed(failure));
        client.JoinRoomFailed += Announcer<JoinFailure>((listener, failure) => listener.OnJoinRoomFailed(failure));
        client.Disconnected += Announcer<DisconnectCause>((listener, cause) => listener.OnDisconnected(cause));
        client.PlayerEntered += Announcer<RoomPlayer>((listener, player) => listener.OnPlayerEntered(player));
        client.PlayerLeft += Announcer<RoomPlayer>((listener, player) => listener.OnPlayerLeft(player));
        client.PlayerActivityChanged += Announcer<RoomPlayer>((listener, player) => listener.OnPlayerActivityChanged(player));
        client.MasterSwitched += Announcer<RoomPlayer>((listener, master) => listener.OnMasterClientSwitched(master));
        client.RoomPropertiesChanged += Announcer<PropertyTable>((listener, changes) => listener.OnRoomPropertiesChanged(changes));
        // Announce carries a single argument, so this lambda captures both the player and the
        // changes.
        client.PlayerPropertiesChanged += (player, changes) => Announce(listener => listener.OnPlayerPropertiesChanged(player, changes));
    }

    internal static void AnnounceInstantiation(SceneObject created)
    {
        // The array is a snapshot, so a hook may add or remove components without upsetting the
        // loop.
        foreach (var component in created.Components.OfType<NetworkComponent>().ToArray())
            component.Call(static component => ((NetworkComponent)component).OnNetworkInstantiate());
    }

    /// <summary>Only between announcements, which walk the list by index.</summary>
    internal static void ForgetDestroyed()
    {
        if (_hasDestroyed)
            Listeners.RemoveAll(static listener => listener.IsDying);
        _hasDestroyed = false;
    }

    /// <summary>
    /// Binds a hook once, at subscription, and returns the handler that supplies each event's
    /// argument.
    /// </summary>
    static Action<T> Announcer<T>(Action<NetworkComponent, T> hook) => argument => Announce(hook, argument);

    static void Announce(Action<NetworkComponent> hook) => Announce(static (listener, hook) => hook(listener), hook);

    static void Announce<T>(Action<NetworkComponent, T> hook, T argument)
    {
        // The count is taken once, so a component created by one of these hooks joins the end of
        // the list and does not hear the current event.
        for (int i = 0, count = Listeners.Count; i < count; i++)
        {
            // Checked at each turn, because an earlier listener's hook may have destroyed this
            // one. Hook and argument travel as a tuple, which lets the lambda be static and
            // capture nothing.
            if (!Listeners[i].IsDying)
                Listeners[i].Call(static (listener, news) => news.hook((NetworkComponent)listener, news.argument), (hook, argument));
        }
    }
}
