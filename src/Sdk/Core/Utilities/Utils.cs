/*
 * Joins a list's items into one text, with the delimiter between neighbours; a null item joins as
 * empty text.
 */
namespace Zel.Utils;

public static class Utils
{
    public static string ListToDelimitedString<T>(List<T> list, char delimiter) => string.Join(delimiter, list);
}
