using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Session.Room;

namespace Vornex;

public sealed partial class BotSpawner
{
    const int NicknameAttempts = 100;

    /// <summary>
    /// Creates one bot. A replacement takes over a user id that already stands in the team list. A tank copied ahead is woken
    /// rather than copied now.
    /// </summary>
    public PlayerBot Spawn(TankPartType turret, int turretLevel, TankPartType chassis, int chassisLevel, TankPartType commander,
        int commanderLevel, int teamIndex, string nickPrefix, Vector3? pos = null, int ownerUserId = 0, BotType? type = null,
        int usrId = -1, bool isUserReplacement = false, SceneObject? copyAhead = null)
    {
        type ??= Difficulties(teamIndex == LocalTeamIndex).RandomElement()!.Type;
        usrId = usrId < 1 ? GenerateUsrId() : usrId;
        int trophies = GenerateTrophies(teamIndex);
        string nick = GenerateNick(nickPrefix);

        if (!isUserReplacement)
        {
            RoomManager.ForceJoinTeam(teamIndex, new TeamEntry(usrId, User.Current.League, trophies, turret, chassis, commander));
            Player.SetIsBot(Player.UserIdText(usrId), true);
        }

        var arena = SceneController.GetInstance()!;
        var rotation = pos is { } given ? arena.GetSpawnRotation(given) : Quaternion.Identity;
        var position = pos ?? arena.GetSpawnPosition(usrId, out rotation, isRespawn: false);

        DebugSafe.LogFormat(DebugType.Photon, "BotSpawner: Instaniate bot, Team {0}, {1}, {2}, {3}", teamIndex, usrId, nick, Time.RealTime);
        object[] data = [usrId, nick, trophies, turret, turretLevel, chassis, chassisLevel, commander, commanderLevel, ownerUserId, type];
        var tank = copyAhead != null
            ? Network.InstantiateForRoom(copyAhead, Player.TemplatePath, position, rotation, data)
            : Network.InstantiateForRoom(Player.TemplatePath, position, rotation, data);
        return tank.GetComponent<PlayerBot>()!;
    }

    /// <summary>
    /// Above the team list too, which knows players who are still loading and have no tank yet: a bot with such a player's id
    /// would share that player's battle properties.
    /// </summary>
    public static int GenerateUsrId()
    {
        // Loops rather than a query: a bot may be made in the middle of a fight, where nothing should be left for the collector.
        int highest = User.Current.UsrId;
        foreach (var tank in Player.ActivePlayers)
            highest = Math.Max(highest, tank.UserId);
        foreach (var team in RoomManager.GetTeams())
        {
            foreach (var entry in team)
                highest = Math.Max(highest, entry.UserId);
        }
        // An integer draw "from a to b" leaves b out, as every integer draw of the bots does: the gap is 1 to 98.
        return highest + 1 + Rng.Range(1, 99);
    }

    internal static string GenerateNick(string prefix)
    {
        // Beginners have not renamed themselves yet, so some of their opponents must look the same.
        bool isNumbered = prefix != CommonBalance.Data.NickPrefix || (User.Current.Level <= 5 && Rng.Range(User.Current.Level, 7) <= 3);
        // A table whose names are all taken or too long would be drawn from for good: after so many tries the name is numbered.
        for (int attempt = 0; ; attempt++)
        {
            string? nick = isNumbered || attempt >= NicknameAttempts ? prefix + Rng.Range(100001, 300000) : DrawNickname();
            if (nick != null && !IsNickTaken(nick))
                return nick;
        }
    }

    static bool IsNickTaken(string nick)
    {
        foreach (var tank in Player.ActivePlayers)
        {
            if (tank.Nick == nick)
                return true;
        }
        return false;
    }

    static string? DrawNickname()
    {
        if (BotSettings.NickNames.Length == 0)
            return null;

        var length = CommonBalance.Data.NickLength;
        string name = BotSettings.NickNames.RandomElement()!;
        // 1980 to 1998: an integer draw leaves its upper end out.
        if (name.Length < length.Min)
            name += Rng.Range(1980, 1999);

        return name.Length <= length.Max ? name : null;
    }

    static int GenerateTrophies(int teamIndex)
    {
        var (table, creator) = (BotCommonSettings.Data, RoomManager.GetRoomCreatorTeamEntry());
        bool isLonePlayersAlly = (Player.ActivePlayers.Count == 1 || Network.IsOffline)
            && teamIndex == Player.GetTeamIndex(User.Current.UsrId);
        int offset = isLonePlayersAlly && table.GetAlliedRatingOffset(creator.UserLeague) is not int.MaxValue and var allied
            ? allied
            : table.GetEnemyRatingOffset(creator.UserLeague);
        return Math.Max(0, creator.Trophies + offset + Rng.Range(table.GeneratedTrophyRange.Min, table.GeneratedTrophyRange.Max));
    }
}
