/*
 * Plays the part of the player's new phone in a process of its own: it starts as a fresh user,
 * signs in through the settings, accepts the offered account and waits for the game to restart
 * into it. What it puts in the report is read by ServicesVerb.RestoreOnASecondDevice, which
 * compares it with the first device's own values.
 */
using Vornex.App.Startup;
using Vornex.Backend;
using Vornex.Localisation;
using Vornex.Model.Settings;
using Vornex.Services;

namespace Vornex.Playtest;

/// <summary>A second device of <see cref="ServicesVerb"/>'s player: signs in from the settings, and takes back the account.</summary>
sealed class ServicesRestoreVerb() : Verb("services-restore", "Signs in on a new device and restores the account of that player.")
{
    protected override bool IsHidden => true;

    protected override void Play(Run run)
    {
        run.PrepareVeteran();
        run.Host.StartGame();
        run.AcceptConsentForm();
        run.WaitForMenu();
        // Read before the sign-in, since the restore replaces this id: the parent run requires
        // "newUser" to differ from its own id and "user" to equal it.
        run.Report["newUser"] = LocalConfig.UserGuid;

        ServicesVerb.SignInFromSettings(run);

        run.WaitUntil(() => run.ShowsText(Strings.CommonYes), "the offer to restore the account");
        run.Wait(0.5f);
        run.Shot("restore-offer");
        run.Click(Strings.CommonYes);
        run.WaitUntil(() => !StartupManager.IsStarted, "the restart into the restored account");
        run.WaitForMenu();

        run.Report["user"] = LocalConfig.UserGuid;
        run.Report["restoreTracked"] = ServicesVerb.WasTracked("account_restoring") && ServicesVerb.WasTracked("account_restored");
        run.Report["gameServicePlayer"] = GpgsManager.Id;
        run.Report["blockersLeft"] = ResponseWaitBlocker.IsShown ? 1 : 0;
    }
}
