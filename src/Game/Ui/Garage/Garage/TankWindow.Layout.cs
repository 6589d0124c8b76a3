/*
 * Builds the garage window's node tree and binds its widgets to the fields through out arguments.
 * Layout joins the card panel, the tank's figures, two ability widgets and the header; Cards, Tab,
 * CardGroups and GroupHeader make up the card panel. The tree is mostly an empty frame: names and
 * figures come from ShowTank and ShowName, tab looks from SwitchCategory, and the cards, grid
 * heights and block positions from PopulateTankCards. Layout must therefore run before any of
 * these, since the fields are null until then.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Framework.Widgets;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Garage;

public sealed partial class TankWindow
{
    /// <summary>
    /// GroupHeaderHeight holds for headers with a caption; the one above the owned cards has none
    /// and is 8 high.
    /// </summary>
    const float PanelWidth = 650, GroupHeaderHeight = 52;

    ScrollView _tankCardScroller = null!;
    /// <summary>
    /// Sits on the scroll view's own node, apart from the window's CanvasGroup, so the list can be
    /// controlled without affecting the tabs.
    /// </summary>
    CanvasGroup _scrollRaycaster = null!;
    /// <summary>
    /// The pattern that NewCard clones whenever the pool runs short.
    /// </summary>
    UITankPartCard _cardTemplate = null!;
    /// <summary>
    /// Starts with no height; UpdateScrollLayout sets it to the sum of the visible blocks plus the
    /// bottom offset.
    /// </summary>
    RectTransform _scrollContent = null!;
    /// <summary>
    /// Each group is a header, the TextContainer, and a grid below it. The owned group is always
    /// stacked, while the other two drop out when they have no cards.
    /// </summary>
    RectTransform _tankCardActiveTextContainer = null!, _tankCardActiveContainer = null!;
    RectTransform _tankCardNotFoundTextContainer = null!, _tankCardNotFoundContainer = null!;
    RectTransform _tankCardBlocksTextContainer = null!, _tankCardBlocksContainer = null!;
    /// <summary>
    /// The captions themselves, not their headers: ShowIfFilled climbs two parents from here to
    /// reach the header.
    /// </summary>
    SceneObject _labelNotFoundContent = null!, _labelBlockContent = null!;
    /// <summary>
    /// Keeps one card on at a time. Cards join it in CreateCardsGroup, not here.
    /// </summary>
    ToggleGroup _tankCardGroup = null!;
    Label _tankTurretNameLabel = null!, _tankChassisNameLabel = null!, _tankTurretWeightLabel = null!, _tankChassisCarryCapasityLabel = null!;
    Image _turretWeaponClassIcon = null!;
    UITankParameter _damageParam = null!, _healthParam = null!, _speedParam = null!, _rangeParam = null!;
    /// <summary>
    /// The active ability belongs to the turret and the passive one to the chassis, so each opens
    /// on its own tab.
    /// </summary>
    UITankAbility _activeAbility = null!, _passiveAbility = null!;
    Button _topButton = null!, _bottomButton = null!, _commandButton = null!, _commanderButton = null!, _backButton = null!;
    /// <summary>
    /// Two backgrounds of one tab, of which SwitchCategory shows one at a time.
    /// </summary>
    SceneObject _topButtonActive = null!, _topButtonInactive = null!, _bottomButtonActive = null!, _bottomButtonInactive = null!;
    /// <summary>
    /// The commander tab has a third look, for while commanders are locked; the other tabs discard
    /// theirs.
    /// </summary>
    SceneObject _commandButtonActive = null!, _commandButtonInactive = null!, _commandButtonDisabled = null!;
    UICountMarker _upgradeableTurretsMarker = null!, _upgradeableChassisMarker = null!, _upgradeableCommandMarker = null!;
    /// <summary>
    /// A tiny node at the chassis tab's bottom edge, where the upgrade tutorial's hand is attached.
    /// </summary>
    RectTransform _bottomButtonDummy = null!;

    public static Node Layout(TankWindow window)
    {
        // Has to exist before the first PopulateTankCards, since the pool starts from clones of
        // it.
        window._cardTemplate = Template<UITankPartCard>(UITankPartCard.Layout);
        // A selected card of the last row hangs this far below it, and the groups below must make room.
        window._heigthToAddOnSelectedCard = UITankPartCard.selectedHeight - window._cardsOffset.Y + Theme.Gap;
        // The inner group is inset by the header's height and a gap, so the panels stay clear of
        // the header. The abilities stand 346 from the left, which is TankInfo's width of 330 plus
        // 16, so a change to that width must be made here too.
        return Group(
            Group(
                    Hotspot(out window._commanderButton).Named("CommanderTv").Size(150, 240).At(Anchor.TopLeft),
                    Cards(window).At(Anchor.TopRight).SlideFrom(Anchor.Right),
                    TankInfo(window).At(Anchor.BottomLeft).SlideFrom(Anchor.Left),
                    Row(10,
                            Widget(out window._activeAbility, UITankAbility.Layout).Named("TurretSkill"),
                            Widget(out window._passiveAbility, UITankAbility.Layout).Named("ChassisSkill"))
                        .Align(Anchor.BottomLeft).At(Anchor.BottomLeft, 346, 0).SlideFrom(Anchor.Bottom))
                .Cover(Theme.Margin, HeaderHeight + Theme.Gap, Theme.Margin, Theme.Margin),
            Header(Strings.Keys.TanksButton, out window._backButton)).Named(nameof(TankWindow));
    }

    /// <summary>
    /// The weight reads as the turret's weight over the chassis's limit. They are separate labels,
    /// so that ShowTank can write each value, and it colours both alike.
    /// </summary>
    static Node TankInfo(TankWindow window) =>
        Panel(
                Row(Theme.Gap,
                    Plate(Plates.Flat(Theme.Well, 24), Icon(out window._turretWeaponClassIcon, 34)).Pad(6),
                    Column(0,
                            Text(out window._tankTurretNameLabel, Theme.LargeText).Align(Anchor.Left),
                            Text(out window._tankChassisNameLabel, Theme.LargeText).Align(Anchor.Left))
                        .Align(Anchor.Left).FillWidth(),
                    Row(Theme.SmallGap,
                        Icon(Icons.Weight, 28), Text(out window._tankTurretWeightLabel),
                        Text("/").Tint(Theme.Muted), Text(out window._tankChassisCarryCapasityLabel))),
                Divider(),
                UITankParameter.Of(out window._damageParam, Icons.Damage, Strings.Keys.DamageParam),
                UITankParameter.Of(out window._healthParam, Icons.Heart, Strings.Keys.HealthParam),
                UITankParameter.Of(out window._speedParam, Icons.Speed, Strings.Keys.SpeedParam),
                UITankParameter.Of(out window._rangeParam, Icons.Range, Strings.Keys.RangeParam))
            .Gap(4).Pad(18, 10, 18, 10 + Plates.Lip).Width(330);

    /// <summary>
    /// The three tabs take 594 of the panel's 650, which leaves little for gaps and padding: a
    /// wider tab or a fourth one needs a larger PanelWidth. The toggle group is bound to the panel
    /// itself, above all three grids, so a single selection spans them.
    /// </summary>
    static Node Cards(TankWindow window) =>
        Panel(
                Row(Theme.SmallGap,
                    Tab(out window._topButton, out window._topButtonActive, out window._topButtonInactive, out _, Icons.Turret,
                        Strings.Keys.TankTurretButton, out window._upgradeableTurretsMarker).Named("TurretsTab"),
                    Tab(out window._bottomButton, out window._bottomButtonActive, out window._bottomButtonInactive, out _, Icons.Chassis,
                            Strings.Keys.TankChassisButton, out window._upgradeableChassisMarker).Named("ChassisTab")
                        .Add(new Node("Dummy").Size(1).At(Anchor.Bottom).Ref(out window._bottomButtonDummy)),
                    Tab(out window._commandButton, out window._commandButtonActive, out window._commandButtonInactive,
                        out window._commandButtonDisabled, Icons.Commander, Strings.Keys.TankCommandButton,
                        out window._upgradeableCommandMarker).Named("CommandersTab")),
                Well(Scroll(out window._tankCardScroller, Axis.Vertical, CardGroups(window)).Ref(out window._scrollRaycaster))
                    .Pad(10, 10, 0, 10).Fill())
            .Pad(14, 14, 14, 14 + Plates.Lip).Width(PanelWidth).FillHeight()
            .Ref(out window._tankCardGroup);

    /// <summary>
    /// Lays the three backgrounds over the same area, with the caption and marker added after them.
    /// Just the disabled one starts hidden, so the active and inactive looks are both on until
    /// SwitchCategory picks one.
    /// </summary>
    static Node Tab(out Button button, out SceneObject active, out SceneObject inactive, out SceneObject disabled, Sprite icon,
        Strings.Keys caption, out UICountMarker marker) =>
        Group(
                Picture(Plates.Raised(Theme.Secondary)).Cover().Ref(out active),
                Picture(Plates.Raised(Theme.Card.Darker(0.8f))).Cover().Ref(out inactive),
                Picture(Plates.Raised(Theme.Disabled)).Cover().Add(Icon(Icons.Lock, 30).At(Anchor.TopRight, -6, -6)).Hidden()
                    .Ref(out disabled),
                Row(8, Icon(icon, 34), Text(caption, 22)).Cover(10, 0, 10, Plates.Lip),
                Widget(out marker, UICountMarker.Layout))
            .Size(198, 58).Clickable(out button);

    /// <summary>
    /// The headers and grids are created in the order in which UpdateScrollLayout stacks them.
    /// Grids start with a height of 0 and are three cards wide, to match Columns; CreateCardsGroup
    /// changes the height and keeps the width.
    /// </summary>
    static Node CardGroups(TankWindow window) =>
        Group(
                GroupHeader(null, out _).Ref(out window._tankCardActiveTextContainer),
                Group().Size(UITankPartCard.Width * 3, 0).At(Anchor.TopLeft).Ref(out window._tankCardActiveContainer),
                GroupHeader(Strings.Keys.NotFound, out window._labelNotFoundContent).Ref(out window._tankCardNotFoundTextContainer),
                Group().Size(UITankPartCard.Width * 3, 0).At(Anchor.TopLeft).Ref(out window._tankCardNotFoundContainer),
                GroupHeader(Strings.Keys.TankPartLocked, out window._labelBlockContent).Ref(out window._tankCardBlocksTextContainer),
                Group().Size(UITankPartCard.Width * 3, 0).At(Anchor.TopLeft).Ref(out window._tankCardBlocksContainer))
            .Height(0).Ref(out window._scrollContent);

    /// <summary>
    /// Without a caption the header is a low spacer, whose label the caller discards. With one, the
    /// text must stay inside exactly one section within the group, because ShowIfFilled finds the
    /// header as the label's parent's parent; another wrapper would make it switch the wrong
    /// object.
    /// </summary>
    static Node GroupHeader(Strings.Keys? caption, out SceneObject label) =>
        Group(caption is { } text ? Section(Text(text, Theme.LargeText).Ref(out label)) : Space(0).Ref(out label))
            .Size(600, caption == null ? 8 : GroupHeaderHeight).At(Anchor.TopLeft);
}
