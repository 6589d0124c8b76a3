/*
 * Passes sharing, tweeting and follow requests to the platform manager, and hands the manager's
 * follow results to listeners through static events. Requests read Manager, whose getter starts
 * the layer on first use and gives null once the facade is destroyed; the null-conditional call
 * then does nothing. Results travel the other way: RelaySocial hooks the private handlers to the
 * manager while the layer is being built, and these raise the public events.
 */
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Zel.Mediation;

namespace Zel.Core;

public sealed partial class Zelcore
{
    /// <summary>
    /// Being static, these events keep their subscribers alive until they unsubscribe, so a
    /// listener tied to a scene has to remove itself.
    /// </summary>
    public static event AdActionString? TwitterFollowSuccessEvent;
    public static event AdActionString? TwitterFollowFailEvent;
    /// <summary>
    /// Success means only that the check got an answer; the flag holds it, so false here is "not
    /// following", not a failure.
    /// </summary>
    public static event AdAction<string, bool>? TwitterCheckFollowSuccessEvent;
    public static event AdActionString? TwitterCheckFollowFailEvent;

    public static void OpenSharePanel(string[] items) => Manager?.OpenSharePanel(items);
    public static void OpenSharePanel(string[] items, string mailTitle) => Manager?.OpenSharePanel(items, mailTitle);
    public static void OpenSharePanel(string[] items, Vector2 position) => Manager?.OpenSharePanel(items, position);
    public static void OpenSharePanel(string[] items, Texture tex, string mailTitle) => Manager?.OpenSharePanel(items, tex, mailTitle);
    /// <summary>
    /// Takes one text instead of an array; a bare null as first argument fits both three-argument
    /// texture overloads and will not compile.
    /// </summary>
    public static void OpenSharePanel(string message, Texture tex, string mailTitle) => Manager?.OpenSharePanel(message, tex, mailTitle);

    public static void OpenSharePanel(string[] items, string mailTitle, Vector2 position) =>
        Manager?.OpenSharePanel(items, mailTitle, position);

    public static void OpenShareWithGif(string[] items, string gifPath) => Manager?.OpenShareWithGif(items, gifPath);

    public static void OpenShareWithGif(string[] items, string gifPath, Vector2 position) =>
        Manager?.OpenShareWithGif(items, gifPath, position);

    public static bool CanUserTweet() => Manager?.CanUserTweet() ?? false;
    public static void Tweet(string status) => Manager?.Tweet(status);
    public static void Tweet(string status, string pathToImage) => Manager?.Tweet(status, pathToImage);
    public static void Tweet(string status, string pathToImage, string link) => Manager?.Tweet(status, pathToImage, link);
    public static void TweetWithTexture(string status, Texture texture, string link) => Manager?.TweetWithTexture(status, texture, link);

    public static void TweetWithUrlGraphic(string status, string urlToImage, string link) =>
        Manager?.TweetWithUrlGraphic(status, urlToImage, link);

    public static void TwitterFollow(string twitterUser) => Manager?.TwitterFollow(twitterUser);
    public static void CheckTwitterFollow(string twitterUser) => Manager?.CheckTwitterFollow(twitterUser);

    /// <summary>
    /// Runs once per manager, before its Initialize, so results raised during start-up are relayed
    /// too. A second run on the same manager would deliver each result twice.
    /// </summary>
    static void RelaySocial(IPlatformZelcore manager)
    {
        manager.TwitterFollowSuccessEvent += OnTwitterFollowSuccess;
        manager.TwitterFollowFailEvent += OnTwitterFollowFail;
        manager.TwitterCheckFollowSuccessEvent += OnTwitterCheckFollowSuccess;
        manager.TwitterCheckFollowFailEvent += OnTwitterCheckFollowFail;
    }

    static void OnTwitterFollowSuccess(string twitterUser) => TwitterFollowSuccessEvent?.Invoke(twitterUser);

    static void OnTwitterFollowFail(string twitterUser) => TwitterFollowFailEvent?.Invoke(twitterUser);

    static void OnTwitterCheckFollowSuccess(string twitterUser, bool isFollowing) =>
        TwitterCheckFollowSuccessEvent?.Invoke(twitterUser, isFollowing);

    static void OnTwitterCheckFollowFail(string twitterUser) => TwitterCheckFollowFailEvent?.Invoke(twitterUser);
}
