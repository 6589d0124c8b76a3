/*
 * Lays out one row with an icon, a title and a value over a backing plate that only alternate rows
 * show. Layout fills the widget fields, so it must run before Refresh and SetIcon, which together
 * give the row its content.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Profile;

/// <summary>One line of a player's statistics.</summary>
public sealed class UIProfileStatItem : Component
{
    Image _icon = null!;
    Label _titleLabel = null!, _valueLabel = null!;
    SceneObject _oddLine = null!;

    public static Node Layout(UIProfileStatItem row) =>
        Row(8,
                Picture(Plates.Bare(Theme.Panel, 10)).Cover().Ref(out row._oddLine),
                Icon(out row._icon, 30),
                Text(out row._titleLabel, 18).Align(Anchor.Left).FillWidth(),
                Text(out row._valueLabel, 22).Tint(Theme.Reward))
            .Pad(8, 0, 12, 0).FillWidth().Height(39);

    /// <summary>The first, third, fifth ... rows lie on a line of their own.</summary>
    public void Refresh(string title, string val, int index)
    {
        (_titleLabel.Text, _valueLabel.Text) = (title, val);
        // Index counts from zero, so 0 and 2 show the plate and 1 hides it.
        _oddLine.SetActive(index % 2 == 0);
    }

    public void SetIcon(Sprite icon) => _icon.Sprite = icon;
}
