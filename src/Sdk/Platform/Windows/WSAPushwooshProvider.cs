using Vornex.Engine.Objects;
using Zel.Mediation;

namespace Zel.WSA;

/// <summary>The Windows layer's push provider: the host hands it what arrives, and it raises that as events.</summary>
public sealed class WSAPushwooshProvider : IProvider
{
    bool isProviderEnable = true;

    // Behind an event that nothing raises: a field-like one would not build (CS0067).
    AdAction? _falseBackFromBackground;

    public event AdActionDoubleString? RecivePushEvent;
    public event AdActionTripleString? RecivePushWithParamsEvent;
    public event AdActionString? RecivedLocalNotifEvent;

    /// <summary>This provider never covers the app, so this is never raised; its handlers are kept all the same.</summary>
    public event AdAction? FalseBackFromBackgroundEvent
    {
        add => _falseBackFromBackground += value;
        remove => _falseBackFromBackground -= value;
    }

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }

    public void Initialize(Transform? parent, string[]? ids) { }

    public void SetPushwooshAlertEnable(bool enable) { }

    public void OnRecivePush(string json, string when) => RecivePushEvent?.Invoke(json, when);

    public void OnRecivePushWithParams(string text, string additionalData, string type) => RecivePushWithParamsEvent?.Invoke(text, additionalData, type);

    public void OnReciveLocalNotif(string when) => RecivedLocalNotifEvent?.Invoke(when);
}
