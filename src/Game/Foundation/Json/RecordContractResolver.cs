using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Vornex.Foundation.Json;

/// <summary>
/// Lets the reader fill properties that are read-only to the game. Lets the writer name a record's kind, and leave out a property
/// <c>X</c> while the record's <c>IsXSerialized</c> is false.
/// </summary>
sealed class RecordContractResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
    {
        JsonProperty property = base.CreateProperty(member, serialization);
        // Each table and record is read a few times at most, so a compiled accessor for each of its hundreds of members costs the
        // start more than it saves.
        property.ValueProvider = new ReflectionValueProvider(member);
        property.Writable |= member is PropertyInfo { CanWrite: true };
        if (member.DeclaringType?.GetProperty($"Is{member.Name}Serialized") is { } condition)
            property.ShouldSerialize = record => (bool)condition.GetValue(record)!;
        return property;
    }

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization serialization)
    {
        IList<JsonProperty> properties = base.CreateProperties(type, serialization);
        if (type.IsDefined(typeof(JsonKindsAttribute), inherit: true))
            properties.Insert(0, KindHint(type));
        return properties;
    }

    static JsonProperty KindHint(Type type) => new()
    {
        PropertyName = JsonKindsAttribute.HintMember,
        PropertyType = typeof(string),
        DeclaringType = type,
        Readable = true,
        ValueProvider = new KindName(),
    };

    sealed class KindName : IValueProvider
    {
        public object GetValue(object target) => target.GetType().Name;

        public void SetValue(object target, object? value) => throw new NotSupportedException();
    }
}
