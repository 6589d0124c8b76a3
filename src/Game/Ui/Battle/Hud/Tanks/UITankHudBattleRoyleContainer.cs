using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Hud.Tanks;

/// <summary>The boosters that a tank has collected in a battle royale. A counter shows only above zero.</summary>
public sealed class UITankHudBattleRoyleContainer : Component
{
    SceneObject _BRArmorGO = null!, _BRDamageMultiplierGO = null!;
    Label _BRArmorLabel = null!, _BRDamageMultiplierLabel = null!;
    int _resDmgCount, _resHealthCount;

    public static Node Layout(UITankHudBattleRoyleContainer block) => Row(4,
        UITankHud.Counter(Icons.Heart, out block._BRArmorLabel).Ref(out block._BRArmorGO).Hidden(),
        UITankHud.Counter(Icons.Damage, out block._BRDamageMultiplierLabel).Ref(out block._BRDamageMultiplierGO).Hidden());

    public void ToggleContainer(bool state)
    {
        ToggleArmorImg(state && _resHealthCount > 0);
        ToggleDamageImg(state && _resDmgCount > 0);
    }

    // A count that drops to none is remembered as none, so that showing the block again never brings back a booster that is gone.
    public void RefreshArmorLable(int count)
    {
        _BRArmorLabel.SetNumber(_resHealthCount = count);
        ToggleArmorImg(count > 0);
    }

    public void RefreshDamageLable(int count)
    {
        _BRDamageMultiplierLabel.SetNumber(_resDmgCount = count);
        ToggleDamageImg(count > 0);
    }

    public void ToggleArmorImg(bool state) => _BRArmorGO.SetActive(state);

    public void ToggleDamageImg(bool state) => _BRDamageMultiplierGO.SetActive(state);
}
