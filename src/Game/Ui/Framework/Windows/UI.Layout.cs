/*
 * Builds the UI in code: the canvas tree that the player sees, and the stage in the world behind
 * it. AddToScene runs Layout first, which fills the fields of the UI through `out` and Ref, and
 * then BuildStage, which makes its objects outside that tree. The order of the children in Layout
 * decides what covers what, so moving one changes more than its place in the code.
 */
using Vornex.App.Audio;
using Vornex.App.Quality;
using Vornex.Art.Kit;
using Vornex.Backend;
using Vornex.Engine.Audio;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Objects;
using Vornex.Ui.Battle.Hud;
using Vornex.Ui.Battle.Hud.KillLog;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu.Bars;
using Vornex.Ui.Framework.Menu.Hangar;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Garage.Rewards;
using Vornex.Ui.Progress.Notifications;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Windows;

public sealed partial class UI
{
    /// <summary>For a scene's recipe.</summary>
    public static void AddToScene() => SceneObject.Assemble(() =>
    {
        // Widget hands over the `ui` that BuildStage needs, so the tree has to come first. The
        // canvas sorts at 0, in front of Splash at -10 and behind Tutorial at 20.
        var root = Widget(out UI ui, Layout).With(new Canvas { SortingOrder = CanvasOrder.Windows }, out ui._canvas);
        ui.BuildStage();
        return root;
    });

    // From the back to the front.
    static Node Layout(UI ui) =>
        new Node(nameof(UI)).Add(
            Group(Widget(out ui._userInfo, UIUserInfo.Layout).Faded(0), ui._userInfo.CurrencyBar().Faded(0))
                .Named("Windows").Ref(out ui._windowsContainer),
            ui._userInfo.LeagueUpGlow(),
            Group(
                Group().Named("Scalable").Ref(out ui._notificationContainerScalable),
                Widget(out ui._killedCardInstance, KillLogCard.Layout),
                Widget(out ui._achievementCardInstance, AchievementCard.Layout),
                Widget(out ui._questNotificationCardInstance, QuestNotificationCard.Layout),
                Widget(out ui._chestInfoBubble, ChestInfoBubble.Layout),
                Widget(out ui._textInfoBubble, TextInfoBubble.Layout)).Named("Notifications").Ref(out ui._notificationContainer),
            // A revealed card waits for the player's tap on its backdrop, over the bars and cards that rise meanwhile.
            Widget(out ui._rewardItemPreview, UIRewardItemPreview.Layout).Hidden(),
            Widget(out ui._tutorialMessage, TutorialMessageUI.Layout),
            Group(Widget(out ui._waitBlockerInstance, ResponseWaitBlocker.Layout)),
            TitleArt.Splash().Hidden().Ref(out ui._splashOverlay),
            Notch().Ref(out ui._xEmulator));

    /// <summary>
    /// Added last in Layout, so it lies over everything else there, the splash included.
    /// </summary>
    static Node Notch() => Picture(Plates.Bare(new Tone(0x000000), 28)).Named("Notch").Size(90, 380).At(Anchor.Left, -40);

    // What stands in the world behind the windows. All of it starts switched off.
    void BuildStage()
    {
        // The two containers and the listener are left on here; the commander, the hangar, the
        // chest helper and the matchmaking scene are what gets switched off. Effects have a root
        // of their own, so switching the stage does not touch them.
        _uiEffectsContainer = new SceneObject("UIEffects");
        _ui3dContainer = new SceneObject("UI3D");
        _ui3dContainer.AddComponent<LightManager>();
        var stage = _ui3dContainer.Transform;

        // The menu's ear, heard through in the menu scene alone: the battle camera carries the battle's own.
        _audioListener = new SceneObject("Listener", stage).AddComponent<AudioListener>();
        _audioListener.SceneObject.AddComponent<AudioListenerMainFixer>();
        _commander = SwitchedOff(UICommander.Build(stage));
        // The hangar is given the commander's CommanderRT, so the commander has to be built before
        // it.
        _hangar = SwitchedOff(UIHangar.Build(stage, _commander.CommanderRT));
        _chestHelper = SwitchedOff(UIChestHelper.Build(stage));
        _matchmakingScene = new SceneObject("MatchmakingScene", stage);
        _matchmakingScene.SetActive(false);
    }

    /// <summary>
    /// Hands the part back, so that it can be built, switched off and stored in one expression. The
    /// part is switched off only after its Build has returned.
    /// </summary>
    static T SwitchedOff<T>(T part) where T : Component
    {
        part.SceneObject.SetActive(false);
        return part;
    }
}
