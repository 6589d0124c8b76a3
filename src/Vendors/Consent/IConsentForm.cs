using Vornex.Vendors.Consent;

namespace Vornex.Vendors;

public static partial class Phone
{
    public static IConsentForm ConsentForm => Get<WebViewConsent>();
}

/// <summary>
/// The web view that shows the consent service's form over the app. It answers by message to a scene object, named by
/// <see cref="Init"/>: the choice as JSON, a form that did not load in time, and the view's closing.
/// </summary>
public interface IConsentForm : IStandIn
{
    void Init(string receiver, string chooseMethod, string loadFailMethod, string closeMethod);

    /// <summary>The next form is the first start's, which only a choice closes.</summary>
    void SetInitialPopup(bool isInitial);

    /// <param name="timeout">Seconds for the page to load.</param>
    void Call(string address, float timeout);

    /// <summary>The form on screen, for a test to click; null while there is none.</summary>
    ConsentSheet? OnScreen { get; }
}
