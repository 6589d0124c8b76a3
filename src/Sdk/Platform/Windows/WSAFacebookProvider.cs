using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors.Social;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.WSA;

/// <summary>
/// The Windows layer's social-network provider: every operation goes to a hook that the host sets, and the host reports a log-in
/// through <see cref="FacebookLoginSuccess"/>. A plain object, made by a platform manager that wants it; nothing here does.
/// </summary>
public sealed class WSAFacebookProvider : IProvider
{
    public static Action? initialize;
    public static Action? facebookLogin;
    public static Action? facebookLogout;
    public static Action? facebookUserId;
    public static Action? facebookAccessToken;
    public static Action? facebookIsLoggedIn;
    public static Action<string, string, Action<string, object?>?>? facebookAppRequest;
    public static Action<string, Dictionary<string, object>?, Action<string, object?>?>? facebookGraphRequest;
    public static Action<string, string, string, string>? facebookShare;
    public static Action<string, string, string, List<string>>? facebookInvite;
    public static Action? facebookLoginSuccess;
    public static Action? facebookLoginFail;
    public static bool logedIn;
    public static string userID = "";

    /// <summary>The host's copy of the user's token: handed to callers, never logged.</summary>
    public static string accessToken = "";

    public static Action<ILoginResult>? onFacebookLoginCompletedWithResult;

    bool initialized;
    bool isProviderEnable = true;

    public event AdAction? FalseBackFromBackgroundEvent;
    public event AdAction? FacebookInviteFailEvent;
    public event AdAction? FacebookInviteCompletedEvent;

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }

    public void Initialize(Transform? parent, string[]? ids) => initialized = true;

    public bool IsFacebookInitialized() => initialized;

    public void FacebookLogin() => facebookLogin?.Invoke();

    public void FacebookLogout() => facebookLogout?.Invoke();

    public string FacebookUserId()
    {
        facebookUserId?.Invoke();
        return userID;
    }

    public string FacebookAccessToken()
    {
        facebookAccessToken?.Invoke();
        return accessToken;
    }

    public bool IsFacebookLoggedIn()
    {
        facebookIsLoggedIn?.Invoke();
        return logedIn;
    }

    public void FacebookInvite(string subject, string inviteMessage, string inviteLink, List<string>? toFBUsers) =>
        facebookInvite?.Invoke(subject, inviteMessage, inviteLink, toFBUsers ?? []);

    public void FacebookShare(string subject, string link, string picture, string shareMessage) =>
        facebookShare?.Invoke(subject, link, picture, shareMessage);

    public void FacebookGraphRequest(
        string path, HTTPMethod httpMethod, Dictionary<string, object>? parameters, Action<string, object?>? completionHandler) =>
        facebookGraphRequest?.Invoke(path, parameters, completionHandler);

    public void FacebookGraphRequest(string path, HTTPMethod httpMethod, Action<string, object?>? completionHandler) =>
        facebookGraphRequest?.Invoke(path, null, completionHandler);

    public void FacebookGraphRequest(string path, Action<string, object?>? completionHandler) =>
        facebookGraphRequest?.Invoke(path, null, completionHandler);

    public void FacebookAppRequest(
        string message, string[] to, string data, string title, string[] excludeIds, int maxRecipents, Action<string, object?>? completionHandler) =>
        facebookAppRequest?.Invoke(message, title, completionHandler);

    public void FacebookInviteFail() => FacebookInviteFailEvent?.Invoke();

    public void FacebookInviteCompleted() => FacebookInviteCompletedEvent?.Invoke();

    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();

    public static void FacebookLoginSuccess()
    {
        Log.Info("FACEBOOK LOGIN SUCESS");
        onFacebookLoginCompletedWithResult?.Invoke(new WSAFacebookLoginResult());
        facebookLoginSuccess?.Invoke();
    }

    /// <summary>Objects as dictionaries and arrays as lists, as the host's answers are read; null for text that is not JSON.</summary>
    public static object? DeserializeJson(string json) => PlainJson.Decode(json);
}

/// <summary>Says only that a log-in succeeded: the host keeps the details, so every property is refused.</summary>
public sealed class WSAFacebookLoginResult : ILoginResult
{
    const string HeldByHost = "The Windows host keeps the log-in's details.";

    public string AccessToken => throw new NotImplementedException(HeldByHost);
    public string? Error => throw new NotImplementedException(HeldByHost);
    public IReadOnlyDictionary<string, object> ResultDictionary => throw new NotImplementedException(HeldByHost);
    public string RawResult => throw new NotImplementedException(HeldByHost);
    public bool Cancelled => throw new NotImplementedException(HeldByHost);
}
