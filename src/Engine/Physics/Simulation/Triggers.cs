/*
 * Detects trigger contacts in two stages, Find and then Announce. Find sweeps each mover over its
 * last travel, tests it against still colliders and other movers, and sorts the touches by the
 * fraction of the travel at which they began. Announce compares them by key with the pairs it kept
 * last time, and sends enter, stay or exit. Clear forgets the touches and the kept pairs without
 * telling any exit.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Physics.Simulation;

/// <summary>
/// Finds the pairs that touch, of which one is a trigger and one moves, and tells their objects. Movers are tested along their
/// whole way, and contacts are told in the order in which they happened, so a fast shell meets the wall before the tank behind it.
/// </summary>
static class Triggers
{
    const float BoxSampleSpacing = 0.4f;

    // A ten-tank battle holds a few dozen touches at once, which the tables grew into during the fight: room for more from the start.
    const int MostTouches = 128;

    static readonly List<Touch> Touches = new(MostTouches);
    static Dictionary<long, Touch> _touching = new(MostTouches), _touchedBefore = new(MostTouches);

    readonly record struct Touch(ColliderProxy A, ColliderProxy B, long Key, float Fraction)
    {
        /// <summary>
        /// The key holds the lives at the time of the test, so a touch lapses once either Life
        /// changes, even between two handlers of one Announce.
        /// </summary>
        public bool IsAlive => KeyOf(A, B) == Key;
    }

    public static void Find()
    {
        Touches.Clear();
        var movers = ColliderIndex.Movers;
        // Shapes already stand at the end of their travel, so extents are stretched backwards. All
        // are set before any test, as trigger movers read the others' too.
        foreach (var mover in movers)
            (mover.SweptExtent, mover.LastCenter) = (mover.Extent.Swept(-mover.Travel), mover.Shape.Center);

        foreach (var mover in movers)
        {
            var layers = Physics.LayersMetBy(mover.Layer);
            foreach (var still in ColliderIndex.Near(mover.SweptExtent, layers, includeMovers: false))
            {
                if (mover.IsTrigger || still.IsTrigger)
                    Test(mover, still);
            }

            if (mover.IsTrigger)
                TestAgainstMovers(mover, layers);
        }

        Touches.Sort(static (a, b) => a.Fraction == b.Fraction ? a.Key.CompareTo(b.Key) : a.Fraction.CompareTo(b.Fraction));
    }

    public static void Announce()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        foreach (var touch in Touches)
        {
            if (!touch.IsAlive)
                continue;

            // A known pair is taken out, so that only parted ones remain for the exits below. A
            // new one is dropped if either body was intercepted, unless it touched from the start:
            // a shell intercepted at a wall at 0.3 does not enter a tank at 0.7.
            if (_touchedBefore.Remove(touch.Key))
                Tell(touch, ContactKind.TriggerStay);
            else if (touch.Fraction == 0 || !(WasIntercepted(touch.A) || WasIntercepted(touch.B)))
                Enter(touch);
            else
                continue;

            _touching[touch.Key] = touch;
        }

        foreach (var parted in _touchedBefore.Values)
        {
            if (parted.IsAlive)
                Tell(parted, ContactKind.TriggerExit);
        }

        _touchedBefore.Clear();
    }

    public static void Clear()
    {
        Touches.Clear();
        _touching.Clear();
    }

    static void TestAgainstMovers(ColliderProxy trigger, LayerMask layers)
    {
        foreach (var other in ColliderIndex.Movers)
        {
            // Two triggers meet in both their turns, so only the one with the lower index tests:
            // of 2 and 5, 2 does. This also keeps a trigger from testing itself.
            bool isOurTurn = !other.IsTrigger || other.MoverIndex > trigger.MoverIndex;
            if (isOurTurn && layers.Contains(other.Layer) && trigger.SweptExtent.Overlaps(other.SweptExtent))
                Test(trigger, other);
        }
    }

    static void Test(ColliderProxy a, ColliderProxy b)
    {
        if (ReferenceEquals(a.Collider.SceneObject, b.Collider.SceneObject) || (a.Body is not null && ReferenceEquals(a.Body, b.Body)))
            return;

        // Only relative movement matters, so one shape is held at its end. A sphere is preferred
        // as the moving one, since Cast finds its contact without sampling.
        var travel = a.Travel - b.Travel;
        if ((b.Shape.IsSphere ? FirstTouch(b.Shape, -travel, a.Shape) : FirstTouch(a.Shape, travel, b.Shape)) is { } fraction)
            Touches.Add(new Touch(a, b, KeyOf(a, b), fraction));
    }

    /// <summary>The fraction of its travel at which a shape, now at the end of it, first touched the other.</summary>
    static float? FirstTouch(in RoundedBox moved, Vector3 travel, in RoundedBox other)
    {
        float length = travel.Magnitude;
        var start = moved.Center - travel;
        if (moved.IsSphere)
        {
            bool touches = other.Cast(start, moved.Radius, travel.Normalized, length, out float distance, out _);
            return touches ? Mathf.InverseLerp(0, length, distance) : null;
        }

        // Keeps samples less than 0.4 apart: a travel of 1 gives three, at 1/3, 2/3 and 1. The
        // start is not tested, so a box's fraction is above 0.
        int samples = 1 + (int)(length / BoxSampleSpacing);
        for (int i = 1; i <= samples; i++)
        {
            if ((moved with { Center = start + travel * i / samples }).Overlaps(other))
                return (float)i / samples;
        }

        return null;
    }

    static void Enter(in Touch touch)
    {
        // Both bodies are set to the moment of contact before either is told, and their velocities
        // are kept from before the handlers run.
        var (first, second) = (Rewind(touch.A, touch.Fraction), Rewind(touch.B, touch.Fraction));
        Tell(touch, ContactKind.TriggerEnter);
        first?.Body.ResumeAfterContact(first.Value.Velocity);
        second?.Body.ResumeAfterContact(second.Value.Velocity);
    }

    static (Rigidbody Body, Vector3 Velocity)? Rewind(ColliderProxy proxy, float fraction)
    {
        if (proxy.Body is not { IsInFreeFlight: true, WasIntercepted: false } body)
            return null;

        body.Interpolate(fraction);
        return (body, body.Velocity);
    }

    static void Tell(in Touch touch, ContactKind kind)
    {
        touch.A.Tell(kind, touch.B.Collider);
        touch.B.Tell(kind, touch.A.Collider);
    }

    static bool WasIntercepted(ColliderProxy proxy) => proxy.Body is { WasIntercepted: true };

    /// <summary>
    /// The order of the pair does not matter: lives 7 and 3 give 3 in the upper half and 7 in the
    /// lower either way.
    /// </summary>
    static long KeyOf(ColliderProxy a, ColliderProxy b) => (long)Math.Min(a.Life, b.Life) << 32 | (uint)Math.Max(a.Life, b.Life);
}
