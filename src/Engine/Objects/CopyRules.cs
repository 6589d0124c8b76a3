using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vornex.Engine.Objects;

/// <summary>Running state that a copy must not inherit: the copy keeps what its own constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>On a class or a field: copies of a scene object point at the same value instead of getting their own.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SharedAttribute : Attribute;

enum CopyKind { Same, Delegate, Array, Collection, Fields }

/// <summary>How values of one type are copied, worked out once.</summary>
sealed class CopyRules
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, CopyRules> Known = [];

    readonly Type _type;

    CopyRules(Type type)
    {
        _type = type;
        IsPlain = HoldsNothingToCopy(type);
        Kind = KindOf(type, IsPlain);
    }

    /// <summary>Values of this type hold nothing that could need copying. Asked of an array's elements at every copy of it.</summary>
    public bool IsPlain { get; }

    public CopyKind Kind { get; }

    public (FieldInfo Field, bool IsShared)[] Fields => field ??=
        [.. FieldsOf(_type).Select(member => (member, member.IsDefined(typeof(SharedAttribute)) || For(member.FieldType).IsPlain))];

    public static CopyRules For(Type type) => Known.TryGetValue(type, out var rules) ? rules : Known[type] = new CopyRules(type);

    // Worked out through the fields' types, which each list their fields: once a type, since every list is new garbage.
    static bool HoldsNothingToCopy(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string)
        || (type.IsValueType && type.GetFields(Declared).All(member => For(member.FieldType).IsPlain));

    static CopyKind KindOf(Type type, bool isPlain) => type switch
    {
        _ when isPlain || type.IsDefined(typeof(SharedAttribute)) || type.IsAssignableTo(typeof(EngineObject)) => CopyKind.Same,
        _ when type.IsAssignableTo(typeof(Delegate)) => CopyKind.Delegate,
        { IsArray: true } => CopyKind.Array,
        _ when IsHashed(type) => CopyKind.Collection,
        _ when type.IsValueType || IsOurs(type) || type.Namespace == "System.Collections.Generic" && type.IsPublic => CopyKind.Fields,
        _ => CopyKind.Same,
    };

    // Their keys' copies hash differently, so they are filled anew.
    static bool IsHashed(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var open && (open == typeof(Dictionary<,>) || open == typeof(HashSet<>));

    static bool IsOurs(Type type) => type.Assembly.GetName().Name!.StartsWith("Vornex", StringComparison.Ordinal) || type.IsAssignableTo(typeof(ITuple));

    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Where(member => !member.IsDefined(typeof(NotCopiedAttribute))).Concat(FieldsOf(type.BaseType));
}
