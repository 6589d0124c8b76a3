/*
 * Covers how entering a room deals with the connection: whether an existing one fits the mode
 * wanted, and whether the measured ping allows hosting for others. Both tests change settings or
 * balance first and then call EnterRoom, since the choice is made while connecting.
 */
using Newtonsoft.Json.Linq;
using Vornex.Engine.Networking;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Session.Match;

namespace Vornex.Game.Tests.Session;

public sealed class ConnectionTests : MatchWorld
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_connection_in_the_other_mode_is_made_anew_on_the_same_attempt(bool isMatchMakingEnabled, int firstAttemptTries)
    {
        // Connects online by hand, so that EnterRoom finds a connection already made.
        Network.Client.Connect($"{LocalUserId}", NetworkManager.GetPhotonConnectionString());
        StepUntil(() => Network.Client.State == ClientState.InLobby);
        LocalConfig.IsMatchMakingEnabled = isMatchMakingEnabled;
        LocalConfig.DebugSafeFilter = DebugType.Photon;

        EnterRoom();

        Assert.Equal(!isMatchMakingEnabled, Network.IsOffline);
        // With matchmaking on, the online connection fits and one try is enough. With it off, the
        // first try meets a connection of the wrong mode and a second goes offline, still counted
        // as attempt 0.
        Assert.Equal(firstAttemptTries, Logs.Count(entry => entry.Text.StartsWith("ConnectCoroutine: attempt: 0,", StringComparison.Ordinal)));
        Assert.DoesNotContain(Logs, entry => entry.Text.StartsWith("ConnectCoroutine: attempt: 1,", StringComparison.Ordinal));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_ping_not_below_the_hosting_limit_makes_a_hidden_closed_room_unless_ignored(bool canIgnorePing, bool isSinglePlayer)
    {
        // No measured ping is below 1 ms, so none is below this limit, and none reaches the one for joining.
        var balance = JObject.Parse(Table(GameBalance.CommonBalanceName));
        (balance["MinMasterPing"], balance["MinPlayerPing"]) = (1, 100000);
        // Must be loaded before entering the room, whose kind depends on these limits.
        CommonBalance.Load(balance.ToString());
        LocalConfig.CanIgnorePing = canIgnorePing;

        EnterRoom();

        Assert.False(Network.IsOffline);
        Assert.Equal(isSinglePlayer, Match.IsSinglePlayer);
        // A single-player room is closed and hidden, so no one can join or find it.
        Assert.Equal((!isSinglePlayer, !isSinglePlayer), (Network.Room!.IsOpen, Network.Room.IsVisible));
        Assert.Empty(Errors);
    }
}
