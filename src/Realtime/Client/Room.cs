using System.Collections.Immutable;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Client;

/// <summary>The room that this client is in.</summary>
public sealed class Room : RoomInfo
{
    internal Room(ref WireReader reader) : base(ref reader)
    {
    }

    internal Room(string name, RoomOptions options) : base(name, options.MaxPlayers, options.IsOpen) => IsVisible = options.IsVisible;

    public bool IsVisible { get; internal set; }

    /// <summary>By actor number, with this client and inactive players. Safe to walk while players come and go.</summary>
    public ImmutableArray<RoomPlayer> Players { get; private set; } = [];

    public RoomPlayer? Master => FindPlayer(MasterRole.Actor);

    internal MasterRole MasterRole { get; set; } = new(1);

    /// <summary>The actor number for every view that was created or transferred. One that is not in the room stands for the room.</summary>
    internal Dictionary<int, int> Owners { get; } = [];

    public RoomPlayer? FindPlayer(int actorNumber)
    {
        foreach (var player in Players)
        {
            if (player.ActorNumber == actorNumber)
                return player;
        }
        return null;
    }

    /// <summary>True for a scene's and the room's own views, and for those of a player who has left.</summary>
    public bool IsRoomOwned(int viewId) => PersonalOwnerOf(viewId) == null;

    /// <summary>The master client, for a view that the room owns.</summary>
    public RoomPlayer? OwnerOf(int viewId) => PersonalOwnerOf(viewId) ?? Master;

    /// <summary>The owner, or the master client while the owner is inactive.</summary>
    public RoomPlayer? ControllerOf(int viewId) => FallsToMaster(viewId) ? Master : PersonalOwnerOf(viewId);

    internal bool FallsToMaster(int viewId) => PersonalOwnerOf(viewId) is null or { IsInactive: true };

    internal void Add(RoomPlayer player)
    {
        player.Room = this;
        SetPlayers(Players.Contains(player) ? Players : Players.Add(player));
    }

    internal void Remove(RoomPlayer player) => SetPlayers(Players.Remove(player));

    /// <summary>Leaves the one player in the room, as actor 1 and master, with the views that it owned.</summary>
    internal void KeepOnly(RoomPlayer player)
    {
        foreach (var (viewId, owner) in Owners.ToArray())
            Owners[viewId] = owner == player.ActorNumber ? 1 : 0;

        player.ActorNumber = 1;
        MasterRole = new MasterRole(1);
        SetPlayers([player]);
    }

    RoomPlayer? PersonalOwnerOf(int viewId) => FindPlayer(Owners.GetValueOrDefault(viewId));

    void SetPlayers(ImmutableArray<RoomPlayer> players) => (Players, PlayerCount) = (players, players.Length);
}
