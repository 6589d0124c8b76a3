/*
 * Checks which address, if any, `Zelcore.FacebookLike` opens for a given configuration and
 * argument, by catching the links before they leave the game.
 */
using Vornex.Engine.Device;

namespace Zel.Tests;

public sealed class FacebookLikeTests : SdkTest
{
    const string Page = "https://social.vornex.invalid/vornexgame", Given = "https://social.vornex.invalid/given";

    /// <summary>
    /// A configured page wins over an address passed in, but a named site wins over the page.
    /// Exactly "FALSE" drops the `?ref=0` ending; "false" does not. A site value without an address
    /// opens nothing.
    /// </summary>
    [Theory]
    [InlineData("", "", "none", null)]
    [InlineData(Page, "", "none", Page + "?ref=0")]
    [InlineData(Page, "FALSE", "none", Page)]
    [InlineData(Page, "false", "none", Page + "?ref=0")]
    [InlineData("", "", "address", Given + "?ref=0")]
    [InlineData(Page, "", "address", Page + "?ref=0")]
    [InlineData(Page, "FALSE", "site", "http://social.vornex.invalid/vantorn")]
    [InlineData(Page, "", "another site", null)]
    public void The_facade_opens_the_page_to_like_in_the_browser_as_the_configuration_says(
        string toLike, string safari, string argument, string? opened)
    {
        var (browser, device) = (Application.Browser, Application.DeviceLinkHandler);
        List<string> links = [];
        // Both ways out feed one list, so a link counts whichever is used. The handlers are
        // static, hence the restore in `finally`.
        Application.Browser = Application.DeviceLinkHandler = url => links.Add(url.OriginalString);
        try
        {
            Start(("ZEL_FB_SITE_TO_LIKE", toLike), ("ZEL_FB_LIKE_SAFARI", safari));
            Action like = argument switch
            {
                "none" => Zelcore.FacebookLike,
                "address" => () => Zelcore.FacebookLike(Given),
                "site" => () => Zelcore.FacebookLike(ZelFBSite.vantorn),
                _ => () => Zelcore.FacebookLike((ZelFBSite)1),
            };
            like();

            Assert.Equal(opened is null ? [] : [opened], links);
        }
        finally
        {
            (Application.Browser, Application.DeviceLinkHandler) = (browser, device);
        }
    }
}
