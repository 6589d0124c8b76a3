namespace Zel.Engagement;

// TODO: the consent flow.
public sealed partial class ConsentManager : Component
{
    public static ConsentManager Instance { get; private set; } = null!;

    public bool IsUE() => false;
    public void ShowConsent() { }
}
