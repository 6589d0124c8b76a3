/*
 * Applies one reward line to the current player and returns the lines that came of it. Simple
 * kinds add Count to a field of the user and return the line itself. The others lead to further
 * lines that go through EmulateReceive as well: experience can bring a level, trophies a league
 * change, a tier becomes cards of one drawn part, and an opened chest becomes its content.
 */
using Vornex.Battle.Arena.Football;
using Vornex.Engine.Diagnostics;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Progression;

namespace Vornex.Model.Rewards;

public sealed partial class RewardItem
{
    /// <summary>Applies this line to the current player on the device and returns the lines that came of it.</summary>
    public RewardItem[] EmulateReceive()
    {
        var user = User.Current;
        switch (Type)
        {
            case ItemType.Exp:
                return ReceiveExp(user);
            case ItemType.Trophy:
                return ReceiveTrophies(user);
            case ItemType.TankPartTier:
                return ReceiveCardsOfTier();
            case ItemType.OpenedChest:
                // The chest's own line is replaced by its content, which may include a level
                // gained from the chest's experience.
                return new Reward(null, Chest.GetEmulatedContent(ChestType.GetValueOrDefault(), user.League)).EmulateReceive().Items;
            case ItemType.Level:
                user.Level += Count;
                break;
            case ItemType.Coins:
                user.Coins += Count;
                break;
            case ItemType.Gems:
                user.Gems += Count;
                break;
            case ItemType.QuestPoint:
                user.QuestPoints += Count;
                break;
            case ItemType.League:
                // Count is -1 when trophies were lost and the player is demoted.
                user.League += Count;
                break;
            case ItemType.TankPart:
                ReceiveCards(user, PartType.GetValueOrDefault());
                break;
            case ItemType.SlotChest:
                ReceiveSlotChest(user);
                break;
            case ItemType.AdsChest:
                // Changes nothing on the player; the case keeps this kind from being logged as
                // unsupported.
                break;
            default:
                Log.Error($"EmulateReceive: unsupported item type: {Type}");
                break;
        }

        return [this];
    }

    /// <summary>A random part of the tier that the current player's league has unlocked.</summary>
    internal static TankPartType? DrawAvailablePart(TankPartTier? tier) =>
        TankPart.Data.Values
            .Where(part => part.Tier == tier && part.IsAvailableForUser(User.Current.League))
            .ToList()
            .RandomElement()?.Type;

    RewardItem[] ReceiveExp(User user)
    {
        user.Exp += Count;
        int needed = UserProgress.Data.GetNextLevelExp(user.Level);
        // A requirement of 0 or less brings no level, and experience just keeps adding up.
        if (needed <= 0 || user.Exp < needed)
            return [this];

        // One line gives at most one level, and the surplus is not carried over: with 100 needed,
        // 90 + 30 raises the level and leaves 0.
        user.Exp = 0;
        return [.. new RewardItem(ItemType.Level, 1).EmulateReceive(), this];
    }

    RewardItem[] ReceiveTrophies(User user)
    {
        // Trophies stop at zero: 5 with a Count of -8 gives 0.
        user.Trophies = Math.Max(0, user.Trophies + Count);
        int promoteAt = UserProgress.Data.GetNextLeagueTrophies(user.League);
        int demoteAt = UserProgress.Data.GetPrevLeagueTrophies(user.League);
        // The sign of Count limits the direction, so a gain cannot demote and a loss cannot
        // promote. With promotion at 300, 290 + 15 moves up one league; a larger gain still moves
        // up just one. A threshold of 0 or less turns its direction off.
        int leagueChange = Count switch
        {
            > 0 when promoteAt > 0 && user.Trophies >= promoteAt => 1,
            < 0 when demoteAt > 0 && user.Trophies <= demoteAt => -1,
            _ => 0,
        };

        // The league line is applied by its own EmulateReceive and placed before the trophies.
        return leagueChange == 0 ? [this] : [.. new RewardItem(ItemType.League, leagueChange).EmulateReceive(), this];
    }

    RewardItem[] ReceiveCardsOfTier()
    {
        // The result names the part drawn, not the tier, and all of Count goes to that single
        // part.
        if (DrawAvailablePart(PartTier) is { } part)
            return new RewardItem(ItemType.TankPart, Count, part).EmulateReceive();

        Log.Error($"EmulateReceive: User has no available parts of tier {PartTier}");
        return [];
    }

    // The first card of a part is the part itself.
    void ReceiveCards(User user, TankPartType type)
    {
        // Count on an owned part leaves out the part itself: 3 cards of a new part give it at
        // level 1 with 2 cards, while 3 cards of an owned part add 3.
        if (user.GetPart(type) is { } owned)
            owned.Count += Count;
        else
            user.Parts = [.. user.Parts, UserTankPart.GetDummy(user.UsrId, type, level: 1, Count - 1)];
    }

    void ReceiveSlotChest(User user)
    {
        // With no empty slot, the player's slots stay as they are.
        if (user.ChestSlots.Values.FirstOrDefault(slot => slot.State == ChestSlotState.Empty) is not { } free)
            return;

        // The chest keeps the league at which it was received, even if the player's league changes
        // later.
        free.Chest = new ChestId(ChestType.GetValueOrDefault(), user.League);
        free.IsOpenStarted = false;
    }
}
