/*
 * Manages the parts a player owns: equipping, upgrading, taking in cards and choosing which parts
 * may be offered. An OwnedPart holds level, spare cards and slot, while its PartRow from the
 * balance gives class and tier. Lookups through Owned and RowOf refuse unknown types, so callers
 * need no null checks. PartsOnOffer serves both chests and deals.
 */
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

public sealed partial class Career
{
    bool AreCommandersUnlocked => Account.MaxLeague >= _balance.Common.LeagueCommanderUnlock;

    /// <summary>Puts an owned part into the slot of its class.</summary>
    public void Equip(string type)
    {
        // Both lookups can refuse, so they run before any slot is cleared.
        var chosen = Owned(type);
        var slot = RowOf(type).Class;
        foreach (var part in Account.Parts.Where(part => part.Slot == slot))
            part.Slot = null;

        // Set after the clearing, because the chosen part may itself be the one that was in the
        // slot.
        chosen.Slot = slot;
    }

    /// <summary>
    /// Refuses a slot that does not fit the part's class.
    /// </summary>
    internal void Equip(string type, PartClass slot)
    {
        Refusal.Unless(RowOf(type).Class == slot);
        Equip(type);
    }

    internal Loot Upgrade(string type, bool canConvertGems)
    {
        var part = Owned(type);
        var upgrade = _balance.NextUpgrade(RowOf(type), part.Level) ?? throw new Refusal();
        // The cards are checked before the coins are paid, so a lack of cards costs nothing.
        Refusal.Unless(part.Count >= upgrade.PartCount, ReplyError.Parts);

        PayCoins(upgrade.CostCoins, canConvertGems);
        // Spare cards carry over: 12 cards for an upgrade that needs 10 leave 2.
        part.Count -= upgrade.PartCount;
        part.Level++;
        return Grant(new LootLine(ItemKind.Exp, upgrade.ExpBonus));
    }

    /// <summary>The first card of a part is the part itself, and cards of a finished part turn into coins.</summary>
    LootLine ReceiveCards(string type, int count)
    {
        var row = RowOf(type);
        var part = FindPart(type);
        CountTowardsQuests(QuestGoal.CollectCard, count);

        if (part == null)
            AddPart(type).Count = count - 1;
        else if (_balance.NextUpgrade(row, part.Level) != null)
            part.Count = part.Count.Plus(count);
        else
            return Receive(new(ItemKind.Coins, count * Progress.PartTierCompensationCoins[row.Tier]))[0];

        // Here part is still the result of the lookup before AddPart, so null marks a new part.
        return new(ItemKind.TankPart, count, type, IsNew: part == null);
    }

    /// <summary>The parts whose cards the player can be given; those of a lower tier while this one has none.</summary>
    PartRow[] PartsOnOffer(PartTier tier, int? league = null, bool onlyCommanders = false)
    {
        // A commander chest opened below the unlock league counts as that league, so that it can
        // find commanders.
        int reached = Math.Max(league ?? Account.League, onlyCommanders ? _balance.Common.LeagueCommanderUnlock : 0);
        var available = _balance.Parts.Values
            .Where(part => part.IsAvailableIn(reached))
            .Where(part => part.Class == PartClass.Commander ? onlyCommanders || AreCommandersUnlocked : !onlyCommanders)
            .ToLookup(part => part.Tier);

        // Stops at Common; if that is empty too, the result is an empty array.
        while (tier > PartTier.Common && !available.Contains(tier))
            tier--;

        // A new array each time, which lets Stack shuffle it freely.
        return [.. available[tier]];
    }

    /// <summary>
    /// Equips the first owned part of each class whose slot is empty, and refuses if the player
    /// owns none of that class.
    /// </summary>
    void FillEmptyPartSlots()
    {
        foreach (var slot in Enum.GetValues<PartClass>().Where(slot => Account.Parts.All(part => part.Slot != slot)))
            (Account.Parts.Find(part => RowOf(part.Type).Class == slot) ?? throw new Refusal()).Slot = slot;
    }

    OwnedPart AddPart(string type)
    {
        // Ids start at 1, since an empty list counts as a highest id of 0.
        var part = new OwnedPart { PrtId = Account.Parts.Select(owned => owned.PrtId).DefaultIfEmpty().Max() + 1, Type = type };
        Account.Parts.Add(part);
        return part;
    }

    OwnedPart? FindPart(string type) => Account.Parts.Find(part => part.Type == type);

    OwnedPart Owned(string type) => FindPart(type) ?? throw new Refusal();

    PartRow RowOf(string type) => _balance.Parts.GetValueOrDefault(type) ?? throw new Refusal();
}
