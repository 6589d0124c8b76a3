/*
 * Checks the calls around a player's profile: setting the nick, asking for stats, and accepting or
 * requesting a friend. Each test loads a player, scripts the reply and compares what the callback
 * heard with the path and fields that the server received. A call that the client refuses itself
 * shows as a false answer with no request.
 */
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Backend;

public sealed class ProfileOperationTests : BackendWorld
{
    const string LowerLetters = "Trying to set nick with lower letters";

    /// <summary>
    /// Digits pass, as they are not lower-case letters. 'TANKEr' is refused with a log line, while
    /// a NickChangedLevel of 1 refuses a valid nick without that line.
    /// </summary>
    [Theory]
    [InlineData("TANKER", 0, true, false)]
    [InlineData("12345", 0, true, false)]
    [InlineData("TANKEr", 0, false, true)]
    [InlineData("TANKER", 1, false, false)]
    public void A_nick_is_sent_only_in_capitals_and_only_once(string nick, int nickChangedLevel, bool isSent, bool isLogged)
    {
        LoadPlayer($"UsrId: 41, NickChangedLevel: {nickChangedLevel}");
        Server.Script(Signed(UserWith($"UsrId: 41, Nick: '{nick}', NickChangedLevel: 1")));
        List<bool> heard = [];
        Network.SetNick(nick, heard.Add);
        FinishRequests();

        Assert.Equal([isSent], heard);
        Assert.Equal(isSent ? [("41", nick)] : [], Server.Requests.Select(request => (request["usrId"], request["nick"])));
        Assert.Equal(isLogged, WholeLog.Contains(LowerLetters));
    }

    [Fact]
    public void A_profile_is_asked_for_by_the_id_of_whom_it_shows()
    {
        // The player is 41 and the profile 42, so a mix-up of the two ids would show in both the
        // field and the hash.
        LoadPlayer("UsrId: 41");
        Server.Script(Signed());
        Network.GetUserStats(42, null);
        FinishRequests();

        var request = Server.Requests.Single();
        Assert.Equal(("/vornex/User/GetStats.php", "42"), (request.Path, request["usrId"]));
        Assert.Equal(Digest($"42-{request["rnd"]}-{SigningKey}"), request["hash"]);
    }

    /// <summary>
    /// The friend's id comes as a string and is read as the number 17. Missing data and a null Data
    /// both give -1 and a null link.
    /// </summary>
    [Theory]
    [InlineData("Data: { UsrId: '17', Url: 'https://vornex.invalid/?AcceptFriendRequest=5' }", 17, "https://vornex.invalid/?AcceptFriendRequest=5")]
    [InlineData("", -1, null)]
    [InlineData("Data: null", -1, null)]
    public void A_friend_reply_without_its_data_names_no_friend_and_no_link(string data, int friend, string? link)
    {
        LoadPlayer("UsrId: 41");
        // Two calls follow, so the same data is scripted twice, once for the accept and once for
        // the request.
        Server.Script(Signed(data), Signed(data));
        List<object?> heard = [];
        Network.AcceptFriend("frq-5", (_, usrId) => heard.Add(usrId));
        Network.RequestFriend(heard.Add);
        FinishRequests();

        Assert.Equal([friend, link], heard);
        Assert.Equal(["/vornex/Friend/Accept.php", "/vornex/Friend/Request.php"], Server.Requests.Select(request => request.Path));
        Assert.Equal("frq-5", Server.Requests[0]["frqId"]);
    }
}
