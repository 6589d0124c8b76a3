namespace Zel.Engagement;

public enum ConsentType { analytics, iaps, multiplayer, advertisements }

// TODO: the geo lookup, the consent flow and the stored choices. Until then every player counts as living outside the EU.
public sealed partial class ConsentManager : Component
{
    static ZelConsentManager eventManager = null!;

    public event AdAction? ConsentsReadyEvent;

    public static ConsentManager Instance { get; private set; } = null!;

    public bool ConsentsReady => true;
    public bool ConsentsStart => true;

    public static ZelConsentManager GetConsentManager() => eventManager;

    public void Initialize(Transform parent)
    {
        Transform.SetParent(parent);
        (Instance, eventManager) = (this, parent.AddChild<ZelConsentManager>());
    }

    public void ConsentStart(string newEndpoint, string newTimeout, string newEUCountries) => ShowConsent();
    public void TurnConsentOff() { }
    public bool IsUE() => false;
    public bool HasConsent(ConsentType type) => true;
    public bool IsConsentRequired(ConsentType type) => false;
    public void ShowConsent() => this.AtEndOfFrame(() => ConsentsReadyEvent?.Invoke());
    public void ShowConsent(ConsentType type) => ShowConsent();
}
