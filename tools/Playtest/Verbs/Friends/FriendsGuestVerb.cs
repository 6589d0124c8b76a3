/*
 * Plays the guest's half of the two-player scenario, in a process that the host's verb starts with
 * its server address, a seed and the link. It opens the link, waits for the host to appear,
 * accepts the invitation, chats, gets ready and leaves. The two processes share no memory, so each
 * step waits for what the server brings over, and the order here has to mirror the host's.
 */
using System.CommandLine;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Session.Social;
using Vornex.Ui.Battle.Room;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Boards;
using Vornex.Vendors;

namespace Vornex.Playtest;

/// <summary>The second player of "friends", who opens the host's link.</summary>
sealed class FriendsGuestVerb() : Verb("friends-guest", "The guest of the verb friends.")
{
    static readonly Option<string> Link = new("--link") { Description = "The host's invitation.", Required = true };

    protected override Option[] Options => [Link];
    protected override bool IsHidden => true;

    protected override void Play(Run run)
    {
        run.PrepareVeteran(device: guest => guest with { EnableSocial = true });
        run.Host.StartGame();
        run.WaitForMenu();
        run.WaitForWindow<MainWindow>();
        run.Rename(PartySteps.GuestNick);

        // The phone opens the link now that the guest has a name, which the host's list is to show.
        Phone.Links.Open(run.Get(Link)!);
        var board = run.WaitForWindow<LeaderboardWindow>();
        run.WaitUntil(() => run.ShowsText(PartySteps.HostNick, board), "the host in the friends' tab");
        run.Shot("friends");

        run.WaitForPeer(() => UI.ActiveWindow is GameRoomInvitePopup, "the host's invitation");
        run.Check(run.ShowsText(PartySteps.HostNick, UI.ActiveWindow!), "The invitation does not name the host.");
        run.Shot("invitation");
        run.Click(Strings.CommonAccept);

        var room = run.WaitForWindow<GameRoomWindow>();
        var host = PartySteps.FriendNamed(PartySteps.HostNick)!;
        run.WaitForPeer(() => PartySteps.Member(User.Current.UsrId) != null && PartySteps.Member(host.UsrId) != null,
            "the master's word on the party");
        // The guest speaks first: the host answers only once it has this line, so if both waited
        // first, neither would go on.
        run.Say(room, FriendsVerb.GuestLine);
        run.WaitForPeer(() => room.HasLineFrom(host.UsrId, FriendsVerb.HostLine), "the host's line in the chat");
        run.Shot("party");

        run.Click(Strings.GameRoomReady);
        run.WaitForPeer(() => PartySteps.IsReady(host.UsrId), "the host to be ready");
        // Leaving is held back until the host is ready. Once the guest has left, its entry and its
        // ready state are gone, and the host waits on both before it looks for the departure.
        run.LeaveParty(room);
        run.Check(!FriendGameRoomManager.Instance.IsJoinedRoom, "The guest did not leave the party.");
        run.Report["chatLines"] = room.Chat.Messages.Count;
    }
}
