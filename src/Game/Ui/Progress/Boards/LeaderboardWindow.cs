/*
 * Shows one of three boards at a time and has the chosen one load its data. OpenWithTab stores the
 * wanted tab and the return window, then shows the window; OnShown passes the tab to SwitchTab,
 * which turns on its page and refreshes it. AfterShown opens the reward popup if a tournament
 * prize is waiting, and OnHidden turns the pages off and forgets the return window. The tab
 * buttons come through SwitchTab too.
 */
using Vornex.App.Audio;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Competition;
using Vornex.Model.Settings;
using Vornex.Session.Social;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Settings;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Tournaments;

namespace Vornex.Ui.Progress.Boards;

/// <summary>The tournament's, the world's and the friends' boards.</summary>
public sealed partial class LeaderboardWindow : Window
{
    public enum LeadersTab { Tournaments, GlobalLeaders, Friends }

    /// <summary>
    /// Kept while the window is hidden, so a showing that does not go through OpenWithTab, such as
    /// the way back from LeaderboardWindowPopup, returns to the tab last chosen.
    /// </summary>
    LeadersTab _selectedTab = LeadersTab.GlobalLeaders;
    Window? _returnWindow;

    public override bool IsPopup => false;

    /// <summary>
    /// Slot index 0 already counts as a tournament; only a negative index means there is none.
    /// </summary>
    static bool HasTournament => CommonBalance.GetTournamentBattleSlotIndex() >= 0;
    static bool IsRewardWaiting => HasTournament && Leaderboard.HasTournamentReward;

    /// <param name="returnWindow">Where back leads, if not to the main menu.</param>
    public static void OpenWithTab(
        LeadersTab tab = LeadersTab.GlobalLeaders, Action<LeaderboardWindow>? callback = null, Window? returnWindow = null)
    {
        if (tab == LeadersTab.Tournaments && !HasTournament)
            return;

        // The fields are set before the window is shown, because OnShown reads _selectedTab to
        // pick the page.
        var window = UI.GetWindow<LeaderboardWindow>();
        (window._selectedTab, window._returnWindow) = (tab, returnWindow);
        UI.ShowWindow(window, callback);
    }

    /// <summary>Nothing to do: the friends' tab follows the social manager's list by itself.</summary>
    public void UpdateFriends(Friend[]? data) { }

    public void RefreshWindow() => Refresh();

    public void SwitchTab(LeadersTab tab)
    {
        if (tab == LeadersTab.Tournaments && !HasTournament)
            return;

        _selectedTab = tab;
        // The page is switched on before it is refreshed, since the refresh starts the spinner's
        // task on the tab's own object.
        Select(tab);
        _tournamensTabBtn.SceneObject.SetActive(HasTournament);
        _friendsTabButton.SceneObject.SetActive(LocalConfig.IsSocialEnable);

        if (tab == LeadersTab.Friends)
            _friendsTab.Shown();
        else
            (tab == LeadersTab.Tournaments ? _tournamentsTab : _leaderboardsTab).Refresh();
    }

    public override bool Preload()
    {
        if (!base.Preload())
            return false;

        _leaderboardsTab.Preload();
        if (HasTournament)
            _tournamentsTab.Preload();
        // Null selects no tab, so every page stays off until OnShown chooses one.
        Select(null);
        return true;
    }

    public override void OnHardBack() => OnBackClicked();

    protected override void OnCreate()
    {
        // Back and the tournament tab subscribe to Clicked directly; their handlers play the click
        // sound themselves, and only after their own checks have passed.
        _backButton.Clicked += OnBackClicked;
        _infoButton.OnClick(OnInfoClicked);
        if (HasTournament)
            _tournamensTabBtn.Button.Clicked += OnTournamentsTabButtonClick;
        _globalLeadersTabBtn.Button.OnClick(OnGlobalLeadersTabButtonClick);
        _friendsTabButton.Button.OnClick(OnFriendsTabButtonClick);
    }

    /// <summary>
    /// A waiting prize overrides the requested tab: opened for Friends, the window still lands on
    /// Tournaments, and SwitchTab stores that as the selected tab.
    /// </summary>
    protected override void OnShown() => SwitchTab(IsRewardWaiting ? LeadersTab.Tournaments : _selectedTab);

    protected override void AfterShown()
    {
        if (IsRewardWaiting)
            TournamentInfoPopup.ShowReward();
    }

    protected override void OnHidden()
    {
        UI.Hangar.UpdatePlatform(User.Current.League);
        Select(null);
        _returnWindow = null;
    }

    static void OnInfoClicked() => UI.ShowWindow<LeaderboardWindowPopup>();

    // A balance that has dropped its tournament since the button was last shown makes the button do nothing, not even click.
    void OnTournamentsTabButtonClick()
    {
        if (!HasTournament)
            return;

        AudioManager.Play2D(SoundType.Click);
        SwitchTab(LeadersTab.Tournaments);
    }

    void OnGlobalLeadersTabButtonClick() => SwitchTab(LeadersTab.GlobalLeaders);

    void OnFriendsTabButtonClick() => SwitchTab(LeadersTab.Friends);

    void OnBackClicked()
    {
        if (!IsActive)
            return;

        AudioManager.Play2D(SoundType.Click);
        // A null return window fails this type test and ends at the main menu below.
        if (_returnWindow is BattleSelectWindow)
            BattleSelectWindow.Show();
        else
            UI.ShowWindow(_returnWindow != null ? _returnWindow : UI.GetWindow<MainWindow>());
    }

    /// <summary>
    /// Exactly one page and its button are on for a tab, and none for null, since null equals no
    /// enum value.
    /// </summary>
    void Select(LeadersTab? tab)
    {
        Set(_tournamentsTab, _tournamensTabBtn, tab == LeadersTab.Tournaments);
        Set(_leaderboardsTab, _globalLeadersTabBtn, tab == LeadersTab.GlobalLeaders);
        Set(_friendsTab, _friendsTabButton, tab == LeadersTab.Friends);

        static void Set(Component page, SettingsTabButton button, bool isSelected)
        {
            page.SceneObject.SetActive(isSelected);
            button.SetState(isSelected);
        }
    }
}
