using System.Globalization;

namespace Vornex.Foundation.Json;

/// <summary>
/// The JSON convention of every table and record. Public properties travel under their own names and may have private setters.
/// Enumerations travel as <see cref="EnumText"/>, byte arrays as arrays of numbers, typed maps through <see cref="JsonMap"/>,
/// and a family of records through <see cref="JsonKindsAttribute"/>. A map's key may not be written twice.
/// </summary>
public static class GameJson
{
    public static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new RecordContractResolver(),
        Converters = [new EnumConverter(), new ByteArrayConverter(), new KindConverter(), new UniqueKeysConverter()],
        Culture = CultureInfo.InvariantCulture,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>The same convention, for the token API.</summary>
    public static readonly JsonSerializer Serializer = JsonSerializer.Create(Settings);

    /// <exception cref="JsonException">The text is empty, null, or no document of this type.</exception>
    public static T Deserialize<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, Settings) ?? throw new JsonSerializationException($"No {typeof(T).Name} in the document");

    public static string Serialize(object? value) => JsonConvert.SerializeObject(value, Settings);
}
