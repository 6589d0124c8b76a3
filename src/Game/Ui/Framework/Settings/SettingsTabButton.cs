using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Settings;

/// <summary>A tab's header. The chosen one cannot be clicked again.</summary>
public class SettingsTabButton : Component
{
    // The header's plate draws its own outline and lip, so no second background (`_btnBg2`) takes a tint of its own
    // (`_activeColorBg2`, `_deactiveColorBg2`).
    readonly Tone _activeColorBg1 = Theme.Secondary, _activeColorTitleText = Theme.White;
    readonly Tone _deactiveColorBg1 = Theme.Well, _deactiveColorTitleText = Theme.Muted;

    Button _button = null!;
    Image _btnBg1 = null!;
    Label _titleText = null!;

    public Button Button => _button;

    public static Node Of<T>(out T tab, Caption title) where T : SettingsTabButton, new() =>
        Widget(out tab, tab => Kit.Button(out tab._button, Theme.Card, Text(out tab._titleText, title, 22))
            .Ref(out tab._btnBg1).FillWidth().Height(54));

    public virtual void SetState(bool isEnable)
    {
        _btnBg1.Sprite = Plates.Raised(isEnable ? _activeColorBg1 : _deactiveColorBg1);
        _titleText.Color = isEnable ? _activeColorTitleText : _deactiveColorTitleText;
        _button.Enabled = !isEnable;
    }
}
