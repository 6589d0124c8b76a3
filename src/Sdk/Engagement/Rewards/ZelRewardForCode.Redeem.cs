using System.Text.Json;
using System.Text.Json.Nodes;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Web;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Engagement;

// A code from the player's prompt goes to the server once, and the answer ends in its rewards or in one failure.
public sealed partial class ZelRewardForCode
{
    const string ServiceNotWork = "SERVICE_NOT_WORK";
    const string Unavailable = "SERVICE UNAVAILABLE, PLEASE TRY AGAIN LATER";

    static readonly Dictionary<string, string> FailMessages = new()
    {
        [ServiceNotWork] = Unavailable,
        ["AUTHORIZATION_FAILED"] = Unavailable,
        ["CAMPAIGN_DISABLED"] = Unavailable,
        ["WRONG_CODE"] = "WRONG CODE, PLEASE TRY AGAIN",
        ["CODE_USED"] = "This Code has already been Redeemed",
    };

    // The server's error texts that end a redemption in a failure; its other texts are not failures of the code.
    static readonly HashSet<string> ServerFails = ["AUTHORIZATION_FAILED", "CAMPAIGN_DISABLED", "WRONG_CODE", "CODE_USED"];

    // While the prompt for a code is up.
    [NotCopied] readonly Subscriptions _prompt = new();

    /// <summary>Asking again while the prompt is up listens a second time, so its one answer is redeemed twice.</summary>
    void StartRedeemFlow()
    {
        ZelLogger.Log("ZelRewardForCode : getRewardForCode");
        _prompt.Listen<AdAction>(h => Zelcore.PromptCancelledEvent += h, h => Zelcore.PromptCancelledEvent -= h, OnPromptCancelled);
        _prompt.Listen<AdActionString>(
            h => Zelcore.PromptWithOneFieldFinishedEvent += h, h => Zelcore.PromptWithOneFieldFinishedEvent -= h, OnPromptFinished);
        Zelcore.ShowPrompt(Remote("ZEL_REWARD_TITLE", "Redeem Code"), Remote("ZEL_REWARD_MESSAGE", "Enter the code to get your reward"), "", false);
    }

    void StopListening() => _prompt.Clear();

    void OnPromptCancelled()
    {
        StopListening();
        ZelLogger.Log("ZelRewardForCode : PromptCancelledEvent");
    }

    // The code is the player's secret until it is spent, so it stays out of the log.
    void OnPromptFinished(string code)
    {
        StopListening();
        ZelLogger.Log("ZelRewardForCode : PromptWithOneFieldFinishedEvent");
        Redeem(code);
    }

    /// <summary>The code as the player entered it, an empty one too: the server decides.</summary>
    internal void Redeem(string code) => StartTask(GetRewardFromServer(code));

    IEnumerator GetRewardFromServer(string code)
    {
        string t = TimeText(Time.LocalNow);
        string key = Remote("ZEL_REWARD_PRIVKEY", BuiltInKey);
        string address = Remote("ZEL_REWARD_URL", Server + "/CodeRewards/Rewards")
            + "/send?code=" + Uri.EscapeDataString(code) + "&t=" + t + "&r=" + Digest(key + "_" + code + "_" + t);
        ZelLogger.Log($"ZelRewardForCode : GetRewardFromServer : {Unsigned(address)}");
        bool showsPopup = Zelcore.GetRemoteParameter("ZEL_REWARD_SHOW_FAIL") != ZelPlistValues.FALSE;

        using var request = WebRequest.Get(address);
        yield return request;

        if (request.HasFailed)
        {
            Fail(ServiceNotWork, showsPopup);
            yield break;
        }

        Log.Info("ZelRewardForCode : GetRewardFromServer : " + request.Text);
        ReadRewards(request.Text, showsPopup);
    }

    static void ReadRewards(string body, bool showsPopup)
    {
        try
        {
            var answer = WebJson.Parse(body)!.AsObject();
            if (SuccessOf(answer) is not { } success)
                Fail(ServiceNotWork, showsPopup);
            else if (success)
                Grant(answer["Rewards"]!.AsObject());
            else if (ErrorOf(answer) is var error && ServerFails.Contains(error))
                Fail(error, showsPopup);
            // Any other error text from the server ends the redemption quietly: no popup and no failure event.
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or NullReferenceException or FormatException)
        {
            Log.Info("GetRewardFromServer ERROR while parsing application " + problem.StackTrace);
            Fail(ServiceNotWork, showsPopup);
        }
    }

    static void Grant(JsonObject rewards)
    {
        foreach (var (name, amount) in rewards)
        {
            if (amount is not null && int.TryParse(TextOf(amount), System.Globalization.CultureInfo.InvariantCulture, out int count))
                OnGetRewardSuccess(name, count);
        }
    }

    static void Fail(string failCode, bool showsPopup)
    {
        Log.Warning("WARNING problem with connections to get REWARD ");
        if (showsPopup)
            Zelcore.ShowPopup("REDEEM ERROR", FailMessages.GetValueOrDefault(failCode, Unavailable), "OK");
        OnFailToGetReward(failCode);
    }
}
