using Vornex.App.Audio;
using Vornex.Art.Maps;
using Vornex.Art.Maps.Format;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using static Vornex.Ui.Battle.Tutorials.TutorialWaypoint;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>Puts the tutorials' controllers on their maps, and the first battle's steps at the tutorial map's markers.</summary>
public static class TutorialMaps
{
    // The first battle's enemies: a light tank that waits to be shot, then a heavier one. The second is pointed at as soon as it
    // comes, so its trigger reaches past the ground from which the first was shot: a new player is never left looking for it.
    static readonly Settings StandingTarget =
        new(BotTurret: TankPartType.LightTurret, BotChassis: TankPartType.LightTracks, CanShowBotFinger: true);
    static readonly Settings SecondTarget = new(BotTurret: TankPartType.MediumTurret, BotChassis: TankPartType.MediumTracks,
        CanShowBotFinger: true, ActivateDelay: 0.5f, BotHintRadius: 30);

    public static void Register()
    {
        BattleMaps.Extras[BattleScene.GameTutorial] = AddBasicTutorial;
        foreach (var scene in Enum.GetValues<BattleScene>().Where(scene => scene != BattleScene.GameTutorial))
            BattleMaps.Extras[scene] = map => AddTutorials(scene, map);
    }

    // The ability hint goes wherever a battle may be fought, since it waits for the first battle with a skill, whatever its mode.
    static void AddTutorials(BattleScene scene, MapFile map)
    {
        Add<TutorialAbilityController>();
        if (scene == BattleScene.GameDeathMatchDark1)
            Add<TutorialSecondaryController>();
        if (scene == BattleScene.GameTankFootbal1)
            Add<TutorialFootballController>();
        if (scene == BattleScene.GameBattleRoyaleSnow)
            Add<TutorialBRController>();
    }

    // Each on an object of its own, since a controller that has done its work switches its object off.
    static void Add<T>() where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    static void AddBasicTutorial(MapFile map)
    {
        var holder = new SceneObject("Tutorial");
        var points = new SceneObject("Waypoints", holder.Transform).Transform;
        TutorialBasicController.Step Step(TutorialStep name, Settings? settings = null) =>
            new(name, [Create(name.ToString(), map.MarkerPosition(name.ToString()), points, settings ?? new Settings())]);

        TutorialBasicController.Step[] steps =
        [
            Step(TutorialStep.Movement1, new Settings(UseClip: SoundType.Click)),
            Step(TutorialStep.Movement2, new Settings(UseClip: SoundType.Click)),
            Step(TutorialStep.Movement3, new Settings(UseClip: SoundType.Click)),
            Step(TutorialStep.Bush1, new Settings(IsInvisibilityDemo: true)),
            Step(TutorialStep.Bush2),
            Step(TutorialStep.Bush3),
            Step(TutorialStep.KillEnemy1, StandingTarget),
            Step(TutorialStep.KillEnemy2, SecondTarget),
        ];

        holder.AddComponent(TutorialStepHints.Of(new()
        {
            [TutorialStep.Movement1] = Strings.Keys.TutorialMove,
        }));
        TankPartType[] parts = [StandingTarget.BotTurret, StandingTarget.BotChassis, SecondTarget.BotTurret, SecondTarget.BotChassis];
        TutorialBasicController.Create(holder, steps, parts, [TankPartType.DefaultCommander]);
    }
}
