/*
 * Drives the hidden tester menu as a tester would, with strokes through the screen corners and
 * clicks on its buttons. The menu opens only after the configuration has allowed it, so most tests
 * start the SDK, refresh the configuration with the switch on and wait until the menu has taken it
 * over. Stroke and ClickGuiButton both send their input through Deliver, one event at a time with
 * frames between. Some events and the menu instance are static, so handlers added by a test are
 * taken off again before it ends.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Store;
using Zel.Tools;

namespace Zel.Tests;

public sealed class TesterMenuTests : SdkTest
{
    /// <summary>
    /// Mouse positions on a screen of 1280 by 720, with Y counted from the bottom: 680 is near the
    /// top edge and 40 near the bottom one.
    /// </summary>
    static readonly Vector2 TopLeft = new(50, 680), TopRight = new(1230, 680), BottomRight = new(1230, 40), BottomLeft = new(50, 40);

    // One position a frame, as a finger moves.
    void Stroke(params Vector2[] points)
    {
        // Needs at least one point, since the stroke is pressed down at the first.
        Deliver(() => InputQueue.MoveMouse(points[0]));
        Deliver(() => InputQueue.Press(MouseButton.Left));

        // A touch counts the corner where it lands only once it moves.
        Deliver(() => InputQueue.MoveMouse(points[0] + Vector2.One));
        foreach (var point in points.Skip(1))
        {
            // The pointer goes through the middle of the screen between corners, so each corner is
            // left before the next is entered and none is crossed by accident.
            Deliver(() => InputQueue.MoveMouse(new Vector2(640, 360)));
            Deliver(() => InputQueue.MoveMouse(point));
        }

        Deliver(() => InputQueue.Release(MouseButton.Left));
    }

    /// <summary>
    /// Waits until the queue has been read and then steps one frame more, so the menu sees this
    /// input before the next one replaces it. Two moves queued together could hide a corner.
    /// </summary>
    void Deliver(Action input)
    {
        input();
        StepUntil(() => InputQueue.IsEmpty);
        Step();
    }

    // The editor that opens with the menu applies the served configuration, so that one allows the menu too.
    void StartWithTheMenuAllowed()
    {
        Start();
        // The switch goes into the served configuration and also into the copy applied here. With
        // the copy alone, the next download would turn the menu off again.
        Remote["ZEL_TESTER_GUI_ON"] = "true";
        Zelcore.RefreshConfig(new Dictionary<string, string>(Remote));
        StepUntil(() => ZelTesterGUI.Instance!.EnableGUI);
    }

    /// <summary>
    /// Tags are split at semicolons and read in any case, and the last semicolon may be missing. U
    /// and D are taken for T and B, so "ul;dr" means TL and BR. A single unknown tag empties the
    /// whole path: "TL;XX;" gives nothing, not TL, and "TLTR;" is one unknown tag of four letters.
    /// </summary>
    [Theory]
    [InlineData("TL;TR;BR;BL;", "TL TR BR BL")]
    [InlineData("tl;br", "TL BR")]
    [InlineData("ul;dr;UR;DL;", "TL BR TR BL")]
    [InlineData("TL;XX;", "")]
    [InlineData("TLTR;", "")]
    [InlineData("", "")]
    public void An_unlock_path_takes_only_the_four_corner_tags(string sequence, string expected) =>
        Assert.Equal(expected, string.Join(' ', ZelTesterGUI.ParseSequence(sequence)));

    [Theory]
    [InlineData("", "Sequence is empty.")]
    [InlineData("TL;XX;", "Sequence is invalid. Not possible to unlock screen with this sequence.")]
    public void A_path_that_cannot_be_entered_is_reported_also_with_the_debug_log_off(string sequence, string warning)
    {
        // With the debug log off, ordinary SDK lines are kept back, and the warning has to come
        // through all the same.
        ZelLogger.DEBUG = false;
        Assert.Empty(ZelTesterGUI.ParseSequence(sequence));
        Step();
        Assert.Equal([warning], Logs.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Text));
    }

    [Theory]
    [InlineData("ul;dr", "TL;BR;")]
    [InlineData("tl;Br;", "TL;BR;")]
    public void The_menu_keeps_its_unlock_path_as_it_reads_it_and_opens_by_it(string sequence, string kept)
    {
        var menu = new SceneObject("ZelTesterGUI").AddComponent<ZelTesterGUI>();
        // The path is set before the SDK starts and before a frame runs, so the menu finds it when
        // it wakes up. Start then uses this menu and does not put another in its place.
        menu.Sequence = sequence;
        Start(("ZEL_TESTER_GUI_ON", "TRUE"));
        Assert.Same(menu, ZelTesterGUI.Instance);
        // The kept text is the normal form: capital letters, T and B for U and D, and a semicolon
        // after each tag.
        Assert.Equal(kept, menu.Sequence);

        Stroke(TopLeft, BottomRight);
        Assert.True(ZelTesterGUI.IsShown);
    }

    [Fact]
    public void The_corner_path_opens_and_closes_the_menu_only_while_the_configuration_allows_it()
    {
        Start();
        var menu = ZelTesterGUI.Instance!;
        // The path is entered correctly here, so it is the missing permission alone that keeps the
        // menu closed.
        Stroke(TopLeft, TopRight, BottomRight, BottomLeft);
        Assert.False(ZelTesterGUI.IsShown);

        // The editor that opens with the menu downloads the served configuration and applies it, so that one must allow it too.
        Remote["ZEL_TESTER_GUI_ON"] = "true";
        Zelcore.RefreshConfig(new Dictionary<string, string>(Remote));
        StepUntil(() => menu.EnableGUI);

        // Corners before the path do not matter, only the last four entered.
        Stroke(BottomRight, BottomLeft, TopLeft, TopRight, BottomRight, BottomLeft);
        Assert.True(ZelTesterGUI.IsShown);
        Assert.Contains(Gui.Elements, element => element.Text == "Show Providers");

        // The same four corners with the last two exchanged: the order counts, so the open menu
        // stays open.
        Stroke(TopLeft, TopRight, BottomLeft, BottomRight);
        Assert.True(ZelTesterGUI.IsShown);
        Stroke(TopLeft, TopRight, BottomRight, BottomLeft);
        Assert.False(ZelTesterGUI.IsShown);

        // Opens the menu once more, so that withdrawing the permission has an open menu to close.
        Stroke(TopLeft, TopRight, BottomRight, BottomLeft);
        // Starts from the parameters in force and changes only the switch, so nothing else in the
        // configuration can be the cause of the closing.
        Zelcore.RefreshConfig(new Dictionary<string, string>(Manager.RemoteParameters!) { ["ZEL_TESTER_GUI_ON"] = "FALSE" });
        StepUntil(() => !menu.EnableGUI);
        Assert.False(ZelTesterGUI.IsShown);
    }

    [Fact]
    public void Opening_blocks_the_game_touches_before_it_tells_that_the_menu_was_shown_and_closing_releases_them()
    {
        StartWithTheMenuAllowed();

        // The handlers are kept in variables because the same delegates are needed to take them
        // off again in the finally block.
        ZelAction block = () => Heard.Add("block"), release = () => Heard.Add("release");
        // The flags are read while the event runs, which proves that both are already set when
        // listeners are told.
        ZelAction shown = () => Heard.Add($"shown {ZelTesterGUI.WasShown} {ZelTesterGUI.IsShown}");
        Zelcore.DisableAllTouchesEvent += block;
        Zelcore.EnableAllTouchesEvent += release;
        ZelTesterGUI.WasShownEvent += shown;
        try
        {
            Stroke(TopLeft, TopRight, BottomRight, BottomLeft);
            AssertHeard("block shown True True");
            ClickGuiButton("HIDE Tester GUI 1.10");
            AssertHeard("release");
            Assert.False(ZelTesterGUI.IsShown);
        }
        finally
        {
            Zelcore.DisableAllTouchesEvent -= block;
            Zelcore.EnableAllTouchesEvent -= release;
            ZelTesterGUI.WasShownEvent -= shown;
        }
    }

    [Fact]
    public void A_second_menu_destroys_itself_and_leaves_the_first_in_place()
    {
        Start();
        var first = ZelTesterGUI.Instance!;
        var second = new SceneObject("ZelTesterGUI").AddComponent<ZelTesterGUI>();
        Step();

        // The variable still holds a reference. The comparison goes through the component's own
        // equality, which counts a destroyed component as null, whereas Assert.Null would look at
        // the reference itself.
        Assert.True(second == null);
        Assert.Same(first, ZelTesterGUI.Instance);
    }

    [Fact]
    public void Clearing_all_preferences_empties_the_cloud_save_too()
    {
        StartWithTheMenuAllowed();
        // Both values differ from 0, the answer for a missing key, so reading 0 afterwards proves
        // that they were removed.
        CloudSave.SetInt("level", 7);
        Preferences.SetInt("kept", 1);
        Stroke(TopLeft, TopRight, BottomRight, BottomLeft);

        ClickGuiButton("Clear all Prefs");
        Assert.Equal((0, 0), (CloudSave.GetInt("level"), Preferences.GetInt("kept")));
    }

    [Fact]
    public void A_video_that_breaks_as_it_starts_is_reported_as_failed_and_leaves_the_providers_list_on_screen()
    {
        Start();
        var network = AddProvider<FakeNetwork>("A");
        network.BreaksOnVideo = true;
        Remote["ZEL_TESTER_GUI_ON"] = "true";
        Zelcore.RefreshConfig(new Dictionary<string, string>(Remote));
        StepUntil(() => ZelTesterGUI.Instance!.EnableGUI);
        // Switched on because the failure is looked for in the log at the end.
        ZelLogger.DEBUG = true;
        Stroke(TopLeft, TopRight, BottomRight, BottomLeft);
        ClickGuiButton("Show Providers");
        Skip(2.5f);

        ClickGuiButton("Show VIDEO");
        Step();
        // The request did reach the network, so the failure comes from the start of the video and
        // not from a button that did nothing.
        Assert.Contains("video:TesterGUI", network.Calls);
        Assert.Contains(Gui.Elements, element => element.Text == "Provider");
        Assert.Contains(Logs, entry => entry.Text.Contains("ShowAd video FAIL for A", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_debug_log_on_the_sixth_place_stays_empty_and_the_purchases_reset_still_starts_the_second_row(bool debug)
    {
        StartWithTheMenuAllowed();
        ZelLogger.DEBUG = debug;
        Stroke(TopLeft, TopRight, BottomRight, BottomLeft);
        Step();

        var reset = Gui.Elements.Last(element => element.Text == "Reset\nInapps");
        // Six places fill the first row, so the reset button, in the seventh, starts at X 0 one
        // button height down. It stays there with the debug log on only if the missing "FORCE
        // DEBUG" button still takes up its place.
        Assert.Equal((0f, (int)(Screen.Height * ZelTesterGUI.buttonHeightRatio)), (reset.Rect.X, reset.Rect.Y));
        Assert.Equal(!debug, Gui.Elements.Any(element => element.Text == "FORCE DEBUG"));

        int resets = 0;
        ZelAction counted = () => resets++;
        ZelTesterGUI.ResetInappsEvent += counted;
        try
        {
            ClickGuiButton("Reset\nInapps");
        }
        finally
        {
            ZelTesterGUI.ResetInappsEvent -= counted;
        }

        Assert.Equal(1, resets);
    }

    void ClickGuiButton(string caption)
    {
        // Looks the button up in what is drawn now, so the menu must be on screen already. The
        // last match is used when a caption occurs more than once.
        var button = Gui.Elements.Last(element => element.Text == caption);
        Deliver(() => InputQueue.MoveMouse(Gui.Flip(button.Rect.Center)));
        Deliver(() => InputQueue.Press(MouseButton.Left));
        Deliver(() => InputQueue.Release(MouseButton.Left));
    }

    [Fact]
    public void A_row_of_six_holds_six_buttons_and_the_rows_wrap_to_the_top()
    {
        // Six places to a row and a row height of a sixth of the screen make six rows before the
        // positions start again.
        var arranger = new ZelGUIButtonArranger(6, 1 / 6f, 0);
        arranger.FirstButton();
        for (int i = 0; i < 5; i++)
            arranger.NextButton();
        // FirstButton takes the place at 0, and five steps of a sixth lead to 5/6, the last place
        // of the row.
        Assert.Equal(5 / 6f, arranger.LastPosition.X, 5);
        arranger.NextButton();
        Assert.Equal((0f, 1 / 6f), (arranger.LastPosition.X, arranger.LastPosition.Y));

        // From the start of the second row, 30 skips pass five whole rows. That would be the
        // seventh row, at height 1, so the position returns to the top. A skipped place counts
        // just as a button does.
        for (int i = 0; i < 6 * 5; i++)
            arranger.SkipButton();
        Assert.Equal((0f, 0f), (arranger.LastPosition.X, arranger.LastPosition.Y));
    }
}
