/*
 * Supplies the offline player: GetDummy prefers the stored user and otherwise has CreateDummy
 * build one, whose parts come from the progression table's initial reward, so that table must be
 * loaded first or the player owns none.
 */
using Vornex.Engine.Maths;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Progression;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;

namespace Vornex.Model.Account;

public sealed partial class User
{
    const int DummyQuestSeconds = 12 * 60 * 60;

    /// <summary>The stored player of the offline emulation, or else a new one; a negative id asks for a random one.</summary>
    public static User GetDummy(int userId) =>
        LocalConfig.GetEmulatedUser() ?? CreateDummy(userId < 0 ? Rng.Unseeded(1, int.MaxValue) : userId);

    public void ResetProgressDummy()
    {
        Wins = Defeats = 0;
        Level = League = 1;
    }

    static User CreateDummy(int userId)
    {
        // The nick keeps four digits: id 7 gives PLAYER0007, id 123456 gives PLAYER1234.
        var user = new User
        {
            UsrId = userId,
            Nick = "PLAYER" + $"{userId:D4}"[..4],
            League = 1,
            Level = 1,
            Coins = 100,
            Gems = 10,
            HasDebugMenu = true,
            HasConsole = true,
            Parts = [.. StartingParts(userId)],
            QuestChestIndex = 7,
            NextQuestSeconds = DummyQuestSeconds,
            NextQuestReplaceSeconds = DummyQuestSeconds,
        };

        // Equips the first part of each class; a class without parts is skipped.
        foreach (var partClass in Enum.GetValues<TankPartClass>())
            user.GetParts(partClass).FirstOrDefault()?.Slot = partClass;

        // Must precede the two reads below, which take their values from Quest's static state.
        Quest.SetDummy(BattleType.BattleRoyale);
        user.DailyRewards = Quest.DailyRewards;
        user.Quests = Quest.Current;
        return user;
    }

    static IEnumerable<UserTankPart> StartingParts(int userId)
    {
        foreach (var line in UserProgress.Data.InitialReward.Items)
        {
            // One of the line's count becomes the part itself, so a count of 5 leaves 4.
            if (line is { Type: ItemType.TankPart, PartType: { } type })
                yield return UserTankPart.GetDummy(userId, type, level: 1, line.Count - 1);
        }
    }
}
