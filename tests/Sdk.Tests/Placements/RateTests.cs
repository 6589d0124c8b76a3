/*
 * Exercises the rating dialog, ZelRTA, both through RTAProvider, which shows it as an ad, and
 * through Zelcore.ShowRateThisApp. Four or five stars finish the prompt at once, while fewer open
 * a message panel that finishes it when the player sends a message or only rates. The tests find
 * the single dialog in the scene and drive it by direct calls or pointer input, then check the
 * events, the stored flag and whether it is visible. Handlers on static events are removed in a
 * finally block, as they would otherwise outlive the test.
 */
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Placements;

namespace Zel.Tests;

public class RateTests : SdkTest
{
    /// <summary>
    /// Five stars end the ad directly. Two stars first bring up the message panel, and nothing may
    /// be heard until the message is sent. Both ways store 1.
    /// </summary>
    [Theory]
    [InlineData(5, false, 1)]
    [InlineData(2, true, 1)]
    public void Every_rating_ends_the_ad_once(int stars, bool withMessage, int stored)
    {
        Start();
        var provider = Spawn<RTAProvider>();
        provider.Initialize(null, null);
        provider.EndOfAdEvent += () => Heard.Add("end");
        Assert.True(provider.ShowAd("MENU"));
        var prompt = Scenes.Find<ZelRTA>()!;

        prompt.HandleStarClicked(stars);
        if (withMessage)
        {
            Assert.True(prompt.IsMailPanelShown && prompt.IsVisible);
            AssertHeard("");
            prompt.SendMailPressed();
        }

        AssertHeard("end");
        Assert.False(prompt.IsVisible);
        Assert.Equal(stored, Preferences.GetInt("ZEL_CAN_SHOW_RATE_ME"));
        // A failure reported after the ad has ended must not end it a second time.
        ZelRTA.OnRateThisAppFailEvent();
        AssertHeard("");
    }

    [Fact]
    public void A_prompt_whose_dialog_was_destroyed_shows_a_new_dialog()
    {
        Start();
        var provider = Spawn<RTAProvider>();
        provider.Initialize(null, null);
        provider.ShowAd("MENU");
        var first = Scenes.Find<ZelRTA>()!;
        // Destroyed at once rather than at the end of the frame, so the provider's next call
        // already meets a dialog that is gone.
        EngineObject.DestroyImmediate(first.SceneObject);

        Assert.True(provider.ShowAd("MENU"));

        var shown = Scenes.Find<ZelRTA>();
        Assert.True(shown != null && shown.IsVisible);
        Assert.NotSame(first, shown);
    }

    /// <summary>
    /// Pressing 2 and releasing on 4 rates 4 and ends the ad. Pressing 4 and releasing on 2 rates 2
    /// and opens the message panel. Releasing off the stars rates nothing and leaves the prompt
    /// open.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "end", false)]
    [InlineData(2, 4, "end", false)]
    [InlineData(4, 2, "", true)]
    [InlineData(4, 0, "", false)]
    public void A_release_rates_the_star_that_the_pointer_is_on_whichever_took_the_press(int pressed, int released, string heard, bool asksForMore)
    {
        Start();
        var provider = Spawn<RTAProvider>();
        provider.Initialize(null, null);
        provider.EndOfAdEvent += () => Heard.Add("end");
        provider.ShowAd("MENU");
        var prompt = Scenes.Find<ZelRTA>()!;
        Step(2);

        // Stars are numbered from 1 while the rects are indexed from 0. Number 0 stands for a
        // point away from the stars.
        Vector2 Star(int number) => number == 0 ? new Vector2(5, 5) : Gui.Flip(prompt.StarRects[number - 1].Center);
        InputQueue.MoveMouse(Star(pressed));
        InputQueue.Press(MouseButton.Left);
        Step(2);
        // Before the release the lit stars show the pressed one; this is only a preview and not
        // yet a rating.
        Assert.Equal(pressed, prompt.LitStars);
        InputQueue.MoveMouse(Star(released));
        Step(2);
        InputQueue.Release(MouseButton.Left);
        Step(3);

        AssertHeard(heard);
        Assert.Equal(asksForMore, prompt.IsMailPanelShown);
        Assert.Equal(heard == "", prompt.IsVisible);
    }

    // A player asked for a word may give one or only the stars; either way the stars are the rating and the ad ends.
    [Theory]
    [InlineData(true, "mail 2 end")]
    [InlineData(false, "rated 2 end")]
    public void The_message_panel_rates_with_the_message_or_without_it(bool send, string heard)
    {
        Start();
        var provider = Spawn<RTAProvider>();
        provider.Initialize(null, null);
        provider.EndOfAdEvent += () => Heard.Add("end");
        // Held in a variable so that the same delegate can be removed again in the finally block.
        AdAction<int> rated = stars => Heard.Add($"rated {stars}");
        AdAction<int, string> mailed = (stars, _) => Heard.Add($"mail {stars}");
        ZelRTA.RateThisAppSuccessEvent += rated;
        ZelRTA.RateThisAppSuccessWithMailEvent += mailed;
        try
        {
            provider.ShowAd("MENU");
            var prompt = Scenes.Find<ZelRTA>()!;
            prompt.HandleStarClicked(2);
            Step(2);
            // The send button raises the event that carries a message, the rate button the one
            // with stars alone. Only one of the two may be heard.
            ClickAt(Gui.Flip(send ? prompt.SendRect.Center : prompt.RateRect.Center));
            Step(2);

            AssertHeard(heard);
            Assert.False(prompt.IsVisible);
        }
        finally
        {
            ZelRTA.RateThisAppSuccessEvent -= rated;
            ZelRTA.RateThisAppSuccessWithMailEvent -= mailed;
        }
    }

