/*
 * Tests who may act on an account, who may restore one and what other players can learn about it.
 * NewPlayer and Veteran create accounts on the test server, GamePlayer issues tokens for a game
 * service id, and requests are then sent honestly or forged. Refusals are checked twice where it
 * matters, in the reply and in the stored account, because a refused request must also leave no
 * trace.
 */
using System.Text.Json;

namespace Vornex.Server.Tests;

/// <summary>A hostile peer runs the game's own code, holds the shared key and reads every id on the boards.</summary>
public sealed class AccountTests : ServerTest
{
    /// <summary>
    /// Each row holds a script, its signed fields and its unsigned fields, with null where there
    /// are none.
    /// </summary>
    public static readonly TheoryData<string, object?, object?> OperationsOnAnAccount = new()
    {
        { "User/BuyBattleTickets", new { count = 1 }, null },
        { "User/TakeDailyReward", null, null },
        { "User/SetNick", new { nick = "OWNED" }, null },
        { "Friend/Request", null, null },
        { "Friend/Get", null, null },
        { "User/ApplyBattleBet", new { type = "TeamDeathMatch" }, new { slot = 0 } },
        { "User/SetOneSignalId", new { oneSignalId = "taken" }, null },
        { "User/Debug/SetTankPart", new { type = "Hover" }, new { level = 3, count = 7, isRemove = 0 } },
    };

    [Theory]
    [MemberData(nameof(OperationsOnAnAccount))]
    public void Nobody_acts_for_an_account_without_its_own_secret(string script, object? signed, object? unsigned)
    {
        // Debug requests are allowed so that the User/Debug/SetTankPart row is decided by the
        // account's secret and not by the debug switch.
        Options = Options with { AllowDebug = true };
        var victim = NewPlayer(career => career.Account.Gems = 1230);
        var stranger = NewPlayer();
        string before = JsonSerializer.Serialize(victim.Account);
        // Signed with the shared key only and carrying the victim's id; the other forgery in the
        // loop is written by the stranger's own client under that id.
        var withKeyAlone = new Request(
            $"{script}.php", Key, [.. Request.FieldsOf(new { usrId = victim.Id }), .. Request.FieldsOf(signed)], unsigned);

        foreach (var forged in new[] { withKeyAlone, stranger.WriteAs(victim.Id, script, signed, unsigned) })
        {
            var reply = stranger.Send(forged);
            Assert.Equal(("HashMismatchOnServer", null), (reply.Error, reply.Json["User"]));
            // Friend/Request normally answers with a link, so a refusal must not hand one out.
            Assert.Null(reply.Json["Data"]?["Url"]);
        }

        // The whole account is compared as JSON, so a change to any serialized field would show.
        Assert.Equal(before, JsonSerializer.Serialize(victim.Account));
        // The same operation succeeds for its owner, which shows that the forgeries failed for
        // want of the secret and not because the request was malformed.
        victim.Do(script, signed, unsigned);
    }

    [Fact]
    public void A_game_service_id_restores_its_account_only_with_its_players_token()
    {
        using var owner = new GamePlayer();
        using var thief = new GamePlayer();
        var (victim, stranger) = (NewPlayer(), NewPlayer());
        // An id without a token is not linked, so a stranger cannot occupy it before its owner
        // logs in.
        var squatted = stranger.LogIn(owner.Id);
        Assert.Null(stranger.Account.SocialId);

        victim.LogIn(owner);
        // A good token needs the right game player and the guid that is logging in. These are
        // empty, shapeless, from the wrong player, for the wrong guid, and right but cut short by
        // four characters.
        string[] forgeries =
            ["", "not.a-token", thief.TokenFor(stranger.Guid), owner.TokenFor(victim.Guid), owner.TokenFor(stranger.Guid)[..^4]];
        foreach (string token in forgeries)
        {
            var reply = stranger.LogIn(owner.Id, token);
            Assert.Null(reply.Json["RestorableUser"]);
            Assert.DoesNotContain(victim.Guid, reply.Text);
        }

        // Replace gets the same treatment: with the thief's token it answers with the stranger's
        // own account, and the id stays linked to the victim.
        var replace = stranger.Send(new(
            "User/Replace.php", Key, Request.FieldsOf(new { linkedGuid = stranger.Guid, unlinkedGuid = "anything" }),
            new { platformSocialId = owner.Id, platformToken = thief.TokenFor(stranger.Guid) }));
        Assert.Equal(stranger.Id, replace.User.Number("UsrId"));
        Assert.Equal((owner.Id, null), (victim.Account.SocialId, stranger.Account.SocialId));
        Assert.Null(squatted.Json["RestorableUser"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_known_game_service_id_offers_its_account_until_the_player_chooses(bool restores)
    {
        using var gamer = new GamePlayer();
        var (old, fresh) = (NewPlayer(), NewPlayer());
        // The first login with a token links the id to the old account, which is what makes the
        // fresh one receive an offer.
        old.LogIn(gamer);

        var offer = fresh.LogIn(gamer);
        Assert.Equal((old.Id, old.Guid), (offer.Json["RestorableUser"]!.Number("UsrId"), offer.Data("RestorableGuid")));

        var (chosen, other) = restores ? (old, fresh) : (fresh, old);
        // linkedGuid names the account to keep and unlinkedGuid the one to let go; the token must
        // be made for the kept guid, whichever it is.
        var choice = Request.FieldsOf(new { linkedGuid = chosen.Guid, unlinkedGuid = other.Guid });
        var proof = new { platformSocialId = gamer.Id, platformToken = gamer.TokenFor(chosen.Guid) };
        Assert.Equal(chosen.Id, fresh.Send(new("User/Replace.php", Key, choice, proof)).User.Number("UsrId"));
        Assert.Null(chosen.LogIn(gamer).Json["RestorableUser"]);
        // The account not chosen still exists and can log in without the game service.
        Assert.Equal(other.Id, other.LogIn().User.Number("UsrId"));
    }

    [Fact]
    public void Nothing_that_a_player_can_read_names_another_players_secret()
    {
        using var gamer = new GamePlayer();
        var victim = Veteran(career => career.SetTrophies(5000));
        var peer = Veteran(career => career.SetTrophies(5000));
        victim.LogIn(gamer);
        string link = victim.Do("Friend/Request").Data("Url")!;
        // The request id is whatever follows the last equals sign in the link.
        peer.Do("Friend/Accept", new { frqId = link.Split('=')[^1] });

        Reply[] readable =
        [
            peer.Do("Leaderboard/GetGlobal"), peer.Do("Tournament/GetLeaderboard"), peer.Do("Friend/Get"), peer.LogIn(),
            peer.Send(new("User/GetStats.php", Key, Request.FieldsOf(new { usrId = victim.Id }), null)),
        ];

        // The victim must really appear in the first and last replies, or the absence of the
        // secret below would prove nothing. The order of the array therefore matters.
        Assert.Contains(readable[0].Json["Leaderboard"]!.List("Items"), row => row.Number("UsrId") == victim.Id);
        Assert.Equal(victim.Id, readable[^1].Json["Stats"]!.Number("UsrId"));
        Assert.All(readable, reply => Assert.DoesNotContain(victim.Guid, reply.Text));
        Assert.All(readable, reply => Assert.DoesNotContain(gamer.Id, reply.Text));
        Assert.DoesNotContain(victim.Guid, link);
    }
}
