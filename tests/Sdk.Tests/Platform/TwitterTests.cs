using Vornex.Engine.Objects;

namespace Zel.Tests;

public sealed class TwitterTests : SdkTest
{
    [Fact]
    public void A_tweet_waits_for_the_log_in_then_the_players_confirmation_and_goes_out_as_text_without_the_app()
    {
        Start(("ORVIX_TWITTER_SHARED_TITLE", ""));
        var twitter = new SceneObject("AndroidTwitterProvider").AddComponent<AndroidTwitterProvider>();
        twitter.Initialize(Manager.Transform, ["consumer-key", "consumer-secret"]);
        Assert.False(twitter.CanUserTweet());

        twitter.Tweet("Won a match with the Warden");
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

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("yes", false)]
    public void The_tweet_sheet_reports_done_only_for_one(string answer, bool expected)
    {
        bool? heard = null;
        TwitterManager.tweetSheetCompletedEvent += done => heard = done;
        TwitterManager.Instance.SceneObject.SendMessage("tweetSheetCompleted", answer);
        Assert.Equal(expected, heard);
    }
}
