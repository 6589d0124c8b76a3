using Vornex.Battle.Arena.Assets;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Realtime.Client;
using Vornex.Ui.Battle.Hud;
using Vornex.Ui.Battle.Hud.Tanks;

namespace Vornex.Battle.Arena.Destructibles;

public enum BattleRoyalePowerUpType { HealthPowerUp = 0, DamagePowerUp = 1 }

/// <summary>A crate of the battle royale that drops a booster. However hard it is hit, it takes several volleys to break.</summary>
public sealed class PowerupBox : Destructible
{
    BattleRoyalePowerUpType _boxType;
    bool _usedHealthBar;
    int _health = 100;
    NetworkView _networkView1 = null!;
    UIStaticHealthBar? _healthBar;
    int _initHealth;
    bool _isDestruct;
    int _maxOneTimeDamge;
    int _cumulativeDamagePerTime;

    // The seconds within which hits count as one volley.
    readonly float _waitNextDamageTime = 0.4f;

    [NotCopied] FrameTask? _cumulativeCorr;

    // Kept and begun again with its task: each volley made garbage in the middle of a fight.
    [NotCopied] VolleyWindow? _volleyWindow;

    public BattleRoyalePowerUpType BoxType { get => _boxType; init => _boxType = value; }
    public bool UsedHealthBar { init => _usedHealthBar = value; }

    public int GetHealth() => _health;

    // A world raised without the battle HUD, as a test raises a map, has nothing to float a bar in, and the box stands without one.
    public void CreateHealthProgresBar()
    {
        if (!_usedHealthBar || _healthBar != null || _health <= 0 || GameUI.Instance == null)
            return;

        _health = _initHealth;
        _healthBar = GameUI.Instance.EmmitHudStatic(Transform, AssetsManager.Instance.StaticHealthPrefab, GetCullableItem()!);
        ShowHealth();
    }

    public override void Explode(int damage, Turret? bulletOwnerTurretConfig, IBulletSettings? config)
    {
        // A broken box is switched off and cannot be hit; this only spares another request to break it.
        if (_isDestruct)
            return;

        // The first hit of a volley opens its window, which closes by itself.
        if (_cumulativeCorr is null or { IsDone: true })
            _cumulativeCorr = StartTask((_volleyWindow ??= new VolleyWindow(this)).Begin(), _cumulativeCorr);

        // A hit that heals must not leave the volley room for more than its share.
        if (_cumulativeDamagePerTime < 0)
            _cumulativeDamagePerTime = 0;

        int applied = Math.Min(damage, _maxOneTimeDamge - _cumulativeDamagePerTime);
        _health -= applied;
        _cumulativeDamagePerTime += applied;

        if (_health <= 0)
            _networkView1.Call(nameof(TryToBoxDestroy), CallTarget.All);
        else
            ShowHealth();
    }

    // The battle camera's ready event is not heard: a box has nothing to do when the camera is placed.
    protected override void Start()
    {
        _networkView1 = GetComponent<NetworkView>()!;
        _health = _initHealth = CommonBalance.Data.BRPowerUpBoxHealth;
        _isDestruct = false;
        base.Start();
        CreateHealthProgresBar();
        _maxOneTimeDamge = _health / CommonBalance.Data.BRPowerBoxMinShootCount;

        // The box's first volley in the fight then finds its window and task made.
        _cumulativeCorr ??= TaskAhead(_volleyWindow ??= new VolleyWindow(this));
    }

    /// <summary>Waits out the volley's seconds, then lets the next hit open a new volley.</summary>
    sealed class VolleyWindow(PowerupBox box) : IEnumerator
    {
        bool _isBegun, _isOver;

        public object? Current => Wait.Seconds(box._waitNextDamageTime);

        public VolleyWindow Begin()
        {
            (_isBegun, _isOver) = (false, false);
            return this;
        }

        public bool MoveNext()
        {
            if (_isOver)
                return false;

            if (!_isBegun)
                return _isBegun = true;

            _isOver = true;
            box._cumulativeDamagePerTime = 0;
            return false;
        }

        public void Reset() => throw new NotSupportedException();
    }

    [RemoteCall]
    void TryToBoxDestroy()
    {
        if (Network.IsMaster)
            _networkView1.Call(nameof(CmdBoxExplode), CallTarget.All);
    }

    [RemoteCall(Caller.Master)]
    void CmdBoxExplode(MessageInfo info)
    {
        if (_isDestruct)
            return;

        (_isDestruct, _health) = (true, 0);
        ShowHealth();
        base.Explode(ContactDamage, null, null);

        // The master that broke it drops the booster; one that took over while the call was on its way would drop a second.
        if (info.Sender.IsLocal && Network.IsMaster)
            DropBooster();
    }

    void DropBooster()
    {
        var map = SceneController.GetInstance();
        var spawner = _boxType switch
        {
            BattleRoyalePowerUpType.HealthPowerUp => map.DestroyedTankResourceSpawner,
            BattleRoyalePowerUpType.DamagePowerUp => map.DestroyedTankBRDamageSpawner,
            _ => null,
        };
        if (spawner != null)
            spawner.CmdInstantiateAroundPosition(Transform.Position, radius: 0f, count: 1, minDistance: 0.5f);
    }

    void ShowHealth()
    {
        if (_healthBar == null)
            return;

        _healthBar.RefreshHealth(_health, _initHealth);
        if (_isDestruct)
            _healthBar.SceneObject.SetActive(false);
    }
}
