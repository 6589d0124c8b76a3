/*
 * Defines the JSON shape of the player's record. Property names serve as the JSON keys, so
 * renaming one changes the format. Some values stay in the record, some are only carried until
 * LoadCurrent publishes them, and others pass through to chest slots or deadlines. Once the reader
 * has filled everything, RefuseEmptyEntries rejects a record whose lists hold a null, before
 * LoadCurrent can make it current.
 */
using System.Runtime.Serialization;
using Vornex.Model.Battle;
using Vornex.Model.Clocks;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;

namespace Vornex.Model.Account;

// The members that travel, in the order they travel. Besides the JSON reader only the backend client writes them.
public sealed partial class User
{
    /// <summary>
    /// The three deadlines start at the moment the record is made. The setters of the matching
    /// seconds properties below replace them when a value arrives.
    /// </summary>
    WallDeadline _nextQuestTime = WallDeadline.Now;
    WallDeadline _nextQuestReplaceTime = WallDeadline.Now;
    WallDeadline _nextDailyRewardTime = WallDeadline.Now;
    /// <summary>
    /// 0 means that no highest league was given; MaxLeague then answers with League.
    /// </summary>
    int _maxLeague;
    bool _hasDebugMenu;

    /// <summary>
    /// The static constructor sets this to -1 on the current record when the game restarts.
    /// </summary>
    [JsonProperty] public int UsrId { get; internal set; }
    /// <summary>
    /// Starts as an empty text, so a record without this key still has a nick that is not null.
    /// </summary>
    [JsonProperty] public string Nick { get; internal set; } = "";
    [JsonProperty] public int HashTag { get; internal set; }
    [JsonProperty] public int NickChangedLevel { get; internal set; }
    [JsonProperty] public int Coins { get; internal set; }
    [JsonProperty] public int Gems { get; internal set; }
    [JsonProperty] public int BattleTickets { get; internal set; }
    [JsonProperty] public int Exp { get; internal set; }
    [JsonProperty] public int Level { get; internal set; }
    [JsonProperty] public int Trophies { get; internal set; }
    [JsonProperty] public int League { get; internal set; }
    /// <summary>
    /// With 0 stored and League 5 this reads 5, and a record written out carries that 5. A stored
    /// value is returned as it is, even when League is higher.
    /// </summary>
    [JsonProperty] public int MaxLeague { get => _maxLeague == 0 ? League : _maxLeague; internal set => _maxLeague = value; }
    [JsonProperty] public int LeaderboardRewardPlace { get; internal set; }
    [JsonProperty] public bool HasResetCompensation { get; internal set; }
    [JsonProperty] public bool IsForceOffline { get; internal set; }

    /// <summary>Always false: this build has no debug menu, whatever the account grants.</summary>
    [JsonProperty] public bool HasDebugMenu { get => false; internal set => _hasDebugMenu = value; }

    [JsonProperty] public bool HasConsole { get; internal set; }
    [JsonProperty] public int Wins { get; internal set; }
    [JsonProperty] public int WinsBR { get; internal set; }
    [JsonProperty] public int Defeats { get; internal set; }
    [JsonProperty] public int DefeatsBR { get; internal set; }
    [JsonProperty] public int CoinsSpent { get; internal set; }
    [JsonProperty] public int GemsSpent { get; internal set; }
    [JsonProperty] public int ChestsOpened { get; internal set; }
    [JsonProperty] public int WinsInARow { get; internal set; }
    [JsonProperty] public int DefeatsInARow { get; internal set; }
    [JsonProperty] public int QuestPoints { get; internal set; }
    [JsonProperty] public int DailyRewardIndex { get; internal set; }

    // Carried to the types that keep them class-wide. A null means that the server has nothing new to say.
    [JsonProperty] BattleLimit[]? BattleLimits { get; set; }
    /// <summary>
    /// These counts and seconds are plain numbers, so a missing key reads as 0 and cannot be told
    /// from a 0 that was sent.
    /// </summary>
    [JsonProperty] int WinChestReadyCount { get; set; }
    [JsonProperty] int WinChestScore { get; set; }
    [JsonProperty] int NextWinChestSeconds { get; set; }
    [JsonProperty] int MvpChestReadyCount { get; set; }
    [JsonProperty] int MvpChestScore { get; set; }
    [JsonProperty] int NextMvpChestSeconds { get; set; }
    [JsonProperty] internal int QuestChestIndex { get; set; }
    /// <summary>
    /// Null and an empty list differ: null brings no news, while an empty list says that there are
    /// no quests.
    /// </summary>
    [JsonProperty] internal Quest[]? Quests { get; set; }
    [JsonProperty] Reward[]? DailyRewards { get; set; }
    /// <summary>
    /// On null, PublishAbTests returns early and the groups of the previous record stay in force;
    /// LoadCurrent then raises no change event either.
    /// </summary>
    [JsonProperty] Dictionary<string, string>? AbTests { get; set; }
    [JsonProperty] int NextGemOfferSeconds { get; set; }
    [JsonProperty] int GemOfferSeconds { get; set; }
    [JsonProperty] int[]? ShopBundles { get; set; }
    [JsonProperty] int NextShopBundleSeconds { get; set; }
    [JsonProperty] int ShopBundleSeconds { get; set; }
    [JsonProperty] DailyDeal[]? DailyDeals { get; set; }
    [JsonProperty] int NextDailyDealSeconds { get; set; }
    [JsonProperty] int[]? GemOffers { get; set; }
    /// <summary>
    /// Nullable so that 0, no ads left, stays distinct from null, nothing sent. The nullable
    /// tournament members below follow the same rule.
    /// </summary>
    [JsonProperty] int? AdAvailableCount { get; set; }
    [JsonProperty] int? NextAdResetSeconds { get; set; }
    [JsonProperty] int? TournamentPlace { get; set; }
    [JsonProperty] int TournamentLeague { get; set; }
    [JsonProperty] int TournamentRewardCycle { get; set; }
    [JsonProperty] int? TournamentSecondsRemaining { get; set; }
    /// <summary>
    /// Has three states: true, false, and null when the answer does not mention it.
    /// </summary>
    [JsonProperty] bool? IsInTournament { get; set; }

