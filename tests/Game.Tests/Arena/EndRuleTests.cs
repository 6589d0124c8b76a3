/*
 * Checks when SceneController.IsGameOver calls a match finished and which team it names, with -1
 * for none. The theory sets scores and clock directly, while the other match tests get there by
 * taking resources or destroying tanks. Frames are stepped before the answer is read, so that the
 * match can take in the change.
 */
using Vornex.Model.Balance;
using Vornex.Session.Room;

namespace Vornex.Game.Tests.Arena;

public sealed class EndRuleTests : ArenaWorld
{
    /// <summary>
    /// The leader is named even while the match goes on, as with 9 to 2 in TeamDeathMatch. A tie
    /// when time is up ends Clash without a winner, but TeamDeathMatch, Domination and Football
    /// play on. Clash ends before time at 10 but not at 9, and Football at 3 but not at 2.
    /// </summary>
    [Theory]
    [InlineData(BattleType.TeamDeathMatch, 9, 2, false, false, 0)]
    [InlineData(BattleType.TeamDeathMatch, 4, 4, true, false, -1)]
    [InlineData(BattleType.TeamDeathMatch, 4, 5, true, true, 1)]
    [InlineData(BattleType.Bounty, 7, 3, true, true, 0)]
    [InlineData(BattleType.Domination, 0, 0, true, false, -1)]
    [InlineData(BattleType.Domination, 0, 1, false, true, 1)]
    [InlineData(BattleType.Clash, 2, 2, true, true, -1)]
    [InlineData(BattleType.Clash, 9, 2, false, false, 0)]
    [InlineData(BattleType.Clash, 10, 2, false, true, 0)]
    [InlineData(BattleType.Football, 2, 1, false, false, 0)]
    [InlineData(BattleType.Football, 1, 3, false, true, 1)]
    [InlineData(BattleType.Football, 1, 1, true, false, -1)]
    [InlineData(BattleType.Football, 1, 0, true, true, 0)]
    public void Scores_and_time_end_a_match(BattleType mode, byte first, byte second, bool isTimeUp, bool isOver, int leader)
    {
        Play(mode);
        RoomManager.SetScore([first, second]);
        // Moves the clock one second past the end, which spares playing the match out.
        if (isTimeUp)
            Clock.Advance(TimeSpan.FromSeconds(RoomManager.GetTimeToEnd() + 1));
        Step();

        Assert.Equal((isOver, leader), (SceneController.IsGameOver(out int winner), winner));
    }

    [Fact]
    public void Outside_a_match_the_game_is_over_without_a_winner() =>
        Assert.Equal((true, -1), (SceneController.IsGameOver(out int winner), winner));

    [Fact]
    public void Enough_resources_win_only_when_the_countdown_has_run_out()
    {
        Play(BattleType.GrabResource);
        for (int i = 0; i < Balance.GrabResourceWinItemCount; i++)
            Assert.True(Me.TryTakeResource());

        // The winning number of resources is already held, but with about two seconds of countdown
        // left the match must still be on.
        StepSeconds(Balance.GrabResourceCountdown - 2);
        Assert.False(SceneController.IsGameOver());

        StepUntil(() => RoomManager.GetCountdown() == 0, seconds: 5);
        Assert.Equal((true, Me.GetTeamIndex()), (SceneController.IsGameOver(out int winner), winner));
    }

    [Fact]
    public void The_last_tank_alive_wins_the_battle_royale()
    {
        Play(BattleType.BattleRoyale);
        var others = Player.ActivePlayers.FindAll(tank => tank != Me);
        // All but one opponent are destroyed, so two tanks remain and the match must go on.
        others[1..].ForEach(tank => tank.CmdExplode(Me));
        Step(2);
        Assert.False(SceneController.IsGameOver());

        others[0].CmdExplode(Me);
        Step(2);
        Assert.Equal((true, Me.GetTeamIndex()), (SceneController.IsGameOver(out int winner), winner));
    }

    [Fact]
    public void The_battle_royale_is_over_for_a_player_whose_tank_is_dead()
    {
        Play(BattleType.BattleRoyale);
        var last = Player.ActivePlayers[^1];
        Me.CmdExplode(last);
        Step(2);

        // The test destroyed no other tank, yet the match is over for the local player, and the
        // winner named is the team of the tank that destroyed him.
        Assert.Equal((true, last.GetTeamIndex()), (SceneController.IsGameOver(out int winner), winner));
    }
}
