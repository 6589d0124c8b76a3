/*
 * Runs the quests from arrival to reward. BeginQuests gives the first ones, DeliverQuests adds
 * more as time passes, and ReplaceQuest swaps one that is unfinished. Progress comes from battle
 * reports through AdvanceQuests and from rewards through CountTowardsQuests. Rewards bring quest
 * points, which TakeQuestChest spends on a repeating cycle of chests.
 */
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

public sealed partial class Career
{
    const int QuestIntervalSeconds = 4 * Seconds.Hour;
    const int QuestReplaceSeconds = 12 * Seconds.Hour;

    /// <summary>The second tier names modes, so it must not come before the level that opens the last battle slot.</summary>
    const int LevelsPerQuestTier = 3;

    /// <summary>The quests that rewards advance. The client names them once the player has been shown the quest screen.</summary>
    internal QuestGoal[] RewardGoals { get; set; } = [];

    internal Loot TakeQuestReward(int id)
    {
        var quest = QuestOf(id);
        Refusal.Unless(quest.IsCompleted);
        // Removal makes the reward payable only once and frees the quest's slot and group.
        Account.Quests.Remove(quest);
        return Grant(quest.RewardItem, new(ItemKind.QuestPoint, TemplateOf(quest).RewardPoints));
    }

    internal Loot TakeQuestChest()
    {
        var cycle = _balance.QuestRewards.ChestCycle;
        var chest = cycle[Account.QuestChestIndex % cycle.Length];
        Refusal.Unless(Account.QuestPoints >= chest.QuestPoints);

        // Points above the price are kept for the next chest.
        Account.QuestPoints -= chest.QuestPoints;
        Account.QuestChestIndex++;
        return GrantChest(chest.Type);
    }

    internal void ReplaceQuest(int id)
    {
        var quest = QuestOf(id);
        Refusal.Unless(!quest.IsCompleted && Account.NextQuestReplaceAt <= Now);
        // The old quest is still in the list while the template is picked, so the new one comes
        // from a different group. It takes the old one's place under a new id.
        Account.Quests[Account.Quests.IndexOf(quest)] = RollQuest(PickTemplate());
        Account.NextQuestReplaceAt = Now + QuestReplaceSeconds;
    }

    internal ActiveQuest QuestOf(int id) => Account.Quests.Find(quest => quest.QstId == id) ?? throw new Refusal();

    void BeginQuests()
    {
        // The starting quests are fixed by the balance and skip the slot and group rules.
        Account.Quests.AddRange(Progress.InitialQuestIds.Select(id => RollQuest(_balance.Quests[id])));
        Account.NextQuestAt = Now + QuestIntervalSeconds;
    }

    void DeliverQuests()
    {
        // A new balance may have dropped a template.
        Account.Quests.RemoveAll(quest => !_balance.Quests.ContainsKey(quest.SettingsId));
        if (Account.NextQuestAt > Now)
            return;

        // The cycle starts at the time the first quest was due. If that was 9 hours ago, the index
        // is 2, so 3 quests arrive and the next is due in 3 hours.
        var arrivals = new Cycle(QuestIntervalSeconds, Account.NextQuestAt);
        AddQuests(arrivals.IndexAt(Now) + 1);
        Account.NextQuestAt = Now + arrivals.LeftAt(Now);
    }

    /// <summary>
    /// Arrivals that find no free slot are lost, because the caller moves the due time on
    /// regardless.
    /// </summary>
    void AddQuests(int count)
    {
        int slots = Progress.SlotsAt(Account.Level, level => level.BonusQuestSlots);
        for (; count > 0 && Account.Quests.Count < slots; count--)
            Account.Quests.Add(RollQuest(PickTemplate()));
    }

    /// <summary>A quest that the player can do, from a group that none of the current ones is from.</summary>
    QuestRow PickTemplate()
    {
        var takenGroups = Account.Quests.Select(quest => TemplateOf(quest).Group).ToHashSet();
        var tankParts = Account.Parts.Select(part => RowOf(part.Type)).Where(row => row.Class != PartClass.Commander);
        // The highest tier is 1 at levels 1 and 2, and 2 from level 3. Quests tied to a part tier
        // need an owned part of it that is not a commander.
        return _random.Pick(
        [
            .. _balance.Quests.Values.Where(template =>
                template.Tier <= 1 + Account.Level / LevelsPerQuestTier
                && !takenGroups.Contains(template.Group)
                && (template.PartTier == null || tankParts.Any(row => row.Tier == template.PartTier))),
        ]);
    }

    ActiveQuest RollQuest(QuestRow template) => new()
    {
        QstId = ++Account.LastQuestId,
        SettingsId = template.Id,
        CountRequired = template.CountRequired,
        RewardItem = _random.PickWeighted(_balance.QuestRewards.QuestTierRewards[template.Tier]),
        PartType = template.Type == QuestGoal.WinSpecificPart
            ? _random.Pick(Account.Parts.FindAll(part => RowOf(part.Type).Class == template.PartClass)).Type
            : null,
    };

    /// <summary>
    /// Steps are keyed by quest id; a quest that is not named gets 0, and Advance stops at the
    /// required count.
    /// </summary>
    void AdvanceQuests(Dictionary<int, int> stepsByQuest)
    {
        foreach (var quest in Account.Quests)
            quest.Advance(stepsByQuest.GetValueOrDefault(quest.QstId));
    }

    /// <summary>
    /// Counts nothing while RewardGoals is empty.
    /// </summary>
    void CountTowardsQuests(QuestGoal goal, int steps)
    {
        foreach (var quest in Account.Quests.Where(quest => RewardGoals.Contains(goal) && TemplateOf(quest).Type == goal))
            quest.Advance(steps);
    }

    /// <summary>
    /// Needs the template to exist, which is why DeliverQuests removes quests without one before it
    /// picks new ones.
    /// </summary>
    QuestRow TemplateOf(ActiveQuest quest) => _balance.Quests[quest.SettingsId];
}
