/*
 * Checks which tutorial is due and which map a battle gets when the schedule has no entry for it.
 * The controllers hold no progress of their own here: their static properties are worked out from
 * the current player's record and parts and from the flags in `LocalConfig`. A test changes one of
 * these inputs and reads the property again, so the order of the changes is the sequence being
 * tested.
 */
using Vornex.Engine.Storage;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.Game.Tests.Model;

public class TutorialStageTests : PlayerWorld
{
    /// <summary>
    /// The number of battles alone picks the stage: 0, 1 and 2 each make exactly one tutorial due,
    /// and 3 makes none due. No completion flag is set.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, false, true, false)]
    [InlineData(2, false, false, true)]
    [InlineData(3, false, false, false)]
    public void Played_battles_advance_the_secondary_tutorials_without_their_flags(int battles, bool first, bool second, bool third)
    {
        LoadPlayer($"DefeatsBR: {battles}");
        Assert.Equal(first, TutorialSecondaryController.NeedSecondaryTutorial);
        Assert.Equal(second, TutorialSecondaryController.NeedSecondaryTutorial2);
        Assert.Equal(third, TutorialSecondaryController.NeedSecondaryTutorial3);
    }

    /// <summary>
    /// True for exactly one battle, not for one or more: at 2 it is false again, so it cannot serve
    /// as a lasting completion flag.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_first_secondary_battle_counts_as_done_only_until_the_second(int battles, bool isFirstDone)
    {
        LoadPlayer($"Defeats: {battles}");
        Assert.Equal(isFirstDone, TutorialSecondaryController.IsCompletedSecondary1);
    }

    /// <summary>
    /// Leagues are given relative to the unlocking one, so the rows hold when the balance changes.
    /// One league later the tutorial is no longer due, even if it was never shown.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    public void The_commanders_are_shown_only_in_the_league_that_unlocks_them_until_they_have_been(
        int leaguesFromUnlock, bool isShown, bool isDue)
    {
        LoadPlayer($"League: {CommonBalance.Data.LeagueCommanderUnlock + leaguesFromUnlock}");
        LocalConfig.IsTutorialCommandersCompleted = isShown;
        Assert.Equal(isDue, TutorialMetaController.NeedCommanderTutorial);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    public void A_tutorial_flag_counts_as_set_only_when_stored_as_one(int stored, bool isDue)
    {
        // Writing the integer directly reaches values such as 2 and -1, which the boolean property
        // cannot express. Everything but 1 reads as not completed, so the tutorial is due.
        Preferences.SetInt(LocalConfig.Keys.IsTutorialBasicCompleted, stored);
        Preferences.SetInt(LocalConfig.Keys.IsTutorialFootballCompleted, stored);
        Assert.Equal((isDue, isDue), (TutorialBasicController.NeedBasicTutorial, TutorialFootballController.NeedFootballTutorial));
    }

    [Fact]
    public void The_menu_tutorials_follow_one_another()
    {
        LoadPlayer("Wins: 2");
        var chassis = User.Current.GetActiveChassis()!;
        // Gives exactly the parts that the next upgrade needs. The tutorial still waits for the
        // chest flag, and taking one part away further down makes it not due again.
        chassis.Count = chassis.GetUpgrade()!.PartCount;
        Assert.False(TutorialMetaController.NeedUpgradeTutorial);

        LocalConfig.IsTutorialChestCompleted = true;
        Assert.True(TutorialMetaController.NeedUpgradeTutorial);

        chassis.Count--;
        Assert.False(TutorialMetaController.NeedUpgradeTutorial || TutorialMetaController.IsQuestsAvailable);

        // Raising the level directly stands for the finished upgrade. That makes the quest
        // tutorial due, while the nickname tutorial waits until the quest flag is set as well.
        chassis.Level++;
        Assert.True(TutorialMetaController.NeedQuestTutorial);
        Assert.False(TutorialMetaController.NeedChangeNickTutorial);

        LocalConfig.IsTutorialQuestCompleted = true;
        Assert.True(TutorialMetaController.IsQuestsAvailable && TutorialMetaController.NeedChangeNickTutorial);
    }

    [Fact]
    public void The_ability_tutorial_waits_for_the_basic_one_and_allows_only_a_deathmatch()
    {
        // A turret at level 5 is not enough while the basic tutorial is open. Once that flag is
        // set, `GetDefault` gives the deathmatch a fixed map and throws for football.
        User.Current.GetActiveTurret()!.Level = 5;
        Assert.False(TutorialAbilityController.NeedAbilityTutorial);

        LocalConfig.IsTutorialBasicCompleted = true;
        Assert.Equal(BattleScene.GameDeathMatchDark1, BattleSlotEntry.GetDefault(BattleType.TeamDeathMatch).Scene);
        Assert.Throws<InvalidOperationException>(() => BattleSlotEntry.GetDefault(BattleType.Football));
    }

    /// <summary>
    /// The forced scene applies only to the battle royale and team deathmatch rows; both tutorials
    /// and football keep their own map.
    /// </summary>
    [Theory]
    [InlineData(BattleType.TutorialBasic, BattleScene.GameTutorial)]
    [InlineData(BattleType.TutorialSecondary, BattleScene.GameDeathMatchDark1)]
    [InlineData(BattleType.Football, BattleScene.GameTankFootbal1)]
    [InlineData(BattleType.BattleRoyale, BattleScene.GameDeathMatchDark4)]
    [InlineData(BattleType.TeamDeathMatch, BattleScene.GameDeathMatchDark4)]
    public void A_battle_without_a_schedule_entry_keeps_its_own_map_or_takes_the_forced_one(BattleType type, BattleScene scene)
    {
        LocalConfig.ForcedBattleScene = BattleScene.GameDeathMatchDark4;
        var entry = BattleSlotEntry.GetDefault(type);
        Assert.Equal((type, scene), (entry.Type, entry.Scene));
        // An entry starts with 100 seconds, and up to one may pass before this read.
        Assert.InRange(entry.SecondsRemaining, 99, 100);
    }

    [Fact]
    public void A_battle_without_a_schedule_entry_or_a_forced_map_draws_one_of_its_modes_maps()
    {
        var maps = CommonBalance.Data.BattleScenes[BattleType.TeamDeathMatch];
        // The map is drawn anew on each call, so twenty draws are checked. Only membership in the
        // mode's list is asserted, not that the maps vary.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Contains(BattleSlotEntry.GetDefault(BattleType.TeamDeathMatch).Scene, maps));
    }
}
