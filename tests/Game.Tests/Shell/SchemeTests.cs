/*
 * Checks the look that the UI scheme gives each part tier: a colour, a background plate and a card
 * icon. One test goes through the declared tiers and wants each look to be distinct, the other
 * asks for a tier outside them.
 */
using Vornex.Engine.Maths;
using Vornex.Model.Parts;
using Vornex.Ui.Framework;

namespace Vornex.Game.Tests.Shell;

public sealed class SchemeTests : ShippedBalance
{
    static UISchemeManager Scheme => UISchemeManager.Instance;

    [Fact]
    public void Every_tier_has_its_own_colour_plate_and_card_icon()
    {
        var tiers = Enum.GetValues<TankPartTier>();
        Assert.Equal(tiers.Length, tiers.Select(Scheme.TierToColor).Distinct().Count());
        // OfType drops nulls, so a tier without a plate lowers the count and fails the test just
        // as a shared plate does.
        Assert.Equal(tiers.Length, tiers.Select(Scheme.BackForTier).OfType<object>().Distinct().Count());
        Assert.Equal(tiers.Length, tiers.Select(Scheme.IconForTier).OfType<object>().Distinct().Count());
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_tier_without_a_look_is_white_and_plain_with_one_error_a_lookup()
    {
        const TankPartTier unknown = (TankPartTier)9;
        Assert.Equal(Color.White, Scheme.TierToColor(unknown));
        Assert.Null(Scheme.BackForTier(unknown));
        Assert.Null(Scheme.IconForTier(unknown));
        // Each lookup logs its own error, in the order of the calls above.
        Assert.Equal(
            ["Color not configured for tier 9", "Background not configured for tier 9", "Card icon not configured for tier 9"], Errors);
    }
}
