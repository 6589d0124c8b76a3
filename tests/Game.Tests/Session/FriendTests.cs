/*
 * Covers the friend list that Friend keeps in static state, with the time after which it is asked
 * for again. LoadCurrent answers from that list or asks the server, and Remove changes it only
 * after the server has agreed. As the list outlives a test, each one that uses it begins with a
 * forced load.
 */
using Vornex.Game.Tests.Backend;
using Vornex.Session.Social;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Session;

public sealed class FriendTests : BackendWorld
{
    const string TwoFriends = "Friends: [{ UsrId: 3, Nick: 'Ada' }, { UsrId: 4, Nick: 'Bo' }]";

    [Fact]
    public void A_normal_load_within_the_reload_time_answers_from_the_list_kept_and_a_forced_one_always_asks()
    {
        LoadPlayer("UsrId: 41");
        Server.Script(Signed(TwoFriends), Signed(TwoFriends), Signed(TwoFriends));
        var heard = new List<int>();

        // Forced first, since the list is kept for the whole process.
        Friend.LoadCurrent(list => heard.Add(list.Length), forced: true);
        StepUntil(() => heard.Count == 1);
        // Answered from the list just loaded, so of these two loads only the forced one reaches
        // the server: three answers, two requests.
        Friend.LoadCurrent(list => heard.Add(list.Length));
        Friend.LoadCurrent(list => heard.Add(list.Length), forced: true);
        StepUntil(() => heard.Count == 3);
        Assert.Equal(2, Server.Requests.Length);

        // Just over a minute is past the reload time, so even a normal load asks again.
        StepSeconds(61);
        Friend.LoadCurrent(list => heard.Add(list.Length));
        StepUntil(() => heard.Count == 4);
        Assert.Equal(3, Server.Requests.Length);
        Assert.Equal([2, 2, 2, 2], heard);
    }

    [Fact]
    public void An_answer_without_a_list_is_kept_as_an_empty_one_for_the_reload_time()
    {
        LoadPlayer("UsrId: 41");
        // A signed answer without a Friends field, as opposed to one with an empty list.
        Server.Script(Signed());
        Friend[]? heard = null;

        Friend.LoadCurrent(list => heard = list, forced: true);
        StepUntil(() => heard != null);
        heard = null;
        // Checked without a step, since a kept list is handed over before LoadCurrent returns. A
        // null list would have led to a second request.
        Friend.LoadCurrent(list => heard = list);

        Assert.Single(Server.Requests);
        Assert.Equal([], heard);
    }

    /// <summary>
    /// In turn: a friend removed, an id not in the list, which leaves it whole, and a refusal,
    /// which keeps the friend.
    /// </summary>
    [Theory]
    [InlineData(3, "", new[] { 4 })]
    [InlineData(9, "", new[] { 3, 4 })]
    [InlineData(3, "Errors: ['ItemNotFound']", new[] { 3, 4 })]
    public void A_removal_drops_that_friend_only_when_the_server_agrees(int removed, string answer, int[] left)
    {
        LoadPlayer("UsrId: 41");
        Server.Script(Signed(TwoFriends), Signed(answer));
        Friend[]? heard = null;

        Friend.LoadCurrent(list => heard = list, forced: true);
        StepUntil(() => heard != null);
        heard = null;
        Friend.Remove(removed, list => heard = list);
        StepUntil(() => heard != null);

        Assert.Equal(left, heard!.Select(friend => friend.UsrId));
        // The callback gets the kept list itself and not a copy, so whoever changes it changes the
        // list for all.
        Assert.Same(Friend.CurrentList, heard);
    }

    [Fact]
    public void The_last_login_grows_while_the_record_is_held()
    {
        var friend = new Friend { LastLoginSeconds = 3600 };
        Clock.Advance(TimeSpan.FromMinutes(1));
        // The value read is the one set plus the time passed since: 3600 + 60 = 3660.
        Assert.Equal(3660, friend.LastLoginSeconds);
    }
}
