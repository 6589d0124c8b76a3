/*
 * Gives a hangar chassis the mount that carries the turret, and makes its hull cast shadows when
 * baked.
 */
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Objects;

namespace Vornex.Art.Models.Hangar;

public sealed partial class TankChassisHolder : TankHangarHolder
{
    Transform _hangarConnectPoint = null!;

    /// <summary>Where the turret sits.</summary>
    public Transform ConnectPoint => _hangarConnectPoint;

    protected override bool BakeImpl()
    {
        // Only the first renderer found is changed, even if it is inactive.
        if (base.BakeImpl() && GetComponentInChildren<MeshRenderer>(includeInactive: true) is { } hull)
            hull.CastsShadows = true;

        return true;
    }
}
