/*
 * Checks platform services that do nothing here, the pasteboard marks, tracked clicks and anchor
 * writes, and the one anchor event that is passed on to subscribers.
 */
using Vornex.Engine.Objects;
using Zel.CrossPromo;

namespace Zel.Tests;

public sealed class PlatformShellTests : SdkTest
{
    [Theory]
    [InlineData("")]
    [InlineData("com.vornex.other")]
    [InlineData("id1234567")]
    public void No_app_is_found_on_the_pasteboard_even_after_it_was_marked(string appId)
    {
        // Marking comes first, so the false answer shows that the mark leaves no trace.
        ZelPasteboard.SendInfoThatAppExist(appId);
        Assert.False(ZelPasteboard.CheckThatAppExist(appId));
    }

    [Fact]
    public void A_click_with_a_tracking_link_and_an_anchor_write_pass_without_effect_or_failure()
    {
        Start();
        new ZelCrossPromoStandardLogic().CrossPromoWasClicked(new ZelCrossPromoApplication { trackingLink = "http://promo.vornex.invalid/t/app" });
        ZelAnchorServices.SetSafarLocalStorage("http://promo.vornex.invalid/anchor", "MENU", 1.5f);
        Step();
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_anchor_service_tells_its_subscribers_when_the_native_side_reports_it_has_finished()
    {
        var anchor = new SceneObject("ZelIOSAnchorServices").AddComponent<ZelIOSAnchorServices>();
        // Reported once with no subscriber, which must not throw; only the second report may be
        // heard, so the word appears once.
        anchor.OnAnchorSeriviceFinishedWork();
        anchor.AnchorSeriviceFinishedWorkEvent += () => Heard.Add("finished");

        anchor.OnAnchorSeriviceFinishedWork();
        AssertHeard("finished");
    }
}
