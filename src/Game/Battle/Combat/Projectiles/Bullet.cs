namespace Vornex;

// TODO: the projectile.
public partial class Bullet : Component
{
    public static int CalculatePoolCount(int tanks, int gunCount, IBulletSettings settings, float fireRate, float lifetime) => tanks;

    public void PreparePool(int tanks, int gunCount, IBulletSettings settings, float fireRate, float lifetime) { }
}
