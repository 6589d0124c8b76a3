/*
 * Brings the menu's controls in line with the current user, the tutorials, the shop and the local
 * settings. Refresh is the full pass, and it runs again when the current user changes;
 * AfterPopupShown repeats only some of its steps. RefreshTabs comes first because
 * RefreshShopMarker reads whether the shop tab is active. CheckForTutor places at most one
 * pointing hand from its own list and then refreshes the chests, telling them whether they may
 * still claim the hand.
 */
using Vornex.Battle.Arena.Models;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Model.Shop;
using Vornex.Services;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Quests;

namespace Vornex.Ui.Framework.Menu;

public sealed partial class MainWindow
{
    /// <summary>
    /// The icon made by the last Refresh, kept so that the next one can destroy it. Null until the
    /// first pass.
    /// </summary>
    SceneObject? _leagueIconGo;

    static bool HasBundles => ShopBundle.ActiveSecondsRemaining > 0;

    public override void Refresh()
    {
        base.Refresh();
        RefreshTabs();
        _trophiesLabel.SetNumber(User.Current.Trophies);
        // The flag survives refreshes of an inactive menu, so a reward that came meanwhile is
        // checked on the first refresh with the menu active. It starts as true, so the first such
        // refresh checks too.
        if (needCheckUsrRewards && IsActive)
        {
            UI.Instance.UserInfo.CheckRewards();
            needCheckUsrRewards = false;
        }

        // Without this, each refresh would leave one more icon in the container.
        Destroy(_leagueIconGo);
        _leagueIconGo = Instantiate(ModelManager.Instance.GetLeagueIcon(User.Current.League), _leagueIconContainer.Transform);

        RefreshQuestButton();
        RefreshShopMarker();
        CheckForTutor();
        RefreshBundleCard();
        RefreshScoreChests();
    }

    /// <summary>Points the hand at the one thing that the player should do next, if there is one.</summary>
    public void CheckForTutor()
    {
        // The old hand goes first, so that a finished step does not keep its hint when no new one
        // is due.
        TutorialUIController.FreeHand();
        // The order is the priority, and the first match wins: with both the upgrade and the quest
        // tutorial due, the hand goes to the tanks tab. The quest hint also needs something to
        // collect and is held back while the quests popup is the active window.
        if (TutorialMetaController.NeedUpgradeTutorial)
            PointAt(_tanksButton.Transform, new(0, 75), 180);
        else if (TutorialSecondaryController.NeedSecondaryTutorial
            || (TutorialSecondaryController.NeedSecondaryTutorial2 && TutorialMetaController.FirstChestOpened))
            PointAt(_battleButton.Transform, new(-180, 30), 270);
        else if (TutorialMetaController.NeedChangeNickTutorial)
            UI.Instance.UserInfo.SpawnTutorHand();
        else if (TutorialMetaController.NeedQuestTutorial && UI.ActiveWindow is not QuestsPopup && GetQuestUpdateCount() > 0)
            PointAt(_questsButton.Transform, new(0, -50), 0);

        // Runs whether or not a hand was placed, since it also updates the chest items. A chest
        // gets the hand only if no other hint has it.
        RefreshChests(canPoint: !TutorialUIController.HandInAction && User.Current.NeedChestTutorial);
    }

    /// <summary>
    /// A ready quest chest and a ready daily reward count as one each: 2 quest updates with the
    /// chest ready and no daily reward give 3.
    /// </summary>
    static int GetQuestUpdateCount() =>
        LocalConfig.GetQuestUpdateCount() + (User.Current.IsQuestChestReady ? 1 : 0) + (User.Current.IsDailyRewardReady ? 1 : 0);

    void RefreshTabs()
    {
        _tanksButton.Refresh(!TutorialSecondaryController.NeedSecondaryTutorial);
        _shopButton.Refresh(TutorialMetaController.FirstChestOpened);
        _leadersButton.Refresh(
            TutorialSecondaryController.IsCompletedSecondary2 && User.Current.TotalMatches >= CommonBalance.Data.MinTotalMatchesForOnline);
        _socialButton.Refresh(false);

        // New parts take precedence over upgrades and are the only case with the red sprite: 2 new
        // parts and 3 upgrades show a red 2, while 0 and 3 show a 3 that is not red.
        LocalConfig.GetPartUpdates(null, out int newParts, out _, out int upgradableEquipped);
        if (_tanksButton.IsActive)
            _tanksButton.CountMarker.Refresh(newParts > 0 ? newParts : upgradableEquipped, isRedSprite: newParts > 0);
    }

    void RefreshChests(bool canPoint)
    {
        // The items are refreshed before the search, which reads their ChestSlot. The first locked
        // or opening chest gets the hand; an item with no slot never matches.
        User.Current.ChestSlots.Values.Do((slot, index) => _chestItems[index].Refresh(slot));
        if (canPoint
            && Array.Find(_chestItems, item => item.ChestSlot?.State is ChestSlotState.Locked or ChestSlotState.Opening) is { } waiting)
            PointAt(waiting.Transform, new(0, 30), 180);
    }

    // The hands' controller is made only for a hand that is due: a player past the tutorials never has one.
    static void PointAt(Transform control, Vector2 offset, float rotation) =>
        TutorialUIController.Instance.SpawnHand(control, Vector3.Zero, false, offset, rotation);

    /// <summary>
    /// While quests are unavailable the button is hidden and its marker is given 0, so no old count
    /// is left on it.
    /// </summary>
    void RefreshQuestButton()
    {
        bool isAvailable = TutorialMetaController.IsQuestsAvailable;
        _questsButton.SceneObject.SetActive(isAvailable);
        _questCountNotification.Refresh(isAvailable ? GetQuestUpdateCount() : 0, isRedSprite: true);
    }

    void RefreshShopMarker()
    {
        if (!_shopButton.IsActive)
            return;

        // A shop whose tutorial is not completed shows a plain 1 in place of the real count.
        // Afterwards 2 gem pack updates and 3 unseen bundles show 5.
        bool isUnvisited = !TutorialMetaController.NeedUpgradeTutorial && !LocalConfig.IsTutorialShopCompleted;
        int unseenBundles = HasBundles && !LocalConfig.ShopBundlesEndDateViewed ? ShopBundle.ActiveBundles.Length : 0;
        _shopButton.CountMarker.Refresh(isUnvisited ? 1 : LocalConfig.GetGemPackUpdateCount() + unseenBundles, isRedSprite: true);
    }

    void RefreshBundleCard()
    {
        // Hidden first, so that each early exit below leaves no card on the menu.
        _bandlePackMini.HideBundle();
        if (!TutorialMetaController.FirstChestOpened || !TutorialSecondaryController.IsCompletedSecondary2 || !HasBundles)
            return;

        // Max yields the bundle with the highest price, not the price itself. A product that the
        // store does not return counts as 0, and with no result the card stays hidden.
        if (ShopBundle.ActiveBundles.Max(bundle => MobileIapManager.Instance.GetProduct(bundle.ProductId)?.LocalizedPrice ?? 0) is { } best)
            _bandlePackMini.ShowBundle(best);
    }

    void RefreshScoreChests()
    {
        if (!IsActive)
            return;

        // The comparison is strict: at exactly the minimum number of matches the chest is still
        // hidden, and one match later it appears.
        _mvpChest.SceneObject.SetActive(User.Current.TotalMatches > CommonBalance.Data.MinTotalMatchesForOnline);
        _mvpChest.Refresh();
        _winsChest.Refresh();
    }
}
