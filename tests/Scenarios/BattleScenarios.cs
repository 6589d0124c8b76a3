/*
 * Fights whole battles in a separate playtest process, one command line per case, and judges them
 * by the figures in the returned report. Where no figure is read, Scenario.Play itself fails the
 * test if the run is not ok.
 */
namespace Vornex.Scenarios;

public sealed class BattleScenarios
{
    [Theory]
    [InlineData("TeamDeathMatch --aim TapScreen")]
    [InlineData("Clash --aim Joystick")]
    [InlineData("Bounty --aim Swipe")]
    [InlineData("Domination --matches 2")]
    [InlineData("BattleRoyale --tanks 20")]
    public void A_match_is_fought_to_its_end_and_paid(string options)
    {
        // The options follow the mode's name directly, so the first word of each case must be the
        // mode.
        var report = Scenario.Play($"battle --mode {options}");

        Assert.True(report.Figure("ownDamage") > 0);
        Assert.True(report.Figure("botKills") > 0);
    }

    /// <summary>
    /// Each mode is judged by its own figure, so a case pairs its options with a name that the
    /// report must contain.
    /// </summary>
    [Theory]
    [InlineData("GrabResource --stand-by", "botResources")]
    [InlineData("Football --stand-by", "botGoals")]
    [InlineData("BattleRoyale --stand-by --matches 2", "boxesBroken")]
    public void Bots_play_for_the_goal_of_their_mode(string options, string figure) =>
        Assert.True(Scenario.Play($"battle --mode {options}").Figure(figure) > 0);

    [Fact]
    public void A_match_can_be_paused_quit_and_lost_by_idling() => Scenario.Play("battle-controls");

    [Fact]
    public void Every_turret_and_ability_does_what_it_is_for() => Scenario.Play("arsenal");
}
