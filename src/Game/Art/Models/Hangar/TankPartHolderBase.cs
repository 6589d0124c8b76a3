using Vornex.Battle.Arena.Models;
using Vornex.Engine.Objects;

namespace Vornex.Art.Models.Hangar;

/// <summary>A part's model for the menus.</summary>
public abstract partial class TankPartHolderBase : TankPartModelBase
{
    SceneObject _hangarPart = null!;

    TankPartAnimation _anim = null!;

    // It keeps no idle timing of its own (`_idleStartTime`, `_currentIdleInterval`): the tank holder times the clip cycle of both its
    // parts.

    public TankPartAnimation Anim => _anim;

    public virtual void Setup() => _anim = _hangarPart.GetComponent<TankPartAnimation>()!;

    public virtual void SelectChassis() => _anim.PlayThen(TankPartAnim.Select_Chassis, TankPartAnim.Idle);

    public virtual void SelectTurret() => _anim.PlayThen(TankPartAnim.Select_Turret, TankPartAnim.Idle);

    public virtual void SelectLooser() => _anim.PlayThen(TankPartAnim.Select_Looser, TankPartAnim.LooserIdle);
}
