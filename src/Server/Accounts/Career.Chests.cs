/*
 * Opens chests from every source and fills the win and medal chests. Bought, scored and video
 * chests reach OpenChest through GrantChest with the present league, while slot chests bring the
 * league stored with them. OpenChest counts the opening, RollChest draws the contents from the
 * balance, and ReceiveChest adds them to the account. A ScoreChest gains points by AddPoint, gains
 * ready chests by Refill and is emptied by Take.
 */
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

public sealed partial class Career
{
    const ChestKind VideoChest = ChestKind.Wooden;

    internal Loot BuyChest(ChestKind kind)
    {
        Refusal.Unless(_balance.Chests.TryGetValue(kind, out var chest) && chest.IsAvailableInShop);
        PayGems(chest.Leagues[Account.League].PriceGems);
        return GrantChest(kind);
    }

    internal Loot TakeWinChest() => Take(Account.WinChest, Progress.WinChest);

    internal Loot TakeMvpChest() => Take(Account.MvpChest, Progress.MvpChest);

    /// <summary>The consolation, for a video, of a battle that brought no chest.</summary>
    internal Loot TakeVideoChest()
    {
        Refusal.Unless(Account.HasVideoChest);
        // Refuses when no videos are left, which must happen before the offer is cleared.
        SpendVideo();
        Account.HasVideoChest = false;
        return GrantChest(VideoChest);
    }

    /// <summary>
    /// Needs both a ready chest and a full score. The score restarts at 0 even when more chests are
    /// ready.
    /// </summary>
    Loot Take(ScoreChest chest, ScoreChestRule rule)
    {
        Refusal.Unless(chest.Ready > 0 && chest.Score >= rule.FullScore);
        chest.Ready--;
        chest.Score = 0;
        return GrantChest(rule.Type);
    }

    /// <summary>
    /// Points earned while no chest is ready are lost, and those past the full score are cut off.
    /// </summary>
    static void AddPoint(ScoreChest chest, ScoreChestRule rule)
    {
        if (chest.Ready > 0)
            chest.Score = Math.Min(rule.FullScore, chest.Score + 1);
    }

    void Refill(ScoreChest chest, ScoreChestRule rule)
    {
        // NextAt moves by whole cooldowns, not from now, so time already waited is kept. With a
        // cooldown of 100, NextAt 1000 and now 1250, three chests become ready and NextAt is 1300,
        // if the stack has room.
        for (; chest.Ready < rule.MaxReady && chest.NextAt <= Now; chest.NextAt += rule.CooldownSeconds)
            chest.Ready++;

        // A full stack earns nothing: the wait for the next chest starts when one is taken.
        if (chest.Ready >= rule.MaxReady)
            chest.NextAt = Now + rule.CooldownSeconds;
    }

    Loot GrantChest(ChestKind kind) => Loot.Merge(OpenChest(kind, Account.League));

    List<LootLine> OpenChest(ChestKind kind, int league, params LootLine[] extras)
    {
        Totals.ChestsOpened++;
        CountTowardsQuests(QuestGoal.OpenChest, 1);
        return ReceiveChest(kind, [.. RollChest(kind, league), .. extras]);
    }

    /// <summary>
    /// Drops lines of zero or less, such as tutorial extras that the player already has enough of.
    /// A line that names its own chest type keeps it.
    /// </summary>
    List<LootLine> ReceiveChest(ChestKind kind, IEnumerable<LootLine> contents) =>
        [.. ReceiveAll(contents.Where(line => line.Count > 0)).Select(line => line with { ChestType = line.ChestType ?? kind })];

    /// <summary>
    /// The cards are turned round so that the rarest come last. AsEnumerable is needed because the
    /// list's own Reverse works in place and returns nothing.
    /// </summary>
    List<LootLine> RollChest(ChestKind kind, int league)
    {
        var chest = _balance.Chests[kind];
        var contents = chest.Leagues[league];
        return
        [
            new(ItemKind.Coins, _random.Within(contents.Coins)),
            new(ItemKind.Gems, _random.Within(contents.Gems)),
            .. RollCards(chest, league).AsEnumerable().Reverse(),
            new(ItemKind.Exp, contents.Exp),
        ];
    }

    /// <summary>The chest's stacks of cards, rarest first. Common cards fill what is left of its cards and stacks.</summary>
    List<LootLine> RollCards(ChestRow chest, int league)
    {
        var contents = chest.Leagues[league];
        int stacksWanted = _random.Within(chest.TotalSlots);
        List<LootLine> stacks = [];
        foreach (var tier in Enum.GetValues<PartTier>().OrderDescending())
        {
            // Counts the cards really stacked, so those that a rarer tier could not place fall to
            // the common ones.
            int cardsLeft = contents.TotalCards - stacks.Sum(stack => stack.Count);
            var allowed = chest.TierSlots[tier];
            // With 5 stacks wanted, 2 made and 1 to 4 allowed, the common tier gets 3. It must
            // come last, as it takes the remainder.
            var (cards, stackCount) = tier == PartTier.Common
                ? (cardsLeft, Math.Clamp(stacksWanted - stacks.Count, allowed.Min, allowed.Max))
                : (Math.Min(cardsLeft, _random.RoundByChance(contents.TierCards.GetValueOrDefault(tier))), _random.Within(allowed));
            if (cards > 0)
                stacks.AddRange(Stack(cards, stackCount, PartsOnOffer(tier, league, chest.Type == ChestKind.Commander)));
        }

        return stacks;
    }

    /// <summary>
    /// Splits cards over different parts without losing any. For 20 cards in 3 stacks the first
    /// gets 3 to 6, at most an even share, so enough remains for the others; the last takes the
    /// rest. The limit by cards prevents empty stacks. The given array is shuffled in place.
    /// </summary>
    IEnumerable<LootLine> Stack(int cards, int stackCount, PartRow[] parts)
    {
        _random.Shuffle(parts);
        for (int left = Math.Min(Math.Min(stackCount, cards), parts.Length); left > 0; left--)
        {
            int count = left == 1 ? cards : _random.Next((cards / left + 1) / 2, cards / left + 1);
            cards -= count;
            yield return new(ItemKind.TankPart, count, parts[left - 1].Type);
        }
    }
}
