using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Engagement;

/// <summary>The phone tells it, by message, that the app was opened from one of the social network's notifications.</summary>
public sealed class FBNotificationObserver : Component
{
    public event AdAction? LaunchedAfterFBNotifcationEvent;

    public void LaunchedAfterFBNotif(string empty)
    {
        ZelLogger.Log("FBNotificationObserver : LaunchedAfterFBNotif");
        LaunchedAfterFBNotifcationEvent?.Invoke();
    }
}
