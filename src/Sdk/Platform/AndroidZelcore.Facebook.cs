using Zel.Core;

namespace Zel.Platform;

// The social network's operations, handed to its adapter when it was made.
public sealed partial class AndroidZelcore
{
    public override void FacebookLogin() => facebook?.FacebookLogin();
    public override void FacebookLogout() => facebook?.FacebookLogout();

    public override void FacebookInvite(string subject, string inviteMessage, string inviteLink) =>
        facebook?.FacebookInvite(subject, inviteMessage, inviteLink);

    public override void FacebookInvite(string subject, string inviteMessage, string inviteLink, List<string> toFBUsers) =>
        facebook?.FacebookInvite(subject, inviteMessage, inviteLink, toFBUsers);

    public override void FacebookShare(string subject, string link, string picture, string shareMessage) =>
        facebook?.FacebookShare(subject, link, picture, shareMessage);

    public override void FacebookGraphRequest(
        string path, HTTPMethod httpMethod, Dictionary<string, object>? parameters, Action<string?, object?> completionHandler) =>
        facebook?.FacebookGraphRequest(path, httpMethod, completionHandler, parameters);

    public override void FacebookGraphRequest(string path, HTTPMethod httpMethod, Action<string?, object?> completionHandler) =>
        facebook?.FacebookGraphRequest(path, httpMethod, completionHandler, null);

    public override void FacebookGraphRequest(string path, Action<string?, object?> completionHandler) =>
        facebook?.FacebookGraphRequest(path, HTTPMethod.GET, completionHandler, null);

    public override void FacebookAppRequest(
        string message, string[]? to, string data, string title, string[]? excludeIds, int maxRecipents,
        Action<string?, object?> completionHandler) =>
        facebook?.FacebookAppRequest(message, to, data, title, excludeIds ?? [], maxRecipents, completionHandler);

    public override string FacebookUserId() => facebook?.FacebookUserId() ?? "";
    public override string FacebookAccessToken() => facebook?.FacebookAccessToken() ?? "";
    public override bool IsFacebookLoggedIn() => facebook?.IsFacebookLoggedIn() ?? false;
    public override bool IsFacebookInitialized() => facebook?.IsFacebookInitialized() ?? false;
}
