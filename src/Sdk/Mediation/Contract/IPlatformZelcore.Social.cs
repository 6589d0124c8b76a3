/*
 * Declares sharing through a panel, tweeting and Twitter follow requests. Apart from CanUserTweet
 * the calls return void, and only the two follow calls have outcome events here.
 */
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;

namespace Zel.Mediation;

public partial interface IPlatformZelcore
{
    event AdActionString? TwitterFollowSuccessEvent;
    event AdActionString? TwitterFollowFailEvent;
    /// <summary>
    /// The string is the user who was asked about and the bool says whether that user is followed,
    /// so false is still the result of a successful check.
    /// </summary>
    event AdAction<string, bool>? TwitterCheckFollowSuccessEvent;
    event AdActionString? TwitterCheckFollowFailEvent;

    void OpenSharePanel(string[] items);
    void OpenSharePanel(string[] items, string mailTitle);
    void OpenSharePanel(string[] items, Vector2 position);
    void OpenSharePanel(string[] items, Texture tex, string mailTitle);
    void OpenSharePanel(string message, Texture tex, string mailTitle);
    void OpenSharePanel(string[] items, string mailTitle, Vector2 position);
    void OpenShareWithGif(string[] items, string gifPath);
    void OpenShareWithGif(string[] items, string gifPath, Vector2 position);
    bool CanUserTweet();
    void Tweet(string status);
    void Tweet(string status, string pathToImage);
    void Tweet(string status, string pathToImage, string link);
    void TweetWithTexture(string status, Texture texture, string link);
    void TweetWithUrlGraphic(string status, string urlToImage, string link);
    void TwitterFollow(string twitterUser);
    void CheckTwitterFollow(string twitterUser);
}
