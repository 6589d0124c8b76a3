/*
 * Checks the loader that keeps pictures by tag in two separate groups, filled from shipped files
 * or by download. Results come through static events, which the constructor turns into lines in
 * _heard, so a test compares both the outcome and the number of answers. A shipped file is
 * answered within the call, a download some frames later, and a tag already held is answered at
 * once whatever its source. Overloads without a group work on the resources group.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.Placements;

namespace Zel.Tests;

public class OlderResourceLoaderTests : SdkTest
{
    const string Shipped = "sdk/crosspromo/pictures/comet-rect.png";

    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty every time.
    /// </summary>
    readonly List<string> _heard = [];

    public OlderResourceLoaderTests()
    {
        ZelResourcesManager.ZelResorcesLoadedEvent += (type, tag) => _heard.Add($"loaded {type} {tag}");
        // A shipped file that cannot be found and a download that fails have separate events,
        // hence the two words.
        ZelResourcesManager.FailToLoadZelResourceEvent += (type, tag) => _heard.Add($"missing {type} {tag}");
        ZelResourcesManager.FailToLoadUrlZelResourceEvent += (type, tag) => _heard.Add($"unreachable {type} {tag}");
    }

    [Theory]
    [InlineData(ZelResourceType.bubbles, ZelResourceType.resources)]
    [InlineData(ZelResourceType.resources, ZelResourceType.bubbles)]
    public void A_shipped_picture_is_held_by_its_own_group_and_a_second_load_answers_at_once(ZelResourceType group, ZelResourceType other)
    {
        ZelResourcesManager.TryLoadResourceFromPath(group, "icon", Shipped);
        // The path leads nowhere, yet the answer is loaded: a held tag is answered without looking
        // at the path.
        ZelResourcesManager.TryLoadResourceFromPath(group, "icon", "sdk/none.png");

        Assert.Equal([$"loaded {group} icon", $"loaded {group} icon"], _heard);
        Assert.True(ZelResourcesManager.HaveResource(group, "icon"));
        Assert.NotNull(ZelResourcesManager.GetResource(group, "icon"));
        Assert.False(ZelResourcesManager.HaveResource(other, "icon"));
        Assert.Null(ZelResourcesManager.GetResource(other, "icon"));
    }

    /// <summary>
    /// The event carries bubbles even when the load was asked for resources, so a listener cannot
    /// tell the asking group from it.
    /// </summary>
    [Theory]
    [InlineData(ZelResourceType.bubbles)]
    [InlineData(ZelResourceType.resources)]
    public void A_missing_shipped_picture_is_reported_as_a_bubble(ZelResourceType group)
    {
        ZelResourcesManager.TryLoadResourceFromPath(group, "icon", "sdk/none.png");

        Assert.Equal(["missing bubbles icon"], _heard);
        Assert.False(ZelResourcesManager.HaveResource(group, "icon"));
    }

    [Fact]
    public void A_type_outside_the_two_groups_holds_nothing_but_still_makes_the_manager()
    {
        // The cast makes a value that belongs to neither group. The queries answer false and null
        // instead of throwing, and merely asking creates the manager's scene object.
        Assert.False(ZelResourcesManager.HaveResource((ZelResourceType)5, "icon"));
        Assert.Null(ZelResourcesManager.GetResource((ZelResourceType)5, "icon"));
        Assert.NotNull(Scenes.Find("ZelResourcesManager"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clearing_lets_go_of_a_shipped_picture_without_destroying_it(bool wholeGroup)
    {
        ZelResourcesManager.TryLoadResourceFromPath("icon", Shipped);
        // The same file is held in the other group under another tag, to show that clearing
        // resources does not reach across.
        ZelResourcesManager.TryLoadResourceFromPath(ZelResourceType.bubbles, "bubble", Shipped);
        Texture picture = ZelResourcesManager.GetResource("icon")!;

        if (wholeGroup)
            ZelResourcesManager.ClearResources(ZelResourceType.resources);
        else
            ZelResourcesManager.ClearResource("icon");
        // Gives a destruction put off to the end of the frame time to take effect, so that the
        // check on the picture would notice it.
        Step();

        Assert.False(ZelResourcesManager.HaveResource("icon"));
        Assert.True(picture != null);
        Assert.True(ZelResourcesManager.HaveResource(ZelResourceType.bubbles, "bubble"));
    }

    [Theory]
    [InlineData(true, "loaded bubbles icon")]
    [InlineData(false, "unreachable bubbles icon")]
    public void A_download_fills_its_group_and_a_failed_one_is_reported_with_a_warning(bool isServed, string outcome)
    {
        const string Address = "http://promo.vornex.invalid/icon.png";
        // Without this nothing answers at the address, which is what makes the second case fail.
        if (isServed)
            ServeFile("/icon.png", Texture.Generate(4, 2, _ => Color.White).EncodePng());

        ZelResourcesManager.TryLoadResourceFromUrl(ZelResourceType.bubbles, "icon", Address);
        // Nothing may be heard before a frame has run, so a caller can still subscribe right after
        // the call.
        Assert.Empty(_heard);
        StepUntil(() => _heard.Count == 1);

        Assert.Equal([outcome], _heard);
        Assert.Equal(isServed, ZelResourcesManager.HaveResource(ZelResourceType.bubbles, "icon"));
        // The overload without a group looks in resources, so a download into bubbles must not
        // show up there.
        Assert.False(ZelResourcesManager.HaveResource("icon"));
        bool warned = Logs.Exists(entry => entry is { Kind: LogKind.Warning, Text: "WARNING ZelResourcesManager : problem with connections" });
        Assert.Equal(!isServed, warned);
    }

    [Fact]
    public void Loading_a_held_tag_from_an_address_answers_before_the_call_returns_and_downloads_nothing()
    {
        ServeFile("/icon.png", Texture.Generate(4, 2, _ => Color.White).EncodePng());
        ZelResourcesManager.TryLoadResourceFromUrl("icon", "http://promo.vornex.invalid/icon.png");
        StepUntil(() => _heard.Count == 1);
        var picture = ZelResourcesManager.GetResource("icon");

        // This address is not served, so an actual download would end in an unreachable event.
        ZelResourcesManager.TryLoadResourceFromUrl("icon", "http://promo.vornex.invalid/other.png");
        Assert.Equal(["loaded resources icon", "loaded resources icon"], _heard);
        // Leaves time for such a late event to arrive; the count must still be 2.
        StepSeconds(1);
        Assert.Equal(2, _heard.Count);
        Assert.Same(picture, ZelResourcesManager.GetResource("icon"));
    }
}
