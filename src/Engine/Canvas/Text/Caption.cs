using Vornex.Engine.Canvas.Widgets;

namespace Vornex.Engine.Canvas.Text;

/// <summary>Text for a layout: a literal string, or a key of the game's localised texts.</summary>
public readonly struct Caption
{
    readonly string? _text;
    readonly Enum? _key;

    Caption(string? text, Enum? key) => (_text, _key) = (text, key);

    /// <summary>Set by the game, which alone knows its languages.</summary>
    public static Func<Enum, string> Translate { get; set; } = key => key.ToString();

    public static implicit operator Caption(string? text) => new(text, null);

    public static implicit operator Caption(Enum key) => new(null, key);

    public void ShowOn(Label label) => (label.Text, label.Key) = (_text ?? "", _key);

    /// <summary>The same in every language, so that it can name an object.</summary>
    public override string ToString() => _key?.ToString() ?? _text ?? "";
}
