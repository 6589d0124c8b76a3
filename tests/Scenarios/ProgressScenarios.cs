/*
 * Checks progress in two independent runs, one of them a career of fourteen days; each must finish
 * ok.
 */
namespace Vornex.Scenarios;

public sealed class ProgressScenarios
{
    [Fact]
    public void Quests_leagues_boards_and_prizes_agree_with_the_server() => Scenario.Play("progress");

    [Fact]
    public void Two_weeks_of_play_meet_every_tutorial_and_the_screens_agree_with_the_server() => Scenario.Play("career --days 14");
}
