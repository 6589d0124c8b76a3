/*
 * Runs a server in this process, plays the host against it, and starts a second process that plays
 * the guest. The host first copies an invitation link, which the guest's process takes as an
 * argument; after that the two meet only through the server. The steps run in turn as friends,
 * party, chat, ready and parting, and each waits for the guest's matching step before it goes on.
 * Last, the guest's own report is collected and part of it is copied into this one.
 */
using Vornex.Backend;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Input;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Server;
using Vornex.Session.Social;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Battle.Room;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Progress.Boards;
using Vornex.Ui.Progress.Friends;
using Vornex.Vendors;

namespace Vornex.Playtest;

sealed class FriendsVerb() : Verb("friends",
    "Two players on one server become friends by a link, see each other online, form a party, chat, get ready and part.")
{
    /// <summary>
    /// Say types the text in lower case, while HasLineFrom compares it exactly with these capitals,
    /// so a line is found only if the chat delivers it in upper case.
    /// </summary>
    public const string HostLine = "WELCOME ABOARD", GuestLine = "HI ANNIKA";

    const int Veteran = 10;

    protected override void Play(Run run)
    {
        // Both players reach the relay over UDP, which keeps the wall clock's time.
        var options = new ServerOptions { DataFolder = run.ScratchFolder("server"), Seed = run.Seed, LogError = Log.Error };
        using var server = GameServer.Start(options);
        string address = $"{options.Bind}:{server.EndPoint.Port}";
        // The server's key has to be in the environment before the game starts. The guest is a
        // separate process and is handed the same key in StartGuest.
        Environment.SetEnvironmentVariable(SigningKeys.Variable, server.SigningKey);

        run.PrepareVeteran(device: host => host with { Server = address, EnableSocial = true });

        // High enough for the leaderboard's button, and nothing for the menu to celebrate.
        server.Accounts.Prepare(PHPNetwork.GetUserGuid(canCreate: true), career =>
        {
            career.SkipTutorials();
            career.Account.Level = Veteran;
        });
        // This has to be the same level as the account's above: the local record then says that
        // level 10 was already seen.
        LocalConfig.SetLastRewardItemCount(ItemType.Level, Veteran);
        run.Host.StartGame();
        run.WaitForMenu();
        run.WaitForWindow<MainWindow>();
        run.Rename(PartySteps.HostNick);

        string link = ShareLink(run);
        var guest = StartGuest(run, address, server.SigningKey, link);
        var friend = MeetGuest(run);
        var room = OpenParty(run, friend);
        Chat(run, room, friend);
        GetReady(run, friend);

        // Member gives null once the room's list has no entry for the guest. The slots are checked
        // apart from that list: of the places in the window only the host's own may still be
        // taken.
        run.WaitForPeer(() => PartySteps.Member(friend.UsrId) == null, "the guest to leave the party");
        run.Check(room.PlayerSlots.Count(slot => !slot.IsFree) == 1, "The guest's place was not freed.");
        run.Wait(0.5f);
        run.Shot("parted");
        run.LeaveParty(room);
        run.Check(!FriendGameRoomManager.Instance.IsJoinedRoom, "The party was not left.");

        var report = guest.Finish(TimeSpan.FromSeconds(PartySteps.Patience));
        run.Report["friends"] = SocialNetworkManager.Instance.FriendListItem.Count;
        run.Report["chatLines"] = room.Chat.Messages.Count;
        // A guest's report without "ok" gives null here instead of an exception.
        run.Report["guest"] = report["ok"]?.GetValue<bool>();
    }

    static string ShareLink(Run run)
    {
        run.Click(Strings.LeadersButton);
        run.WaitForWindow<LeaderboardWindow>();
        run.Click(Strings.SocialTabFriends);
        run.Click(Strings.SocialInvite);
        run.WaitUntil(() => Sheet.Top != null, "the share panel");
        run.Shot("invite");
        run.Click("Copy");
        // The clipboard may still hold older text, so a closed panel alone is not enough: the text
        // must also contain the invitation's request.
        run.WaitUntil(() => Sheet.Top == null && Clipboard.Text.Contains("AcceptFriendRequest"), "the invitation link on the clipboard");
        return Clipboard.Text;
    }

    static PlaytestProcess StartGuest(Run run, string address, string key, string link)
    {
        // The guest's seed is the host's plus one, for example 8 beside 7, so that the two players
        // do not run on the same seed.
        List<string> arguments = ["friends-guest", "--server", address, "--seed", $"{run.Seed + 1}", "--link", link];
        if (run.Get(CommonOptions.Shots) is { } shots)
            arguments.AddRange(["--shots", Path.Combine(shots, "guest")]);
        return run.Own(new PlaytestProcess(arguments, new Dictionary<string, string> { [SigningKeys.Variable] = key }));
    }

    static Friend MeetGuest(Run run)
    {
        // The friends' list holds the data and the tab shows it, and they are awaited one after
        // the other: first the entry with status 2, then its name and the online caption on the
        // tab.
        run.WaitForPeer(() => PartySteps.FriendNamed(PartySteps.GuestNick) is { Status: 2 }, "the guest to be a friend, and online");
        var tab = run.Find<UILeaderboardFriendsTab>();
        run.WaitUntil(() => run.ShowsText(PartySteps.GuestNick, tab) && run.ShowsText(Strings.FriendsStatusOnline, tab),
            "the friends' tab to show the guest online");
        run.Shot("friends");
        run.BackTo<MainWindow>();
        // The wait above found this friend by the same nick, which is why the result is taken as
        // not null.
        return PartySteps.FriendNamed(PartySteps.GuestNick)!;
    }

    static GameRoomWindow OpenParty(Run run, Friend friend)
    {
        run.Click(Strings.BattleButton);
        run.WaitForWindow<BattleSelectWindow>();
        run.Click(Strings.PlayWithFriends);
        var room = run.WaitForWindow<GameRoomWindow>();
        run.WaitForPeer(() => PartySteps.Member(User.Current.UsrId) != null, "the party's channel");

        // The same caption is clicked twice. The first search covers the whole room, the second
        // only the row whose data has the guest's id, so that no other friend is invited.
        run.Click(run.FindControl(Strings.GameRoomInvite, room));
        var row = run.Find<UIFriendOnlineItem>(row => row.Data?.UsrId == friend.UsrId, room);
        run.Click(run.FindControl(Strings.GameRoomInvite, row));
        // While the guest is missing, Member gives null, which is not equal to NotReady. The wait
        // therefore ends only when the guest has an entry and has not pressed ready.
        run.WaitForPeer(() => PartySteps.Member(friend.UsrId)?.PrepareStatus == NetworkSerializableFriend.FriendPrepareStatus.NotReady,
            "the guest to join the party");
        run.WaitUntil(() => run.ShowsText(PartySteps.GuestNick, room), "the guest's place to show");
        return room;
    }

    static void Chat(Run run, GameRoomWindow room, Friend friend)
    {
        run.WaitForPeer(() => room.HasLineFrom(friend.UsrId, GuestLine), "the guest's line in the chat");
        run.Say(room, HostLine);
        // The line is looked for in the room's messages under the host's own id, which shows that
        // it was delivered and not merely typed.
        run.WaitForPeer(() => room.HasLineFrom(User.Current.UsrId, HostLine), "the host's own line to come back");
        run.Check(run.ShowsText(GuestLine, room) && run.ShowsText(HostLine, room), "The chat does not show both lines.");
        run.Shot("chat");
    }

    static void GetReady(Run run, Friend friend)
    {
        // The guest gets ready first and then waits for the host. The host's click must come after
        // this wait, or the guest could see it ready and leave before its own ready state was
        // noticed here.
        run.WaitForPeer(() => PartySteps.IsReady(friend.UsrId), "the guest to be ready");
        run.Click(Strings.GameRoomReady);
        run.WaitForPeer(() => PartySteps.IsReady(User.Current.UsrId), "the host to be ready");
        run.Shot("ready");
    }
}
