/*
 * Checks the tutorial message panel and the pointing hand by advancing time and looking at the
 * result. CountCallback counts in _callbacks how often a message's action ran, which tells a
 * message that finished from one that merely vanished. An unforced hide runs the action only after
 * the fade, so the tests let time pass between the hide and the count.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Maths;
using Vornex.Game.Tests.Shell;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.Game.Tests.Tutorials;

public sealed class TutorialMessageTests : ShellWorld
{
    int _callbacks;

    void CountCallback() => _callbacks++;

    [Fact]
    public void A_timed_line_fades_after_its_time_and_only_then_runs_its_action()
    {
        TutorialMessageUI.ShowSimpleMessage("Drive!", 2.5f, centered: false, CountCallback);
        // 2.4 s is just short of the 2.5 s given; the next 0.35 s lead to 2.75 s, which leaves
        // about 0.25 s for the fade to end and the action to run.
        StepSeconds(2.4f);
        Assert.True(TutorialMessageUI.IsShown);
        Assert.Equal(0, _callbacks);

        StepSeconds(0.35f);
        Assert.False(TutorialMessageUI.IsShown);
        Assert.Equal(1, _callbacks);
    }

    [Fact]
    public void A_line_without_a_time_stays_until_it_is_hidden()
    {
        TutorialMessageUI.ShowSimpleMessage("Stay", 0, centered: false, CountCallback);
        StepSeconds(30);
        Assert.True(TutorialMessageUI.IsShown);

        TutorialMessageUI.HideTutorialMessage(0, forceHide: false);
        StepSeconds(0.3f);
        Assert.False(TutorialMessageUI.IsShown);
        Assert.Equal(1, _callbacks);
    }

    [Fact]
    public void A_forced_hide_never_runs_the_action_but_a_continue_click_does()
    {
        TutorialMessageUI.ShowPopup("First", showButton: true, centered: true, CountCallback);
        TutorialMessageUI.HideTutorialMessage(0, forceHide: true);
        // A full second is well beyond the 0.3 s that a fade gets elsewhere here, so an action
        // that was only delayed would still be counted.
        StepSeconds(1);
        Assert.Equal(0, _callbacks);

        TutorialMessageUI.ShowPopup("Second", showButton: true, centered: true, CountCallback);
        Click(Strings.ContinueButton);
        // The click only begins the hide, so the count is still 0 until the fade is over.
        Assert.Equal(0, _callbacks);
        StepSeconds(0.3f);
        Assert.Equal(1, _callbacks);
        Assert.False(TutorialMessageUI.IsShown);
    }

    [Fact]
    public void A_new_message_during_the_fade_cancels_it_and_shows_at_full_opacity()
    {
        TutorialMessageUI.ShowSimpleMessage("Old", 1, centered: false, () => Assert.Fail("The old action ran."));
        // After 1.1 s the old message's one second is over and its fade has begun. The later full
        // second gives a fade that was not cancelled time to hide the new message or to run the
        // failing action.
        StepSeconds(1.1f);
        TutorialMessageUI.ShowSimpleMessage("New", 0, centered: false);
        StepSeconds(1);

        Assert.True(TutorialMessageUI.IsShown);
        Assert.Equal("New", TutorialMessageUI.Instance!.Message);
        Assert.True(Shows("New"));
    }

    [Fact]
    public void Hiding_a_hidden_panel_runs_nothing()
    {
        TutorialMessageUI.ShowSimpleMessage("Gone", 0, centered: false, CountCallback);
        TutorialMessageUI.HideTutorialMessage(0, forceHide: true);
        // An unforced hide normally runs the action, so the count of 0 shows that the forced hide
        // before it left nothing to run.
        TutorialMessageUI.HideTutorialMessage(0, forceHide: false);
        StepSeconds(1);

        Assert.Equal(0, _callbacks);
    }

    [Theory]
    [InlineData(0.0005f)]
    [InlineData(0.00001f)]
    public void A_panel_asked_to_hide_at_the_last_frame_of_its_fade_still_fades_and_runs_its_action(float opacity)
    {
        TutorialMessageUI.ShowPopup("Almost gone", showButton: true, centered: true, CountCallback);
        // Sets the opacity by hand to almost nothing, as in the last frame of a fade. The hide
        // that follows must still run to its end and not take the panel for one already hidden.
        TutorialMessageUI.Instance!.GetComponent<CanvasGroup>()!.Alpha = opacity;
        TutorialMessageUI.HideTutorialMessage(0, forceHide: false);
        StepSeconds(0.3f);

        Assert.Equal(1, _callbacks);
        Assert.False(TutorialMessageUI.Instance.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Only_one_hand_points_at_a_time_and_freeing_needs_no_controller()
    {
        TutorialUIController.FreeHand();
        Assert.False(TutorialUIController.HandInAction);

        var parent = Spawn<Canvas>().Transform;
        var first = TutorialUIController.Instance.SpawnHand(parent, Vector3.Zero, isWorldPos: false, new Vector2(0, -50), 0);
        var second = TutorialUIController.Instance.SpawnHand(parent, Vector3.Zero, isWorldPos: false, new Vector2(0, 30), 180);
        // Gives the removal of the replaced hand a step to take effect before first is compared
        // with null.
        Step();

        Assert.True(first == null);
        Assert.Same(second, TutorialUIController.Hand);
        Assert.Equal(new Vector2(0, 30), second!.RectTransform.AnchoredPosition);

        TutorialUIController.FreeHand();
        Step();
        Assert.False(TutorialUIController.HandInAction);
        Assert.True(second == null);
    }
}