    // A null in the place of the list keeps the empty one, which every part lookup and equip walks, as a missing key does.
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public UserTankPart[] Parts { get; internal set; } = [];

    /// <summary>
    /// Kept in the record itself, unlike the chest members that follow, which store nothing here.
    /// </summary>
    [JsonProperty] public bool NeedChestTutorial { get; internal set; }

    /// <summary>
    /// The JSON has two flat keys for each slot, a chest and its seconds. Both properties of a pair
    /// forward to the same ChestSlot, so ChestSlots must already hold slots 1 to 4 when the reader
    /// sets them.
    /// </summary>
    [JsonProperty] ChestId? Chest1 { get => Slot(1).Chest; set => Slot(1).Chest = value; }
    [JsonProperty] int Chest1SecondsRemaining { get => Slot(1).TimerSeconds; set => Slot(1).TimerSeconds = value; }
    [JsonProperty] ChestId? Chest2 { get => Slot(2).Chest; set => Slot(2).Chest = value; }
    [JsonProperty] int Chest2SecondsRemaining { get => Slot(2).TimerSeconds; set => Slot(2).TimerSeconds = value; }
    [JsonProperty] ChestId? Chest3 { get => Slot(3).Chest; set => Slot(3).Chest = value; }
    [JsonProperty] int Chest3SecondsRemaining { get => Slot(3).TimerSeconds; set => Slot(3).TimerSeconds = value; }
    [JsonProperty] ChestId? Chest4 { get => Slot(4).Chest; set => Slot(4).Chest = value; }
    [JsonProperty] int Chest4SecondsRemaining { get => Slot(4).TimerSeconds; set => Slot(4).TimerSeconds = value; }

    /// <summary>
    /// Travels as seconds left but is kept as a deadline. Reading 3600 sets the deadline an hour
    /// after the reading, not after the writing, so an old copy starts its count afresh. The getter
    /// drops fractions: 59.9 seconds left are written as 59.
    /// </summary>
    [JsonProperty]
    internal int NextDailyRewardSeconds
    {
        get => (int)NextDailyRewardRemaining.TotalSeconds;
        set => _nextDailyRewardTime = WallDeadline.In(value);
    }

    /// <summary>
    /// With half a second left this already gives 0. ShouldReloadCurrent therefore takes the
    /// seconds from NextQuestRemaining, which keeps the fraction.
    /// </summary>
    [JsonProperty]
    internal int NextQuestSeconds
    {
        get => (int)NextQuestRemaining.TotalSeconds;
        set => _nextQuestTime = WallDeadline.In(value);
    }

    /// <summary>
    /// Separate from the wait for the next quest above: setting one deadline leaves the other as it
    /// was.
    /// </summary>
    [JsonProperty]
    internal int NextQuestReplaceSeconds
    {
        get => (int)NextQuestReplaceRemaining.TotalSeconds;
        set => _nextQuestReplaceTime = WallDeadline.In(value);
    }

    /// <summary>
    /// The number is cast straight to the enumeration, so the members of ChestSlotType for these
    /// slots must keep the numbers 1 to 4.
    /// </summary>
    ChestSlot Slot(int number) => ChestSlots[(ChestSlotType)number];

    // The parts, quests, battle limits, daily rewards and daily deals are records that the rest of the game takes as there: a reply or a
    // stored copy that lists none in the place of one is unreadable, as a reply that is no JSON is.
    [OnDeserialized]
    void RefuseEmptyEntries(StreamingContext context)
    {
        // A list that is null or empty passes, but one null among its entries refuses the whole
        // record. Parts needs no substitute, since the reader skips a null for it. The lists of
        // plain numbers are left out because an int cannot be null. A new list of records belongs
        // in this check too.
        if (Array.Exists(Parts, part => part is null) || Array.Exists(Quests ?? [], quest => quest is null)
            || Array.Exists(BattleLimits ?? [], limit => limit is null) || Array.Exists(DailyRewards ?? [], reward => reward is null)
            || Array.Exists(DailyDeals ?? [], deal => deal is null))
            throw new JsonSerializationException("The user record lists an empty part, quest, battle limit, daily reward or daily deal");
    }
}
