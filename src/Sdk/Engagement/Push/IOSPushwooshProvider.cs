using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Engagement;

/// <summary>The provider that would set up the other mobile platform's push bridge and relay its events; nothing here lists it.</summary>
public sealed class IOSPushwooshProvider : Component, IProvider
{
    bool isProviderEnable = true;

    // Behind an event that nothing raises: a field-like one would not build (CS0067).
    AdAction? _falseBackFromBackground;

    public event AdActionDoubleString? ReceivePushEvent;
    public event AdActionTripleString? ReceivePushWithParamsEvent;
    public event AdAction<string, Dictionary<string, object?>?>? ReceivedLocalNotifEvent;

    /// <summary>This provider never covers the app, so this is never raised; its handlers are kept all the same.</summary>
    public event AdAction? FalseBackFromBackgroundEvent
    {
        add => _falseBackFromBackground += value;
        remove => _falseBackFromBackground -= value;
    }

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }

    public void Initialize(Transform? parent, string[]? ids)
    {
        var bridge = new SceneObject("PushNotificationsIOS");
        bridge.AddComponent<PushNotificationsIOS>();
        if (parent != null)
        {
            bridge.Transform.MoveUnder(parent);
            Transform.MoveUnder(parent);
        }

        WhileAlive.Listen<PushNotificationsDouble>(
            h => PushNotificationsIOS.ReceivePushEvent += h, h => PushNotificationsIOS.ReceivePushEvent -= h, OnReceivePush);
        WhileAlive.Listen<PushNotificationsParams>(
            h => PushNotificationsIOS.ReceivePushWithParamsEvent += h,
            h => PushNotificationsIOS.ReceivePushWithParamsEvent -= h,
            OnReceivePushWithParams);
        WhileAlive.Listen<PushNotificationsUseInfo>(
            h => PushNotificationsIOS.ReceivedLocalNotifEvent += h,
            h => PushNotificationsIOS.ReceivedLocalNotifEvent -= h,
            OnReceiveLocalNotif);
    }

    void OnReceivePush(string json, string when) => ReceivePushEvent?.Invoke(json, when);

    void OnReceivePushWithParams(string text, string additionalData, string type) => ReceivePushWithParamsEvent?.Invoke(text, additionalData, type);

    void OnReceiveLocalNotif(string when, Dictionary<string, object?>? userInfo) => ReceivedLocalNotifEvent?.Invoke(when, userInfo);
}
