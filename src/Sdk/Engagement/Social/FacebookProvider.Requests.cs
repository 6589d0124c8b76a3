using Vornex.Engine.Diagnostics;
using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Engagement;

// Invites go out in dialogs of at most fifty friends; an app request is one dialog with its own completion handler.
public sealed partial class FacebookProvider
{
    const int InviteBatch = 50, TitleLength = 50;

    Action<string?, object?>? appRequestHandler;

    public void FacebookInvite(string subject, string inviteMessage, string inviteLink) => Invite(subject, inviteMessage, inviteLink, null);

    /// <summary>The list is the caller's, and empties as its ids are sent.</summary>
    public void FacebookInvite(string subject, string inviteMessage, string inviteLink, List<string> toFBUsers) =>
        Invite(subject, inviteMessage, inviteLink, toFBUsers);

    public void FacebookAppRequest(string message, string[]? to, string data, string title, string[] excludeIds, int maxRecipents,
        Action<string?, object?> completionHandler)
    {
        ZelLogger.Log("FB FacebookAppRequest");
        TryBegin(FacebookAction.app_request, OnFacebookAppRequestFail, detail =>
        {
            appRequestHandler = completionHandler;
            detail["message"] = message;
            detail["data"] = data;
            detail["title"] = title;
            detail["maxRecipents"] = maxRecipents;
            detail["excludeIds"] = excludeIds.ToList();
            if (to is not null)
                detail["to"] = to.ToList();
        }, FBAppRequest);
    }

    void Invite(string subject, string inviteMessage, string inviteLink, List<string>? toFBUsers)
    {
        ZelLogger.Log("FB FacebookInvite");
        TryBegin(FacebookAction.invite, OnFacebookInviteFail, detail =>
        {
            detail["subject"] = subject;
            detail["inviteMessage"] = inviteMessage;
            detail["inviteLink"] = inviteLink;
            if (toFBUsers is not null)
                detail["toFBUsers"] = toFBUsers;
        }, FBInvite);
    }

    void FBInvite()
    {
        ZelLogger.Log("FB FBInvite");
        if (!IsReadyForStep())
            return;

        string subject = Detail("subject");
        string title = subject.Length > TitleLength ? subject[..TitleLength] : subject;
        List<string> batch = [];
        if (fbInvokeDetail.GetValueOrDefault("toFBUsers") is List<string> friends)
        {
            batch = [.. friends.Take(InviteBatch)];
            friends.RemoveRange(0, batch.Count);
        }

        if (ZelLogger.DEBUG)
            batch.ForEach(id => Log.Info("INVITE USER::" + id));
        SDK.AppRequest(Detail("inviteMessage") + Detail("inviteLink"), batch, [], null, "", title, FBInviteRequestCallback);
    }

    void FBInviteRequestCallback(FacebookResult? result)
    {
        ZelLogger.Log("FBInviteRequestCallback");
        switch (result is null ? null : WasSent(result, "request", "Request cancelled"))
        {
            case true when fbInvokeDetail.GetValueOrDefault("toFBUsers") is List<string> { Count: > 0 }:
                ZelLogger.Log("Request sent");
                FBInvite();
                break;
            case true:
                ZelLogger.Log("Request sent");
                Complete(OnFacebookInviteCompleted);
                break;
            case null when result is not null:
                ZelLogger.Log($"Invite not work={result.RawResult}");
                Fail();
                break;
            default:
                Fail();
                break;
        }
    }

    void FBAppRequest()
    {
        ZelLogger.Log("FB FBAppRequest");
        if (!IsReadyForStep())
            return;

        SDK.AppRequest(Detail("message"), fbInvokeDetail.GetValueOrDefault("to") as List<string> ?? [],
            fbInvokeDetail.GetValueOrDefault("excludeIds") as List<string> ?? [], fbInvokeDetail.GetValueOrDefault("maxRecipents") as int?,
            Detail("data"), Detail("title"), FBAppRequestCallback);
    }

    void FBAppRequestCallback(FacebookResult? result)
    {
        ZelLogger.Log("FBAppRequestCallback");
        if (result is null)
        {
            appRequestHandler?.Invoke("FB_RESULT_IS_EMPTY", null);
            Fail();
            return;
        }

        // The network's own error reaches the handler, which would otherwise take a failed request for a sent one.
        appRequestHandler?.Invoke(string.IsNullOrEmpty(result.Error) ? null : result.Error, NodeOf(result.RawResult));
        switch (WasSent(result, "request", "Request cancelled"))
        {
            case true:
                ZelLogger.Log("Request sent");
                Complete(OnFacebookAppRequestCompleted);
                break;
            case false:
                Fail();
                break;
            default:
                ZelLogger.Log($"AppRequest not work={result.RawResult}");
                Fail();
                break;
        }
    }
}
