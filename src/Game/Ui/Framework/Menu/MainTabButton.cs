using static Vornex.Art.GameKit;
using static Vornex.Engine.Kit;

namespace Vornex.Ui.Framework;

public sealed class MainTabButton : Component
{
    Button _button = null!;
    UICountMarker _countMarker = null!;
    bool _needCountMarker;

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
        _button.Interactable = IsActive = isActive;
        _countMarker.SceneObject.SetActive(_needCountMarker && isActive);
    }
}
