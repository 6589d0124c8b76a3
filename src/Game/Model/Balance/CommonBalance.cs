using System.Globalization;
using System.Runtime.Serialization;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Settings;
using Vornex.Session.Match;

namespace Vornex.Model.Balance;

/// <summary>
/// The global tuning table. Times are seconds and pings milliseconds unless a name says otherwise; "percents" are shares of 1.
/// A member missing from the document is silently 0; a missing list or range reads as empty rather than none, so that a short
/// document has no battle slots, no remote log filters and a band of 0 to 0 instead of failing where they are looked through.
/// </summary>
public sealed partial class CommonBalance
{
    /// <summary>The battle time or respawn time of a mode that has none.</summary>
    const float NoTimer = -1f;

    /// <summary>Null until the balance has loaded.</summary>
    public static CommonBalance Data { get; private set; } = null!;

    [JsonIgnore] public Dictionary<BattleType, List<BattleScene>> BattleScenes { get; private set; } = [];
    [JsonIgnore] public TimeSpan DailyPushReminderTime { get; private set; }

    [JsonProperty(nameof(BattleScenes))]
    Dictionary<string, List<BattleScene>> BattleScenesDeserializer
    {
        get => JsonMap.ToTextKeys(BattleScenes);
        set => BattleScenes = JsonMap.FromTextKeys<BattleType, List<BattleScene>>(value);
    }

    [JsonProperty(nameof(DailyPushReminderTime))]
    string DailyPushReminderTimeDeserializer
    {
        get => DailyPushReminderTime.Format(days: false, hours: true, minutes: true, seconds: false);
        set => DailyPushReminderTime = TimeSpan.Parse(value, CultureInfo.InvariantCulture);
    }

    public static void Load(string json) => Data = GameJson.Deserialize<CommonBalance>(json);

    // A list or range written as null is not a short table but a broken one: matchmaking, the battle slots, the chassis speed and
    // the tesla gun would fail on it in the middle of play, so the pipeline sets the document aside instead.
    [OnDeserialized]
    void RefuseEmptyValues(StreamingContext context)
    {
        object?[] values =
        [
            NickLength, PhotonJoinActiveSceneTimeout, MatchMakingTimeout, BRMatchMakingTimeout, MatchMakingTrophies, WinrateMatchOnline,
            WinrateMatchOffline, WinrateRange, OverweightSpeedLoss, TeslaSecondaryDamageMultipliers, TeslaSecondaryDamageRadiuses,
            TutorialBotParts, BattleSlots, RemoteLogFilter,
        ];
        if (Array.Exists(values, value => value is null) || Array.Exists(BattleSlots, slot => slot is null)
            || Array.Exists(RemoteLogFilter, filter => filter is null) || BattleScenes.Values.Any(scenes => scenes is null))
            throw new JsonSerializationException("The tuning table writes a list, a range, a battle slot, a log filter or maps as null");
    }

    /// <summary>
    /// The tanks of a match. <see cref="LocalConfig.ForcedBattleRoyaleTanks"/>, which only a crowd measurement sets and no control
    /// reaches, may override a battle royale's; unset, every battle royale has the table's count.
    /// </summary>
    public int GetMaxRoomPlayer(BattleType type) => type switch
    {
        BattleType.BattleRoyale when LocalConfig.ForcedBattleRoyaleTanks > 0 => LocalConfig.ForcedBattleRoyaleTanks,
        BattleType.BattleRoyale => MaxRoomPlayersBattleRoyale,
        _ => MaxRoomPlayers,
    };

    public static bool IsTutorialBattle(BattleType type) => type switch
    {
        BattleType.TutorialBasic or BattleType.TutorialSecondary => true,
        BattleType.Football => TutorialsDue.Football,
        BattleType.BattleRoyale => TutorialsDue.BattleRoyale,
        _ => false,
    };

    public static float GenerateRoomJoinTimeout(BattleType type) =>
        IsTutorialBattle(type) ? 0f : Rng.Range(Data.PhotonJoinActiveSceneTimeout.Min, Data.PhotonJoinActiveSceneTimeout.Max);

    public static int GenerateMatchMakingTimeout(BattleType type)
    {
        if (IsTutorialBattle(type))
            return type == BattleType.TutorialBasic ? 0 : 1;

        IntRange seconds = type == BattleType.BattleRoyale ? Data.BRMatchMakingTimeout : Data.MatchMakingTimeout;
        return Rng.Range(seconds.Min, seconds.Max);
    }

    public static int GetBotSpawnTimeout(BattleType type) => type switch
    {
        BattleType.TutorialBasic => 0,
        BattleType.BattleRoyale => Data.BRBotSpawnTimeout,
        _ => Data.BotSpawnTimeout,
    };

    /// <param name="canDisableTimer">Lets <see cref="LocalConfig.ForcedBattleTimer"/> override the table.</param>
    public static float GetBattleTime(BattleType type, bool canDisableTimer) => type switch
    {
        _ when canDisableTimer && LocalConfig.ForcedBattleTimer != 0 => LocalConfig.ForcedBattleTimer,
        BattleType.TeamDeathMatch or BattleType.GrabResource or BattleType.TutorialSecondary or BattleType.Football =>
            Data.DeathMatchBattleTime,
        BattleType.Bounty => Data.BountyBattleTime,
        BattleType.Clash => Data.ClashBattleTime,
        _ => NoTimer,
    };

    public static float GetBattleRespawnTime(BattleType type) => type switch
    {
        BattleType.Football when NetworkManager.Instance.IsOvertime => Data.FootballExtraTimeRespawnTime,
        BattleType.TeamDeathMatch or BattleType.TutorialSecondary or BattleType.Football => Data.DeathMatchRespawnTime,
        BattleType.Bounty => Data.BountyRespawnTime,
        BattleType.GrabResource => Data.GrabResourceRespawnTime,
        BattleType.Clash => Data.ClashRespawnTime,
        _ => NoTimer,
    };

    public static IntRange GetMatchingTrophies(int roomCreatorTrophies) =>
        new(Math.Max(0, roomCreatorTrophies + Data.MatchMakingTrophies.Min), roomCreatorTrophies + Data.MatchMakingTrophies.Max);

    public static bool CanMatch(int roomCreatorLeague, int roomCreatorTrophies, int playerLeague, int playerTrophies) =>
        (playerLeague >= roomCreatorLeague && roomCreatorLeague >= Data.UnlimitedMatchingStartLeague)
        || GetMatchingTrophies(roomCreatorTrophies).Contains(playerTrophies);

    /// <summary>-1 when no slot is the tournament's.</summary>
    public static int GetTournamentBattleSlotIndex() => Array.FindIndex(Data.BattleSlots, slot => slot.IsTournament);

    public static float GetWeightSpeedMultilplier(int weight, int maxWeight)
    {
        int overweight = weight - maxWeight;
        if (overweight <= 0)
            return 1f;

        float[] losses = Data.OverweightSpeedLoss;
        if (overweight > losses.Length)
            Log.Error($"{nameof(CommonBalance)}: unsupported overweight: {overweight}");
        return 1f - losses[Math.Min(overweight, losses.Length) - 1];
    }
}
