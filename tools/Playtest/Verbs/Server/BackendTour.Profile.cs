/*
 * Covers the social and profile side of the tour: friends, nick, global leaderboard, player
 * statistics, debug operations and the return to an older account. Each method sends requests
 * through Ask and compares the answers, or the reloaded Me, by Expect. A second party, such as a
 * friend or an old phone, is an account prepared directly on the server.
 */
using Vornex.Backend;
using Vornex.Model.Account;
using Vornex.Model.Competition;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Services;
using Vornex.Session.Social;

namespace Vornex.Playtest;

sealed partial class BackendTour
{
    void MakeFriends()
    {
        Expect(Ask<string?>(Backend.RequestFriend)!.Contains("AcceptFriendRequest"));

        // The friend gets a known invite code, so the client can accept it without a real
        // invitation.
        int friend = accounts.Prepare("a-friend", career => career.Account.InviteCode = "join-me").Id;
        Expect(Ask<int>(done => Backend.AcceptFriend("join-me", (_, id) => done(id))) == friend);
        Expect(Ask<Friend[]?>(Backend.GetFriends) is [var only] && only.UsrId == friend);
        // The operands run from left to right, so the list is fetched after the removal and must
        // then be empty.
        Expect(Ask<bool>(done => Backend.RemoveFriend(friend, done)) && Ask<Friend[]?>(Backend.GetFriends) is []);
    }

    void TendTheProfile()
    {
        // A nick the server refuses must also leave the player without one. The next line then
        // sets a valid one, with Cyrillic letters and a space.
        Expect(!Ask<bool>(done => Backend.SetNick("?", done)) && !Me.IsNickSet());
        Expect(Ask<bool>(done => Backend.SetNick("ЖЕЛЕЗО 7", done)) && Me.GetFullNick() == $"ЖЕЛЕЗО 7#{Me.HashTag}");
        Expect(Ask<bool>(done => Backend.SetOneSignalId("push id & more", done)));

        var board = Ask<Leaderboard?>(Backend.GetGlobalLeaderboard)!;
        Expect(board.Items.Any(row => row.Nick == Me.Nick && row.Score == Me.Trophies));
        Expect(Ask<UserStats?>(done => Backend.GetUserStats(board.Items[0].UsrId, done)) is { Parts.Length: 3, TotalMatches: > 0 });

        Prepare(career => career.Account.HasResetCompensation = true);
        // Me is read before and after the request within one expression: the flag must be there
        // first, and be gone once the request succeeds.
        Expect(Me.HasResetCompensation && Ask<bool>(Backend.ProcessResetCompensation) && !Me.HasResetCompensation);
    }

    void UseDebugTools()
    {
        Expect(Ask<bool>(done => Backend.SetDebugQuest(Quest.Current[0], 1000, done)) && Quest.Current[0].IsCompleted());
        Expect(Ask<bool>(done => Backend.SetDebugTankPart(Me.GetActiveCommander()!, isRemove: true, done)));

        // Spends the daily reward, so that its being ready at the end can only come from the reset
        // below.
        Expect(Ask<Reward?>(Backend.TakeDailyReward) != null);
        Expect(Ask<bool>(done => Backend.SetDebugUser(
            isRemove: false, true, isResetDailyReward: true, true, true, true, true, true, 0, 0, 0, done)));
        Expect(Me.IsDailyRewardReady);
    }

    void RestoreAnotherAccount()
    {
        // The game service vouches for its player to the server, which then names the account that this player had on an old phone.
        SignInToTheGameService();
        // Needs the sign-in above, as the old account is tied to this player by the same
        // GpgsManager.Id.
        var old = accounts.Prepare("an-old-phone", career => career.Account.SocialId = GpgsManager.Id);
        string? offered = null;
        // Subscribed before the reload, because the offer arrives while the account loads.
        PHPNetwork.RestorableUserLoaded += (_, guid) => offered = guid;
        Reload();

        Expect(offered == old.Guid);
        // The answer itself is not looked at. What counts is that Me is the old account
        // afterwards.
        Ask<User?>(done => Backend.ReplaceUser(old.Guid, PHPNetwork.GetUserGuid(), done));
        Expect(Me.UsrId == old.Id);
    }

    void SignInToTheGameService()
    {
        // Null means no answer yet, so the wait also ends on a refusal, which the check below then
        // reports.
        bool? isSignedIn = null;
        GpgsManager.Authenticate(success => isSignedIn = success);
        ServicesVerb.AnswerSignIn(run);
        run.WaitUntil(() => isSignedIn != null, "the game service's sign-in");
        Expect(isSignedIn == true && GpgsManager.Id != null);
    }
}
