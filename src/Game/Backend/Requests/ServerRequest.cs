using System.Globalization;
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Engine.Web;
using Vornex.Model.Account;
using Vornex.Model.Quests;

namespace Vornex.Backend.Requests;

/// <summary>A signed form for one of the server's scripts. A resend takes the same object, so it carries the same number.</summary>
public sealed class ServerRequest(string path)
{
    public WebForm form { get; } = [];
    readonly HashSet<string> _secretFields = [];
    string? _accountSecret;

    public string Path => path;
    readonly List<object?> hashValues = [];
    public bool isBlockInput { get; init; } = true;

    /// <summary>Attempts made back to back. A negative count is replaced by the balance's count when the first is made.</summary>
    public int retryCount { get; set; } = -1;

    public float additionalTimeout { get; init; }

    /// <summary>Whether a failure asks the player to retry or restart, rather than reaching the reply handler.</summary>
    public bool isCritical { get; init; } = true;

    /// <summary>Drawn when the request is signed, and negative until then. The server's signature covers it too.</summary>
    internal int rnd { get; private set; } = -1;

    public ServerRequest Field(string name, object? value)
    {
        form.Add(name, value is bool flag ? (flag ? "1" : "0") : Convert.ToString(value, CultureInfo.InvariantCulture));
        return this;
    }

    /// <summary>A field that the signature covers. The server signs them in the same order.</summary>
    public ServerRequest Signed(string name, object? value)
    {
        hashValues.Add(value);
        return Field(name, value);
    }

    /// <summary>Keeps the field just added out of the log.</summary>
    public ServerRequest Secret()
    {
        _secretFields.Add(form[^1].Key);
        return this;
    }

    /// <summary>Names the current player, and signs with that account's GUID too, which proves to the server who asks.</summary>
    public ServerRequest WithUser()
    {
        _accountSecret = PHPNetwork.GetUserGuid();
        return Signed("usrId", User.Current.UsrId);
    }

    /// <summary>Names the quests that the reward of this request may advance.</summary>
    public ServerRequest WithQuests()
    {
        Quest.AddRewardQuestParam(form);
        return this;
    }

    internal void Sign(string key)
    {
        int drawn = Rng.Unseeded(0, int.MaxValue);
        rnd = drawn;
        string hash = _accountSecret is { Length: > 0 } secret
            ? PHPNetwork.CalculateAccountHash([.. hashValues], drawn, key, secret)
            : PHPNetwork.CalculateHash([.. hashValues], drawn, key);
        Field("rnd", drawn).Field("hash", hash);
        Field("nV", PHPNetwork.NetworkVersion).Field("bV", Application.Version).Field("lV", AppVersioning.Data.BalanceVersion);
    }

    /// <summary>Sets a flag, once however often the request is resent.</summary>
    internal void Mark(string flag)
    {
        if (!form.Exists(field => field.Key == flag))
            Field(flag, true);
    }

    internal List<string> DescribeFields(int longestValue = int.MaxValue) => form.ConvertAll(field =>
    {
        string value = _secretFields.Contains(field.Key) ? Secrets.Mask : field.Value;
        return $"{field.Key}: {value[..Math.Min(value.Length, longestValue)]}";
    });
}
