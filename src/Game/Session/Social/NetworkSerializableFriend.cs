/*
 * Carries one party member's record between the code that keeps it and the chat, where it travels
 * as a flat array of numbers. Serialize fixes the slot of each value and TryDeserialize reads the
 * same slots back, so the two must change together. Setup and SetStatus overwrite an existing
 * record and return that same object, which allows chaining without making a copy.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vornex.Session.Social;

/// <summary>One member of a party, as the party knows it. Tables hold the record itself, so a change shows everywhere.</summary>
public sealed class NetworkSerializableFriend
{
    /// <summary>
    /// The exact length TryDeserialize accepts; it must equal the count of values Serialize writes,
    /// or records sent by this same code are refused.
    /// </summary>
    const int Fields = 7;

    /// <summary>
    /// The number travels in slot 6, from Pending as 0 to Remove as 6, so inserting or reordering
    /// names changes what a sent number means.
    /// </summary>
    public enum FriendPrepareStatus
    {
        Pending,
        NotReady,
        Ready,
        InHangar,
        InTheShop,
        Reject,
        Remove,
    }

    public NetworkSerializableFriend() { }

    public NetworkSerializableFriend(
        int userId, int league, int trophies, int turret, int shassis, int commander, FriendPrepareStatus prepareStatus) =>
        Setup(userId, league, trophies, turret, shassis, commander, prepareStatus);

    // The order of these is the order of the array form and of the JSON.
    public int UserId;
    public int League;
    public int Trophies;
    public int Turret;
    public int Shassis;
    public int Commander;
    public FriendPrepareStatus PrepareStatus;

    public static int[] Serialize(NetworkSerializableFriend friend) =>
        [friend.UserId, friend.League, friend.Trophies, friend.Turret, friend.Shassis, friend.Commander, (int)friend.PrepareStatus];

    /// <exception cref="FormatException">Not seven numbers, or an unknown status.</exception>
    public static NetworkSerializableFriend Deserialize(int[] data) =>
        TryDeserialize(data, out var friend) ? friend : throw new FormatException("The value is no party member.");

    public static bool TryDeserialize(object? value, [NotNullWhen(true)] out NetworkSerializableFriend? friend)
    {
        friend = null;
        // The length is tested before data[6] is read, so a short array or null fails without an
        // exception. A seventh number of 7 or -1 fails too, as no status has that value.
        if (value is not int[] { Length: Fields } data || !Enum.IsDefined((FriendPrepareStatus)data[6]))
            return false;

        friend = new(data[0], data[1], data[2], data[3], data[4], data[5], (FriendPrepareStatus)data[6]);
        return true;
    }

    public NetworkSerializableFriend Setup(
        int userId, int league, int trophies, int turret, int shassis, int commander, FriendPrepareStatus prepareStatus)
    {
        (UserId, League, Trophies, Turret, Shassis, Commander, PrepareStatus) = (userId, league, trophies, turret, shassis, commander, prepareStatus);
        return this;
    }

    public NetworkSerializableFriend SetStatus(FriendPrepareStatus status)
    {
        PrepareStatus = status;
        return this;
    }
}
