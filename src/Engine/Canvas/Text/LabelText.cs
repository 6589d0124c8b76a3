using System.Globalization;
using System.Runtime.CompilerServices;
using Vornex.Engine.Canvas.Widgets;

namespace Vornex.Engine.Canvas.Text;

/// <summary>An interpolated string on its way into a label, written in the invariant culture and without allocating.</summary>
[InterpolatedStringHandler]
public ref struct LabelText(int literalLength, int formattedCount)
{
    DefaultInterpolatedStringHandler _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

    // The generic form boxes until the runtime has optimised it, and counters are nearly always whole numbers.
    public void AppendFormatted(int value, string? format = null)
    {
        Span<char> digits = stackalloc char[64];
        value.TryFormat(digits, out int length, format, CultureInfo.InvariantCulture);
        _text.AppendFormatted(digits[..length]);
    }

    internal void MoveTo(Label label)
    {
        label.SetText(_text.Text);
        _text.Clear();
    }
}
