using System.Text.Json;

namespace Zel.Utils;

/// <summary>
/// JSON as the native plug-ins hand it on: objects as dictionaries, arrays as lists, and plain texts, numbers and flags. A member
/// written twice in one object takes its last value, as a dictionary filled member by member would.
/// </summary>
public static class PlainJson
{
    /// <summary>Null for text that is not JSON.</summary>
    public static object? Decode(string text) => TryDecode(text, out object? value) ? value : null;

    /// <summary>False for text that is not JSON; a JSON null decodes to null.</summary>
    public static bool TryDecode(string text, out object? value)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            value = ValueOf(document.RootElement);
            return true;
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
    }

    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => MembersOf(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ValueOf).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out long whole) ? (object)whole : element.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };

    static Dictionary<string, object?> MembersOf(JsonElement element)
    {
        var members = new Dictionary<string, object?>();
        foreach (var member in element.EnumerateObject())
            members[member.Name] = ValueOf(member.Value);
        return members;
    }
}
