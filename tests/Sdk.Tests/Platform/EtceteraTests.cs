/*
 * Tests the provider of native dialogs directly, without going through the core's own calls.
 * Etcetera spawns it and turns its events into words in Heard, tests press buttons on the open
 * sheet, and AssertHeard compares and empties the list. The word "ours" stands for the event that
 * marks the next return from background as caused by the layer.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Storage;

namespace Zel.Tests;

public sealed class EtceteraTests : SdkTest
{
    /// <summary>
    /// Tests call this after Start. The prompt events are not subscribed here, so the prompt test
    /// adds its own.
    /// </summary>
    AndroidEtceteraProvider Etcetera()
    {
        var etcetera = Spawn<AndroidEtceteraProvider>();
        etcetera.Initialize();
        etcetera.UpdatePopupFinnishedEvent += () => Heard.Add("finished");
        etcetera.PopupButtonClickEvent += button => Heard.Add($"clicked:{button}");
        etcetera.FalseBackFromBackgroundEvent += () => Heard.Add("ours");
        return etcetera;
    }

    /// <summary>
    /// Accepting, waiting and pressing back all lead to the same end, so a caller waiting for the
    /// popup can go on in every case.
    /// </summary>
    [Theory]
    [InlineData("Update Now", "ours finished")]
    [InlineData("Wait", "ours finished")]
    [InlineData(null, "ours finished")]
    public void The_update_popup_shows_once_and_every_way_out_of_it_finishes_it(string? pressed, string heard)
    {
        Start(("UPDATE_POPUP_ON", "true"));
        var etcetera = Etcetera();
        etcetera.ShowUpdatePopup("2.0", "Faster tanks");
        StepUntil(() => Sheet.Top != null);
        Assert.Equal("Faster tanks", Sheet.Top!.GetComponentInChildren<TextField>()!.Text);
        if (pressed is null)
        {
            // Back is pressed after the opening tween has run.
            StepSeconds(Theme.TweenSeconds);
            PressBack();
        }
        else
        {
            Click(pressed);
        }

        StepUntil(() => Sheet.Top == null);
        Step(2);
        AssertHeard(heard);

        // The popup has been shown once, so it finishes within the call. The missing "ours" shows
        // that no dialog was opened.
        etcetera.ShowUpdatePopup("2.0", "Faster tanks");
        AssertHeard("finished");
    }

    [Fact]
    public void Without_the_remote_switch_the_update_popup_finishes_at_once()
    {
        Start(("UPDATE_POPUP_ON", "FALSE"));
        Etcetera().ShowUpdatePopup("2.0", "Faster tanks");
        AssertHeard("finished");
        // A popup that was switched off does not count as shown.
        Assert.Equal(0, Preferences.GetInt("updatePopupCounter"));
    }

    /// <summary>
    /// Cancelling a prompt with two fields raises no event of its own; all that is heard is the
    /// mark for the return.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a" }, "OK", "ours one:a")]
    [InlineData(new[] { "a" }, "NO", "ours cancelled")]
    [InlineData(new[] { "a", "b" }, "OK", "ours two:a,b")]
    [InlineData(new[] { "a", "b" }, "NO", "ours")]
    public void A_prompt_reports_its_texts_and_only_the_one_field_prompt_its_cancel(string[] placeHolders, string pressed, string heard)
    {
        Start();
        var etcetera = Etcetera();
        etcetera.PromptWithOneFieldFinishedEvent += text => Heard.Add($"one:{text}");
        etcetera.PromptWithTwoFieldFinishedEvent += (first, second) => Heard.Add($"two:{first},{second}");
        etcetera.PromptCancelledEvent += () => Heard.Add("cancelled");

        // Three fields or none open nothing. They also add nothing to Heard, as the final check
        // covers these calls too.
        etcetera.ShowPrompt("Name", "", ["a", "b", "c"], autocomplete: true);
        etcetera.ShowPrompt("Name", "", [], autocomplete: true);
        Step(2);
        Assert.Null(Sheet.Top);
        etcetera.ShowPrompt("Name", "", placeHolders, autocomplete: true);
        StepUntil(() => Sheet.Top != null);
        Click(pressed);
        StepUntil(() => Sheet.Top == null);
        Step(2);

        AssertHeard(heard);
    }

    /// <summary>
    /// The text comes first, then two breaks and the picture. The address goes in as given, so its
    /// &amp; and its spaces stay as they are.
    /// </summary>
    [Theory]
    [InlineData("Look", "http://x.invalid/p.png", "Look<br /><br /><img src='http://x.invalid/p.png' alt='' />")]
    [InlineData("Look", "http://x.invalid/p.png?a=1&b=2", "Look<br /><br /><img src='http://x.invalid/p.png?a=1&b=2' alt='' />")]
    [InlineData("", "p q.png", "<br /><br /><img src='p q.png' alt='' />")]
    public void A_mail_with_a_picture_is_the_text_then_the_picture_joined_as_given(string text, string imageUrl, string draft)
    {
        Start();
        Etcetera().ShowMailComposer("a@b.invalid", "Hi", text, imageUrl);
        Assert.Equal(draft, Phone.Composer.Drafts[^1]);
        Click("Send");
        AssertHeard("ours");
    }

    [Fact]
    public void A_phone_without_messages_opens_no_composer()
    {
        Start();
        Phone.Composer.CanSendMessages = false;
        // The answer is false and no "ours" is heard. A mark without a composer would make the
        // player's next real return go unreported.
        Assert.False(Etcetera().ShowSMSComposer("hello"));
        Step(2);
        Assert.Null(Sheet.Top);
        AssertHeard("");
    }
}
