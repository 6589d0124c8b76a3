using Vornex.Battle.Arena.Models;
using Vornex.Engine.Objects;

namespace Vornex.Art.Models.Hangar;

/// <summary>A part's model for the menus.</summary>
public abstract partial class TankPartHolderBase : TankPartModelBase
{
    SceneObject _hangarPart = null!;

    public TankPartAnimation Anim { get; private set; } = null!;

    public virtual void Setup() => Anim = _hangarPart.GetComponent<TankPartAnimation>()!;

    public virtual void SelectChassis() => Anim.PlayThen(TankPartAnim.Select_Chassis, TankPartAnim.Idle);

    public virtual void SelectTurret() => Anim.PlayThen(TankPartAnim.Select_Turret, TankPartAnim.Idle);

    public virtual void SelectLooser() => Anim.PlayThen(TankPartAnim.Select_Looser, TankPartAnim.LooserIdle);
}
