/*
 * Wires the main menu's buttons and holds what each press does. `Start` joins them to their
 * handlers, and those that must wait for the secondary tutorial are wrapped by `AfterFirstBattle`,
 * which also plays the click sound. The battle, settings, commander and social leaders buttons are
 * joined directly and do their own checks and sounds. A battle press asks `DueBattle` for a mode
 * that is already settled, and opens the mode selection when there is none.
 */
using Vornex.App.Audio;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Services;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Settings;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;
using Vornex.Ui.Garage.Shop;
using Vornex.Ui.Progress.Boards;
using Vornex.Ui.Progress.Friends;
using Vornex.Ui.Progress.Leagues;
using Vornex.Ui.Progress.Quests;
using Zel.Core;

namespace Vornex.Ui.Framework.Menu;

public sealed partial class MainWindow
{
    protected override void Start()
    {
        base.Start();
        // Null means that no sound is played for this press here.
        _tanksButton.Button.Clicked += AfterFirstBattle(null, OnTanksClicked);
        _shopButton.Button.Clicked += AfterFirstBattle(SoundType.Click, OnShopClicked);
        _leadersButton.Button.Clicked += AfterFirstBattle(SoundType.Click, OnLeaderboardClicked);
        _socialButton.Button.Clicked += AfterFirstBattle(SoundType.Click, OnSocialButtonClick);
        _questsButton.Clicked += AfterFirstBattle(SoundType.QuestOpen, OnQuestsBtnClicked);
        _leaguesButton.Clicked += AfterFirstBattle(SoundType.Click, OnLeaguesClicked);
        _battleButton.Clicked += OnBattleClicked;
        _settingsButton.Clicked += OnSettingsClicked;
        _commandBtn.Clicked += OnCommanderBtnClick;
        _socialLeadersBtn.Clicked += OnSocialLeadersBtnClick;
    }

    /// <summary>A click that does nothing until the secondary tutorial has been played.</summary>
    static Action AfterFirstBattle(SoundType? sound, Action open) => () =>
    {
        // Tested at each press and not when the button is wired, so the buttons come alive once
        // the tutorial is done, with no second wiring.
        if (TutorialSecondaryController.NeedSecondaryTutorial)
            return;

        if (sound is { } click)
            AudioManager.Play2D(click);

        open();
    };

    static void OnTanksClicked() => UI.Instance.ShowTanksWindow();
    static void OnLeaderboardClicked() => LeaderboardWindow.OpenWithTab(LeaderboardWindow.LeadersTab.GlobalLeaders, null, null);
    static void OnSocialButtonClick() => UI.ShowWindow<SocialWindow>();
    static void OnLeaguesClicked() => UI.ShowWindow<LeaguesWindow>();

    void OnShopClicked()
    {
        UI.ShowWindow<ShopPopup>();
        RefreshShopMarker();
    }

    void OnQuestsBtnClicked()
    {
        // The tutorial hand is let go before the popup opens, so it does not stay pointing over
        // it.
        TutorialUIController.FreeHand();
        UI.ShowWindow<QuestsPopup>();
        RefreshQuestButton();
    }

    static void OnSettingsClicked()
    {
        AudioManager.Play2D(SoundType.Click);
        UI.ShowWindow<SettingsPopup>();
    }

    static void OnCommanderBtnClick()
    {
        // The button answers only while the hangar's TV is on.
        if (UI.Hangar.IsTVEnabled)
            ShowCommanders();
    }

    static void ShowCommanders()
    {
        // Set before the slide begins, because the tank window opens at its end and must find the
        // class already chosen.
        UI.GetWindow<TankWindow>().SelectedClass = TankPartClass.Commander;
        UI.Instance.ShowTanksWindow();
    }

    static void OnSocialLeadersBtnClick()
    {
        AudioManager.Play2D(SoundType.Click);
        // A stored id alone is not enough: without a live sign-in as well, the board waits for the
        // login attempt to call back.
        if (string.IsNullOrEmpty(LocalConfig.PlatformSocialId) || !GpgsManager.IsAuthenticated)
            UI.Instance.TryAuthenticateSocial(_ => ShowBoard());
        else
            ShowBoard();

        static void ShowBoard() => Zelcore.ShowLeaderboard(CommonBalance.Data.AndroidGooglePlayLeaderboardId);
    }

    static void OnBattleClicked()
    {
        // A press while the menu is still coming in, as after a restart, would ask for a window that the switch drops.
        if (UI.Instance.IsSwitchingWindow)
            return;

        AudioManager.Play2D(SoundType.Battle);
        // The pattern matches only when there is a value, so a null from `DueBattle` falls through
        // to the selection.
        if (DueBattle() is var (type, slotIndex))
            MatchMakingWindow.Show(BattleSlotEntry.GetDefault(type), slotIndex);
        else
            BattleSelectWindow.Show();
    }

    /// <summary>Null once the choice of mode is the player's.</summary>
    static (BattleType Type, int SlotIndex)? DueBattle()
    {
        // The order sets the priority. With an ability tutorial due and a forced type stored, the
        // tutorial wins and the result is `TeamDeathMatch` in slot 0.
        if (TutorialSecondaryController.NeedSecondaryAny)
            return (BattleType.TutorialSecondary, -1);
        if (TutorialAbilityController.NeedAbilityTutorial)
            return (BattleType.TeamDeathMatch, 0);
        if (LocalConfig.ForcedBattleType is { } forced)
            return (forced, 0);

        // A player who may not choose yet gets `TeamDeathMatch` too, but with -1 for the slot.
        return User.Current.CanSelectBattleType ? null : (BattleType.TeamDeathMatch, -1);
    }
}
