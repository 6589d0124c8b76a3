/*
 * Forwards Facebook login, sharing, invites and graph requests to `Manager`, and republishes its
 * Facebook events as static ones. Outcomes arrive in two ways: login, invite and share report
 * through events, while graph and app requests also take a completion handler. Deep links get
 * special care, because one may arrive before the game has subscribed: such a link is kept in
 * `FacebookDeepLinkingMessage` until it is read. `RelayFacebook` must run on the manager before
 * any of this reaches a listener.
 */
using Vornex.Engine.Graphics.Textures;
using Vornex.Vendors.Social;
using Zel.Mediation;

namespace Zel.Core;

public sealed partial class Zelcore
{
    public static event ZelAction? FacebookIsInitializedEvent;
    /// <summary>
    /// The manager raises this and `FacebookLoginCompletedWithResultEvent` separately; neither is
    /// derived from the other here, so a listener on both may handle one login twice.
    /// </summary>
    public static event ZelAction<ZelFacebookInfo>? FacebookLoginCompletedEvent;
    public static event ZelAction<ILoginResult>? FacebookLoginCompletedWithResultEvent;
    public static event ZelAction? FacebookLoginFailEvent;
    public static event ZelAction? FacebookInviteCompletedEvent;
    public static event ZelAction? FacebookInviteFailEvent;
    public static event ZelAction? FacebookShareCompletedEvent;
    public static event ZelAction? FacebookShareFailEvent;
    public static event ZelAction? FacebookAppRequestCompletedEvent;
    public static event ZelAction? FacebookAppRequestFailEvent;
    public static event ZelActionString? FacebookDeepLinkingEvent;

    /// <summary>A link that came while nobody listened. It is read once.</summary>
    public static string FacebookDeepLinkingMessage
    {
        // The exchange returns the stored link and leaves "" in a single atomic step, so two
        // racing readers cannot both get it. If "a" is stored, the first read gives "a" and the
        // second gives "". Keep the value in a local, since even logging the property uses it up.
        get => Interlocked.Exchange(ref field, "");
        // Only one link is kept: if "a" and then "b" arrive unheard, a later read gives "b" and
        // "a" is lost.
        set;
    } = "";

    public static void FacebookLogin() => Manager?.FacebookLogin();
    public static void FacebookLogout() => Manager?.FacebookLogout();
    public static void FacebookLike() => Manager?.FacebookLike();
    public static void FacebookLike(string fbPageUrl) => Manager?.FacebookLike(fbPageUrl);
    public static void FacebookLike(ZelFBSite site) => Manager?.FacebookLike(site);

    public static void FacebookInvite(string subject, string inviteMessage, string inviteLink) =>
        Manager?.FacebookInvite(subject, inviteMessage, inviteLink);

    /// <summary>
    /// The list is handed over without a copy, so changing it after the call may affect a request
    /// still in progress.
    /// </summary>
    public static void FacebookInvite(string subject, string inviteMessage, string inviteLink, List<string> toFBUsers) =>
        Manager?.FacebookInvite(subject, inviteMessage, inviteLink, toFBUsers);

    public static void FacebookShare(string subject, string link, string picture, string shareMessage) =>
        Manager?.FacebookShare(subject, link, picture, shareMessage);

    public static void FacebookShareWithTexture(string subject, string link, Texture pictureUrl, string shareMessage) =>
        Manager?.FacebookShareWithTexture(subject, link, pictureUrl, shareMessage);

    public static void FacebookShareForMacOS(string shareMessage, string shareLink) =>
        Manager?.FacebookShareForMacOS(shareMessage, shareLink);

    public static void FacebookShareForMacOS(string subject, string link, string picture, string shareMessage, string redirectLink) =>
        Manager?.FacebookShareForMacOS(subject, link, picture, shareMessage, redirectLink);

