/*
 * Tests how the client sends a request: building and signing the form, queueing, resending,
 * time-outs, sorting replies by error code, the input blocker and the server address. Ask starts a
 * request and returns at once; the steps that follow move it on, and handler results land in
 * _heard. A critical failure writes an error line and leaves _heard empty, so tests check both.
 * Waits are measured in game time, which the server notes with each request it receives.
 */
using Vornex.Backend.Requests;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Backend;

public class RequestEngineTests : BackendWorld
{
    /// <summary>
    /// An entry is null when a request that is not critical has failed. No entry means that the
    /// handler was not called.
    /// </summary>
    readonly List<Response?> _heard = [];

    /// <summary>
    /// A critical failure does not reach the handler, so the logged line is the sign of it.
    /// </summary>
    bool HasFailedCritically => Errors.Exists(line => line.StartsWith("Error in critical request", StringComparison.Ordinal));

    [Fact]
    public void A_request_signs_its_chosen_fields_and_ends_with_the_common_ones()
    {
        // The flag is sent as 1 but stays out of the hash, because it is added with Field and not
        // with Signed.
        Ask(new ServerRequest("User/Try.php").WithUser().Field("flag", true).Signed("type", TankPartType.Hover).Signed("nick", "Я&1"));
        FinishRequests();

        var sent = Assert.Single(Server.Requests);
        // The hash covers the plain text, while the form carries its UTF-8 percent encoding: 'Я&1'
        // is signed as it is and sent as %D0%AF%261.
        string hash = Digest($"7-Hover-Я&1-{sent["rnd"]}-{SigningKey}");
        Assert.Equal("/vornex/User/Try.php", sent.Path);
        Assert.Equal(
            $"usrId=7&flag=1&type=Hover&nick=%D0%AF%261&rnd={sent["rnd"]}&hash={hash}&nV=259&bV={Application.Version}"
                + $"&lV={AppVersioning.Data.BalanceVersion}",
            sent.Form);
        Assert.True(Assert.Single(_heard)!.IsSuccess);
    }

    [Fact]
    public void A_second_request_waits_for_all_attempts_of_the_first_behind_one_blocker()
    {
        // The first reply forces a repeat, so the first request needs two attempts and the second
        // must not slip in between them.
        Server.Script(Signed("Errors: ['ForceRepeat']"), Signed());
        Ask(new ServerRequest("First.php"));
        Ask(new ServerRequest("Second.php"));

        StepUntil(() => _heard.Count == 1);
        // The first request is done here, but the blocker has to stay up for the one that still
        // waits.
        Assert.True(ResponseWaitBlocker.IsShown);
        FinishRequests();
        Assert.Equal(2, _heard.Count);
        Assert.Equal(["First.php", "First.php", "Second.php"], Array.ConvertAll(Server.Requests, sent => Path.GetFileName(sent.Path)));
    }

