using Vornex.Art.Effects;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Battle.Arena.Pooling;

/// <summary>Holds the marks that destroyed tanks leave on the ground, for the whole run.</summary>
public sealed class DecalManager : SingletonGameObject<DecalManager>
{
    readonly PooledBehaviour[] _bloodDecals = [Effects.OilStain];

    public PooledBehaviour GetBloodDecal(int ind = 0)
    {
        if (ind >= 0 && ind < _bloodDecals.Length)
            return _bloodDecals[ind];

        Log.Error($"Invalid decal index - {ind}");
        return _bloodDecals[0];
    }

    /// <summary>Tops the decals up to what a battle of this kind needs.</summary>
    public void PreparePool(BattleType type)
    {
        foreach (var decal in _bloodDecals)
            Pool.Instance.Prepare(decal, PoolGroup.Default, CommonBalance.Data.GetMaxRoomPlayer(type) + 1);
    }

    protected override void Init() =>
        PreparePool(NetworkManager.Instance == null ? BattleType.TeamDeathMatch : NetworkManager.Instance.BattleType);
}
