/*
 * Calls a method by name on an object's components through reflection, remembering each lookup by
 * type and name, and logs what a call throws so that the remaining components still get theirs.
 */
using System.Reflection;
using Vornex.Engine.Diagnostics;

namespace Vornex.Engine.Objects;

static class Messages
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null value records that the type has no such method, so misses are not searched for again.
    /// </summary>
    static readonly Dictionary<(Type, string), MethodInfo?> Receivers = [];

    public static void Send(SceneObject target, string name, object? argument)
    {
        foreach (var component in target.Components.ToArray())
        {
            // Checked for each component, since an earlier receiver may have switched the object
            // off.
            if (component == null || !target.ActiveInHierarchy || Receiver(component.GetType(), name) is not { } method)
                continue;

            try
            {
                // A method without parameters is called without the argument; exceptions arrive
                // unwrapped, so the log shows the receiver's own.
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, method.GetParameters() is [] ? [] : [argument], null);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    static MethodInfo? Receiver(Type type, string name)
    {
        if (Receivers.TryGetValue((type, name), out var known))
            return known;

        // Only this type's own methods are seen here; the recursion below reaches base types,
        // their private methods included, so the most derived match wins.
        var own = type.GetMethods(Declared).FirstOrDefault(method => method.Name == name && method.GetParameters().Length <= 1);
        return Receivers[(type, name)] = own ?? (type.BaseType is { } parent ? Receiver(parent, name) : null);
    }
}
