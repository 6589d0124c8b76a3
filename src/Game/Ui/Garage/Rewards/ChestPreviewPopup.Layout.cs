/*
 * Builds the node tree of the chest popup and holds the widget references that its other methods
 * fill, show and hide. Layout sets the chest picture beside a column of contents and actions. The
 * out arguments store the widgets in the popup's fields, which are null until Layout has run. One
 * tree serves slots, shop chests, deals and scores alike, so parts that do not apply are switched
 * off at refresh instead of being left out.
 */
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation.Sequences;
using Vornex.Localisation;

namespace Vornex.Ui.Garage.Rewards;

public sealed partial class ChestPreviewPopup
{
    /// <summary>
    /// The raised scale marks a score chest. RefreshPopup puts the default back before each redraw,
    /// so it does not carry over to another kind.
    /// </summary>
    static readonly Vector3 DefaultScale = Vector3.One, RaisedScale = Vector3.One * 1.1f;

    /// <summary>
    /// The length must match the Range(4) in Contents: a shorter array would fail on its index
    /// there, and a longer one would keep null entries that SetupStats then touches.
    /// </summary>
    readonly UICardsPair[] _cardsPairs = new UICardsPair[4];
    Button _closeButton = null!, _backButton = null!, _startOpenButton = null!, _openForGemsButton = null!, _skipVideoButton = null!;
    Button _confirmButton = null!;
    /// <summary>
    /// The two slider icons occupy the same spot at the left end of the score bar, so RefreshScore
    /// hides both before it turns on the one that applies.
    /// </summary>
    Image _chestIconBg = null!, _chestIcon = null!, _confirmIcon = null!, _mvpSliderIcon = null!, _winsSliderIcon = null!;
    SceneObject _chestIconGroup = null!, _goldGroup = null!, _contentsGroup = null!, _timerGroup = null!, _upgradeGroup = null!;
    SceneObject _confirmGroup = null!, _scoreDescriptionGroup = null!, _skipVideoGroup = null!, _anotherChestOpeningGroup = null!;
    /// <summary>
    /// This and _contentsGroup are the same grid, held once as a transform for rebuilding its
    /// layout and once as an object for showing or hiding it.
    /// </summary>
    RectTransform _cardsGroup = null!;
    /// <summary>
    /// _timerLabel counts down the time left on a chest that is opening, while _previewTimerLabel,
    /// inside the start button, gives the full time that the chest would take.
    /// </summary>
    Label _chestTitle = null!, _chestLeague = null!, _goldLabel = null!, _cardsLabel = null!, _timerLabel = null!, _previewTimerLabel = null!;
    Label _openPriceLabel = null!, _skipLabel = null!, _confirmLabel = null!, _scoreDescription = null!;
    ProgressBar _scoreSlider = null!;

    /// <summary>The tutorials point at it.</summary>
    public Button OpenForGemsButton => _openForGemsButton;

    public Button StartOpenButton => _startOpenButton;

    public static Node Layout(ChestPreviewPopup popup) =>
        Popup(Heading(out popup._chestTitle), out popup._closeButton, out popup._backButton,
            Row(Theme.WideGap, ChestPicture(popup), Column(Theme.Gap, Contents(popup), Actions(popup)).Width(420)).Align(Anchor.Top))
        .Named(nameof(ChestPreviewPopup));

    /// <summary>
    /// The icon has a group of its own, and refreshing scales that group, so the plate and the glow
    /// behind it keep their size.
    /// </summary>
    static Node ChestPicture(ChestPreviewPopup popup) =>
        Column(Theme.SmallGap,
            Picture(out popup._chestIconBg, Plates.Flat(Theme.Well)).Size(260, 230).Add(
                Glow(Theme.Reward.Light.WithAlpha(0.5f), 260),
                Group(Icon(out popup._chestIcon, 210).At(Anchor.Center)).Size(210).At(Anchor.Center).Bob(0, 6)
                    .Ref(out popup._chestIconGroup)),
            Text(out popup._chestLeague, Theme.LargeText).Tint(Theme.Muted));

    // The coins and the count of cards are always listed; only the tiers that come at least once a chest hide when none does.
    static Node Contents(ChestPreviewPopup popup) =>
        Well(
                Text(Strings.Keys.ChestContains).Tint(Theme.Muted),
                Row(Theme.WideGap,
                    Amount(Icons.Coins, out popup._goldLabel).Ref(out popup._goldGroup),
                    Amount(Icons.Cards, out popup._cardsLabel)),
                Grid(2, 190, 58, LinqExtensions.Range(4).Select(i => Widget(out popup._cardsPairs[i], UICardsPair.Layout)))
                    .Ref(out popup._cardsGroup).Ref(out popup._contentsGroup))
            .Pad(16, 10).FillWidth();

    /// <summary>
    /// The three slot buttons and the note about another chest share _upgradeGroup, so one call
    /// hides them for sources without a slot. The start button and the skip button are also
    /// switched one by one within it. The timer, the confirm button and the score part stand
    /// outside that group and have to be set separately.
    /// </summary>
    static Node Actions(ChestPreviewPopup popup) =>
        Column(Theme.Gap,
            Row(Theme.SmallGap, Icon(Icons.Clock, 34), Text(out popup._timerLabel, Theme.TitleText)).Ref(out popup._timerGroup),
            Column(Theme.Gap,
                Note(Strings.Keys.ChestAnotherOpening).Ref(out popup._anotherChestOpeningGroup),
                Button(out popup._startOpenButton, Theme.Primary,
                        Text(Strings.Keys.ChestStartOpen, Theme.LargeText),
                        Row(Theme.SmallGap, Icon(Icons.Clock, 24), Text(out popup._previewTimerLabel)))
                    .Down().Gap(0).Width(300).Named("StartOpen"),
                Button(out popup._openForGemsButton, Theme.Confirm,
                        Text(Strings.Keys.ChestOpenNow), Amount(Icons.Gem, out popup._openPriceLabel))
                    .Width(300).Named("OpenForGems"),
                Button(out popup._skipVideoButton, Theme.Secondary, Icon(Icons.Video, 40), Text(out popup._skipLabel))
                    .Width(300).Named("SkipVideo").Ref(out popup._skipVideoGroup))
                .Ref(out popup._upgradeGroup),
            Button(out popup._confirmButton, Theme.Primary,
                    Text(Strings.Keys.ShopBuy, Theme.LargeText), Amount(out popup._confirmIcon, Icons.Gem, out popup._confirmLabel))
                .Width(300).Named("Confirm").Ref(out popup._confirmGroup),
            Column(Theme.SmallGap,
                    Paragraph(out popup._scoreDescription).Width(400),
                    ProgressBar(out popup._scoreSlider, Theme.Reward, 36).Width(360).Add(
                        Icon(out popup._mvpSliderIcon, Icons.Crown, 52).At(Anchor.Left, -24),
                        Icon(out popup._winsSliderIcon, Icons.Trophy, 52).At(Anchor.Left, -24)))
                .Ref(out popup._scoreDescriptionGroup));
}
