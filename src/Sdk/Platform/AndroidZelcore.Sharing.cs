/*
 * Hands each form of the share panel to the adapter in sharing, which InitSharing creates and
 * whose false-return event it joins to BlockBackFromBackground. Every call goes through IfAlive
 * and returns nothing, so the game is not told here whether a panel opened. The Twitter calls do
 * no work.
 */
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.Platform;

public sealed partial class AndroidZelcore
{
    public override void OpenSharePanel(string[] items) => sharing.IfAlive(adapter => adapter.OpenSharePanel(items));

    public override void OpenSharePanel(string[] items, string mailTitle) =>
        sharing.IfAlive(adapter => adapter.OpenSharePanel(items, mailTitle));

    /// <summary>
    /// The only form that takes a picture as a Texture; the others pass their items as strings.
    /// </summary>
    public override void OpenSharePanel(string message, Texture tex, string mailTitle) =>
        sharing.IfAlive(adapter => adapter.OpenSharePanel(message, tex, mailTitle));

    public override void OpenSharePanel(string[] items, Vector2 position) =>
        sharing.IfAlive(adapter => adapter.OpenSharePanel(items, position));

    public override void OpenSharePanel(string[] items, string mailTitle, Vector2 position) =>
        sharing.IfAlive(adapter => adapter.OpenSharePanel(items, mailTitle, position));

    // The phone's start makes no Twitter adapter, so the player cannot tweet and a tweet asked for is passed over without a word.
    public override bool CanUserTweet() => false;
    public override void Tweet(string status) { }
    public override void Tweet(string status, string pathToImage) { }
    public override void Tweet(string status, string pathToImage, string link) { }
    public override void TweetWithUrlGraphic(string status, string urlToImage, string link) { }
}
