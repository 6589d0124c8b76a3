/*
 * Covers tweeting from both ends: the Android provider with its log in, confirmation and posting,
 * and the TwitterManager callbacks that the native side calls by object name. The provider cases
 * start the SDK, take a signed-out provider, press the sheets' buttons and let time pass before
 * looking at what the phone posted or shared. The callback cases subscribe to an event, send the
 * receiver a text message and check what the handlers got. One more case covers the desktop
 * provider, which posts nothing.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Objects;

namespace Zel.Tests;

public sealed class TwitterTests : SdkTest
{
    [Fact]
    public void A_tweet_waits_for_the_log_in_then_the_players_confirmation_and_goes_out_as_text_without_the_app()
    {
        Start(("ORVIX_TWITTER_SHARED_TITLE", ""));
        var twitter = SignedOutTwitter();
        Assert.False(twitter.CanUserTweet());

        twitter.Tweet("Won a match with the Warden");
        // Nothing asks for confirmation yet, as the log in has to end first. The same request then
        // carries on to the sheet without a second Tweet call.
        Assert.Null(Sheet.Top);
        Click("Send");
        StepSeconds(0.5f);

        Assert.Equal(["Won a match with the Warden"], Phone.Twitter.Posted);
        Assert.True(twitter.CanUserTweet());
        // The success popup, titled with the built-in text since the remote one is empty.
        Click("OK");

        twitter.Tweet("Second");
        Click("Cancel");
        StepSeconds(0.5f);
        Assert.Single(Phone.Twitter.Posted);
        twitter.LogOut();
        Assert.False(twitter.CanUserTweet());
    }

    [Fact]
    public void With_the_twitter_app_a_confirmed_tweet_goes_out_through_its_share_sheet_even_when_its_picture_does_not_decode()
    {
        Start();
        // With this app installed the tweet goes to the phone's sharing instead of the direct
        // post, so Posted stays empty below.
        Phone.Utilities.InstalledApps.Add("duz.twitter.android");
        // The file exists but holds no image data, so reading it succeeds and only the decoding
        // fails. The text must still go out.
        string notAPicture = Path.Combine(Phone.Folder, "not-a-picture.png");
        File.WriteAllText(notAPicture, "plain text");
        var twitter = SignedOutTwitter();

        twitter.Tweet("Took the flag", notAPicture);
        Click("Send");
        Click("Copy");
        StepSeconds(0.5f);

        Assert.Equal(["Took the flag"], Phone.Sharing.Shared);
        Assert.Empty(Phone.Twitter.Posted);
    }

    [Fact]
    public void A_second_tweet_asked_while_the_first_awaits_its_answer_takes_its_place_and_one_send_posts_it_once()
    {
        Start();
        var twitter = SignedOutTwitter();
        // This tweet serves only to sign in: cancelling its confirmation posts nothing but leaves
        // the player logged in, so the next two calls meet the confirmation directly.
        twitter.Tweet("Signing in");
        Click("Cancel");
        StepSeconds(0.5f);
        Assert.True(twitter.CanUserTweet());

        twitter.Tweet("First");
        twitter.Tweet("Second");
        Click("Send");
        StepSeconds(0.5f);

        Assert.Equal(["Second"], Phone.Twitter.Posted);
    }

    [Fact]
    public void Two_tweets_asked_before_the_sign_in_ends_resume_as_the_later_one_alone()
    {
        Start();
        var twitter = SignedOutTwitter();

        // Both calls come before the log in has ended, so only one request can be waiting when it
        // does. The later text replaces the earlier one.
        twitter.Tweet("First");
        twitter.Tweet("Second");
        Click("Send");
        StepSeconds(0.5f);

        Assert.Equal(["Second"], Phone.Twitter.Posted);
        // Past the success popup, no second confirmation is waiting.
        Click("OK");
        StepSeconds(0.5f);
        Assert.Null(Sheet.Top);
    }

    [Fact]
    public void Listening_to_a_twitter_callback_puts_its_receiver_where_the_native_side_finds_it_by_name()
    {
        TwitterManager.loginSucceededEvent += name => Heard.Add($"signed in:{name}");
        TwitterManager.TwitterShareSuccessEvent += () => Heard.Add("shared");

        // No test code creates this object: subscribing above is enough to put it in the scene.
        // The name matters, since messages are addressed to it.
        var receiver = Scenes.Find("TwitterManager");
        Assert.NotNull(receiver);
        receiver.SendMessage("loginSucceeded", "warden");
        receiver.SendMessage("TwitterShareSuccess", "");
        AssertHeard("signed in:warden shared");
        Assert.Same(TwitterManager.Instance.SceneObject, receiver);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("yes", false)]
    public void The_tweet_sheet_reports_done_only_for_one(string answer, bool expected)
    {
        // Starts as null, so an event that never fires fails the false rows as well.
        bool? heard = null;
        TwitterManager.tweetSheetCompletedEvent += done => heard = done;
        TwitterManager.Instance.SceneObject.SendMessage("tweetSheetCompleted", answer);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_request_answer_reaches_its_handlers_as_dictionaries_and_lists_and_text_that_is_not_json_as_null()
    {
        List<object?> heard = [];
        TwitterManager.requestDidFinishEvent += heard.Add;
        TwitterManager.Instance.SceneObject.SendMessage("requestSucceeded", """{"user":{"screen_name":"warden","ids":[7,2.5]},"ok":true}""");
        TwitterManager.Instance.SceneObject.SendMessage("requestSucceeded", "not json");

        var answer = Assert.IsType<Dictionary<string, object?>>(heard[0]);
        var user = Assert.IsType<Dictionary<string, object?>>(answer["user"]);
        Assert.Equal(("warden", true), (user["screen_name"], answer["ok"]));
        // Whole JSON numbers arrive as long and fractions as double, so a handler that casts 7 to
        // int would fail.
        Assert.Equal(new object?[] { 7L, 2.5 }, Assert.IsType<List<object?>>(user["ids"]));
        Assert.Null(heard[1]);
    }

    [Fact]
    public void The_desktop_shell_cannot_tweet_and_keeps_its_pictures_beside_the_games_folder_on_this_device()
    {
        var shell = new SceneObject("MacOSTwitterProvider").AddComponent<MacOSTwitterProvider>();
        shell.Tweet("Won");
        string folder = MacOSTwitterProvider.GetResourcesDirectoryPath();

        Assert.False(shell.CanUserTweet());
        Assert.True(Directory.Exists(folder));
        Assert.Equal(Path.Combine(Application.DataFolder, "Twitter"), Path.GetFullPath(folder));
    }

    /// <summary>
    /// Initialize does not sign the player in, so each caller begins signed out. It hangs the
    /// provider under Manager, which is why callers run Start first.
    /// </summary>
    static AndroidTwitterProvider SignedOutTwitter()
    {
        var twitter = new SceneObject("AndroidTwitterProvider").AddComponent<AndroidTwitterProvider>();
        twitter.Initialize(Manager.Transform, ["consumer-key", "consumer-secret"]);
        return twitter;
    }
}
