/*
 * Acts as a social network's SDK, with sheets for dialogs and JSON built here for answers.
 * Requests go through Reply and end in a later frame; those that need the player's consent go on
 * to Ask, which opens a sheet and passes back yes or no. The login state is held in memory and
 * feeds both TokenString and the profile that API returns. App events, purchases, posts and the
 * start are written to Logged.
 */
using System.Text.Json.Nodes;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Device;
using Vornex.Vendors.Analytics;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.Social;

sealed class Facebook : StandIn, IFacebook
{
    const string Player = "Vornex player";

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn { get; private set; }
    public string UserId { get; private set; } = "";
    public string TokenString => IsLoggedIn ? "token-" + UserId : "";
    public AnalyticsLog Logged { get; } = new("facebook.jsonl");
    public string? AppLink { get; set; }

    /// <summary>
    /// A failed start calls done too, so a caller has to read IsInitialized to tell the outcomes
    /// apart.
    /// </summary>
    public void Init(string appId, FacebookInitSettings settings, Action done) => Reply(() =>
    {
        IsInitialized = true;
        Logged.Write("init", settings.Locale);
        done();
    }, fail: done);

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<ILoginResult?> done) =>
        Reply(() => Ask("Log in", $"Vornex would like your public profile and friend list.", "Continue", agreed =>
        {
            // Declining changes no state: a player who was already logged in stays so, and the
            // result carries the earlier UserId with Cancelled set.
            if (agreed)
                (IsLoggedIn, UserId) = (true, Math.Abs(Application.Identifier.GetHashCode(StringComparison.Ordinal)).ToString(System.Globalization.CultureInfo.InvariantCulture));
            done(new LoginResult(null, !agreed, UserId));
        }), fail: () => done(new LoginResult("The network is unreachable.", false, "")));

    public void LogOut() => (IsLoggedIn, UserId) = (false, "");

    public void FeedShare(string toId, Uri link, string linkName, string linkDescription, Uri? picture, Action<FacebookResult?> done) =>
        Reply(() => Ask("Share", $"{linkName}\n{linkDescription}", "Post", posted =>
        {
            // Only a post the player agreed to is logged. A refusal is no error: Error stays null
            // and the JSON says cancelled.
            if (posted)
                Logged.Write("post", link.AbsoluteUri, new Dictionary<string, string> { ["picture"] = picture?.AbsoluteUri ?? "" });
            done(new(null, posted ? """{"post_id":"1"}""" : """{"cancelled":true}"""));
        }), fail: () => done(new("The post could not be made.", null)));

    /// <summary>
    /// Agreeing answers with the ids from the to list as recipients: "a" and "b" give
    /// {"request":"1","to":["a","b"]}.
    /// </summary>
    public void AppRequest(string message, IReadOnlyList<string> to, IReadOnlyList<string> excludeIds, int? maxRecipients, string data,
        string title, Action<FacebookResult?> done) =>
        Reply(() => Ask(title == "" ? "Invite friends" : title, message, "Send", sent => done(new(null, sent
            ? new JsonObject { ["request"] = "1", ["to"] = new JsonArray([.. to.Select(id => (JsonNode)id)]) }.ToJsonString()
            : """{"cancelled":true}"""))), fail: () => done(new("The request could not be sent.", null)));

    public void API(string path, bool isPost, Dictionary<string, string>? form, Action<FacebookResult?> done) => Reply(() =>
    {
        // The profile needs both a path that starts with "me" and a login. Otherwise the error
        // sits inside the JSON while the result's own Error stays null, so callers must look in
        // RawResult; a null result means the request itself failed.
        string raw = path.StartsWith("me", StringComparison.Ordinal) && IsLoggedIn
            ? new JsonObject { ["id"] = UserId, ["name"] = Player }.ToJsonString()
            : new JsonObject { ["error"] = new JsonObject { ["message"] = "Unknown path " + path } }.ToJsonString();
        done(new(null, raw));
    }, fail: () => done(null));

    /// <summary>
    /// Written at once without Reply, so Conduct has no effect here.
    /// </summary>
    public void LogAppEvent(string name, float? valueToSum, Dictionary<string, object> parameters) =>
        Logged.Write("event", name, parameters);

    /// <summary>
    /// Invariant formatting keeps the decimal point in every culture: 4.5 and "USD" give "4.5 USD".
    /// </summary>
    public void LogPurchase(float amount, string currency, Dictionary<string, object> parameters) =>
        Logged.Write("purchase", FormattableString.Invariant($"{amount} {currency}"), parameters);

    /// <summary>
    /// Null can mean that no link opened the app or that the request failed.
    /// </summary>
    public void GetAppLink(Action<string?> done) => Reply(() => done(AppLink), fail: () => done(null));

    /// <summary>
    /// The back key clicks the close button and so counts as a refusal. The answer runs after the
    /// sheet has closed, and at most once, since Sheet.Close ignores later calls.
    /// </summary>
    static void Ask(string title, string message, string yes, Action<bool> answered)
    {
        var sheet = Sheet.Open("Facebook " + title,
            Popup(Text(title), out var close, Paragraph(message, 24).Width(520), Button(out var agree, Theme.Secondary, yes)),
            back: close.Click);
        close.Clicked += () => sheet.Close(() => answered(false));
        agree.Clicked += () => sheet.Close(() => answered(true));
    }
}
