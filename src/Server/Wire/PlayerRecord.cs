/*
 * Lays a career out flat for the owner's client, as the User or RestorableUser of an Envelope.
 * WireJson writes the public properties under their own names, so renaming one changes the reply.
 * Values are worked out when the properties are read, not when the record is made. Stored moments
 * pass through Until, which counts from career.Now, and the four chest slots pass through ChestIn
 * and SecondsLeftIn.
 */
using System.Globalization;
using Vornex.Server.Accounts;
using Vornex.Server.Tables;

namespace Vornex.Server.Wire;

/// <summary>An account as its owner's client loads it. Every time is in seconds from the moment of the reply.</summary>
internal sealed class PlayerRecord(Career career)
{
    readonly Account _account = career.Account;
    /// <summary>
    /// Each Offers is fetched once, so the ids and both spans sent for it come from the same
    /// object.
    /// </summary>
    readonly Offers _gemOffers = career.GemOffers;
    readonly Offers _bundles = career.BundleOffers;

    public int UsrId => _account.Id;
    public string Nick => _account.Nick;
    public int HashTag => _account.HashTag;
    public int NickChangedLevel => _account.NickChangedLevel;
    public int Coins => _account.Coins;
    public int Gems => _account.Gems;
    public int BattleTickets => _account.BattleTickets;
    public int Exp => _account.Exp;
    public int Level => _account.Level;
    public int Trophies => _account.Trophies;
    public int League => _account.League;
    public int MaxLeague => _account.MaxLeague;
    public bool HasResetCompensation => _account.HasResetCompensation;
    /// <summary>
    /// The whole list goes to the owner, while Profile shows others just the parts that have a
    /// slot.
    /// </summary>
    public List<OwnedPart> Parts => _account.Parts;

    /// <summary>
    /// Royale results go out beside the others and are not added in; Profile is where the two are
    /// summed.
    /// </summary>
    public int Wins => _account.Totals.Wins;
    public int WinsBR => _account.Totals.RoyaleWins;
    public int Defeats => _account.Totals.Defeats;
    public int DefeatsBR => _account.Totals.RoyaleDefeats;
    public int WinsInARow => _account.Totals.WinsInARow;
    public int DefeatsInARow => _account.Totals.DefeatsInARow;
    public int CoinsSpent => _account.Totals.CoinsSpent;
    public int GemsSpent => _account.Totals.GemsSpent;
    public int ChestsOpened => _account.Totals.ChestsOpened;
    public BattleLimitRecord[] BattleLimits => career.BattleLimits;

    public bool NeedChestTutorial => career.NeedChestTutorial;
    /// <summary>
    /// Chest1 to Chest4 are slots 0 to 3, so ChestSlots must have all four entries, with null for
    /// an empty slot, or reading the record throws.
    /// </summary>
    public string? Chest1 => ChestIn(0);
    public int Chest1SecondsRemaining => SecondsLeftIn(0);
    public string? Chest2 => ChestIn(1);
    public int Chest2SecondsRemaining => SecondsLeftIn(1);
    public string? Chest3 => ChestIn(2);
    public int Chest3SecondsRemaining => SecondsLeftIn(2);
    public string? Chest4 => ChestIn(3);
    public int Chest4SecondsRemaining => SecondsLeftIn(3);
    public int WinChestReadyCount => _account.WinChest.Ready;
    public int WinChestScore => _account.WinChest.Score;
    public int NextWinChestSeconds => Until(_account.WinChest.NextAt);
    public int MvpChestReadyCount => _account.MvpChest.Ready;
    public int MvpChestScore => _account.MvpChest.Score;
    public int NextMvpChestSeconds => Until(_account.MvpChest.NextAt);
    public int AdAvailableCount => _account.VideosLeft;
    public int NextAdResetSeconds => Until(_account.VideosResetAt);

    public List<ActiveQuest> Quests => _account.Quests;
    public int QuestPoints => _account.QuestPoints;
    public int QuestChestIndex => _account.QuestChestIndex;
    public int NextQuestSeconds => Until(_account.NextQuestAt);
    public int NextQuestReplaceSeconds => Until(_account.NextQuestReplaceAt);
    public Loot[] DailyRewards => _account.DailyRewards;
    public int DailyRewardIndex => _account.DailyRewardIndex;
    public int NextDailyRewardSeconds => Until(_account.NextDailyRewardAt);

    /// <summary>
    /// Offers already gives its spans in seconds, so these skip Until, unlike the moment kept for
    /// the daily deals.
    /// </summary>
    public int[] GemOffers => _gemOffers.Ids;
    public int GemOfferSeconds => _gemOffers.SecondsLeft;
    public int NextGemOfferSeconds => _gemOffers.SecondsToNext;
    public int[] ShopBundles => _bundles.Ids;
    public int ShopBundleSeconds => _bundles.SecondsLeft;
    public int NextShopBundleSeconds => _bundles.SecondsToNext;
    public Deal[] DailyDeals => _account.Deals;
    public int NextDailyDealSeconds => Until(_account.NextDealsAt);

    /// <summary>
    /// Place, league and cycle belong to the waiting prize, whereas IsInTournament goes by the
    /// account's own Tournament, so neither can be inferred from the other here.
    /// </summary>
    public int TournamentPlace => career.WaitingPrize.Place;
    public int TournamentLeague => career.WaitingPrize.League;
    public int TournamentRewardCycle => career.WaitingPrize.Cycle;
    public int TournamentSecondsRemaining => career.TournamentSecondsLeft;
    public bool IsInTournament => _account.Tournament != null;

    /// <summary>
    /// A new time member must come through here, or the client would get a stored moment where it
    /// expects seconds remaining.
    /// </summary>
    int Until(long moment) => Seconds.Until(moment, career.Now);

    /// <summary>
    /// A Gold chest, number 9, from league 4 reads "9_4". An empty slot gives null, which WireJson
    /// leaves out of the reply.
    /// </summary>
    string? ChestIn(int slot) => _account.ChestSlots[slot] is { } chest ? string.Create(CultureInfo.InvariantCulture, $"{(int)chest.Type}_{chest.League}") : null;

    /// <summary>
    /// Gives -1 both for an empty slot and for a chest with no opening time set; the client can
    /// tell them apart by whether the slot's chest is in the reply.
    /// </summary>
    int SecondsLeftIn(int slot) => _account.ChestSlots[slot]?.OpensAt is long opensAt ? Until(opensAt) : -1;
}
