using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;

namespace Vornex.Session.Room;

public static partial class RoomManager
{
    const int NoTeam = -1;

    /// <summary>The room's own arrays, for reading. No room means the current one.</summary>
    /// <remarks>The room's creator wrote them, and the wire lets a team or an entry be null: such lists are taken as none.</remarks>
    public static TeamEntry[][] GetTeams(RoomInfo? room = null)
    {
        var teams = GetGivenOrCurrent<TeamEntry[][]>(room, Property.Teams) ?? [];
        if (Array.TrueForAll(teams, team => team != null && Array.TrueForAll(team, entry => entry != null)))
            return teams;

        Log.Warning($"{nameof(RoomManager)}: room property {Property.Teams} lists a null team or entry");
        return [];
    }

    public static TeamEntry GetRoomCreatorTeamEntry(RoomInfo? room = null) =>
        FindCreator(room) ?? throw new InvalidOperationException("The room's creator was not found");

    /// <summary>The index of the team that holds the user, with his entry and his place in it; -1 when none does.</summary>
    public static int FindTeam(RoomInfo? room, int userId, out TeamEntry? entry, out int slot)
    {
        var teams = GetTeams(room);
        for (int team = 0; team < teams.Length; team++)
        {
            for (slot = 0; slot < teams[team].Length; slot++)
            {
                entry = teams[team][slot];
                if (entry.UserId == userId)
                    return team;
            }
        }

        (entry, slot) = (null, -1);
        return NoTeam;
    }

    /// <summary>The team that the entry may join, or -1.</summary>
    /// <param name="canExist">Gives a user who is in a team already, and has not changed his tank, that team.</param>
    public static int GetJoinableTeamIndex(RoomInfo room, TeamEntry entry, bool canExist)
    {
        int ownTeam = FindTeam(room, entry.UserId, out var stored, out _);
        if (ownTeam != NoTeam)
            return canExist && stored == entry ? ownTeam : NoTeam;

        var teams = GetTeams(room);
        return HasPlace(room, teams) && MatchesCreator(room, entry) ? PickTeam(room, entry, teams) : NoTeam;
    }

    public static bool CanJoinByPartTypes(RoomInfo? room, TeamEntry entry, int teamIndex, TeamEntry[][]? teams = null) =>
        CanJoinByPartType(room, entry.TurretType, teamIndex, teams) && CanJoinByPartType(room, entry.ChassisType, teamIndex, teams);

    public static bool CanJoinByPartType(RoomInfo? room, TankPartType type, int teamIndex, TeamEntry[][]? teams = null)
    {
        int limit = TankPart.Get(type)?.MaxPerTeam ?? 0;
        return limit < 0 || (teams ?? GetTeams(room))[teamIndex].Count(tank => tank.TurretType == type || tank.ChassisType == type) < limit;
    }

    /// <summary>Puts the entry into a team of the current room, unless it is there already. Returns the team, or -1.</summary>
    public static int TryJoinTeam(TeamEntry entry, bool canExist)
    {
        if (Network.Room is not { } room)
            return NoTeam;

        // A returning player who gets his team back keeps his one line in it: listed twice, he would take two places.
        int team = GetJoinableTeamIndex(room, entry, canExist);
        if (team != NoTeam && FindTeam(room, entry.UserId, out _, out _) == NoTeam)
            ForceJoinTeam(team, entry);
        return team;
    }

    public static void ForceJoinTeam(int teamIndex, TeamEntry entry)
    {
        TeamEntry[][] teams = [.. GetTeams()];
        teams[teamIndex] = [.. teams[teamIndex], entry];
        SetProperty(Property.Teams, teams);
    }

    static TeamEntry? FindCreator(RoomInfo? room)
    {
        var teams = GetTeams(room);
        int creatorTeam = GetGivenOrCurrent<byte>(room, Property.CreatorTeamIndex);
        return creatorTeam < teams.Length ? teams[creatorTeam].FirstOrDefault() : null;
    }

    static bool HasPlace(RoomInfo room, TeamEntry[][] teams)
    {
        // The current room counts the player who is being admitted; a room in the lobby's list does not.
        int others = room == Network.Room ? room.PlayerCount - 1 : room.PlayerCount;
        return room.IsOpen && others < room.MaxPlayers && teams.Sum(team => team.Length) < room.MaxPlayers;
    }

    static bool MatchesCreator(RoomInfo room, TeamEntry entry) =>
        Match.IsForcedMatchMaking
        || (FindCreator(room) is { } creator
            && CommonBalance.CanMatch(creator.UserLeague, creator.Trophies, entry.UserLeague, entry.Trophies));

    /// <summary>The emptiest team that the part limits allow, or with same-team matching the fullest that has a place.</summary>
    static int PickTeam(RoomInfo room, TeamEntry entry, TeamEntry[][] teams)
    {
        int choice = NoTeam;
        for (int team = 0; team < teams.Length; team++)
        {
            int size = teams[team].Length;
            bool isBetter = LocalConfig.IsSameTeamMatching
                ? size < room.MaxPlayers / teams.Length && (choice == NoTeam || size > teams[choice].Length)
                : choice == NoTeam || size < teams[choice].Length;
            if (isBetter && CanJoinByPartTypes(room, entry, team, teams))
                choice = team;
        }
        return choice;
    }
}
