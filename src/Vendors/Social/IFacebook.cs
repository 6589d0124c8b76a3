using Vornex.Vendors.Analytics;
using Vornex.Vendors.Social;

namespace Vornex.Vendors;

public static partial class Phone
{
    public static IFacebook Facebook => Get<Facebook>();
}

/// <summary>One answer of the social network: its raw JSON, or an error; null in place of a result means the SDK gave none.</summary>
public sealed record FacebookResult(string? Error, string? RawResult);

/// <summary>
/// How the SDK starts: its cookie, logging, status, XFBML and frictionless-request switches, the login answer to start from (none: it
/// asks the phone), its dialogs' locale, and who hears it hide the game behind a dialog (none: the SDK pauses the game itself).
/// </summary>
public sealed record FacebookInitSettings(
    bool Cookie, bool Logging, bool Status, bool Xfbml, bool FrictionlessRequests, string? AuthResponse, string Locale,
    Action<bool>? OnHideUnity);

/// <summary>The social network's SDK. Its dialogs are sheets; a failing stand-in answers with an error.</summary>
public interface IFacebook : IStandIn
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    string UserId { get; }
    string TokenString { get; }

    /// <summary>Sent app events and purchases, for a test to read.</summary>
    AnalyticsLog Logged { get; }

    /// <summary>The social network's link that opened the app, which <see cref="GetAppLink"/> answers; null when none did.</summary>
    string? AppLink { get; set; }

    void Init(string appId, FacebookInitSettings settings, Action done);
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<ILoginResult?> done);
    void LogOut();
    void FeedShare(string toId, Uri link, string linkName, string linkDescription, Uri? picture, Action<FacebookResult?> done);
    void AppRequest(string message, IReadOnlyList<string> to, IReadOnlyList<string> excludeIds, int? maxRecipients, string data,
        string title, Action<FacebookResult?> done);
    void API(string path, bool isPost, Dictionary<string, string>? form, Action<FacebookResult?> done);
    void LogAppEvent(string name, float? valueToSum, Dictionary<string, object> parameters);
    void LogPurchase(float amount, string currency, Dictionary<string, object> parameters);

    /// <summary>Answers the link that opened the app, or null.</summary>
    void GetAppLink(Action<string?> done);
}
