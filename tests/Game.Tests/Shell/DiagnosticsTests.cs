/*
 * Follows log lines from the global error handler through the remote logger to a scripted server,
 * and also covers the network check and the console. The upload tests load a balance with their
 * own filter before they create the logger, then log lines and read the requests back. The handler
 * holds failures that the logger cannot take yet and hands them over at a later line, so the order
 * of spawning, logging and connecting decides what arrives.
 */
using Newtonsoft.Json.Linq;
using Vornex.App.Diagnostics;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Web;
using Vornex.Model.Balance;
using ScriptedServer = Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Shell;

public sealed class DiagnosticsTests : ShellWorld
{
    /// <summary>
    /// Changes only the remote log keys of the shipped table and loads the whole of it again. The
    /// one-second interval keeps the waits short, and a null limit leaves the table's own in force.
    /// </summary>
    static void LoadRemoteLogFilter(string filter, int? maxMessages = null)
    {
        var balance = JObject.Parse(Table(GameBalance.CommonBalanceName));
        balance["RemoteLogFilter"] = JArray.Parse(filter);
        balance["RemoteLogSendIntervalSeconds"] = 1;
        if (maxMessages != null)
            balance["RemoteLogMaxMessages"] = maxMessages;
        CommonBalance.Load(balance.ToString());
    }

    /// <summary>
    /// Reduces each uploaded line to its kind and text, so the stack is not compared.
    /// </summary>
    static IEnumerable<string> Lines(ScriptedServer.Received upload) =>
        JArray.Parse(upload["messages"]!).Select(line => $"{line["Type"]} {line["Message"]}");

    [Fact]
    public void Chosen_lines_are_uploaded_once_and_those_queued_during_an_upload_go_with_the_next()
    {
        LoadRemoteLogFilter("[{ UsrIds: [7], LogTypes: [0, 3], ContainsFilter: ['secret'] }]", maxMessages: 3);

        Spawn<GlobalErrorHandler>();
        // No logger exists yet, so this line can arrive only because the handler, spawned first,
        // holds it.
        Log.Error("before the logger");
        RemoteLogger.GetInstance();
        Array.ForEach(["a", "a", "a secret", "b"], Log.Info);
        Log.Warning("of another kind");

        // Waiting for the upload to be under way makes sure that the next two lines are queued
        // during it.
        StepUntil(() => Web.IsBusy);
        Array.ForEach(["c", "d"], Log.Info);
        StepUntil(() => Server.Requests.Length == 2);

        // Of the four info lines the second "a" is a repeat and "a secret" holds the filtered
        // word, which leaves a and b. With the held error they make three, the limit set above.
        // The warning is of a kind not chosen.
        Assert.Equal(
            ["Error before the logger, Log a, Log b", "Log c, Log d"], Server.Requests.Select(upload => string.Join(", ", Lines(upload))));
        var first = Server.Requests[0];
        // The hash is worked out again from the rnd value that the upload itself carried, as the
        // test cannot know it beforehand.
        Assert.Equal(ScriptedServer.Digest($"7-3-{first["rnd"]}-{ScriptedServer.SigningKey}"), first["hash"]);
    }

