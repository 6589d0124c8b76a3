/*
 * Turns a Settings record into a scene object with a trigger and a TutorialWaypoint component.
 * Naming both a turret and a chassis makes a bot waypoint, which gets only the trigger; anything
 * else makes a place, which also gets the ring and arrow. Create neither spawns the bot nor
 * switches the waypoint off: Prepare and Deactivate in the other half do that.
 */
using Vornex.App.Audio;
using Vornex.Battle.Arena;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Parts;

namespace Vornex.Ui.Battle.Tutorials;

// How the map's recipe makes waypoints: a glowing ring with an arrow over it to drive into, or a wide trigger round a bot, inside
// which the hand comes out over it.
public sealed partial class TutorialWaypoint
{
    const float PlaceRadius = 2.2f;
    const float DefaultBotHintRadius = 11f;

    /// <summary>
    /// Built on first use and then shared by all places. The ring runs from 2.2 in to 1.85, so its
    /// outer edge follows the trigger's radius if PlaceRadius changes.
    /// </summary>
    static Mesh Marker => field ??= new MeshBuilder()
        .Ring(new(0, 0.05f, 0), PlaceRadius, PlaceRadius - 0.35f, Surface.Lamp(0xFFD84A), sides: 28)
        .Disc(new(0, 0.04f, 0), 0.5f, Surface.Lamp(0xFFD84A), sides: 16)
        .Build();

    /// <summary>
    /// The shaft ends at height 3.4, where the head begins, and the tip stops at 2.3 above the
    /// marker. Move both values of 3.4 together or the arrow comes apart.
    /// </summary>
    static Mesh Arrow => field ??= new MeshBuilder()
        .Cylinder(new(0, 4.6f, 0), new(0, 3.4f, 0), 0.32f, Surface.Lamp(0xFFD84A), sides: 12)
        .Cone(new(0, 3.4f, 0), new(0, 2.3f, 0), 0.75f, Surface.Lamp(0xF59A1B), sides: 12)
        .Build();

    /// <summary>
    /// The defaults describe a plain place. A turret without a chassis, or the reverse, still gives
    /// a place.
    /// </summary>
    public sealed record Settings(
        bool IsInvisibilityDemo = false,
        TankPartType BotTurret = TankPartType.None,
        TankPartType BotChassis = TankPartType.None,
        bool CanBotMove = false,
        bool CanShowBotFinger = false,
        float ActivateDelay = 0,
        SoundType UseClip = SoundType.None,
        float BotHintRadius = DefaultBotHintRadius);

    public static TutorialWaypoint Create(string name, Vector3 position, Transform parent, Settings settings)
    {
        var root = new SceneObject(name, parent) { Layer = GameLayers.Zone };
        root.Transform.Position = position;
        // Must stay the same test as IsBot, or the trigger's size and the waypoint's behaviour
        // would disagree.
        bool isBot = settings.BotTurret != TankPartType.None && settings.BotChassis != TankPartType.None;
        // The centre is raised by one, so a place's sphere of 2.2 reaches about 1.96 at the
        // waypoint's own height (the root of 4.84 - 1).
        root.AddComponent(new SphereCollider { IsTrigger = true, Radius = isBot ? settings.BotHintRadius : PlaceRadius, Center = Vector3.Up });
        if (!isBot)
        {
            MeshRenderer.Create("Marker", root.Transform, Marker, Material.Unlit(Color.White)).CastsShadows = false;
            var arrow = MeshRenderer.Create("Arrow", root.Transform, Arrow, Material.Unlit(Color.White));
            arrow.CastsShadows = false;
            arrow.SceneObject.AddComponent<TutorialArrow>();
        }

        // The fields are set before the component is added, so its first callbacks already see
        // them. BotHintRadius is not passed on, as only the collider needs it.
        return root.AddComponent(new TutorialWaypoint
        {
            _isInvisibilityDemo = settings.IsInvisibilityDemo,
            _botTurret = settings.BotTurret,
            _botChassis = settings.BotChassis,
            _canBotMove = settings.CanBotMove,
            _canShowBotFinger = settings.CanShowBotFinger,
            _activateDelay = settings.ActivateDelay,
            _useClip = settings.UseClip,
        });
    }
}
