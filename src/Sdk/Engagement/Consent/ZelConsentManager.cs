using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Engagement;

/// <summary>Receives the consent form's callbacks, which the form sends by name to this object, and raises them as events.</summary>
public sealed class ZelConsentManager : Component
{
    public event AdAction? ConsentCloseEvent;
    public event AdAction? ConsentLoadFailEvent;
    public event AdActionString? UserChooseConsentEvent;

    void ConsentClose(string text)
    {
        ZelLogger.Log("ZelWKTagsManager : ConsentClose");
        ConsentCloseEvent?.Invoke();
    }

    // Only the view's close lets the binding open another form: after a load failure, later forms wait for the next start.
    void LoadConsentFail(string text)
    {
        ZelLogger.Log("ZelWKTagsManager : LoadConsentFail");
        ConsentLoadFailEvent?.Invoke();
    }

    void UserChooseConsent(string text)
    {
        ZelLogger.Log($"ZelWKTagsManager : UserChooseConsent : {text}");
        UserChooseConsentEvent?.Invoke(text);
    }
}
