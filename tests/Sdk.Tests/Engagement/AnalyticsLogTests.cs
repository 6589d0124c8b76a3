using System.Text.Json;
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
