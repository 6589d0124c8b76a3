/*
 * Sets the player's nick and notification id, and handles friends, statistics and the reset
 * compensation. Setting the nick and processing the compensation change the player's record, so
 * they take the one in the reply; the others pass a value of the reply to the callback and leave
 * User.Current alone. SetNick is the one operation here with an offline answer.
 */
using Vornex.Backend.Offline;
using Vornex.Backend.Requests;
using Vornex.Model.Account;
using Vornex.Session.Social;

namespace Vornex.Backend;

public sealed partial class PHPNetwork
{
    /// <summary>A nick is set once, and has no small letters.</summary>
    public void SetNick(string nick, Action<bool>? callback)
    {
        // A nick that is already set answers false without a log entry; small letters are logged
        // as an error. The nick is compared with its own upper-case form, so "ACE7" passes, as
        // digits have no case, and "Ace" is refused.
        if (User.Current.IsNickSet())
            callback?.Invoke(false);
        else if (!string.Equals(nick, nick.ToUpperInvariant(), StringComparison.Ordinal))
            Refuse("Trying to set nick with lower letters", callback);
        else
            Send(ForUser("User/SetNick.php").Signed("nick", nick), TakingUser(callback), () => OfflineServer.SetNick(nick));
    }

    public void SetOneSignalId(string oneSignalId, Action<bool>? callback) =>
        Send(ForUser("User/SetOneSignalId.php").Signed("oneSignalId", oneSignalId), reply => callback?.Invoke(reply.IsSuccess));

    /// <summary>
    /// The request is built without WithUser, unlike the others here: usrId says whose statistics
    /// are wanted, and it may be another player's.
    /// </summary>
    public void GetUserStats(int usrId, Action<UserStats?>? callback) =>
        Send(new ServerRequest("User/GetStats.php").Signed("usrId", usrId), reply => callback?.Invoke(reply.Stats));

    public void ProcessResetCompensation(Action<bool>? callback) =>
        Send(ForUser("User/ProcessResetCompensation.php"), TakingUser(callback));

    /// <summary>
    /// The callback hears null when the reply carries no list, which is not the same as an empty
    /// list of friends.
    /// </summary>
    public void GetFriends(Action<Friend[]?>? callback) =>
        Send(ForUser("Friend/Get.php"), reply => callback?.Invoke(reply.Friends));

    /// <summary>The callback hears the invitation's link.</summary>
    public void RequestFriend(Action<string?>? callback) =>
        Send(ForUser("Friend/Request.php"), reply => callback?.Invoke(reply.Data.GetValueOrDefault("Url")));

    /// <summary>The callback hears the list of friends and the new friend's id, which is -1 when there is none.</summary>
    public void AcceptFriend(string frqId, Action<Friend[]?, int>? callback) =>
        Send(ForUser("Friend/Accept.php").Signed("frqId", frqId), reply => callback?.Invoke(reply.Friends, reply.GetInt("UsrId") ?? -1));

    /// <summary>
    /// Reports success alone, without the shortened list that AcceptFriend's callback would get, so
    /// a caller showing friends must update its own list.
    /// </summary>
    public void RemoveFriend(int friendUsrId, Action<bool>? callback) =>
        Send(ForUser("Friend/Remove.php").Signed("friendUsrId", friendUsrId), reply => callback?.Invoke(reply.IsSuccess));
}
