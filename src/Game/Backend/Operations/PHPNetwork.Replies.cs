using Vornex.Backend.Requests;
using Vornex.Engine.Diagnostics;
using Vornex.Model.Account;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;

namespace Vornex.Backend;

// What the operations share: sending, the offline answer, and taking a reply's record and reward.
public sealed partial class PHPNetwork
{
    static ServerRequest ForUser(string path) => new ServerRequest(path).WithUser();

    /// <summary>Sends a critical request, whose handler only ever hears a reply.</summary>
    /// <param name="emulate">Answers in the server's place while the offline emulation is on.</param>
    void Send(ServerRequest request, Action<Response> onReply, Func<Response>? emulate = null)
    {
        if (emulate != null && LocalConfig.IsEmulateBackendOffline)
            onReply(emulate());
        else
            StartTask(WaitingForResponse(request, reply => onReply(reply!)));
    }

    /// <summary>Makes the reply's record current, and returns the one it replaces.</summary>
    static User TakeUser(Response reply)
    {
        var previous = User.Current;
        User.LoadCurrent(reply.User);
        return previous;
    }

    static Action<Response> TakingUser(Action<bool>? callback) => reply =>
    {
        TakeUser(reply);
        callback?.Invoke(reply.IsSuccess);
    };

    static Action<Response> TakingReward(RewardSourceType source, string? sourceId, Action<Reward?>? callback) => reply =>
    {
        AnnounceReward(TakeUser(reply), reply.Reward, source, sourceId);
        callback?.Invoke(reply.Reward);
    };

    static void AnnounceReward(User previous, Reward? reward, RewardSourceType source, string? sourceId = null)
    {
        if (reward == null)
            return;

        (reward.Source, reward.SourceId) = (source, sourceId);
        RewardReceived(previous, reward);
    }

    /// <summary>Answers a request that failed its check on the device with nothing, or false.</summary>
    static void Refuse<T>(string error, Action<T?>? callback)
    {
        Log.Error(error);
        callback?.Invoke(default);
    }

    /// <summary>As <see cref="Refuse{T}(string, Action{T})"/>, for a check that only a caller's mistake can fail.</summary>
    static void Refuse<T>(Exception mistake, Action<T?>? callback)
    {
        Log.Exception(mistake);
        callback?.Invoke(default);
    }
}
