/*
 * Carries enumerations and their nullable forms through JSON as the text that EnumText defines,
 * and reports an unreadable value with its path in the document.
 */
using System.Globalization;

namespace Vornex.Foundation.Json;

sealed class EnumConverter : JsonConverter
{
    public override bool CanConvert(Type type) => (Nullable.GetUnderlyingType(type) ?? type).IsEnum;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(EnumText.Format((Enum)value!));

    public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
    {
        Type? optional = Nullable.GetUnderlyingType(type);
        // Only a nullable target accepts null; for a plain enumeration it falls through and fails
        // below.
        if (reader.TokenType == JsonToken.Null && optional != null)
            return null;

        // A bare number is accepted too: 3 becomes "3".
        string text = Convert.ToString(reader.Value, CultureInfo.InvariantCulture) ?? "";
        return EnumText.TryParse(optional ?? type, text, out object? value)
            ? value
            : throw new JsonSerializationException($"'{text}' at {reader.Path} is not a {(optional ?? type).Name}");
    }
}
