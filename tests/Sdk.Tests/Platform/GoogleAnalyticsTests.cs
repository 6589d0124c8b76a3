/*
 * Checks what AndroidGoogleAnalyticsProvider sends and logs, judged by the hits that the simulated
 * phone records. Most cases spawn a provider, initialize it with one tracker id, make a call and
 * compare the newest hit or the log lines. The last case starts the whole SDK instead and goes
 * through Zelcore, so that the tracker id comes from the local list.
 */
namespace Zel.Tests;

public sealed class GoogleAnalyticsTests : SdkTest
{
    /// <summary>
    /// Joins the fields of the newest hit in their own order, so the expected strings fix the field
    /// order too. It indexes from the end and throws when nothing has been sent yet.
    /// </summary>
    static string Last => string.Join(' ', Phone.GoogleAnalytics.Hits[^1].Fields.Select(pair => $"{pair.Key}={pair.Value}"));

    [Theory]
    [InlineData(new string[0], "category=EVENT action=level_up label=")]
    [InlineData(new[] { "score", "15", "mode", "duel" }, "category=EVENT action=level_up label=score value=15")]
    [InlineData(new[] { "mode", "duel" }, "category=EVENT action=level_up label=mode value=0")]
    public void An_event_sends_its_first_parameter_as_the_label_with_a_whole_number(string[] pairs, string sent)
    {
        var analytics = Spawn<AndroidGoogleAnalyticsProvider>();
        analytics.Initialize(analytics.Transform, ["UA-1"]);
        Dictionary<string, string> parameters = [];
        // Attribute arguments cannot hold a dictionary, so each row is a flat list read two at a
        // time: "score", "15", "mode", "duel" becomes score=15 and mode=duel. An odd count would
        // fail at pair[1]. Only the first pair reaches the hit, and a text that is no number, such
        // as "duel", goes out as value 0.
        foreach (string[] pair in pairs.Chunk(2))
            parameters.Add(pair[0], pair[1]);

        analytics.LogEvent("level_up", parameters);
        Assert.Equal(sent, Last);
        Assert.Equal("UA-1", Phone.GoogleAnalytics.Hits[^1].TrackerId);
    }

    [Theory]
    [InlineData(new string[0], 1)]
    [InlineData(new[] { "score", "15" }, 2)]
    public void An_event_writes_its_line_once_and_the_engine_line_only_for_a_parameter(string[] pairs, int lines)
    {
        var analytics = Spawn<AndroidGoogleAnalyticsProvider>();
        analytics.Initialize(analytics.Transform, ["UA-1"]);
        ZelLogger.DEBUG = true;
        Dictionary<string, string> parameters = [];
        foreach (string[] pair in pairs.Chunk(2))
            parameters.Add(pair[0], pair[1]);

        analytics.LogEvent("level_up", parameters);
        ZelLogger.DEBUG = false;
        // The engine line contains this text too, so the count covers both kinds: one line without
        // parameters, two with one. The next check singles out the engine line, which leaves 0 and
        // 1.
        Assert.Equal(lines, Logs.Count(entry => entry.Text.Contains("GOOGLE ANALYTICS LogEvent")));
        Assert.Equal(lines - 1, Logs.Count(entry => entry.Text.Contains("GOOGLE ANALYTICS LogEvent: EVENT")));
    }

    public static TheoryData<string, Action<AndroidGoogleAnalyticsProvider>> Forwards => new()
    {
        { "[AGA] SendView", analytics => analytics.SendView("shop") },
        { "[AGA] SendTiming", analytics => analytics.SendTiming("load", 120) },
        { "[AGA] ClearKey", analytics => analytics.ClearKey("tier") },
        { "[AGA] SetDryRun", analytics => analytics.SetDryRun(true) },
        { "[AGA] CreateItem", analytics => analytics.CreateItem("t1", "gems", "sku-1", "iap", 1.5f, 2, "EUR") },
    };

    [Theory]
    [MemberData(nameof(Forwards))]
    public void A_forwarding_call_writes_its_own_line_then_sends_once(string line, Action<AndroidGoogleAnalyticsProvider> call)
    {
        var analytics = Spawn<AndroidGoogleAnalyticsProvider>();
        analytics.Initialize(analytics.Transform, ["UA-1"]);
        // Counted after Initialize, so that a hit sent by the set-up cannot pass for the call's
        // own.
        int sent = Phone.GoogleAnalytics.Hits.Count;
        ZelLogger.DEBUG = true;
        call(analytics);
        ZelLogger.DEBUG = false;
        Assert.Single(Logs, entry => entry.Text.EndsWith(line, StringComparison.Ordinal));
        Assert.Equal(sent + 1, Phone.GoogleAnalytics.Hits.Count);
    }

    [Fact]
    public void The_facade_reaches_the_provider_that_the_start_made_with_the_local_lists_id()
    {
        Start();
        Zelcore.SendEvent("shop", "open", "gems", 5, "tier", "gold");
        Assert.Equal("category=shop action=open label=gems value=5 tier=gold", Last);
        Assert.Equal(Local["GoogleTrackingID"], Phone.GoogleAnalytics.Hits[^1].TrackerId);
        Assert.Contains("\"tier\":\"gold\"", File.ReadAllText(Path.Combine(Phone.Folder, "google-analytics.log")));
    }
}
