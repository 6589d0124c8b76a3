using Vornex.App.Startup;
using Vornex.Server;
using Zel.Engagement;

namespace Vornex.Playtest;

// A fresh device whose consent service never answers: the form cannot load, and the game goes on without the consents.
sealed partial class ConsentVerb
{
    // Until the form has failed, the analytics vendor waits for the consent and the start-up for it; after, the ad adapters
    // complain of a player without the advertising consent.
    static readonly string[] Expected = ["The consent form did not load", "Exponea initialization timeout", "no consent"];

    static void StartWithSilentConsent(Run run)
    {
        run.PrepareVeteran();
        var services = run.Host.Server.Embedded!.Services;
        (services.Country, services[ServiceDesk.Consent]) = ("DE", ServiceConduct.StaySilent);
        using (run.Provoke(Expected))
        {
            run.Host.StartGame();
            run.WaitUntil(() => StartupManager.IsStarted, "the start-up to go on without the consent service", seconds: 90);
            run.WaitUntil(() => Consent.ConsentsReady, "the consent flow to give up on the silent service", seconds: 90);
        }

        run.Check(!Consent.HasConsent(ConsentType.advertisements), "A silent consent service left consents given.");
        run.Report["reachedMenu"] = true;
    }
}
