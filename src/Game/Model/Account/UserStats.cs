/*
 * Holds a player's public results and parts as read from JSON, and works out match counts, rates
 * and the number of unique parts from them. The parts are checked once the whole object has been
 * read, before Get in this class can cache the profile and hand it to callers. Here the totals
 * include battle royale, so the figures for the other modes come from subtraction.
 */
using System.Runtime.Serialization;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;

namespace Vornex.Model.Account;

/// <summary>The public profile of any player.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class UserStats
{
    [JsonProperty] public int UsrId { get; init; }
    [JsonProperty] public string Nick { get; init; } = "";
    [JsonProperty] public int HashTag { get; init; }
    [JsonProperty] public int League { get; init; }
    [JsonProperty] public int MaxLeague { get; init; }
    [JsonProperty] public int Level { get; init; }
    [JsonProperty] public int Trophies { get; init; }
    [JsonProperty] public int MaxTrophies { get; init; }
    /// <summary>
    /// Private because the raw count may include starting commanders; callers go through
    /// GetUniquePartCount.
    /// </summary>
    [JsonProperty] int UniquePartCount { get; init; }
    [JsonProperty] public int BrWins { get; init; }
    [JsonProperty] public int BrDefeats { get; init; }
    [JsonProperty] public int FbGoals { get; init; }
    [JsonProperty] public int TotalWins { get; init; }
    [JsonProperty] public int TotalDefeats { get; init; }
    [JsonProperty] public int TotalKills { get; init; }
    [JsonProperty] public int TotalAssists { get; init; }
    [JsonProperty] public int TotalDeaths { get; init; }
    [JsonProperty] public int TotalDoubleKills { get; init; }
    [JsonProperty] public int TotalTripleKills { get; init; }
    [JsonProperty] public int MaxKills { get; init; }
    [JsonProperty] public int TotalMvps { get; init; }

    /// <summary>
    /// A null list in the reply is ignored and leaves the empty array, so the check below can walk
    /// Parts without a null test.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public UserTankPart[] Parts { get; init; } = [];

    // The profile screen builds the player's tank from these parts: a reply that lists none in the place of one is unreadable, as
    // the player record's own parts are.
    [OnDeserialized]
    void RefuseEmptyParts(StreamingContext context)
    {
        if (Array.Exists(Parts, part => part is null))
            throw new JsonSerializationException("The profile lists an empty part");
    }

    public int TotalMatches => TotalWins + TotalDefeats;
    public int BrMatches => BrWins + BrDefeats;
    /// <summary>
    /// Takes battle royale out of both sides: 30 wins in 50 matches, of which 10 wins in 20 were
    /// battle royale, give 20 / 30, about 0.67.
    /// </summary>
    public float WinRateNonBr => (float)(TotalWins - BrWins) / Math.Max(1, TotalMatches - BrMatches);
    public float WinRateBr => (float)BrWins / Math.Max(1, BrMatches);
    /// <summary>
    /// Without deaths the rate equals the kills, as the divisor is then 1.
    /// </summary>
    public float KillToDeathRate => (float)TotalKills / Math.Max(1, TotalDeaths);

    /// <summary>The commanders that everyone starts with do not count until commanders are unlocked.</summary>
    public int GetUniquePartCount()
    {
        if (MaxLeague >= CommonBalance.Data.LeagueCommanderUnlock)
            return UniquePartCount;

        // Counts reward lines, not quantities. With 12 unique parts and 2 such lines the result is
        // 10, and the floor below keeps it from going negative.
        int startingCommanders = UserProgress.Data.InitialReward.Items.Count(GivesCommander);
        return Math.Max(0, UniquePartCount - startingCommanders);
    }

    /// <summary>
    /// A part that the catalogue lacks has a null class, which does not equal Commander, so it is
    /// not counted.
    /// </summary>
    static bool GivesCommander(RewardItem line) =>
        line is { Type: ItemType.TankPart, PartType: { } type } && TankPart.Get(type)?.Class == TankPartClass.Commander;
}
