/*
 * Checks how a match picks its bot difficulties by forcing the correction on or off, letting a
 * lone room go offline and then asking the spawner for one side's settings. The force switches are
 * set before the room is entered because the decision falls as it turns offline. They are static,
 * so they are cleared again whatever the outcome.
 */
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Networking;
using Vornex.Model.Balance;
using static Vornex.Battle.Bots.Tuning.BotType;

namespace Vornex.Game.Tests.Session;

// The question is asked when a lone room turns offline; its answer decides the bots' difficulties for the match.
public sealed class WinrateCorrectionTests : MatchWorld
{
    static readonly BotType[] TableTypes = [TutorialSecondary, Default, Medium, Expert, Hard, Hardcore];

    [Theory]
    [InlineData(true, BattleType.TeamDeathMatch, true, new[] { Default, Medium, Hard, Default, Hard, Hard })]
    [InlineData(true, BattleType.TeamDeathMatch, false, new[] { Hardcore })]
    [InlineData(true, BattleType.BattleRoyale, true, new[] { Hardcore })]
    [InlineData(true, BattleType.BattleRoyale, false, new[] { Hardcore })]
    [InlineData(false, BattleType.TeamDeathMatch, false, new[] { TutorialSecondary, Default, Medium, Expert, Hard, Hardcore })]
    [InlineData(false, BattleType.BattleRoyale, true, new[] { TutorialSecondary, Default, Medium, Expert, Hard, Hardcore })]
    public void A_correction_match_sets_hardcore_enemies_beside_allies_no_harder_than_hard_in_the_tables_proportions(
        bool isCorrection, BattleType mode, bool isLocalTeam, BotType[] expected)
    {
        BotSpawner.IsForceEnableWinrateCorrection = isCorrection;
        BotSpawner.IsForceDisableWinrateCorrection = !isCorrection;
        try
        {
            EnterRoom();
            PretendLocalTankIsReady();
            StepUntil(() => Network.IsOffline);
            Assert.Equal(isCorrection, Match.IsWinrateCorrection);

            // With the correction on in a team match, the six table rows come back for allies as
            // two Default, one Medium and three Hard, while enemies get a single Hardcore. Battle
            // royale gives that single Hardcore to both sides. With it off, the table returns
            // unchanged.
            var list = BotSpawner.GetWinrateBotSettings(mode, [.. TableTypes.Select(type => BotSettings.Get(type)!)], isLocalTeam);
            Assert.Equal(expected, list.Select(settings => settings.Type));
        }
        finally
        {
            (BotSpawner.IsForceEnableWinrateCorrection, BotSpawner.IsForceDisableWinrateCorrection) = (false, false);
        }
    }
}
