/*
 * Puts a `FacebookProvider` through logins, shares, invites and graph calls, with the test
 * clicking the dialogs that the phone shows. The constructor starts the game, creates a provider
 * of its own, waits until it is initialized and clears `Heard`, so a test hears just what its own
 * actions cause. Actions other than a stored login are meant to run one at a time, and many tests
 * turn on which event ends which action. Without a login, an action first shows a dialog with
 * "Continue" and then its own.
 */
using Vornex.Engine.Graphics.Textures;

namespace Zel.Tests;

public sealed class FacebookTests : SdkTest
{
    readonly FacebookProvider _facebook;

    public FacebookTests()
    {
        Start();
        _facebook = Manager.Transform.AddChild<FacebookProvider>("SocialUnderTest");
        _facebook.Initialize(Manager.Transform, ["vornex-social"]);
        // Attached after `Initialize` and still heard, because the event is raised in a later
        // frame.
        _facebook.FacebookIsInitializedEvent += () => Heard.Add("initialized");
        _facebook.FacebookShareCompletedEvent += () => Heard.Add("shared");
        _facebook.FacebookShareFailEvent += () => Heard.Add("share failed");
        _facebook.FacebookInviteCompletedEvent += () => Heard.Add("invited");
        _facebook.FacebookInviteFailEvent += () => Heard.Add("invite failed");
        _facebook.FacebookLoginCompletedWithResultEvent += _ => Heard.Add("logged in");
        StepUntil(() => Heard.Contains("initialized"));
        Heard.Clear();
    }

