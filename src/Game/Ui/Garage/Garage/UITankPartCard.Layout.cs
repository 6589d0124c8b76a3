/*
 * Builds the look of a card and fills the fields that the card's logic switches later. The upper
 * 192 units are the toggle with the part's picture, badges and progress; the buttons are anchored
 * to the bottom and appear when a selected card grows. Layout must run before Start or Refresh,
 * because both use these fields without a null check. The clips find their targets by the names
 * given in the tree, so a renamed node needs its clip changed too.
 */
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Animation;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Framework.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Garage;

public sealed partial class UITankPartCard
{
    /// <summary>
    /// The progress bar, lock row and buttons have fixed widths of 160 to 164, so a narrower card
    /// needs those changed as well.
    /// </summary>
    public const float Width = 180;

    /// <summary>
    /// Starts and ends at a scale of 0.6, so a repeat runs on without a jump. "Ring" is the node
    /// named in ReadyRing.
    /// </summary>
    static readonly AnimationClip ReadyClip = new AnimationClip(UIEffectsPlayer.ClipName, 0.8f)
        .Scale("Ring", (0, 0.6f), (0.4f, 1.15f), (0.8f, 0.6f));

    /// <summary>
    /// The label springs from nothing to 1.3 at 0.18 s, settles at 1 by 0.3 s and holds to 0.9 s.
    /// It is still full size at the end, so EquipCor has to hide it.
    /// </summary>
    static readonly AnimationClip EquippedClip = new AnimationClip("equipped", 0.9f)
        .Scale("Label", (0, 0), (0.18f, 1.3f), (0.3f, 1), (0.9f, 1));

    /// <summary>
    /// Index 0 goes with a turret's weight and index 1 with the most a chassis can carry.
    /// </summary>
    readonly Sprite[] _weightSprites = [Icons.Weight, Icons.Weight];
    /// <summary>
    /// The back of a part the player does not own; an owned one takes the back of its tier.
    /// </summary>
    readonly Sprite _disabledBack = Plates.Raised(Theme.Well.Darker(1.2f));
    readonly Sprite _infoButtonBG = Plates.Raised(Theme.Secondary), _upgradeButtonBG = Plates.Raised(Theme.Confirm);

    /// <summary>
    /// Its height is what makes the card grow, between normalHeight and selectedHeight; the width
    /// is kept.
    /// </summary>
    RectTransform _cardRect = null!;
    Tween _cardSelectedTween = null!;
    Image _background = null!, _tankIcon = null!, _classIcon = null!, _weightIcon = null!, _infoButtonImage = null!;
    SceneObject _shadow = null!, _classBack = null!, _upgradeEffect = null!, _equippedButton = null!, _newItemGroup = null!;
    SceneObject _equipedGlow = null!, _equipedLabelAnimObject = null!, _lockGroup = null!, _buttons = null!;
    UITankPartProgress _tankProgress = null!;
    Button _infoButton = null!, _equipButton = null!;
    Label _infoButtonText = null!, _lockText = null!, _weightLabel = null!;
    DoubleClickToggle _toggle = null!;
    AnimationPlayer _equipedLabelAnim = null!;
    /// <summary>
    /// Its object is active only on a selected, owned card that is ready for an upgrade.
    /// </summary>
    UIEffectsPlayer _effectAnimator = null!;

    /// <summary>
    /// Growing from 192 to 320 frees 128 units below the toggle. The info button, one of the two
    /// equip states, and the margin take 52 + 52 + 12 = 116 plus the gap. The progress bar and the
    /// lock row share one place, which works because the first needs an owned part and the second
    /// an unowned one.
    /// </summary>
    public static Node Layout(UITankPartCard card) =>
        Group(
                Picture(Plates.Flat(Theme.Outline, Theme.Radius)).Tint(Color.Black.WithAlpha(0.45f)).Cover(4, 10, -6, -14)
                    .Ref(out card._shadow).Hidden(),
                Picture(Plates.Glow).Tint(Theme.Confirm.Light).Cover(-24, -24, -24, -24).ClickThrough().Ref(out card._equipedGlow),
                Picture(out card._background).Cover(),
                Choice(out card._toggle, Picture(Plates.Frame(Theme.Radius, 5)).Tint(Theme.Primary.Light).Cover(), null,
                        Icon(out card._tankIcon, 104).At(Anchor.Top, 0, 16),
                        Plate(Plates.Flat(Theme.Well, 20), Icon(out card._classIcon, 30)).Pad(5).At(Anchor.TopLeft, 8, 8)
                            .Ref(out card._classBack),
                        Row(2, Icon(out card._weightIcon, 24), Text(out card._weightLabel, Theme.SmallText)).At(Anchor.TopRight, 10, 10),
                        Icon(Icons.Upgrade, 40).At(Anchor.TopRight, 6, 42).Pulse(0.15f).Ref(out card._upgradeEffect),
                        Widget(out card._tankProgress, UITankPartProgress.Layout).Width(162).At(Anchor.Bottom, 0, 12),
                        Row(4, Icon(Icons.Lock, 24), Paragraph(out card._lockText, size: Theme.SmallText)).Width(164).At(Anchor.Bottom, 0, 14)
                            .Ref(out card._lockGroup),
                        GameKit.Sticker(Icon(Icons.Star, 22)).Ref(out card._newItemGroup))
                    .Height(192).FillWidth().At(Anchor.Top),
                Column(Theme.SmallGap,
                        Picture(out card._infoButtonImage, Plates.Raised(Theme.Secondary)).Add(
                                ReadyRing(card),
                                Text(out card._infoButtonText, 22).Cover())
                            .Size(160, 52).Clickable(out card._infoButton).Named("Info"),
                        Button(out card._equipButton, Theme.Primary, Text(Strings.Keys.TankPartEquip, 22)).Size(160, 52).Named("Equip"),
                        Pill(Theme.Well, Icon(Icons.Check, 26), Text(Strings.Keys.TankPartEquipped, 20)).Pad(10, 4).Size(160, 48)
                            .Ref(out card._equippedButton))
                    .At(Anchor.Bottom, 0, 12).Pop().Ref(out card._cardSelectedTween).Ref(out card._buttons),
                Group(Pill(Theme.Confirm, Text(Strings.Keys.TankPartEquipped, 22)).Pad(12, 4).Named("Label").At(Anchor.Center))
                    .Height(40).FillWidth().At(Anchor.Top, 0, 70).ClickThrough()
                    .With(new AnimationPlayer().Add(EquippedClip), out card._equipedLabelAnim).Ref(out card._equipedLabelAnimObject))
            .Size(Width, normalHeight).At(Anchor.TopLeft).Ref(out card._cardRect);

    // Rings the upgrade button, again and again, while the cards for an upgrade are there.
    static Node ReadyRing(UITankPartCard card) =>
        Group(Picture(Plates.Glow).Tint(Theme.Confirm.Light).Size(230, 110).Named("Ring").At(Anchor.Center))
            .Cover().ClickThrough()
            .With(new AnimationPlayer().Add(ReadyClip), out AnimationPlayer player)
            .With(new UIEffectsPlayer { Animator = player }, out card._effectAnimator);
}
