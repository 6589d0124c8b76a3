using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Battle.Combat.Projectiles.Kinds;
using Vornex.Engine.Maths;

namespace Vornex;

/// <summary>A ball that swells from its record's smallest radius to its largest as it flies.</summary>
public sealed class LightningSphereBullet : GrowingBullet
{
    public override void SetConfig(Player owner, IBulletSettings config, bool isFastReload)
    {
        base.SetConfig(owner, config, isFastReload);
        // Read at every shot rather than kept, so that a reloaded balance holds from the next shot on.
        var radius = AbilitySettings.Get<LightningSphereSettings>(AbilityType.LightningSphere)!.BulletRadius;

        // A shot that its ability's lifetime outlasts is given the longer time-out after it was fired, and then starts out larger.
        Grow(Vector3.One * 2 * radius.Min, Vector3.One * 2 * radius.Max, FreeTimeout, isPacedByTimeout: true);
    }
}
