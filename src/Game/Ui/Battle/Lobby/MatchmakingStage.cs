using Vornex.Art.Models;
using Vornex.Art.Models.Hangar;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Ui.Battle.Lobby;

/// <summary>The set behind the matchmaking screen: a pedestal for each tank of the team, seen by a camera of its own.</summary>
public sealed class MatchmakingStage : Component
{
    public const int TeamSize = 3;
    public const float PedestalRadius = 2;

    const float TankYaw = 205, TankScale = 1.3f;

    // Far below the battle map, which loads while the stage is shown.
    static readonly Vector3 Site = new(0, -2000, 0);
    static readonly Vector3[] Places = [new(0, 0, -0.6f), new(-4.8f, 0, 0.8f), new(4.8f, 0, 0.8f)];

    Light _sun = null!;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The local player's is the first, in the middle.</summary>
    public TankHolder[] Holders { get; private set; } = [];

    public static MatchmakingStage Build(Transform parent)
    {
        var stage = new SceneObject("Stage", parent).AddComponent<MatchmakingStage>();
        var root = stage.Transform;
        root.LocalPosition = Site;
        MeshRenderer.Create("Floor", root, DepotLooks.Floor()).CastsShadows = false;
        MeshRenderer.Create("Walls", root, DepotLooks.Walls());

        var pedestal = DepotLooks.Pedestal(PedestalRadius);
        stage.Holders = Array.ConvertAll(Places, position => BuildPlace(root, pedestal, position));

        stage._sun = new SceneObject("Sun", root).AddComponent<Light>();
        stage._sun.Transform.Rotation = Quaternion.Euler(50, 30, 0);

        stage.Camera = new SceneObject("Camera", root).AddComponent(new Camera { FieldOfView = 32, FarClip = 50, Depth = 10 });
        stage.Camera.Transform.LocalPosition = new Vector3(0, 5.6f, -16.5f);
        stage.Camera.Transform.LocalEulerAngles = new Vector3(15.5f, 0, 0);
        return stage;
    }

    public void ShowTeamPlaces(bool isShown)
    {
        foreach (var holder in Holders.AsSpan(1))
            holder.Transform.Parent!.SceneObject.SetActive(isShown);
    }

    protected override void OnEnable() => WhileEnabled.Listen(h => Scenes.Loaded += h, h => Scenes.Loaded -= h, ReclaimSun);

    static TankHolder BuildPlace(Transform root, Mesh pedestal, Vector3 position)
    {
        var place = MeshRenderer.Create("Place", root, pedestal).Transform;
        place.LocalPosition = position;

        var holder = new SceneObject("Tank", place).AddComponent<TankHolder>();
        holder.Transform.LocalEulerAngles = new Vector3(0, position.X < 0 ? -TankYaw : TankYaw, 0);
        holder.Transform.LocalScale = Vector3.One * TankScale;
        return holder;
    }

    // The light that was switched on last is the sun, and the map brings its own.
    void ReclaimSun(string sceneName)
    {
        _sun.Enabled = false;
        _sun.Enabled = true;
    }
}
