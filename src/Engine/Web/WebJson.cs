using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vornex.Engine.Web;

/// <summary>
/// JSON that comes from outside. An object that names a member twice is malformed: it fails where it is read, as any other
/// malformed text does, rather than at its first lookup with an error that a reader does not expect.
/// </summary>
public static class WebJson
{
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>The text's value; a JSON null gives null.</summary>
    /// <exception cref="JsonException">The text is missing, is not JSON, or an object in it names a member twice.</exception>
    public static JsonNode? Parse(string? text) =>
        text == null ? throw new JsonException("There is no text to read.") : JsonNode.Parse(text, documentOptions: Strict);
}
