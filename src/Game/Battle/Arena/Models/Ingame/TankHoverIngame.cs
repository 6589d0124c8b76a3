/*
 * Spins a hovering chassis's skirt by a rotator added at bake time, which ApplySpeed then drives,
 * so the bake must come before Setup.
 */
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Models.Ingame;

/// <summary>The hovering chassis, whose skirt spins where the others roll or walk.</summary>
public sealed class TankHoverIngame : TankChassisIngame
{
    const float DegreesPerSecond = 200;
    const float MovingMultiplier = 1.5f;

    HoverRotator _rotator = null!;

    public override void Setup(Player player)
    {
        base.Setup(player);
        // TankPartIngame.ApplySpeed does not touch the Move clip's speed for a hover, so it is set
        // to 0 here, once.
        if (_anim != null)
            _anim.SetAnimSpeed(TankPartAnim.Move, 0);
    }

    public override void ApplySpeed(float speed)
    {
        base.ApplySpeed(speed);
        _rotator.SpeedMultuiplier = speed > 0 ? MovingMultiplier : 1;
    }

    protected override bool BakeImpl()
    {
        if (!base.BakeImpl())
            return false;

        _rotator = Transform.GetChild(0).SceneObject.AddComponent(new HoverRotator { Speed = DegreesPerSecond });
        return true;
    }
}
