using Vornex.Vendors.Social;
using Zel.Core;
using Zel.Utils;

namespace Zel.Engagement;

// One raiser an event; an event that nobody hears is raised to nobody.
public sealed partial class FacebookProvider
{
    void OnFacebookIsInitialized() => FacebookIsInitializedEvent?.Invoke();
    void OnFacebookLoginCompleted(ZelFacebookInfo info) => FacebookLoginCompletedEvent?.Invoke(info);

    void OnFacebookLoginCompletedWithResult(ILoginResult result)
    {
        ZelLogger.Log("IOSFacebookProvider OnFacebookLoginCompletedWithResult 1");
        if (FacebookLoginCompletedWithResultEvent is null)
            return;

        ZelLogger.Log("IOSFacebookProvider OnFacebookLoginCompletedWithResult 2");
        FacebookLoginCompletedWithResultEvent(result);
    }

    void OnFacebookLoginFail() => FacebookLoginFailEvent?.Invoke();
    void OnFacebookInviteCompleted() => FacebookInviteCompletedEvent?.Invoke();
    void OnFacebookInviteFail() => FacebookInviteFailEvent?.Invoke();
    void OnFacebookShareCompleted() => FacebookShareCompletedEvent?.Invoke();
    void OnFacebookShareFail() => FacebookShareFailEvent?.Invoke();
    void OnFacebookAppRequestCompleted() => FacebookAppRequestCompletedEvent?.Invoke();
    void OnFacebookAppRequestFail() => FacebookAppRequestFailEvent?.Invoke();
    void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
}
