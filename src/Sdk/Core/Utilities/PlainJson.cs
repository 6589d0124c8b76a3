using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zel.Utils;

/// <summary>JSON as the native plug-ins hand it on: objects as dictionaries, arrays as lists, and plain texts, numbers and flags.</summary>
public static class PlainJson
{
    /// <summary>Null for text that is not JSON.</summary>
    public static object? Decode(string text)
    {
        try
        {
            return ValueOf(JsonNode.Parse(text));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static object? ValueOf(JsonNode? node) => node switch
    {
        null => null,
        JsonObject members => members.ToDictionary(member => member.Key, member => ValueOf(member.Value)),
        JsonArray items => items.Select(ValueOf).ToList(),
        _ => node.GetValueKind() switch
        {
            JsonValueKind.String => node.GetValue<string>(),
            JsonValueKind.Number => node.AsValue().TryGetValue(out long whole) ? (object)whole : node.GetValue<double>(),
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => null,
        },
    };
}
