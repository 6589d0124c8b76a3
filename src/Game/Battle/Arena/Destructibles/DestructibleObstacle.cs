using Vornex.Battle.Arena.Football;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Navigation;
using Vornex.Engine.Networking;
using Vornex.Foundation;
using Vornex.Model.Parts;
using Vornex.Realtime.Client;

namespace Vornex.Battle.Arena.Destructibles;

/// <summary>An obstacle with hit points. The master client breaks it for everybody, and it stands again after each goal.</summary>
public sealed class DestructibleObstacle : Destructible
{
    const float ProtectionAfterGoal = 3f;

    int _health;
    bool _destroyByUltimate;
    NetworkView _networkView1 = null!;
    NavMeshObstacle _navMeshObstle = null!;
    Renderer? _baseGo;
    bool _isDestruct;
    int _initialHealth = 100;
    bool _canDestruct = true;

    public int Health { init => _health = value; }

    /// <summary>Only an ability's shot harms it.</summary>
    public bool DestroyByUltimate { init => _destroyByUltimate = value; }

    /// <summary>Switched off when the obstacle is rebuilt; the map decides whether it shows before that.</summary>
    public Renderer? BaseGo { get => _baseGo; init => _baseGo = value; }

    public override void Explode(int damage, Turret? bulletOwnerTurretConfig, IBulletSettings? config)
    {
        bool isPlainHit = ReferenceEquals(config, bulletOwnerTurretConfig);
        if ((_destroyByUltimate && isPlainHit) || config is AbilitySettings { IsActive: false })
            return;

        // A broken obstacle has no collider to hit; asking spares only another request to break it.
        if (!_canDestruct || _isDestruct || SceneController.IsGameOver())
            return;

        _health -= damage;
        if (_health <= 0)
            _networkView1.Call(nameof(TryToDestroy), CallTarget.All);
    }

    public override void Rebuild()
    {
        SetBroken(false);
        if (_baseGo != null)
            _baseGo.Enabled = false;

        base.Rebuild();
    }

    protected override void Start()
    {
        _networkView1 = GetComponent<NetworkView>()!;
        _navMeshObstle = GetComponent<NavMeshObstacle>()!;
        _initialHealth = _health;
        base.Start();
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen(h => BallBehavior.OnScore += h, h => BallBehavior.OnScore -= h, OnGoal);

    [RemoteCall]
    void TryToDestroy()
    {
        if (Network.IsMaster)
            _networkView1.Call(nameof(CmdExplode), CallTarget.All);
    }

    // The object stays active, on screen or off, or it would not hear of the goal that rebuilds it.
    [RemoteCall(Caller.Master)]
    void CmdExplode()
    {
        if (_isDestruct)
            return;

        SetBroken(true);
        PlayBreaking();
        SetStanding(false);
    }

    void SetBroken(bool isBroken)
    {
        _isDestruct = isBroken;
        _health = isBroken ? 0 : _initialHealth;
        _navMeshObstle.Enabled = !isBroken;
    }

    void OnGoal(Player? scorer, int teamIndex)
    {
        _canDestruct = false;
        SceneController.GetInstance().InvokeWithDelay(ProtectionAfterGoal, () => _canDestruct = true);
        if (_isDestruct)
            Rebuild();
    }
}
