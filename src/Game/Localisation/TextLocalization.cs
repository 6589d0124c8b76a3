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

    // The engine has one label widget, whose rich text is a switch, so one field serves where a plain and a rich label
    // (`_labelPro`) would.
    Label? _label;

    /// <summary>Left empty, it is the label on this object.</summary>
    public Label? Label { get => _label; set => _label = value; }

    public void Localize()
    {
        if (_label == null)
            _label = GetComponent<Label>();
        if (_label != null)
            _label.Key = localizationKey;
    }

    protected override void Start() => Localize();

    // On loading the assembly, because any layout may be the first to show a key.
#pragma warning disable CA2255 // The game is this library's only host, and the engine's captions must be translated before any is shown.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void TranslateCaptions() =>
        Caption.Translate = key => key is Strings.Keys text ? text.Localized() : EnumText.Name(key).Localized();
}
