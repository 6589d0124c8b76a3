using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vornex.Foundation;

/// <summary>An interpolated line that is built only while its category is switched on, so a silent line costs no formatting.</summary>
[InterpolatedStringHandler]
public ref struct CategoryText
{
    DefaultInterpolatedStringHandler _text;

    public CategoryText(int literalLength, int formattedCount, DebugType type, out bool isWanted)
    {
        isWanted = DebugSafe.CanLog(type);
        if (isWanted)
            _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string text) => _text.AppendLiteral(text);
    public void AppendFormatted<T>(T value, int alignment = 0, string? format = null) => _text.AppendFormatted(value, alignment, format);

    internal string ToStringAndClear() => _text.ToStringAndClear();
}
