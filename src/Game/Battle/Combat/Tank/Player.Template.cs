/*
 * Assembles the tank's scene object in code. Template makes the root with its network view, body
 * and path agent, attaches the Player, and lets the Add methods hang bumpers, ball, auras and
 * marks on it. Those steps fill component fields that start out null, so all must run before the
 * object is returned. The choice of parent matters: children of the root turn with the hull, while
 * LateUpdate holds those under _uprightMarks at a fixed heading.
 */
using Vornex.App.Audio;
using Vornex.Art.Effects;
using Vornex.Art.Sounds;
using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Culling;
using Vornex.Battle.Arena.Football;
using Vornex.Battle.Arena.Models.Ingame;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Animation;
using Vornex.Engine.Audio;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Engine.Physics;
using Vornex.Session.Room;

namespace Vornex;

public sealed partial class Player
{
    /// <summary>
    /// Shared by the heading and ability canvases, so a change affects the marks of both. The aim
    /// canvas has its own scale.
    /// </summary>
    const float MarkCanvasScale = 50;
    /// <summary>
    /// This reserves room and enforces no limit. A template with 20 children keeps room for 36,
    /// counted after the Add methods have hung theirs.
    /// </summary>
    const int HitMarksAtOnce = 16;

    readonly AudioClip _startSound = Sounds.Of(SoundType.MoveWheelEnd), _respawnSound = Sounds.Of(SoundType.Respawn);
    readonly AudioClip _shieldSound = Sounds.Of(SoundType.SuperAttackBtn), _aegisSound = Sounds.Of(SoundType.Aegis);
    readonly AudioClip _radarSound = Sounds.Of(SoundType.Radar), _camouflageSound = Sounds.Of(SoundType.Camouflage);
    readonly AudioClip _landmineSound = Sounds.Of(SoundType.LandMine);
    readonly List<AudioClip> _destroyedSounds = [Sounds.Of(SoundType.TankDestroyed)];

    public PlayerBot bot = null!;

    TankIngame _tankHolder = null!;
    SceneObject _localBall = null!;
    TankTransformView _transformView = null!;
    CullableItem _cullableItem = null!;
    Rigidbody _rigidbody = null!;
    BoxCollider _collder = null!;
    Collider kinematicShield = null!, grabBallCollider = null!;
    Bullet dashBullet = null!;
    SceneObject _localBallMarker = null!;

    SceneObject shield = null!, aegis = null!, respawnShield = null!, _ignoreBulletsEffect = null!, _damageMultiplier = null!;
    SceneObject electricField = null!, staticCharge = null!, speedMultiplierEffect = null!, radarEffect = null!;
    SceneObject invisibleLoop = null!, _sleepEffect = null!, _healEffectObj = null!;
    ParticleSystem invisibleStart = null!, camouflageStart = null!, shot180Effect = null!, _healEffect = null!;
    AnimationPlayer _arrow = null!;

    // What keeps facing the same way while the hull turns.
    Transform _uprightMarks = null!;

    // The radar and the ability marks hold the turn they had when the tank was made, which faces its spawn, not the arena's north.
    Quaternion radarStartRotation = Quaternion.Identity, abilityIndicatorStartRotation = Quaternion.Identity;

    /// <summary>
    /// Filled by AddMarks, and given the battle camera in SetUpMarks.
    /// </summary>
    Canvas[] _canvases = [];
    Image teamIndicator = null!, abilityReadyIndicator = null!, abilityStartedIndicator = null!;
    Transform _aimIndicator = null!;
    Image _aimIndicatorLeft = null!, _aimIndicatorRight = null!;

    public static SceneObject Template()
    {
        var root = new SceneObject(TemplatePath) { Layer = GameLayers.Player };
        root.AddComponent<NetworkView>();
        // Kinematic and without gravity, so forces neither push nor drop the tank: code, agents
        // and streams move it.
        var body = root.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        // The agent and the PlayerBot below both start disabled, because the same template serves
        // human tanks, which no path finding may steer.
        var agent = root.AddComponent(new NavMeshAgent { Enabled = false });

        // The tank comes last, so that the others are ready when it reads its instantiation data.
        var tank = root.AddComponent(new Player
        {
            _transformView = root.AddComponent<TankTransformView>(),
            _cullableItem = root.AddComponent<CullableItem>(),
            _rigidbody = body,
            _collder = root.AddComponent(new BoxCollider { IsTrigger = true, Size = new(2, 3, 2) }),
            _tankHolder = new SceneObject("Model", root.Transform).AddComponent<TankIngame>(),
            _uprightMarks = new SceneObject("Upright", root.Transform).Transform,
            bot = root.AddComponent(new PlayerBot { Enabled = false, agent = agent }),
            _pathWaypointPrefab = PathWaypoint.Prefab,
        });

        // The bot is created inside the Player's initializer, before this variable is assigned, so
        // the link back can only be made here.
        tank.bot.player = tank;
        tank.AddBumpers();
        tank.AddBall();
        tank.AddAuras();
        tank.AddMarks();

        // The dents and singes of hits are put on the tank itself for a moment, and in a fight its children's list must not grow.
        root.Transform.KeepRoomForChildren(root.Transform.ChildCount + HitMarksAtOnce);
        return root;
    }

