/*
 * Checks which layers the masks of LayerMaskManager contain, looking up layer and mask by name.
 * The rows give members and non-members, and Bullet is in one bot search mask but not in its
 * football counterpart.
 */
using Vornex.Engine.Objects;

namespace Vornex.Game.Tests.Arena;

public sealed class LayerMaskTests
{
    public static TheoryData<string, string, bool> Memberships => new()
    {
        { "Player", nameof(LayerMaskManager.AOE_TARGET_MASK), true },
        { "Default", nameof(LayerMaskManager.AOE_TARGET_MASK), false },
        { "Corpse", nameof(LayerMaskManager.AOE_TARGET_MASK), true },
        { "DestructibleObstacles", nameof(LayerMaskManager.WALL_MASK), true },
        { "Player", nameof(LayerMaskManager.WALL_MASK), false },
        { "Bullet", nameof(LayerMaskManager.BOT_SEARCH_MASK), true },
        { "Bullet", nameof(LayerMaskManager.BOT_SEARCH_MASK_FOOTBALL), false },
        { "LandMine", nameof(LayerMaskManager.BOT_SEARCH_MASK_FOOTBALL), true },
    };

    [Theory]
    [MemberData(nameof(Memberships))]
    public void A_layer_is_in_a_mask_exactly_when_the_mask_names_it(string layer, string mask, bool isIn)
    {
        // Reflection finds the mask by name, so it must stay a public static field; a property
        // would make GetField return null.
        var bits = (LayerMask)typeof(LayerMaskManager).GetField(mask)!.GetValue(null)!;

        Assert.Equal(isIn, LayerMaskManager.IsInLayerMask(Layers.IndexOf(layer), bits));
    }
}
