/*
 * Checks nicks, friend links, the leaderboard and the reset compensation through requests to a
 * running server. Each test prepares accounts directly, sends operations through Client, and reads
 * the outcome from the replies or the stored account. Try keeps a refusal for comparison, while Do
 * fails the test on one. The clock moves only when a test calls Pass, so times in replies can be
 * compared exactly.
 */
namespace Vornex.Server.Tests;

public sealed class SocialTests : ServerTest
{
    [Theory]
    [InlineData("СТАЛЬ 42", "")]
    [InlineData("ABC", "InvalidNick")]
    [InlineData("Lower", "InvalidNick")]
    [InlineData("<B>BOLD", "InvalidNick")]
    [InlineData("FIFTEEN_LETTERS", "InvalidNick")]
    public void A_nick_follows_the_rules_and_is_set_once(string nick, string error)
    {
        var player = NewPlayer();
        var reply = player.Try("User/SetNick", new { nick });

        Assert.Equal((error, error == ""), (reply.Error, reply.User.Text("Nick") == nick));
        // The second try turns the outcome round: after an accepted nick the legal SECOND is
        // refused, and after a refused one it passes, so a refusal does not use up the single
        // choice.
        Assert.Equal(error == "" ? "InvalidNick" : "", player.Try("User/SetNick", new { nick = "SECOND" }).Error);
    }

    [Fact]
    public void A_link_makes_both_players_friends_until_either_ends_it()
    {
        var (host, guest) = (NewPlayer(), NewPlayer());
        string link = host.Do("Friend/Request").Data("Url")!;
        var invite = new { frqId = link.Split('=')[^1] };
        // The host's last login is now 3600 seconds old, the figure the guest's friend list must
        // show below.
        Pass(hours: 1);

        Assert.Contains("AcceptFriendRequest", link);
        Assert.Equal("ItemNotFound", host.Try("Friend/Accept", invite).Error);
        guest.Do("Friend/Accept", invite);
        // Accepting twice succeeds and still leaves one friend, not two.
        var again = guest.Do("Friend/Accept", invite);
        Assert.Equal(($"{host.Id}", 3600), (again.Data("UsrId"), Assert.Single(again.Json.List("Friends")).Number("LastLoginSeconds")));
        Assert.Equal(guest.Id, Assert.Single(host.Do("Friend/Get").Json.List("Friends")).Number("UsrId"));

        host.Do("Friend/Remove", new { friendUsrId = guest.Id });
        Assert.Empty(guest.Do("Friend/Get").Json.List("Friends"));
    }

    [Fact]
    public void A_lone_player_is_on_the_board_among_rivals_whose_profiles_open()
    {
        var player = NewPlayer(career => career.SetTrophies(700));
        // The next request starts a new server on the same folder, so the board must come from
        // what was stored.
        Stop();
        var rows = player.Do("Leaderboard/GetGlobal").Json["Leaderboard"]!.List("Items");

        Assert.Equal(100, rows.DistinctBy(row => row.Text("Nick")).Count());
        // The sort is stable, so equality shows that scores never rise down the list, while ties
        // may stand in any order.
        Assert.Equal(rows.OrderByDescending(row => row.Number("Score")), rows);
        // FindIndex gives -1 for a missing player, which fails the range as well.
        Assert.InRange(Array.FindIndex(rows, row => row.Number("UsrId") == player.Id), 20, 80);
        foreach (var row in rows)
        {
            var profile = player.Send(new("User/GetStats.php", Key, Request.FieldsOf(new { usrId = row["UsrId"] }), null)).Json["Stats"]!;
            Assert.Equal((row.Number("Score"), 3), (profile.Number("Trophies"), profile.List("Parts").Length));
        }
    }

    [Fact]
    public void A_compensation_is_paid_once()
    {
        var player = NewPlayer(career => career.Account.HasResetCompensation = true);
        int coins = player.Account.Coins;
        var user = player.Do("User/ProcessResetCompensation").User;

        Assert.True(user.Number("Coins") > coins && !user.Flag("HasResetCompensation"));
        Assert.Equal("ItemNotFound", player.Try("User/ProcessResetCompensation").Error);
    }
}
