using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zel.CrossPromo;

// The campaign document is read as the layer's dictionary reader reads JSON: a member written twice takes its last value, as a
// map filled member by member would, and a number is read through the text of the value it parses to, so 30.0 reads as 30.
public sealed partial class ZelCrossPromoCampaign
{
    /// <summary>Null for the document null; throws as the JSON reader does on text that is not JSON.</summary>
    internal static JsonNode? ReadDocument(string text)
    {
        using var document = JsonDocument.Parse(text);
        return NodeOf(document.RootElement);
    }

    static JsonNode? NodeOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ObjectOf(element),
        JsonValueKind.Array => new JsonArray([.. element.EnumerateArray().Select(NodeOf)]),
        JsonValueKind.Null => null,
        _ => JsonValue.Create(element.Clone()),
    };

    static JsonObject ObjectOf(JsonElement element)
    {
        var members = new JsonObject();
        foreach (var member in element.EnumerateObject())
            members[member.Name] = NodeOf(member.Value);
        return members;
    }

    // A text given as null, an app id or an address, reads as the empty one: a campaign is strict only in its numbers and shapes.
    internal static string Text(JsonNode? node) => node switch
    {
        null => "",
        JsonValue value when value.TryGetValue(out string? text) => text,
        JsonValue value when value.GetValueKind() == JsonValueKind.Number => NumberText(value),
        _ => node.ToJsonString().Trim('"'),
    };

    // A whole number parses to a 64-bit one and anything else to a double, each written back in its shortest form.
    static string NumberText(JsonValue number) =>
        number.TryGetValue(out long whole) ? whole.ToString(CultureInfo.InvariantCulture)
        : number.TryGetValue(out double fraction) ? fraction.ToString(CultureInfo.InvariantCulture)
        : number.ToJsonString();

    internal static float Number(JsonNode? node) => float.Parse(Text(node), NumberStyles.Float, CultureInfo.InvariantCulture);

    static float Lenient(JsonNode? node, float fallback) =>
        float.TryParse(Text(node), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : fallback;
}
