/*
 * Checks the settings popup: the choice of aiming controls, the tab it opens on, and the question
 * asked before the higher frame rate. The constructor opens a plain screen first, so closing the
 * popup has a window to return to. Apart from the aiming test, which calls the tab's static
 * methods, the tests work by clicks and keys and then read LocalConfig and the application's frame
 * rate.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Input;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Settings;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class SettingsPopupTests : ShellWorld
{
    public SettingsPopupTests()
    {
        UI.Register<Home>(_ => Kit.Group(Kit.Panel("Home")));
        UI.Register<SettingsPopup>(SettingsPopup.Layout);
        ShowAndSettle<Home>();
    }

    /// <summary>
    /// Between tapping and the joystick both arrows do the same. Only a stored Swipe tells them
    /// apart: next leads to tapping and previous to the joystick.
    /// </summary>
    [Theory]
    [InlineData(AimMode.TapScreen, true, AimMode.Joystick)]
    [InlineData(AimMode.Joystick, true, AimMode.TapScreen)]
    [InlineData(AimMode.TapScreen, false, AimMode.Joystick)]
    [InlineData(AimMode.Joystick, false, AimMode.TapScreen)]
    [InlineData(AimMode.Swipe, true, AimMode.TapScreen)]
    [InlineData(AimMode.Swipe, false, AimMode.Joystick)]
    public void The_controls_arrows_toggle_between_tapping_and_the_joystick_and_never_choose_swiping(
        AimMode stored, bool isNext, AimMode expected)
    {
        LocalConfig.AimMode = stored;

        var chosen = isNext ? UISettingsGeneralTab.NextAimMode() : UISettingsGeneralTab.PrevAimMode();

        // The returned mode and the stored one are checked together, since the caller shows one
        // and the game reads the other.
        Assert.Equal((expected, expected), (chosen, LocalConfig.AimMode));
    }

    [Fact]
    public void The_popup_opens_on_the_general_tab_whichever_was_chosen_last_and_hides_the_debug_menu()
    {
        ShowAndSettle<SettingsPopup>();
        var popup = UI.GetWindow<SettingsPopup>();
        // Leaves the popup on another tab, so that the general tab showing after reopening proves
        // a reset.
        Click(Strings.SettingsTabBtnSocial);
        Assert.False(popup.GeneralTab.SceneObject.ActiveSelf);

        UI.CloseActivePopup();
        StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 3);
        Assert.IsType<Home>(UI.ActiveWindow);
        ShowAndSettle<SettingsPopup>();

        Assert.True(popup.GeneralTab.SceneObject.ActiveSelf);
        // The tab is inactive, so a search without includeInactive would not find it.
        Assert.False(popup.GetComponentInChildren<UISettingsSocialTab>(includeInactive: true)!.SceneObject.ActiveSelf);
        // The player record never allows the debug menu.
        var debugMenu = popup.GetComponentsInChildren<Button>(includeInactive: true).Single(button => button.SceneObject.Name == "DebugMenu");
        Assert.False(debugMenu.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Sixty_frames_a_second_wait_for_a_yes_and_the_back_key_answers_no_and_closes_the_popup()
    {
        // The setting and the running frame rate are separate values, so both are given the same
        // starting state.
        LocalConfig.Is60Fps = false;
        Application.TargetFrameRate = 30;
        ShowAndSettle<SettingsPopup>();

        // The button's caption is the current rate. Clicking it at 30 only raises the question, so
        // the setting has not changed yet.
        Click(Strings.SettingsFPS30);
        Assert.False(LocalConfig.Is60Fps);
        // A single press does both things: it refuses the question and closes the popup beneath
        // it.
        InputQueue.Press(Key.Escape);
        InputQueue.Release(Key.Escape);
        // An empty queue means only that the key was read; the switch it starts is waited for
        // separately.
        StepUntil(() => InputQueue.IsEmpty);
        StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 3);
        Assert.IsType<Home>(UI.ActiveWindow);
        Assert.Equal((false, 30), (LocalConfig.Is60Fps, Application.TargetFrameRate));

        ShowAndSettle<SettingsPopup>();
        Click(Strings.SettingsFPS30);
        Click(Strings.CommonYes);
        Assert.Equal((true, 60), (LocalConfig.Is60Fps, Application.TargetFrameRate));

        // Back down needs no question.
        Click(Strings.SettingsFPS60);
        Assert.Equal((false, 30), (LocalConfig.Is60Fps, Application.TargetFrameRate));
        Assert.IsType<SettingsPopup>(UI.ActiveWindow);
    }

    sealed class Home : Window
    {
        public override bool IsPopup => false;
    }
}
