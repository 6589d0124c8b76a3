/*
 * Covers the game's start, outage, windows, battle endings and settings, each in a playtest
 * process of its own, so no state carries over between them. The verdict is whether each run
 * finishes ok.
 */
namespace Vornex.Scenarios;

public sealed class ShellScenarios
{
    [Fact]
    public void The_game_starts_and_restarts_without_leaking_objects() => Scenario.Play("start");

    [Fact]
    public void The_game_goes_on_when_its_server_is_back() => Scenario.Play("outage");

    [Fact]
    public void Every_window_opens_in_both_ways_of_hiding() => Scenario.Play("screens");

    [Fact]
    public void A_draw_and_a_death_after_the_end_both_lead_to_the_result() => Scenario.Play("endings");

    [Fact]
    public void Every_setting_works_and_the_language_restarts_the_game() => Scenario.Play("menu");
}
