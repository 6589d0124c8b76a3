/*
 * Declares login, likes, invites, shares and requests for Facebook. Login, invites and shares
 * return nothing and have events for success and failure, while graph and app requests take a
 * completion handler. The user id, token and state are read directly.
 */
using Vornex.Engine.Graphics.Textures;
using Vornex.Vendors.Social;
using Zel.Core;

namespace Zel.Mediation;

public partial interface IPlatformZelcore
{
    event AdAction? FacebookIsInitializedEvent;
    /// <summary>
    /// A completed login has two events with different payloads; work done in handlers of both may
    /// be done twice.
    /// </summary>
    event AdAction<ZelFacebookInfo>? FacebookLoginCompletedEvent;
    event AdAction<ILoginResult>? FacebookLoginCompletedWithResultEvent;
    event AdAction? FacebookLoginFailEvent;
    event AdAction? FacebookInviteCompletedEvent;
    event AdAction? FacebookInviteFailEvent;
    event AdAction? FacebookShareCompletedEvent;
    event AdAction? FacebookShareFailEvent;
    event AdAction? FacebookAppRequestCompletedEvent;
    event AdAction? FacebookAppRequestFailEvent;
    event AdActionString? FacebookDeepLinkingEvent;

    void FacebookLogin();
    void FacebookLogout();
    void FacebookLike();
    void FacebookLike(string fbPageUrl);
    void FacebookLike(ZelFBSite site);
    void FacebookInvite(string subject, string inviteMessage, string inviteLink);
    void FacebookInvite(string subject, string inviteMessage, string inviteLink, List<string> toFBUsers);
    void FacebookShare(string subject, string link, string picture, string shareMessage);
    /// <summary>
    /// Takes the picture itself as a Texture, although the parameter is named as an address.
    /// </summary>
    void FacebookShareWithTexture(string subject, string link, Texture pictureUrl, string shareMessage);
    void FacebookShareForMacOS(string shareMessage, string shareLink);
    void FacebookShareForMacOS(string subject, string link, string picture, string shareMessage, string redirectLink);

    /// <summary>
    /// Both arguments of the handler may be null, so test each before use. The shorter overloads
    /// leave out the parameters, or the parameters and the method.
    /// </summary>
    void FacebookGraphRequest(
        string path, HTTPMethod httpMethod, Dictionary<string, object>? parameters, Action<string?, object?> completionHandler);

    void FacebookGraphRequest(string path, HTTPMethod httpMethod, Action<string?, object?> completionHandler);
    void FacebookGraphRequest(string path, Action<string?, object?> completionHandler);

    /// <summary>
    /// Null is accepted for the recipients and the excluded ids, but not for the other arguments.
    /// </summary>
    void FacebookAppRequest(
        string message, string[]? to, string data, string title, string[]? excludeIds, int maxRecipents,
        Action<string?, object?> completionHandler);

    /// <summary>
    /// The return type does not allow for null, so ask IsFacebookLoggedIn rather than test the id.
    /// </summary>
    string FacebookUserId();
    string FacebookAccessToken();
    bool IsFacebookLoggedIn();
    bool IsFacebookInitialized();
}
