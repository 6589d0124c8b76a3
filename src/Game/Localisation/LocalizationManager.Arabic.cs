/*
 * Tells whether a text holds Arabic script by testing its characters against fixed Unicode ranges.
 */
using System.Text;

namespace Vornex.Localisation;

public sealed partial class LocalizationManager
{
    public static bool HasArabicLetter(string text) => text.Any(IsArabicLetter);

    public static bool HasArabicLetter(StringBuilder text) => HasArabicLetter(text.ToString());

    /// <summary>
    /// Whole blocks count, so Arabic digits and punctuation pass too.
    /// </summary>
    public static bool IsArabicLetter(char ch) =>
        ch is (>= '\u0600' and <= '\u06FF') or (>= '\u0750' and <= '\u077F')
            or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF');
}
