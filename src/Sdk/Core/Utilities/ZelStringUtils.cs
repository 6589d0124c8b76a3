namespace Zel.Utils;

public static class ZelStringUtils
{
    static readonly char[] whiteSpaces = [' ', '\n', '\t'];

    public static bool HasWhitespaces(string s) => s.IndexOfAny(whiteSpaces) >= 0;

    public static string RemoveWhitespaces(string text) => string.Concat(text.Split(whiteSpaces));

    /// <summary>An empty set of characters trims white space.</summary>
    public static string? TrimString(string? text, string trimCharsBeginning, string trimCharsEnd) =>
        text?.TrimStart(trimCharsBeginning.ToCharArray()).TrimEnd(trimCharsEnd.ToCharArray());

    /// <summary>So that an exported log holds no live link.</summary>
    public static string ChangeLinkPrefixes(string msg) => msg.Replace("http", "htpt").Replace("ftp", "fpt").Replace("www", "wuwu");
}
