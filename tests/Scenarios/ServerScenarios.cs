/*
 * Puts the server through five independent playtests, from ordinary operations to load, a crash
 * and held connections. No figures are read, so the verdict on each is the playtest's own.
 */
namespace Vornex.Scenarios;

public sealed class ServerScenarios
{
    [Fact]
    public void The_game_sends_every_operation_and_loads_every_answer() => Scenario.Play("backend");

    [Fact]
    public void Two_hundred_accounts_play_at_once_without_a_failure() => Scenario.Play("server-load --seconds 1");

    [Fact]
    public void A_killed_server_loses_nothing_that_it_answered() => Scenario.Play("server-crash");

    [Fact]
    public void Idle_and_slow_connections_and_large_writes_leave_the_server_serving() => Scenario.Play("server-hold");

    [Fact]
    public void The_games_own_requests_are_understood() => Scenario.Play("wire");
}
