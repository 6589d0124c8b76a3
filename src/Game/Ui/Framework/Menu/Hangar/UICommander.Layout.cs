/*
 * Builds the small film studio in which a commander is put before two cameras. `Build` makes the
 * component, sinks its whole stage to `Studio`, and adds the model holder, the cameras, the TV
 * backdrop and a damage badge as children placed relative to it. `Film` makes both cameras alike,
 * so the two pictures differ in resolution and not in framing. The other half of the class then
 * switches these objects on and off.
 */
using Vornex.Art.Models.Hangar;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Ui.Framework.Widgets;

namespace Vornex.Ui.Framework.Menu.Hangar;

public sealed partial class UICommander
{
    /// <summary>Far below anything that another camera sees.</summary>
    static readonly Vector3 Studio = new(0, -500, 0);

    CommanderHolder _commanderHolder = null!;
    Camera _commanderCamera = null!;
    readonly RenderTexture _commanderRT = new(256, 256);
    Camera _commanderCameraLarge = null!;
    readonly RenderTexture _commanderRTLarge = new(512, 512);
    SceneObject _tvBack = null!, _tvRays = null!;
    TvDamageTypeIndicator _damageClassIndicator = null!;

    /// <summary>Runs inside the window manager's recipe, before there is a balance or a player.</summary>
    public static UICommander Build(Transform stage)
    {
        var panel = new SceneObject("Commander", stage).AddComponent<UICommander>();
        var studio = panel.Transform;
        studio.LocalPosition = Studio;
        panel._commanderHolder = new SceneObject("Model", studio).AddComponent<CommanderHolder>();
        panel._commanderHolder.Transform.LocalEulerAngles = new Vector3(0, 168, 0);
        panel._commanderCamera = Film(studio, panel._commanderRT);
        panel._commanderCameraLarge = Film(studio, panel._commanderRTLarge);
        (panel._tvBack, panel._tvRays) = HangarScenery.StudioBackdrop(studio);

        // The canvas is 64 units wide and scaled by 0.011, which makes the badge about 0.7 units
        // across in the studio. Its depth of -1.2 puts it between the cameras at -5.9 and the
        // model at 0.
        var badge = new Node("Badge").With(new Canvas { Mode = CanvasMode.World }).Size(64)
            .Add(Kit.Widget(out panel._damageClassIndicator, TvDamageTypeIndicator.Layout)).Into(studio).Transform;
        (badge.LocalPosition, badge.LocalScale) = (new Vector3(0.82f, 0.62f, -1.2f), Vector3.One * 0.011f);
        return panel;
    }

    /// <summary>
    /// The clear background leaves the picture empty around the model, so it can lie over other
    /// screens.
    /// </summary>
    static Camera Film(Transform studio, RenderTexture target)
    {
        var camera = new SceneObject("Camera", studio).AddComponent(
            new Camera { TargetTexture = target, BackgroundColor = Color.Clear, FieldOfView = 26, FarClip = 12, DrawsShadows =
                false, Depth = -1 });
        camera.Transform.LocalPosition = new Vector3(0, 1.35f, -5.9f);
        return camera;
    }
}
