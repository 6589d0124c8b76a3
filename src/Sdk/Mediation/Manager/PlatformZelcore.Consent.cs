using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Engagement;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    bool _isConsentOff, _areRestProvidersDue;

    // While the geo lookup runs everybody looks ready and consenting, an EU player too; the flow has not started then.
    bool IsConsentKnown => _isConsentOff || (Consent.ConsentsStart && Consent.ConsentsReady);

    /// <summary>The registry's providers; now if the player's consent is known, else as soon as it is.</summary>
    public void InitRestProviders()
    {
        _areRestProvidersDue = true;
        if (_wasConfigurationRead && IsConsentKnown)
            providers.InitRestProviders(Lenient.List(Zelcore.GetParameter("ZEL_PROVIDER_QUEUE")));
    }

    void StartConsent(Dictionary<string, string> config)
    {
        if (Consent.ConsentsStart)
            return;

        if (Value("ZEL_CONSENT_OFF") == ZelPlistValues.TRUE)
        {
            _isConsentOff = true;
            Consent.TurnConsentOff();
        }
        else if (!_isConsentOff)
        {
            Consent.ConsentStart(Value("ZEL_CONSENT_ENDPOINT"), Value("ZEL_CONSENT_TIMOEUT"), Value("ZEL_CONSENT_COUNTRIES"));
        }

        string Value(string key) => config.GetValueOrDefault(key, "");
    }

    void OnConsentsReady()
    {
        providers.ConsentChange();
        InitRestProvidersIfDue();
    }

    void InitRestProvidersIfDue()
    {
        if (_areRestProvidersDue)
            InitRestProviders();
    }

    static bool HasConsentFor(ZelProviderType type) => type switch
    {
        ZelProviderType.ad => Consent.HasConsent(ConsentType.advertisements),
        ZelProviderType.mix => Consent.HasConsent(ConsentType.advertisements) || Consent.HasConsent(ConsentType.analytics),
        _ => Consent.HasConsent(ConsentType.analytics),
    };

    /// <summary>Opens the form and reports once: its choice comes before its closing.</summary>
    static void AskConsentToAds(Action<bool> answered)
    {
        var form = ConsentManager.GetConsentManager();
        var answer = new Subscriptions();
        answer.Listen<AdAction>(h => Consent.ConsentsReadyEvent += h, h => Consent.ConsentsReadyEvent -= h, Report);
        answer.Listen<AdAction>(h => form.ConsentCloseEvent += h, h => form.ConsentCloseEvent -= h, Report);
        Consent.ShowConsent(ConsentType.advertisements);

        void Report()
        {
            answer.Clear();
            answered(Consent.HasConsent(ConsentType.advertisements));
        }
    }
}
