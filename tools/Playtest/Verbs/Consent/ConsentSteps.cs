using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Input;
using Vornex.Localisation;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Settings;
using Vornex.Vendors;
using Vornex.Vendors.Consent;
using Zel.Engagement;

namespace Vornex.Playtest;

/// <summary>What an EU player does with the consent form: answers it at the first start, and changes it later in the settings.</summary>
static class ConsentSteps
{
    static ConsentManager Consent => ConsentManager.Instance;

    /// <summary>The consent service answers for a country of the EU, which asks every new player before the game goes on.</summary>
    public static void PlayInEurope(this Run run) => run.Host.Server.Embedded!.Services.Country = "DE";

    /// <summary>At the first start, before the menu: the form cannot be closed without a choice, and accepting all gives every consent.</summary>
    public static void AcceptConsentForm(this Run run)
    {
        var form = run.WaitForConsentForm("the first start's consent form");
        run.Check(form.CloseButton == null, "The first start's form could be closed without a choice.");
        run.Shot("consent-form");
        run.Click(form.AcceptAllButton);
        run.WaitUntil(() => Phone.ConsentForm.OnScreen == null && Consent.ConsentsReady, "the consent to be settled");
        run.Check(Consent.IsUE(), "The consent service did not take the player for an EU player.");
        run.Check(Enum.GetValues<ConsentType>().All(Consent.HasConsent), "Accepting all did not give every consent.");
    }

    /// <summary>From the main menu, through the settings' support tab; ends on the main menu.</summary>
    public static void ChangeConsentInSettings(this Run run, ConsentType type, bool give)
    {
        run.Click(run.Find<Button>(button => run.Shown<Image>(button).Exists(image => image.Sprite == Icons.Gear)));
        run.WaitForWindow<SettingsPopup>();
        run.Click(Strings.SettingsTabBtnSupport);
        run.Wait(0.3f);
        run.Click("SettingsConsentButton".Localized());

        var form = run.WaitForConsentForm("the consent form of the settings");
        var toggle = form.Switches[(int)type];
        run.Check(toggle.IsOn != give, $"The form did not show the {type} consent as it stood.");
        run.Click(toggle);
        run.Shot(give ? "consent-granted" : "consent-withdrawn");
        run.Click(form.SaveButton);
        run.WaitUntil(() => Phone.ConsentForm.OnScreen == null && Consent.HasConsent(type) == give, $"the {type} consent to change");
        run.Check(Consent.HasConsent(ConsentType.iaps), "Changing one consent changed another.");

        run.Tap(Key.Escape);
        run.WaitForWindow<MainWindow>();
    }

    /// <summary>Withdraws a consent in the settings and grants it again.</summary>
    public static void WithdrawAndGrantAgain(this Run run, ConsentType type)
    {
        run.ChangeConsentInSettings(type, give: false);
        run.ChangeConsentInSettings(type, give: true);
    }

    /// <summary>Counts, from now on, the log's word that a start-up step gave up waiting for a service.</summary>
    public static List<string> CountStartupTimeouts()
    {
        List<string> timeouts = [];
        Log.Logged += entry =>
        {
            if (IsStartupTimeout(entry.Text))
                timeouts.Add(entry.Text);
        };
        return timeouts;
    }

    static bool IsStartupTimeout(string text) =>
        text.Contains("initialization timeout", StringComparison.OrdinalIgnoreCase) || text.StartsWith("XML TIMEOUT", StringComparison.Ordinal)
        || text.Contains("authentication timeout", StringComparison.Ordinal) || text.Contains("consent form did not load", StringComparison.Ordinal);

    static ConsentSheet WaitForConsentForm(this Run run, string what)
    {
        run.WaitUntil(() => Phone.ConsentForm.OnScreen != null, what);
        run.Wait(0.5f);
        return Phone.ConsentForm.OnScreen!;
    }
}
