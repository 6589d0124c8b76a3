using Newtonsoft.Json.Linq;
using Vornex.App.Quality;
using Vornex.Engine.Clock;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Room;
using Level = Vornex.App.Quality.QualityManager.Level;

namespace Vornex.Game.Tests.Session;

public sealed class FrameRateWatchTests : MatchWorld
{
    [Theory]
    [InlineData(false, Level.High, Level.Low)]
    [InlineData(true, Level.High, Level.High)]
    [InlineData(false, Level.Low, Level.Low)]
    public void A_slow_match_lowers_the_quality_only_after_it_ends_and_only_for_whom_never_chose_it(bool hasChosen, Level level, Level after)
    {
        // Every frame of a test runs at 60 per second, so a minimum above that reads as a slow device.
        var balance = JObject.Parse(Table(GameBalance.CommonBalanceName));
        balance["MinFPSForBattle"] = 1000;
        CommonBalance.Load(balance.ToString());
        FrameRateCounter.AddToScene();
        QualityManager.SetQualityLevel(level);
        if (hasChosen)
            LocalConfig.UserChangeQuality();
        BattleFPSManager.GetInstance();

        LocalConfig.ForcedBattleTimer = 5;
        EnterRoom();
        PretendLocalTankIsReady();
        StepUntil(RoomManager.IsGameStarted);
        RoomManager.SetTimeToStart(0);
        StepSeconds(6);
        Assert.Equal(level, LocalConfig.QualityLevel);

        RoomManager.AddScore(1, 1);
        RoomManager.AddScore(1, 1);
        StepSeconds(1.9f);
        Assert.Equal(level, LocalConfig.QualityLevel);
        StepSeconds(0.2f);
        Assert.Equal(after, LocalConfig.QualityLevel);
    }
}
