using System.Globalization;
using System.Reflection;
using Newtonsoft.Json.Serialization;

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

    // As a whole document is read, anything after it is an error. Made once, for a serializer made for each document was garbage.
    static readonly JsonSerializer DocumentReader = ReaderOfDocuments();

    /// <exception cref="JsonException">The text is empty, null, or no document of this type.</exception>
    public static T Deserialize<T>(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { ArrayPool = SharedChars.Instance };
        return DocumentReader.Deserialize<T>(reader) ?? throw new JsonSerializationException($"No {typeof(T).Name} in the document");
    }

    static JsonSerializer ReaderOfDocuments()
    {
        var serializer = JsonSerializer.Create(Settings);
        serializer.CheckAdditionalContent = true;
        return serializer;
    }

    public static string Serialize(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>
    /// Makes the contracts of these types and of every type that their members, items, keys and kinds hold, so that the first
    /// document of each is read without looking its members up. It may run beside readers on other threads, which share the
    /// contracts it has made and make the others themselves.
    /// </summary>
    public static void PrepareContracts(IEnumerable<Type> roots) => PrepareContracts(Settings.ContractResolver!, roots);

    internal static void PrepareContracts(IContractResolver resolver, IEnumerable<Type> roots)
    {
        var seen = new HashSet<Type>();
        var due = new Stack<Type>(roots);
        while (due.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;

            switch (resolver.ResolveContract(type))
            {
                case JsonObjectContract record:
                    foreach (var property in record.Properties)
                        PushIfAny(due, property.PropertyType);
                    break;
                case JsonArrayContract list:
                    PushIfAny(due, list.CollectionItemType);
                    break;
                case JsonDictionaryContract map:
                    PushIfAny(due, map.DictionaryKeyType);
                    PushIfAny(due, map.DictionaryValueType);
                    break;
            }

            PushIfAny(due, Nullable.GetUnderlyingType(type));
            foreach (var kind in type.GetCustomAttribute<JsonKindsAttribute>(inherit: true)?.Kinds ?? [])
                due.Push(kind);
        }
    }

    static void PushIfAny(Stack<Type> due, Type? type)
    {
        if (type != null)
            due.Push(type);
    }
}
