/*
 * Holds the whole state of one player as plain data: identity, wallet, progress, battle slots,
 * chests, quests, daily rewards and deals. Career's methods change it in place and carry the
 * rules, so the setters here check nothing. The collections start empty rather than null, and each
 * time member starts at 0, which Career's checks against the present read as already due.
 */
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

/// <summary>All that is stored of one player, as one JSON document. Members that end in "At" are Unix seconds.</summary>
public sealed class Account
{
    public int Id { get; set; }
    public string Guid { get; set; } = "";
    public string? SocialId { get; set; }
    public string? PushId { get; set; }
    public string? InviteCode { get; set; }
    public bool IsRival { get; set; }
    public long CreatedAt { get; set; }
    public long LastLoginAt { get; set; }
    public bool HasResetCompensation { get; set; }

    public string Nick { get; set; } = "";
    public int HashTag { get; set; }
    public int NickChangedLevel { get; set; }

    public int Coins { get; set; }
    public int Gems { get; set; }
    public int BattleTickets { get; set; }
    public List<OwnedPart> Parts { get; set; } = [];

    public int Exp { get; set; }
    public int Level { get; set; } = 1;
    public int Trophies { get; set; }
    /// <summary>
    /// Counts from 1, because Career reads some league tables at League - 1.
    /// </summary>
    public int League { get; set; } = 1;
    /// <summary>
    /// Commanders unlock by this value, not by the present league.
    /// </summary>
    public int MaxLeague { get; set; } = 1;
    public Totals Totals { get; set; } = new();

    /// <summary>
    /// Set when a battle starts and cleared when its matching report is paid; a new battle
    /// overwrites it.
    /// </summary>
    public Bet? Bet { get; set; }
    public HashSet<BattleMode> TutorialsRewarded { get; set; } = [];
    /// <summary>
    /// Keyed by slot index. A missing slot reads as a usage of period -1.
    /// </summary>
    public Dictionary<int, SlotUsage> BattleSlots { get; set; } = [];
    public TournamentSeat? Tournament { get; set; }
    public List<Prize> Prizes { get; set; } = [];

    /// <summary>
    /// A null entry is a free slot.
    /// </summary>
    public SlotChest?[] ChestSlots { get; set; } = new SlotChest?[4];
    public int BattleChestIndex { get; set; }
    public bool HasVideoChest { get; set; }
    public ScoreChest WinChest { get; set; } = new();
    public ScoreChest MvpChest { get; set; } = new();
    public int VideosLeft { get; set; }
    public long VideosResetAt { get; set; }

    public List<ActiveQuest> Quests { get; set; } = [];
    public int LastQuestId { get; set; }
    public long NextQuestAt { get; set; }
    public long NextQuestReplaceAt { get; set; }
    public int QuestPoints { get; set; }
    /// <summary>
    /// Only grows; the reader takes it modulo the length of the chest cycle.
    /// </summary>
    public int QuestChestIndex { get; set; }

    public Loot[] DailyRewards { get; set; } = [];
    public int DailyRewardSetsRolled { get; set; }
    public int DailyRewardIndex { get; set; }
    public long NextDailyRewardAt { get; set; }

    public Deal[] Deals { get; set; } = [];
    public long NextDealsAt { get; set; }
    public HashSet<string> ProductsBought { get; set; } = [];
    public long GemOffersFromAt { get; set; }
    public long BundlesFromAt { get; set; }
}
