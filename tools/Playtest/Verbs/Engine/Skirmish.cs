using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Vornex.Playtest;

/// <summary>A scene as busy as a battle: six tanks that fire, one of which patrols round a wall, and bouncing bodies.</summary>
sealed class Skirmish : Component
{
    const uint Blue = 0x2F8FF0, Red = 0xEE4B45;
    const float KickSeconds = 2.5f;

    static readonly Vector3[] Patrol = [new(-11, 0, 14), new(-11, 0, 4), new(-1, 0, 5)];

    readonly List<Rigidbody> _bodies = [];
    ToyTank[] _tanks = [];
    NavMeshAgent _agent = null!;
    float _nextKick, _highestBody;
    int _legs;

    public static Skirmish Create()
    {
        Meadow.Build();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent(new Camera { FieldOfView = 40 });
        camera.Transform.Position = new Vector3(0, 22, -13);
        camera.Transform.LookAt(new Vector3(0, 0, 3));

        var glints = new SceneObject("Glints").AddComponent(ToyEffects.Glints());
        glints.Transform.Position = new Vector2(Screen.Width - 92, 88);
        return new SceneObject("Skirmish").AddComponent<Skirmish>();
    }

    /// <summary>Checks that everything has been moving.</summary>
    public void ReportTo(Run run)
    {
        run.Report["agentLegs"] = _legs;
        run.Report["hits"] = _tanks.Sum(tank => tank.HitsTaken);
        run.Check(_legs >= 2, "The agent did not get round the wall.");
        run.Check(_tanks.All(tank => tank.HitsTaken > 0), "A tank was never hit.");
        run.Check(_highestBody > 2 && _bodies.TrueForAll(body => body.Transform.Position.Y > 0), "The bodies did not bounce.");
    }

    protected override void OnCreate()
    {
        _tanks =
        [
            ToyTank.Create(Patrol[^1], 80, Blue),
            ToyTank.Create(new(-6, 0, -0.8f), 70, Blue),
            ToyTank.Create(new(1.5f, 0, -2), 50, Blue),
            ToyTank.Create(new(8.5f, 0, 9.6f), -140, Red),
            ToyTank.Create(new(6.3f, 0, 4.8f), -100, Red),
            ToyTank.Create(new(13, 0, 2), -80, Red),
        ];
        for (int i = 0; i < _tanks.Length; i++)
            _tanks[i].Foe = _tanks[(i + _tanks.Length / 2) % _tanks.Length];

        _agent = _tanks[0].SceneObject.AddComponent(new NavMeshAgent { Speed = 6 });
        _agent.SetDestination(Patrol[0]);

        var ball = new MeshBuilder().Ball(Vector3.Zero, 0.6f, 0xF4F6FA, sides: 10).Torus(Vector3.Zero, 0.54f, 0.24f, 0xF59A1B).Build();
        var cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, 0xC98BFF, bevel: 0.12f).Build();
        AddBody(ball, new SphereCollider { Radius = 0.6f, Bounciness = 0.7f }, new(-13, 1, 1));
        AddBody(cube, new BoxCollider(), new(7.5f, 1, -1.5f));
    }

    protected override void Update()
    {
        if (Vector3.Distance(_agent.Transform.Position, Patrol[_legs % Patrol.Length]) < 0.5f)
            _agent.SetDestination(Patrol[++_legs % Patrol.Length]);

        foreach (var body in _bodies)
            _highestBody = Mathf.Max(_highestBody, body.Transform.Position.Y);

        if (Time.Now >= _nextKick)
            KickBodies();
    }

    void KickBodies()
    {
        _nextKick = Time.Now + KickSeconds;
        foreach (var body in _bodies)
            (body.Velocity, body.AngularVelocity) = (Vector3.Up * 7, Rng.OnUnitSphere * 2);
    }

    void AddBody(Mesh mesh, Collider collider, Vector3 position)
    {
        var holder = MeshRenderer.Create("Body", null, mesh, position: position).SceneObject;
        holder.AddComponent(collider);
        _bodies.Add(holder.AddComponent<Rigidbody>());
    }
}
