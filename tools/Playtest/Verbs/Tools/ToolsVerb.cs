/*
 * Drives the testers' menu from start to finish, then hands over to the placement steps and the
 * GUI kit. Play subscribes to the touch events and calls the steps in order; they depend on it,
 * since the editor, console and provider steps click buttons of the menu that OpenTesterMenu
 * leaves open. DrawUnlockPath both opens and closes that menu. The touch fields gather events
 * across the whole run and are judged at the end.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Vendors;
using Vornex.Vendors.Sharing;
using Zel.Core;
using Zel.Tools;
using Zel.Utils;

namespace Vornex.Playtest;

/// <summary>
/// Serves a configuration that turns the testers' tools on, opens the hidden menu by its corner path, edits and applies a value,
/// searches the debug console, views the providers and the local list, and closes the menu by the same path.
/// </summary>
sealed partial class ToolsVerb() : Verb("tools",
    "Opens the testers' menu by its corner path, edits the configuration, searches the console, and views the providers.")
{
    /// <summary>
    /// The counters go to the report, while the flag holds the latest event's state. Play requires
    /// the flag to be down at the end, so an unmatched last block fails the run even if earlier
    /// ones were released.
    /// </summary>
    int _touchBlocks, _touchReleases;
    bool _touchesBlocked;

    protected override void Play(Run run)
    {
        StartWithToolsOn(run);
        Zelcore.DisableAllTouchesEvent += () => (_touchesBlocked, _touchBlocks) = (true, _touchBlocks + 1);
        Zelcore.EnableAllTouchesEvent += () => (_touchesBlocked, _touchReleases) = (false, _touchReleases + 1);
        // The menu object may not exist yet, and the pattern covers both that and a menu that is
        // still disabled. Drawing the path has to wait for this.
        run.WaitUntil(() => ZelTesterGUI.Instance is { EnableGUI: true }, "the configuration to switch the tools on");

        OpenTesterMenu(run);
        EditConfiguration(run);
        SearchConsole(run);
        ViewProviders(run);
        CloseTesterMenu(run);
        PlayPlacements(run);
        PlayGuiKit(run);

        run.Report["touchBlocks"] = _touchBlocks;
        run.Report["touchReleases"] = _touchReleases;
        // Read after the placements and the GUI kit, so blocks raised by those steps count too.
        run.Report.Require("touchesBlocked", _touchesBlocked ? 1 : 0, 0);
    }

    /// <summary>The house placements' steps, in their own file.</summary>
    partial void PlayPlacements(Run run);

    // A testers' build: the served configuration switches the menu on, as "ZEL_TESTER_GUI_ON" does on a phone.
    static void StartWithToolsOn(Run run)
    {
        // The value is changed in the served configuration before the game starts, so the game
        // gets it by its normal download.
        run.StartAtMenuWithOwnServer(["balance", "sdk"], config => config.SetElementValue(ZelRemoteParameters.ZEL_TESTER_GUI_ON, "TRUE"));
        run.Wait(3);
    }

    // Clockwise from the top left, as the shipped menu's path asks, in one stroke of the pointer.
    static void DrawUnlockPath(Run run)
    {
        // Corners lie 5 percent in from the edges, with y growing upward. A 1000 by 500 screen
        // gives (50, 475), (950, 475), (950, 25) and (50, 25).
        var (w, h) = ((float)Screen.Width, (float)Screen.Height);
        Vector2[] corners = [new(0.05f * w, 0.95f * h), new(0.95f * w, 0.95f * h), new(0.95f * w, 0.05f * h), new(0.05f * w, 0.05f * h)];
        run.PressAt(corners[0]);
        for (int i = 1; i < corners.Length; i++)
        {
            // Twelve moves for each of three edges make 36 in all, so the pointer passes through
            // the points between corners. The float divisor keeps the fractions, and the twelfth
            // move lands exactly on the corner.
            for (int frame = 1; frame <= 12; frame++)
                run.MoveMouse(Vector2.Lerp(corners[i - 1], corners[i], frame / 12f));
        }

        run.Release();
    }

    static void OpenTesterMenu(Run run)
    {
        DrawUnlockPath(run);
        run.WaitUntil(() => ZelTesterGUI.IsShown, "the tester menu to open");
        var editor = ZelTesterGUI.Instance!.GetComponent<ZelConfigEditorGUI>()!;
        // An open menu is not enough: the key count below needs the editor's downloaded
        // configuration.
        run.WaitUntil(() => editor.haveConfig, "the configuration editor to download the configuration");
        run.Wait(0.5f);
        run.Shot("tester-menu");
        run.Report["configKeys"] = editor.Config.Count;
    }

    static void EditConfiguration(Run run)
    {
        run.Type(run.FindGui("editedKey"), "ZEL_SHOW_FPS");
        run.Type(run.FindGui("editedValue"), "TRUE");
        run.ClickGui("EDIT/ADD");
        // The popup confirms the edit and has to be dismissed before the next button is clicked.
        run.WaitUntil(() => Sheet.Top != null, "the popup that tells of the change");
        run.Wait(0.3f);
        run.Shot("config-edited");
        run.Click("OK");
        run.WaitUntil(() => Sheet.Top == null, "the popup to close");

        run.ClickGui("Apply changes");
        // Applying is followed in two stages: first the parameter reads back as TRUE, then the
        // frame rate text shows that the feature acts on it.
        run.WaitUntil(() => Zelcore.GetRemoteParameter("ZEL_SHOW_FPS") == "TRUE", "the edited value to reach the services layer");
        run.WaitUntil(() => run.GuiShows("AVG FPS"), "the frame rate that the applied value switches on");
        run.Wait(0.5f);
        run.Shot("config-applied");
        run.Report["configApplied"] = true;
    }

    static void SearchConsole(Run run)
    {
        // This click brings the console into being. The test line is logged after that, with the
        // console there to receive it, and the search text is a part of that line.
        run.ClickGui("FORCE DEBUG");
        run.WaitUntil(() => Zel.Tools.Console.Instance != null, "the console");
        Log.Info("Vornex tools playtest: a line for the console to find");
        run.ClickGui("DEBUG");
        run.WaitUntil(() => Zel.Tools.Console.Instance!.IsOpen, "the console window");
        run.Type(run.FindGui("findText"), "tools playtest");
        run.ClickGui("Find Next");
        // LastFound is an index, so a value of zero or more means a match, and the first message
        // counts as one.
        run.WaitUntil(() => Zel.Tools.Console.Instance!.LastFound >= 0, "the console to find the line");
        run.Wait(0.3f);
        run.Shot("console");
        run.Report["consoleLines"] = Zel.Tools.Console.Instance!.Messages.Count;
        // MailLog returns once the console is open again, which the click on "Hide" relies on.
        MailLog(run);
        run.ClickGui("Hide");
        run.WaitUntil(() => !Zel.Tools.Console.Instance.IsOpen, "the console to close");
    }

    // As an attachment, which the phone's composer keeps in its outbox once sent.
    static void MailLog(Run run)
    {
        // The count before sending is the baseline: the outbox may already hold mail, so the wait
        // looks for growth and the report gets the difference.
        int sent = Outbox.Messages.Count();
        run.ClickGui("Send Log");
        run.WaitUntil(() => Sheet.Top != null, "the choice of how to send the log");
        run.Click(Zel.Tools.Console.sendDebugButtonRtf);
        run.WaitUntil(() => run.ShowsText("Nothing is sent from here."), "the mail composer");
        run.Wait(0.3f);
        run.Shot("console-mail");
        run.Click("Send");
        run.WaitUntil(() => Outbox.Messages.Count() > sent, "the mail in the outbox");
        // The newest message is read as a file, and the check looks for an attachment line and the
        // .rtf ending that matches the chosen button.
        string mail = File.ReadAllText(Outbox.Messages.Last());
        run.Check(mail.Contains("Attached: ") && mail.Contains(".rtf"), "The mail went out without the log file.");
        run.WaitUntil(() => Zel.Tools.Console.Instance!.IsOpen, "the console to come back");
        run.Report["logsMailed"] = Outbox.Messages.Count() - sent;
    }

    static void ViewProviders(Run run)
    {
        run.ClickGui("Show Providers");
        var providers = ZelTesterGUI.Instance!.GetComponent<ZelProvidersGUI>()!;
        // The flag tells that the list is switched on and the text that it has been drawn, so the
        // picture is not taken too early.
        run.WaitUntil(() => providers.IsShown && run.GuiShows("TEST SHOW (BETA)"), "the providers list");
        run.Report["providersCreated"] = providers.CreatedTags.Count();
        run.Report["providersKnown"] = providers.KnownTags.Count();
        run.Wait(0.3f);
        run.Shot("providers");

        // The local list is a separate component on the same menu object, so it is fetched from
        // there and has its own IsShown.
        run.ClickGui("Show Plist");
        var table = ZelTesterGUI.Instance.GetComponent<ZelXmlDisplayGUI>()!;
        run.WaitUntil(() => table.IsShown, "the local parameters");
        run.Report["localParameters"] = table.dictKeys.Length;
        run.Wait(0.3f);
        run.Shot("local-parameters");
    }

    /// <summary>
    /// The stroke that opened the menu is drawn again, and this time IsShown has to turn false.
    /// </summary>
    static void CloseTesterMenu(Run run)
    {
        DrawUnlockPath(run);
        run.WaitUntil(() => !ZelTesterGUI.IsShown, "the same path to close the tester menu");
        run.Wait(0.3f);
        run.Shot("menu-closed");
    }
}
