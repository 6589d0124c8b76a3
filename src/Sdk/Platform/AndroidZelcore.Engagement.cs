using Vornex.Engine.Objects;
using Vornex.Vendors;
using Zel.Engagement;
using Zel.Utils;

namespace Zel.Platform;

// The social network's adapter, made with the utility providers, and the push bridge, made once the configuration is read.
public sealed partial class AndroidZelcore
{
    FacebookProvider? facebook;
    PushNotificationsAndroid? pna;

    public override void ScheduleLocalNotif(string message, int seconds)
    {
        if (pna != null)
            pna.scheduleLocalNotification(message, seconds);
    }

    public override void ClearLocalNotifs()
    {
        if (pna != null)
            pna.clearLocalNotifications();
    }

    void InitFacebook()
    {
        facebook = Transform.AddChild<FacebookProvider>();
        // A broken local list may have given no key; the start goes on without one while the app quits.
        facebook.Initialize(Transform, providerKey.GetValueOrDefault("FB"));
        facebook.FalseBackFromBackgroundEvent += BlockBackFromBackground;
        facebook.FacebookIsInitializedEvent += OnFacebookIsInitialized;
        facebook.FacebookInviteFailEvent += OnFacebookInviteFail;
        facebook.FacebookInviteCompletedEvent += OnFacebookInviteCompleted;
        facebook.FacebookLoginCompletedEvent += OnFacebookLoginCompleted;
        facebook.FacebookLoginCompletedWithResultEvent += OnFacebookLoginCompletedWithResult;
        facebook.FacebookLoginFailEvent += OnFacebookLoginFail;
        facebook.FacebookShareCompletedEvent += OnFacebookShareCompleted;
        facebook.FacebookShareFailEvent += OnFacebookShareFail;
        facebook.FacebookAppRequestCompletedEvent += OnFacebookAppRequestCompleted;
        facebook.FacebookAppRequestFailEvent += OnFacebookAppRequestFail;
        facebook.FacebookIsInitializedEvent += () => Phone.Facebook.GetAppLink(FacebookDeepLinkCallback);
    }

    // Its events are the bridge's class-wide ones, so they are heard from the bridge's first push on.
    void InitPush()
    {
        PushNotificationsAndroid.ReceivePushEvent += OnReceivePush;
        PushNotificationsAndroid.ReceivePushWithParamsEvent += OnReceivePushWithParams;
        pna = Transform.AddChild<PushNotificationsAndroid>();
    }
}
