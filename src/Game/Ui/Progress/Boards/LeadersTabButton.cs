using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Ui.Framework.Settings;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Boards;

/// <summary>A tab's header with an icon, which is grey while the tab is not the chosen one.</summary>
public sealed class LeadersTabButton : SettingsTabButton
{
    Image _icon = null!;

    public static Node Of(out LeadersTabButton tab, Sprite icon, Caption title) =>
        Of(out tab, title).Add(Icon(out tab._icon, icon, 38).At(Anchor.Left, 14, 2)).Pad(56, 0, 14, Plates.Lip).Size(220, 60);

    // The one icon, greyed while its tab is not the chosen one, serves as both the active and the inactive sprite.
    public override void SetState(bool isEnable)
    {
        base.SetState(isEnable);
        _icon.IsGrey = !isEnable;
    }
}
