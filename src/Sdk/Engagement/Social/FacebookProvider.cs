using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Vendors;
using Vornex.Vendors.Social;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Engagement;

/// <summary>
/// The social network's adapter. Its actions (login, share, invite, app request) run one at a time, and each ends in exactly one
/// completed or failed event; graph calls queue beside them.
/// </summary>
public sealed partial class FacebookProvider : Component, IProvider
{
    const string ReadPermissions = "user_friends, publish_actions, user_photos";

    // Cookie, logging, status and frictionless requests on, XFBML off; no login to start from, English dialogs, and the SDK pauses
    // the game behind its dialogs itself.
    static readonly FacebookInitSettings InitSettings = new(Cookie: true, Logging: true, Status: true, Xfbml: false,
        FrictionlessRequests: true, AuthResponse: null, Locale: "en_US", OnHideUnity: null);

    bool isProviderEnable = true;
    string facebookAppid = "";
    FacebookAction actualAction;
    Dictionary<string, object> fbInvokeDetail = [];
    ILoginResult? fbResult;
    ZelFacebookInfo fbInfo = new("", "");

    public event AdAction? FacebookIsInitializedEvent;
    public event AdAction<ZelFacebookInfo>? FacebookLoginCompletedEvent;
    public event AdAction<ILoginResult>? FacebookLoginCompletedWithResultEvent;
    public event AdAction? FacebookLoginFailEvent;
    public event AdAction? FacebookInviteCompletedEvent;
    public event AdAction? FacebookInviteFailEvent;
    public event AdAction? FacebookShareCompletedEvent;
    public event AdAction? FacebookShareFailEvent;
    public event AdAction? FacebookAppRequestCompletedEvent;
    public event AdAction? FacebookAppRequestFailEvent;
    public event AdAction? FalseBackFromBackgroundEvent;

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }
    public ZelFacebookInfo FBInfo => fbInfo;

    static IFacebook SDK => Phone.Facebook;

    public void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("Start Facebook Initialization");
        Transform.MoveUnder(parent);
        (fbInvokeDetail, facebookAppid, actualAction) = ([], ids?.FirstOrDefault() ?? "", FacebookAction.start);
        FBInit();
        ZelLogger.Log("End Facebook Initialization");
    }

    public bool IsFacebookInitialized() => SDK.IsInitialized;
    public bool IsFacebookLoggedIn() => SDK.IsInitialized && SDK.IsLoggedIn;
    public string FacebookUserId() => IsFacebookLoggedIn() ? SDK.UserId : "";
    public string FacebookAccessToken() => IsFacebookLoggedIn() ? SDK.TokenString : "";
    public void FacebookLogout() => SDK.LogOut();

    public void FacebookLogin()
    {
        ZelLogger.Log("FB FacebookLogin");
        if (IsFacebookLoggedIn() && fbResult is not null)
            OnFacebookLoginCompletedWithResult(fbResult);
        else if (actualAction == FacebookAction.waiting)
            Begin(FacebookAction.login, FBLogin);
        else
            OnFacebookLoginFail();
    }

    // The social network's dialogs send the app to the background.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && actualAction >= FacebookAction.share)
            OnFalseBackFromBackground();
    }

    void FBInit()
    {
        ZelLogger.Log("FB FBInit");
        if (SDK.IsInitialized)
        {
            ZelLogger.Log("IOSFacebookProvider Init Was Already Complete");
            if (actualAction == FacebookAction.start)
                actualAction = FacebookAction.waiting;
            StartTask(WaitBeforeFBInitializeCompleted());
        }
        else
        {
            SDK.Init(facebookAppid, InitSettings, OnInitComplete);
        }
    }

    IEnumerator WaitBeforeFBInitializeCompleted()
    {
        yield return Wait.EndOfFrame;
        OnFacebookIsInitialized();
    }

    void OnInitComplete()
    {
        StartTask(WaitBeforeFBInitializeCompleted());
        ZelLogger.Log("IOSFacebookProvider OnInitComplete");
        if (actualAction == FacebookAction.start)
            actualAction = FacebookAction.waiting;
        else if (!SDK.IsInitialized)
            Fail();
        // An app request that waited for the start goes on too, as the others do; left alone it would hold the provider for good.
        else if (SDK.IsLoggedIn && fbResult is not null)
            ContinueAfterLogin(fbResult);
        else
            FBLogin();
    }

    void FBLogin()
    {
        ZelLogger.Log("FB FBLogin");
        if (SDK.IsInitialized)
            SDK.LogInWithReadPermissions([ReadPermissions], FacebookLoginCallback);
        else
            SDK.Init(facebookAppid, InitSettings, OnInitComplete);
    }

    void FacebookLoginCallback(ILoginResult? result)
    {
        ZelLogger.Log("IOSFacebookProvider FacebookLoginCallback");
        if (result is null || !string.IsNullOrEmpty(result.Error) || !SDK.IsLoggedIn)
        {
            Fail();
            return;
        }

        ZelLogger.Log("IOSFacebookProvider FacebookLoginCallback isLoggedIn");
        if (actualAction == FacebookAction.login)
        {
            ZelLogger.Log("IOSFacebookProvider FacebookLoginCallback isLoggedIn 2");
            fbResult = result;
        }

        ContinueAfterLogin(result);
    }

    void ContinueAfterLogin(ILoginResult result)
    {
        switch (actualAction)
        {
            case FacebookAction.share:
                FBShare();
                break;
            case FacebookAction.share_with_texture:
                FBShareWithTexture();
                break;
            case FacebookAction.login:
                actualAction = FacebookAction.waiting;
                OnFacebookLoginCompletedWithResult(result);
                break;
            case FacebookAction.invite:
                FBInvite();
                break;
            case FacebookAction.app_request:
                FBAppRequest();
                break;
        }
    }

    // Nothing asks for the player's name yet, so FBInfo stays empty; a login's result is what callers read.
    void FBUserInfo() => SDK.API("me?fields=id,name", isPost: false, null, UserCallBack);

    void UserCallBack(FacebookResult? result)
    {
        ZelLogger.Log("IOSFacebookProvider UserCallBack");
        if (result is null || !string.IsNullOrEmpty(result.Error) || ObjectOf(result.RawResult) is not { } user)
        {
            Fail();
            return;
        }

        fbInfo = new(user["id"]?.ToString() ?? fbInfo.id, user["name"]?.ToString() ?? fbInfo.name);
        actualAction = FacebookAction.waiting;
        OnFacebookLoginCompleted(fbInfo);
    }
}
