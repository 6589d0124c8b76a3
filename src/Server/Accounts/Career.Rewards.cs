/*
 * Applies rewards to the account and takes payment from it. Grant sends its lines through
 * ReceiveAll to Receive, which applies one line and returns the lines that report the outcome;
 * experience, trophies and chests can add lines of their own. The work is done directly on
 * Account, so a later line meets the level and league that earlier ones left. Trophy changes end
 * in RecordBest, which also restarts the bundle offers when a new best league brings another
 * bundle.
 */
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

public sealed partial class Career
{
    /// <summary>Gives the player the lines, and tells what came of them: a chest's contents, a tier's cards, a new level.</summary>
    Loot Grant(params LootLine[] lines) => Loot.Merge(ReceiveAll(lines));

    /// <summary>
    /// The spread runs the lazy query here, once, so the rewards take effect in the order given.
    /// </summary>
    List<LootLine> ReceiveAll(IEnumerable<LootLine> lines) => [.. lines.SelectMany(Receive)];

    List<LootLine> Receive(LootLine line)
    {
        switch (line.Type)
        {
            case ItemKind.Exp:
                return [line, .. GainExp(line.Count)];
            case ItemKind.Trophy:
                return ChangeTrophies(line.Count);
            case ItemKind.TankPart:
                return [ReceiveCards(line.PartType!, line.Count)];
            case ItemKind.TankPartTier:
                return [ReceiveCards(_random.Pick(PartsOnOffer(line.PartTier!.Value)).Type, line.Count)];
            case ItemKind.OpenedChest:
                return OpenChest(line.ChestType!.Value, Account.League);
            case ItemKind.Coins:
                Account.Coins = Account.Coins.Plus(line.Count);
                break;
            case ItemKind.Gems:
                Account.Gems = Account.Gems.Plus(line.Count);
                break;
            case ItemKind.BattleTicket:
                Account.BattleTickets = Account.BattleTickets.Plus(line.Count);
                break;
            case ItemKind.QuestPoint:
                Account.QuestPoints = Account.QuestPoints.Plus(line.Count);
                break;
            // Level and league lines only report what experience and trophies brought, so granting
            // one directly ends here.
            default:
                throw new InvalidOperationException($"A reward cannot give {line.Type}");
        }

        return [line];
    }

    IEnumerable<LootLine> GainExp(int exp)
    {
        List<LootLine> levelUps = [];
        Account.Exp = Account.Exp.Plus(exp);
        // One gain can pass several levels: where 10, 20 and 30 are needed in turn, 35 experience
        // gives two levels and leaves 5. A level whose Exp is 0 ends the climb, and further
        // experience just adds up.
        while (Progress.LevelEntry[Account.Level].Exp is > 0 and var needed && Account.Exp >= needed)
        {
            Account.Exp -= needed;
            var reached = Progress.LevelEntry[++Account.Level];
            levelUps.Add(new(ItemKind.Level, 1));
            AddQuests(reached.BonusQuestSlots);
            if (reached.BonusChest is { } chest)
                levelUps.AddRange(ReceiveChest(chest, RollChest(chest, Account.League)));
        }

        return levelUps.Select(line => line with { IsLevelUp = true });
    }

    List<LootLine> ChangeTrophies(int change)
    {
        var (trophies, league) = (Account.Trophies, Account.League);
        Account.Trophies = trophies.Plus(change);
        // A gain may skip leagues but never lowers one, even when an earlier loss left the
        // trophies short of the current league. A loss costs at most one league per call.
        if (change > 0)
            Account.League = Math.Max(league, Progress.LeagueOf(Account.Trophies));
        else if (change < 0 && Progress.Leagues[league].DemoteTrophies is > 0 and var floor && Account.Trophies <= floor)
            Account.League--;

        RecordBest();
        CountTowardsQuests(QuestGoal.WinTrophy, Math.Max(0, change));

        var line = new LootLine(ItemKind.Trophy, Account.Trophies - trophies);
        return Account.League == league ? [line] : [line, new(ItemKind.League, Account.League - league)];
    }

    void RecordBest()
    {
        Totals.MaxTrophies = Math.Max(Totals.MaxTrophies, Account.Trophies);
        if (Account.League <= Account.MaxLeague)
            return;

        // LeagueBundle follows from MaxLeague, so it has to be read before and after the
        // assignment to show a change.
        var bundle = LeagueBundle;
        Account.MaxLeague = Account.League;
        if (LeagueBundle != bundle)
            Account.BundlesFromAt = Now;
    }

    void PayGems(int gems)
    {
        Refusal.Unless(Account.Gems >= gems, ReplyError.Gems);
        Account.Gems -= gems;
        Totals.GemsSpent = Totals.GemsSpent.Plus(gems);
    }

    /// <summary>
    /// Gems cover the missing coins, rounded up: at 20 coins a gem, a price of 100 with 70 in hand
    /// takes 2 gems and 70 coins. PayGems comes before the coins are touched, so its refusal leaves
    /// them whole.
    /// </summary>
    void PayCoins(int coins, bool canConvertGems)
    {
        int missing = Math.Max(0, coins - Account.Coins);
        Refusal.Unless(missing == 0 || canConvertGems, ReplyError.Coins);
        PayGems((int)Math.Ceiling((double)missing / _balance.Shop.GemToCoins));
        Account.Coins -= coins - missing;
        Totals.CoinsSpent = Totals.CoinsSpent.Plus(coins - missing);
    }
}
