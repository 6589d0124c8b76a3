/*
 * Checks how CullingManager numbers its items and decides which are seen. Each test starts a
 * match, spawns items beside the local tank or far behind it, and steps a frame before it compares
 * index, count and visibility. Switching an item off lowers the count at once, while the remaining
 * indices close up only at the next frame.
 */
using Vornex.Battle.Arena.Culling;
using Vornex.Engine.Maths;
using Vornex.Game.Tests.Tanks;

namespace Vornex.Game.Tests.Arena;

public sealed class CullingTests : TankYard
{
    static readonly Vector3 FarBehind = new(0, 0, -5000);

    [Fact]
    public void Removals_close_up_at_the_next_frame_and_until_then_an_item_past_the_count_counts_as_seen_unless_switched_off()
    {
        StartMatch();
        // The match may bring items of its own, so indices are checked relative to this count.
        int before = CullingManager.Instance.ItemsCount;
        var items = Enumerable.Range(0, 5).Select(_ => Spawn<CullableItem>()).ToArray();
        items[3].Transform.Position = Me.Transform.Position;
        items[4].Transform.Position = FarBehind;
        Step();
        Assert.Equal(before + 4, items[4].index);
        Assert.False(items[4].IsItemVisible());

        items[1].SceneObject.SetActive(false);
        Assert.Equal((before + 4, before + 4), (items[4].index, CullingManager.Instance.ItemsCount));
        // The count has dropped to before + 4, which is also this item's index, so it lies past
        // the end and is taken as seen despite its distance.
        Assert.True(items[4].IsItemVisible());
        Assert.False(items[1].IsItemVisible());

        Step();
        Assert.Equal((before + 3, before + 2), (items[4].index, items[3].index));
        Assert.Equal((true, false), (items[3].IsItemVisible(), items[4].IsItemVisible()));

        // The last item's index stays where it was, past the shorter count, once it is switched off: it is not seen for that.
        items[4].SceneObject.SetActive(false);
        Assert.Equal((before + 3, before + 3), (items[4].index, CullingManager.Instance.ItemsCount));
        Assert.False(items[4].IsItemVisible());
    }

    [Fact]
    public void Items_past_the_thousand_the_spheres_were_made_for_are_still_culled_by_their_own_place()
    {
        StartMatch();
        int before = CullingManager.Instance.ItemsCount;
        // Fills up to 1001 items and adds two. With 10 there before, 991 + 2 are spawned, and the
        // last gets index 1002.
        var items = Enumerable.Range(0, Math.Max(0, 1001 - before) + 2).Select(_ => Spawn<CullableItem>()).ToArray();
        var (seen, unseen) = (items[^2], items[^1]);
        (seen.Transform.Position, unseen.Transform.Position) = (Me.Transform.Position, FarBehind);
        Step();

        Assert.True(unseen.index >= 1000);
        Assert.Equal((true, false), (seen.IsItemVisible(), unseen.IsItemVisible()));
    }
}
