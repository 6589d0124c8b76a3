/*
 * Passes when the friends playtest finishes ok; no figure is read.
 */
namespace Vornex.Scenarios;

public sealed class FriendsScenarios
{
    [Fact]
    public void Two_players_become_friends_by_a_link_form_a_party_chat_and_part() => Scenario.Play("friends");
}
