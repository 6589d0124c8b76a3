using Vornex.Backend;
using Vornex.Engine.Clock;
using Vornex.Model.Balance;
using Vornex.Model.Clocks;

namespace Vornex.Session.Social;

/// <summary>A friend as the game server lists them, and the list itself, kept for a while so that the screens need not ask each time.</summary>
public sealed partial class Friend
{
    DateTime _lastLoginTime = Time.LocalNow;
    /// <summary>The last list received.</summary>
    public static Friend[]? CurrentList { get; private set; }

    public int UsrId { get; set; }
    public int League { get; set; }
    public int Trophies { get; set; }
    public string Nick { get; set; } = "";

    /// <summary>In the chat's numbering: 2 online, 6 playing.</summary>
    public int Status { get; set; }

    public int LastLoginSeconds
    {
        get => (int)(Time.LocalNow - _lastLoginTime).TotalSeconds;
        set => _lastLoginTime = Time.LocalNow.AddSeconds(-value);
    }

    static Deadline _nextReloadTime;

    /// <summary>Calls back with the list, never with null; within the reload time from the list kept, unless forced.</summary>
    public static void LoadCurrent(Action<Friend[]> callback, bool forced = false)
    {
        if (!forced && CurrentList != null && _nextReloadTime.IsAhead)
        {
            callback(CurrentList);
            return;
        }

        // From the asking, so that whoever asks while the request runs is not sent to the server too.
        _nextReloadTime = Deadline.In(CommonBalance.Data.LeaderboardReloadSeconds);
        PHPNetwork.Instance.GetFriends(list => callback(CurrentList = list ?? []));
    }

    /// <summary>Calls back with an invitation link to share, or with null.</summary>
    public static void CreateRequest(Action<string?> callback) => PHPNetwork.Instance.RequestFriend(callback);

    /// <summary>Calls back with the list after the accepting, if the answer has one, and the id of who asked, or -1.</summary>
    public static void AcceptRequest(string requestId, Action<Friend[]?, int> callback) =>
        PHPNetwork.Instance.AcceptFriend(requestId, (list, requesterId) =>
        {
            if (list != null)
                CurrentList = list;
            callback(list, requesterId);
        });

    /// <summary>Calls back with the list, without that friend if the server agreed.</summary>
    public static void Remove(int usrId, Action<Friend[]> callback) => PHPNetwork.Instance.RemoveFriend(usrId, isRemoved =>
    {
        // The chat's list handler counts the list it is given, and would fail on none before any list has come.
        CurrentList ??= [];
        if (isRemoved)
            CurrentList = Array.FindAll(CurrentList, friend => friend.UsrId != usrId);
        callback(CurrentList);
    });

    public void UpdateStatus(int status) => Status = status;
}
