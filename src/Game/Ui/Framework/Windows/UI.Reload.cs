/*
 * Reloads the current user after a delay, using one restartable task. Once the delay is over, the
 * task polls the active window each second until a reload is allowed there.
 */
using Vornex.Engine.Tasks;
using Vornex.Model.Account;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Garage.Shop;
using Vornex.Ui.Progress.Quests;

namespace Vornex.Ui.Framework.Windows;

// When an offer or a quest runs out, the player record is fetched again, but only on a screen that shows it.
public sealed partial class UI
{
    FrameTask? _userReloadTimer;

    /// <summary>
    /// Both counters of a gem pack or bundle must have run out: 0 seconds of offer with 30 until
    /// the next one does not count.
    /// </summary>
    static bool IsReloadAllowed => ActiveWindow switch
    {
        MainWindow => true,
        ShopPopup => DailyDeal.NextSecondsRemaining <= 0
            || (GemPack.NextOfferSecondsRemaining <= 0 && GemPack.OfferSecondsRemaining <= 0)
            || (ShopBundle.ActiveSecondsRemaining <= 0 && ShopBundle.NextSecondsRemaining <= 0),
        QuestsPopup => User.Current.NextQuestRemaining <= TimeSpan.Zero,
        _ => false,
    };

    void User_TimeToReloadChanged(float seconds)
    {
        // Otherwise the earlier countdown would run on and load the user as well.
        StopTask(_userReloadTimer);
        _userReloadTimer = StartTask(UserReloadTimer(seconds));
    }

    static IEnumerator UserReloadTimer(float seconds)
    {
        yield return Wait.Seconds(seconds);

        var second = Wait.Seconds(1);
        while (!IsReloadAllowed)
            yield return second;

        User.LoadCurrent(callback: null);
    }
}
