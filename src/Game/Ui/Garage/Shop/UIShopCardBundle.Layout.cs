using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Shop;

public sealed partial class UIShopCardBundle
{
    public const float BundleWidth = 620;

    // Leaves a card's height room for a name on two lines, which the longer languages need.
    const float PictureSide = 104;

    Label _timerLabel = null!, _offerBanerLabelCount = null!, _offerBanerLabelText = null!;
    Label _chestNameLabel = null!, _chestLeagueLabel = null!, _partNameLabel = null!, _rareLabel = null!;
    Label _gemsCountLabel = null!, _goldCountLabel = null!;
    Image _chestIcon = null!, _iconTankPart = null!, _iconCommander = null!, _itemBack = null!, _gemsIcon = null!, _goldIcon = null!;
    // Each group carries its own labels, so showing or hiding the chest or part group shows or hides its text with it (no
    // `_chestGroupText` or `_tankPartGroupText` of their own); the gem and coin lines are drawn with icon and amount only, so they
    // have no name labels to hide (`_gemsNameLabel`, `_goldNameLabel`).
    SceneObject _chestGroup = null!, _tankPartGroup = null!;

    public static Node Layout(UIShopCardBundle card) =>
        Frame(card, Theme.Epic, BundleWidth,
                Row(Theme.Gap,
                        Card(Text(out card._chestLeagueLabel, Theme.BodyText).Tint(Theme.Muted), Icon(out card._chestIcon, PictureSide),
                                Paragraph(out card._chestNameLabel))
                            .Size(180, 236).Ref(out card._chestGroup),
                        Card(Note(out card._rareLabel),
                                Group(Icon(out card._iconTankPart, PictureSide), Icon(out card._iconCommander, PictureSide).Hidden()).Size(PictureSide),
                                Paragraph(out card._partNameLabel))
                            .Size(180, 236).Ref(out card._itemBack).Ref(out card._tankPartGroup),
                        Column(Theme.Gap,
                                Well(Icon(out card._gemsIcon, 84), Text(out card._gemsCountLabel, Theme.LargeText)).Across().Size(180, 112),
                                Well(Icon(out card._goldIcon, 84), Text(out card._goldCountLabel, Theme.LargeText)).Across().Size(180, 112))))
            .Add(
                Sticker(Column(0, Text(out card._offerBanerLabelCount, Theme.TitleText), Text(out card._offerBanerLabelText, Theme.SmallText)),
                    Theme.Primary),
                Countdown(out card._timerLabel).At(Anchor.TopRight, 14, -16));
}
