/*
 * Starts the game while the embedded server's configuration service gives no answer, then works
 * through the phone's sheets in one fixed sequence: popup, prompt, share panel, toast and frame
 * rate overlay. The popup's and prompt's answers come back as events into one shared list, which
 * the steps poll to learn that their click arrived. The same list records returns from the
 * background, counted after the last step.
 */
using Vornex.Backend;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Engine.Storage;
using Vornex.Server;
using Vornex.Vendors;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Vornex.Playtest;

sealed partial class PlatformVerb() : Verb("platform",
    "Starts with the configuration server silent, answers the phone's popup, prompt and share panel by clicks, and shows the frame rate.")
{
    /// <summary>
    /// Nothing clears this list, so a step has to wait for a text that no earlier step has put in
    /// it.
    /// </summary>
    readonly List<string> _heard = [];

    protected override void Play(Run run)
    {
        run.PrepareVeteran();
        // This has to precede StartGame, so that the starting game already meets the silence.
        run.Host.Server.Embedded!.Services[ServiceDesk.Configuration] = ServiceConduct.StaySilent;
        using (run.Provoke("XmlLoader: ERROR XML"))
        {
            run.Host.StartGame();
            run.WaitForMenu();
        }

        // The menu counts up what the account holds, and its flying coins would lie over the phone's sheets.
        run.Wait(3);

        CheckFallbackStart(run);
        // Listening starts only once the menu is up. Opening and closing the phone's sheets must
        // not count as a return to the game, so the count at the end has to be 0.
        Zelcore.BackFromBackgroundEvent += () => _heard.Add("back from the background");

        AnswerPopup(run);
        AnswerPrompt(run);
        Share(run);
        ShowToast(run);
        ToggleFrameRate(run);

        run.Report.Require("returnsTakenForThePlayers", _heard.Count(heard => heard == "back from the background"), 0);
        run.Report.Require("blockersLeft", ResponseWaitBlocker.IsShown ? 1 : 0, 0);
    }

    static void CheckFallbackStart(Run run)
    {
        run.Check(Zelcore.IsZelcoreReady, "The services layer did not become ready on the shipped configuration.");
        // The default of 1 makes a missing key fail too; only a stored 0 passes.
        run.Report.Require("configurationFromServer", Preferences.GetInt(ZelPrefsKeys.HAVE_XML_FROM_SERVER, 1), 0);
        run.Check(Zelcore.GetRemoteParameter("VIDEO_SEQUENCE") != "", "The shipped configuration was not read.");
    }

    void AnswerPopup(Run run)
    {
        using (new Hearing().Listen<AdActionString>(h => Zelcore.PopupButtonClickEvent += h, h => Zelcore.PopupButtonClickEvent -= h, Heard))
        {
            Zelcore.ShowPopup("A word from the phone", "Would you rather fight now or later?", ["Now", "Later"]);
            run.WaitUntil(() => Sheet.Top != null, "the popup");
            run.Wait(0.3f);
            run.Shot("popup");
            run.Click("Later");
            run.WaitUntil(() => _heard.Contains("Later"), "the popup's answer");
        }

        run.Check(!Zelcore.IsAdVisible() && Sheet.Top == null, "The popup did not close.");
    }

    void AnswerPrompt(Run run)
    {
        using var heard = new Hearing().Listen<AdActionString>(
            h => Zelcore.PromptWithOneFieldFinishedEvent += h, h => Zelcore.PromptWithOneFieldFinishedEvent -= h, Heard);
        Zelcore.ShowPrompt("Your name", "What shall the others call you?", "Marmot", autocomplete: false);
        run.WaitUntil(() => Sheet.Top != null, "the prompt");
        run.Type(run.Find<TextField>(within: Sheet.Top), "Badger");
        run.Shot("prompt");
        run.Click("OK");
        // Contains compares whole entries, so "MarmotBadger" would not do: the typed name must
        // have replaced the suggested one.
        run.WaitUntil(() => _heard.Contains("Badger"), "the prompt's text");
    }

    static void Share(Run run)
    {
        Zelcore.OpenSharePanel(["Join me in ", "Vornex!"]);
        run.WaitUntil(() => Sheet.Top != null, "the share panel");
        run.Wait(0.3f);
        run.Shot("share");
        run.Click("Copy");
        run.WaitUntil(() => Sheet.Top == null, "the share panel to close");
        // The parts are joined as they stand; the space before "Vornex!" is the one that ends the
        // first part.
        run.Report.Require("clipboard", Clipboard.Text, "Join me in Vornex!");
    }

    static void ShowToast(Run run)
    {
        Phone.Dialogs.Toast("Progress saved to the cloud");
        run.WaitUntil(() => run.ShowsText("Progress saved to the cloud"), "the toast");
        run.Shot("toast");
        // Nothing is clicked here: the toast has to leave by itself within five seconds.
        run.WaitUntil(() => Phone.Dialogs.ShownToast is null, "the toast to go", seconds: 5);
    }

    void Heard(string text) => _heard.Add(text);
}
