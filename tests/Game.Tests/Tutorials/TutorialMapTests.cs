/*
 * Loads map scenes by name and checks the tutorial objects that appear in them. Load spawns the
 * NetworkManager, registers both sets of maps, loads the scene and takes two steps; only then do
 * the tests read the controllers' static Instance properties. One test compares the basic
 * tutorial's steps with the map file, the other compares the set of controllers per map.
 */
using Vornex.Art.Maps;
using Vornex.Art.Maps.Format;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.Game.Tests.Tutorials;

public sealed class TutorialMapTests : ShippedBalance
{
    [Fact]
    public void The_first_battle_walks_the_tutorial_maps_markers_in_order_and_ends_on_two_bots()
    {
        Load(BattleScene.GameTutorial);
        var steps = TutorialBasicController.Instance!.Steps;
        var map = MapFile.Load(BattleScene.GameTutorial);

        Assert.Equal(
            [TutorialStep.Movement1, TutorialStep.Movement2, TutorialStep.Movement3, TutorialStep.Bush1, TutorialStep.Bush2,
                TutorialStep.Bush3, TutorialStep.KillEnemy1, TutorialStep.KillEnemy2],
            steps.Select(step => step.Name));
        // The marker is looked up by the step's name, so all waypoints of one step must lie on the
        // same marker.
        Assert.All(steps, step => Assert.All(step.Waypoints,
            waypoint => Assert.Equal(map.MarkerPosition(step.Name.ToString()), waypoint.Transform.Position)));
        // All is also true for an empty sequence, so a step without waypoints would turn up in
        // this list and fail the comparison.
        Assert.Equal(["KillEnemy1", "KillEnemy2"], steps.Where(step => step.Waypoints.All(point => point.IsBot)).Select(step => $"{step.Name}"));
        Assert.True(steps.Single(step => step.Name == TutorialStep.Bush1).Waypoints[0].IsInvisibilityDemo);
    }

    [Theory]
    [InlineData(BattleScene.GameDeathMatchDark1, "TutorialAbilityController TutorialSecondaryController")]
    [InlineData(BattleScene.GameDeathMatchDark3, "TutorialAbilityController")]
    [InlineData(BattleScene.GameTankFootbal1, "TutorialAbilityController TutorialFootballController")]
    [InlineData(BattleScene.GameBattleRoyaleSnow, "TutorialAbilityController TutorialBRController")]
    public void Each_map_holds_the_controllers_of_the_tutorials_that_its_battles_may_need(BattleScene scene, string controllers)
    {
        Load(scene);
        // The order here fixes the order of names in the expected text, and OfType drops the nulls
        // of absent controllers.
        string[] found =
        [
            .. new[] { Instance(TutorialAbilityController.Instance), Instance(TutorialSecondaryController.Instance),
                    Instance(TutorialFootballController.Instance), Instance(TutorialBRController.Instance) }
                .OfType<string>(),
        ];

        Assert.Equal(controllers, string.Join(' ', found));
        Assert.Empty(Errors);
    }

    static string? Instance(Component? controller) => controller == null ? null : controller.GetType().Name;

    void Load(BattleScene scene)
    {
        Spawn<NetworkManager>();
        BattleMaps.Register();
        TutorialMaps.Register();
        Scenes.Load(scene.ToString());
        Step(2);
    }
}
