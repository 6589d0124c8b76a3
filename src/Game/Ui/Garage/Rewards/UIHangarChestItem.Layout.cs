/*
 * Builds a chest slot of the menu with the parts for every state laid over one another in a tile
 * of 150 by 130. Layout creates them once and fills the fields; the other half of the class then
 * shows those that suit the slot's state. The backgrounds, rays and video marks start hidden, so
 * the tile looks right only after a first Refresh.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Rewards;

public sealed partial class UIHangarChestItem
{
    Image _chestIcon = null!;
    SceneObject _emptyChestGo = null!;
    SceneObject _timePreviewContainer = null!;
    Label _timePreviewLabel = null!;
    /// <summary>
    /// Holds all that belongs to an opening chest: countdown, gem price and video marks. Hiding it
    /// hides them together, whatever the video check last set on each.
    /// </summary>
    SceneObject _timerContainer = null!;
    Label _timerLabel = null!;
    Label _leagueLabel = null!;
    SceneObject _openState = null!;
    /// <summary>
    /// Kept apart from the open state's label and background, because the rays can be put out alone
    /// while the chest stays ready.
    /// </summary>
    SceneObject _openFX = null!;
    Button _chestButton = null!;
    /// <summary>
    /// The first two show that a video can be watched, one as the badge in the corner and one as
    /// the arrow beside the countdown. The effects are rays behind the video badge and behind the
    /// gem price, and the video check lights one or the other.
    /// </summary>
    SceneObject _scipArrowsIcon = null!, _scipArrowsIconLine = null!, _effectAds = null!, _effectNoAds = null!;
    Label _gemsLableToOpen = null!;
    /// <summary>
    /// The two positions are empty footers that serve only as markers. The row takes its place from
    /// one of them: x 12 with a video, x 0 without, both 11 from the bottom edge. Copying works
    /// because all three have the same size and anchor.
    /// </summary>
    SceneObject _timerRow = null!, _timerAdsPos = null!, _timerNoAdsPos = null!;
    /// <summary>
    /// The three backgrounds cover the whole tile, so at most one may be shown; an empty slot shows
    /// none.
    /// </summary>
    SceneObject _previewStateBg = null!;
    SceneObject _openingStateBg = null!;
    SceneObject _openStateBg = null!;

    // The widget lays itself out, so it needs no chest container or gem price group (`_chestContainer`, `_gemsGroupToOpen`).
    public static Node Layout(UIHangarChestItem item) =>
        Group(
                Well(Paragraph(Strings.Keys.ChestPlace, Theme.SmallText).Tint(Theme.Muted)).Cover().Ref(out item._emptyChestGo),
                Back(Theme.Card).Ref(out item._previewStateBg),
                Back(Theme.Secondary).Ref(out item._openingStateBg),
                Back(Theme.Confirm).Ref(out item._openStateBg),
                Group(Rays(Theme.Coins, 200).At(Anchor.Center)).Height(56).At(Anchor.Top).Hidden().Ref(out item._openFX),
                Icon(out item._chestIcon, 112).At(Anchor.Top, 0, -28),
                Footer(Icon(Icons.Lock, 24), Text(out item._timePreviewLabel)).Ref(out item._timePreviewContainer),
                Footer(Text(Strings.Keys.ChestOpen, Theme.LargeText)).Ref(out item._openState),
                Group(
                    // With a video to skip by, the countdown moves aside for the skip arrows.
                    Footer().Ref(out item._timerAdsPos).At(Anchor.Bottom, 12, 11),
                    Footer().Ref(out item._timerNoAdsPos),
                    Group(Rays(Theme.Secondary, 72)).Size(36).At(Anchor.TopLeft, -6, -12).Hidden().Ref(out item._effectAds),
                    Group(Rays(Theme.Gems, 60)).Size(44, 28).At(Anchor.TopRight, -6, -10).Hidden().Ref(out item._effectNoAds),
                    Footer(Icon(Icons.Clock, 24), Text(out item._timerLabel)).Ref(out item._timerRow),
                    Icon(Icons.Next, 20).At(Anchor.BottomLeft, 8, 15).Hidden().Ref(out item._scipArrowsIconLine),
                    Pill(Theme.Well, Amount(Icons.Gem, out item._gemsLableToOpen, Theme.SmallText)).Pad(4, 2, 10, 2)
                        .At(Anchor.TopRight, -6, -10),
                    Icon(Icons.Video, 36).At(Anchor.TopLeft, -6, -12).Pulse().Hidden().Ref(out item._scipArrowsIcon))
                    .Ref(out item._timerContainer),
                Text(out item._leagueLabel, Theme.BodyText).Size(140, 26).At(Anchor.Bottom, 0, 36))
            .Size(150, 130).Clickable(out item._chestButton);

    /// <summary>
    /// Hidden from the start, since ShowState decides which background appears.
    /// </summary>
    static Node Back(Tone tone) => Picture(Plates.Raised(tone)).Cover().Hidden();
    /// <summary>
    /// Locked time, countdown and open label all use this one strip, which works because their
    /// states exclude one another.
    /// </summary>
    static Node Footer(params IEnumerable<Node?> content) => Row(Theme.SmallGap, content).Size(136, 28).At(Anchor.Bottom, 0, 11);
}
