/*
 * Gathers interpolated text in a wrapped handler, using the invariant culture so numbers look
 * alike on every device.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zel.Utils;

/// <summary>An interpolated string that is built only while <see cref="ZelLogger.DEBUG"/> is on.</summary>
[InterpolatedStringHandler]
public ref struct DebugText
{
    DefaultInterpolatedStringHandler _text;

    /// <summary>
    /// When isWanted comes out false, the compiler's generated call skips the appends, and the
    /// expressions in the holes are not evaluated.
    /// </summary>
    public DebugText(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = ZelLogger.DEBUG;
        if (isWanted)
            _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string text) => _text.AppendLiteral(text);
    public void AppendFormatted<T>(T value, int alignment = 0, string? format = null) => _text.AppendFormatted(value, alignment, format);

    internal string ToStringAndClear() => _text.ToStringAndClear();
}
