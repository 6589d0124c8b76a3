using Vornex.Backend;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Tasks;
using Vornex.Model.Account;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;

namespace Vornex.Session.Match;

public sealed partial class NetworkManager
{
    const float LateRetrySeconds = 2;
    const float AskedMinEndTime = -1;

    // Stands for the held handle of the connect task: it is set before the task's first step, which runs at once, so that a
    // disconnection the client reports within that step is taken as part of connecting rather than as a lost match.
    bool isConnecting;
    bool isConnectionFailed;

    void StopConnecting() => isConnecting = false;

    NetworkMode WantedNetworkMode =>
        IsForcedMatchMaking ? NetworkMode.Online : IsForcedOffline ? NetworkMode.Offline : LocalConfig.GameNetworkMode;

    /// <summary>The game version. Only clients on the same network version, balance and server can meet.</summary>
    public static string GetPhotonConnectionString() =>
        FormattableString.Invariant($"{PHPNetwork.NetworkVersion}_{AppVersioning.Data.BalanceVersion}_{new Uri(PHPNetwork.BaseUrl).AbsolutePath}");

    /// <summary>Starts connecting anew. Outside a match there is nothing to connect for.</summary>
    public void Connect()
    {
        StopTask(nameof(ConnectCoroutine));
        isConnecting = IsInGame;
        if (IsInGame)
            StartTask(ConnectCoroutine(0, AskedMinEndTime));
    }

    protected override void OnJoinedLobby() => Trace("OnJoinedLobby: {0}", Time.RealTime);

    protected override void OnDisconnected(DisconnectCause cause)
    {
        // The realtime client tells of a failed or a lost connection only through this, so its cause goes in the one warning.
        Log.Warning($"Disconnected from the realtime service: {cause}");
        if (isConnecting || (IsInGame && TrySilentRestartMatch()))
            return;

        Connect();
    }

    /// <summary>
    /// Connects, retrying on the same task: it gives up only when more than the balance's attempts were made and its least error
    /// time has passed. A negative <paramref name="minEndTime"/> asks it to start that time now.
    /// </summary>
    IEnumerator ConnectCoroutine(int attempt, float minEndTime)
    {
        if (minEndTime < 0)
        {
            minEndTime = Time.Now + Balance.MinPhotonErrorTimeout;
            isConnectionFailed = false;
        }

        for (; ; )
        {
            Trace("ConnectCoroutine: attempt: {0}, last region: {1}, state: {2}, {3}",
                attempt, lastGoodPingRegion, Client.State, Time.RealTime);
            if (attempt > Balance.PhotonConnectAttempts)
            {
                if (Time.Now > minEndTime)
                {
                    GiveUpConnecting(attempt);
                    yield break;
                }

                yield return Wait.Seconds(LateRetrySeconds);
            }

            yield return LeaveForConnecting();
            if (Client.State == ClientState.Leaving)
            {
                Log.Warning($"ConnectCoroutine: disconnecting timed out, trying once more. Attempt: {++attempt}");
                Client.Disconnect();
                continue;
            }

            // A connection in the other mode is dropped and made anew, and that is no failed attempt.
            var mode = WantedNetworkMode;
            bool wantsOffline = mode == NetworkMode.Offline;
            if (Client.State != ClientState.Disconnected && Client.IsOffline != wantsOffline)
            {
                Client.Disconnect();
                continue;
            }

            if (Client.State == ClientState.Disconnected)
                OpenConnection(wantsOffline);
            yield return WaitWhileClientIs(ClientState.Connecting, Balance.PhotonConnectTimeout);
            if (Client.State == ClientState.InLobby)
                break;

            Log.Warning($"ConnectCoroutine: connecting failed or timed out, retrying. State: {Client.State}, attempt: {++attempt}");
            Client.Disconnect();
        }

        Trace("Connect completed: {0}", Time.RealTime);
        isConnecting = false;
    }

    IEnumerator LeaveForConnecting()
    {
        ResumeDispatch();
        Client.Nickname = User.Current.Nick;
        Client.LeaveRoom();
        return WaitWhileClientIs(ClientState.Leaving, Balance.PhotonDisconnectTimeout);
    }

    void OpenConnection(bool isOffline)
    {
        string userId = Player.UserIdText(User.Current.UsrId);
        var region = LocalConfig.PhotonRegion != RealtimeRegion.none ? LocalConfig.PhotonRegion : lastGoodPingRegion;
        if (isOffline)
            Client.StartOffline(userId);
        else
            Client.Connect(userId, GetPhotonConnectionString(), region, PHPNetwork.RelayTicket);
    }

    void GiveUpConnecting(int attempt)
    {
        (isConnecting, isConnectionFailed) = (false, true);
        if (!IsInGame)
            return;

        Log.Error($"ConnectCoroutine: all connect attempts failed. State: {Client.State}, attempt: {attempt}");
        DisconnectedFromMatch();
    }

    static IEnumerator WaitWhileClientIs(ClientState state, float timeout)
    {
        float endTime = Time.RealTime + timeout;
        return Wait.Until(() => Client.State != state || Time.RealTime >= endTime);
    }
}
