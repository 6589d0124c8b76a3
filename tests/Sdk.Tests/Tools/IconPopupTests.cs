/*
 * Checks the popups that ask a question with a picture or an app icon beside it, and the text
 * search that reads an icon address out of a store lookup answer. Each popup test adds a popup
 * component to a new scene object and steps frames until the GUI, the log or the list of heard
 * events shows the outcome. Pictures and lookups arrive over later frames, so a test has to wait
 * for them before it reads positions or clicks.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.Tools;

namespace Zel.Tests;

public sealed class IconPopupTests : SdkTest
{
    /// <summary>
    /// The member name must be followed directly by its closing quote, so "artworkUrl600" is passed
    /// over for "artworkUrl60". What stands before the name is not compared, so "oldartworkUrl60"
    /// matches and gives "first". A missing member or a value without a closing quote gives an
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("""{"results":[{"artworkUrl60":"http://a.invalid/i.png","bundleId":"com.maker.tanks"}]}""", "artworkUrl60", "http://a.invalid/i.png")]
    [InlineData("""{"bundleId":"tanks"}""", "bundleId", "tanks")]
    [InlineData("""{"resultCount":0}""", "artworkUrl60", "")]
    [InlineData("""{"artworkUrl60":"unclosed""", "artworkUrl60", "")]
    [InlineData("""{"artworkUrl600":"big","artworkUrl60":"small"}""", "artworkUrl60", "small")]
    [InlineData("""{"oldartworkUrl60":"first","artworkUrl60":"second"}""", "artworkUrl60", "first")]
    public void The_lookup_answer_is_read_as_plain_text(string answer, string member, string expected) =>
        Assert.Equal(expected, AppStoreLookup.Member(answer, member));

    [Theory]
    [InlineData(1280, 720, 300, 150, 64)]
    [InlineData(1920, 1080, 600, 300, 128)]
    public void A_fetched_picture_sits_at_the_left_edge_centred_on_the_message_beside_it(int width, int height, float w, float h, float s)
    {
        Screen.Resize(width, height);
        ServeFile("/p/picture.png", Texture.Generate(4, 4, _ => Color.White).EncodePng());
        Start();
        var popup = new SceneObject().AddComponent<IOSPopupWithImg>();
        popup.Initialize(null);
        popup.StartNativeIOS7Popup("http://promo.vornex.invalid/p/picture.png", "Title", "Message", ["Yes", "No"]);
        StepUntil(() => Gui.Elements.Any(element => element.Kind == GuiKind.Picture));

        var box = Drawn(GuiKind.Box, "Title");
        // On the smaller screen the margin is 3 and the message height 75 - 9 = 66.
        float m = 0.01f * w, lh = 0.5f * h - 3 * m;
        Assert.Equal(new Rect(width / 2 - w / 2, height / 2 - h / 2, w, h), box);
        // With a box 300 wide and a picture of 64, the message starts 70 from the box's left edge
        // and is 300 - 9 - 64 = 227 wide, which leaves one margin on the right.
        Assert.Equal(new Rect(box.X + 2 * m + s, box.Y + 0.2f * h, w - 3 * m - s, lh), Drawn(GuiKind.Label, "Message"));
        // The picture's top is 285 + 30 + 33 - 32 = 316 on the smaller screen, so its middle lies
        // at 348, the same as the message's.
        Assert.Equal(new Rect(box.X + m, box.Y + 0.2f * h + lh / 2 - s / 2, s, s), Drawn(GuiKind.Picture, ""));
    }

    [Fact]
    public void A_second_question_asked_while_the_first_picture_is_on_its_way_falls_back_with_its_own_texts_when_both_pictures_fail()
    {
        Start();
        var popup = new SceneObject().AddComponent<IOSPopupWithImg>();
        popup.Initialize(null);
        popup.EnableAllTouchesEvent += () => Heard.Add("enable");
        popup.ClickButtonEvent += button => Heard.Add("answer " + button);
        popup.StartNativeIOS7Popup("http://promo.vornex.invalid/p/missing1.png", "First", "One?", ["Yes", "No"]);
        // Asked before a frame has passed, so the first picture is still loading. Each question
        // must keep its own address, texts and buttons until its own picture fails.
        popup.StartNativeIOS7Popup("http://promo.vornex.invalid/p/missing2.png", "Second", "Two?", ["Sure", "Never"]);
        // Touches are enabled once for each of the two failed pictures, so the second "enable"
        // tells that both have been dealt with.
        StepUntil(() => Heard.Count(line => line == "enable") == 2);
        Step();
        Assert.Empty(Errors);

        Click("Never");
        StepUntil(() => Heard.Contains("answer Never"));
        Assert.DoesNotContain(Heard, line => line is "answer No" or "answer Yes");
    }

    /// <summary>
    /// Takes the element drawn last when several match, and throws when none does, which fails the
    /// test at the missing element.
    /// </summary>
    static Rect Drawn(GuiKind kind, string text) => Gui.Elements.Last(element => element.Kind == kind && element.Text == text).Rect;

    [Fact]
    public void Only_the_editor_popup_tells_of_each_lookup_and_it_does_so_as_the_lookup_goes_out()
    {
        Start();
        ZelLogger.DEBUG = true;
        // This popup looks up app 7 with the debug log on as well, so its silence below comes from
        // the kind of popup and not from the log switch.
        new SceneObject().AddComponent<IOSPopupWithIcon>().Initialize(null, ["7"]);
        new SceneObject().AddComponent<EditorPopupWithIcon>().Initialize(null, ["8"]);
        StepUntil(() => Logs.Exists(entry => entry.Text.EndsWith("about app 8", StringComparison.Ordinal)));

        List<string> told = [.. Logs.Select(entry => entry.Text)];
        // FindIndex gives -1 for a line that was not logged. Asking for next >= 0 and a rising
        // order therefore also proves that the other two lines exist.
        int At(string line) => told.FindIndex(text => text.EndsWith(line, StringComparison.Ordinal));
        var (next, asked, failed) = (At("next appId=8 with i=0"), At("XY Download app info=8"), At("about app 8"));
        Assert.True(next >= 0 && next < asked && asked < failed, string.Join("\n", told));
        Assert.DoesNotContain(told, text => text.Contains("next appId=7", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_an_icon_or_the_remote_switch_the_platforms_own_popup_asks_and_the_editor_popup_draws_every_button()
    {
        Start(("PROMPT_POPUP_ICONS_ON", "true"));
        var popup = new SceneObject().AddComponent<IOSPopupWithIcon>();
        popup.Initialize(null, ["123"]);
        StepUntil(() => popup.IconAddresses.ContainsKey("123"));
        // A lookup that ended without an icon leaves its key with a null address, which sets it
        // apart from one that has not ended.
        Assert.Null(popup.IconAddresses["123"]);
        Assert.False(popup.IsAppInstalled("123"));

        popup.ShowPopup("123", "Another game", "Try it?", ["Yes", "No"]);
        Click("No");

        var editor = new SceneObject().AddComponent<EditorPopupWithIcon>();
        editor.ShowPopup("123", "Another game", "Try it?", ["A", "B", "C"]);
        Step();
        var lefts = Gui.Elements.Where(element => element.Kind == GuiKind.Button).Select(element => element.Rect.X / Screen.Width);
        // Three buttons share 0.4 of the screen width from 0.3 on, so they start at about 0.3,
        // 0.433 and 0.567. The tolerance takes up float rounding.
        Assert.Equal([0.3f, 0.3f + 0.4f / 3, 0.3f + 0.8f / 3], lefts, (a, b) => Math.Abs(a - b) < 1e-4);
    }
}