    [Fact]
    public void An_entry_that_names_neither_everyone_this_player_nor_any_device_fails_the_filter_and_a_later_one_does_not_choose()
    {
        // The first entry names player 8 while player 7 is loaded. That alone fails the filter,
        // although the second entry would admit everyone.
        LoadRemoteLogFilter("[{ UsrIds: [8], LogTypes: [2] }, { Everyone: true, LogTypes: [3] }]");

        RemoteLogger.GetInstance();
        Log.Info("would be let through by the later entry");
        RemoteLogger.ForcedMessage("forced", "", LogKind.Error);
        // Two seconds is twice the send interval, so the absence of requests is not just a look
        // taken too early.
        StepSeconds(2);

        Assert.Empty(Server.Requests);
        Assert.Contains(Errors, line => line.StartsWith("Failed to enable remote log: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_line_is_known_by_its_kind_text_and_stack_joined_so_pieces_that_join_alike_go_once()
    {
        LoadRemoteLogFilter("[{ Everyone: true }]");

        RemoteLogger.GetInstance();
        RemoteLogger.ForcedMessage("ab", "", LogKind.Error);
        // Joined, "a" and "b" give the same "ab" as the line before, with the same kind, so this
        // one is dropped. The next line differs by its kind and goes through.
        RemoteLogger.ForcedMessage("a", "b", LogKind.Error);
        RemoteLogger.ForcedMessage("ab", "", LogKind.Warning);
        StepUntil(() => Server.Requests.Length == 1);

        Assert.Equal(["Error ab", "Warning ab"], Lines(Server.Requests[0]));
    }

    [Fact]
    public void Failures_of_the_start_up_are_held_and_handed_over_first_when_a_later_line_finds_the_logger()
    {
        LoadRemoteLogFilter("[{ UsrIds: [7], LogTypes: [2] }]");

        Spawn<GlobalErrorHandler>();
        Log.Error("first");
        Log.Warning("never held");
        Log.Assertion("second");
        Log.Info("never held either");
        Log.Exception(new InvalidOperationException("third"));
        RemoteLogger.GetInstance();
        // This is the first line logged after the logger exists, so it triggers the hand-over. The
        // held failures are queued ahead of it, in the order they were logged.
        Log.Warning("online");
        StepUntil(() => Server.Requests.Length == 1);

        Assert.Equal(
            ["Error first", "Assert second", "Exception InvalidOperationException: third", "Warning online"], Lines(Server.Requests[0]));
    }

    [Fact]
    public void Failures_logged_while_offline_are_held_until_a_line_comes_with_the_connection_back()
    {
        LoadRemoteLogFilter("[{ UsrIds: [7], LogTypes: [2] }]");

        Spawn<GlobalErrorHandler>();
        RemoteLogger.GetInstance();
        // Taking the server address away is what makes the game offline here. The logger stays
        // alive and still queues the warning, while the failures wait with the handler.
        Web.Server = null;
        Log.Error("first");
        Log.Warning("offline");
        Log.Assertion("second");
        Web.Server = Server.Address;
        Log.Warning("back");
        StepUntil(() => Server.Requests.Length == 1);

        // The warnings are the logger's own; the failures come only by the hand-over, at the line after the connection returned.
        // The logger's queue is the process's, so lines that an earlier test left in it are passed over.
        string[] expected = ["Warning offline", "Error first", "Assert second", "Warning back"];
        Assert.Equal(expected, Lines(Server.Requests[0]).Where(expected.Contains));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_network_check_reports_only_an_answer(bool answers)
    {
        // A 404 is still an answer, so the report depends on a reply having come and not on its
        // status.
        Server.Script(answers ? ScriptedServer.Text("", status: 404) : ScriptedServer.Silence);
        Spawn<GlobalErrorHandler>();
        GlobalErrorHandler.CheckNetworkState("why");
        // Looked at every 0.1 seconds for at most 2, so done by 2.2 whatever came back.
        StepSeconds(2.2f);
        Assert.False(Web.IsBusy);
        Assert.Equal(answers, Errors.Exists(line => line.StartsWith("Ping info1: reason: why, connection type: LocalAreaNetwork, ping static2: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_network_check_waits_its_two_seconds_on_the_game_clock()
    {
        Server.Script(ScriptedServer.Silence);
        Spawn<GlobalErrorHandler>();
        Time.Scale = 0.5f;
        try
        {
            GlobalErrorHandler.CheckNetworkState("slowed");
            // At half scale the two game seconds take four stepped ones. After 3 s only 1.5 have
            // passed and the request is still open, and after 4.4 s it is 2.2 and the check is
            // over.
            StepSeconds(3);
            Assert.True(Web.IsBusy);
            StepSeconds(1.4f);
            Assert.False(Web.IsBusy);
        }
        finally
        {
            Time.Scale = 1;
        }
    }

    [Fact]
    public void The_console_follows_the_record_opens_on_an_exception_and_gives_the_input_back()
    {
        Templates.Register(ConsoleHelper.ConsolePath, LogConsole.Template);
        ConsoleHelper.GetInstance();
        Assert.Null(Scenes.Find<LogConsole>());

        // The helper alone opens nothing; the console comes only with a player record that has the
        // flag. Loading a record without it further down removes the console and turns the event
        // system on again.
        LoadPlayer("HasConsole: true");
        Log.Exception(new InvalidOperationException("Boom"));
        Step();
        Assert.True(Shows("Boom"));
        Assert.False(EventSystem.Enabled);

        LoadPlayer();
        Assert.Null(Scenes.Find<LogConsole>());
        Assert.True(EventSystem.Enabled);
        ConsoleHelper.FreeInstance();
    }
}
