/*
 * Makes up a chest's content on the device for the offline emulation. The stored count of chests
 * drawn so far picks the source: fixed lines for the first two, then a random draw from the row
 * for the chest's type and league. Draw gives each tier its expected cards and fills the rest of
 * the total with a common part.
 */
using Vornex.Engine.Maths;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;

namespace Vornex.Model.Rewards;

public sealed partial class Chest
{
    /// <summary>Draws a chest's content for the offline emulation. The first two chests on a device are scripted.</summary>
    public static RewardItem[] GetEmulatedContent(ChestType type, int league)
    {
        IEnumerable<RewardItem> lines = LocalConfig.EmulatedChestCount switch
        {
            0 =>
            [
                Cards(TankPartType.ShotgunTurret, 2), Cards(TankPartType.FlamethrowerTurret, 1), Cards(TankPartType.LightTurret, 1),
                Cards(TankPartType.Commander1020, 1), Cards(TankPartType.Hover, 1),
            ],
            1 =>
            [
                new(ItemType.Coins, 100), new(ItemType.Gems, 3),
                Cards(TankPartType.HeavyMachinegunTurret, 1), Cards(TankPartType.RailgunTurret, 1), Cards(TankPartType.HeavyTracks, 1),
            ],
            _ => GetLeague(type, league) is { } row ? Draw(row) : [],
        };

        // Raised after the switch has read it, so the first call sees 0. It also rises when no
        // league row is found and the content is empty.
        LocalConfig.EmulatedChestCount++;
        // Each line is rebuilt to carry the type of the chest it came from.
        return [.. lines.Select(line => new RewardItem(line.Type, line.Count, line.PartType, type))];
    }

    static List<RewardItem> Draw(ChestLeague row)
    {
        List<RewardItem> lines =
        [
            new(ItemType.Coins, Rng.Range(row.Coins.Min, row.Coins.Max)),
            new(ItemType.Gems, Rng.Range(row.Gems.Min, row.Gems.Max)),
            new(ItemType.Exp, row.Exp),
        ];

        // With TotalCards 10 and tiers expecting 0.4 and 2.5 cards, the tiers get 1 and 3, and 6
        // are left for the filler.
        int cardsLeft = row.TotalCards;
        foreach (var (tier, expectedCards) in row.TierCards)
        {
            int count = (int)Math.Ceiling(expectedCards);
            if (RewardItem.DrawAvailablePart(tier) is { } part && count > 0)
            {
                lines.Add(Cards(part, count));
                cardsLeft -= count;
            }
        }

        // Cards of a tier with no available part were not subtracted, so they end up here.
        // Rounding up can push the rest below zero, and then there is no filler.
        if (cardsLeft > 0 && RewardItem.DrawAvailablePart(TankPartTier.Common) is { } filler)
            lines.Add(Cards(filler, cardsLeft));

        // A range may draw 0 coins or gems, and such lines are dropped.
        return lines.FindAll(line => line.Count > 0);
    }

    static RewardItem Cards(TankPartType part, int count) => new(ItemType.TankPart, count, part);
}