    [Fact]
    public void The_network_is_started_once_with_its_dialogs_in_english()
    {
        string[] starts = [.. Phone.Facebook.Logged.Lines.Where(line => line.Contains("\"init\"", StringComparison.Ordinal))];
        Assert.Single(starts);
        Assert.Contains("en_US", starts[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_action_is_refused_while_the_first_runs_and_the_first_ends_with_its_own_event()
    {
        _facebook.FacebookShare("Vornex", "http://vornex.invalid/", "", "Come and play");
        // Both calls come while the first share is at its login dialog. They are refused at once
        // with their own kind of failure, and the first share goes on untouched.
        _facebook.FacebookShare("Vornex", "http://vornex.invalid/", "", "Again");
        _facebook.FacebookInvite("Vornex", "Join me", "http://vornex.invalid/");
        AssertHeard("share failed invite failed");

        Click("Continue");
        Click("Post");
        AssertHeard("shared");
        // One post shows that the refused share was dropped and not queued for later.
        Assert.Single(Phone.Facebook.Logged.Lines, line => line.Contains("\"post\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_share_that_errs_fails_busy_to_its_own_handler_and_frees_the_provider_after()
    {
        // Logging in first takes the login dialog out of the way, so the failure comes from the
        // share itself.
        _facebook.FacebookLogin();
        Click("Continue");
        AssertHeard("logged in");

        Phone.Facebook.Conduct = Conduct.Fail;
        bool retried = false;
        _facebook.FacebookShareFailEvent += () =>
        {
            // The retry fails too and runs this handler again from within itself; without the flag
            // it would never stop.
            if (retried)
                return;
            retried = true;
            _facebook.FacebookShare("Vornex", "http://vornex.invalid/", "", "Retried from the handler");
        };
        _facebook.FacebookShare("Vornex", "http://vornex.invalid/", "", "Come and play");
        StepUntil(() => Heard.Count > 0);
        // The provider is still busy while it raises the failure, so the retry from the handler is
        // refused: two failures for one share. Once the event is over a new share is accepted.
        AssertHeard("share failed share failed");

        Phone.Facebook.Conduct = Conduct.Answer;
        _facebook.FacebookShare("Vornex", "http://vornex.invalid/", "", "Retried afterwards");
        Click("Post");
        AssertHeard("shared");
    }

    /// <summary>
    /// An address in the answer leads on to the post dialog. Any answer that is no address, such as
    /// "NOPE", ends in a failure before that dialog, so there is nothing to click.
    /// </summary>
    [Theory]
    [InlineData("http://share.vornex.invalid/screenshot/a.jpg", "shared")]
    [InlineData("NOPE", "share failed")]
    public void A_screenshot_is_uploaded_signed_before_it_is_shared(string answer, string expected)
    {
        Serve("/screenshot/screenshot.php", answer);
        _facebook.FacebookShareWithTexture("Vornex", "http://vornex.invalid/", new Texture(8, 8), "My best battle");
        Click("Continue");
        if (expected == "shared")
            Click("Post");
        StepUntil(() => Heard.Count > 0);

        AssertHeard(expected);
        // `Single` also checks that the picture was uploaded once.
        var upload = Server.Requests.Single(request => request.Target.StartsWith("/screenshot/", StringComparison.Ordinal));
        Assert.Contains("name=\"auth\"", upload.Body, StringComparison.Ordinal);
        Assert.Contains("filename=\"screenShot.jpg\"", upload.Body, StringComparison.Ordinal);
    }

    /// <summary>
    /// 120 friends make batches of 50, 50 and 20, so three dialogs; 51 make two. An empty list
    /// still opens one dialog.
    /// </summary>
    [Theory]
    [InlineData(120, 3)]
    [InlineData(50, 1)]
    [InlineData(51, 2)]
    [InlineData(0, 1)]
    public void Invites_go_out_fifty_at_a_time_and_complete_once(int friends, int dialogs)
    {
        List<string> ids = [.. Enumerable.Range(0, friends).Select(id => $"friend{id}")];
        _facebook.FacebookInvite(new string('s', 60), "Join me", "http://vornex.invalid/", ids);
        Click("Continue");
        for (int dialog = 0; dialog < dialogs; dialog++)
            Click("Send");

        AssertHeard("invited");
        // The provider takes the sent friends out of the caller's own list, so a caller that needs
        // the list afterwards has to pass a copy.
        Assert.Empty(ids);
        // No dialog is left open, so there were no more than the expected number.
        Assert.Null(Sheet.Top);
    }

    [Fact]
    public void Graph_calls_answer_in_order_one_after_another()
    {
        _facebook.FacebookLogin();
        Click("Continue");
        _facebook.FacebookGraphRequest("me?fields=id,name", HTTPMethod.GET, (error, data) => Heard.Add(error is null ? "me" : "me failed"), null);
        // Issued without waiting for the first answer. The path is unknown to the service, and its
        // error must reach this callback and not the one before.
        _facebook.FacebookGraphRequest("nowhere", HTTPMethod.POST, (error, data) => Heard.Add(error is null ? "odd" : "nowhere failed"),
            new() { ["level"] = 3 });
        // Three, because the login's own entry is still in the list.
        StepUntil(() => Heard.Count == 3);
        AssertHeard("logged in me nowhere failed");
    }

    [Fact]
    public void A_stored_login_is_handed_back_at_once_even_while_a_share_waits_and_the_share_still_ends_its_own_way()
    {
        _facebook.FacebookLogin();
        Click("Continue");
        AssertHeard("logged in");

        _facebook.FacebookShare("Vornex", "http://vornex.invalid/", "", "Come and play");
        // The stored login is answered without a dialog, so it is not refused as a second action
        // and does not end the waiting share.
        _facebook.FacebookLogin();
        AssertHeard("logged in");

        Click("Post");
        AssertHeard("shared");
    }

    [Fact]
    public void Only_a_pause_while_an_action_waits_on_its_dialog_is_marked_as_the_dialogs_own()
    {
        _facebook.FalseBackFromBackgroundEvent += () => Heard.Add("dialog");
        // No action is waiting here, so this pause is a real one and must not raise the event.
        LeaveFor(1);
        AssertHeard("");

        // The login dialog covers the app, which pauses it once.
        _facebook.FacebookLogin();
        Click("Continue");
        AssertHeard("dialog logged in");
        // The login is over, so a pause counts as a real one again.
        LeaveFor(1);
        AssertHeard("");
    }
}
