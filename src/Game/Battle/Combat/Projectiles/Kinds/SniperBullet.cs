using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Battle.Combat.Projectiles.Kinds;

/// <summary>After its hit it lingers unseen for a moment, so that its trail can die away.</summary>
public sealed class SniperBullet : Bullet
{
    public SceneObject[] _bulletMeshes = [];
    public float _duration = 0.2f;

    public override void BeforeReturnToPool()
    {
        base.BeforeReturnToPool();
        // The body that this frees and the linger stops is the projectile's own, found once as it is made.
        Unhalt();
        ShowMeshes(true);
    }

    protected override void OnDespawnBullet() => StartTask(Linger());

    IEnumerator Linger()
    {
        Halt();
        ShowMeshes(false);
        yield return Wait.Seconds(_duration);
        Pool.Instance.TryFree(this);
    }

    void ShowMeshes(bool areShown)
    {
        foreach (var mesh in _bulletMeshes)
            mesh.SetActive(areShown);
    }
}
