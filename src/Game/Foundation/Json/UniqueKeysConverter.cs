using System.Collections;

namespace Vornex.Foundation.Json;

/// <summary>
/// Reads a text-keyed map and fails on a key written twice, which the serialiser alone would take silently, the last one winning:
/// a table whose author repeated a level or a league is a broken table, not a shorter one.
/// </summary>
sealed class UniqueKeysConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GetGenericArguments()[0] == typeof(string);

    public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException($"A map is an object, not {reader.TokenType}, at {reader.Path}");

        var valueType = type.GetGenericArguments()[1];
        var map = (IDictionary)Activator.CreateInstance(type)!;
        while (reader.Read() && reader.TokenType != JsonToken.EndObject)
        {
            if (reader.TokenType == JsonToken.Comment)
                continue;

            string key = (string)reader.Value!;
            if (map.Contains(key))
                throw new JsonSerializationException($"The key \"{key}\" is written twice at {reader.Path}");
            reader.Read();
            map.Add(key, serializer.Deserialize(reader, valueType));
        }

        return map;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
}
