/*
 * Serves profiles and the friend list, and turns an invite link into a friendship. Invite hands
 * out a link with the account's code, and AcceptInvite finds the inviter by that code and links
 * the two accounts. The realm's player store keeps the friendships, so the list is read from there
 * for each reply.
 */
using System.Globalization;
using System.Security.Cryptography;
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Operations;

internal static partial class Operations
{
    /// <summary>Here alone "usrId" is the player asked about, not the one who asks.</summary>
    static void ShowProfile(Call call) => call.Reply.Stats = new(call.Realm.Players.Find(call.Form.Number("usrId")) ?? throw new Refusal());

    /// <summary>A player has one link, good for any number of friends.</summary>
    static void Invite(Call call)
    {
        // The code is 20 hex digits, or 80 random bits, made at the first request and reused
        // afterwards, so links already sent keep working.
        call.Account.InviteCode ??= RandomNumberGenerator.GetHexString(20, lowercase: true);
        call.Reply.Data["Url"] = $"vornex://AcceptFriendRequest?frqId={call.Account.InviteCode}";
    }

    static void AcceptInvite(Call call)
    {
        var inviter = call.Realm.Players.FindByInvite(call.Form.Text("frqId"));
        // An unknown code and a player's own link are both refused, before anything is stored.
        Refusal.Unless(inviter != null && inviter.Id != call.Account.Id);
        call.Realm.Players.Befriend(call.Account.Id, inviter.Id);
        call.Reply.Data["UsrId"] = inviter.Id.ToString(CultureInfo.InvariantCulture);
    }

    static void Unfriend(Call call) => Refusal.Unless(call.Realm.Players.TryUnfriend(call.Account.Id, call.Form.Number("friendUsrId")));

    static void FriendList(Call call) => call.Reply.Friends =
    [
        .. call.Realm.Players.FriendsOf(call.Account.Id).Select(friend =>
            new FriendRecord(friend.Id, friend.Nick, friend.League, friend.Trophies, Seconds.Until(call.Now, friend.LastLoginAt))),
    ];
}
