/*
 * Keeps the shared look of tiers, currencies and switches in one place, so that screens ask for a
 * colour or plate instead of choosing their own. The sprites are built when the manager is created
 * and then handed out again on each request. The tier methods each search a small table by tier,
 * and a tier with no entry goes through NotConfigured, which logs an error and returns a fallback.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Foundation;
using Vornex.Model.Parts;

namespace Vornex.Ui.Framework;

/// <summary>The colours and plates that several screens give to tiers, prices and rewards.</summary>
public sealed class UISchemeManager : SingletonGameObject<UISchemeManager>
{
    /// <summary>
    /// Both the card backs and the card icons are made from this table, in which each tier appears
    /// once. Text colours are kept apart in itemColors, so a new tier needs an entry in both.
    /// </summary>
    static readonly (TankPartTier Tier, Tone Tone)[] TierTones =
        [(TankPartTier.Common, Theme.Common), (TankPartTier.Rare, Theme.Rare), (TankPartTier.Epic, Theme.Epic), (TankPartTier.Legendary, Theme.Legendary)];

    public readonly Color gemsStuffColor = Theme.Gems, goldStuffColor = Theme.Coins;
    public readonly Color gemsValueColor = Theme.Gems, goldValueColor = Theme.Coins;
    public readonly Color proposalPriceColorDefault = Color.White, proposalPriceColorNotEnoughMoney = Theme.Danger;
    public readonly Color cleanVioletColor = Theme.Epic, cleanRedColor = Theme.Danger;
    /// <summary>
    /// The settings tabs use these two for their on and off switches, and the account button uses
    /// them for login and logout.
    /// </summary>
    public readonly Sprite settingsEnableBtnSprite = Plates.Raised(Theme.Confirm), settingsDisableBtnSprite = Plates.Raised(Theme.Disabled);

    // The common tier's plate is grey, but grey text on it would not read.
    public readonly ItemColor[] itemColors =
    [
        new(TankPartTier.Common, Theme.Muted),
        new(TankPartTier.Rare, Theme.Rare),
        new(TankPartTier.Epic, Theme.Epic),
        new(TankPartTier.Legendary, Theme.Legendary),
    ];

    readonly TankCardBack[] _cardBacks = [.. TierTones.Select(tier => new TankCardBack(tier.Tier, Plates.Raised(tier.Tone)))];

    /// <summary>
    /// Each icon pairs the tier's tone with a darker shade of the same tone.
    /// </summary>
    readonly TankPartCardIcon[] _tankCardIcons =
        [.. TierTones.Select(tier => new TankPartCardIcon(tier.Tier, IconArt.Draw("tier_cards", Icons.CardsOf(tier.Tone, tier.Tone.Darker()))))];

    readonly Sprite _goldBackground = Plates.Raised(Theme.Coins), _gemBackground = Plates.Raised(Theme.Gems);

    /// <summary>
    /// ItemColor is a class, so Find gives null when nothing matches and the pattern fails. Rare
    /// finds the second entry and returns Theme.Rare; a tier that is not listed is logged and comes
    /// back white.
    /// </summary>
    public Color TierToColor(TankPartTier tier) =>
        Array.Find(itemColors, item => item.tier == tier) is { } item ? item.color : NotConfigured($"Color not configured for tier {tier}", Color.White);

    public Sprite? BackForTier(TankPartTier tier) =>
        Array.Find(_cardBacks, back => back.tier == tier) is { } back ? back.sprite : NotConfigured<Sprite?>($"Background not configured for tier {tier}", null);

    public Sprite? IconForTier(TankPartTier tier) =>
        Array.Find(_tankCardIcons, icon => icon.tier == tier) is { } icon ? icon.sprite : NotConfigured<Sprite?>($"Card icon not configured for tier {tier}", null);

    public Sprite GoldBack() => _goldBackground;

    public Sprite GemBackground() => _gemBackground;

    /// <summary>
    /// Returns the fallback so that the lookups can log and answer in a single expression, and a
    /// missing entry does not throw.
    /// </summary>
    static T NotConfigured<T>(string error, T fallback)
    {
        Log.Error(error);
        return fallback;
    }
}

/// <summary>The colour of a tier's names and counts.</summary>
public sealed record ItemColor(TankPartTier tier, Color color);

/// <summary>The plate behind a card of a tier.</summary>
public sealed record TankCardBack(TankPartTier tier, Sprite sprite);

/// <summary>The stack of cards that stands for some cards of a tier.</summary>
public sealed record TankPartCardIcon(TankPartTier tier, Sprite sprite);
