namespace Zel.Engagement;

// TODO: the rest of the consent view's callbacks.
public sealed partial class ZelConsentManager : Component
{
    public event AdAction? ConsentCloseEvent;

    public void OnConsentClosed() => ConsentCloseEvent?.Invoke();
}
