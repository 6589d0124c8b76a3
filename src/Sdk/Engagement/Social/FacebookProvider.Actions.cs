using System.Text.Json.Nodes;
using Vornex.Engine.Web;
using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Engagement;

// One action at a time: each begins only while the provider waits, and ends in its own completed or failed event.
public sealed partial class FacebookProvider
{
    /// <summary>Runs the step once the network is ready and the player is logged in; until then it goes on from their callbacks.</summary>
    bool IsReadyForStep()
    {
        if (!SDK.IsInitialized)
        {
            FBInit();
            return false;
        }

        if (!SDK.IsLoggedIn)
        {
            FBLogin();
            return false;
        }

        return true;
    }

    bool TryBegin(FacebookAction action, Action? fail, Action<Dictionary<string, object>> store, Action step)
    {
        if (actualAction != FacebookAction.waiting)
        {
            fail?.Invoke();
            return false;
        }

        actualAction = action;
        fbInvokeDetail.Clear();
        store(fbInvokeDetail);
        step();
        return true;
    }

    void Begin(FacebookAction action, Action step) => TryBegin(action, null, _ => { }, step);

    /// <summary>The event comes while the failed action still holds the provider, so a listener cannot start another from it.</summary>
    void Fail()
    {
        Action? raiseFail = actualAction switch
        {
            FacebookAction.share or FacebookAction.share_with_texture => OnFacebookShareFail,
            FacebookAction.login => OnFacebookLoginFail,
            FacebookAction.invite => OnFacebookInviteFail,
            FacebookAction.app_request => OnFacebookAppRequestFail,
            _ => null,
        };
        raiseFail?.Invoke();
        actualAction = FacebookAction.waiting;
    }

    /// <summary>The provider waits again before the event, so that a listener may start the next action from its handler.</summary>
    void Complete(Action raiseCompleted)
    {
        actualAction = FacebookAction.waiting;
        raiseCompleted();
    }

    /// <summary>Null for an answer that is not a JSON object.</summary>
    static JsonObject? ObjectOf(string? raw)
    {
        try
        {
            return raw is null ? null : WebJson.Parse(raw) as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    static JsonNode? NodeOf(string? raw)
    {
        try
        {
            return raw is null ? null : WebJson.Parse(raw);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Sent, cancelled, or neither; an answer that carries an error was not sent.</summary>
    static bool? WasSent(FacebookResult result, string sentKey, string cancelled)
    {
        var answer = string.IsNullOrEmpty(result.Error) ? ObjectOf(result.RawResult) : null;
        if (answer?.ContainsKey("cancelled") == true)
        {
            ZelLogger.Log(cancelled);
            return false;
        }

        if (answer?.ContainsKey("error") == false && answer.ContainsKey(sentKey))
            return true;

        return null;
    }
}
