using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;
using Vornex.Session.Match;

namespace Vornex.Session.Room;

/// <summary>The typed view of a room's properties. It keeps no state: all it reports lives in the room.</summary>
public static partial class RoomManager
{
    public static class Property
    {
        public const string Score = "S";
        public const string TimeToStart = "I";
        public const string Teams = "T";
        public const string CreatorTeamIndex = "X";
        public const string StartTime = "E";
        public const string Map = "M";
        public const string BattleType = "Y";
        public const string CountdownTime = "C";
        public const string CountdownTeam = "A";

        /// <summary>What the lobby tells of a room: enough to decide whether to join it.</summary>
        public static string[] Listed => [Teams, CreatorTeamIndex, BattleType, Map];

        /// <summary>The team lists, the scores and the clock are the master's to decide; the map, the mode and the creator's team never change.</summary>
        public static string[] MasterOnly => [Score, TimeToStart, Teams, CreatorTeamIndex, StartTime, Map, BattleType, CountdownTime, CountdownTeam];
    }

    static NetworkManager Match => NetworkManager.Instance;

    public static bool IsInRoom() => Network.IsInRoom;

    public static BattleScene GetMap(RoomInfo? room = null) => (BattleScene)GetGivenOrCurrent<byte>(room, Property.Map);

    public static BattleType GetBattleType(RoomInfo? room) => (BattleType)GetProperty<byte>(room, Property.BattleType, true);

    /// <summary>The properties of a room that this client creates.</summary>
    public static PropertyTable GetInitialProperties()
    {
        // The wait is drawn before the creator's team, in that order, so that a seeded run makes the same room.
        byte timeToStart = GenerateTimeToStart(Match.BattleType);
        int creatorTeam = PickCreatorTeam();
        var teams = new TeamEntry[Match.TeamCount][];
        Array.Fill(teams, []);
        teams[creatorTeam] = [new TeamEntry(User.Current)];

        var properties = new PropertyTable
        {
            [Property.TimeToStart] = timeToStart,
            [Property.Score] = new byte[Match.TeamCount],
            [Property.CreatorTeamIndex] = (byte)creatorTeam,
            [Property.Teams] = teams,
            [Property.Map] = (byte)Match.BattleScene,
            [Property.BattleType] = (byte)Match.BattleType,
        };
        if (Match.BattleType is BattleType.GrabResource or BattleType.BattleRoyale)
            properties[Property.CountdownTime] = properties[Property.CountdownTeam] = NoCountdown;

        return properties;
    }

    public static T? GetProperty<T>(string key, bool mustExit = true)
    {
        if (IsInRoom())
            return GetProperty<T>(Network.Room, key, mustExit);

        Log.Error($"{nameof(RoomManager)}: trying to get room properties while not in a room. Props: [{key}]");
        return default;
    }

    public static T? GetProperty<T>(RoomInfo? room, string key, bool mustExit)
    {
        if (room == null)
        {
            Log.Error($"{nameof(RoomManager)}: trying to get room properties of NULL room. Props: [{key}]");
            return default;
        }

        if (!room.Properties.TryGetValue(key, out object? value) || value == null)
        {
            if (mustExit)
                Log.Warning($"{nameof(RoomManager)}: room doesn't contain property {key}");
            return default;
        }

        // Any client can write the properties of a room it opens or is master of: one of another type is taken as unset.
        if (value is T typed)
            return typed;

        Log.Warning($"{nameof(RoomManager)}: room property {key} is a {value.GetType().Name}, not a {typeof(T).Name}");
        return default;
    }

    /// <summary>A required property of the given room, or with none given of the current one, which outside a room is missed as such.</summary>
    static T? GetGivenOrCurrent<T>(RoomInfo? room, string key) => room == null ? GetProperty<T>(key) : GetProperty<T>(room, key, mustExit: true);

    public static void SetProperties(PropertyTable properties)
    {
        if (Network.Client.SetRoomProperties(properties))
            return;

        string keys = string.Join(", ", properties.Keys);
        Log.Error($"{nameof(RoomManager)}: trying to set room properties while not in a room. Props: [{keys}]");
    }

    static void SetProperty<T>(string key, T value)
    {
        if (!Network.Client.SetRoomProperty(key, Boxes.Of(value)))
            Log.Error($"{nameof(RoomManager)}: trying to set room properties while not in a room. Props: [{key}]");
    }

    static int PickCreatorTeam()
    {
        int team = Match.BattleType == BattleType.TutorialBasic ? 0 : LocalConfig.ForcedTeamIndex;
        return team >= 0 && team < Match.TeamCount ? team : Rng.Range(0, Match.TeamCount);
    }
}
