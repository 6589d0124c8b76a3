using System.Globalization;
using System.Text;
using Vornex.Engine.Objects;
using Vornex.Realtime.Wire;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Engagement;

/// <summary>
/// The reward server's client: a code typed into a prompt is redeemed for rewards, and a profile text can be stored and read back.
/// Each request carries the local hour and a signature over a key that the server shares.
/// </summary>
public sealed partial class ZelRewardForCode : Component
{
    const string DefaultServer = "http://rewards.vornex.invalid";

    static ZelRewardForCode? instance;

    internal static ZelRewardForCode? Instance => instance;

    public static event AdActionString? FailToGetRewardEvent;
    public static event AdAction<string, int>? GetRewardSuccessEvent;
    public static event AdActionString? FailToGetProfileEvent;
    public static event AdAction<string>? GetProfileSuccessEvent;
    public static event AdActionString? FailToSendProfileEvent;
    public static event AdAction<string>? SendProfileSuccessEvent;

    public static void InitIfDoesntExist(Transform? parent)
    {
        if (instance != null)
            return;

        instance = new SceneObject("RewardForCode").AddComponent<ZelRewardForCode>();
        instance.Transform.MoveUnder(parent);
    }

    public static void GetRewardForCode()
    {
        if (instance != null)
            instance.StartRedeemFlow();
    }

    public static void GetProfile(string code)
    {
        if (instance != null)
            instance.StartTask(instance.ReadProfile(code));
    }

    public static void SendProfile(string profile)
    {
        if (instance != null)
            instance.StartTask(instance.WriteProfile(profile));
    }

    /// <summary>The local date and hour, as 2017-9-5-14.</summary>
    internal static string TimeText(DateTime local) =>
        string.Join('-', new[] { local.Year, local.Month, local.Day, local.Hour }.Select(part => part.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Of the text's 7-bit ASCII bytes, a character outside it counting as "?".</summary>
    internal static string Digest(string text) => ProtocolDigest.Md5(text, Encoding.ASCII);

    static string Remote(string key, string fallback) => Zelcore.GetRemoteParameter(key) is { Length: > 0 } value ? value : fallback;

    static string Server => Zelcore.GetLocalParameter("ZEL_REWARD_SERVER") is { Length: > 0 } server ? server : DefaultServer;

    /// <summary>A setting of the build, shared with the reward server; the remote keys may replace it for one request each.</summary>
    static string BuiltInKey => Zelcore.GetLocalParameter("ZEL_REWARD_KEY");

    /// <summary>Without its query, which holds the player's code, a secret until it is spent, and the signature over it.</summary>
    static string Unsigned(string address) => address.Split('?')[0];

    static void OnFailToGetReward(string failCode) => FailToGetRewardEvent?.Invoke(failCode);

    static void OnGetRewardSuccess(string name, int amount)
    {
        ZelLogger.Log($"ZelRewardForCode : OnGetRewardSuccess : {name} : {amount}");
        GetRewardSuccessEvent?.Invoke(name, amount);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        StopListening();
    }
}
