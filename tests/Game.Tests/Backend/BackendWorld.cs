/*
 * Sets up the shared static state for tests that send backend requests: online mode, the signing
 * key, the server address, the input blocker and the retry rules. Tests script replies on Server,
 * make calls through Network and then run FinishRequests. Dispose puts the static switches back,
 * because they would otherwise leak into later tests.
 */
using Newtonsoft.Json.Linq;
using Vornex.Backend;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Web;
using Vornex.Foundation.Json;
using Vornex.Game.Tests.Model;
using Vornex.Model.Balance;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Backend;

/// <summary>A player whose requests go to a scripted server, behind the real input blocker.</summary>
public abstract class BackendWorld : PlayerWorld
{
    protected BackendWorld()
    {
        LocalConfig.IsEmulateBackendOffline = false;
        PHPNetwork.Settings = new() { HashKey = ScriptedServer.SigningKey };
        Web.Server = Server.Address;
        Kit.Widget<ResponseWaitBlocker>(ResponseWaitBlocker.Layout).Into(Spawn<Canvas>());
        SetRetryRules(attempts: 3, connectTimeout: 5);
    }

    protected static PHPNetwork Network => PHPNetwork.Instance;

    protected ScriptedServer Server { get; } = new();
    protected string WholeLog => string.Join('\n', Logs.ConvertAll(entry => entry.Text + entry.StackTrace));

    public override void Dispose()
    {
        (PHPNetwork.CanBlockInput, PHPNetwork.RequestFakeErrorCount) = (true, 0);
        PHPNetwork.ResetBaseUrl();
        base.Dispose();
        Server.Dispose();
        Web.Server = null;
    }

    /// <summary>
    /// Changes three members of the common balance table and loads the result, so the other balance
    /// values stay as the table has them.
    /// </summary>
    protected static void SetRetryRules(int attempts, float connectTimeout, float requestTimeout = 10)
    {
        var balance = JObject.Parse(Table(GameBalance.CommonBalanceName));
        balance["PhpErrorRetryCount"] = attempts;
        balance["PhpConnectTimeout"] = connectTimeout;
        balance["PhpRequestTimeout"] = requestTimeout;
        CommonBalance.Load(balance.ToString());
    }

    /// <summary>The member of an envelope that carries the player's record, changed by these members.</summary>
    protected static string UserWith(string members) => $"User: {GameJson.Serialize(Record(members))}";

    /// <summary>
    /// Waits on the blocker and not on a callback, so a request that does not show the blocker is
    /// not waited for.
    /// </summary>
    protected void FinishRequests() => StepUntil(() => !ResponseWaitBlocker.IsShown);
}
