using Vornex.App.Diagnostics;
using Vornex.App.Startup;
using Vornex.Backend.Requests;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation;
using Vornex.Localisation;
using Vornex.Ui.Framework.Messages;

namespace Vornex.Backend;

public sealed partial class PHPNetwork
{
    const float RetryButtonsDelay = 2;

    int _serverTimeDiff;

    /// <summary>The server has newer balance tables. They are fetched by the restart that this flag asks for.</summary>
    public bool IsBalanceUpdatePending;

    /// <summary>A local date of this device as Unix time on the server's clock.</summary>
    public int GetServerTimestamp(DateTime dateTime) => dateTime.ToUnixTimestamp() + _serverTimeDiff;

    /// <summary>
    /// False when a critical request has failed, so that the player must choose what happens next. The delivery brings the path,
    /// the address, the last HTTP request, the reply, the start time and the attempt count.
    /// </summary>
    bool HandleRequestCompleted(Delivery delivery, RequestCallback requestCallback)
    {
        var response = delivery.Response;
        if (response is { TimeStamp: > 0 })
            _serverTimeDiff = response.TimeStamp - Time.LocalNow.ToUnixTimestamp();

        if (response == null || response.HasCriticalErrors())
            return HandleFailure(delivery, requestCallback);

        string path = delivery.Request.Path;
        if (response.HasAppStopRequest())
        {
            Log.Warning($"{nameof(PHPNetwork)}: app stop requested, while doing {path}\nReason: {response.ErrorNames}");
            AppStopRequested([.. response.Errors]);
            return true;
        }

        if (!response.IsSuccess)
            Log.Warning($"{path}: {response.ErrorNames}");

        IsBalanceUpdatePending |= response.Errors.Contains(ResponseError.BalanceUpdateRequired);
        // The relay and the chat know this player only by the ticket that the server's answers bring.
        KeepRelayTicket(response);
        requestCallback(response);
        return true;
    }

    static bool HandleFailure(Delivery delivery, RequestCallback requestCallback)
    {
        string failure = delivery.DescribeFailure();
        GlobalErrorHandler.CheckNetworkState($"PHP response error: {failure}");
        if (delivery.Request.isCritical)
        {
            Log.Error($"Error in critical request: {failure}\n{delivery.Url}");
            return false;
        }

        Log.Error($"Failed non-critical request: {failure}\n{delivery.Url}");
        requestCallback(null);
        return true;
    }

    void AskToRetry(ServerRequest request, RequestCallback requestCallback)
    {
        UIMessageOverlay.ShowConfirm(Strings.BackendRetryConfirm, Strings.RetryButton, Strings.RestartButton, OnAnswer, RetryButtonsDelay);

        void OnAnswer(bool isRetry)
        {
            if (!isRetry)
                StartupManager.Restart();
            else if (this != null)
                Retry(request, requestCallback);
        }
    }

    internal void Retry(ServerRequest request, RequestCallback requestCallback)
    {
        request.Mark("isUserForcedRetry");
        StartupManager.SetCustomCodeTime(Time.Now);
        StartTask(WaitingForResponse(request, requestCallback));
    }
}
