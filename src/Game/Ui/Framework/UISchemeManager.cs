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
    public readonly Color gemsStuffColor = Theme.Gems, goldStuffColor = Theme.Coins;
    public readonly Color gemsValueColor = Theme.Gems, goldValueColor = Theme.Coins;
    public readonly Color proposalPriceColorDefault = Color.White, proposalPriceColorNotEnoughMoney = Theme.Danger;
    public readonly Color cleanVioletColor = Theme.Epic, cleanRedColor = Theme.Danger;
    public readonly Sprite settingsEnableBtnSprite = Plates.Raised(Theme.Confirm), settingsDisableBtnSprite = Plates.Raised(Theme.Disabled);

    static readonly Dictionary<TankPartTier, TierLook> Looks = new()
    {
        [TankPartTier.Common] = new(Theme.Common, Theme.Muted),
        [TankPartTier.Rare] = new(Theme.Rare),
        [TankPartTier.Epic] = new(Theme.Epic),
        [TankPartTier.Legendary] = new(Theme.Legendary),
    };

    /// <summary>Both ends of the tier's gradient, for a plate or a bar of one's own.</summary>
    public static Tone ToneOf(TankPartTier tier) => LookOf(tier, "Color")?.Tone ?? Theme.White;

    public Color TierToColor(TankPartTier tier) => LookOf(tier, "Color")?.Color ?? Color.White;

    public Sprite? BackForTier(TankPartTier tier) => LookOf(tier, "Background")?.Back;

    public Sprite? IconForTier(TankPartTier tier) => LookOf(tier, "Card icon")?.Icon;

    public Sprite GoldBack() => Plates.Raised(Theme.Coins);

    public Sprite GemBackground() => Plates.Raised(Theme.Gems);

    static TierLook? LookOf(TankPartTier tier, string wanted)
    {
        if (!Looks.TryGetValue(tier, out var look))
            Log.Error($"{wanted} not configured for tier {tier}");
        return look;
    }

    sealed record TierLook(Tone Tone, Tone? TextTone = null)
    {
        public Color Color => TextTone ?? Tone;
        public Sprite Back { get; } = Plates.Raised(Tone);
        public Sprite Icon { get; } = IconArt.Draw("tier_cards", Icons.CardsOf(Tone, Tone.Darker()));
    }
}
