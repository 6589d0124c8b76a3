using Vornex.App;
using Vornex.Server;
using Zel.Engagement;

namespace Vornex.Playtest;

// A fresh device whose consent service never answers: the form cannot load, and the game goes on without the consents.
sealed partial class ConsentVerb
{
    const string LoadFailure = "The consent form did not load";

    static void StartWithSilentConsent(Run run)
    {
        run.PrepareVeteran();
        var services = run.Host.Server.Embedded!.Services;
        (services.Country, services[ServiceDesk.Consent]) = ("DE", ServiceConduct.StaySilent);
        run.Host.StartGame();

        using (run.Provoke(LoadFailure))
        {
            run.WaitUntil(() => StartupManager.IsStarted, "the start-up to go on without the consent service", seconds: 90);
            run.WaitUntil(() => Consent.ConsentsReady, "the consent flow to give up on the silent service", seconds: 90);
        }

        run.Check(!Consent.HasConsent(ConsentType.advertisements), "A silent consent service left consents given.");
        run.Report["reachedMenu"] = true;
    }
}
