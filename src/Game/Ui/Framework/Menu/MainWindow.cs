/*
 * Runs the life of the main menu, from the check before it opens to the clean-up after it is
 * hidden. BeforeShow can refuse to open it; Show and Hide move the shared user and currency bars
 * along with it; OnShown prepares the hangar, and AfterShown starts the sound and at most one
 * follow-up action. While the window is enabled, a change of the current user refreshes it, and
 * leaving it for another window stops the chest effects.
 */
using Vornex.App.Audio;
using Vornex.App.Startup;
using Vornex.Backend;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Objects;
using Vornex.Foundation.Json;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu.Bars;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Rewards;

namespace Vornex.Ui.Framework.Menu;

/// <summary>The screen between matches, over the hangar.</summary>
public sealed partial class MainWindow : Window
{
    /// <summary>Set when a reward came while the menu could not show it.</summary>
    public static bool needCheckUsrRewards = true;

    public override bool IsPopup => false;
    public override bool HasHangar => true;
    public override bool IsClearWindowStack => true;
    public override ShadowQuality ShadowQuality => 0;

    public UIChestScore MvpChestScore => _mvpChest;
    public UIChestScore WinsChestScore => _winsChest;

    static UIGameCurrencyBar CurrencyBar => UI.Instance.UserInfo.GameCurrencyBar;

    public override bool BeforeShow()
    {
        if (!base.BeforeShow())
            return false;
        // A pending balance update restarts the game instead of opening the menu. Returning false
        // keeps the window from being shown while that happens.
        if (!PHPNetwork.Instance.IsBalanceUpdatePending)
            return true;

        StartupManager.Restart();
        return false;
    }

    /// <summary>
    /// The user panel and the currency bar belong to UI.Instance, not to this window, so they have
    /// to be brought in here and sent away in Hide.
    /// </summary>
    public override void Show(Action? callback)
    {
        base.Show(callback);
        UI.Instance.UserInfo.TweenIn(this);
        CurrencyBar.TweenIn(this, showGems: true, showCoins: true, showTickets: false);
    }

    public override void Hide(Action? callback)
    {
        base.Hide(callback);
        UI.Instance.UserInfo.TweenOut();
        CurrencyBar.TweenOut();
    }

    /// <summary>
    /// Repeats the parts of Refresh that deal with quests, the shop, the score chests and the
    /// hints, without the league icon or the reward check. CheckForTutor has to run again because
    /// the quest hint depends on which window is active.
    /// </summary>
    public override void AfterPopupShown()
    {
        base.AfterPopupShown();
        RefreshScoreChests();
        RefreshQuestButton();
        RefreshShopMarker();
        CheckForTutor();
        CurrencyBar.Show(this, showGems: true, showCoins: true, showTickets: false);
    }

    public override void OnHardBack()
    {
        base.OnHardBack();
        UIMessageOverlay.ShowConfirm(Strings.ApplicationQuitConfirm, Strings.CommonYes, Strings.CommonNo, isConfirmed =>
        {
            // Any answer but yes leaves the game running.
            if (isConfirmed)
                Application.Quit();
        });
    }

    /// <summary>
    /// Reached both from OnHidden and from the window change event, so it has to tolerate being run
    /// twice for one departure.
    /// </summary>
    public void HideEffects()
    {
        foreach (var item in _chestItems)
            item.DisableFX();

        _mvpChest.HideEffects();
        _winsChest.HideEffects();
    }

    public void OnRewardTaken(Reward? reward) => ShowChestReward(this, reward);

    /// <summary>
    /// The taker serves only to name the caller's type in the log. A reward that ChestHelper cannot
    /// show is logged with its content, and nothing is thrown.
    /// </summary>
    internal static void ShowChestReward(Component taker, Reward? reward)
    {
        if (!UI.ChestHelper.Show(reward))
            Log.Error($"{taker.GetType().Name}: Invalid or missing reward: {GameJson.Serialize(reward)}");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Both events are static, so a handler left on them would keep this window reachable and
        // refresh it while disabled. Each add lambda is therefore paired with the one that removes
        // the handler.
        WhileEnabled.Listen(h => User.CurrentChanged += h, h => User.CurrentChanged -= h, User_CurrentChanged);
        WhileEnabled.Listen(h => UI.BeforeWindowChanged += h, h => UI.BeforeWindowChanged -= h, UI_BeforeWindowChanged);
    }

    protected override void OnShown()
    {
        base.OnShown();
        UI.Instance.SwitchManagementMode(activating: false);
        // OnHidden switches this button off, so it has to be switched on again at each showing.
        _battleButton.SceneObject.SetActive(true);
        // The flag is cleared in the callback and not here, so the request stands until
        // MovePlaceHolder reports back.
        if (UIUserInfo.needResetTankPlaceHolder)
            UI.Hangar.MovePlaceHolder(() => UIUserInfo.needResetTankPlaceHolder = false, User.Current.League, fullSwipe: true);
    }

    protected override void AfterShown()
    {
        base.AfterShown();
        AudioManager.PlayAmbient(SoundType.HangarAmbient, 1f);
        AudioManager.Instance.PlayMain(SoundType.MainMusic);
        // The sound starts in either case, but the actions below are only for a menu that is
        // active.
        if (!IsActive)
            return;

        // The conditions themselves act, so their order matters: the user is restored only if no
        // commander tutorial is due, and compensation is tried only if nothing was restored. The
        // tutorial also waits until the league stored in LocalConfig equals the user's current
        // one.
        if (TutorialMetaController.NeedCommanderTutorial && LocalConfig.GetLastRewardItemCount(ItemType.League) == User.Current.League)
            ShowCommanders();
        else if (UI.Instance.TryRestoreUser())
            CheckForTutor();
        else if (UI.Instance.TryResetCompensation())
            Refresh();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        _battleButton.SceneObject.SetActive(false);
        HideEffects();
        _mvpChest.OnHidden();
        _winsChest.OnHidden();
    }

    /// <summary>
    /// The previous user is not needed, because Refresh reads User.Current.
    /// </summary>
    void User_CurrentChanged(User previous) => Refresh();

    void UI_BeforeWindowChanged(Window? previous)
    {
        // The event fires for other windows too, and only leaving this one concerns the effects.
        if (previous == this)
            HideEffects();
    }
}
