/*
 * Holds the Facebook events and the fallback operations of the base manager. Login, invites,
 * shares, graph calls and app requests only call NotImplemented, and the state queries describe a
 * session that does not exist: empty id and token, not logged in, not initialised. Liking a page
 * is the exception and works here through FacebookProvider. A platform with a login should
 * override the operations and the state queries together, then report results through the
 * protected On methods.
 */
using Vornex.Engine.Graphics.Textures;
using Vornex.Vendors.Social;
using Zel.Core;
using Zel.Engagement;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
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
    public event AdActionString? FacebookDeepLinkingEvent;

    public virtual void FacebookLogin() => NotImplemented();
    public virtual void FacebookLogout() => NotImplemented();

    // A page to like needs no login, so it goes to the provider's class-wide operations, which open it in the phone's browser.
    public virtual void FacebookLike() => FacebookProvider.FacebookLike();
    /// <summary>
    /// Takes the page from the caller, whereas the overload without arguments leaves the choice to
    /// the provider.
    /// </summary>
    public virtual void FacebookLike(string fbPageUrl) => FacebookProvider.FacebookLike(fbPageUrl);
    public virtual void FacebookLike(ZelFBSite site) => FacebookProvider.FacebookLike(site);
    public virtual void FacebookInvite(string subject, string inviteMessage, string inviteLink) => NotImplemented();

    /// <summary>
    /// Adds a list of recipients but does not build on the three-argument form, so each needs its
    /// own override.
    /// </summary>
    public virtual void FacebookInvite(string subject, string inviteMessage, string inviteLink, List<string> toFBUsers) =>
        NotImplemented();

    public virtual void FacebookShare(string subject, string link, string picture, string shareMessage) => NotImplemented();
    /// <summary>
    /// Despite its name, pictureUrl is a Texture here; FacebookShare is the form that takes the
    /// picture as a string.
    /// </summary>
    public virtual void FacebookShareWithTexture(string subject, string link, Texture pictureUrl, string shareMessage) => NotImplemented();
    public virtual void FacebookShareForMacOS(string shareMessage, string shareLink) => NotImplemented();

    public virtual void FacebookShareForMacOS(string subject, string link, string picture, string shareMessage, string redirectLink) =>
        NotImplemented();

    /// <summary>
    /// Both arguments of the handler may be null, so a handler must check them before use. This
    /// fallback does not pass the handler on.
    /// </summary>
    public virtual void FacebookGraphRequest(
        string path, HTTPMethod httpMethod, Dictionary<string, object>? parameters, Action<string?, object?> completionHandler) =>
        NotImplemented();

    public virtual void FacebookGraphRequest(string path, HTTPMethod httpMethod, Action<string?, object?> completionHandler) =>
        NotImplemented();

    /// <summary>
    /// The shorter overloads do not fill in defaults and call the full one, so a platform overrides
    /// each form it wants to support.
    /// </summary>
    public virtual void FacebookGraphRequest(string path, Action<string?, object?> completionHandler) => NotImplemented();

    /// <summary>
    /// Both to and excludeIds may be null, so an override must accept a request that names no
    /// recipients or no exclusions.
    /// </summary>
    public virtual void FacebookAppRequest(
        string message, string[]? to, string data, string title, string[]? excludeIds, int maxRecipents,
        Action<string?, object?> completionHandler) =>
        NotImplemented();

    /// <summary>
    /// No user is expressed as empty text and not as null, so callers can test the length without a
    /// null check.
    /// </summary>
    public virtual string FacebookUserId() => "";
    public virtual string FacebookAccessToken() => "";
    public virtual bool IsFacebookLoggedIn() => false;
    public virtual bool IsFacebookInitialized() => false;

    protected void OnFacebookIsInitialized() => FacebookIsInitializedEvent?.Invoke();
    protected void OnFacebookLoginCompleted(ZelFacebookInfo info) => FacebookLoginCompletedEvent?.Invoke(info);
    /// <summary>
    /// Raises only the event that carries the login result. OnFacebookLoginCompleted is separate,
    /// so a platform calls both if both kinds of listener are to hear of the same login.
    /// </summary>
    protected void OnFacebookLoginCompletedWithResult(ILoginResult result) => FacebookLoginCompletedWithResultEvent?.Invoke(result);
    protected void OnFacebookLoginFail() => FacebookLoginFailEvent?.Invoke();
    protected void OnFacebookInviteCompleted() => FacebookInviteCompletedEvent?.Invoke();
    protected void OnFacebookInviteFail() => FacebookInviteFailEvent?.Invoke();
    protected void OnFacebookShareCompleted() => FacebookShareCompletedEvent?.Invoke();
    protected void OnFacebookShareFail() => FacebookShareFailEvent?.Invoke();
    protected void OnFacebookAppRequestCompleted() => FacebookAppRequestCompletedEvent?.Invoke();
    protected void OnFacebookAppRequestFail() => FacebookAppRequestFailEvent?.Invoke();
    /// <summary>
    /// Forwards the payload unparsed, so listeners must interpret the string themselves.
    /// </summary>
    protected void OnFacebookDeepLinking(string payload) => FacebookDeepLinkingEvent?.Invoke(payload);
}
