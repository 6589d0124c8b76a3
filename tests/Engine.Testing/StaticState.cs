using System.Collections;
using System.Reflection;

namespace Vornex.Engine.Testing;

/// <summary>
/// Remembers the static fields of some assemblies, so that a test can start as a new process would. Make it before their code has run.
/// Of what a field refers to, only a collection that began empty is put back.
/// </summary>
public sealed class StaticState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<Action> _restorers = [];

    public StaticState(params Assembly[] assemblies)
    {
        var written = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'));
        foreach (var field in written.SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsLiteral))
            Remember(field);
    }

    public void Restore() => _restorers.ForEach(restore => restore());

    void Remember(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            _restorers.Add(() => field.SetValue(null, first));
        if (first is IEnumerable items && !items.Cast<object>().Any() && first.GetType().GetMethod("Clear", []) is { } clear)
            _restorers.Add(() => clear.Invoke(first, null));
    }
}
