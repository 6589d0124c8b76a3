using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Framework.Widgets;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Menu;

public sealed class MainTabButton : Component
{
    Button _button = null!;
    bool _needCountMarker;
    UICountMarker _countMarker = null!;

    public Button Button => _button;
    public UICountMarker CountMarker => _countMarker;
    public bool IsActive { get; private set; }

    public static Node Of(out MainTabButton tab, Sprite icon, Strings.Keys caption, bool needCountMarker = false) => Widget(out tab, tab =>
    {
        tab._needCountMarker = needCountMarker;
        return MenuTile(out tab._button, icon, caption).Add(Widget(out tab._countMarker, UICountMarker.Layout));
    });

    public void Refresh(bool isActive)
    {
        // A disabled button draws itself grey and an enabled one in its own colours, in place of tinting `_bg`, `_iconBack`,
        // `_icon` and `_text` with `_activeColor` or `_deactiveColor`.
        _button.Interactable = IsActive = isActive;
        _countMarker.SceneObject.SetActive(_needCountMarker && isActive);
    }
}
