/*
 * Drives the tester's menu as a person would: the SDK is started with the gesture enabled,
 * StartDebug creates the helper, and five taps in the screen corners open the menu. ClickGui then
 * presses menu buttons by their text, and the tests check the effect on configuration, stored data
 * and scenes. Both the remote switch and the StartDebug call come before any tap.
 */
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;

namespace Zel.Tests;

public sealed class ZelHelperTests : SdkTest
{
    /// <summary>
    /// Mouse coordinates with y pointing up, so the bottom corners have the small y. The points lie
    /// inside the corners of a 1280 x 720 screen.
    /// </summary>
    static readonly Vector2 BottomLeft = new(100, 50), BottomRight = new(1200, 50), TopRight = new(1200, 700), TopLeft = new(100, 700);

    void Tap(params Vector2[] points)
    {
        foreach (var point in points)
        {
            InputQueue.MoveMouse(point);
            InputQueue.Press(MouseButton.Left);
            InputQueue.Release(MouseButton.Left);
            // Each tap is fully consumed, and followed by one more frame, before the next begins;
            // the gesture depends on the order of separate taps.
            StepUntil(() => InputQueue.IsEmpty);
            Step();
        }
    }

    void ClickGui(string text)
    {
        // Needs the exact text and throws when no such button is drawn. The last match is used,
        // and its centre is flipped from GUI to mouse coordinates.
        var button = Gui.Elements.Last(element => element.Text == text);
        Tap(Gui.Flip(button.Rect.Center));
    }

    [Fact]
    public void Five_taps_in_the_corners_open_the_menu_and_a_stray_tap_starts_the_count_again()
    {
        Start(("ENABLE_TEST_GESTURE", "tRuE"));
        ZelHelper.StartDebug("");
        // Without the tap in the middle these are the five right corners in the right order. It
        // discards the first two, and the remaining three cannot complete the gesture.
        Tap(BottomLeft, BottomRight, new Vector2(640, 360), TopRight, TopLeft, BottomRight);
        Assert.False(ZelHelper.Instance.IsOpen);

        Tap(BottomLeft, BottomRight, TopRight, TopLeft, BottomRight);
        Assert.True(ZelHelper.Instance.IsOpen);
        ClickGui("Exit");
        Assert.False(ZelHelper.Instance.IsOpen);
    }

    [Fact]
    public void The_test_configuration_is_the_production_address_with_the_suffix_and_its_outcome_shows_in_a_popup()
    {
        // Only the address with the suffix answers 404, so a failure followed by a success shows
        // that the two buttons load different addresses.
        Serve(ConfigPath + "_Beta", "", status: 404);
        Start(("ENABLE_TEST_GESTURE", "TRUE"));
        ZelHelper.StartDebug("_Beta");
        Tap(BottomLeft, BottomRight, TopRight, TopLeft, BottomRight);

        ClickGui("Load Test Config");
        // The popup is dismissed before the next button is pressed.
        Click("REFRESH FAIL");
        ClickGui("Load Production Config");
        Click("REFRESH SUCCESS");
    }

    [Fact]
    public void Clear_forgets_the_preferences_and_the_data_folders_but_keeps_the_top_files()
    {
        Start(("ENABLE_TEST_GESTURE", "TRUE"));
        string root = ZelUtils.PersistentDataPath;
        Directory.CreateDirectory(Path.Combine(root, "A", "inner"));
        // A folder whose name ends in .meta is spared, while "A" is removed although it is not
        // empty.
        Directory.CreateDirectory(Path.Combine(root, "B.meta"));
        // A file directly in the root has to survive, since only folders are deleted.
        File.WriteAllText(Path.Combine(root, "f"), "kept");
        Preferences.SetInt("anything", 1);

        ZelHelper.StartDebug("");
        Tap(BottomLeft, BottomRight, TopRight, TopLeft, BottomRight);
        ClickGui("Clear");

        Assert.False(Preferences.HasKey("anything"));
        Assert.Equal(["B.meta"], Directory.GetDirectories(root).Select(Path.GetFileName));
        Assert.True(File.Exists(Path.Combine(root, "f")));
    }

    [Fact]
    public void Without_the_remote_switch_there_is_no_menu()
    {
        // Only "true", in any case, enables the gesture; with "yes" StartDebug leaves no helper in
        // the scene.
        Start(("ENABLE_TEST_GESTURE", "yes"));
        ZelHelper.StartDebug("");
        Step();
        Assert.Null(Scenes.Find<ZelHelper>());
    }

    [Fact]
    public void Reload_brings_back_the_first_scene_under_the_open_menu()
    {
        // Other tests register their scenes in the same process, so the first one may be any of theirs.
        Scenes.Register("HelperFirst", () => _ = new SceneObject("Title"));
        // A second scene is made active so that going back to index 0 is a visible change.
        Scenes.Register("HelperYard", () => _ = new SceneObject("Crate"));
        Scenes.Load("HelperYard");
        Start(("ENABLE_TEST_GESTURE", "TRUE"));
        ZelHelper.StartDebug("");
        Tap(BottomLeft, BottomRight, TopRight, TopLeft, BottomRight);

        ClickGui("Reload");
        // Gives the scene load a frame to take effect before the scene is inspected.
        Step();

        Assert.Equal(0, Scenes.ActiveIndex);
        // The crate disappears with its scene, while the helper and its open menu must outlive the
        // load.
        Assert.Null(Scenes.Find("/Crate"));
        Assert.True(ZelHelper.Instance.IsOpen);
    }
}
