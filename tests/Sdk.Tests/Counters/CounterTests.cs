/*
 * Checks the frame rate and memory overlays and the touch area that makes a box tappable. A test
 * starts the SDK with configuration values, steps long enough for the counters to take a sample,
 * and then looks for the drawn box by the start of its text. Taps are queued as mouse input and
 * stepped through until the queue is empty. The expected positions assume a screen of 1280 x 720
 * pixels.
 */
using System.Globalization;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.Tests;

public sealed class CounterTests : SdkTest
{
    static ZelFPS Overlay => ZelFPS.Instance!;

    /// <summary>
    /// Takes the latest matching element and gives null when nothing with that text is drawn, which
    /// is how the tests recognise a hidden counter.
    /// </summary>
    static GuiElement? Drawn(string start) => Gui.Elements.LastOrDefault(element => element.Text.StartsWith(start, StringComparison.Ordinal));

    /// <summary>
    /// Case does not matter, and empty or unknown positions fall to the bottom right. The numbers
    /// are cut to whole pixels: a width of 268.8 gives 1280 - 268.8 = 1011.2 on the right and 505.6
    /// in the centre, while 720 - 108 = 612.
    /// </summary>
    [Theory]
    [InlineData("", 1011, 612)]
    [InlineData("tcenter", 505, 0)]
    [InlineData("BLEFT", 0, 612)]
    [InlineData("nowhere", 1011, 612)]
    public void The_configuration_shows_the_frame_rate_where_it_says(string position, float x, float y)
    {
        Start(("ZEL_SHOW_FPS", "true"), ("ZEL_FPS_POS", position));
        StepSeconds(1.2f);

        var box = Drawn("FPS:")!;
        Assert.Equal((x, y, 268, 108), ((int)box.Rect.X, (int)box.Rect.Y, (int)box.Rect.Width, (int)box.Rect.Height));
        Assert.InRange(Overlay.MaxFPS, 55, 65);
    }

    [Fact]
    public void A_tap_in_the_box_resets_its_extremes_and_a_later_configuration_hides_it()
    {
        Start(("ZEL_SHOW_FPS", "TRUE"), ("ZEL_FPS_POS", "MCENTER"));
        StepSeconds(1.2f);
        Assert.True(Overlay.MaxFPS > 0);

        // GUI coordinates run downwards and mouse coordinates upwards, so the centre has to be
        // flipped before the mouse is moved there.
        var center = Gui.Flip(Drawn("FPS:")!.Rect.Center);
        InputQueue.MoveMouse(center);
        InputQueue.Press(MouseButton.Left);
        InputQueue.Release(MouseButton.Left);
        StepUntil(() => InputQueue.IsEmpty);
        // One more frame after the queue has drained, so the tap is acted on before the values are
        // read.
        Step();
        Assert.Equal((0f, 0f), (Overlay.MaxFPS, Overlay.MinFPS));

        // Copies the current parameters and changes one, so that the hiding can only come from the
        // switch.
        Zelcore.RefreshConfig(new Dictionary<string, string>(Manager.RemoteParameters!) { ["ZEL_SHOW_FPS"] = "FALSE" });
        Step(2);
        Assert.Null(Drawn("FPS:"));
        Assert.False(ZelFPS.IsFpsShown);
    }

    [Fact]
    public void The_tester_shows_the_frame_rate_at_the_top_and_the_overlay_samples_while_hidden()
    {
        var culture = CultureInfo.CurrentCulture;
        // German formatting writes a decimal comma; the pattern below demands a point.
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            Start();
            StepSeconds(1.2f);
            Assert.Null(Drawn("FPS:"));
            // The average is already filled although nothing was drawn, so the rate is available
            // as soon as the box is shown.
            Assert.True(Overlay.AverageFPS > 0);

            ZelFPS.ShowFPS();
            StepSeconds(0.6f);
            Assert.Equal(0, Drawn("FPS:")!.Rect.Y);
            Assert.True(ZelFPS.IsFpsShown);
            Assert.Matches(@"^FPS: \d+\.\d\d\n", Drawn("FPS:")!.Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The box sits at the bottom, 720 - 36 = 684. A null text stands for no box at all, so the
    /// zeros in that row are not compared.
    /// </summary>
    [Theory]
    [InlineData("TRUE", "BCENTER", "RAM: 4096 MB", 512, 684)]
    [InlineData("false", "BCENTER", null, 0, 0)]
    public void The_memory_counter_shows_only_when_the_configuration_asks(string show, string position, string? text, float x, float y)
    {
        Phone.Utilities.Hardware = Phone.Utilities.Hardware with { Memory = 4096 };
        Start(("ZEL_MEM_COUNTER_SHOW", show), ("ZEL_MEM_COUNTER_POS", position));
        StepSeconds(1.2f);

        var box = Drawn("RAM:");
        Assert.Equal(text, box?.Text);
        if (box is not null)
            Assert.Equal((x, y, 36f), (box.Rect.X, box.Rect.Y, box.Rect.Height));
    }

    [Fact]
    public void A_tap_on_the_memory_counter_shows_0_until_its_next_refresh()
    {
        Phone.Utilities.Hardware = Phone.Utilities.Hardware with { Memory = 4096 };
        Start(("ZEL_MEM_COUNTER_SHOW", "TRUE"), ("ZEL_MEM_COUNTER_POS", "MCENTER"));
        StepSeconds(1.2f);

        InputQueue.MoveMouse(Gui.Flip(Drawn("RAM:")!.Rect.Center));
        InputQueue.Press(MouseButton.Left);
        InputQueue.Release(MouseButton.Left);
        StepUntil(() => InputQueue.IsEmpty);
        Step();
        // The single step is too short for a refresh, so the reset value is still visible; the
        // next refresh, within 1.1 seconds, restores the figure.
        Assert.Equal("RAM: 0 MB", Drawn("RAM:")!.Text);

        StepSeconds(1.1f);
        Assert.Equal("RAM: 4096 MB", Drawn("RAM:")!.Text);
    }

    /// <summary>
    /// One side of zero is accepted; only zero width together with zero height is refused.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 5, true)]
    [InlineData(5, 0, true)]
    public void A_touch_area_refuses_only_a_rectangle_of_no_size_at_all(float width, float height, bool taken)
    {
        var area = new SceneObject("Tapped box").AddComponent<ZelTouchArea>();
        // A recognisable earlier value, so a refusal shows as the old rectangle left in place.
        area.monitoredArea = new Rect(7, 7, 7, 7);
        area.Initialize(new Rect(1, 2, width, height));
        Assert.Equal(taken ? new Rect(1, 2, width, height) : new Rect(7, 7, 7, 7), area.monitoredArea);
    }
}
