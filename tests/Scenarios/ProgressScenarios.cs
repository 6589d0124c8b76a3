namespace Vornex.Scenarios;

public sealed class ProgressScenarios
{
    [Fact]
    public void Quests_leagues_boards_and_prizes_agree_with_the_server() => Scenario.Play("progress");
}
