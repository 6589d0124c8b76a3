using Vornex.Foundation;

namespace Vornex.Services;

/// <summary>The game's side of push notifications. The phone asks nothing before it takes them, so registering is at once.</summary>
public sealed partial class PushNotificationManager : Singleton<PushNotificationManager>
{
    public static bool IsRegistered { get; private set; }

    public static void TryRegister(Action callback)
    {
        IsRegistered = true;
        callback();
    }
}
