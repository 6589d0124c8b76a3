using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Web;
using Zel.Utils;

namespace Zel.Engagement;

// A profile is stored whole under an id that the server hands back, and read back by that id.
public sealed partial class ZelRewardForCode
{
    const string UndefinedError = "UNDEFINED ERROR", WwwError = "WWW ERROR";

    IEnumerator ReadProfile(string code)
    {
        using var request = SignedPost("ZEL_GET_PRO_URL", "/LumbrookProfiles/Profile/read", "ZEL_GET_PRO_PRIVKEY", "datapoint=" + code);
        yield return request;

        ReadAnswer(request, OnFailToGetProfile, "OnFailToGetProfile ERROR while parsing application ", answer =>
        {
            if (SuccessOf(answer) is not { } success)
                OnFailToGetProfile(UndefinedError);
            else if (!success)
                OnFailToGetProfile(ErrorOf(answer));
            // A profile given as null is no profile: reading it as the text "null" would report a failed read as a success.
            else if (answer["contents"] is { } contents)
                OnGetProfileSuccess(TextOf(contents));
            else
                OnFailToGetProfile(UndefinedError);
        });
    }

    IEnumerator WriteProfile(string profile)
    {
        string body = "contents=" + Uri.EscapeDataString(profile);
        using var request = SignedPost("ZEL_SEND_PRO_URL", "/LumbrookProfiles/Profile/write", "ZEL_SEND_PRO_PRIVKEY", body);
        yield return request;

        // A stored profile is told by its id alone: an answer that claims success without one is not understood.
        ReadAnswer(request, OnFailToSendProfile, "Send Profile ERROR while parsing application ", answer =>
        {
            if (SuccessOf(answer) is { } success)
                OnFailToSendProfile(success ? UndefinedError : ErrorOf(answer));
            // An id given as null names no stored profile, so it is no success either.
            else if (answer["datapoint"] is { } datapoint)
                OnSendProfileSuccess(TextOf(datapoint));
            else
                OnFailToSendProfile(UndefinedError);
        });
    }

    static void ReadAnswer(WebRequest request, Action<string> failure, string parseFault, Action<JsonObject> read)
    {
        if (request.HasFailed)
        {
            failure(UndefinedError);
            return;
        }

        try
        {
            read(WebJson.Parse(request.Text)!.AsObject());
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or NullReferenceException)
        {
            Log.Info(parseFault + problem.StackTrace);
            failure(WwwError);
        }
    }

    static WebRequest SignedPost(string addressKey, string path, string keyKey, string body)
    {
        string t = TimeText(Time.LocalNow);
        string address = Remote(addressKey, Server + path) + "?t=" + t + "&r=" + Digest(Remote(keyKey, BuiltInKey) + "_" + t);
        return new WebRequest(new HttpRequest(address)
        {
            Body = Encoding.ASCII.GetBytes(body),
            Headers = { ["Content-Type"] = "application/x-www-form-urlencoded" },
        });
    }

    static string TextOf(JsonNode node) => node.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : node.ToJsonString();

    /// <summary>Whether the server says the request succeeded, or null when it does not say.</summary>
    /// <exception cref="InvalidOperationException">"Success" is there but is no boolean.</exception>
    /// <exception cref="NullReferenceException">"Success" is there but is JSON null.</exception>
    static bool? SuccessOf(JsonObject answer) => answer.TryGetPropertyValue("Success", out var success) ? success!.GetValue<bool>() : null;

    /// <summary>The server's error in its text form, so that a number reads as its digits.</summary>
    static string ErrorOf(JsonObject answer) => TextOf(answer["Error"]!);

    static void OnFailToGetProfile(string failCode) => FailToGetProfileEvent?.Invoke(failCode);

    static void OnFailToSendProfile(string failCode) => FailToSendProfileEvent?.Invoke(failCode);

    static void OnGetProfileSuccess(string profile)
    {
        ZelLogger.Log($"ZelRewardForCode : OnGetProfileSuccess : {profile}");
        GetProfileSuccessEvent?.Invoke(profile);
    }

    static void OnSendProfileSuccess(string id)
    {
        ZelLogger.Log($"ZelRewardForCode : OnSendProfileSuccess : {id}");
        SendProfileSuccessEvent?.Invoke(id);
    }
}
