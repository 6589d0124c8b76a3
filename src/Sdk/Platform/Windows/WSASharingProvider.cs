using Zel.Mediation;

namespace Zel.WSA;

/// <summary>The Windows layer's share panel and mail sharing, which the host would show; on their own they do nothing.</summary>
public sealed class WSASharingProvider
{
    public event AdAction? FalseBackFromBackgroundEvent;

    public void Initialize() { }

    public void OpenSharePanel(string[] shareItems) { }

    public void OpenSharePanel(string[] shareItems, string mailTitle) { }

    public void SendEmail(string body, string email, string subject) { }

    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
}
