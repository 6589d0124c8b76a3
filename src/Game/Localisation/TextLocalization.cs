using System.Runtime.CompilerServices;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Localisation;

/// <summary>Writes one key's text into a label when it starts. A layout gets the same by giving the key as a caption.</summary>
public sealed class TextLocalization : Component
{
    public Strings.Keys localizationKey;

    // The engine has one label widget with a rich-text switch: a plain label is one with the switch off, a rich one with it on.
    Label? _label;
    Label? _labelPro;

    /// <summary>The plain label to fill. Left empty, it is the plain label on this object.</summary>
    public Label? Label { get => _label; set => _label = value; }

    /// <summary>The rich label to fill. Left empty, it is the rich label on this object, when that has no plain one.</summary>
    public Label? LabelPro { get => _labelPro; set => _labelPro = value; }

    public void Localize()
    {
        if (_label == null)
            _label = OwnLabel(isRichText: false);
        if (_label != null)
            _label.Key = localizationKey;
        else if (_labelPro == null)
            _labelPro = OwnLabel(isRichText: true);

        if (_labelPro != null)
            _labelPro.Key = localizationKey;
    }

    protected override void Start() => Localize();

    Label? OwnLabel(bool isRichText) => GetComponents<Label>().Find(label => label.IsRichText == isRichText);

    // On loading the assembly, because any layout may be the first to show a key.
#pragma warning disable CA2255 // The game is this library's only host, and the engine's captions must be translated before any is shown.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void TranslateCaptions() =>
        Caption.Translate = key => key is Strings.Keys text ? text.Localized() : EnumText.Name(key).Localized();
}
