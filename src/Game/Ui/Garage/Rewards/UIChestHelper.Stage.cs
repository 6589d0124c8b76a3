using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Ui.Garage.Rewards;

public sealed partial class UIChestHelper
{
    /// <summary>Far below the hangar and the other studios.</summary>
    static readonly Vector3 Studio = new(0, -1500, 0);

    Camera _camera = null!;
    Transform _openChestContainer = null!;

    /// <summary>What the chest's camera films, for the reward popup to show.</summary>
    public RenderTexture View { get; } = new(1024, 768);

    /// <summary>Runs inside the window manager's recipe, before there is a balance or a player.</summary>
    public static UIChestHelper Build(Transform stage)
    {
        var helper = new SceneObject("Chest", stage).AddComponent<UIChestHelper>();
        helper.Transform.LocalPosition = Studio;
        new SceneObject("Sun", helper.Transform).AddComponent<Light>().Transform.Rotation = Quaternion.Euler(42, -30, 0);

        helper._camera = new SceneObject("Camera", helper.Transform).AddComponent(new Camera
        {
            TargetTexture = helper.View, BackgroundColor = Color.Clear, FieldOfView = 32, FarClip = 14, DrawsShadows = false, Depth = -1,
        });
        helper._camera.Transform.LocalPosition = new Vector3(0, 2.6f, -6.4f);
        helper._camera.Transform.LookAt(helper.Transform.Position + new Vector3(0, 0.9f, 0));
        helper._camera.SceneObject.SetActive(false);

        helper._openChestContainer = new SceneObject("OpenChest", helper.Transform).Transform;
        return helper;
    }
}
