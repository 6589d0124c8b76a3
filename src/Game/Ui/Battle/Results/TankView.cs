/*
 * Draws a tank model into a canvas picture through a camera in a separate studio. The first read
 * of Holder runs BuildStudio, which creates the light, the camera with its texture and the tank's
 * mount; later reads return the same holder. Enabling and disabling the view switches only the
 * rig, so the tank stays set up while nothing is drawn. The studio survives scene changes, so
 * OnDestroy has to remove it.
 */
using Vornex.Art.Models.Hangar;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Results;

/// <summary>A window on a tank model that stands in a studio of its own, far from every map.</summary>
public sealed class TankView : Component
{
    /// <summary>
    /// Wider than the camera's far clip of 20, so a neighbouring studio's tank stays out of the
    /// picture.
    /// </summary>
    const float StudioSpacing = 40;
    const float Oversampling = 2;

    static int _studioCount;

    RawImage _picture = null!;
    SceneObject? _studio, _rig;

    /// <summary>The studio is built when it is first asked for.</summary>
    public TankHolder Holder => field == null ? field = BuildStudio() : field;

    public static Node Layout(TankView view) => TextureView(out view._picture).ClickThrough();

    public void Clear()
    {
        // Reading Holder would build a studio just to empty it, so an unused view is left alone.
        if (_studio != null)
            Holder.Cleanup();
    }

    /// <summary>
    /// The rig is null until Holder is first read; BuildStudio then sets its state itself.
    /// </summary>
    protected override void OnEnable() => _rig.TrySetActive(true);

    protected override void OnDisable() => _rig.TrySetActive(false);

    protected override void OnDestroy() => Destroy(_studio);

    TankHolder BuildStudio()
    {
        _studio = new SceneObject("TankStudio");
        _studio.KeepAcrossScenes();
        // Places repeat after 32 studios: the first stands at x = 0, the 32nd at 1240 and the 33rd
        // at 0 again.
        _studio.Transform.Position = new Vector3(_studioCount++ % 32 * StudioSpacing, -1000, 0);

        _rig = new SceneObject("Rig", _studio.Transform);
        // Holder may be read while the view is still hidden, as when a result row is refreshed
        // before its reveal; OnEnable turns the rig on later.
        _rig.SetActive(IsActiveAndEnabled);
        new SceneObject("Sun", _rig.Transform).AddComponent<Light>().Transform.Rotation = Quaternion.Euler(45, 25, 0);

        // Measured once: a view of 170 by 124 gets a texture of 340 by 248, and resizing the view
        // later does not change it.
        var size = RectTransform.Size * Oversampling;
        var camera = new SceneObject("Camera", _rig.Transform).AddComponent(new Camera
        {
            FieldOfView = 22,
            FarClip = 20,
            BackgroundColor = Color.Clear,
            DrawsShadows = false,
            TargetTexture = new RenderTexture((int)size.X, (int)size.Y),
        });
        (camera.Transform.LocalPosition, camera.Transform.LocalEulerAngles) = (new Vector3(0.25f, 3.7f, -8.2f), new Vector3(18, 0, 0));
        _picture.Texture = camera.TargetTexture;

        var holder = new SceneObject("Tank", _studio.Transform).AddComponent<TankHolder>();
        holder.Transform.LocalEulerAngles = new Vector3(0, 128, 0);
        return holder;
    }
}
