using System.Globalization;
using System.Xml;

namespace QuelmiExtension;

public static class StringExtensions
{
    // The two plain splits, at a whole separator text and at a character into at most a count of pieces, are the text's own
    // Split(string) and Split(char, int): they keep empty pieces as asked, and an extension of that name would never be chosen over them.
    public static string[] SplitWithoutEmpty(this string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries);
}

/// <summary>A list as a queue whose head is its first element.</summary>
public static class ListExtensions
{
    public static void Enqueue<T>(this List<T> list, T t) => list.Add(t);

    public static T Peek<T>(this List<T> list) =>
        list.Count > 0 ? list[0] : throw new InvalidOperationException($"The Queue<{typeof(T)}> is empty.");

    public static T Dequeue<T>(this List<T> list)
    {
        var head = list.Peek();
        list.RemoveAt(0);
        return head;
    }
}

public static class ArrayExtensions
{
    public static string ToDetailedString(this int[]? array) =>
        array?.Select(number => number.ToString(CultureInfo.InvariantCulture)).ToArray().ToDetailedString() ?? "null";

    public static string ToDetailedString(this string?[]? array) => array is null ? "null" : $"[{string.Join(',', array)}]";
}

/// <summary>Exact names, among direct children only.</summary>
public static class XmlExtensions
{
    public static bool HasAttribute(this XmlNode node, string atr) => node.GetAttribute(atr) is not null;

    public static string? GetAttribute(this XmlNode node, string atr) =>
        (node.Attributes ?? throw new ArgumentException($"A {node.NodeType} node has no attributes.", nameof(node)))[atr]?.Value;

    public static XmlNode? GetChild(this XmlNode node, string child) => node.GetChildsWithName(child).FirstOrDefault();

    public static List<XmlNode> GetChildsWithName(this XmlNode node, string child) =>
        [.. node.ChildNodes.Cast<XmlNode>().Where(candidate => candidate.Name == child)];
}
