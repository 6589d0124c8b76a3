/*
 * Checks that numbers in log lines do not follow the current culture. Both tests switch to
 * Swedish, run the code that logs, and restore the culture in a finally block so that a failure
 * cannot carry it into other tests. The lines are then read back from Logs.
 */
using System.Globalization;
using Vornex.Engine.Networking;
using Vornex.Model.Settings;
using Vornex.Session.Room;

namespace Vornex.Game.Tests.Session;

/// <summary>The match's log lines write their numbers in one form, whatever the device's language.</summary>
public sealed class MatchLogCultureTests : MatchWorld
{
    /// <summary>
    /// The logged difference is now minus start, so 100 - 110 gives -10 and 100 - 4000 gives -3900,
    /// with no group separator. Both starts lie too far ahead to be jitter, hence the -1.
    /// </summary>
    [Theory]
    [InlineData(110, 100, "diff: -10; ")]
    [InlineData(4000, 100, "diff: -3900; ")]
    public void A_clock_read_before_its_start_logs_the_difference_with_a_plain_minus(double start, double now, string written)
    {
        Network.Client.StartOffline("1");
        LocalConfig.ForcedBattleTimer = 150;
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A comma for the decimal point and a minus sign of its own.
            CultureInfo.CurrentCulture = new("sv-SE");
            Assert.Equal(-1, RoomManager.GetTimeToEnd(start, now));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Contains(Logs, entry => entry.Text.StartsWith("GetEndTimeRemaining", StringComparison.Ordinal) && entry.Text.Contains(written));
    }

    [Fact]
    public void The_connection_monitors_warnings_write_their_seconds_with_a_point()
    {
        var master = Host(20);
        EnterRoom();
        StepSeconds(Balance.MasterDisconnectTimeout + 2);
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // The switch has to cover the whole wait, because the warning is formatted during one
            // of its steps.
            CultureInfo.CurrentCulture = new("sv-SE");
            master.IsSilent = true;
            StepUntil(() => Network.IsMaster, seconds: Balance.MasterDisconnectTimeout + 2);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        string[] lines = [.. Logs.Select(entry => entry.Text).Where(line => line.Contains("Switching master to self", StringComparison.Ordinal))];
        // Assert.All passes on an empty list, so this check is what proves that a warning was
        // written.
        Assert.NotEmpty(lines);
        // A figure such as 12,5 fails the pattern, which allows a point alone between digits.
        Assert.All(lines, line => Assert.Matches(
            @"^ConnectionMonitor \d+(\.\d+)?: Switching master to self in 2-player room\. TimeSinceLastMessage: \d+(\.\d+)?, TimeSinceLastSwitch: \d+(\.\d+)?\. Room: ",
            line));
    }
}
