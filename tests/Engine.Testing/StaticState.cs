using System.Reflection;

namespace Vornex.Engine.Testing;

/// <summary>
/// Remembers the static fields of some assemblies, so that a test can start as a new process would. Make it before their code has run.
/// Every field is put back, and so is everything it holds that can change in place: the contents of arrays and collections, and
/// the fields of the assemblies' own objects, however deep. A field that is read-only keeps its object, whose contents go back.
/// What other libraries own (a serializer's options, a window, a thread) is kept as it is and never walked into.
/// Of a generic type's statics, those of the instances that the assemblies' types derive from are remembered; no others can be listed.
/// </summary>
public sealed class StaticState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Where the objects of the base library live whose whole state is their fields, such as the collections.</summary>
    static readonly string[] PlainNamespaces = ["System.Collections"];
    static readonly Type[] PlainTypes = [typeof(Random), typeof(Lazy<>), typeof(System.Text.StringBuilder)];

    readonly HashSet<Assembly> _owned;
    readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    readonly List<Action> _restorers = [];

    public StaticState(params Assembly[] assemblies) : this(assemblies.SelectMany(assembly => assembly.GetTypes()))
    {
    }

    /// <summary>Remembers the static fields of these types only, and walks into the objects of the assemblies that declare them.</summary>
    public StaticState(IEnumerable<Type> types)
    {
        var plain = types.Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<')).ToList();
        _owned = [.. plain.Select(type => type.Assembly)];
        var listed = plain.Concat(plain.SelectMany(GenericBases).Where(type => _owned.Contains(type.Assembly))).Distinct().ToList();
        foreach (var field in listed.SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsLiteral))
            RememberStatic(field);
        _seen.Clear();
    }

    public void Restore() => _restorers.ForEach(restore => restore());

    static IEnumerable<Type> GenericBases(Type type)
    {
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            if (parent.IsConstructedGenericType && !parent.ContainsGenericParameters)
                yield return parent;
        }
    }

    void RememberStatic(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            _restorers.Add(() => field.SetValue(null, first));
        RememberContents(first);
    }

    /// <summary>Remembers what this value holds that can change in place, once for each object however often it is reached.</summary>
    void RememberContents(object? value)
    {
        if (value is null || IsPlainValue(value.GetType()))
            return;

        var type = value.GetType();
        if (type.IsValueType)
        {
            // A copy: its own fields went back with whatever held it, but the objects it points to are still shared.
            if (IsWalked(type))
                WalkFields(value, type, restore: false);
            return;
        }

        if (!_seen.Add(value))
            return;

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            _restorers.Add(() => Array.Copy(copy, array, array.Length));
            if (!IsPlainValue(type.GetElementType()!))
            {
                foreach (object? item in copy)
                    RememberContents(item);
            }
        }
        else if (IsWalked(type))
        {
            WalkFields(value, type, restore: true);
        }
    }

    void WalkFields(object value, Type type, bool restore)
    {
        for (var declaring = type; declaring is not null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(Instance))
            {
                object? first = field.GetValue(value);
                if (restore)
                    _restorers.Add(() => field.SetValue(value, first));
                RememberContents(first);
            }
        }
    }

    static bool IsPlainValue(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsPointer;

    /// <summary>Whether the object's state is all in its fields and belongs to the assemblies, so that putting the fields back is sound.</summary>
    bool IsWalked(Type type)
    {
        if (typeof(Delegate).IsAssignableFrom(type))
            return false;

        for (var outer = type; outer is not null; outer = outer.DeclaringType)
        {
            if (PlainTypes.Contains(outer.IsGenericType ? outer.GetGenericTypeDefinition() : outer))
                return true;
        }

        return _owned.Contains(type.Assembly) || PlainNamespaces.Any(name => type.Namespace?.StartsWith(name, StringComparison.Ordinal) == true);
    }
}
