using Vornex.Battle.Arena.Models;
using Vornex.Battle.Arena.Models.Ingame;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Bots.Spawning;
using Vornex.Battle.Bots.Tuning;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Battle.Combat.Projectiles.Kinds;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex;

/// <summary>A lobbed crate that becomes its shooter's planted turret. A shooter has only one, which a second shot moves.</summary>
public sealed class TurretPlanterBullet : GrowingBullet
{
    const string NickPrefix = "TURRET";

    /// <summary>The letters of every name that a planted tank is given, which is the prefix numbered.</summary>
    public const string NickLetters = NickPrefix + "0123456789";

    public Vector3 _startScale = Vector3.Zero, _endScale = Vector3.One;
    public float _scaleTime = 0.5f;

    // Every crate's record, until the balance is loaded again.
    static TurretPlanterSettings? _settings;

    static TurretPlanterBullet() => GameBalance.Updated += () => _settings = null;

    static TurretPlanterSettings Settings => _settings ??= AbilitySettings.Get<TurretPlanterSettings>(AbilityType.TurretPlanter)!;

    public override void SetConfig(Player owner, IBulletSettings config, bool isFastReload)
    {
        base.SetConfig(owner, config, isFastReload);
        _ = Settings;
        Grow(_startScale, _endScale, _scaleTime);
    }

    protected override void OnArcGrounded()
    {
        // The model is only read here: taking it for battle would add to its pools at every landing. A crate whose shooter has
        // left the room has nobody to plant for, and only lands.
        if (Network.IsMaster && Owner != null && NavMesh.SamplePosition(Transform.Position, out var site, DamageRadius))
            Plant(site);
        else if (TankModelManager.LoadModel(Settings.TurretType, true)?.GetComponent<TankTurretIngame>()?.ExplosionFX is { } landing)
            TimeSliceManager.Instance.PushItem(landing, Transform.Position, Transform.Rotation);
    }

    void Plant(Vector3 site)
    {
        if (Player.ActivePlayers.Find(IsShootersTurret) is not { } planted)
        {
            using var planting = PlantedTanks.Begin(out var copyAhead);
            BotSpawner.I.Spawn(
                Settings.TurretType, Owner.TurretLevelConfig.Level, Settings.ChassisType, 1, TankPartType.DefaultCommander, 1,
                Owner.GetTeamIndex(), NickPrefix, site, Owner.UserId, BotType.Default, -1, false, copyAhead);
            return;
        }

        if (planted.IsAlive)
            planted.CmdExplode(planted);

        planted.CmdRespawn(site, true);
    }

    bool IsShootersTurret(Player tank) =>
        tank.IsBot && tank.bot.OwnerUserId == Owner.UserId
        && tank.TurretConfig.Type == Settings.TurretType && tank.ChassisConfig.Type == Settings.ChassisType;
}