    void AddBumpers()
    {
        var bumper = new SceneObject("KinematicShield", Transform) { Layer = GameLayers.KinematicShield };
        // Centred at 0.6 with a height of 1.2, the box spans 0 to 1.2 and so stands on the ground.
        // Unlike the root's box, it is not marked as a trigger.
        kinematicShield = bumper.AddComponent(new BoxCollider { Center = new(0, 0.6f, 0), Size = new(1.7f, 1.2f, 1.9f) });

        // A mine that is a saw hurts every enemy it touches, and is not used up by that.
        var ram = TankAuras.Ram(Transform);
        ram.Layer = GameLayers.Bullet;
        // Shifted 0.4 forward, the sphere reaches 1.7 ahead of the tank's centre but only 0.9
        // behind it, so the ram mostly hits what lies in front.
        ram.AddComponent(new SphereCollider { IsTrigger = true, Radius = 1.3f, Center = new(0, 0.4f, 0.4f) });
        // The dash settings are not known yet: Start supplies them through SetConfig.
        dashBullet = ram.AddComponent(new Bullet { isLandMine = true, isSaw = true });
    }

    void AddBall()
    {
        var grabber = new SceneObject("GrabBall", Transform) { Layer = GameLayers.Zone };
        // With its centre 0.6 up, the sphere's reach at ground level is the root of 1.96 - 0.36,
        // about 1.26.
        grabBallCollider = grabber.AddComponent(new SphereCollider { IsTrigger = true, Radius = 1.4f, Center = new(0, 0.6f, 0) });

        // Raised by its own radius, the ball rests on the ground, 1.8 ahead of the tank's centre.
        _localBall = BallLocal.Create(this, new(0, BallBehavior.Radius, 1.8f)).SceneObject;
        // Relies on the marker being the ball's first child, so a change of child order there
        // would make this pick the wrong object.
        _localBallMarker = _localBall.Transform.GetChild(0).SceneObject;
    }

    void AddAuras()
    {
        shield = TankAuras.Shield(_uprightMarks);
        aegis = TankAuras.Aegis(_uprightMarks);
        respawnShield = TankAuras.RespawnShield(_uprightMarks);
        _ignoreBulletsEffect = TankAuras.PhaseHoops(_uprightMarks);
        electricField = TankAuras.ElectricField(_uprightMarks);
        // Upright like its neighbours, but KeepMarksTurned then gives it back its starting
        // rotation while it is active.
        radarEffect = TankAuras.Radar(_uprightMarks);
        _sleepEffect = TankAuras.Dizziness(_uprightMarks);
        _healEffect = TankAuras.Healing(_uprightMarks);
        // A second handle on the same effect, so destroying either one ends both.
        _healEffectObj = _healEffect.SceneObject;
        _arrow = TankAuras.StartArrow(_uprightMarks);
        shot180Effect = TankAuras.Broadside(_uprightMarks);

        // Starts on the hull like the effects below, but BuildModel moves it to the turret once
        // the model exists.
        _damageMultiplier = TankAuras.Fury(Transform);
        staticCharge = TankAuras.Static(Transform);
        speedMultiplierEffect = TankAuras.Slipstream(Transform);
        invisibleStart = TankAuras.VanishingPuff(Transform);
        invisibleLoop = TankAuras.Shimmer(Transform);
        camouflageStart = TankAuras.LeafyPuff(Transform);
    }

    void AddMarks()
    {
        // Hung on the hull rather than on _uprightMarks, so the team mark turns with the tank and
        // shows its heading.
        var heading = GroundMarks.FlatCanvas("Heading", Transform, MarkCanvasScale);
        teamIndicator = GroundMarks.Mark("Team", heading.Transform, null, new(36, 30), new(0, 98));

        var ability = GroundMarks.FlatCanvas("Ability", _uprightMarks, MarkCanvasScale);
        abilityReadyIndicator = GroundMarks.Mark("Ready", ability.Transform, GroundMarks.ReadyRing, new(180, 180));
        abilityStartedIndicator = GroundMarks.Mark("Armed", ability.Transform, GroundMarks.ArmedRing, new(200, 200));
        abilityStartedIndicator.Color = UltimateShotAimIndicatorColor;

        var aim = GroundMarks.FlatCanvas("Aim", Transform, AimCanvasScale);
        _aimIndicator = aim.Transform;
        // Moves the aim lines one unit ahead of the tank's centre.
        _aimIndicator.LocalPosition = Vector3.Forward;
        (_aimIndicatorLeft, _aimIndicatorRight) = (AimLine("Left", -5), AimLine("Right", 5));
        // A new canvas must be added here too, since SetUpMarks gives the camera only to those
        // listed.
        _canvases = [heading, ability, aim];
    }

    Image AimLine(string name, float x)
    {
        var line = GroundMarks.Mark(name, _aimIndicator, null, new(4, 100));
        (line.RectTransform.Pivot, line.RectTransform.AnchoredPosition) = (new(0.5f, 0), new(x, 0));
        return line;
    }
}
