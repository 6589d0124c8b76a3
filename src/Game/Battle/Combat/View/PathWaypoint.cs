using Vornex.Art.Effects;
using Vornex.Battle.Arena;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Vornex.Battle.Combat.View;

/// <summary>Marks where a tap has sent the local tank, with a trail of dots, until the tank arrives or dies.</summary>
public sealed class PathWaypoint : Component
{
    Image pathDotPrefab = null!;
    PathDrawHelper? pathHelper;
    Player? player;

    /// <summary>The marker's template, from which a tank makes its own the first time a tap sends it somewhere.</summary>
    public static PathWaypoint Prefab => Templates.Of(Template).GetComponent<PathWaypoint>()!;

    /// <summary>A dot for a <see cref="PathDrawHelper"/>.</summary>
    public static Image DotTemplate => Templates.Of(Dot).GetComponent<Image>()!;

    public void Show(Player tank, Vector3 destination)
    {
        Hide();
        Transform.Position = destination;
        SceneObject.SetActive(true);
        player = tank;
    }

    public void Hide()
    {
        pathHelper?.Clear(0);
        SceneObject.SetActive(false);
        player = null;
    }

    protected override void Start() => pathHelper = new PathDrawHelper(pathDotPrefab);

    protected override void Update()
    {
        // A tank that has left the battle equals null, and its marker goes as on its death.
        if (player == null || !player.IsAlive)
            Hide();
        else if (player.bot.agent.HasPath)
            pathHelper!.Draw(player.Transform.Position, player.bot.agent.Path);
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (player != null && other.GetComponentInParent<Player>() == player)
            Hide();
    }

    static SceneObject Dot() => GroundMarks.Mark("PathDot", null, GroundMarks.Dot, new(14, 14)).SceneObject;

    static SceneObject Template()
    {
        var floor = Vector3.Up * 0.06f;
        var target = new MeshBuilder().Ring(floor, 0.8f, 0.62f, Color.White, sides: 20).Disc(floor, 0.25f, Color.White, sides: 12).Build();
        var marker = MeshRenderer.Create("PathWaypoint", null, target, Material.Unlit(Color.White)).SceneObject;
        marker.Layer = GameLayers.Zone;
        marker.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.6f });
        marker.AddComponent(new PathWaypoint { pathDotPrefab = DotTemplate });
        return marker;
    }
}
