namespace Vornex;

// TODO: the projectile.
public partial class Bullet : Component;
