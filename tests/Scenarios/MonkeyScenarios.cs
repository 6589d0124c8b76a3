namespace Vornex.Scenarios;

public sealed class MonkeyScenarios
{
    // Seed 4 starts as a new player, in the tutorials; seed 1 as a veteran, in the menus and the battles.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Random_hands_and_a_misbehaving_server_never_lock_the_game(int seed)
    {
        var report = Scenario.Play($"monkey --minutes 3 --seed {seed}");

        Assert.Equal(0, report.Figure("locked"));
        Assert.True(report.Figure("steps") > 100);
        Assert.True(report.Figure("windowsSeen") > 3);
    }
}
