using Vornex.Engine.Clock;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;

namespace Vornex.Playtest;

/// <summary>Keeps its turret on a foe and fires now and then. Nobody gets hurt.</summary>
sealed class ToyTank : Component
{
    const float ShellSpeed = 16f, ReloadSeconds = 1.6f;

    static readonly Mesh Hull = new MeshBuilder()
        .Box(new(0, 0.7f, 0), new(1.45f, 0.8f, 2.25f), Surface.Team, bevel: 0.2f)
        .Mirror(side => side
            .Box(new(0.95f, 0.42f, 0), new(0.62f, 0.84f, 2.6f), 0x343946, bevel: 0.26f)
            .Repeat(4, new(0, 0, 0.3f), link => link.Box(new(0.95f, 0.84f, 0.1f), new(0.66f, 0.1f, 0.13f), 0x535A6B))
            .Wedge(new(0.95f, 0.95f, -0.6f), new(0.7f, 0.24f, 1.1f), Surface.Team.Shade(0.85f), nose: 0.4f)
            .Ball(new(0.42f, 0.85f, 1.12f), 0.14f, Surface.Lamp(0xFFF3B0), sides: 6))
        .Build();

    static readonly Mesh Turret = new MeshBuilder()
        .Box(new(0, 1.45f, -0.05f), new(1.5f, 0.8f, 1.6f), Surface.Team.Shade(1.15f), bevel: 0.22f, taper: 0.85f)
        .Extrude(new(0, 1.86f, 0.25f), Outline.Star(5, 0.3f, 0.13f), 0, 0xF4F6FA)
        .Cylinder(new(0, 1.45f, 0.5f), new(0, 1.45f, 1.9f), 0.18f, 0x5C6578, sides: 8)
        .Tube(new(0, 1.45f, 1.75f), new(0, 1.45f, 2.15f), 0.27f, 0.16f, 0x2B2F3A, sides: 8)
        .Ball(new(0, 2.05f, -0.3f), 0.3f, 0xF2C29B)
        .Dome(new(0, 2.12f, -0.32f), 0.36f, 0x556B3A, sides: 8)
        .Build();

    static readonly Mesh Shell = new MeshBuilder().Ball(Vector3.Zero, 0.24f, Surface.Lamp(0xFFF7A0)).Build();

    MeshRenderer _hull = null!, _turret = null!, _shell = null!;
    ParticleSystem _fireball = null!, _sparks = null!;
    float _reload = Rng.Range(0f, ReloadSeconds), _flash;

    public ToyTank Foe { get; set; } = null!;
    public int HitsTaken { get; private set; }

    Vector3 Heart => Transform.Position + Vector3.Up * 1.45f;

    public static ToyTank Create(Vector3 position, float yaw, uint paint)
    {
        var hull = MeshRenderer.Create("Tank", null, Hull, new Material { Paint = Color.Hex(paint) }, position);
        hull.Transform.Rotate(0, yaw, 0);

        var tank = new ToyTank
        {
            _hull = hull,
            _turret = MeshRenderer.Create("Turret", hull.Transform, Turret, hull.Material),
            _shell = MeshRenderer.Create("Shell", null, Shell),
            _fireball = Attach(hull, ToyEffects.Fireball(), Vector3.Up * 1.4f),
            _sparks = Attach(hull, ToyEffects.Sparks(), Vector3.Up * 1.4f),
        };

        Attach(hull, ToyEffects.Dust(), new(0, 0.2f, -1.3f));
        Attach(hull, new Decal { Size = new(4, 4.4f), Color = Color.Black.WithAlpha(0.45f) }, Vector3.Zero);
        tank._shell.SceneObject.AddComponent(new TrailRenderer { StartWidth = 0.4f, EndColor = Color.Hex(paint, 0), Lifetime = 0.2f });
        tank._shell.SceneObject.SetActive(false);
        return hull.SceneObject.AddComponent(tank);
    }

    protected override void Update()
    {
        _turret.Transform.Forward = Foe.Heart - Heart;
        _turret.Transform.LocalPosition = Vector3.MoveTowards(_turret.Transform.LocalPosition, Vector3.Zero, Time.DeltaTime);
        _flash = Mathf.MoveTowards(_flash, 0, Time.DeltaTime * 5);
        _hull.Material.Flash = Color.White.WithAlpha(_flash);

        if (_shell.IsActiveAndEnabled)
            FlyShell();
        else if ((_reload -= Time.DeltaTime) < 0)
            Fire();
    }

    void Fire()
    {
        _reload = ReloadSeconds;
        _shell.Transform.Position = Heart + _turret.Transform.Forward * 2.2f;
        _shell.SceneObject.SetActive(true);
        _fireball.Emit(2, _shell.Transform.Position);
        _turret.Transform.Position -= _turret.Transform.Forward * 0.2f;
    }

    void FlyShell()
    {
        _shell.Transform.Position = Vector3.MoveTowards(_shell.Transform.Position, Foe.Heart, ShellSpeed * Time.DeltaTime);
        if (Vector3.Distance(_shell.Transform.Position, Foe.Heart) > 1f)
            return;

        _shell.SceneObject.SetActive(false);
        Foe.TakeHit(_shell.Transform.Position);
    }

    void TakeHit(Vector3 at)
    {
        HitsTaken++;
        _flash = 0.8f;
        _fireball.Emit(12, at);
        _sparks.Emit(14, at);
    }

    static T Attach<T>(Component parent, T effect, Vector3 position) where T : Renderer
    {
        var holder = new SceneObject(typeof(T).Name, parent.Transform);
        holder.Transform.LocalPosition = position;
        return holder.AddComponent(effect);
    }
}
