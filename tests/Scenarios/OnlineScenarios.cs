/*
 * Plays online matches between several client processes, first two undisturbed, then six with loss
 * and a killed master; each run must finish ok.
 */
namespace Vornex.Scenarios;

public sealed class OnlineScenarios
{
    [Fact]
    public void Two_processes_play_one_match_over_udp_and_agree_on_it() => Scenario.Play("online --clients 2");

    [Fact]
    public void Six_processes_agree_on_a_battle_royale_through_a_lossy_network_and_the_death_of_the_master() =>
        Scenario.Play("online --clients 6 --mode BattleRoyale --kill-master --loss 10");
}
