/*
 * Starts at the menu with a seasoned account, pictures its gains, and then uses the menu as a
 * player would: it spins the tank, declines to quit, changes each listed setting and switches the
 * language. The settings popup is opened once and stays open for both the settings and the
 * language. The language goes last because it restarts the game, after which the old windows
 * cannot be relied on.
 */
using Vornex.App.Startup;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Settings;
using Vornex.Server.Accounts;
using Vornex.Server.Tables;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Menu.Hangar;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Settings;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

sealed class MenuVerb() : Verb("menu", "Uses the main menu and every setting, the language with its restart too.")
{
    protected override void Play(Run run)
    {
        run.StartAtMenu(Seasoned);
        run.Wait(0.7f);
        // Taken early, while the coins may still be counting up; the wait below then needs the
        // full sum to be on screen before the menu is pictured.
        run.Shot("gains");
        run.WaitUntil(() => run.ShowsText(Money.Coins(User.Current.Coins)), "the coins to be counted up");
        run.Wait(2);
        run.Shot("menu");

        SpinTheTank(run);
        DeclineToQuit(run);

        run.Click(run.Find<Button>(button => run.Shown<Image>(button).Exists(image => image.Sprite == Icons.Gear)));
        run.WaitForWindow<SettingsPopup>();
        ChangeSettings(run);
        SwitchLanguage(run, "Deutsch", "de");
    }

    static void Seasoned(Career career)
    {
        var account = career.Account;
        (account.Level, account.Exp, account.League, account.MaxLeague, account.Trophies) = (6, 110, 3, 3, 412);
        (account.Coins, account.Gems, account.Totals.Wins) = (2450, 86, 9);
        account.Totals.ChestsOpened = 5;
        account.ChestSlots[0] = new SlotChest(ChestKind.Plywood, 3, OpensAt: career.Now);
        // The chests differ on purpose in their times: one opens at the current time, one 8040
        // seconds later, which is 2 hours and 14 minutes, and the third is given no time.
        account.ChestSlots[1] = new SlotChest(ChestKind.Lumber, 3, OpensAt: career.Now + 8040);
        account.ChestSlots[2] = new SlotChest(ChestKind.Nailed, 3);
    }

    static void SpinTheTank(Run run)
    {
        var tank = UI.Hangar.TankModelHolder.Transform;
        var before = tank.Rotation;
        run.Drag(run.Find<UITankRotate>(), new Vector2(90, 0));
        // Angle measures the shorter way round, at most 180 degrees, so a turn of 300 reads as 60.
        // The window check makes sure that the drag was not also taken for a click that opened
        // something.
        run.Check(Quaternion.Angle(before, tank.Rotation) > 45 && UI.ActiveWindow is MainWindow, "A drag did not just spin the tank.");
    }

    static void DeclineToQuit(Run run)
    {
        run.Tap(Key.Escape);
        run.Click(Strings.CommonNo);
        run.WaitUntil(() => !UIMessageOverlay.IsShown, "the question to close");
    }

    static void ChangeSettings(Run run)
    {
        Change(run, Strings.SettingsSounds, () => LocalConfig.IsSoundEnabled);
        Change(run, Strings.SettingsMusic, () => LocalConfig.IsMusicEnabled);
        Change(run, Strings.SettingsAutoShoot, () => LocalConfig.CanAutoShoot);
        Change(run, Strings.SettingsControls, () => LocalConfig.AimMode);
        Change(run, Strings.SettingsQuality, () => QualitySettings.Level);
        // The argument is worked out before the click, while the old rate still holds: a
        // confirmation is expected only when 60 frames are being switched on.
        Change(run, Strings.SettingsFPS, () => Application.TargetFrameRate, confirm: !LocalConfig.Is60Fps);
        run.Shot("settings");

        // The general tab comes last, so SwitchLanguage starts from there.
        foreach (string tab in (string[])[Strings.SettingsTabBtnSocial, Strings.SettingsTabBtnRegular, Strings.SettingsTabBtnGeneral])
        {
            run.Click(tab);
            run.Shot($"settings-{tab}");
        }
    }

    /// <summary>
    /// Takes a getter, not a value, because the setting is read once before the click and again
    /// until it differs. It checks only that the value changed, not what it became, and does not
    /// set it back.
    /// </summary>
    static void Change<T>(Run run, string caption, Func<T> setting, bool confirm = false)
    {
        var before = setting();
        // Finds the label by its exact caption, then the button under the same parent, as the
        // button is not searched for by a text of its own.
        run.Click(run.Find<Button>(within: run.Find<Label>(label => label.Text == caption).Transform.Parent));
        if (confirm)
            run.Click(Strings.CommonYes);

        run.WaitUntil(() => !Equals(setting(), before), $"\"{caption}\" to change", seconds: 2);
    }

    static void SwitchLanguage(Run run, string name, string code)
    {
        // The button that opens the list is found by the name of the current language.
        run.Click(LocalizationManager.Instance.Detail.Name);
        run.Wait(0.5f);
        run.Shot("languages");
        run.Click(name);
        run.Click(Strings.CommonYes);
        // The shutdown has to be seen first: without this wait, WaitForMenu could be satisfied by
        // the menu that is about to go.
        run.WaitUntil(() => !StartupManager.IsStarted, "the restart");
        run.WaitForMenu();
        run.Report.Require("locale", LocalizationManager.Instance.CurrentLocale, code);
        run.Check(run.ShowsText(Strings.BattleButton), "The menu is not in the new language.");
        run.Shot("menu-translated");
    }
}