    /// <summary>
    /// The rows fit a budget of count times the 5 second connect time-out, with the last attempt
    /// being the first at or past it. A count of 1 gives 5 seconds and ends at 6; a count of 3
    /// gives 15, starts with three attempts at once and ends at 16. A count of 0 allows a single
    /// attempt.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 }, false)]
    [InlineData(1, new[] { 0, 2, 4, 6 }, false)]
    [InlineData(3, new[] { 0, 0, 0, 2, 4, 6, 8, 10, 12, 14, 16 }, true)]
    public void Attempts_run_back_to_back_and_then_every_two_seconds_until_the_budget_is_spent(int count, int[] seconds, bool isMarked)
    {
        SetRetryRules(count, connectTimeout: 5);
        // One scripted reply is enough, as the server repeats its last one for all the attempts.
        Server.Script(Signed(status: 500));
        Ask();
        FinishRequests();

        var sent = Server.Requests;
        // The cast drops the fraction of a second that the steps add to each wait.
        Assert.Equal(seconds, Array.ConvertAll(sent, attempt => (int)(attempt.GameTime - sent[0].GameTime)));
        Assert.All(sent[1..], resend => Assert.Equal(sent[0].Form + (isMarked ? "&isRetry=1" : ""), resend.Form));
        Assert.True(HasFailedCritically);
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_negative_retry_count_is_replaced_by_the_balances_and_kept_for_the_players_retry()
    {
        SetRetryRules(2, connectTimeout: 5);
        Server.Script(Signed(status: 500));
        // The negative count is overwritten in the request itself, so a later Retry with the same
        // object finds 2. That gives two attempts at once and then a budget of 2 x 5 = 10 seconds.
        var request = new ServerRequest("Try.php") { retryCount = -5 };
        Ask(request);
        FinishRequests();

        Assert.Equal(2, request.retryCount);
        Assert.Equal([0, 0, 2, 4, 6, 8, 10], Array.ConvertAll(Server.Requests, attempt => (int)(attempt.GameTime - Server.Requests[0].GameTime)));
    }

    [Fact]
    public void A_dropped_connection_a_cut_transfer_and_a_time_out_are_each_tried_again()
    {
        SetRetryRules(attempts: 4, connectTimeout: 5, requestTimeout: 0.1f);
        // HangUp closes without a byte. The second reply lacks its last nine characters although
        // Content-Length promises them. Silence lasts until the request time-out of 0.1 seconds,
        // and the fourth attempt gets a whole reply.
        Server.Script(HangUp, request => Signed()(request)![..^9], Silence, Signed());
        Ask();
        FinishRequests();

        Assert.Equal(4, Server.Requests.Length);
        Assert.Contains("PHPNetwork: TimedOut on request", WholeLog);
        Assert.True(Assert.Single(_heard)!.IsSuccess);
    }

    [Fact]
    public void Time_outs_longer_than_a_span_can_hold_never_end_the_wait()
    {
        // TimeSpan ends at about 9.2e11 seconds, so 1e12 would overflow in a plain conversion.
        SetRetryRules(attempts: 1, connectTimeout: 1e12f, requestTimeout: 1e12f);
        Ask();
        FinishRequests();

        Assert.True(Assert.Single(_heard)!.IsSuccess);
    }

    /// <summary>
    /// Codes may come as numbers as well as names, and one repeat code among others is enough. The
    /// null row sends an empty body, which is treated in the same way.
    /// </summary>
    [Theory]
    [InlineData("Errors: [15]")]
    [InlineData("Errors: ['Coins', 'HashMismatchOnServer']")]
    [InlineData(null)]
    public void A_repeat_code_or_an_empty_reply_is_resent_after_two_seconds(string? members)
    {
        Server.Script(members is null ? Text("") : Signed(members), Signed());
        Ask();
        FinishRequests();

        var sent = Server.Requests;
        // A repeat code waits two seconds even for the first resend, unlike failed attempts, which
        // start back to back.
        Assert.Equal(2, (int)(sent[1].GameTime - sent[0].GameTime));
        Assert.Equal(sent[0].Form + "&isRetry=1", sent[1].Form);
        Assert.True(Assert.Single(_heard)!.IsSuccess);
    }

    /// <summary>
    /// A wrong and a missing signature give the same code. Cut JSON and a bare null both count as
    /// failed parsing. The last reply is signed correctly and fails because Unknown is critical,
    /// and the log then names both codes.
    /// </summary>
    [Theory]
    [InlineData("wrong key", "HashMismatchOnClient;")]
    [InlineData("unsigned", "HashMismatchOnClient;")]
    [InlineData("truncated", "DeserializationFailedOnClient;")]
    [InlineData("null", "DeserializationFailedOnClient;")]
    [InlineData("server fault", "Coins, Unknown;")]
    public void A_critical_reply_fails_at_once_and_leaves_the_record_alone(string fault, string reported)
    {
        // A record with -1 coins goes along in every case but the bare null, so taking it over
        // would show in the last check.
        string robbed = UserWith("Coins: -1");
        Server.Script(fault switch
        {
            "wrong key" => Signed(robbed, key: "another"),
            "unsigned" => Text($"{{{robbed}}}"),
            "truncated" => Text($"{{{robbed}"),
            "null" => Text("null"),
            _ => Signed($"Errors: ['Coins', 'Unknown'], {robbed}"),
        });
        var before = User.Current;
        Network.ProcessResetCompensation(_ => Assert.Fail("The caller heard of a failed request."));
        FinishRequests();

        // One request means that a critical reply is not resent.
        Assert.Single(Server.Requests);
        Assert.StartsWith($"Error in critical request: {reported}", Errors[^1]);
        Assert.Same(before, User.Current);
    }

    [Fact]
    public void The_players_retries_resend_the_same_form_marked_once()
    {
        // The first request fails on null. The first retry gets the 503, resends and fails on the
        // second null, and the second retry succeeds: 1 + 2 + 1 = 4 requests.
        Server.Script(Text("null"), Text("", status: 503), Text("null"), Signed());
        var request = new ServerRequest("Try.php").WithUser();
        Ask(request);
        FinishRequests();
        for (int retry = 0; retry < 2; retry++)
        {
            Network.Retry(request, _heard.Add);
            FinishRequests();
        }

        var sent = Server.Requests;
        Assert.Equal(4, sent.Length);
        // Comparing the whole form also proves that rnd and hash stay the same and that the mark
        // is not added a second time.
        Assert.All(sent[1..], resend => Assert.Equal(sent[0].Form + "&isUserForcedRetry=1", resend.Form));
        Assert.Single(_heard);
    }

    [Fact]
    public void A_request_that_is_not_critical_fails_to_its_handler()
    {
        Server.Script(Text("null"));
        // Without isCritical the failure goes to the handler as null, and without isBlockInput the
        // blocker stays down from the start.
        Ask(new ServerRequest("Try.php") { isCritical = false, isBlockInput = false });
        Assert.False(ResponseWaitBlocker.IsShown);
        StepUntil(() => _heard.Count > 0);

        Assert.Null(Assert.Single(_heard));
        Assert.False(HasFailedCritically);
    }

    /// <summary>
    /// Gems, which stops nothing by itself, is passed along too: the app gets the full list of
    /// codes and not just the one that stops it.
    /// </summary>
    [Theory]
    [InlineData(ResponseError.AppUpdateRequired)]
    [InlineData(ResponseError.TechnicalWorks)]
    [InlineData(ResponseError.UserBanned)]
    public void A_stop_code_goes_to_the_app_and_not_to_the_handler(ResponseError code)
    {
        List<ResponseError> stops = [];
        PHPNetwork.AppStopRequested += stops.AddRange;
        Server.Script(Signed($"Errors: ['Gems', '{code}']"));
        Ask();
        FinishRequests();
        // Removing works because two delegates made from the same list and method are equal.
        PHPNetwork.AppStopRequested -= stops.AddRange;

        Assert.Equal([ResponseError.Gems, code], stops);
        Assert.Empty(_heard);
        Assert.False(HasFailedCritically);
    }

    [Fact]
    public void Other_codes_reach_the_handler_along_with_the_servers_clock()
    {
        int deviceTime = Time.LocalNow.ToUnixTimestamp();
        // The second reply carries the default time stamp 0. The hour's lead from the first must
        // survive it, as the last check shows.
        Server.Script(Signed("Errors: ['Coins', 'BalanceUpdateRequired']", timeStamp: deviceTime + 3600), Signed("Errors: null"));
        Ask();
        Ask();
        FinishRequests();

        Assert.Equal([false, true], _heard.ConvertAll(reply => reply!.IsSuccess));
        Assert.True(Network.IsBalanceUpdatePending);
        Assert.Equal(deviceTime + 3600, Network.GetServerTimestamp(Time.LocalNow));
    }

    [Fact]
    public void A_handler_that_throws_frees_the_blocker_and_the_queue()
    {
        // The exception must not leave the queue held, or the request after it would wait forever.
        Network.StartTask(Network.WaitingForResponse(new ServerRequest("Try.php"), _ => throw new InvalidOperationException()));
        Ask();
        FinishRequests();
        Assert.Single(_heard);
    }

    [Fact]
    public void A_request_that_took_no_hold_leaves_anothers_blocker_up()
    {
        ResponseWaitBlocker.Show();
        // This request may not block input, so when it ends it must not take down the blocker that
        // was shown before it.
        PHPNetwork.CanBlockInput = false;
        Ask();
        StepUntil(() => _heard.Count > 0);
        Assert.True(ResponseWaitBlocker.IsShown);
    }

    [Fact]
    public void The_blocker_takes_clicks_while_it_is_still_invisible()
    {
        var somewhere = new Vector2(30, 30);
        ResponseWaitBlocker.Show();
        Step();
        // After one step the blocker already has to catch the pointer, so that a click can't slip
        // through before it is seen.
        Assert.NotNull(EventSystem.TargetAt(somewhere));

        ResponseWaitBlocker.Hide();
        Step();
        Assert.Null(EventSystem.TargetAt(somewhere));
    }

    [Fact]
    public void Freeing_the_client_ends_its_requests_unheard()
    {
        // ForceRepeat puts the first request into its two second wait. Freeing the client after
        // one second must cancel that resend as well as the request still queued; the five seconds
        // after it would be enough for both to show.
        Server.Script(Signed("Errors: ['ForceRepeat']"), Signed());
        Ask();
        Ask();
        StepSeconds(1);
        PHPNetwork.FreeInstance();
        StepSeconds(5);

        Assert.Single(Server.Requests);
        Assert.Empty(_heard);
        Assert.False(ResponseWaitBlocker.IsShown || HasFailedCritically);
    }

    [Fact]
    public void Fake_errors_fail_answered_attempts()
    {
        // The server answers all three attempts properly, but the client counts the first two as
        // failed.
        PHPNetwork.RequestFakeErrorCount = 2;
        Ask();
        FinishRequests();
        Assert.Equal((3, 1), (Server.Requests.Length, _heard.Count));
    }

    [Fact]
    public void The_address_drops_the_hosts_port_and_is_kept_until_reset()
    {
        // Without a scheme the host gets http, while a given https is kept.
        AppVersioning.Load("""{ "ServerHost": "one.vornex.invalid:8080" }""");
        PHPNetwork.ResetBaseUrl();
        Assert.Equal("http://one.vornex.invalid/vornex/", PHPNetwork.BaseUrl);

        AppVersioning.Load("""{ "ServerHost": "https://two.vornex.invalid" }""");
        // Loading a new host changes nothing yet, because the address is remembered until
        // ResetBaseUrl.
        Assert.Equal("http://one.vornex.invalid/vornex/", PHPNetwork.BaseUrl);
        PHPNetwork.ResetBaseUrl();
        Assert.Equal("https://two.vornex.invalid/vornex/", PHPNetwork.BaseUrl);
    }

    /// <summary>
    /// A local host that is filled in has no effect while the switch is off. With the switch on it
    /// replaces the record's host and loses its port in the same way.
    /// </summary>
    [Theory]
    [InlineData(false, "", "http://record.vornex.invalid/vornex/")]
    [InlineData(false, "dev.vornex.invalid", "http://record.vornex.invalid/vornex/")]
    [InlineData(true, "dev.vornex.invalid:9000", "http://dev.vornex.invalid/vornex/")]
    public void Only_the_switch_puts_the_local_server_in_place_of_the_records(bool useLocalServer, string localHost, string expected)
    {
        AppVersioning.Load("""{ "ServerHost": "record.vornex.invalid" }""");
        PHPNetwork.Settings = new() { UseLocalServer = useLocalServer, LocalServerHost = localHost };
        PHPNetwork.ResetBaseUrl();
        Assert.Equal(expected, PHPNetwork.BaseUrl);
    }

    /// <summary>
    /// Does not wait for the end, so two calls in a row put two requests in the queue.
    /// </summary>
    void Ask(ServerRequest? request = null) =>
        Network.StartTask(Network.WaitingForResponse(request ?? new ServerRequest("Try.php"), _heard.Add));
}
