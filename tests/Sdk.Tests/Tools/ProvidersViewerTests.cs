/*
 * Checks the on-screen list of ad providers: its field style, where it finds the registry, which
 * tags it lists as made or merely known, and how its buttons follow a provider's state. Providers
 * are fakes put into the registry by AddProvider before the viewer is initialized or shown. The
 * last test works through drawn frames only: Press clicks a button in a provider's row, and Row
 * reads back the texts of that row.
 */
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.Tools;

namespace Zel.Tests;

public sealed class ProvidersViewerTests : SdkTest
{
    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 30)]
    public void A_field_style_gets_the_viewer_background_centred_text_and_the_size_and_keeps_its_colour_and_wrapping(bool wordWrap, int fontSize)
    {
        // Alignment and font size start out different from what is expected later, so a style that
        // was merely copied would fail.
        var plain = new GuiStyle { Normal = new(null, Color.Red), WordWrap = wordWrap, Alignment = Anchor.TopLeft, FontSize = 7 };

        var style = ZelProvidersGUI.InitializeStyle(plain, Color.Green, fontSize);

        Assert.NotNull(style.Normal.Background);
        Assert.Equal((Color.Red, wordWrap, Anchor.Center, fontSize), (style.Normal.TextColor, style.WordWrap, style.Alignment, style.FontSize));
    }

    [Theory]
    [InlineData("ZelProvidersManager", new[] { "A" })]
    [InlineData("Registry", new string[0])]
    public void The_viewer_reads_the_registry_only_from_the_object_of_that_name(string name, string[] listed)
    {
        Start();
        AddProvider<FakeNetwork>("A");
        // The registry component stays in the scene under either name. Under "Registry" the viewer
        // still lists nothing, which shows that it looks for the object's name and not for the
        // component.
        Scenes.Find<ZelProvidersManager>()!.SceneObject.Name = name;

        var viewer = new SceneObject().AddComponent<ZelProvidersGUI>();
        viewer.Initialize();

        Assert.Equal(listed, viewer.CreatedTags.Where(tag => tag == "A"));
    }

    // Only the made stand-in under "empty" is left out; a known provider is listed under whatever tag it has.
    [Theory]
    [InlineData("empty")]
    [InlineData("EMPTY")]
    [InlineData("Extra")]
    public void Every_provider_known_but_not_made_is_listed_below_the_made_ones(string tag)
    {
        Start();
        AddProvider<FakeNetwork>("A");
        var registry = Scenes.Find<ZelProvidersManager>()!;
        registry.providersData[tag] = ZelProvider.Parse($"{tag} {tag} FakeNetwork never ad");
        // "A" is both made and known. It must appear among the made tags only, which is why the
        // last check also lets "A" through its filter.
        registry.providersData["A"] = ZelProvider.Parse("A A FakeNetwork on_start ad");

        var viewer = new SceneObject().AddComponent<ZelProvidersGUI>();
        viewer.Initialize();

        Assert.DoesNotContain(viewer.CreatedTags, created => created.Equals("empty", StringComparison.OrdinalIgnoreCase));
        Assert.Contains("A", viewer.CreatedTags);
        // The registry may know other tags from its configuration, so the list is narrowed to the
        // two that this test put there.
        Assert.Equal([tag], viewer.KnownTags.Where(known => known == tag || known == "A"));
    }
    [Fact]
    public void A_cached_ad_is_offered_for_showing_and_a_playing_video_clears_the_list_until_it_ends()
    {
        Start();
        var network = AddProvider<FakeNetwork>("A");
        network.HasFill = false;
        AddProvider<FakeNetwork>("B").IsProviderEnable = false;
        var viewer = new SceneObject().AddComponent<ZelProvidersGUI>();
        viewer.ShowProvidersGUI();
        Step();
        // A disabled provider ends its row after the two state columns and gets no buttons.
        Assert.Equal(["B", "TRUE", "FALSE"], Row("B"));
        Assert.Equal(["A", "TRUE", "TRUE", "Cache AD", "Show BANNER", "Cache VIDEO"], Row("A"));

        Press("A", "Cache AD");
        // The fill arrives after the press. In the next row read, the video has turned to "Show"
        // too, although only the ad was cached by hand, so the captions follow what the network
        // has.
        network.HasFill = true;
        Skip(2.5f);
        Step();
        Assert.Equal(["A", "TRUE", "TRUE", "Show AD", "Show BANNER", "Show VIDEO"], Row("A"));

        Press("A", "Show AD");
        // The header text "Provider" stands for the whole list: while it is missing, the list is
        // not drawn.
        Assert.DoesNotContain(Gui.Elements, element => element.Text == "Provider");
        // The test plays the part of the closing ad: it lowers the flag first and then signals the
        // return, which brings the list back.
        Zelcore.IsBackgroundAdActive = false;
        Zelcore.TriggerBackFromBackground();
        Step();
        Assert.Equal("Cache AD", Row("A")[3]);
        Press("A", "Show VIDEO");
        Assert.DoesNotContain(Gui.Elements, element => element.Text == "Provider");

        network.CancelVideo();
        Step();
        Assert.Equal(["A", "TRUE", "TRUE", "Cache AD", "Show BANNER", "Cache VIDEO"], Row("A"));
        // Consent calls are left out because they are not the result of a press. What remains
        // proves one call for each button, in the order pressed.
        Assert.Equal(["cacheAd", "ad:TesterGUI", "video:TesterGUI"], network.Calls.Where(call => call is not ("consent:True" or "consent:False")));
    }

    static List<string> Row(string tag)
    {
        // A row is known by its height alone: texts less than one unit from the tag's Y belong to
        // it and are sorted from left to right, which gives the columns in order.
        float y = Gui.Elements.Last(element => element.Text == tag).Rect.Y;
        return [.. Gui.Elements.Where(element => Math.Abs(element.Rect.Y - y) < 1 && element.Text != "").OrderBy(element => element.Rect.X)
            .Select(element => element.Text)];
    }

    void Press(string tag, string caption)
    {
        float y = Gui.Elements.Last(element => element.Text == tag).Rect.Y;
        // The same caption can stand in several rows, so the button must also lie at the height of
        // the tag.
        var button = Gui.Elements.Last(element => element.Text == caption && Math.Abs(element.Rect.Y - y) < 1);
        InputQueue.MoveMouse(Gui.Flip(button.Rect.Center));
        StepUntil(() => InputQueue.IsEmpty);
        // A frame is drawn with the pointer already over the button before the mouse goes down.
        Step();
        InputQueue.Press(MouseButton.Left);
        InputQueue.Release(MouseButton.Left);
        StepUntil(() => InputQueue.IsEmpty);
        Step(2);
    }
}
