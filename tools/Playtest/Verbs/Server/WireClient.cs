using System.Text.Json;
using Vornex.Engine.Device;
using Vornex.Realtime.Wire;

namespace Vornex.Playtest;

/// <summary>One account that speaks the game's wire without a game, so that hundreds fit into a process.</summary>
sealed class WireClient(HttpClient http, string key)
{
    int _id;

    public string AccountGuid { get; } = Guid.NewGuid().ToString();
    public HttpClient Http { get; set; } = http;

    public static HttpClient Connect(string server) =>
        new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new($"http://{server}/vornex/") };

    public async Task<JsonElement> LogInAsync()
    {
        (string, object)[] signed = [("guid", AccountGuid), ("userLocalTime", "2027-01-01 00:00:00")];
        var reply = await SendAsync(Sign("User/GetOrCreate", signed, [("platform", "Android"), ("canCreate", 1)]));
        _id = reply.GetProperty("User").GetProperty("UsrId").GetInt32();
        return reply;
    }

    /// <summary>A request on this account, which its GUID signs as well as the key.</summary>
    public SignedForm Write(string script, (string, object)[] signed, params (string, object)[] unsigned) =>
        Sign(script, [("usrId", _id), .. signed], unsigned, AccountGuid);

    public SignedForm WriteBet() => Write("User/ApplyBattleBet", [("type", "TeamDeathMatch")], ("slot", -1));

    /// <summary>The reward of the battle that the last bet started.</summary>
    public SignedForm WriteVictory() => Write("User/AddBattleReward",
        [("stats", """{"Type":"TeamDeathMatch","Slot":-1,"Achievements":{"Win":1,"Kill":3},"Kills":3,"MatchDuration":150}""")]);

    /// <exception cref="PlaytestFailure">The reply is not signed, or has an error code.</exception>
    public async Task<JsonElement> SendAsync(SignedForm form)
    {
        using var response = await Http.PostAsync(form.Path, new FormUrlEncodedContent(form.Fields));
        var reply = JsonElement.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
        if (reply.GetProperty("Hash").GetString() != Hash([reply.GetProperty("TimeStamp"), form.Rnd]))
            throw new PlaytestFailure($"The reply to {form.Path} is not signed.");

        var errors = reply.GetProperty("Errors");
        return errors.GetArrayLength() == 0 ? reply : throw new PlaytestFailure($"{form.Path}: {errors}");
    }

    SignedForm Sign(string script, (string Name, object Value)[] signed, (string, object)[] unsigned, string? accountSecret = null)
    {
        int rnd = Random.Shared.Next();
        string text = SignedText([.. signed.Select(field => field.Value), rnd]);
        string hash = accountSecret == null
            ? ProtocolDigest.Md5(text)
            : ProtocolDigest.HmacMd5(accountSecret, text);
        (string Name, object Value)[] fields =
            [.. signed, .. unsigned, ("rnd", rnd), ("hash", hash), ("nV", 259), ("bV", Application.Version)];
        return new($"{script}.php", rnd, fields.ToDictionary(field => field.Name, field => $"{field.Value}"));
    }

    string Hash(object[] values) => ProtocolDigest.Md5(SignedText(values));

    string SignedText(object[] values) => $"{string.Join('-', values)}-{key}";
}

sealed record SignedForm(string Path, int Rnd, Dictionary<string, string> Fields);
