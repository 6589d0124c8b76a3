/*
 * Keeps a match going when a player drops out or the master role moves. A leave, a timeout and a
 * master switch can each end in HandlePlayerDisconnected, which acts on the master alone and lets
 * a bot fill the player's place. After a switch the new master takes over the clock, then the
 * abandoned tanks, then admits players who have no tank, and MasterClientSwitched is raised last.
 */
using System.Globalization;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Session.Room;

namespace Vornex.Session.Match;

public sealed partial class NetworkManager
{
    protected override void OnPlayerLeft(RoomPlayer player)
    {
        Trace("Player left: {0} ({1})", player.Nickname, player.UserId);
        HandlePlayerDisconnected(player.UserId);
    }

    protected override void OnMasterClientSwitched(RoomPlayer newMaster)
    {
        // A master that handed its role on stops its clock at once, or its countdown would go on writing over the new master's.
        if (!Network.IsMaster)
            HandOverClock();
        if (!IsInGame || SceneController.IsGameOver())
            return;

        DebugSafe.LogWarning(DebugType.Photon, "OnMasterClientSwitched: {0}, IsMaster: {1}", Time.RealTime, Network.IsMaster);
        if (Network.IsMaster)
        {
            TakeOverClock();
            TakeOverAbandonedTanks();
            AdmitPlayersWithoutTanks();
        }

        MasterClientSwitched(newMaster);
    }

    /// <summary>
    /// Treats a silent player as one who left. Once the views have moved, the tank's owner no
    /// longer matches its user, which is how a later master recognises it in
    /// TakeOverAbandonedTanks.
    /// </summary>
    void OnPlayerDisconnectedOnTimeout(RoomPlayer player)
    {
        if (!Network.IsMaster)
            return;

        Trace("PlayerDisconnectedOnTimeout: {0}, master taking ownership on all his objects", player.UserId);
        foreach (var view in Network.Views.Where(view => view.Owner == player))
            view.TransferOwnership(Client.LocalPlayer);

        OnPlayerLeft(player);
    }

    /// <summary>Keeps a departed player's place with a bot.</summary>
    void HandlePlayerDisconnected(string userIdText)
    {
        if (!Network.IsMaster || !IsInGame || !Network.IsInRoom || SceneController.IsGameOver())
            return;

        if (!int.TryParse(userIdText, CultureInfo.InvariantCulture, out int userId))
        {
            Log.Error($"HandlePlayerDisconnected: Unexpected user Id format: {userIdText}");
            return;
        }

        int teamIndex = Player.GetTeamIndex(Network.Room, userId, out var entry, out _);
        if (entry == null)
            return;

        // A tank still in the list is kept and at most marked as a bot, so a timeout followed by a
        // leave of the same player does not spawn a second one.
        if (!Player.ActivePlayers.Exists(tank => tank.UserId == userId))
            SpawnReplacement(entry, teamIndex);
        if (LocalConfig.CanBotTakeControl)
            Player.SetIsBot(userIdText, true);
    }

    static void SpawnReplacement(TeamEntry entry, int teamIndex)
    {
        Log.Warning($"HandlePlayerDisconnected: adding missing player to active players list, user {entry.UserId}");

        // An entry carries no levels, so the bot gets this player's.
        var user = User.Current;
        BotSpawner.I.Spawn(
            entry.TurretType, user.GetActiveTurret()!.Level,
            entry.ChassisType, user.GetActiveChassis()!.Level,
            entry.CommanderType, user.GetActiveCommander()!.Level,
            teamIndex, Balance.NickPrefix, pos: null, ownerUserId: 0, type: null, entry.UserId, isUserReplacement: true);
    }

    void TakeOverAbandonedTanks()
    {
        foreach (var tank in Player.ActivePlayers.FindAll(tank => !tank.IsMe))
        {
            // The last master took this tank from a silent player, and only the master runs bots.
            if (!tank.View.IsMine && tank.IsBot && tank.View.Owner?.UserId != Player.UserIdText(tank.UserId))
                tank.View.TransferOwnership(Client.LocalPlayer);

            // This tank is still in the active list, so the call spawns nothing and can only mark
            // it as a bot.
            if (tank.View.IsMine && !tank.IsBot)
                HandlePlayerDisconnected(Player.UserIdText(tank.UserId));
        }
    }

    /// <summary>
    /// A tank owned by the room does not count as the player's own. The room check is repeated for
    /// each player, because OnPlayerEntered can take this client out of the room.
    /// </summary>
    void AdmitPlayersWithoutTanks()
    {
        foreach (var player in Network.Room!.Players)
        {
            // Refusing oneself leaves the room.
            if (Network.IsInRoom && !Player.ActivePlayers.Exists(tank => !tank.View.IsRoomOwned && tank.View.Owner == player))
                OnPlayerEntered(player);
        }
    }
}
