/*
 * Checks how sessions are counted, ended and timed across pauses, restarts and clock changes.
 * Launch creates a counter that writes its events to Heard, Skip lets playing time pass, LeaveFor
 * pauses the app, and Restart followed by Launch stands for a new run. The time of ended sessions
 * is kept in the preferences, so it outlasts a restart, while the counter object adds the running
 * session on top.
 */
using Vornex.Engine.Storage;

namespace Zel.Tests;

public sealed class SessionCounterTests : SdkTest
{
    ZelSessionCounter Launch()
    {
        var counter = Spawn<ZelSessionCounter>();
        // The handlers are attached before Initialize because that call already raises the
        // first-run and start events.
        counter.SessionFirstRunEvent += () => Heard.Add("first");
        counter.SessionStartEvent += () => Heard.Add($"start{counter.GetActualSessionCount()}");
        counter.SessionEndEvent += () => Heard.Add($"end{counter.GetActualSessionCount()}");
        counter.Initialize(null);
        return counter;
    }

    static float TimeInGame => Preferences.GetFloat("ZEL_SESSION_TIME_IN_GAME");

    [Fact]
    public void A_launch_after_the_app_was_stopped_while_paused_ends_the_last_session()
    {
        Launch();
        AssertHeard("first start1");

        // Only these 40 seconds count. The app stopped during the pause, so the session is closed
        // at the next launch with the time up to the pause, not 45.
        Skip(40);
        LeaveFor(5);
        Restart();
        Launch();
        AssertHeard("end1 start2");
        Assert.Equal(40, TimeInGame, 0.1f);
    }

    /// <summary>
    /// A pause of exactly 60 seconds continues the session. At 61 it ends, and the pause counts
    /// only up to the limit: 20 + 60 = 80.
    /// </summary>
    [Theory]
    [InlineData(60, "", 0)]
    [InlineData(61, "end1 start2", 80)]
    public void Only_a_pause_longer_than_the_limit_ends_a_session(float away, string heard, float counted)
    {
        var counter = Launch();
        Heard.Clear();
        Skip(20);
        LeaveFor(away);
        Step();

        AssertHeard(heard);
        Assert.Equal(counted, TimeInGame, 0.1f);
        Assert.Equal(counted == 0 ? 1 : 2, counter.GetActualSessionCount());
    }

    [Fact]
    public void A_session_ended_by_a_long_pause_is_not_counted_again_at_the_next_launch()
    {
        Launch();
        Skip(20);
        LeaveFor(100);
        Step();
        // These ten seconds belong to the second session, which is never paused before the
        // restart, and they do not enter the total either.
        Skip(10);
        Restart();
        Launch();

        Assert.Equal(80, TimeInGame, 0.1f);
    }

    /// <summary>
    /// The first session gives 40. With the clock an hour back the second has a negative length,
    /// which adds nothing; if a long pause ends it, the 60 seconds of the limit are still added,
    /// giving 100.
    /// </summary>
    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 100)]
    public void A_clock_set_back_during_a_session_takes_no_time_in_game_away(bool isEndedByLongPause, float counted)
    {
        Launch();
        Skip(40);
        LeaveFor(5);
        Restart();
        Launch();
        Skip(10);
        Clock.SkipWallTime(TimeSpan.FromHours(-1));

        LeaveFor(isEndedByLongPause ? 100 : 5);
        Step();
        if (!isEndedByLongPause)
        {
            Restart();
            Launch();
        }

        Assert.Equal(counted, TimeInGame, 0.1f);
    }

    [Fact]
    public void The_pause_limit_comes_from_the_next_configuration()
    {
        // The decimal comma is read as 10.5, so a pause of 11 seconds is just beyond the limit.
        Start(("ZEL_SESSION_END_TIME", "10,5"));
        var counter = Launch();
        LeaveFor(11);
        Step();
        Assert.Equal(1, counter.GetActualSessionCount());

        // The same values are sent again: the counter was created after the first configuration
        // and takes its limit only from this one.
        Zelcore.RefreshConfig(new Dictionary<string, string>(Manager.RemoteParameters!));
        LeaveFor(11);
        Step();
        Assert.Equal(2, counter.GetActualSessionCount());
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("soon")]
    public void A_limit_that_is_no_positive_number_keeps_the_last_one(string limit)
    {
        Start(("ZEL_SESSION_END_TIME", limit));
        var counter = Launch();
        Zelcore.RefreshConfig(new Dictionary<string, string>(Manager.RemoteParameters!));
        // 59 and 61 seconds enclose the 60 that must still hold after the unusable value was
        // delivered.
        LeaveFor(59);
        Step();
        Assert.Equal(1, counter.GetActualSessionCount());

        LeaveFor(61);
        Step();
        Assert.Equal(2, counter.GetActualSessionCount());
    }

    [Fact]
    public void Time_in_game_counts_the_running_session_only_while_it_runs()
    {
        var counter = Launch();
        var atEnd = (total: 0f, duration: 0f);
        // Read inside the end event, the total must contain the ending session once: 80, not 160.
        counter.SessionEndEvent += () => atEnd = (counter.GetActualTimeInGame(), counter.GetActualDuration());
        Skip(20);
        LeaveFor(100);
        Step();
        Assert.Equal((80f, 80f), (MathF.Round(atEnd.total), MathF.Round(atEnd.duration)));

        Skip(15);
        Assert.Equal(15, counter.GetActualDuration(), 0.1f);
        // 80 from the ended session plus the 15 running now.
        Assert.Equal(95, counter.GetActualTimeInGame(), 0.1f);
    }
}
