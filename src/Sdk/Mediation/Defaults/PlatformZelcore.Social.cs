/*
 * Defines the fallback sharing and Twitter calls. Each ends in NotImplemented or
 * WarnNotImplemented, apart from CanUserTweet, which answers false. The overloads do not call each
 * other, so a platform overrides each form it supports. Follow requests return nothing, and a
 * platform reports them through the protected wrappers, which name the user so that listeners can
 * match the answer to the request.
 */
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    public event AdActionString? TwitterFollowSuccessEvent;
    public event AdActionString? TwitterFollowFailEvent;
    public event AdAction<string, bool>? TwitterCheckFollowSuccessEvent;
    public event AdActionString? TwitterCheckFollowFailEvent;

    public virtual void OpenSharePanel(string[] items) => NotImplemented();
    public virtual void OpenSharePanel(string[] items, string mailTitle) => NotImplemented();
    public virtual void OpenSharePanel(string[] items, Vector2 position) => NotImplemented();
    public virtual void OpenSharePanel(string[] items, Texture tex, string mailTitle) => WarnNotImplemented();
    /// <summary>
    /// Differs from the overload above only in taking one string in place of an array, so a bare
    /// null as first argument would be ambiguous and would not compile without a cast.
    /// </summary>
    public virtual void OpenSharePanel(string message, Texture tex, string mailTitle) => NotImplemented();
    public virtual void OpenSharePanel(string[] items, string mailTitle, Vector2 position) => NotImplemented();
    public virtual void OpenShareWithGif(string[] items, string gifPath) => WarnNotImplemented();
    public virtual void OpenShareWithGif(string[] items, string gifPath, Vector2 position) => WarnNotImplemented();
    /// <summary>
    /// False steers callers away from the Tweet methods, which have no working default here.
    /// </summary>
    public virtual bool CanUserTweet() => false;
    public virtual void Tweet(string status) => NotImplemented();
    public virtual void Tweet(string status, string pathToImage) => NotImplemented();
    public virtual void Tweet(string status, string pathToImage, string link) => NotImplemented();
    /// <summary>
    /// Takes the image as a Texture; Tweet takes a path and TweetWithUrlGraphic a URL, so the
    /// choice depends on where the picture is.
    /// </summary>
    public virtual void TweetWithTexture(string status, Texture texture, string link) => WarnNotImplemented();
    public virtual void TweetWithUrlGraphic(string status, string urlToImage, string link) => NotImplemented();
    public virtual void TwitterFollow(string twitterUser) => WarnNotImplemented();
    public virtual void CheckTwitterFollow(string twitterUser) => WarnNotImplemented();

    protected void OnTwitterFollowSuccess(string twitterUser) => TwitterFollowSuccessEvent?.Invoke(twitterUser);
    protected void OnTwitterFollowFail(string twitterUser) => TwitterFollowFailEvent?.Invoke(twitterUser);

    protected void OnTwitterCheckFollowSuccess(string twitterUser, bool isFollowing) =>
        TwitterCheckFollowSuccessEvent?.Invoke(twitterUser, isFollowing);

    /// <summary>
    /// Meant for a check that could not be completed; a user found not to be followed goes through
    /// OnTwitterCheckFollowSuccess with false.
    /// </summary>
    protected void OnTwitterCheckFollowFail(string twitterUser) => TwitterCheckFollowFailEvent?.Invoke(twitterUser);
}
