/*
 * Reads and writes a participant's figures as room properties, each under a key made of the user
 * id followed by a letter. The static overloads take an id or a room player, and the instance ones
 * pass this player's own id to them. They get their keys from GetPropertyKey, whose cache is
 * emptied whenever a match is being prepared. Outside a room, writes are dropped and reads give
 * the default, both with a log line.
 */
using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;
using Vornex.Session.Match;
using Vornex.Session.Room;

namespace Vornex;

// A participant's figures are properties of the room, so they reach late joiners and outlive a change of master client.
public sealed partial class Player
{
    /// <summary>
    /// A starting capacity, not a limit.
    /// </summary>
    const int KeysPerUser = 10;

    /// <summary>
    /// User id first, then letter, so that a repeated access joins no strings.
    /// </summary>
    static readonly Dictionary<string, Dictionary<string, string>> PropertyKeyCache = [];

    [NotCopied] string? _userIdText;

    /// <summary>
    /// Subscribed once for the whole type and never removed; it keeps ids from earlier matches from
    /// piling up.
    /// </summary>
    static Player() => NetworkManager.GamePreparing += _ => PropertyKeyCache.Clear();

    /// <summary>
    /// The first text is kept, so UserId must have its final value before a property is first used.
    /// </summary>
    string OwnUserIdText => _userIdText ??= UserIdText(UserId);

    /// <summary>
    /// The text becomes part of a shared key, so it must not vary with the device's culture, as a
    /// minus sign can.
    /// </summary>
    public static string UserIdText(int userId) => userId.ToString(CultureInfo.InvariantCulture);

    public static string GetPropertyKey(string userId, string letter)
    {
        if (!PropertyKeyCache.TryGetValue(userId, out var keys))
            PropertyKeyCache[userId] = keys = new Dictionary<string, string>(KeysPerUser);

        // User "42" and letter "K" give "42K", built on the first request and returned from the
        // cache afterwards.
        if (!keys.TryGetValue(letter, out string? key))
            keys[letter] = key = userId + letter;
        return key;
    }

    /// <summary>Whether every letter's key is built for this user id.</summary>
    internal static bool HasPropertyKeys(ReadOnlySpan<char> userId) =>
        PropertyKeyCache.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(userId, out var keys) && keys.Count == PropertyKeys.All.Count;

    public static void SetProperties(PropertyTable properties)
    {
        if (Network.IsInRoom)
            Network.Client.SetRoomProperties(properties);
        else
            Log.Error($"SetProperties: Trying to set {string.Join(", ", properties.Keys)} properties, while not in a room");
    }

    // Written as SetProperties would write a table of one, and logged as it would be, without a table made on every hit.
    public static void SetProperty<T>(string userId, string letter, T value)
    {
        string key = GetPropertyKey(userId, letter);
        // The client's false result stands in for the IsInRoom check made in SetProperties.
        if (!Network.Client.SetRoomProperty(key, Boxes.Of(value)))
            Log.Error($"SetProperties: Trying to set {key} properties, while not in a room");
    }

    public static void SetProperty<T>(RoomPlayer? player, string letter, T value)
    {
        if (player != null)
            SetProperty(player.UserId, letter, value);
        else
            Log.Error($"SetProperty: Trying to set {letter} for null player");
    }

    public static T? GetProperty<T>(string userId, string letter)
    {
        // A missing key and a value of another type both give the default: an int read as long
        // yields 0. Ask for int? where a stored 0 must differ from none.
        if (Network.Room is { } room)
            return room.Properties.GetValueOrDefault(GetPropertyKey(userId, letter)) is T value ? value : default;

        Log.Warning($"GetProperty: Trying to get {letter}, while not in a room. Player: {userId}");
        return default;
    }

    public static T? GetProperty<T>(RoomPlayer? player, string letter)
    {
        if (player != null)
            return GetProperty<T>(player.UserId, letter);

        Log.Error($"GetProperty: Trying to get {letter} for null player");
        return default;
    }

    /// <summary>
    /// Looks only for the key in the given table, not in the room, and does not read its value.
    /// </summary>
    public static bool ContainsProperty(string userId, PropertyTable table, string letter) =>
        table.ContainsKey(GetPropertyKey(userId, letter));

    public static void SetIsBot(string userId, bool value) => SetProperty(userId, PropertyKeys.IsBot, value);

    public void SetProperty<T>(string letter, T value) => SetProperty(OwnUserIdText, letter, value);

    public T? GetProperty<T>(string letter) => GetProperty<T>(OwnUserIdText, letter);

    public bool ContainsProperty(PropertyTable table, string letter) => ContainsProperty(OwnUserIdText, table, letter);
}
