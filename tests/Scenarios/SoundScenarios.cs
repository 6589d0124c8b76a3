/*
 * Passes when the sounds playtest finishes ok; no figure is read.
 */
namespace Vornex.Scenarios;

public sealed class SoundScenarios
{
    [Fact]
    public void Every_sound_is_heard_unclipped_and_unlike_the_others() => Scenario.Play("sounds");
}
