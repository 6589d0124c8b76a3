/*
 * Follows popups, prompts and the share panel from the core's call to the event that reports the
 * result. Listen turns the events into words in Heard, Answer works the open sheet and waits for
 * it to close, and AssertHeard compares the words and empties the list. A dialog pauses the app,
 * so an unexpected "returned" in Heard would mean that this pause was taken for the player's
 * return.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Input;
using Vornex.Vendors;
using Zel.Core;
using Zel.Utils;

namespace Zel.Tests;

public sealed class AndroidDialogTests : SdkTest
{
    void Listen()
    {
        Zelcore.PopupButtonClickEvent += button => Heard.Add($"clicked:{button}");
        Zelcore.PromptWithOneFieldFinishedEvent += text => Heard.Add($"typed:{text}");
        Zelcore.PromptWithTwoFieldFinishedEvent += (first, second) => Heard.Add($"typed:{first}+{second}");
        Zelcore.PromptCancelledEvent += () => Heard.Add("cancelled");
        Zelcore.BackFromBackgroundEvent += () => Heard.Add("returned");
    }

    /// <summary>
    /// Null stands for the back key. The sheet has to finish its opening tween before back is
    /// pressed, and the two steps after closing give the result time to arrive.
    /// </summary>
    void Answer(string? button)
    {
        if (button is null)
        {
            StepUntil(() => Sheet.Top != null);
            StepSeconds(Theme.TweenSeconds);
            PressBack();
        }
        else
        {
            Click(button);
        }

        StepUntil(() => Sheet.Top == null);
        Step(2);
    }

    /// <summary>
    /// Back counts as the last button, so a popup with Yes and No reports No.
    /// </summary>
    [Theory]
    [InlineData(new[] { "OK" }, "OK", "clicked:OK")]
    [InlineData(new[] { "Yes", "No" }, "No", "clicked:No")]
    [InlineData(new[] { "Yes", "No" }, null, "clicked:No")]
    public void A_popup_reports_its_button_and_its_pause_is_not_the_players_return(string[] buttons, string? pressed, string heard)
    {
        Start();
        Listen();
        Zelcore.ShowPopup("Title", "Message", buttons);
        Answer(pressed);
        AssertHeard(heard);
    }

    [Fact]
    public void Dialogs_told_to_fail_end_as_dismissed_and_silent_ones_not_at_all()
    {
        Start();
        Listen();
        Phone.Dialogs.Conduct = Conduct.Fail;
        Zelcore.ShowPopup("Title", "Message", ["Yes", "No"]);
        // Both dialogs fail without a sheet being answered: the popup ends with its last button
        // and the prompt as cancelled.
        Zelcore.ShowPrompt("Name", "Who are you?", "Marmot", autocomplete: false);
        Step(2);
        AssertHeard("clicked:No cancelled");

        Phone.Dialogs.Conduct = Conduct.StaySilent;
        Zelcore.ShowPopup("Title", "Message", ["OK"]);
        StepSeconds(1);
        // The earlier AssertHeard emptied the list, so this proves that the silent popup added
        // nothing.
        AssertHeard("");
        Assert.Null(Sheet.Top);
    }

    [Fact]
    public void A_popup_with_three_buttons_shows_nothing()
    {
        Start();
        Zelcore.ShowPopup("Title", "Message", ["A", "B", "C"]);
        Step(3);
        Assert.Null(Sheet.Top);
    }

    [Theory]
    [InlineData(new[] { "Marmot" }, "OK", "typed:Marmot")]
    [InlineData(new[] { "Marmot", "Badger" }, "OK", "typed:Marmot+Badger")]
    [InlineData(new[] { "Marmot" }, "NO", "cancelled")]
    [InlineData(new[] { "Marmot" }, null, "cancelled")]
    public void A_prompt_reports_its_texts_or_its_refusal_and_keeps_them_out_of_the_log(string[] fields, string? pressed, string heard)
    {
        ZelLogger.DEBUG = true;
        Start();
        // Set again because start-up reads the local list, which can switch the debug log off. The
        // check on the log below means little unless it is on.
        ZelLogger.DEBUG = true;
        Listen();
        if (fields is [var only])
            Zelcore.ShowPrompt("Name", "Who are you?", only, autocomplete: false);
        else
            Zelcore.ShowPrompt("Names", "", fields[0], fields[1], autocomplete: false);

        Answer(pressed);
        AssertHeard(heard);
        Assert.DoesNotContain(Logs, entry => entry.Text.Contains("Marmot"));
    }

    [Fact]
    public void A_share_joins_its_pieces_copies_them_and_its_pause_is_not_the_players_return()
    {
        Start();
        Listen();
        // The pieces are joined without a separator, and the same text reaches both the clipboard
        // and the phone.
        Zelcore.OpenSharePanel(["a", "b", "c"]);
        Answer("Copy");

        Assert.Equal("abc", Clipboard.Text);
        Assert.Equal(["abc"], Phone.Sharing.Shared);
        AssertHeard("");
    }

    [Fact]
    public void A_real_return_still_counts_after_the_marks_of_the_layers_own_screens_are_spent()
    {
        Start();
        Listen();
        Zelcore.ShowPopup("Title", "Message", ["OK"]);
        Answer("OK");
        // The popup's own pause used up its mark, so this absence has to be reported. A mark left
        // over would swallow it.
        LeaveFor(5);
        AssertHeard("clicked:OK returned");
    }
}
