using Vornex.Battle.Arena.Culling;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Engine.Audio;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Foundation;
using Vornex.Model.Balance;

namespace Vornex;

/// <summary>
/// Every projectile, mine and burning patch; the flags of its template say which. It is not networked: each client clones and flies
/// its own copy, and only the master's hits change health.
/// </summary>
public partial class Bullet : PooledBehaviour
{
    public SceneObject? _localTeamSetup, _enemyTeamSetup;
    public List<TeamColorSetup> teamColorSettings = [];

    /// <summary>A mine's body: disabled while the mine is hidden from the local player.</summary>
    public Renderer? landMineRenderer;

    public List<Renderer> landMineRendererFX = [];

    /// <summary>Cloned where this one ends.</summary>
    public List<Bullet> newBulletPartsToSpawn = [];

    public bool isTesla;

    /// <summary>Passes through walls. As a mine, it also hurts tanks that ignore mines.</summary>
    public bool isSaw;

    public bool isLandMine, isClusterGrenade, isGrenade;

    /// <summary>Explodes where it is when its time runs out.</summary>
    public bool autoExplode;

    public BulletType type;

    /// <summary>Passes through tanks.</summary>
    public bool railgun;

    public bool AOE, isAoeDamageByRange;
    public bool canAffectDestructible = true;
    public bool isDOT;
    public bool canScaleFxToDamageRadius = true;

    /// <summary>The walls that a grenade may still bounce off.</summary>
    public int bounce;

    public PooledParticleSystem? hitFXPrefab, _tankDamageFX, explosionFXPrefab;
    public bool arc_mode;
    public List<AudioClip> despawnSounds = [];

    /// <summary>Like <see cref="Config"/>, it outlasts the return to the pool, since a hit deals its damage after that.</summary>
    public Player Owner { get; set; } = null!;

    public IBulletSettings Config { get; set; } = null!;
    public bool IsExploded { get; set; }
    public float Speed { get; set; }
    public float DamageRadius { get; set; }
    public float FlightDistance { get; set; }

    bool _isInitialized, isFastReloadShot;
    Rigidbody? myRigidbody;
    SphereCollider? _sphereCol;
    CullableItem? cullableItem;
    bool can_show_hit_fx = true;

    /// <summary>Raised once, at the next return, after which its handlers are forgotten.</summary>
    public event Action<Bullet>? ReturningToPool;

    public bool IsAbility => Config.BulletAbility != AbilityType.None;
    public bool IsVisible => cullableItem == null || cullableItem.IsItemVisible();
    public SphereCollider SphereCol => _sphereCol != null ? _sphereCol : _sphereCol = GetComponent<SphereCollider>()!;
    public AudioClip? despawnSound => despawnSounds.Count == 0 ? null : despawnSounds[Rng.Range(0, despawnSounds.Count)];

    /// <summary>On a template: takes a copy from the pool and fires it.</summary>
    public Bullet SpawnClone(Player owner, IBulletSettings config, Vector3 pos, Quaternion rotation, bool isFastReload)
    {
        var clone = Pool.Instance.Get(this, pos, rotation);
        clone.SetConfig(owner, config, isFastReload);
        if (isDOT && canScaleFxToDamageRadius)
            clone.Transform.LocalScale = clone.GetDamageFxScale(this);

        return clone;
    }

    public void Init()
    {
        if (_isInitialized)
            return;

        (_isInitialized, maxBounce) = (true, bounce);
        (myRigidbody, cullableItem) = (GetComponent<Rigidbody>(), GetComponent<CullableItem>());
        SphereCol.Radius = Math.Max(SphereCol.Radius, CommonBalance.Data.MinBulletRadius);
        if (cullableItem == null)
            Log.Info($"Bullet: cullableitem not found! {Name}");
    }

    public virtual void SetConfig(Player owner, IBulletSettings config, bool isFastReload)
    {
        Init();
        (Owner, Config, isFastReloadShot) = (owner, config, isFastReload);
        Speed = config.GetBulletSpeed(owner);
        DamageRadius = config.GetBulletDamageRadius(owner);
        FlightDistance = config.GetBulletFlightDistance(owner);

        ShowSide();
        Launch();
        FreeTimeout = Lifetime();
        if (isGrenade)
            ArmGrenade();
    }

    protected override void OnCreate() => Init();

    // Before the local tank exists, every owner is shown as the other side.
    bool IsOwnerOnLocalTeam => Player.Local is { } local && !local.IsEnemyOf(Owner);

    void ShowSide()
    {
        TeamColorSetup.SetColors(teamColorSettings, Owner.GetTeamIndex());
        if (_localTeamSetup == null || _enemyTeamSetup == null)
            return;

        _localTeamSetup.SetActive(IsOwnerOnLocalTeam);
        _enemyTeamSetup.SetActive(!IsOwnerOnLocalTeam);
    }

    float Lifetime()
    {
        const float Instant = 0.01f;
        float seconds = isDOT ? ((ShotAbilitySettings)Config).DamagePerSecondTime : Speed == 0 ? 0 : FlightDistance / Speed;
        return seconds.AlmostEquals(0) ? Instant : seconds;
    }
}
