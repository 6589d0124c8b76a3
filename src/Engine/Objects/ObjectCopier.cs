using System.Collections;
using System.Runtime.CompilerServices;

namespace Vornex.Engine.Objects;

/// <summary>
/// Copies a subtree. Fields are copied deeply, through collections, plain objects, handlers and what those captured; a
/// reference into the subtree points at its copy, and one to any other engine object stays as it is.
/// </summary>
sealed class ObjectCopier
{
    // A tank has a few thousand objects, fields and handlers; a whole map's table is not kept.
    const int MostKept = 4096;

    // One copier serves copy after copy, its table and list kept as large as a tank's copy made them: new ones for each tank
    // that enters a match were garbage as soon as it stood. A copy begun inside another, by a constructor, has its own.
    static ObjectCopier? _spare;

    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Copy)> _components = [];

    /// <summary>The copy is asleep.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        var copier = _spare ?? new ObjectCopier();
        _spare = null;
        try
        {
            var copy = copier.CopyTree(original, null);
            foreach (var (from, to) in copier._components)
                copier.CopyFields(from, to);

            return copy;
        }
        finally
        {
            // Cleared, so that the spare holds on to nothing of the copy.
            bool isKept = copier._copies.Count <= MostKept;
            copier._copies.Clear();
            copier._components.Clear();
            _spare = isKept ? copier : null;
        }
    }

    SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, asleep: true) { Tag = original.Tag, Layer = original.Layer };
        var (from, to) = (original.Transform, copy.Transform);
        copy.SetActive(original.ActiveSelf);
        to.SetParent(parent, keepWorldPose: false);
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
        (_copies[original], _copies[from]) = (copy, to);

        foreach (var component in original.Components)
        {
            var twin = copy.AddComponent(component.GetType());
            _copies[component] = twin;
            _components.Add((component, twin));
        }

        if (from.RoomForChildren > 0)
            to.KeepRoomForChildren(from.RoomForChildren);
        foreach (var child in from.Children)
            CopyTree(child.SceneObject, to);

        return copy;
    }

    object CopyFields(object from, object to)
    {
        foreach (var (field, isShared) in CopyRules.For(from.GetType()).Fields)
            field.SetValue(to, isShared ? field.GetValue(from) : CopyValue(field.GetValue(from)));

        return to;
    }

    object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        if (_copies.TryGetValue(value, out object? copy))
            return copy;

        return CopyRules.For(value.GetType()).Kind switch
        {
            CopyKind.Delegate => CopyHandlers((Delegate)value),
            CopyKind.Array => CopyArray((Array)value),
            CopyKind.Collection => CopyHashed(value),
            CopyKind.Fields => CopyFields(value, _copies[value] = RuntimeHelpers.GetUninitializedObject(value.GetType())),
            _ => value,
        };
    }

    Delegate? CopyHandlers(Delegate handlers)
    {
        Delegate? copy = null;
        foreach (var handler in handlers.GetInvocationList())
        {
            object? target = CopyValue(handler.Target);
            bool isSame = ReferenceEquals(target, handler.Target);
            copy = Delegate.Combine(copy, isSame ? handler : handler.Method.CreateDelegate(handler.GetType(), target));
        }

        return copy;
    }

    Array CopyArray(Array original)
    {
        var copy = (Array)(_copies[original] = original.Clone());
        if (original.Rank == 1 && !CopyRules.For(original.GetType().GetElementType()!).IsPlain)
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(original.GetValue(i)), i);
        }

        return copy;
    }

    // The copy has its original's room, so that a table made large at its declaration does not grow again in the first fight.
    object CopyHashed(object original)
    {
        var type = original.GetType();
        object? room = type.GetProperty("Capacity")!.GetValue(original), comparer = type.GetProperty("Comparer")!.GetValue(original);
        object copy = _copies[original] = Activator.CreateInstance(type, room, comparer)!;
        if (original is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                ((IDictionary)copy).Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        }
        else
        {
            foreach (object? item in (IEnumerable)original)
                type.GetMethod("Add")!.Invoke(copy, [CopyValue(item)]);
        }

        return copy;
    }
}
