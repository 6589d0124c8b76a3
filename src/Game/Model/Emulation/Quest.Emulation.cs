/*
 * Fills the current quests and the daily rewards with a fixed set for the offline emulation. Each
 * quest is tied to the first entry in QuestSettings that matches its type and battle, so the
 * settings have to be loaded before SetDummy runs. The daily rewards are built without the
 * settings.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;

namespace Vornex.Model.Quests;

public sealed partial class Quest
{
    /// <summary>Replaces the quests and the daily rewards with the offline emulation's fixed set.</summary>
    public static void SetDummy(BattleType participateBattleType)
    {
        Quest?[] quests =
        [
            CreateDummy(1, QuestType.Participate, participateBattleType, countRequired: 1, new(ItemType.Coins, 50)),
            CreateDummy(2, QuestType.Kill, BattleType.BattleRoyale, countRequired: 10, new(ItemType.Gems, 5)),
        ];
        // Quests without a matching template are null and drop out here, so the list may hold
        // fewer than two.
        Current = [.. quests.OfType<Quest>()];

        DailyRewards =
        [
            DummyDay(new(ItemType.OpenedChest, 1, chestType: ChestType.Wooden), questPoints: 10),
            DummyDay(new(ItemType.Coins, 100), questPoints: 2),
            DummyDay(new(ItemType.Gems, 10), questPoints: 4),
            DummyDay(new(ItemType.TankPartTier, 10, partTier: TankPartTier.Rare), questPoints: 10),
        ];
    }

    static Quest? CreateDummy(int id, QuestType type, BattleType battle, int countRequired, RewardItem reward)
    {
        // SettingsId has to name an existing template, so no quest is made without one.
        if (QuestSettings.Data.Values.FirstOrDefault(quest => quest.Type == type && quest.Battle == battle) is { } template)
            return new() { QstId = id, SettingsId = template.Id, CountCompleted = 0, CountRequired = countRequired, RewardItem = reward };

        Log.Error($"{nameof(QuestSettings)} of type {type} for {battle} was not found");
        return null;
    }

    /// <summary>
    /// The day's gift comes first, its quest points second.
    /// </summary>
    static Reward DummyDay(RewardItem gift, int questPoints) => new(null, [gift, new(ItemType.QuestPoint, questPoints)]);
}
