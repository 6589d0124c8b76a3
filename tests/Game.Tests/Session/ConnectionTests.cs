using Vornex.Engine.Networking;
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
        Network.Client.Connect($"{LocalUserId}", NetworkManager.GetPhotonConnectionString());
        StepUntil(() => Network.Client.State == ClientState.InLobby);
        LocalConfig.IsMatchMakingEnabled = isMatchMakingEnabled;
        LocalConfig.DebugSafeFilter = DebugType.Photon;

        EnterRoom();

        Assert.Equal(!isMatchMakingEnabled, Network.IsOffline);
        Assert.Equal(firstAttemptTries, Logs.Count(entry => entry.Text.StartsWith("ConnectCoroutine: attempt: 0,", StringComparison.Ordinal)));
        Assert.DoesNotContain(Logs, entry => entry.Text.StartsWith("ConnectCoroutine: attempt: 1,", StringComparison.Ordinal));
        Assert.Empty(Errors);
    }
}
