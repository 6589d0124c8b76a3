/*
 * Builds the reward preview's node tree and binds its parts to the fields that the reveal and the
 * filling work on. The card is made once, and beside it stand three empty stages, one for each
 * kind of reveal; Refresh moves the card into the stage it picks and plays that stage's tween.
 * Light effects lie behind the card, and the rarity, names and progress stand above it. Layout has
 * to run before Start or Refresh, since both use the bound fields at once.
 */
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Garage.Garage;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Rewards;

public sealed partial class UIRewardItemPreview
{
    const float CardWidth = 300, CardHeight = 380;
    // The rarity, the name and the progress above the card take some 140 units: the card sits low enough to keep them in the window.
    const float CardLift = 0;

    SceneObject _cardItem = null!, _cardBackSide = null!, _partIconParent = null!, _partIconShadow = null!, _commanderIconParent = null!;
    /// <summary>
    /// The particle effect is the white rays used by all three reveals; the back is the whole
    /// backdrop group, with its hint and its click area, which Refresh shows only when asked for a
    /// background.
    /// </summary>
    SceneObject _gradient = null!, _weaponClassBackIcon = null!, _particleEffect = null!, _newItemTab = null!, _back = null!;
    SceneObject _epicParticles = null!, _legendaryParticles = null!;
    /// <summary>
    /// Each tween sits on its own stage, and its length is how long that reveal runs before
    /// OnCardOpened: 0.25 seconds for a common card, 1 + 0.4 = 1.4 for an epic one and 1 + 0.5 =
    /// 1.5 for a legendary one.
    /// </summary>
    Tween _commonTween = null!, _epicTween = null!, _legendaryTween = null!;
    /// <summary>
    /// The background picture is the root of the card, so moving it to another parent carries the
    /// front and the back along.
    /// </summary>
    Image _itemIcon = null!, _itemBackground = null!, _weaponClassIcon = null!;
    RawImage _commanderIcon = null!;
    Label _partNameLabel = null!, _goldNameLabel = null!, _partCountLabel = null!, _goldCountLabel = null!, _rarityLabel = null!;
    UITankPartProgress _partProgress = null!;
    Button _overlayButton = null!;

    public static Node Layout(UIRewardItemPreview preview) =>
        Group(
            // Alone on its backdrop, the card waits for a click anywhere, and says so.
            Group(Backdrop(), Text(ScreenStrings.Keys.TapToContinue, Theme.LargeText).At(Anchor.Bottom, 0, 24).Pulse(),
                    Hotspot(out preview._overlayButton).Named("Overlay"))
                .Ref(out preview._back),
            Group(
                    Group(Rays(Theme.Epic.Light.WithAlpha(0.6f), 620), Glow(Theme.Epic.Light, 520)).Ref(out preview._epicParticles),
                    Group(Rays(Theme.Legendary.Light.WithAlpha(0.7f), 700), Glow(Theme.Legendary.Light, 560))
                        .Ref(out preview._legendaryParticles),
                    Rays(Color.White.WithAlpha(0.35f), 560).Ref(out preview._particleEffect),
                    CardStage(out preview._commonTween, 0.25f),
                    // A special card takes no tap until its opening ends, which must come after its front has turned up.
                    CardStage(out preview._epicTween, EpicDelay + 0.4f),
                    CardStage(out preview._legendaryTween, LegendaryDelay + 0.5f),
                    Card(preview).Cover(),
                    // Above the card, growing upwards: below it lies the open chest.
                    Group(Column(Theme.SmallGap,
                                Text(out preview._rarityLabel, Theme.LargeText),
                                Text(out preview._partNameLabel, Theme.TitleText).Width(420),
                                Text(out preview._goldNameLabel, Theme.TitleText).Width(420),
                                Widget(out preview._partProgress, UITankPartProgress.Layout).Width(300))
                            .At(Anchor.Bottom, 0, Theme.Gap))
                        .Height(0).At(Anchor.Top))
                .Size(CardWidth, CardHeight).At(Anchor.Center, 0, CardLift).ClickThrough())
            .Named(nameof(UIRewardItemPreview));

    /// <summary>
    /// A stage is an empty group that starts hidden and gets its content when Refresh puts the card
    /// in it.
    /// </summary>
    static Node CardStage(out Tween tween, float seconds) =>
        Group().Pop().With<Tween>(stage => stage.Duration = seconds).Ref(out tween).Hidden();

    /// <summary>
    /// Front and back are siblings on the background, and FlipCor shows one while hiding the other.
    /// The part count and the currency count overlap in one group, so only one of them may be
    /// active. The icon and its shadow share a parent, apart from the commander's view, so one
    /// switch swaps between the two kinds of picture.
    /// </summary>
    static Node Card(UIRewardItemPreview preview) =>
        Picture(out preview._itemBackground).Add(
            Group(
                    Picture(Plates.Flat(Theme.White, Theme.Radius)).Tint(Color.White.WithAlpha(0.18f)).Cover(14, 14, 14, 170)
                        .Ref(out preview._gradient),
                    Group(Glow(Color.Black.WithAlpha(0.45f), 200).At(Anchor.Center, 0, -70).Ref(out preview._partIconShadow),
                            Icon(out preview._itemIcon, 220).At(Anchor.Center, 0, 20))
                        .Ref(out preview._partIconParent),
                    TextureView(out preview._commanderIcon).Cover(10, 10, 10, 60).Ref(out preview._commanderIconParent),
                    Plate(Plates.Flat(Theme.Well, 30), Icon(out preview._weaponClassIcon, 40)).Pad(8).At(Anchor.TopLeft, 12, 12)
                        .Ref(out preview._weaponClassBackIcon),
                    Group(Text(out preview._partCountLabel, Theme.TitleText), Text(out preview._goldCountLabel, Theme.HugeText))
                        .Height(64).FillWidth().At(Anchor.Bottom, 0, 14),
                    GameKit.Sticker(Icon(Icons.Star, 30)).Ref(out preview._newItemTab))
                .Named("CardFront").Ref(out preview._cardItem),
            Picture(Plates.Raised(Theme.Panel)).Cover().Add(Icon(Icons.Cards, 160).At(Anchor.Center)).Named("CardBack").Ref(out preview._cardBackSide));
}
