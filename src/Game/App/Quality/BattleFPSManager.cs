/*
 * Samples the average frame rate during a battle and, after one reading below the balance's
 * minimum, drops the quality to Low. CheckFPS takes the readings and only marks the lowering as
 * due. LowerIfDue then carries it out through SetLowQulity when the local player explodes, the
 * battle ends or the player quits, so that the change does not land in the middle of play.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Play;

namespace Vornex.App.Quality;

/// <summary>Lowers the quality, once and in a lull, for a player who never chose it and whose battles run too slowly.</summary>
public sealed class BattleFPSManager : SingletonGameObject<BattleFPSManager>
{
    const float FirstReadingDelay = 1;
    const float ReadingInterval = 5;
    const float LoweringDelay = 2;

    /// <summary>
    /// Cleared by the first slow reading, after which this instance starts no more checks.
    /// </summary>
    bool needCollectFps = true;
    /// <summary>
    /// Stays set until a lowering has gone through, so a later lull can still act on it.
    /// </summary>
    bool _needSetLowQuality;
    FrameTask? _checkFPS;

    static bool CanBeLowered => LocalConfig.QualityLevel > QualityManager.Level.Low;

    protected override void Init()
    {
        NetworkManager.GameStarted += GameStarted;
        NetworkManager.GameOver += GameOver;
        PausePopup.UserBattleQuit += StopCheckFPS;
        Player.Exploded += Player_Exploded;
    }

    protected override void DeInit()
    {
        NetworkManager.GameStarted -= GameStarted;
        NetworkManager.GameOver -= GameOver;
        PausePopup.UserBattleQuit -= StopCheckFPS;
        Player.Exploded -= Player_Exploded;
    }

    void GameStarted(BattleType obj)
    {
        if (needCollectFps && !LocalConfig.IsUserChangeQuality() && CanBeLowered)
            _checkFPS = StartTask(CheckFPS());
    }

    void GameOver(BattleType type, int teamWinner) => StopCheckFPS();

    /// <summary>
    /// The lowering runs as a task of its own, so stopping the readings here does not cancel it.
    /// </summary>
    void StopCheckFPS()
    {
        LowerIfDue();
        StopTask(_checkFPS);
        _checkFPS = null;
    }

    void Player_Exploded(Player player, Player? killedBy)
    {
        if (player.IsMe)
            LowerIfDue();
    }

    /// <summary>
    /// Two lulls within the delay start two tasks; the second then finds the level at Low and ends
    /// without effect.
    /// </summary>
    void LowerIfDue()
    {
        if (_needSetLowQuality)
            StartTask(SetLowQulity(LoweringDelay));
    }

    IEnumerator CheckFPS()
    {
        // The pattern fails for a missing counter as well as for an inactive or disabled one.
        if (FrameRateCounter.Instance is not { IsActiveAndEnabled: true, Mode: not FrameRateCounterMode.Disabled } counter)
            throw new InvalidOperationException("The frame-rate counter must be enabled: weak-device (\"zozev\") detection needs it");

        // Drops the frames from before the battle, such as those of loading, from the average.
        counter.ResetAverage();
        yield return Wait.Seconds(FirstReadingDelay);

        // Outside a match, one lost with its connection too, the match counts as over.
        while (needCollectFps && !SceneController.IsGameOver())
        {
            // The average is rounded first: with a minimum of 25, a reading of 24.6 counts as 25
            // and passes, while 24.4 counts as 24 and is too slow.
            if (Mathf.RoundToInt(counter.Average) < CommonBalance.Data.MinFPSForBattle)
            {
                (needCollectFps, _needSetLowQuality) = (false, true);
                // The basic tutorial does not wait for a lull.
                if (NetworkManager.Instance.BattleType == BattleType.TutorialBasic)
                    LowerIfDue();
            }

            yield return Wait.Seconds(ReadingInterval);
        }

        _checkFPS = null;
    }

    IEnumerator SetLowQulity(float time)
    {
        yield return Wait.Seconds(time);
        // One that finds the level low already leaves the reading due, for a level raised before the next lull.
        if (!CanBeLowered)
            yield break;

        QualityManager.SetQualityLevel(QualityManager.Level.Low);
        _needSetLowQuality = false;
    }
}
