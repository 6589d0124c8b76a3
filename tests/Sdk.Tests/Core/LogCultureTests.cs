using System.Globalization;

namespace Zel.Tests;

/// <summary>The layer's log lines write their numbers in one form, whatever the device's language.</summary>
public sealed class LogCultureTests : SdkTest
{
    [Theory]
    [InlineData("-15", "[Zel] [GA] GOOGLE ANALYTICS LogEvent: EVENT level_up score -15")]
    [InlineData("-2000000", "[Zel] [GA] GOOGLE ANALYTICS LogEvent: EVENT level_up score -2000000")]
    public void A_negative_event_value_is_logged_with_a_plain_minus(string value, string line)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A comma for the decimal point and a minus sign of its own.
            CultureInfo.CurrentCulture = new("sv-SE");
            Start();
            ZelLogger.DEBUG = true;
            var analytics = Spawn<AndroidGoogleAnalyticsProvider>();
            analytics.Initialize(analytics.Transform, ["UA-1"]);
            analytics.LogEvent("level_up", new Dictionary<string, string> { ["score"] = value });
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            ZelLogger.DEBUG = false;
        }

        Assert.Contains(line, Logs.Select(entry => entry.Text));
    }
}
