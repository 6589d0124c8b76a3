using System.Globalization;
using System.Runtime.CompilerServices;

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
        if (value is not Enum member)
            _text.AppendFormatted(value);
        else if (Enum.GetName(member.GetType(), member) is { } name)
            _text.AppendLiteral(name);
        else
            _text.AppendFormatted(Convert.ToInt64(member, CultureInfo.InvariantCulture));
    }

    public string ToStringAndClear() => _text.ToStringAndClear();
}
