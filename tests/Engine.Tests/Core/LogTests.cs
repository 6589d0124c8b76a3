/*
 * Checks what text Log stores for values that are not strings, and that strings and null have
 * fixed forms too. Each test writes through Log and reads the newest entries from Logs.
 */
using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public class LogTests : TestWorld
{
    /// <summary>
    /// The kind picks the Log method to call. Dates come out month first, so 2 January 2026 reads
    /// 01/02/2026.
    /// </summary>
    public static TheoryData<LogKind, object, string> BareValues => new()
    {
        { LogKind.Log, -1.5f, "-1.5" },
        { LogKind.Log, -2.25, "-2.25" },
        { LogKind.Warning, -3, "-3" },
        { LogKind.Warning, 0.5m, "0.5" },
        { LogKind.Error, -1234567.5, "-1234567.5" },
        { LogKind.Log, new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc), "01/02/2026 03:04:05" },
        { LogKind.Log, new Rect(-1.5f, 2, 3.25f, 4), "(x:-1.5, y:2, width:3.25, height:4)" },
        { LogKind.Warning, new Color(0.5f, -0.25f, 1, 0.125f), "RGBA(0.5, -0.25, 1, 0.125)" },
    };

    [Theory]
    [MemberData(nameof(BareValues))]
    public void A_bare_number_or_date_is_written_in_one_form_whatever_the_language(LogKind kind, object value, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A comma for the decimal point and a minus sign of its own.
            CultureInfo.CurrentCulture = new("sv-SE");
            Action<object?> write = kind switch
            {
                LogKind.Log => Log.Info,
                LogKind.Warning => Log.Warning,
                _ => Log.Error,
            };
            write(value);
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when writing throws;
            // otherwise later tests there would inherit the Swedish one.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(expected, Logs[^1].Text);
        Assert.Equal(kind, Logs[^1].Kind);
    }

    [Fact]
    public void A_text_or_nothing_is_written_as_it_stands()
    {
        Log.Info("1,5 as typed");
        Log.Info(null);
        // The comma typed in a string is left alone, and null becomes the word Null.
        Assert.Equal(["1,5 as typed", "Null"], Logs.TakeLast(2).Select(entry => entry.Text));
    }
}
