using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Realtime.Client;
using Vornex.Session.Match;

namespace Vornex;

public sealed partial class Player
{
    /// <summary>The tanks of this battle, alive or dead, in order of arrival.</summary>
    public static readonly List<Player> ActivePlayers = [];

    /// <summary>
    /// A full battle royale's tanks and the turrets that they plant: tables of tanks made this large at the start need not grow in a
    /// fight.
    /// </summary>
    public const int ExpectedTanks = 16;

    bool _quietRemoval;

    /// <summary>Forgets every tank, when a match starts and when it is quit.</summary>
    public static void ClearActivePlayers() => ActivePlayers.Clear();

    /// <summary>The master client removes the bots that late humans have made too many for the room.</summary>
    public static void ValidatePlayerList()
    {
        if (!Network.IsMaster || Network.Room is not { } room || Network.IsOffline || IsGameOver)
            return;

        int surplus = CountParticipants() - room.MaxPlayers;
        if (surplus <= 0)
            return;

        Log.Warning($"ValidatePlayerList: Removing {surplus} unwanted bots. Mode: {Mode}");
        int perTeam = room.MaxPlayers / NetworkManager.Instance.TeamCount;
        foreach (var candidate in RemovableBots())
        {
            // Counted afresh: a removal comes back here and removes more, and a walk that went on by its first count would
            // then take out bots that the room still has places for, or send a removed one its removal again.
            if (CountParticipants() <= room.MaxPlayers)
                return;

            if (candidate == null)
                Log.Error("ValidatePlayerList: player to remove is null");
            else if (!candidate.IsOwnedByOtherPlayer && (perTeam == 1 || CountParticipants(candidate.GetTeamIndex()) > perTeam))
                candidate.View.Call(nameof(Remove), CallTarget.All, true);
        }

        if (CountParticipants() - room.MaxPlayers is > 0 and var left)
            Log.Error($"ValidatePlayerList: Failed to remove {left} unwanted bots. Mode: {Mode}");
    }

    /// <summary>Takes the tank out of the battle for good. Its object stays in the scene.</summary>
    [RemoteCall(Caller.Master)]
    public void Remove(bool canFireEvent)
    {
        Log.Error($"Player.Remove: UsrId {UserId}, isBot: {IsBot}, Battle: {Mode}, IsMaster: {Network.IsMaster}");

        // A bot with an owner takes no place in the room.
        bot.OwnerUserId = UserId;
        LeavePlay();
        // A quiet removal tells no one, not even by the switching off.
        _quietRemoval = !canFireEvent;
        try
        {
            ToggleTank(false, toggleVisuals: true);
        }
        finally
        {
            _quietRemoval = false;
        }

        LeaveActivePlayers();
        if (canFireEvent)
            OnActivePlayersChanged();
    }

    static int CountParticipants(int? team = null)
    {
        int count = 0;
        foreach (var tank in ActivePlayers)
        {
            if (!tank.IsOwnedByOtherPlayer && (team == null || tank.GetTeamIndex() == team))
                count++;
        }

        return count;
    }

    static List<Player> RemovableBots()
    {
        var bots = ActivePlayers.FindAll(tank => tank.IsBot && !tank.IsOwnedByOtherPlayer);
        return [.. bots.FindAll(tank => tank.GetTeamIndex() == NoTeam), .. bots.FindAll(tank => tank.GetTeamIndex() != NoTeam)];
    }

    internal void JoinActivePlayers()
    {
        if (Find(UserId) is { } earlier)
        {
            // A tank already in the list stays as it is.
            if (earlier == this)
                return;

            Log.Warning($"Reinstantiated user id {UserId}");
            earlier.Remove(canFireEvent: false);
        }

        ActivePlayers.Add(this);
    }

    void LeaveActivePlayers() => ActivePlayers.Remove(this);
}
