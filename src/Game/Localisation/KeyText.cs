using System.Globalization;
using System.Runtime.CompilerServices;
using Vornex.Foundation;

namespace Vornex.Localisation;

/// <summary>
/// A key composed of names and numbers, the same under every culture: a member is written by its name, a value that names no
/// member and every number by their digits, with "-" before a negative one where some cultures write U+2212.
/// </summary>
[InterpolatedStringHandler]
ref struct KeyText(int literalLength, int formattedCount)
{
    DefaultInterpolatedStringHandler _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string literal) => _text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value)
    {
        if (value is Enum member)
            _text.AppendLiteral(EnumText.Name(member));
        else
            _text.AppendFormatted(value);
    }

    public string ToStringAndClear() => _text.ToStringAndClear();
}