    /// <summary>
    /// While `Manager` is null the request is dropped and `completionHandler` is never called, so
    /// do not let a loading screen depend on it alone. The same holds for the shorter overloads and
    /// for `FacebookAppRequest`.
    /// </summary>
    public static void FacebookGraphRequest(
        string path, HTTPMethod httpMethod, Dictionary<string, object>? parameters, Action<string?, object?> completionHandler) =>
        Manager?.FacebookGraphRequest(path, httpMethod, parameters, completionHandler);

    public static void FacebookGraphRequest(string path, HTTPMethod httpMethod, Action<string?, object?> completionHandler) =>
        Manager?.FacebookGraphRequest(path, httpMethod, completionHandler);

    public static void FacebookGraphRequest(string path, Action<string?, object?> completionHandler) =>
        Manager?.FacebookGraphRequest(path, completionHandler);

    public static void FacebookAppRequest(
        string message, string[]? to, string data, string title, string[]? excludeIds, int maxRecipents,
        Action<string?, object?> completionHandler) =>
        Manager?.FacebookAppRequest(message, to, data, title, excludeIds, maxRecipents, completionHandler);

    /// <summary>
    /// Empty stands for no user as well as no manager, so test for an empty string rather than
    /// null.
    /// </summary>
    public static string FacebookUserId() => Manager?.FacebookUserId() ?? "";
    public static string FacebookAccessToken() => Manager?.FacebookAccessToken() ?? "";
    public static bool IsFacebookLoggedIn() => Manager?.IsFacebookLoggedIn() ?? false;
    public static bool IsFacebookInitialized() => Manager?.IsFacebookInitialized() ?? false;

    static void RelayFacebook(IPlatformZelcore manager)
    {
        manager.FacebookIsInitializedEvent += OnFacebookIsInitialized;
        manager.FacebookLoginCompletedEvent += OnFacebookLoginCompleted;
        manager.FacebookLoginCompletedWithResultEvent += OnFacebookLoginCompletedWithResult;
        manager.FacebookLoginFailEvent += OnFacebookLoginFail;
        manager.FacebookInviteCompletedEvent += OnFacebookInviteCompleted;
        manager.FacebookInviteFailEvent += OnFacebookInviteFail;
        manager.FacebookShareCompletedEvent += OnFacebookShareCompleted;
        manager.FacebookShareFailEvent += OnFacebookShareFail;
        manager.FacebookAppRequestCompletedEvent += OnFacebookAppRequestCompleted;
        manager.FacebookAppRequestFailEvent += OnFacebookAppRequestFail;
        manager.FacebookDeepLinkingEvent += OnFacebookDeepLinking;
    }

    static void OnFacebookIsInitialized() => FacebookIsInitializedEvent?.Invoke();

    static void OnFacebookLoginCompleted(ZelFacebookInfo info) => FacebookLoginCompletedEvent?.Invoke(info);

    static void OnFacebookLoginCompletedWithResult(ILoginResult fbResult) => FacebookLoginCompletedWithResultEvent?.Invoke(fbResult);

    static void OnFacebookLoginFail() => FacebookLoginFailEvent?.Invoke();

    static void OnFacebookInviteCompleted() => FacebookInviteCompletedEvent?.Invoke();

    static void OnFacebookInviteFail() => FacebookInviteFailEvent?.Invoke();

    static void OnFacebookShareCompleted() => FacebookShareCompletedEvent?.Invoke();

    static void OnFacebookShareFail() => FacebookShareFailEvent?.Invoke();

    static void OnFacebookAppRequestCompleted() => FacebookAppRequestCompletedEvent?.Invoke();

    static void OnFacebookAppRequestFail() => FacebookAppRequestFailEvent?.Invoke();

    static void OnFacebookDeepLinking(string payload)
    {
        // The pattern copies the delegate into a local, so a listener that unsubscribes between
        // the test and the call cannot cause a null call. A link is either delivered or stored,
        // not both: a late subscriber gets no replay and must read `FacebookDeepLinkingMessage`
        // itself.
        if (FacebookDeepLinkingEvent is { } listeners)
            listeners(payload);
        else
            FacebookDeepLinkingMessage = payload;
    }
}
