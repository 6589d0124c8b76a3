using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Progression;
using Vornex.Model.Quests;
using Vornex.Model.Shop;

namespace Vornex.Model.Settings;

// What the player has not seen yet, for the badges of the menus.
public static partial class LocalConfig
{
    static readonly TankPartClass[] ActiveClasses = [TankPartClass.Turret, TankPartClass.Chassis, TankPartClass.Commander];

    /// <summary>Returns the types of the parts that are new, of one class or of all.</summary>
    public static List<TankPartType> GetPartUpdates(
        TankPartClass? partClass, out int newPartsCount, out int upgradePartsCount, out int upgradeSelectedPartsCount)
    {
        List<TankPartType> newParts = [];
        upgradePartsCount = upgradeSelectedPartsCount = 0;
        // The active part of a class is the first one in its slot; another that the server also put there is not selected.
        var activeTypes = ActiveClasses.Select(slot => Array.Find(User.Current.Parts, part => part.Slot == slot)?.Type).ToArray();
        foreach (var part in partClass is { } only ? User.Current.GetParts(only) : User.Current.Parts)
        {
            if (IsNewPart(part))
            {
                newParts.Add(part.Type);
            }
            else if (part.HasCardsForUpgrade)
            {
                upgradePartsCount++;
                // A part of the starting kit that the player has not looked at yet is never the selected one.
                if (IsKnownPart(part) && activeTypes.Contains(part.Type))
                    upgradeSelectedPartsCount++;
            }
        }

        newPartsCount = newParts.Count;
        return newParts;
    }

    public static void SetPartViewed(TankPartType partType) => User.Current.Parts.Where(part => part.Type == partType).Do(MarkViewed);

    public static void SetPartsViewed(TankPartClass partClass) => User.Current.GetParts(partClass).Do(MarkViewed);

    public static int GetQuestUpdateCount() => Quest.Current.Count(quest => quest.IsCompleted());

    public static void SetQuestsViewed()
    {
        ViewedQuests.Clear();
        ViewedQuests.AddRange(Quest.Current.Select(quest => quest.SettingsId));
    }

    public static int GetGemPackUpdateCount() => OfferedGemPackIds().Count(id => !LastGemPacks.Contains(id));

    public static void SetGemPacksViewed()
    {
        LastGemPacks.Clear();
        LastGemPacks.AddRange(OfferedGemPackIds());
    }

    static bool IsKnownPart(UserTankPart part) => part.IsEquipped || ViewedPartCounts.ContainsKey(part.PrtId);

    static bool IsNewPart(UserTankPart part) =>
        !IsKnownPart(part) && !UserProgress.Data.InitialReward.Items.Any(line => line.PartType == part.Type);

    static void MarkViewed(UserTankPart part) => ViewedPartCounts[part.PrtId] = part.Count;

    static IEnumerable<int> OfferedGemPackIds() => GemPack.ActivePacks.Where(pack => !pack.IsDefault()).Select(pack => pack.Id);
}
