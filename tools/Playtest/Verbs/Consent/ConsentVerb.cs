/*
 * Plays the consent flow in two processes. The outer run answers the form, changes a consent twice
 * and redeems a code, then launches this same verb with --silent-consent. That inner run takes the
 * short branch of Play, and the reachedMenu in its report decides the outer run's last
 * requirement.
 */
using System.CommandLine;
using System.Globalization;
using Vornex.Backend;
using Vornex.Vendors;
using Zel.Engagement;

namespace Vornex.Playtest;

sealed partial class ConsentVerb() : Verb("consent",
    "As an EU player: answers the consent form, withdraws and grants it again in the settings, redeems a code; then starts with the consent service silent.")
{
    static readonly Option<bool> Silent = new("--silent-consent") { Description = "Only start, with the consent service silent." };

    protected override Option[] Options => [Silent];

    static ConsentManager Consent => ConsentManager.Instance;

    protected override void Play(Run run)
    {
        if (run.Get(Silent))
        {
            StartWithSilentConsent(run);
            return;
        }

        // Must come before the game starts, since only entries logged after this call are counted.
        var timeouts = ConsentSteps.CountStartupTimeouts();
        StartAsEuropean(run);
        run.WithdrawAndGrantAgain(ConsentType.advertisements);
        RedeemCode(run);
        run.Report.Require("startupTimeouts", timeouts.Count, 0);
        run.Report.Require("blockersLeft", BlockersLeft(), 0);

        using var silent = new PlaytestProcess(["consent", "--silent-consent", "--seed", run.Seed.ToString(CultureInfo.InvariantCulture)]);
        var report = silent.Finish(TimeSpan.FromMinutes(3));
        // A report without reachedMenu counts as false, so an inner run that stops early fails
        // here.
        run.Report.Require("silentStartReachedMenu", (bool?)report["reachedMenu"] ?? false, true);
    }

    static void StartAsEuropean(Run run)
    {
        run.PrepareVeteran();
        run.PlayInEurope();
        run.Host.StartGame();
        run.AcceptConsentForm();
        run.WaitForMenu();
        run.Wait(3);
        run.Report["formsAnswered"] = 1;
    }

    /// <summary>
    /// From 0 to 2: an open sheet and a shown wait blocker add one each.
    /// </summary>
    static int BlockersLeft() => (Sheet.Top == null ? 0 : 1) + (ResponseWaitBlocker.IsShown ? 1 : 0);
}
