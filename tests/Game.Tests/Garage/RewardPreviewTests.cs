/*
 * Checks how a reward card turns from back to front, and how a notice fades when it is closed
 * early. The card is the one preview that UI.Instance holds, so a refresh has to clear what the
 * last reward left behind. Tests step single frames where the order of changes matters, and whole
 * seconds where the end result does.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Shell;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Rewards;

namespace Vornex.Game.Tests.Garage;

public sealed class RewardPreviewTests : ShellWorld
{
    /// <summary>
    /// Asks for the exact text on a label that is switched on along with its parents, so a stale
    /// label on a hidden side does not count.
    /// </summary>
    static bool IsVisible(string text) =>
        Scenes.FindAll<Label>().Exists(label => label.Text == text && label.SceneObject.ActiveInHierarchy);

    [Fact]
    public void A_card_shows_nothing_of_the_last_line_until_its_own_is_filled_in()
    {
        UI.Instance.RewardItemPreview.Refresh(new RewardItem(ItemType.TankPart, 3, TankPartType.LightTracks), withBg: true);
        StepSeconds(1);
        Assert.True(IsVisible("x3"));

        UI.Instance.RewardItemPreview.Refresh(new RewardItem(ItemType.Coins, 40), withBg: true);
        // Straight after the refresh neither count may show: the old one is gone and the new one
        // waits for its front.
        Assert.False(IsVisible("x3"));
        Assert.False(IsVisible("40"));

        StepSeconds(1);
        Assert.True(IsVisible("40"));
        Assert.False(IsVisible("x3"));
    }

    [Theory]
    [InlineData(ItemType.Coins, TankPartType.None, "40")]
    [InlineData(ItemType.TankPart, TankPartType.LightTracks, "x40")]
    public void A_plain_card_shows_its_back_until_its_front_comes_up_filled_a_frame_later(ItemType type, TankPartType part, string count)
    {
        var preview = UI.Instance.RewardItemPreview;
        // The part type is passed as null for coins, since None is just the table's way to say
        // that there is no part.
        preview.Refresh(new RewardItem(type, 40, part == TankPartType.None ? null : part), withBg: true);
        var (front, back) = (CardSide(preview, "CardFront"), CardSide(preview, "CardBack"));
        Assert.True(back.ActiveSelf);
        Assert.False(front.ActiveSelf);

        Step();
        Assert.True(front.ActiveSelf);
        Assert.False(back.ActiveSelf);
        Assert.True(IsVisible(count));

        // Finds a side even while it is switched off, as one of the two is at each check.
        static SceneObject CardSide(Component preview, string name) =>
            preview.GetComponentsInChildren<RectTransform>(includeInactive: true).Single(node => node.Name == name).SceneObject;
    }

    [Theory]
    [InlineData(TankPartType.MosinTurret, false, true)]
    [InlineData(TankPartType.LightTracks, true, true)]
    [InlineData(TankPartType.LightTracks, false, false)]
    public void A_legendary_or_new_card_takes_no_tap_until_its_front_has_shown(TankPartType part, bool isNew, bool isSpecial)
    {
        var preview = UI.Instance.RewardItemPreview;
        preview.Refresh(new RewardItem(ItemType.TankPart, 3, part) { IsNew = isNew }, withBg: true);
        Assert.Equal(isSpecial, preview.IsDisableTouch);

        // An ordinary card takes taps from the start, so for it this wait ends at once.
        StepUntil(() => !preview.IsDisableTouch, seconds: 3);
        Step();
        Assert.True(IsVisible("x3"));
    }

    [Fact]
    public void A_notice_closed_while_it_fades_in_fades_out_from_full_and_then_calls_back_once()
    {
        Kit.Widget(out UIBestPlayerRewardInfoPanel notice, UIBestPlayerRewardInfoPanel.Layout).Into(UI.Instance.NotificationContainer);
        Step();
        var (group, hide) = (notice.SceneObject.GetComponent<CanvasGroup>()!, notice.GetComponentsInChildren<Button>().Single(button => button.Name == "Hide"));
        int calls = 0;
        notice.Show(BattleType.TeamDeathMatch, () => calls++);

        Step(3);
        // Partly faded in, so the jump to full on the click can be told from a fade that had
        // already finished.
        Assert.InRange(group.Alpha, 0.05f, 0.95f);
        hide.Click();
        Assert.Equal(1, group.Alpha);
        // The button is off during the fade out, so a second click cannot start the closing again.
        Assert.False(hide.Interactable);

        Step(3);
        Assert.InRange(group.Alpha, 0.05f, 0.95f);
        // Half faded, the notice is still active and has not called back: the call waits for the
        // end.
        Assert.Equal((true, 0), (notice.SceneObject.ActiveSelf, calls));

        StepSeconds(0.3f);
        // The button works again afterwards, ready for the next time the notice is shown.
        Assert.Equal((false, 1, true), (notice.SceneObject.ActiveSelf, calls, hide.Interactable));
    }
}
