using Vornex.Battle.Arena.Culling;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Hud.Tanks;

/// <summary>The health of a power-up box.</summary>
public sealed class UIStaticHealthBar : Component
{
    Image _healthBarFill = null!;
    Label _healthLabel = null!;
    int _health = 100;

    public static SceneObject Template => Templates.Of("StaticHealthBar", () => Widget<UIStaticHealthBar>(Layout));

    public int Health => _health;
    public Transform TargetTransform { get; set; } = null!;
    public CullableItem? CullableItem { get; set; }
    // The bar's own rectangle (`_rect`), which every component of ours has, is the one that the layer places.
    public RectTransform Rect => RectTransform;

    public void RefreshHealth(int health, int maxHealth)
    {
        _healthLabel.SetNumber(_health = health);
        _healthBarFill.FillAmount = (float)health / maxHealth;
    }

    static Node Layout(UIStaticHealthBar bar) =>
        UITankHud.Bar(18, UITankHud.Fill(out bar._healthBarFill, Theme.Epic), Text(out bar._healthLabel, Theme.SmallText)).Width(72);
}