    // The message field is the dialog's one field: a message written and then left is still there in the next prompt.
    [Fact]
    public void A_message_left_unsent_is_still_written_in_the_next_prompt()
    {
        Start();
        var provider = Spawn<RTAProvider>();
        provider.Initialize(null, null);
        string sent = "";
        AdAction<int, string> mailed = (_, message) => sent = message;
        ZelRTA.RateThisAppSuccessWithMailEvent += mailed;
        try
        {
            provider.ShowAd("MENU");
            var prompt = Scenes.Find<ZelRTA>()!;
            prompt.HandleStarClicked(2);
            Step(2);
            // The click gives the field the focus; without it the typed text would have nowhere to
            // go.
            ClickAt(Gui.Flip(prompt.MessageRect.Center));
            InputQueue.Type("more maps");
            // Typed input is worked off over frames, so the queue has to be empty, and the field
            // drawn again, before the dialog is closed.
            StepUntil(() => InputQueue.IsEmpty);
            Step(2);
            prompt.ExitButtonPressed();

            provider.ShowAd("MENU");
            // The earlier reference still serves, since the provider shows the same dialog again.
            // Three stars also lead to the message panel.
            prompt.HandleStarClicked(3);
            Step(2);
            prompt.SendMailPressed();
            Assert.Equal("more maps", sent);
        }
        finally
        {
            ZelRTA.RateThisAppSuccessWithMailEvent -= mailed;
        }
    }

    [Fact]
    public void Leaving_ends_the_ad_without_a_rating()
    {
        Start();
        var provider = Spawn<RTAProvider>();
        provider.Initialize(null, null);
        provider.EndOfAdEvent += () => Heard.Add("end");
        provider.ShowAd("MENU");
        Scenes.Find<ZelRTA>()!.ExitButtonPressed();
        AssertHeard("end");
        // Stays 0, whereas a finished rating stores 1.
        Assert.Equal(0, Preferences.GetInt("ZEL_CAN_SHOW_RATE_ME"));
    }

    // The platform's prompt hides the dialog's object when it closes; the next prompt and the provider show that same dialog again.
    [Fact]
    public void The_dialog_is_made_once_and_shown_again_by_every_prompt()
    {
        // With this filter on, ShowRateThisApp puts up the dialog.
        Start(("ZEL_RATE_FILER_AGINST_STORE", "TRUE"));
        for (int i = 0; i < 3; i++)
        {
            Zelcore.ShowRateThisApp();
            var shown = Scenes.Find<ZelRTA>()!;
            Assert.True(shown.IsVisible);
            shown.ExitButtonPressed();
            Step(2);
        }

        var provider = Spawn<RTAProvider>();
        provider.Initialize(null, null);
        provider.ShowAd("MENU");
        // Hidden dialogs are counted too, so a second one made by any of the four prompts would be
        // found here.
        var dialog = Assert.Single(Scenes.FindAll<ZelRTA>(includeInactive: true));
        Assert.True(dialog.IsVisible && dialog.SceneObject.ActiveSelf);
    }

    // Whoever hears of the prompt sees its dialog up, also as it fails.
    [Fact]
    public void The_prompt_is_told_open_and_failed_while_its_dialog_is_up()
    {
        Start(("ZEL_RATE_FILER_AGINST_STORE", "TRUE"));
        // Asked inside each handler, so the text records the state at the moment of the event. The
        // search leaves out hidden objects, so null means that no dialog is up.
        bool DialogUp() => Scenes.Find<ZelRTA>() != null;
        ZelAction opened = () => Heard.Add($"open {DialogUp()}"), failed = () => Heard.Add($"fail {DialogUp()}");
        Zelcore.RateThisAppWasOpenEvent += opened;
        Zelcore.RateThisAppFailEvent += failed;
        try
        {
            Zelcore.ShowRateThisApp();
            AssertHeard("open True");
            Scenes.Find<ZelRTA>()!.ExitButtonPressed();
            AssertHeard("fail True");
            // The dialog goes away only after the failure has been told.
            Assert.False(DialogUp());
        }
        finally
        {
            Zelcore.RateThisAppWasOpenEvent -= opened;
            Zelcore.RateThisAppFailEvent -= failed;
        }
    }

    /// <summary>
    /// With the filter off the prompt reaches the store without a star being clicked. With it on,
    /// five stars pass through, while three end as a message and give no report. Each case runs
    /// twice, so a count of 1 shows that the second round adds nothing.
    /// </summary>
    [Theory]
    [InlineData("FALSE", 0, 1)]
    [InlineData("TRUE", 5, 1)]
    [InlineData("TRUE", 3, 0)]
    public void A_rating_that_reaches_the_store_is_reported_for_attribution_once(string filtered, int stars, int reports)
    {
        Start(("ZEL_RATE_FILER_AGINST_STORE", filtered));
        // Added before the first prompt so that the report has a provider to reach.
        AddProvider<AppsFlyerProvider>("AF", "keys=AF_DEV_KEY", ZelProviderType.utility);
        for (int i = 0; i < 2; i++)
        {
            Zelcore.ShowRateThisApp();
            // The dialog must be there in the second round as well, so an earlier rating does not
            // stop this call from showing it.
            if (stars > 0)
                Scenes.Find<ZelRTA>()!.HandleStarClicked(stars);
            // One to three stars leave the message panel open, and sending closes the prompt
            // before the next round.
            if (stars is > 0 and <= 3)
                Scenes.Find<ZelRTA>()!.SendMailPressed();
            Step(2);
        }

        Assert.Equal(reports, Phone.AppsFlyer.Sent.Lines.Count(line => line.Contains("\"subject\":\"ZEL_AF_af_rate\"", StringComparison.Ordinal)));
    }
}
