/*
 * Parses the tab-separated table into locales and texts. Parse reads the locale line first,
 * because the number and order of the locales decide which cells ReadText takes from each later
 * line. Any defect refuses the whole table with a FormatException, the type that the reader of the
 * stored copy catches.
 */
using Vornex.Foundation.Json;

namespace Vornex.Localisation;

/// <summary>A parsed table: a caption line, a line of locales, then a key, a note and one text a locale on each line.</summary>
sealed class LocalizationTable
{
    const int LocaleLine = 1;
    const int FirstLocaleColumn = 2;

    public List<LocaleDetail> Locales { get; } = [];
    public Dictionary<string, LocalizationText> Texts { get; } = [];

    /// <exception cref="FormatException">The table is malformed.</exception>
    public static LocalizationTable Parse(string rawData)
    {
        // A line break at the very end would make one more, empty line, which ReadText refuses for
        // want of cells.
        string[] lines = rawData.Split('\n');
        if (lines.Length <= LocaleLine)
            throw new FormatException("The localisation table has no line of locales.");

        var table = new LocalizationTable();
        table.ReadLocales(lines[LocaleLine].Split('\t'));
        for (int line = LocaleLine + 1; line < lines.Length; line++)
            table.ReadText(lines[line].Split('\t'), line + 1);
        return table;
    }

    void ReadLocales(string[] cells)
    {
        // The first blank cell ends the locales, and columns after it are ignored.
        for (int column = FirstLocaleColumn; column < cells.Length && !string.IsNullOrWhiteSpace(cells[column]); column++)
        {
            var locale = ParseLocale(cells[column]);
            if (HasLocale(locale.Code))
                throw new FormatException($"The localisation table has the locale '{locale.Code}' twice.");
            Locales.Add(locale);
        }

        // An empty cell falls back to English, so a table without it is refused before it can replace one that has it.
        if (!HasLocale(LocalizationManager.DefaultLocale))
            throw new FormatException($"The localisation table lacks the locale '{LocalizationManager.DefaultLocale}'.");
    }

    void ReadText(string[] cells, int lineNumber)
    {
        // With 2 locales a line needs 4 cells: key, note and two texts. An empty text is allowed,
        // and cells beyond these are not read.
        if (cells.Length < FirstLocaleColumn + Locales.Count)
            throw new FormatException($"Line {lineNumber} of the localisation table lacks a cell for some locale.");

        var text = new LocalizationText(cells[0], new(Locales.Count));
        for (int i = 0; i < Locales.Count; i++)
            text.textLocals.Add(Locales[i].Code, Unescape(cells[FirstLocaleColumn + i]));

        if (!Texts.TryAdd(text.textId, text))
            throw new FormatException($"Line {lineNumber} of the localisation table repeats the key '{text.textId}'.");
    }

    bool HasLocale(string code) => Locales.Exists(locale => locale.Code == code);

    static LocaleDetail ParseLocale(string cell)
    {
        try
        {
            return GameJson.Deserialize<LocaleDetail>(cell);
        }
        catch (JsonException failure)
        {
            // Rethrown so that callers have one exception type to catch for a bad table.
            throw new FormatException($"A locale of the localisation table cannot be read: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Real tabs and line breaks separate cells and lines, so a text spells them as a backslash and
    /// a letter. The trim drops the carriage return that Windows line ends leave on the last cell.
    /// </summary>
    static string Unescape(string cell) => cell.Replace("\\n", "\n").Replace("\\t", "\t").TrimEnd('\r');
}
