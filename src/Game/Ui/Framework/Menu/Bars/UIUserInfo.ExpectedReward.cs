/*
 * Sorts a paid reward into a chest show, a tank part card or no show of its own, and passes its
 * quest points to the quests popup if that is the active window. ShowExpectedReward picks the
 * route; the chest show takes the quest progress as a callback, while the card's task plays it
 * after the click that closes the card.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Rewards;
using Vornex.Ui.Progress.Quests;

namespace Vornex.Ui.Framework.Menu.Bars;

public sealed partial class UIUserInfo
{
    static QuestsPopup? OpenQuests => UI.ActiveWindow as QuestsPopup;

    /// <summary>Presents what a quest, a shop card, a prize or an upgrade has paid.</summary>
    public void ShowExpectedReward(Reward? reward, RewardItem? expectedItem)
    {
        if (reward == null)
            return;

        var questPoints = reward.Items.LastOrDefault(item => item.Type == ItemType.QuestPoint);
        // The last item that qualifies is the one shown. For coins, then quest points, it is the
        // coins.
        var shown = reward.Items.LastOrDefault(item => item is { IsLevelUp: false, Type: not (ItemType.QuestPoint or ItemType.Level) });
        if (shown == null)
        {
            Log.Error("RewardItem is NUll. Check your reward item");
            return;
        }

        if (reward.Items.Any(item => item.ChestType != null))
        {
            UI.ChestHelper.Show(reward, () => ShowQuestProgress(questPoints));
            return;
        }

        // Coins that come where a tank part was expected get the card too.
        if (shown.Type == ItemType.TankPart || (expectedItem?.Type == ItemType.TankPart && shown.Type == ItemType.Coins))
            PlayEffectTankPartCard(shown, questPoints);
        if (shown.Type is not (ItemType.OpenedChest or ItemType.TankPart))
            ShowQuestProgress(questPoints);
    }

    public void PlayEffectTankPartCard(RewardItem rewardItem, RewardItem? questPointsReward) =>
        UI.Instance.StartTask(PlayEffectTankPartCardCor(rewardItem, questPointsReward));

    static void ShowQuestProgress(RewardItem? questPoints)
    {
        if (questPoints != null)
            if (OpenQuests != null)
                OpenQuests.PlayQuestProgressEffect(questPoints);
    }

    static IEnumerator PlayEffectTankPartCardCor(RewardItem rewardItem, RewardItem? questPointsReward)
    {
        var preview = UI.Instance.RewardItemPreview;
        // The flag is static and outlives a card, so a click left from before would end the wait
        // below at once.
        UIRewardItemPreview.wasBtnClicked = false;
        ShowPreview(true);
        preview.Refresh(rewardItem, true);
        yield return Wait.Until(() => UIRewardItemPreview.wasBtnClicked);

        ShowPreview(false);
        ShowQuestProgress(questPointsReward);
        UIRewardItemPreview.wasBtnClicked = false;

        void ShowPreview(bool isShown)
        {
            // Looked up on each call, since the active window may have changed while the card
            // waited for its click.
            if (OpenQuests != null)
                OpenQuests.ChestFX.TrySetActive(!isShown);
            UI.ChestHelper.SceneObject.SetActive(isShown);
            preview.SceneObject.SetActive(isShown);
        }
    }
}
