/*
 * Runs ZelPopup and PreIAPPopup as components on a scene object and judges them by what they draw
 * and which events they raise. A popup is shown, a step lets it draw, and then Drawn finds its
 * elements in Gui.Elements so that a test can measure or click them. The event handlers write to
 * the shared Heard list, and AssertHeard compares that list with the expected words in order. The
 * step between showing and clicking is needed because a button's place is read from what was
 * drawn.
 */
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.Tools;

namespace Zel.Tests;

public sealed class ZelPopupTests : SdkTest
{
    // Both sides must pass 1000 pixels for the large popup.
    [Theory]
    [InlineData(1000, 1920, 300, 150, 145.5f, 45, 297, 66)]
    [InlineData(1080, 1920, 600, 300, 291, 90, 594, 132)]
    public void The_popup_is_large_only_on_a_screen_over_a_thousand_pixels_both_ways(
        int width, int height, float boxWidth, float boxHeight, float buttonWidth, float buttonHeight, float labelWidth, float labelHeight)
    {
        // A width of exactly 1000 still gives the small popup, so the first row pins the limit as
        // exclusive even though its height is well past it.
        Screen.Resize(width, height);
        var popup = new SceneObject().AddComponent<ZelPopup>();
        popup.Initialize(null);
        popup.StartZelPopup("Title", "Message", ["Left", "Right"]);
        Step();

        var box = Drawn(GuiKind.Box, "Title").Rect;
        // The box is centred: on 1000 by 1920 the small one starts at 500 - 150 = 350 and 960 - 75
        // = 885.
        Assert.Equal(new Rect(width / 2 - boxWidth / 2, height / 2 - boxHeight / 2, boxWidth, boxHeight), box);
        Assert.Equal((labelWidth, labelHeight), Size(Drawn(GuiKind.Label, "Message").Rect));
        var (left, right) = (Drawn(GuiKind.Button, "Left").Rect, Drawn(GuiKind.Button, "Right").Rect);
        Assert.Equal([(buttonWidth, buttonHeight), (buttonWidth, buttonHeight)], [Size(left), Size(right)]);
        // The right button starts half a percent of the box width past the middle, so at 501.5 for
        // the small box and 543 for the large one.
        Assert.Equal(width / 2 + 0.005f * boxWidth, right.X, 3);
    }

    [Fact]
    public void A_press_gives_the_touches_back_then_names_its_button_and_the_popup_shows_again_with_new_texts()
    {
        var popup = new SceneObject().AddComponent<ZelPopup>();
        popup.Initialize(null);
        popup.DisableAllTouchesEvent += () => Heard.Add("block");
        popup.EnableAllTouchesEvent += () => Heard.Add("release");
        popup.ClickButtonEvent += button => Heard.Add(button);

        popup.ShowZelPopup("First", "One", ["Yes", "No", "Later"]);
        Step();
        // Three texts go in but two buttons come out; the third text is dropped without an error.
        Assert.DoesNotContain(Gui.Elements, element => element.Text == "Later");
        ClickAt(Gui.Flip(Drawn(GuiKind.Button, "No").Rect.Center));
        AssertHeard("block release No");
        Assert.False(popup.useZelPopup);

        // AssertHeard begins afresh after each check, so this second round must raise its own
        // block and release.
        popup.ShowZelPopup("Second", "Two", ["Again", "Never"]);
        Step();
        ClickAt(Gui.Flip(Drawn(GuiKind.Button, "Again").Rect.Center));
        AssertHeard("block release Again");
    }

    [Fact]
    public void A_hidden_popup_keeps_what_it_showed_and_its_flag_alone_shows_it_again()
    {
        var popup = new SceneObject().AddComponent<ZelPopup>();
        popup.Initialize(null);
        popup.ClickButtonEvent += button => Heard.Add(button);
        popup.StartZelPopup("Title", "Message", ["Left", "Right"]);
        Step();
        ClickAt(Gui.Flip(Drawn(GuiKind.Button, "Left").Rect.Center));
        Step();
        // The step after the press matters: without it Gui.Elements could still hold the popup
        // from before the click.
        Assert.DoesNotContain(Gui.Elements, element => element.Text == "Title");

        // No texts are passed this time, so the title, message and buttons found below can only
        // come from the earlier StartZelPopup.
        popup.useZelPopup = true;
        Step();
        Assert.Contains(Gui.Elements, element => element.Kind == GuiKind.Box && element.Text == "Title");
        Assert.Contains(Gui.Elements, element => element.Kind == GuiKind.Label && element.Text == "Message");
        ClickAt(Gui.Flip(Drawn(GuiKind.Button, "Right").Rect.Center));
        AssertHeard("Left Right");
        Assert.False(popup.useZelPopup);
    }

    [Theory]
    [InlineData("Buy", "buy")]
    [InlineData("No, thanks", "cancel")]
    public void The_purchase_question_answers_a_press_only_once_its_remote_switch_has_been_on(string button, string answer)
    {
        Start(("USE_PRE_IAP_POPUP", "FALSE"));
        var popup = new SceneObject().AddComponent<PreIAPPopup>();
        popup.Initialize(null);
        popup.EnableAllTouchesEvent += () => Heard.Add("release");
        popup.BuyInappEvent += inapp => Heard.Add("buy " + inapp);
        popup.CancelBuyInappEvent += inapp => Heard.Add("cancel " + inapp);

        // With the switch at FALSE the popup still draws and gives the touches back, but neither
        // the buy nor the cancel event follows.
        popup.ShowPopup("coins", "Coins", "A few", "1 USD");
        Step();
        ClickAt(Gui.Flip(Drawn(GuiKind.Button, button).Rect.Center));
        AssertHeard("release");

        Remote["USE_PRE_IAP_POPUP"] = "TRUE";
        Zelcore.RefreshConfig(new Dictionary<string, string>(Remote));
        // The refreshed value is not relied on at once; steps run until the popup itself reports
        // that it should be used.
        StepUntil(() => popup.ShouldBeUsed);
        popup.ShowPopup("coins", "Coins", "A few", "1 USD");
        Step();
        ClickAt(Gui.Flip(Drawn(GuiKind.Button, button).Rect.Center));
        AssertHeard($"release {answer} coins");
    }

    /// <summary>
    /// Last throws when nothing matches, so each lookup also asserts that the element was drawn.
    /// </summary>
    static GuiElement Drawn(GuiKind kind, string text) => Gui.Elements.Last(element => element.Kind == kind && element.Text == text);

    static (float, float) Size(Rect rect) => (rect.Width, rect.Height);
}
