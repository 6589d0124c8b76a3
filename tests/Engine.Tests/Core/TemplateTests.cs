/*
 * Checks what a copy of a template carries over: links to the template's insides are redirected to
 * the copy, links to the outside stay shared, and spare room in collections survives. It also
 * checks that hooks run late enough to see the copy in place. Each test builds a template through
 * Templates.Of and copies it, either with EngineObject.Instantiate or in two steps with CopyAhead
 * and PlaceCopyAhead. Probe notes its hook calls as text, and Take hands that text to the
 * assertions.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public class TemplateTests : TestWorld
{
    sealed record Slot(Transform Anchor);

    sealed class Picture : Asset;

    sealed class Panel : Component
    {
        /// <summary>
        /// The anchor sits in a plain record inside a list, so copying has to follow references
        /// through objects that are not components.
        /// </summary>
        public readonly List<Slot> Slots = [];
        /// <summary>
        /// The transforms are keys here, so a copy must file the entry under its own child's
        /// transform or the lookup by child.Transform fails.
        /// </summary>
        public readonly Dictionary<Transform, (Probe Probe, int Size)> ByAnchor = [];
        public Picture? Picture;
        public Transform? Outside;
        public Action? Hide;
    }

    [Fact]
    public void A_copy_points_at_its_own_insides_and_shares_the_rest()
    {
        var outside = new SceneObject().Transform;
        var template = Templates.Of(() =>
        {
            var panel = new SceneObject().AddComponent(new Panel { Picture = new Picture(), Outside = outside });
            var probe = new SceneObject("Child", panel.Transform).AddComponent<Probe>();
            panel.Slots.Add(new Slot(probe.Transform));
            panel.ByAnchor[probe.Transform] = (probe, 3);
            // The lambda captures probe, so the copy needs a delegate with a capture of its own.
            // Otherwise copy.Hide would switch off the template's child, and the "disable" would
            // be missing from the copy's notes.
            panel.Hide = () => probe.SceneObject.SetActive(false);
            return panel.SceneObject;
        }).GetComponent<Panel>()!;

        var copy = EngineObject.Instantiate(template);
        var child = copy.GetComponentInChildren<Probe>()!;
        copy.Hide!();

        Assert.Same(child.Transform, Assert.Single(copy.Slots).Anchor);
        Assert.Equal((child, 3), copy.ByAnchor[child.Transform]);
        Assert.Same(template.Picture, copy.Picture);
        Assert.Same(outside, copy.Outside);
        Assert.Equal("create enable disable", child.Take());
        Assert.Equal("", template.GetComponentInChildren<Probe>()!.Take());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(16, false)]
    public void A_copy_keeps_its_originals_room_for_children(int room, bool grows)
    {
        var template = Templates.Of(() =>
        {
            var root = new SceneObject();
            for (int i = 0; i < 4; i++)
                _ = new SceneObject($"Part{i}", root.Transform);
            // The copy has four children before the measured call adds a fifth. With room 0 that
            // fifth child forces an allocation, with room 16 it fits.
            root.Transform.KeepRoomForChildren(room);
            return root;
        });
        var copy = EngineObject.Instantiate(template).Transform;
        var (first, second) = (new SceneObject().Transform, new SceneObject().Transform);
        // A first SetParent on another pair takes any one-time cost of the call out of the
        // measurement below.
        first.SetParent(new SceneObject().Transform);

        long before = GC.GetAllocatedBytesForCurrentThread();
        second.SetParent(copy);

        Assert.Equal(grows, GC.GetAllocatedBytesForCurrentThread() > before);
        Assert.Equal(5, copy.ChildCount);
    }

    sealed class Tables : Component
    {
        public Dictionary<int, float> Times = [];
        public HashSet<string> Names = new(StringComparer.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(16, false)]
    public void A_copy_keeps_its_originals_room_in_its_tables(int room, bool grows)
    {
        var template = Templates.Of(() =>
        {
            var tables = new SceneObject().AddComponent<Tables>();
            (tables.Times, tables.Names) = (new(room), new(room, StringComparer.OrdinalIgnoreCase));
            // Key 1 comes along with the copy and is overwritten in the loop below, so keys 0 to
            // 15 end as 16 entries, not 17.
            tables.Times[1] = 2;
            return tables.SceneObject;
        }).GetComponent<Tables>()!;
        var copy = EngineObject.Instantiate(template);
        // The names are made before measuring, because building strings allocates too.
        string[] names = [.. Enumerable.Range(0, 16).Select(i => $"Tank{i}")];

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < names.Length; i++)
        {
            copy.Times[i] = i;
            copy.Names.Add(names[i]);
        }

        Assert.Equal(grows, GC.GetAllocatedBytesForCurrentThread() > before);
        Assert.Same(StringComparer.OrdinalIgnoreCase, copy.Names.Comparer);
        Assert.Equal(16, copy.Times.Count);
    }

    [Fact]
    public void A_copy_is_in_place_before_its_hooks_run()
    {
        var parent = new SceneObject().Transform;
        parent.SetPositionAndRotation(new Vector3(5, 0, 0), Quaternion.Euler(0, 90, 0));
        var template = Templates.Of(() => new SceneObject().AddComponent(new Probe { During = NoteWhere }).SceneObject);

        // The position is meant in world space. Taken as local to the turned parent at (5, 0, 0),
        // it would come out as (8, 2, -1).
        var copy = EngineObject.Instantiate(template, new Vector3(1, 2, 3), Quaternion.Identity, parent);

        Assert.Equal("create (1, 2, 3) enable (1, 2, 3)", copy.GetComponent<Probe>()!.Take());

        static void NoteWhere(Probe probe, string hook) => probe.Calls.Add(probe.Transform.Position.ToString());
    }

    [Fact]
    public void A_copy_made_ahead_runs_no_hook_until_placed()
    {
        var parent = new SceneObject().Transform;
        parent.Position = new Vector3(5, 0, 0);
        var template = Templates.Of(() =>
        {
            var probe = new SceneObject().AddComponent(new Probe { During = NoteWhere });
            probe.Transform.LocalPosition = new Vector3(0, 1, 0);
            return probe.SceneObject;
        });

        var copy = EngineObject.CopyAhead(template);
        var probe = copy.GetComponent<Probe>()!;
        Assert.Equal("", probe.Take());
        Assert.True(copy.IsTemplate);

        // Placing keeps the copy's local position, so (0, 1, 0) under a parent at (5, 0, 0) is (5,
        // 1, 0) when the hooks run. The same object comes back, and a second placing throws.
        Assert.Same(copy, EngineObject.PlaceCopyAhead(copy, parent));
        Assert.Equal("create (5, 1, 0) enable (5, 1, 0)", probe.Take());
        Assert.Throws<InvalidOperationException>(() => EngineObject.PlaceCopyAhead(copy, parent));

        static void NoteWhere(Probe probe, string hook) => probe.Calls.Add(probe.Transform.Position.ToString());
    }
}
