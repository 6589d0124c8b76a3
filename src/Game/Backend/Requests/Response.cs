using System.Globalization;
using System.Runtime.Serialization;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Battle;
using Vornex.Model.Competition;
using Vornex.Model.Rewards;
using Vornex.Session.Social;

namespace Vornex.Backend.Requests;

/// <summary>The envelope of every answer of the game server.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class Response
{
    static readonly ResponseError[] CriticalErrors =
    [
        ResponseError.Unknown, ResponseError.HashMismatchOnClient, ResponseError.HashMismatchOnServer,
        ResponseError.DeserializationFailedOnClient, ResponseError.ResponseEmpty,
    ];

    static readonly ResponseError[] AppStopErrors =
        [ResponseError.AppUpdateRequired, ResponseError.TechnicalWorks, ResponseError.UserBanned];

    static readonly ResponseError[] RepeatRequestErrors =
        [ResponseError.HashMismatchOnServer, ResponseError.ResponseEmpty, ResponseError.ForceRepeat];

    public Response()
    {
    }

    /// <summary>The local answer of the offline emulation.</summary>
    public Response(User user, Reward? reward) => (User, Reward) = (user, reward);

    [JsonProperty] public List<ResponseError> Errors { get; init; } = [];
    [JsonProperty] public Dictionary<string, string> Data { get; init; } = [];
    [JsonProperty] public User? User { get; init; }
    [JsonProperty] public User? RestorableUser { get; init; }
    [JsonProperty] public Reward? Reward { get; init; }
    [JsonProperty] public Leaderboard? Leaderboard { get; init; }
    [JsonProperty] public UserStats? Stats { get; init; }
    [JsonProperty] public BattleLimit[]? BattleLimits { get; init; }
    [JsonProperty] public Friend[]? Friends { get; init; }
    [JsonProperty] public int TimeStamp { get; init; }
    [JsonProperty] string? Hash { get; init; }

    public bool IsSuccess => Errors.Count == 0;

    internal string ErrorNames => string.Join(", ", Errors);

    /// <summary>Never fails: an empty, unreadable or wrongly signed reply gives an envelope that says so.</summary>
    /// <param name="rnd">The random number that the request carried.</param>
    public static Response Deserialize(string? json, int rnd)
    {
        if (string.IsNullOrEmpty(json))
        {
            Log.Error("Client received empty response");
            return new() { Errors = [ResponseError.ResponseEmpty] };
        }

        try
        {
            var response = GameJson.Deserialize<Response>(json);
            if (!response.ValidateServerHash(rnd))
                response.Errors.Add(ResponseError.HashMismatchOnClient);
            return response;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Log.Error($"Failed to deserialize Response: {failure.GetType().Name}: {failure.Message}\n{Secrets.MaskReply(json)}");
            return new() { Errors = [ResponseError.DeserializationFailedOnClient] };
        }
    }

    public static bool HasCriticalErrors(IEnumerable<ResponseError>? errors) => HasAny(errors, CriticalErrors);
    public static bool HasAppStopRequest(IEnumerable<ResponseError>? errors) => HasAny(errors, AppStopErrors);
    public static bool HasRepeatRequestErrors(IEnumerable<ResponseError>? errors) => HasAny(errors, RepeatRequestErrors);

    public bool HasCriticalErrors() => HasCriticalErrors(Errors);
    public bool HasAppStopRequest() => HasAppStopRequest(Errors);
    public bool HasRepeatRequestErrors() => HasRepeatRequestErrors(Errors);

    /// <summary>An entry of <see cref="Data"/> as a decimal integer; null when it is missing or none.</summary>
    public int? GetInt(string key) =>
        int.TryParse(Data.GetValueOrDefault(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;

    static bool HasAny(IEnumerable<ResponseError>? errors, ResponseError[] errorClass) =>
        errors != null && errors.Any(error => Array.IndexOf(errorClass, error) >= 0);

    // The lists of a reply hold records that the game takes as there: a reply that lists none in the place of one is unreadable,
    // as one that is no JSON is, and its caller hears the failure.
    [OnDeserialized]
    void RefuseEmptyEntries(StreamingContext context)
    {
        if (Array.Exists(BattleLimits ?? [], limit => limit is null) || Array.Exists(Friends ?? [], friend => friend is null))
            throw new JsonSerializationException("The reply lists an empty battle limit or friend");
    }

    bool ValidateServerHash(int rnd)
    {
        string expected = PHPNetwork.CalculateHash([TimeStamp], rnd, PHPNetwork.Settings.HashKey);
        if (Hash == expected)
            return true;

        Log.Error($"Incorrect hash calculated on client: php: {Hash}, local: {expected}");
        return false;
    }
}
