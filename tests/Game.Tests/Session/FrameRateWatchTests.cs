/*
 * Covers the watch that lowers the graphics quality after a match that ran too slowly. Frames come
 * at a fixed rate, so RequireFrameRate moves the minimum instead: 1000 makes a match slow and 1
 * makes it fast. Each test sets up the frame counter, the quality and the watch, and then plays
 * matches with StartTimedBattle and WinTimedBattle. The result is read from the quality level in
 * the local settings.
 */
using Newtonsoft.Json.Linq;
using Vornex.App.Quality;
using Vornex.Engine.Clock;
using Vornex.Engine.Networking;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Room;
using Level = Vornex.App.Quality.QualityManager.Level;

namespace Vornex.Game.Tests.Session;

public sealed class FrameRateWatchTests : MatchWorld
{
    /// <summary>
    /// Only the first row changes: the second player has chosen his quality himself, and the third
    /// is at the lowest level expected already.
    /// </summary>
    [Theory]
    [InlineData(false, Level.High, Level.Low)]
    [InlineData(true, Level.High, Level.High)]
    [InlineData(false, Level.Low, Level.Low)]
    public void A_slow_match_lowers_the_quality_only_after_it_ends_and_only_for_whom_never_chose_it(bool hasChosen, Level level, Level after)
    {
        // Every frame of a test runs at 60 per second, so a minimum above that reads as a slow device.
        RequireFrameRate(1000);
        FrameRateCounter.AddToScene();
        QualityManager.SetQualityLevel(level);
        if (hasChosen)
            LocalConfig.UserChangeQuality();
        // Creates the watch, which must be there before the match starts.
        BattleFPSManager.GetInstance();

        StartTimedBattle();
        StepSeconds(6);
        // A slow match has been played for six seconds, but the quality must not change during
        // play.
        Assert.Equal(level, LocalConfig.QualityLevel);

        WinTimedBattle();
        // The two steps add up to 2.1 seconds, which places the lowering about two seconds after
        // the win.
        StepSeconds(1.9f);
        Assert.Equal(level, LocalConfig.QualityLevel);
        StepSeconds(0.2f);
        Assert.Equal(after, LocalConfig.QualityLevel);
    }

    [Fact]
    public void A_match_whose_room_is_lost_is_over_for_the_watch_and_leaves_no_low_reading_for_later()
    {
        RequireFrameRate(1000);
        FrameRateCounter.AddToScene();
        QualityManager.SetQualityLevel(Level.High);
        BattleFPSManager.GetInstance();

        StartTimedBattle();
        // The room is left as soon as the match has begun, so the six seconds that follow belong
        // to no match, although the minimum is still 1000.
        Network.Client.LeaveRoom();
        StepSeconds(6);

        // The next match runs fast enough, and ends without a low reading of its own.
        RequireFrameRate(1);
        StartTimedBattle();
        StepSeconds(6);
        WinTimedBattle();
        StepSeconds(2.1f);
        Assert.Equal(Level.High, LocalConfig.QualityLevel);
    }

    [Fact]
    public void A_lowering_that_finds_the_quality_already_low_stays_due_for_the_next_lull()
    {
        RequireFrameRate(1000);
        FrameRateCounter.AddToScene();
        QualityManager.SetQualityLevel(Level.High);
        BattleFPSManager.GetInstance();

        StartTimedBattle();
        StepSeconds(6);
        // Low before the match ends, so two seconds after the win there is nothing left to lower.
        QualityManager.SetQualityLevel(Level.Low);
        WinTimedBattle();
        StepSeconds(2.1f);

        // Raised again before anything lowered it: the reading still waits for its lull.
        QualityManager.SetQualityLevel(Level.High);
        Network.Client.LeaveRoom();
        StartTimedBattle();
        StepSeconds(6);
        WinTimedBattle();
        StepSeconds(4);
        Assert.Equal(Level.Low, LocalConfig.QualityLevel);
    }

    [Fact]
    public void A_freed_watch_no_longer_hears_matches()
    {
        RequireFrameRate(1000);
        FrameRateCounter.AddToScene();
        QualityManager.SetQualityLevel(Level.High);
        BattleFPSManager.GetInstance();
        // Freed after it was created, so the test shows that the watch also stops listening to
        // matches.
        BattleFPSManager.FreeInstanceImmediate();

        StartTimedBattle();
        StepSeconds(6);
        WinTimedBattle();
        StepSeconds(2.1f);
        // Same course as the first row of the first test, which ends in Low; here no watch is left
        // to lower it.
        Assert.Equal(Level.High, LocalConfig.QualityLevel);
    }

    /// <summary>
    /// Starts from the shipped table each time and changes one value, so a later call replaces the
    /// earlier minimum and leaves the other values as shipped.
    /// </summary>
    static void RequireFrameRate(int minimum)
    {
        var balance = JObject.Parse(Table(GameBalance.CommonBalanceName));
        balance["MinFPSForBattle"] = minimum;
        CommonBalance.Load(balance.ToString());
    }

    /// <summary>
    /// The timer is set before entering the room. The game starts only once the local tank counts
    /// as ready, and setting the time to start to 0 then leaves no countdown to wait for.
    /// </summary>
    void StartTimedBattle()
    {
        LocalConfig.ForcedBattleTimer = 5;
        EnterRoom();
        PretendLocalTankIsReady();
        StepUntil(RoomManager.IsGameStarted);
        RoomManager.SetTimeToStart(0);
    }

    /// <summary>
    /// Scores in the current room, so a battle must have been started first.
    /// </summary>
    static void WinTimedBattle()
    {
        RoomManager.AddScore(1, 1);
        RoomManager.AddScore(1, 1);
    }
}
