using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Battle.Combat.Projectiles.Kinds;
using Vornex.Engine.Maths;
using Vornex.Model.Balance;

namespace Vornex;

/// <summary>A ball that swells from its record's smallest radius to its largest as it flies.</summary>
public sealed class LightningSphereBullet : GrowingBullet
{
    // Every sphere's record, until the balance is loaded again.
    static LightningSphereSettings? _settings;

    static LightningSphereBullet() => GameBalance.Updated += () => _settings = null;

    public override void SetConfig(Player owner, IBulletSettings config, bool isFastReload)
    {
        base.SetConfig(owner, config, isFastReload);
        _settings ??= AbilitySettings.Get<LightningSphereSettings>(AbilityType.LightningSphere)!;
        var radius = _settings.BulletRadius;

        // A shot that its ability's lifetime outlasts is given the longer time-out after it was fired, and then starts out larger.
        Grow(Vector3.One * 2 * radius.Min, Vector3.One * 2 * radius.Max, FreeTimeout, isPacedByTimeout: true);
    }
}
