namespace Vornex.Foundation.Json;

/// <summary>The server takes bytes as an array of numbers, not as Base64.</summary>
sealed class ByteArrayConverter : JsonConverter<byte[]>
{
    public override void WriteJson(JsonWriter writer, byte[]? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, new List<byte>(value!));

    public override byte[]? ReadJson(JsonReader reader, Type type, byte[]? existing, bool hasExisting, JsonSerializer serializer) =>
        serializer.Deserialize<List<byte>>(reader)?.ToArray();
}
