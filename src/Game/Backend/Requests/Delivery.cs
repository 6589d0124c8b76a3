/*
 * Carries one server request from signing to an accepted reply or to giving up. Run signs the form
 * if needed, then loops: Post sends it, ReadReply turns the answer into a Response or null, and
 * LogFailedAttempt records each failure. Only a reply that does not ask for a repeat is stored in
 * Response, so null there means that the attempts ran out. The counters and the current HTTP
 * request are shared by all these steps, so an instance serves a single Run.
 */
using System.Globalization;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Tasks;
using Vornex.Engine.Web;
using Vornex.Foundation;
using Vornex.Model.Balance;

namespace Vornex.Backend.Requests;

/// <summary>
/// Posts one request until the server answers it: first the counted attempts back to back, then one every two seconds for as long
/// as those attempts would have taken had each run into the connect time-out.
/// </summary>
sealed class Delivery(ServerRequest request, string hashKey)
{
    const string Client = nameof(PHPNetwork);
    const int LongestLoggedValue = 16;

    static readonly Wait ResendPause = Wait.Seconds(2);

    /// <summary>
    /// Read before Run can sign: a number already drawn means that this request was delivered
    /// before and the player chose to retry it.
    /// </summary>
    readonly bool isUserForcedRetry = request.rnd >= 0;
    int fakeErrorsRemaining = PHPNetwork.RequestFakeErrorCount;
    int retryRemain;
    float globalStartTime, requestStartTime;
    /// <summary>
    /// Stays null until the first Post, which is why Abort tolerates null: the task may end before
    /// anything is sent.
    /// </summary>
    HttpRequest www = null!;

    public ServerRequest Request => request;
    public string Url { get; } = PHPNetwork.BaseUrl + request.Path;

    /// <summary>Null when the attempts ran out.</summary>
    public Response? Response { get; private set; }

    /// <summary>
    /// A time-out is not covered here: it has states of its own and leaves no reply text to read.
    /// </summary>
    bool hasError => www.State == HttpRequestState.Error || www.Response is { StatusCode: not 200 };
    string? StatusCode => www.Response?.StatusCode.ToString(CultureInfo.InvariantCulture);

    /// <summary>The attempts that have failed so far.</summary>
    int Attempt => request.retryCount - retryRemain;

    public IEnumerator Run()
    {
        globalStartTime = Time.Now;
        if (request.retryCount < 0)
            request.retryCount = CommonBalance.Data.PhpErrorRetryCount;
        retryRemain = request.retryCount;
        // With 3 attempts and a connect time-out of 5 seconds, this is 15 seconds after the start.
        // If all 3 fail within 1 second, resends go on until the 15 are over.
        float minTimeoutTime = globalStartTime + retryRemain * CommonBalance.Data.PhpConnectTimeout;
        // A second signing would draw a new number and add the rnd and hash fields to the form
        // again.
        if (!isUserForcedRetry)
            request.Sign(hashKey);

        while (true)
        {
            yield return Post();

            var reply = ReadReply();
            bool needRepeat = reply != null && reply.HasRepeatRequestErrors();
            if (reply != null && !needRepeat)
            {
                Response = reply;
                yield break;
            }

            LogFailedAttempt(reply);
            // The server did answer but asked for a repeat, so even a counted attempt waits here
            // instead of following at once.
            if (needRepeat)
                yield return ResendPause;

            // A count of 3 goes to 2 and 1, which resend at once, then to 0, where the clock
            // decides. In that last phase the count runs below zero, so Attempt keeps growing. A
            // count of 0 still makes one attempt.
            if (--retryRemain >= 1)
                MarkAsRetry();
            else if (Time.Now < minTimeoutTime)
                yield return ResendPause;
            else
                yield break;
        }
    }

    public void Abort() => www?.Abort();

    public string DescribeFailure()
    {
        string errors = Response is null ? "" : $"{Response.ErrorNames}; ";
        return string.Create(CultureInfo.InvariantCulture,
            $"{errors}State: {www.State}, time: {Time.Now - globalStartTime}, attempts: {Attempt}, "
            + $"code: {StatusCode ?? "<null>"}, Ex: {www.ErrorMessage}");
    }

    HttpRequest Post()
    {
        var balance = CommonBalance.Data;
        requestStartTime = Time.Now;
        www = new HttpRequest(Url, request.form)
        {
            ConnectTimeout = Spans.Seconds(balance.PhpConnectTimeout),
            Timeout = Spans.Seconds(balance.PhpRequestTimeout + request.additionalTimeout),
            Headers = { ["Connection"] = balance.IsPhpKeepAlive ? "keep-alive" : "close", ["Cache-Control"] = "no-cache" },
        };
        return www.Send();
    }

    Response? ReadReply()
    {
        // Fake failures are only tested here; LogFailedAttempt counts them down. With 2 set, the
        // first two answers are dropped and the third is read.
        if (fakeErrorsRemaining > 0 || hasError || www.Response?.Text is not { } body)
            return null;

        if (DebugSafe.CanLog(DebugType.Php))
            DebugSafe.LogFormat(DebugType.Php, "Response: {0}", Secrets.MaskReply(body));
        // The reply's hash is checked against the number that this request carried. A mismatch is
        // recorded as an error in the Response, not thrown.
        return Response.Deserialize(body, request.rnd);
    }

    void MarkAsRetry()
    {
        if (!isUserForcedRetry)
            request.Mark("isRetry");
    }

    // The address is built with the request, so never missing; a reply here always asks for a resend, so it has errors to name.
    void LogFailedAttempt(Response? reply)
    {
        Log.Warning($"Failed: {Url}");
        string attempt = string.Create(CultureInfo.InvariantCulture,
            $"Time: {Time.Now - requestStartTime}, Attempt: {Attempt}, Url: {Url}");
        if (fakeErrorsRemaining-- > 0)
            Log.Error($"Fake error: {Url}");
        else if (reply != null)
            Log.Error($"{Client}: {reply.ErrorNames}; Params: {string.Join("; ", request.DescribeFields(LongestLoggedValue))}");
        else if (www.State is HttpRequestState.ConnectionTimedOut or HttpRequestState.TimedOut)
            Log.Warning($"{Client}: {www.State} on request. {attempt}");
        else if (hasError)
            Log.Warning($"{Client}: {www.ErrorMessage ?? "No exception"}. Status: {StatusCode ?? "null"}, {attempt}");
        else
            Log.Error($"Unexpected state {www.State} on request. {attempt}");
    }
}
