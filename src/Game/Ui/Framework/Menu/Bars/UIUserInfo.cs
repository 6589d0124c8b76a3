using Vornex.Backend;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Progression;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Profile;

namespace Vornex.Ui.Framework.Menu.Bars;

/// <summary>The player's bar, and the place where whatever was gained since it last looked is celebrated.</summary>
public sealed partial class UIUserInfo : UISharedTweenPanel
{
    /// <summary>Set from a promotion until the main menu has moved the tank to its new platform.</summary>
    public static bool needResetTankPlaceHolder;

    public UIGameCurrencyBar GameCurrencyBar => _gameCurrencyBar;

    static bool IsAtMaxLevel => User.Current.Level >= UserProgress.Data.GetMaxLevel();

    public override void Preload()
    {
        base.Preload();
        _gameCurrencyBar.Preload();
    }

    public override void Refresh()
    {
        base.Refresh();
        _nickLabel.SetData(User.Current.Nick);
        _levelLabel.SetNumber(User.Current.Level);
        if (_expEffectCor is null or { IsDone: true })
            ShowExp(User.Current.Exp, User.Current.Level);
    }

    public override void SwitchOn()
    {
        base.SwitchOn();
        ShowBackground(isOverOtherWindow: UI.ActiveWindow is not MainWindow);
        KeepClearOfTitle();
    }

    public override void SwitchOff()
    {
        // Back in its window the bar is seen again, even if it went unseen in front of another screen.
        _canvasGroup.Alpha = 1;
        base.SwitchOff();
        ShowBackground(isOverOtherWindow: false);
    }

    // The usual plate is the profile button's own, so it is only made clear: the button still takes the pointer over it.
    void ShowBackground(bool isOverOtherWindow)
    {
        _bgNotifacation.SceneObject.SetActive(isOverOtherWindow);
        _notificationShade.SetActive(isOverOtherWindow);
        _bgMain.Color = isOverOtherWindow ? Color.Clear : Color.White;
    }

    public void ToggleInfo(bool isEnable)
    {
        SceneObject.SetActive(isEnable);
        _gameCurrencyBar.SceneObject.SetActive(isEnable);
    }

    /// <summary>Points at the profile, which opens only from the menu: the bar stays on other screens, so the hand leaves with the menu.</summary>
    public void SpawnTutorHand() =>
        _profileHand = TutorialUIController.Instance.SpawnHand(_profileButton.Transform, Vector3.Zero, false, new(0, -55), 0);

    UITutorialHand? _profileHand;

    // A screen of its own has its back button and title where the bar stands, so over one the celebration goes on unseen.
    void KeepClearOfTitle()
    {
        if (IsSwitchedOn)
            _canvasGroup.Alpha = UI.ActiveWindow is { IsPopup: false } and not MainWindow ? 0 : 1;
    }

    void UI_ActiveWindowChanged(Window window)
    {
        KeepClearOfTitle();
        // Only while the profile's hand is still the one out: another screen may have put up its own since.
        if (window is MainWindow || _profileHand == null)
            return;

        if (ReferenceEquals(TutorialUIController.Hand, _profileHand))
            TutorialUIController.FreeHand();
        _profileHand = null;
    }

    protected override void OnCreate()
    {
        WhileAlive.Listen(
            h => PHPNetwork.RewardReceived += h, h => PHPNetwork.RewardReceived -= h, PHPNetwork_RewardReceived);
        WhileAlive.Listen(h => UI.ActiveWindowChanged += h, h => UI.ActiveWindowChanged -= h, UI_ActiveWindowChanged);
        _profileButton.Clicked += OnProfileClicked;
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen(h => User.CurrentChanged += h, h => User.CurrentChanged -= h, User_CurrentChanged);
    static void OnProfileClicked()
    {
        if (!TutorialSecondaryController.NeedSecondaryTutorial && UI.ActiveWindow is MainWindow menu)
            PlayerProfileWindow.ShowProfile(User.Current.UsrId, menu, false);
    }

    void User_CurrentChanged(User previous)
    {
        if (User.Current.UsrId > 0)
            _nickLabel.SetData(User.Current.Nick);
    }

    void ShowExp(int exp, int level)
    {
        int needed = UserProgress.Data.GetNextLevelExp(level);
        _levelProgressSlider.Value = needed == 0 ? 1 : (float)exp / needed;
        if (IsAtMaxLevel)
            _expLabel.Text = Strings.TankPartMaxLevel;
        else
            _expLabel.Format($"{Math.Max(exp, 0)}/{needed}");
    }
}
