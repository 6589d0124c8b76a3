namespace Vornex.Battle.Combat;

// TODO: the taser's beam.
public sealed class ChargeEffect : PooledBehaviour
{
    public void SetupPlayer(Player player) { }

    public void SetTargetPoint(Vector3 point, float time, bool isFreeShot) { }
}
