using Vornex.Server.Operations;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

// Short cuts for tools, tests and the debug operations. The rest of an account can simply be written.
public sealed partial class Career
{
    /// <summary>Counts the training battles as won and the free first chest as opened.</summary>
    public void SkipTutorials()
    {
        Totals.Wins += Math.Max(0, _balance.Common.MinTotalMatchesForOnline - Totals.Matches);
        Totals.SlotChestsOpened = Math.Max(Totals.SlotChestsOpened, Progress.FreeChestSpeedUpCount);
        Totals.ChestsOpened = Math.Max(Totals.ChestsOpened, Totals.SlotChestsOpened);
    }

    /// <summary>Sets the trophies and the league that they reach.</summary>
    public void SetTrophies(int trophies)
    {
        Account.Trophies = trophies;
        Account.League = Progress.LeagueOf(trophies);
        RecordBest();
    }

    /// <summary>Gives the player a part, or changes the one owned. The type is a key of the part catalogue.</summary>
    public void SetPart(string type, int level = 1, int cards = 0)
    {
        Refusal.Unless(RowOf(type).HasLevel(level));
        var part = FindPart(type) ?? AddPart(type);
        part.Level = level;
        part.Count = cards;
    }

    internal void RemovePart(string type)
    {
        Account.Parts.Remove(Owned(type));
        FillEmptyPartSlots();
    }

    internal void Overwrite(DebugRecord record)
    {
        int[] amounts = [record.Coins, record.Gems, record.BattleTickets, record.Exp, record.Trophies, record.QuestPoints];
        int[] matches = [record.Wins, record.Defeats, record.WinsBR, record.DefeatsBR];
        Refusal.Unless(amounts.All(amount => amount is >= 0 and <= Amounts.Max));
        Refusal.Unless(matches.All(count => count is >= 0 and <= Amounts.Max / 4));
        Refusal.Unless(Progress.LevelEntry.ContainsKey(record.Level) && Progress.Leagues.ContainsKey(record.League));

        (Account.Coins, Account.Gems, Account.BattleTickets) = (record.Coins, record.Gems, record.BattleTickets);
        (Account.Exp, Account.Level, Account.QuestPoints) = (record.Exp, record.Level, record.QuestPoints);
        (Account.Trophies, Account.League) = (record.Trophies, record.League);
        (Totals.Wins, Totals.Defeats) = (record.Wins, record.Defeats);
        (Totals.RoyaleWins, Totals.RoyaleDefeats) = (record.WinsBR, record.DefeatsBR);
        Account.HasResetCompensation = record.HasResetCompensation;
        RecordBest();
    }
}
