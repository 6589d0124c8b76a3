/*
 * Plays the quests' popup by clicks. A step that takes something clicks its control, waits until
 * the player's record or the current quests show the payment, and then lets SeeRewardsOut clear
 * away whatever presents the reward, so that the next step finds the popup free. Quests are
 * matched by id, so a Quest taken before a reload still finds its card.
 */
using Vornex.App.Scene;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Quests;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Quests;
using Vornex.Art.Icons;

namespace Vornex.Playtest;

/// <summary>What a player does on the quests' screen. All but the first step start and end there.</summary>
static class QuestSteps
{
    public static void OpenQuests(this Run run)
    {
        run.WaitForWindow<MainWindow>();
        run.Click(Strings.QuestsTitle);
        run.WaitForWindow<QuestsPopup>();
    }

    public static void TakeDailyReward(this Run run)
    {
        run.Click(run.Find<UIQuestDailyItem>(day => day.State == QuestDailyItemState.Ready));
        run.WaitUntil(() => !User.Current.IsDailyRewardReady, "the daily reward to be paid");
        run.SeeRewardsOut<QuestsPopup>();
    }

    public static void ReplaceQuest(this Run run, Quest quest)
    {
        // The quest must be offering a replacement, or there is no button to click;
        // OffersReplacement tells beforehand.
        run.Click(RefreshOf(run, quest)!);
        run.Click(Strings.CommonOk);
        run.WaitUntil(() => IsGone(quest), "the quest to be replaced");
    }

    /// <summary>The quest's card offers to replace it: its refresh button shows while the wait for a replacement is over.</summary>
    public static bool OffersReplacement(this Run run, Quest quest) => RefreshOf(run, quest) != null;

    /// <summary>
    /// Knows the button by its refresh icon, and gives null when the card shows none.
    /// </summary>
    static Button? RefreshOf(Run run, Quest quest) =>
        run.Shown<Button>(CardOf(run, quest))
            .Find(button => button.GetComponentsInChildren<Image>().Exists(icon => icon.Sprite == Icons.Refresh));

    public static void TakeQuest(this Run run, Quest quest)
    {
        // The search stays within this quest's card, as other cards may carry the same label.
        run.Click(run.FindControl(Strings.QuestsGetReward, within: CardOf(run, quest)));
        run.WaitUntil(() => IsGone(quest), "the quest to be paid");
        run.SeeRewardsOut<QuestsPopup>();
    }

    public static void TakeQuestChest(this Run run)
    {
        int points = User.Current.QuestPoints;
        run.Click(Strings.QuestChestGet);
        // Any fall in points counts as payment, so points beyond the chest's price may remain: 105
        // falling to 5 passes as well as 100 falling to 0.
        run.WaitUntil(() => User.Current.QuestPoints < points, "the quest chest to be paid");
        run.SeeRewardsOut<QuestsPopup>();
    }

    /// <summary>Clicks through whatever presents a reward, until the window has had the player's attention for a while.</summary>
    public static void SeeRewardsOut<T>(this Run run) where T : Window
    {
        const int MostClicks = 80;
        // The wait succeeds as soon as attention is missing, which starts another round; the loop
        // ends once two seconds pass without that. Rounds that click nothing count towards the
        // limit too.
        for (int clicks = 0; run.TryWaitUntil(() => !HasAttention(), seconds: 2); clicks++)
        {
            run.Check(clicks < MostClicks, $"{typeof(T).Name} did not come back after a reward; {UI.ActiveWindow?.Name} is open.");
            run.Wait(0.5f);
            // During a change of window or with input off a click would be lost, and with
            // attention back it could press something in the window itself.
            if (UI.Instance.IsSwitchingWindow || !EventSystemHolder.IsInputEnabled || HasAttention())
                continue;

            // The message overlay is asked about first, because it can be shown while a level-up
            // is the active window.
            if (UIMessageOverlay.IsShown)
                run.Click(Strings.PlatformSocialLoginLater);
            else if (UI.ActiveWindow is LevelUpPopup)
                run.Click(Strings.LevelUpTakeReward);
            else
                run.ClickAt(Screen.Size / 2);
        }

        static bool HasAttention() =>
            UI.ActiveWindow is T && EventSystemHolder.IsInputEnabled
            && !UIMessageOverlay.IsShown && !UI.ChestHelper.SceneObject.ActiveSelf;
    }

    static UIQuestDefault CardOf(Run run, Quest quest) => run.Find<UIQuestDefault>(card => card.Quest.QstId == quest.QstId);

    /// <summary>
    /// Compares ids and not references, since a reload may bring new objects for the same quests.
    /// </summary>
    static bool IsGone(Quest quest) => !Array.Exists(Quest.Current, other => other.QstId == quest.QstId);
}
