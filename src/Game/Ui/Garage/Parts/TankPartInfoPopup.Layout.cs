/*
 * Builds the node tree of the part popup and fills the widget fields that the refresh and upgrade
 * code writes to. Layout joins Identity, the picture with rarity and level, to Figures, which
 * holds the parameters, perks, ability, card progress, upgrade row and purchase row. One tree
 * serves turrets, chassis and commanders: the refresh code turns groups on and off instead of
 * building new ones. Some of that code finds rows by climbing from a widget to its parents, so the
 * nesting here is part of the contract.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Garage.Garage;
using Vornex.Ui.Garage.Rewards;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Parts;

public sealed partial class TankPartInfoPopup
{
    /// <summary>
    /// ShowFigures takes index 0 for a turret's weight and index 1 for the weight a chassis can
    /// carry.
    /// </summary>
    readonly Sprite[] _weightSprites = [Icons.Weight, Icons.Weight];

    SceneObject _infoGroup = null!, _proposalGroup = null!, _tankPartGroup = null!, _commanderGroup = null!, _levelGroup = null!;
    /// <summary>
    /// _upgradeActiveGroup lies inside _upgradeGroup, so the button shows only while both are
    /// active; hiding the outer one is enough to take it away.
    /// </summary>
    SceneObject _classBackIcon = null!, _weaponClassGroup = null!, _skillLockedIcon = null!, _upgradeGroup = null!, _upgradeActiveGroup = null!;
    SceneObject _upgradeDisabledGroup = null!, _expGroup = null!, _lockGroup = null!, _nextLevelGroup = null!;
    Image _itemIcon = null!, _commanderBackground = null!, _itemBackground = null!, _classIcon = null!, _weaponClassIcon = null!;
    Image _skillIcon = null!, _weightIcon = null!, _priceIcon = null!;
    /// <summary>
    /// A RawImage because the portrait is a texture handed over by UI.Commander, not a sprite from
    /// IconManager.
    /// </summary>
    RawImage _commanderIcon = null!;
    // The level and next-level labels keep one look whether or not the upgrade can be paid, so they need no disabled-style twins.
    Label _nameLabel = null!, _rarityLabel = null!, _levelLabel = null!, _nextLevelLabel = null!, _weaponClassLabel = null!;
    Label _skillNameLabel = null!, _lockedLabel = null!, _upgradeCostLabel = null!, _upgradeCostLabelDisabled = null!, _expLabel = null!;
    Label _weightLabel = null!, _cardCountLabel = null!, _priceLabel = null!;
    UITankParameter _damageParam = null!, _healthParam = null!, _speedParam = null!, _rangeParam = null!;
    UITankPartProgress _progress = null!;
    UICommanderPerk _generalPerk = null!, _abilityPerk = null!;
    UIUltimateSkillOpenGroup _skillOpenGroup = null!;
    Button _closeButton = null!, _backButton = null!, _upgradeButton = null!, _buyButton = null!;
    Button _partInfoButton = null!, _turretAttackInfoButton = null!, _abilityInfoButton = null!, _weightInfoButton = null!;

    /// <summary>The tutorials point at it.</summary>
    public Button UpgradeButton => _upgradeButton;

    /// <summary>
    /// The skill-opening group is a sibling of the popup's panel, not a part of its rows, and
    /// starts hidden; OnUpgraded calls Show on it when an upgrade reaches the ability's level.
    /// </summary>
    public static Node Layout(TankPartInfoPopup popup) =>
        Group(
                Popup(Heading(out popup._nameLabel), out popup._closeButton, out popup._backButton,
                    Row(Theme.WideGap, Identity(popup), Figures(popup)).Align(Anchor.Top)),
                Widget(out popup._skillOpenGroup, UIUltimateSkillOpenGroup.Layout).Hidden())
            .Named(nameof(TankPartInfoPopup));

    /// <summary>
    /// Shared by the portrait and the plate behind it, so that both keep the same frame.
    /// </summary>
    static readonly Insets PortraitMargin = new(10, 10, 10, 52);
    /// <summary>
    /// Used for the button, the group around it and the disabled plate, so that one can take the
    /// other's place without the row shifting. UpgradeActiveSize is derived from it too.
    /// </summary>
    const float UpgradeWidth = 300;
    /// <summary>
    /// Equal to the width UpgradeActiveSize works out to, 300 + 2 * 70 = 440. A change to
    /// UpgradeWidth or to the hand's X has to be matched here if the active group is to go on
    /// spanning the column exactly.
    /// </summary>
    const float FiguresWidth = 440;

    /// <summary>Where the upgrade tutorial's hand stands from the middle of the upgrade button's group.</summary>
    internal static readonly Vector3 UpgradeHandPlace = new(-70, -200, 0);

    // As far below the button's middle as a part card's hand stands below its button, touching its lower half.
    const float HandBelowButton = 50;
    /// <summary>
    /// Solved backwards from the hand's offset. The width is 300 + 140 = 440, so the group's middle
    /// is 220 from the left and the hand at -70 lands on 150, the button's middle. The height is
    /// ControlHeight + 300, so the middle is 150 above the button's, and -200 puts the hand 50
    /// below it. Static fields initialise in the order they are written, so this one has to stay
    /// below UpgradeHandPlace or it would be computed from a zero vector.
    /// </summary>
    static readonly Vector2 UpgradeActiveSize =
        new(UpgradeWidth - 2 * UpgradeHandPlace.X, Theme.ControlHeight - 2 * (UpgradeHandPlace.Y + HandBelowButton));

    /// <summary>
    /// _tankPartGroup and _commanderGroup fill the same picture, and the refresh code shows one of
    /// them at a time. The class icon sits inside _classBackIcon, so switching the plate off hides
    /// both. _nextLevelGroup is nested in _levelGroup, and ShowLevels relies on that: for a part
    /// not owned it hides the outer group without naming the inner one.
    /// </summary>
    static Node Identity(TankPartInfoPopup popup) =>
        Column(Theme.Gap,
            Picture(out popup._itemBackground).Size(280, 300).Add(
                Group(
                        Glow(Color.Black.WithAlpha(0.35f), 220).At(Anchor.Center, 0, -60),
                        Icon(out popup._itemIcon, 190).At(Anchor.Center, 0, 10))
                    .Ref(out popup._tankPartGroup),
                // The portrait stops above the rarity's band, as a part's picture does.
                Group(Picture(out popup._commanderBackground, Plates.Flat(Theme.Well)).Cover(PortraitMargin),
                        TextureView(out popup._commanderIcon).Cover(PortraitMargin))
                    .Ref(out popup._commanderGroup),
                Plate(Plates.Flat(Theme.Well, 28), Icon(out popup._classIcon, 40)).Pad(8).At(Anchor.TopLeft, 12, 12)
                    .Ref(out popup._classBackIcon),
                Text(out popup._rarityLabel, Theme.LargeText).At(Anchor.Bottom, 0, 14),
                Pill(Theme.Well, Icon(Icons.Lock, 30), Text(Strings.Keys.TankPartLocked)).Pad(12, 4).At(Anchor.Top, 0, 14)
                    .Ref(out popup._lockGroup),
                RoundButton(out popup._partInfoButton, Icons.Info, Theme.Panel).At(Anchor.TopRight, 10, 10)),
            Row(Theme.SmallGap,
                    Text(out popup._levelLabel, Theme.LargeText),
                    Row(Theme.SmallGap, Icon(Icons.ArrowRight, 28).Tint(Theme.Confirm.Light),
                            Text(out popup._nextLevelLabel, Theme.LargeText).Tint(Theme.Confirm.Light))
                        .Ref(out popup._nextLevelGroup))
                .Ref(out popup._levelGroup));

    /// <summary>
    /// ShowFigures hides the weight row through the parent of _weightLabel, and the ability row
    /// through the grandparent of _skillIcon: icon, 56-unit group, row. A wrapper added between
    /// them would make it switch the wrong object. The four parameters and two perks share the
    /// well, and ShowFigures turns them all off before it fills in those that suit the part.
    /// </summary>
    static Node Figures(TankPartInfoPopup popup) =>
        Column(Theme.Gap,
                Row(Theme.Gap,
                        Icon(out popup._weaponClassIcon, 34), Text(out popup._weaponClassLabel).Align(Anchor.Left).FillWidth(),
                        RoundButton(out popup._turretAttackInfoButton, Icons.Info, Theme.Panel, 38))
                    .FillWidth().Ref(out popup._weaponClassGroup),
                Well(
                        UITankParameter.Of(out popup._damageParam, Icons.Damage, Strings.Keys.DamageParam),
                        UITankParameter.Of(out popup._healthParam, Icons.Heart, Strings.Keys.HealthParam),
                        UITankParameter.Of(out popup._speedParam, Icons.Speed, Strings.Keys.SpeedParam),
                        UITankParameter.Of(out popup._rangeParam, Icons.Range, Strings.Keys.RangeParam),
                        Row(Theme.Gap,
                            Icon(out popup._weightIcon, Icons.Weight, 34), Text(out popup._weightLabel).Align(Anchor.Left).FillWidth(),
                            RoundButton(out popup._weightInfoButton, Icons.Info, Theme.Panel, 38)).FillWidth(),
                        Widget(out popup._generalPerk, UICommanderPerk.Layout),
                        Widget(out popup._abilityPerk, UICommanderPerk.Layout),
                        Row(Theme.Gap,
                            Group(Icon(out popup._skillIcon, 48).At(Anchor.Center),
                                    Icon(Icons.Lock, 24).At(Anchor.BottomRight, -4, -4).Ref(out popup._skillLockedIcon))
                                .Size(56),
                            Column(0,
                                    Text(out popup._skillNameLabel).Align(Anchor.Left),
                                    Text(out popup._lockedLabel, Theme.SmallText).Tint(Theme.Muted).Align(Anchor.Left))
                                .Align(Anchor.Left).FillWidth(),
                            RoundButton(out popup._abilityInfoButton, Icons.Info, Theme.Panel, 38)).FillWidth())
                    .Gap(6).Pad(16, 10).FillWidth(),
                Widget(out popup._progress, UITankPartProgress.Layout).FillWidth(),
                Column(Upgrade(popup)).Ref(out popup._infoGroup),
                Proposal(popup))
            .Width(FiguresWidth);

    // The disabled look stands beside the button's group, not in it: it takes the button's place, while the cards fall short and
    // while an upgrade is on its way, when the group is hidden.
    // The active group holds the button at its bottom left and reaches right across the figures column and up over the card count,
    // drawing nothing there, so that the tutorial's hand at its place from the group's middle stands under the button's middle.
    static Node Upgrade(TankPartInfoPopup popup) =>
        Row(Theme.Gap,
            Group(
                    Group(
                            Button(out popup._upgradeButton, Theme.Primary,
                                    Text(Strings.Keys.TankPartUpgrade, Theme.LargeText), Amount(Icons.Coin, out popup._upgradeCostLabel))
                                .Size(UpgradeWidth, Theme.ControlHeight).At(Anchor.BottomLeft).Named("Upgrade"))
                        .Size(UpgradeActiveSize.X, UpgradeActiveSize.Y).At(Anchor.BottomLeft).Ref(out popup._upgradeActiveGroup))
                .Size(UpgradeWidth, Theme.ControlHeight).Ref(out popup._upgradeGroup),
            Plate(Plates.Raised(Theme.Disabled),
                    Text(Strings.Keys.TankPartUpgrade, Theme.LargeText), Amount(Icons.Coin, out popup._upgradeCostLabelDisabled))
                .Across().Size(UpgradeWidth, Theme.ControlHeight).Ref(out popup._upgradeDisabledGroup),
            Row(Theme.SmallGap, Icon(Icons.Experience, 36), Text(out popup._expLabel)).Ref(out popup._expGroup));

    /// <summary>
    /// The price icon is kept in a field because a deal may cost coins or gems: the coin set here
    /// is a starting picture that RefreshPopup replaces. The upgrade costs above are in coins, so
    /// their icons need no field.
    /// </summary>
    static Node Proposal(TankPartInfoPopup popup) =>
        Row(Theme.Gap,
                Amount(Icons.Cards, out popup._cardCountLabel),
                Button(out popup._buyButton, Theme.Primary,
                        Text(Strings.Keys.ShopBuy, Theme.LargeText), Amount(out popup._priceIcon, Icons.Coin, out popup._priceLabel))
                    .Width(280).Named("Buy"))
            .Ref(out popup._proposalGroup);
}
