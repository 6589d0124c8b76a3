/*
 * Builds the hangar in code: a camera and a sun, and beside them a room that holds the scenery,
 * the platforms, the tank, its two resting points and the TV. The room is a separate transform so
 * that it can slide sideways while the camera stands still. `Build` fills the fields that the
 * other half of the class moves and switches, and it returns with the TV off and no platform
 * loaded. The two TV clips move a child called "Set", so that name has to match the object made in
 * `Build`.
 */
using Vornex.Art.Models;
using Vornex.Art.Models.Hangar;
using Vornex.Engine.Animation;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Ui.Framework.Menu.Hangar;

public sealed partial class UIHangar
{
    /// <summary>
    /// The starting angle that `LateUpdate` widens; the camera gets no field of view before that.
    /// </summary>
    const float FieldOfView = 30;

    /// <summary>
    /// Drops the set from 5 units up to 0.2 below its place at half a second, then settles it at 0.
    /// </summary>
    static readonly AnimationClip TvAppear = new AnimationClip("appear", 0.7f).Move("Set", Vector3.Up, (0, 5), (0.5f, -0.2f), (0.7f, 0));
    /// <summary>
    /// Begins and ends at 0, where `TvAppear` also stops, so neither the change of clip nor the
    /// loop makes a jump.
    /// </summary>
    static readonly AnimationClip TvIdle = new AnimationClip("idle", 4, loops: true).Move("Set", Vector3.Up, (0, 0), (2, 0.05f), (4, 0));

    // The room is built here in code, so it has no rail or back canvas (`_railTransform`, `_backCanvas`) for a layout to point at.
    Camera _camera = null!;
    TankHolder _tankModelHolder = null!;
    Transform _hangarBack = null!, _platformParent = null!;
    // The tank's home and where it goes when it leaves the platform.
    Transform _initialPoint = null!, _pointToMoveHolder = null!;
    SceneObject _tvObject = null!;
    AnimationPlayer _tvAnim = null!;

    /// <summary>Runs inside the window manager's recipe, before there is a balance or a player.</summary>
    public static UIHangar Build(Transform stage, Texture tvPicture)
    {
        var hangar = new SceneObject("Hangar", stage).AddComponent<UIHangar>();
        hangar._camera =
            new SceneObject("Camera", hangar.Transform).AddComponent(new Camera { BackgroundColor = Theme.Well, FarClip = 60 });
        hangar._camera.Transform.LocalPosition = new Vector3(0, 3.9f, -12.3f);
        hangar._camera.Transform.LookAt(new Vector3(0, 0.42f, 0));
        new SceneObject("Sun", hangar.Transform).AddComponent<Light>().Transform.Rotation = Quaternion.Euler(48, 28, 0);

        var room = hangar._hangarBack = new SceneObject("Room", hangar.Transform).Transform;
        HangarScenery.Build(room);
        hangar._platformParent = new SceneObject("Platforms", room).Transform;
        hangar._tankModelHolder = new SceneObject("Tank", room).AddComponent(new TankHolder { WeldEffect = TankEffects.Weld(room) });
        hangar._tankModelHolder.Transform.LocalEulerAngles = new Vector3(0, 222, 0);
        hangar._tankModelHolder.Transform.LocalScale = Vector3.One * 1.3f;
        // Left where it is created, at the room's origin. Like the lifted point 8 units above it,
        // it shares the tank's parent, so their local positions can be copied straight to the
        // tank.
        hangar._initialPoint = new SceneObject("InitialPoint", room).Transform;
        hangar._pointToMoveHolder = new SceneObject("PointToMoveHolder", room).Transform;
        hangar._pointToMoveHolder.LocalPosition = new Vector3(0, 8, 0);

        hangar._tvObject = new SceneObject("TV", room);
        hangar._tvObject.Transform.SetPositionAndRotation(new Vector3(-3.7f, 1.7f, 2), Quaternion.Euler(0, -10, 0));
        hangar._tvAnim = hangar._tvObject.AddComponent(new AnimationPlayer().Add(TvAppear, TvIdle));
        // The picture hangs on a child, so the clips can move it without touching the place and
        // angle given to the TV itself.
        HangarScenery.Television(new SceneObject("Set", hangar._tvObject.Transform).Transform, tvPicture);
        hangar._tvObject.SetActive(false);
        return hangar;
    }
}
