namespace Vornex.Foundation.Json;

/// <summary>
/// Marks the base of a family of records and lists the kinds that the member "__class" may name, by plain class name.
/// Documents come from the network, so nothing outside the list is ever created.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class JsonKindsAttribute(params Type[] kinds) : Attribute
{
    public const string HintMember = "__class";

    public IReadOnlyList<Type> Kinds => kinds;

    public Type? Find(string name) => Array.Find(kinds, kind => kind.Name == name);
}
