using Vornex.App.Audio;
using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Culling;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Battle.Combat.Projectiles.Kinds;
using Vornex.Engine.Animation;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Engine.Physics;

namespace Vornex.Art.Effects.Projectiles;

using Sounds = Sounds.Sounds;

/// <summary>Puts a projectile's template together. It flies along +Z, and its <see cref="Surface.Team"/> parts show its side.</summary>
sealed class ProjectileRecipe
{
    readonly Bullet _bullet;
    readonly SceneObject _root;
    Transform _body;

    public ProjectileRecipe(Bullet bullet, float radius = 0.2f)
    {
        _root = new SceneObject { Layer = bullet.isLandMine ? GameLayers.LandMine : GameLayers.Bullet };
        (_bullet, _body) = (_root.AddComponent(bullet), _root.Transform);
        _root.AddComponent(new SphereCollider { Radius = radius, IsTrigger = true });
        _root.AddComponent<CullableItem>();

        // Without a body, an area stays where it is put whatever its record's speed.
        if (!bullet.isDOT)
            _root.AddComponent(new Rigidbody { UseGravity = false, IsKinematic = bullet.arc_mode });

        if (bullet.isGrenade)
            AddHoppingBody();
    }

    static AnimationClip Hop => field ??= new AnimationClip(Bullet.BounceClip, 1.5f)
        .Move("Body", Vector3.Up, (0, 0), (0.18f, 0.9f), (0.36f, 0.25f), (0.48f, 0.5f), (0.6f, 0.25f))
        .Scale("Body", (0, 1), (0.7f, 1), (0.85f, 1.3f), (1, 1), (1.15f, 1.4f), (1.3f, 1), (1.5f, 1.7f));

    static AnimationClip Roll => field ??= new AnimationClip("roll", 0.5f, loops: true).Spin("Body", new Vector3(1, 0, 0));

    public static implicit operator SceneObject(ProjectileRecipe recipe) => recipe._root;

    public ProjectileRecipe Body(Action<MeshBuilder> shapes)
    {
        var body = MeshRenderer.Create("Body", _body, new MeshBuilder().With(shapes).Build());

        // A lobbed shot's shadow tells its height.
        (body.CastsShadows, body.ReceivesShadows) = (_bullet.arc_mode || _bullet.isGrenade, false);
        if (_bullet.isLandMine)
            _bullet.landMineRenderer = body;
        if (_bullet is SniperBullet sniper)
            sniper._bulletMeshes = [body.SceneObject];

        return Paint(Sides.Of(body));
    }

    public ProjectileRecipe Tumbling()
    {
        _root.AddComponent(new AnimationPlayer { DefaultClip = Roll, PlayOnEnable = true }).Add(Roll);
        return this;
    }

    public ProjectileRecipe Trail(float width, float seconds)
    {
        var trail =
            Child().AddComponent(new TrailRenderer { StartWidth = width, Lifetime = seconds, EndColor = Color.White.WithAlpha(0.3f) });
        if (_bullet.isGrenade)
            _bullet.grenadeTrail = trail;

        return Paint(Sides.Of(trail));
    }

    /// <summary>A second trail, drawn over the coloured one.</summary>
    public ProjectileRecipe WhiteCore(float width, float seconds)
    {
        var white = Material.Transparent(Color.White);
        Child().AddComponent(new TrailRenderer { StartWidth = width, Lifetime = seconds, SharedMaterial = white, SortingOrder = 1 });
        return this;
    }

    public ProjectileRecipe Emitting(ParticleSystem particles, Vector3 at = default)
    {
        Child().AddComponent(particles).Transform.LocalPosition = at;
        return this;
    }

    /// <summary>One emitter for each side, for a projectile that keeps its emitters' colours to itself.</summary>
    public ProjectileRecipe EmittingBySide(Func<Color, ParticleSystem> particles)
    {
        _bullet._localTeamSetup = Child().AddComponent(particles(Sides.Own)).SceneObject;
        _bullet._enemyTeamSetup = Child().AddComponent(particles(Sides.Enemy)).SceneObject;
        return this;
    }

    /// <summary>It meets nothing, and ends by landing or by its time-out.</summary>
    public ProjectileRecipe Untouchable()
    {
        _bullet.SphereCol.Enabled = false;
        return this;
    }

    /// <summary>Hits what it touches alone.</summary>
    public ProjectileRecipe Hitting(PooledParticleSystem tank, PooledParticleSystem? wall)
    {
        (_bullet._tankDamageFX, _bullet.hitFXPrefab, _bullet.canScaleFxToDamageRadius) = (tank, wall, false);
        return this;
    }

    /// <summary>Hurts all around wherever it ends, the less the farther.</summary>
    public ProjectileRecipe Bursting(PooledParticleSystem blast, SoundType sound)
    {
        (_bullet.AOE, _bullet.isAoeDamageByRange, _bullet.autoExplode) = (true, true, true);
        (_bullet.explosionFXPrefab, _bullet.despawnSounds) = (blast, [Sounds.Of(sound)]);
        return this;
    }

    SceneObject Child() => new("Look", _root.Transform);

    ProjectileRecipe Paint(TeamColorSetup setup)
    {
        _bullet.teamColorSettings.Add(setup);
        return this;
    }

    // It has a rigid body of its own, or the projectile would hear of its contacts too.
    void AddHoppingBody()
    {
        var holder = new SceneObject("Grenade", _root.Transform) { Layer = GameLayers.Bullet };
        holder.AddComponent(new Rigidbody { IsKinematic = true });
        holder.AddComponent(new SphereCollider { Radius = 0.6f, IsTrigger = true, Enabled = false });
        holder.AddComponent(new TriggerEnterProxy { owner = _bullet });
        (_bullet.grenadeAnimator, _body) = (holder.AddComponent<AnimationPlayer>().Add(Hop), holder.Transform);
    }
}
