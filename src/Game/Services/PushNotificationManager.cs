using Vornex.Backend;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation;
using Vornex.Model.Settings;
using Zel.Core;

namespace Vornex.Services;

/// <summary>
/// The game's side of push notifications. The phone asks nothing before it takes them, so registering is at once; the
/// OneSignal player id follows when the service reports it, and reaches the game's server only when it is new for the player.
/// </summary>
public sealed partial class PushNotificationManager : SingletonGameObject<PushNotificationManager>
{
    public static bool IsRegistered { get; private set; }

    public static void TryRegister(Action callback)
    {
        IsRegistered = true;
        callback();
        Zelcore.OneSignalIdsAvailable(OnOneSignalId);
    }

    static void OnOneSignalId(string? id)
    {
        if (id is null)
        {
            Log.Info($"{nameof(PushNotificationManager)}: OneSignal could not register");
            return;
        }

        if (id == LocalConfig.OneSignalId)
        {
            IsRegistered = true;
            return;
        }

        PHPNetwork.Instance.SetOneSignalId(id, stored =>
        {
            if (stored)
                LocalConfig.OneSignalId = id;
            IsRegistered = true;
        });
    }
}
