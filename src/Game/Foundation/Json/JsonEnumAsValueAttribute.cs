namespace Vornex.Foundation.Json;

/// <summary>Marks an enumeration that is written as the text of its number, "3", and never by name.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class JsonEnumAsValueAttribute : Attribute;
