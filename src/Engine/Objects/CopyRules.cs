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

    CopyRules(Type type) => (_type, Kind) = (type, KindOf(type));

    public CopyKind Kind { get; }

    public (FieldInfo Field, bool IsShared)[] Fields => field ??=
        [.. FieldsOf(_type).Select(member => (member, member.IsDefined(typeof(SharedAttribute)) || IsPlain(member.FieldType)))];

    public static CopyRules For(Type type) => Known.TryGetValue(type, out var rules) ? rules : Known[type] = new CopyRules(type);

    /// <summary>Values of such a type hold nothing that could need copying.</summary>
    public static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string)
        || (type.IsValueType && type.GetFields(Declared).All(member => IsPlain(member.FieldType)));

    static CopyKind KindOf(Type type) => type switch
    {
        _ when IsPlain(type) || type.IsDefined(typeof(SharedAttribute)) || type.IsAssignableTo(typeof(EngineObject)) => CopyKind.Same,
        _ when type.IsAssignableTo(typeof(Delegate)) => CopyKind.Delegate,
        { IsArray: true } => CopyKind.Array,
        _ when IsHashed(type) => CopyKind.Collection,
        _ when type.IsValueType || IsOurs(type) || type.Namespace == "System.Collections.Generic" && type.IsPublic => CopyKind.Fields,
        _ => CopyKind.Same,
    };

    // Their keys' copies hash differently, so they are filled anew.
    static bool IsHashed(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var open && (open == typeof(Dictionary<,>) || open == typeof(HashSet<>));

    static bool IsOurs(Type type) => type.Assembly.GetName().Name!.StartsWith("Vornex") || type.IsAssignableTo(typeof(ITuple));

    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Where(member => !member.IsDefined(typeof(NotCopiedAttribute))).Concat(FieldsOf(type.BaseType));
}
