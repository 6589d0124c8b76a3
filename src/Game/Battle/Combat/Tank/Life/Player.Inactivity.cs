using Vornex.Battle.Combat.Tank.Driving;
using Vornex.Engine.Clock;
using Vornex.Engine.Input;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;

namespace Vornex;

// A player who does nothing after a spawn is warned, and then sent to the menu so that a bot can take the tank.
public sealed partial class Player
{
    const int UrgentSeconds = 5;

    static bool IsIdlingAllowed =>
        Mode is BattleType.BattleRoyale or BattleType.TutorialBasic or BattleType.TutorialSecondary
        || TutorialAbilityController.NeedAbilityTutorial;

    static IEnumerator ShowTimerMessageCor()
    {
        for (int left = CommonBalance.Data.PlayerInactivityTimeToKick - 1; left >= 0; left--)
        {
            yield return Wait.Seconds(1);
            bool isUrgent = left <= UrgentSeconds;
            string message = isUrgent ? $"{Strings.NoActivityMessageToKick} {left}" : Strings.NoActivityMessage;
            BattleScreen.ShowMessage(message, saveToStack: false, timeOut: 1, useRedLabelColor: isUrgent, useShake: isUrgent);
        }

        BattleStats.Current?.IsKick = true;
        UI.ProcessQuitMatchToMain();
    }

    IEnumerator CheckPlayerActivityOnRespawn()
    {
        if (IsIdlingAllowed)
            yield break;

        while (!RoomManager.IsGameStarted())
            yield return null;

        var balance = CommonBalance.Data;
        float start = Time.Now, elapsed = 0;
        FrameTask? countdown = null;

        // Once the idle time is up a touch comes too late: the countdown, which slow frames may have held back, has the last word.
        while (elapsed < balance.PlayerInactivityTimeToKick + balance.PlayerInactivityTimeToWarning)
        {
            elapsed = Time.Now - start;
            if (countdown == null && elapsed >= balance.PlayerInactivityTimeToWarning)
                countdown = StartTask(ShowTimerMessageCor());

            if (Input.TouchCount > 0 || BattleKeys.IsAnyHeld)
            {
                StopTask(countdown);
                yield break;
            }

            yield return null;
        }
    }
}
