using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Model.Parts;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Garage;

/// <summary>A small panel that names a part that has just been unlocked.</summary>
public sealed class UITankPardUnlocked : UIControl
{
    // The back keeps its one plate: a locked look (`_lockedSprite`) would be scene data that nothing here switches to.
    Image _iconImage = null!, _backImage = null!;
    Label _titleLabel = null!;

    public static Node Layout(UITankPardUnlocked panel) =>
        Picture(out panel._backImage, Plates.Raised(Theme.Panel)).Add(
                Icon(out panel._iconImage, 96).At(Anchor.Top, 0, 10),
                Text(out panel._titleLabel, Theme.LargeText).Literal().At(Anchor.Bottom, 0, 12))
            .Size(200, 150);

    public void Refresh(TankPartType type)
    {
        if (TankPart.Get(type) is not { } part)
            return;

        _iconImage.Sprite = IconManager.GetIcon(part.IconMini);
        (_titleLabel.Text, _titleLabel.Color) = (type.Localized(), UISchemeManager.Instance.TierToColor(part.Tier));
    }

    public void StartUnlockEffect() => StartTask(UnlockEffect());

    static IEnumerator UnlockEffect()
    {
        yield return null;
    }
}
