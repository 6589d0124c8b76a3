using System.Globalization;
using System.Text;
using Vornex.Backend.Requests;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Settings;

namespace Vornex.Backend;

public sealed partial class PHPNetwork
{
    bool _isProcessingRequest;
    int _blockingRequestsInProgress;

    /// <summary>
    /// Hears the reply, or null when a request that is not critical has failed. It is not called for a reply that stops the app,
    /// nor for a failed critical request until a retry succeeds. The caller's own callback lives in the handler, which calls it.
    /// </summary>
    public delegate void RequestCallback(Response? response);

    public static bool CanBlockInput { get; set; } = true;

    /// <summary>For debugging: seconds that every request waits before it is sent.</summary>
    public static int RequestLagInterval { get; set; }

    /// <summary>For debugging: attempts of every request that count as failed whatever the server answers.</summary>
    public static int RequestFakeErrorCount { get; set; }

    public static string CalculateHash(object?[] array, int rnd, string key) => Md5.Calculate(SignedText(array, rnd, key));

    /// <summary>The signature of a request on the player's own account: the same text, keyed by the account's GUID.</summary>
    public static string CalculateAccountHash(object?[] array, int rnd, string key, string accountGuid) =>
        Md5.CalculateKeyed(accountGuid, SignedText(array, rnd, key));

    static string SignedText(object?[] array, int rnd, string key)
    {
        var signed = new StringBuilder();
        foreach (object? value in array)
            signed.Append(CultureInfo.InvariantCulture, $"{value}-");
        return signed.Append(CultureInfo.InvariantCulture, $"{rnd}-{key}").ToString();
    }

    /// <summary>The task of one request, to be started on this component. Requests reach the server one at a time.</summary>
    public IEnumerator WaitingForResponse(ServerRequest request, RequestCallback requestCallback)
    {
        if (DebugSafe.CanLog(DebugType.Php))
            DebugSafe.LogFormat(DebugType.Php, "Request: {0}\n{1}", request.Path, GameJson.Serialize(request.DescribeFields()));

        if (LocalConfig.IsEmulateBackendOffline)
        {
            Log.Error($"{nameof(PHPNetwork)}: Trying to request {request.Path} in emulated backend mode");
            requestCallback(new Response(User.Current, null));
            yield break;
        }

        // Only a request that took a hold gives one back: one sent while input blocking was off cannot take down another's blocker.
        using (CanBlockInput && request.isBlockInput ? new BlockerHold(this) : null)
        {
            while (_isProcessingRequest)
                yield return null;

            var delivery = new Delivery(request, HashKey);
            yield return Deliver(delivery);
            bool isRequestCompleted = HandleRequestCompleted(delivery, requestCallback);
            if (isRequestCompleted)
                yield break;
        }

        AskToRetry(request, requestCallback);
    }

    IEnumerator Deliver(Delivery delivery)
    {
        // The debug lag is taken with the queue held, so that even then no two requests are under way at once.
        _isProcessingRequest = true;
        try
        {
            if (RequestLagInterval > 0)
                yield return Wait.Seconds(RequestLagInterval);

            yield return delivery.Run();
        }
        finally
        {
            delivery.Abort();
            _isProcessingRequest = false;
        }
    }

    /// <summary>Keeps the input blocker up until the last request that asked for it has ended, however it ends.</summary>
    sealed class BlockerHold : IDisposable
    {
        readonly PHPNetwork _network;

        public BlockerHold(PHPNetwork network)
        {
            _network = network;
            _network._blockingRequestsInProgress++;
            ResponseWaitBlocker.Show();
        }

        public void Dispose()
        {
            if (--_network._blockingRequestsInProgress == 0)
                ResponseWaitBlocker.Hide();
        }
    }
}
