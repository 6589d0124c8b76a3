/*
 * Starts the game with a prepared account and walks through the sights of all ScreenTable classes
 * twice, once for each way of hiding windows. Each sight is opened from the main menu, given a
 * moment to settle, checked for being visible and audited. The first pass also takes the pictures.
 * At the end the verb requires that every window type known to UI has a sight.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

sealed class ScreensVerb() : Verb("screens", "Opens every window, in both ways of hiding, and pictures it under its class's name.")
{
    const float SettlingSeconds = 1;

    static readonly Option<string> Only = new("--only") { Description = "Only those whose name matches this.", HelpName = "PATTERN" };

    static readonly Option<string> Language = new("--language") { Description = "Such as de or ru.", HelpName = "CODE" };

    protected override Option[] Options => [Only, Language];

    protected override void Play(Run run)
    {
        run.PrepareVeteran();
        LocalConfig.ForcedLocale = run.Get(Language) ?? "";
        run.Host.StartGame();
        run.WaitForMenu();
        // The pattern may match anywhere in the name: QuestsPopup also picks QuestsPopup.Waiting,
        // while ^QuestsPopup$ picks the window alone. The list is made once, so both passes open
        // the same sights.
        var sights = ScreenTable.All.Where(sight => Regex.IsMatch(sight.Name, run.Get(Only) ?? "")).ToList();
        foreach (var sight in sights)
        {
            Open(run, sight, hideByActivation: false);
            run.Shot(sight.Name);
        }

        // No pictures in this pass, yet Open still checks and audits every sight.
        foreach (var sight in sights)
            Open(run, sight, hideByActivation: true);

        run.Report["screens"] = sights.Count(sight => sight.IsWindow);
        // Compares with the whole table, not the filtered list, so that --only does not make
        // windows count as unlisted. A window is matched by its class name, which is why Window
        // names its sight after the type.
        var unlisted = UI.WindowTypes.Select(type => type.Name).Except(ScreenTable.All.Select(sight => sight.Name));
        run.Report.Require("unlisted", string.Join(", ", unlisted), "");
    }

    static void Open(Run run, Sight sight, bool hideByActivation)
    {
        ReturnToMenu(run);
        // Switched on the menu, before the sight opens, so that its windows are shown and hidden
        // in the mode under test.
        UI.Instance.SwitchManagementMode(hideByActivation);
        sight.Open(run);
        run.Wait(SettlingSeconds);
        run.Check(Run.IsShown(UI.ActiveWindow!), $"{sight.Name} opened, but cannot be seen.");
        run.AuditScreen(sight.Name);
    }

    static void ReturnToMenu(Run run)
    {
        if (UIMessageOverlay.IsShown)
            UIMessageOverlay.Hide();
        UI.Instance.TextInfoBubble.Hide();
        UI.Instance.ChestInfoBubble.Hide();
        TutorialMessageUI.HideTutorialMessage(0, forceHide: true);
        TutorialUIController.FreeHand();

        // Sights change the account and win battles, and a celebration on the menu would get in the next one's way.
        LocalConfig.SetLastRewardItemCount(ItemType.Level, short.MaxValue);
        LocalConfig.SetLastRewardItemCount(ItemType.League, short.MaxValue);
        LocalConfig.IsTutorialCommandersCompleted = true;
        LocalConfig.IsTutorialUpgradeCompleted = true;
        UI.Instance.RewardItemPreview.Hide();
        UI.ChestHelper.SceneObject.SetActive(false);

        // Any window will do here. One must be active before the code below can tell where the
        // game stands.
        run.WaitForWindow<Window>();
        // A running match has to be quit, as showing the main window alone would not end it. If
        // the menu is already active, nothing is done.
        if (NetworkManager.Instance.IsInGame)
            UI.ProcessQuitMatchToMain();
        else if (UI.ActiveWindow is not MainWindow)
            UI.ShowWindow<MainWindow>();
        run.WaitForWindow<MainWindow>();
    }
}
