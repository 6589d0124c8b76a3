/*
 * Checks that StaticState remembers what a type's static fields held and puts it back, both where
 * a field was given a new value and where the object in it was changed. Caches holds the state,
 * and each row of Changes pairs an action that alters it with a read that shows the effect. The
 * one theory restores, reads, changes, restores and reads again. The rows share the same statics,
 * so each run restores first and does not depend on the row before it.
 */
using System.Collections.Concurrent;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public class StaticStateTests
{
    /// <summary>Caches that start filled, as a shipped table or a warmed lookup does, beside the plain fields.</summary>
    static class Caches
    {
        public static readonly Dictionary<string, List<int>> Filled = new() { ["shipped"] = [1, 2] };
        public static readonly HashSet<string> Seen = ["first"];
        public static readonly ConcurrentDictionary<int, string> Shared = new() { [1] = "one" };
        public static readonly int[] Slots = [1, 2, 3];
        public static readonly Settings Options = new();
        /// <summary>
        /// Reading this source advances it too, so the second restore has to undo the first read as
        /// well as the change.
        /// </summary>
        public static readonly Random Dice = new(7);
        /// <summary>
        /// The row reads only IsValueCreated, because reading Value would itself make the list.
        /// </summary>
        public static readonly Lazy<List<string>> Loaded = new(() => ["loaded"]);
        /// <summary>
        /// The row adds 6 to this list and then swaps in [7]. Putting back the reference alone
        /// would give "5,6" instead of "5".
        /// </summary>
        public static List<int> Replaced = [5];
        public static int Counter = 1;
    }

    sealed class Settings
    {
        public int Volume = 3;
        public readonly Queue<string> Pending = new(["hello"]);
    }

    /// <summary>
    /// Built before the first change, since the theory touches it before anything else. Its
    /// snapshot is therefore what the initialisers of Caches wrote.
    /// </summary>
    static readonly StaticState Start = new([typeof(Caches)]);

    public static TheoryData<string, Action, Func<object>> Changes => new()
    {
        { "a filled dictionary and a list it holds", () => { Caches.Filled["warmed"] = []; Caches.Filled["shipped"].Add(3); },
            () => string.Join(';', Caches.Filled.Select(entry => $"{entry.Key}={string.Join(',', entry.Value)}")) },
        { "a filled set emptied", () => Caches.Seen.Clear(), () => string.Join(',', Caches.Seen) },
        { "a concurrent dictionary", () => { Caches.Shared[1] = "uno"; Caches.Shared[2] = "two"; },
            () => string.Join(',', Caches.Shared.OrderBy(entry => entry.Key)) },
        { "an array written in place", () => Caches.Slots[1] = 9, () => string.Join(',', Caches.Slots) },
        { "an object's fields and the queue it holds", () => { Caches.Options.Volume = 0; Caches.Options.Pending.Dequeue(); },
            () => $"{Caches.Options.Volume} {string.Join(',', Caches.Options.Pending)}" },
        { "a seeded random source", () => Caches.Dice.Next(), () => Caches.Dice.Next() },
        { "a lazy value made", () => Caches.Loaded.Value.Add("again"), () => Caches.Loaded.IsValueCreated },
        { "a field given a new list, after the first was changed", () => { Caches.Replaced.Add(6); Caches.Replaced = [7]; },
            () => string.Join(',', Caches.Replaced) },
        { "a counter", () => Caches.Counter++, () => Caches.Counter },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Puts_back_what_a_test_changed(string what, Action change, Func<object> read)
    {
        Start.Restore();
        var before = read();
        change();
        // Without this check, a row whose read cannot see its change would pass the last assertion
        // for nothing.
        Assert.True(!Equals(before, read()), $"The change to {what} showed no effect.");

        Start.Restore();
        Assert.Equal(before, read());
    }
}
