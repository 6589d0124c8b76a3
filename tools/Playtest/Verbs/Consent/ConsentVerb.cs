using System.CommandLine;
using System.Globalization;
using Vornex.App;
using Vornex.Backend;
using Vornex.Localisation;
using Vornex.Server;
using Vornex.Ui.Framework;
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

        var timeouts = CountTimeouts();
        StartAsEuropean(run);
        ChangeInSettings(run, ConsentType.advertisements, give: false);
        ChangeInSettings(run, ConsentType.advertisements, give: true);
        RedeemCode(run);
        run.Report.Require("startupTimeouts", timeouts.Count, 0);
        run.Report.Require("blockersLeft", BlockersLeft(), 0);

        using var silent = new PlaytestProcess(["consent", "--silent-consent", "--seed", run.Seed.ToString(CultureInfo.InvariantCulture)]);
        var report = silent.Finish(TimeSpan.FromMinutes(3));
        run.Report.Require("silentStartReachedMenu", (bool?)report["reachedMenu"] ?? false, true);
    }

    static void StartAsEuropean(Run run)
    {
        run.PrepareVeteran();
        run.Host.Server.Embedded!.Services.Country = "DE";
        run.Host.StartGame();

        var form = WaitForForm(run, "the first start's consent form");
        run.Check(form.CloseButton is null, "The first start's form could be closed without a choice.");
        run.Shot("consent-form");
        run.Click(form.AcceptAllButton);
        run.WaitForMenu();
        run.Wait(3);

        run.Check(Consent.IsUE() && Consent.ConsentsReady, "The consent was not settled for an EU player.");
        run.Check(Enum.GetValues<ConsentType>().All(Consent.HasConsent), "Accepting all did not give every consent.");
        run.Report["formsAnswered"] = 1;
    }

    static void ChangeInSettings(Run run, ConsentType type, bool give)
    {
        OpenSupportTab(run);
        run.Click("SettingsConsentButton".Localized());
        var form = WaitForForm(run, "the consent form of the settings");
        var toggle = form.Switches[(int)type];
        run.Check(toggle.IsOn != give, $"The form did not show the {type} consent as it stood.");
        run.Click(toggle);
        run.Shot(give ? "consent-granted" : "consent-withdrawn");
        run.Click(form.SaveButton);
        run.WaitUntil(() => Phone.ConsentForm.OnScreen is null && Consent.HasConsent(type) == give, $"the {type} consent to change");
        run.Check(Consent.HasConsent(ConsentType.iaps), "Changing one consent changed another.");
        CloseSettings(run);
    }

    static ConsentSheet WaitForForm(Run run, string what)
    {
        run.WaitUntil(() => Phone.ConsentForm.OnScreen is not null, what);
        run.Wait(0.5f);
        return Phone.ConsentForm.OnScreen!;
    }

    static void OpenSupportTab(Run run)
    {
        run.Click(run.Find<Button>(button => run.Shown<Image>(button).Exists(image => image.Sprite == Art.Icons.Gear)));
        run.WaitForWindow<SettingsPopup>();
        run.Click(Strings.SettingsTabBtnSupport);
        run.Wait(0.3f);
    }

    static void CloseSettings(Run run)
    {
        run.Tap(Key.Escape);
        run.WaitForWindow<MainWindow>();
    }

    static int BlockersLeft() => (Sheet.Top is null ? 0 : 1) + (ResponseWaitBlocker.IsShown ? 1 : 0);

    static List<string> CountTimeouts()
    {
        List<string> timeouts = [];
        Log.Logged += entry =>
        {
            if (entry.Text.Contains("timeout", StringComparison.OrdinalIgnoreCase) && entry.Text.Contains("initialization", StringComparison.Ordinal))
                timeouts.Add(entry.Text);
        };
        return timeouts;
    }
}
