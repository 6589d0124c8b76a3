/*
 * Answers questions about a sequence, mostly through TryFind, which stops at the first element
 * whose test gives the wanted answer. Any and FirstOrDefault look for a true test, All for a false
 * one. The array overloads of Contains and IndexOf, ElementAtOrDefault and RandomElement use
 * indexes instead and log nothing.
 */
using System.Diagnostics.CodeAnalysis;
using Vornex.Engine.Maths;

namespace Vornex.Foundation.Sequences;

public static partial class LinqExtensions
{
    /// <summary>
    /// Tests null itself before calling Any, so a missing list is not logged here.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? list) => list == null || !list.Any();

    public static bool Any<T>(this IEnumerable<T>? self) => self.Any(_ => true);

    public static bool Any<T>(this IEnumerable<T>? self, Func<T, bool> func) => TryFind(self, func, wanted: true, out _);

    /// <summary>
    /// True for an empty sequence but false for a missing one. Checking that first also keeps
    /// TryFind from logging it a second time.
    /// </summary>
    public static bool All<T>(this IEnumerable<T>? self, Func<T, bool> func) =>
        !IsMissing(self) && !TryFind(self, func, wanted: false, out _);

    public static bool Contains<T>(this IEnumerable<T>? self, T value) =>
        self.Any(element => EqualityComparer<T>.Default.Equals(element, value));

    public static bool Contains<T>(this T[] self, T obj) => self.IndexOf(obj) != -1;

    public static int IndexOf<T>(this T[] self, T obj) => Array.IndexOf(self, obj);

    public static T? FirstOrDefault<T>(this IEnumerable<T>? self) => self.FirstOrDefault(_ => true);

    public static T? FirstOrDefault<T>(this IEnumerable<T>? self, Func<T, bool> func) =>
        TryFind(self, func, wanted: true, out T? found) ? found : default;

    public static T? LastOrDefault<T>(this IEnumerable<T>? self) => self.LastOrDefault(_ => true);

    public static T? LastOrDefault<T>(this IEnumerable<T>? self, Func<T, bool> func)
    {
        if (self is T[] or List<T>)
        {
            // With an index the search can start at the end and stop at the first match, without
            // testing the elements before it.
            var list = (IList<T>)self;
            for (int i = list.Count - 1; i >= 0; i--)
            {
                if (func(list[i]))
                    return list[i];
            }
        }

        T? last = default;
        foreach (T element in self.Where(func))
            last = element;
        return last;
    }

    public static T? ElementAtOrDefault<T>(this T[] self, int index) => index >= 0 && index < self.Length ? self[index] : default;

    public static T? RandomElement<T>(this IList<T>? list) => list is { Count: > 0 } ? list[Rng.Range(0, list.Count)] : default;

    static bool TryFind<T>(IEnumerable<T>? self, Func<T, bool> func, bool wanted, out T? found)
    {
        foreach (T element in OrEmpty(self))
        {
            // With wanted false this skips the elements that pass, so what is found is the
            // counterexample that All looks for.
            if (func(element) != wanted)
                continue;

            found = element;
            return true;
        }

        found = default;
        return false;
    }
}
