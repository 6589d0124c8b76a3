using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Vornex.Foundation.Json;

/// <summary>Builds the kind of record that "__class" names, or the declared one when there is no hint.</summary>
sealed class KindConverter : JsonConverter
{
    // The serialiser asks about the type of every value it reads, and an attribute lookup each time took a tenth of the balance's load.
    static readonly ConcurrentDictionary<Type, JsonKindsAttribute?> Families = new();

    public override bool CanWrite => false;

    public override bool CanConvert(Type type) => FamilyOf(type) != null;

    public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        var document = JObject.Load(reader);
        object record = Activator.CreateInstance(KindOf(type, (string?)document[JsonKindsAttribute.HintMember]), nonPublic: true)!;
        using JsonReader members = document.CreateReader();
        serializer.Populate(members, record);
        return record;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

    static Type KindOf(Type declared, string? hint)
    {
        Type? kind = hint == null || hint == declared.Name ? declared : FamilyOf(declared)!.Find(hint);
        return kind is { IsAbstract: false } && declared.IsAssignableFrom(kind)
            ? kind
            : throw new JsonSerializationException($"'{hint}' is not a kind of {declared.Name}");
    }

    static JsonKindsAttribute? FamilyOf(Type type) => Families.GetOrAdd(type, static type => type.GetCustomAttribute<JsonKindsAttribute>(inherit: true));
}
