/*
 * Builds the node tree of the reward screen and keeps the references that the rest of the popup
 * uses to reveal a chest's contents step by step. The summary row is made once with a fixed number
 * of item widgets, which are then filled or hidden for each reward.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Rewards;

public sealed partial class RewardPopup
{
    /// <summary>
    /// Sizes both the array and the row, so the two stay equal. ShowReward logs an error for a
    /// ninth item and lists only the first eight.
    /// </summary>
    const int SummaryLength = 8;

    readonly UIRewardItem[] _rewardItems = new UIRewardItem[SummaryLength];
    SceneObject _receivedLabel = null!, _remainingGroup = null!, _tapLabel = null!, _itemsRoot = null!;
    Label _remainingLabel = null!;
    Button _takeButton = null!;
    RawImage _chestView = null!;

    public static Node Layout(RewardPopup popup) =>
        Group(
            Backdrop(),
            Rays(Theme.Reward.Light.WithAlpha(0.3f), 900).At(Anchor.Bottom, 0, -260),
            TextureView(out popup._chestView).Size(560, 420).At(Anchor.Bottom, 0, -30).ClickThrough(),
            Text(Strings.Keys.RecievedReward, Theme.TitleText).At(Anchor.Top, 0, 90).Ref(out popup._receivedLabel),
            Row(Theme.Gap, Summary(popup)).At(Anchor.Center, 0, 110).ClickThrough().Ref(out popup._itemsRoot),
            Pill(Theme.Danger, Text(out popup._remainingLabel, Theme.LargeText)).Pad(14, 4).At(Anchor.Bottom, 190, 200).Hidden()
                .Ref(out popup._remainingGroup),
            Text(ScreenStrings.Keys.TapToContinue, Theme.LargeText).At(Anchor.Bottom, 0, 24).Pulse().Ref(out popup._tapLabel),
            Hotspot(out popup._takeButton).Named("Take"));

    /// <summary>
    /// Select is lazy, so _rewardItems is filled only as the caller enumerates the nodes;
    /// enumerating twice would replace the stored widgets with new ones.
    /// </summary>
    static IEnumerable<Node> Summary(RewardPopup popup) =>
        LinqExtensions.Range(SummaryLength).Select(i => Widget(out popup._rewardItems[i], UIRewardItem.Layout));
}
