using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Widgets;

/// <summary>A label for what players type. A text that the game's font cannot draw is shown whole in the system's.</summary>
public sealed class DynamicTMProLabel : Component
{
    Label _tmProLabel = null!, _dynamicLabel = null!;

    public Label TmProLabel => _tmProLabel;
    public Label DynamicLabel => _dynamicLabel;

    // None when something has put both away; then there is nothing to colour or measure.
    Label? ActiveLabel =>
        _tmProLabel.SceneObject.ActiveSelf ? _tmProLabel : _dynamicLabel.SceneObject.ActiveSelf ? _dynamicLabel : null;

    public static Node Of(out DynamicTMProLabel label, float size = Theme.BodyText) =>
        Widget(out label, own => Row(0,
            Text(out own._tmProLabel, size).Literal(),
            Text(out own._dynamicLabel, size).Literal().With<Label>(plain => plain.Font = Font.Regular).Hidden()));

    public void SetData(string textData)
    {
        if (UI.Instance == null)
            return;

        bool fits = UI.GetMissingSymbolsInTMPFont(textData).Count == 0;
        _tmProLabel.SceneObject.SetActive(fits);
        _dynamicLabel.SceneObject.SetActive(!fits);
        (fits ? _tmProLabel : _dynamicLabel).Text = textData;
    }

    public void SetData(string textData, Color color)
    {
        SetData(textData);
        SetColor(color);
    }

    /// <summary>Paints the glyphs of that text ahead, in whichever label would show it.</summary>
    public void PaintAhead(string textData)
    {
        if (UI.Instance != null)
            (UI.GetMissingSymbolsInTMPFont(textData).Count == 0 ? _tmProLabel : _dynamicLabel).PaintAhead(textData);
    }

    public void SetColor(Color color)
    {
        if (ActiveLabel is { } label)
            label.Color = color;
    }

    public Vector2 GetLabelSize() => ActiveLabel is { } label ? label.RectTransform.Size : Vector2.Zero;
}
