/*
 * Passes the game's Facebook calls on to the adapter held in facebook. Calls that do something go
 * through IfAlive and return nothing, so a caller gets no sign from them when the adapter is
 * passed over. Calls that ask for something have to return a value, so they test facebook for null
 * themselves and answer with a fixed fallback. The overloads do not call one another: each fills
 * in its own defaults and goes straight to the adapter.
 */
using Vornex.Engine.Objects;
using Zel.Core;

namespace Zel.Platform;

// The social network's operations, handed to its adapter when it was made.
public sealed partial class AndroidZelcore
{
    public override void FacebookLogin() => facebook.IfAlive(adapter => adapter.FacebookLogin());
    public override void FacebookLogout() => facebook.IfAlive(adapter => adapter.FacebookLogout());

    public override void FacebookInvite(string subject, string inviteMessage, string inviteLink) =>
        facebook.IfAlive(adapter => adapter.FacebookInvite(subject, inviteMessage, inviteLink));

    public override void FacebookInvite(string subject, string inviteMessage, string inviteLink, List<string> toFBUsers) =>
        facebook.IfAlive(adapter => adapter.FacebookInvite(subject, inviteMessage, inviteLink, toFBUsers));

    public override void FacebookShare(string subject, string link, string picture, string shareMessage) =>
        facebook.IfAlive(adapter => adapter.FacebookShare(subject, link, picture, shareMessage));

    /// <summary>
    /// The adapter takes the handler before the parameters, the reverse of this signature. The two
    /// shorter overloads pass null for the parameters, and the shortest also settles on GET.
    /// </summary>
    public override void FacebookGraphRequest(
        string path, HTTPMethod httpMethod, Dictionary<string, object>? parameters, Action<string?, object?> completionHandler) =>
        facebook.IfAlive(adapter => adapter.FacebookGraphRequest(path, httpMethod, completionHandler, parameters));

    public override void FacebookGraphRequest(string path, HTTPMethod httpMethod, Action<string?, object?> completionHandler) =>
        facebook.IfAlive(adapter => adapter.FacebookGraphRequest(path, httpMethod, completionHandler, null));

    public override void FacebookGraphRequest(string path, Action<string?, object?> completionHandler) =>
        facebook.IfAlive(adapter => adapter.FacebookGraphRequest(path, HTTPMethod.GET, completionHandler, null));

    /// <summary>
    /// A null excludeIds reaches the adapter as an empty array, while a null to is handed on as
    /// null.
    /// </summary>
    public override void FacebookAppRequest(
        string message, string[]? to, string data, string title, string[]? excludeIds, int maxRecipents,
        Action<string?, object?> completionHandler) =>
        facebook.IfAlive(adapter => adapter.FacebookAppRequest(message, to, data, title, excludeIds ?? [], maxRecipents, completionHandler));

    public override string FacebookUserId() => facebook != null ? facebook.FacebookUserId() : "";
    public override string FacebookAccessToken() => facebook != null ? facebook.FacebookAccessToken() : "";
    /// <summary>
    /// False means either that there is no adapter or that nobody is logged in; the adapter is
    /// asked only when it exists.
    /// </summary>
    public override bool IsFacebookLoggedIn() => facebook != null && facebook.IsFacebookLoggedIn();
    public override bool IsFacebookInitialized() => facebook != null && facebook.IsFacebookInitialized();
}
