using System.Text.Json;
using Vornex.Engine.Clock;
using Vornex.Vendors.Analytics;

namespace Zel.Tests;

public sealed class AnalyticsLogTests
{
    public static TheoryData<DateTime, string, string, Dictionary<string, string>?> Events => new()
    {
        { new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc), "track", "battle_end", null },
        { new DateTime(2026, 3, 1, 12, 0, 0, 120, DateTimeKind.Utc).AddTicks(4567), "track", "say \"hi\"", new() { ["a"] = "1", ["b"] = "" } },
        { new DateTime(2026, 12, 31, 23, 59, 59, DateTimeKind.Utc), "session_start", "Größe <&> Привет", new() { ["ключ"] = "ä\n\t\\" } },
    };

    // Earlier lines were written by the serializer from an anonymous record, and the files keep them.
    [Theory]
    [MemberData(nameof(Events))]
    public void A_line_is_what_the_serializer_wrote_for_the_same_event(DateTime at, string kind, string subject, Dictionary<string, string>? values) =>
        Assert.Equal(JsonSerializer.Serialize(new { at, kind, subject, values }), AnalyticsLog.Line(at, kind, subject, values));
}

public sealed class AnalyticsLogWritingTests : SdkTest
{
    // The lines are made and written beside the game; a reader still sees every event sent before it looked, in the order sent.
    [Fact]
    public void Every_event_reaches_the_lines_and_the_file_in_order_with_the_values_it_was_sent_with()
    {
        var log = new AnalyticsLog("test.jsonl");
        var values = new Dictionary<string, object> { ["n"] = 0, ["x"] = 0.5f };
        for (int i = 0; i < 200; i++)
        {
            values["n"] = i;
            log.Write("track", $"e{i}", values);
        }

        log.Write("customer", "c");
        values["n"] = -1;

        var lines = log.Lines;
        Assert.Equal(201, lines.Count);
        for (int i = 0; i < 200; i++)
            Assert.Equal(AnalyticsLog.Line(Time.UtcNow, "track", $"e{i}", new Dictionary<string, string> { ["n"] = $"{i}", ["x"] = "0.5" }), lines[i]);
        Assert.Equal(AnalyticsLog.Line(Time.UtcNow, "customer", "c", null), lines[^1]);
        Assert.Equal(lines, File.ReadAllLines(log.Location));
    }
}
