using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Settings;

/// <summary>A tab's header. The chosen one cannot be clicked again.</summary>
public class SettingsTabButton : Component
{
    Button _button = null!;
    Label _titleText = null!;

    public Button Button => _button;

    public static Node Of<T>(out T tab, Caption title) where T : SettingsTabButton, new() =>
        Widget(out tab, tab => Kit.Button(out tab._button, Theme.Card, Text(out tab._titleText, title, 22)).FillWidth().Height(54));

    public virtual void SetState(bool isEnable)
    {
        // The theme's plates and text colours stand for the two tinted backgrounds and the six colours of each look.
        _button.Image!.Sprite = Plates.Raised(isEnable ? Theme.Secondary : Theme.Well);
        _titleText.Color = isEnable ? Theme.White : Theme.Muted;
        _button.Enabled = !isEnable;
    }
}
