/*
 * Exercises the GUI kit as a player would meet it: touches, menus, sliding lists and grids, the
 * animations behind them, and the text and mesh helpers. The constructor sets up one camera and
 * one touch dispatcher; Drag and SetButton queue mouse input in world units and step a frame, and
 * the dispatcher passes it to the nearest enabled client. Handlers add words to _heard, and Story
 * joins them, so one comparison checks which events came, how often and in what order. Time moves
 * just when a test steps, so each check on an animation follows a chosen number of seconds.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Zel.GuiKit;
using static Zel.GuiKit.PlacementManagerZelGUI;

namespace Zel.Tests;

/// <summary>A camera that sees 128 by 72 units, ten pixels to a unit, around the origin.</summary>
public class GuiKitTests : SdkTest
{
    /// <summary>
    /// Shared by the handlers of one test; a test with two phases clears it in between.
    /// </summary>
    readonly List<string> _heard = [];
    readonly DragObserverZelGUI _dispatcher;

    public GuiKitTests()
    {
        // OrthographicSize is half the height seen, so 36 gives the 72 units, and ten pixels to a
        // unit put the origin at pixel (640, 360).
        var camera = new SceneObject().AddComponent(new Camera { Orthographic = true, OrthographicSize = 36 });
        // Ten units back from the origin, so a plate with a smaller depth is nearer to the camera.
        camera.Transform.Position = Vector3.Back * 10;
        _dispatcher = new SceneObject().AddComponent(new DragObserverZelGUI { Cam = camera });
    }

    string Story => string.Join(' ', _heard);

    /// <summary>
    /// Paths are x positions in units, over a plate that reaches from -10 to 10. At 30 the touch
    /// has left the plate: it ends and cancels there, and coming back to 0 is not heard. The
    /// extended client forgives small movement: 4 units still count as a tap, while at 6 the drag
    /// begins and the tap is cancelled, so no "up" follows.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0f, 0f }, "down up")]
    [InlineData(false, new[] { 0f, 1f, 2f, 30f, 0f }, "down begin move end cancel")]
    [InlineData(true, new[] { 0f, 2f, 4f }, "down up")]
    [InlineData(true, new[] { 0f, 2f, 6f, 8f }, "down begin cancel move end")]
    public void A_client_hears_the_course_of_its_touch(bool tellsTapsFromDrags, float[] path, string expected)
    {
        Listen(Plate(tellsTapsFromDrags ? new ExtendedObserverColliderZelGUI() : new ObserverColliderZelGUI()));
        Drag(path);
        Assert.Equal(expected, Story);
    }

    [Fact]
    public void The_nearest_enabled_client_wins()
    {
        // At -2 this plate is the nearest of the three, so the touch would be its own if disabled
        // clients were not passed over.
        Plate(new ObserverColliderZelGUI { Enabled = false }, depth: -2).TouchDown += _ => _heard.Add("disabled");
        Plate(new ObserverColliderZelGUI(), depth: 1).TouchDown += _ => _heard.Add("far");
        Plate(new ObserverColliderZelGUI(), depth: -1).TouchDown += _ => _heard.Add("near");
        Drag(0);
        Assert.Equal("near", Story);
    }

    /// <summary>
    /// With touches 2 and 5 running, the search starts strictly after the given index: from 2 it
    /// finds 5, from 5 nothing, which is -1. Starts outside the range are allowed: -5 searches from
    /// the beginning and 9 finds nothing.
    /// </summary>
    [Theory]
    [InlineData(-5, 2)]
    [InlineData(-1, 2)]
    [InlineData(2, 5)]
    [InlineData(5, -1)]
    [InlineData(9, -1)]
    public void The_next_running_touch_lies_after_the_start_wherever_the_start_is(int start, int next)
    {
        // These touches have no client, and still count as running.
        foreach (int running in new[] { 2, 5 })
            _dispatcher.Touches[running].BeginTouch(running, running, Vector3.Zero, null, default);

        Assert.Equal(next, _dispatcher.GetNextTouch(start));
        Assert.Equal(next, _dispatcher.GetNextNonMultiTouch(start));
    }

    [Fact]
    public void Outside_the_editor_no_mouse_is_emulated_and_each_touch_begins_allowing_no_others()
    {
        // EmulateMouse is asked for as true and reads false once the component has been added.
        var dispatcher = new SceneObject().AddComponent(new DragObserverZelGUI { Cam = _dispatcher.Cam, EmulateMouse = true });
        Assert.False(dispatcher.EmulateMouse);

        var touch = dispatcher.Touches[3];
        // Set before BeginTouch to show that beginning a touch resets it to false.
        touch.allowManyTouches = true;
        touch.BeginTouch(3, 3, Vector3.Zero, null, default);
        Assert.Equal((false, dispatcher), (touch.allowManyTouches, touch.observer));
    }

    [Fact]
    public void A_client_keeps_its_own_transform_from_creation()
    {
        var client = Plate(new ObserverColliderZelGUI());
        Assert.Same(client.Transform, client.Trans);
        client.UpdateInit();
        Assert.Same(client.Transform, client.Trans);
    }

    [Fact]
    public void A_release_whose_press_was_dropped_reaches_nobody()
    {
        Listen(Plate(new ObserverColliderZelGUI()));
        SetButton(0, isDown: true);
        // Blocking starts while the button is down. The release is dropped without an "up" or
        // "cancel", and so is the second press; when the last release comes through, it has no
        // press to belong to.
        _dispatcher.BlockTouches = true;
        SetButton(0, isDown: false);
        SetButton(0, isDown: true);
        _dispatcher.BlockTouches = false;
        SetButton(0, isDown: false);
        Assert.Equal("down", Story);
    }

    /// <summary>
    /// Time is a fraction of the duration: the call passes time * 2 of 2, from 0 with a change of
    /// 1. EaseOutInQuad at 0.25 is halfway through its easing-out half: 0.5 * (1 - 0.5 * 0.5) =
    /// 0.375. The exponential curves stop just short, at 0.999 and 0.9995, and an undefined ease
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(EaseZelGUI.EaseInQuad, 0.5f, 0.25f)]
    [InlineData(EaseZelGUI.EaseOutInQuad, 0.25f, 0.375f)]
    [InlineData(EaseZelGUI.EaseInOutQuint, 0.75f, 0.984375f)]
    [InlineData(EaseZelGUI.EaseOutBounce, 0.5f, 0.765625f)]
    [InlineData(EaseZelGUI.EaseInExpo, 1f, 0.999f)]
    [InlineData(EaseZelGUI.EaseOutInExpo, 1f, 0.9995f)]
    [InlineData(EaseZelGUI.EaseOutElastic, 0.15f, 1.353553f)]
    [InlineData(EaseZelGUI.EaseInOutBack, 0.25f, -0.099682f)]
    [InlineData((EaseZelGUI)41, 0.5f, 0f)]
    public void Curves_pass_through_their_known_points(EaseZelGUI ease, float time, float expected) =>
        Assert.Equal(expected, EquationsZelGUI.ChangeFloat(time * 2, 0, 1, 2, ease), 0.00002f);

    [Theory]
    [InlineData(MenuAnimationMode.ChildrenSequential, true)]
    [InlineData(MenuAnimationMode.ChildrenSequential, false)]
    [InlineData(MenuAnimationMode.ChildrenSimultaneous, true)]
    [InlineData(MenuAnimationMode.ChildrenSequentialOnlyEnable, false)]
    [InlineData(MenuAnimationMode.ChildrenSimultaneousOnlyEnable, true)]
    public void Every_transition_ends_once_even_when_interrupted(MenuAnimationMode mode, bool slides)
    {
        var window = Menu("Shop", mode, slides);
        MenuManagerZelGUI.Instance.MenuOpened += _ => _heard.Add("opened");
        MenuManagerZelGUI.Instance.MenuClosed += _ => _heard.Add("closed");

        // After 2 seconds the opening is over; after 0.1 it is still running, and Close interrupts
        // it. The second round must still report "opened" before "closed", so subscribers get
        // matching pairs.
        foreach (float seconds in (float[])[2, 0.1f])
        {
            window.Open();
            // Touches are blocked as soon as Open returns, before a frame has passed, and must be
            // free again once the last close has ended.
            Assert.True(_dispatcher.BlockTouches);
            StepSeconds(seconds);
            window.Close();
            StepSeconds(2);
        }

        Assert.Equal("opened closed opened closed", Story);
        Assert.False(_dispatcher.BlockTouches);
    }

    // An interrupted transition stops each child that can animate, also one that waits for the window's own slide.
    [Theory]
    [InlineData(MenuAnimationMode.ChildrenSequential, 0.1f, 1)]
    [InlineData(MenuAnimationMode.ChildrenSimultaneous, 0.1f, 1)]
    [InlineData(MenuAnimationMode.ChildrenSequential, 2f, 0)]
    public void Interrupting_a_menu_stops_every_child_that_can_animate(MenuAnimationMode mode, float secondsBeforeClosing, int stopped)
    {
        var window = Menu("Shop", mode);
        var title = window.Transform.Find("Title")!.GetComponent<GameObjectAnimationZelGUI>()!;
        int stops = 0;
        title.AnimationStopped += _ => stops++;

        window.Open();
        StepSeconds(secondsBeforeClosing);
        window.Close();
        // Counted right after Close, without a step in between: the stop is raised within the
        // call. After 2 seconds the title has finished, so there is nothing left to stop.
        Assert.Equal(stopped, stops);
    }

    // The trace of a menu's children is the layer's: a player's log never carries it.
    [Theory]
    [InlineData(MenuAnimationMode.ChildrenSequential, true, 1)]
    [InlineData(MenuAnimationMode.ChildrenSimultaneous, true, 1)]
    [InlineData(MenuAnimationMode.ChildrenSequential, false, 0)]
    [InlineData(MenuAnimationMode.ChildrenSimultaneous, false, 0)]
    public void The_end_of_the_childrens_opening_is_traced_only_while_the_layer_debugs(MenuAnimationMode mode, bool isDebugging, int traced)
    {
        var window = Menu("Shop", mode);
        // Set after the menu has been built, so that just the opening and closing run under the
        // chosen setting.
        ZelLogger.DEBUG = isDebugging;
        var logged = new List<LogEntry>();
        Log.Logged += logged.Add;
        try
        {
            window.Open();
            StepSeconds(2);
            window.Close();
            StepSeconds(2);
        }
        finally
        {
            // Log.Logged outlives this test, so the handler is taken off even when a step throws.
            Log.Logged -= logged.Add;
        }

        // Shows that the whole course was run, so a count of zero means a silent trace and not an
        // unfinished opening. With debugging on the count is one, although the menu both opens and
        // closes: closing leaves no such trace.
        Assert.Equal(MenuState.Closed, window.CurrentMenuState);
        Assert.Equal(traced, logged.Count(entry => entry.Text.Contains("ANIMATING CHILDREN DONE", StringComparison.Ordinal)));
    }

    // The tools' traces are the layer's too.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_kits_tools_trace_only_while_the_layer_debugs(bool isDebugging)
    {
        var tools = new SceneObject().AddComponent<TextureOperations>();
        var quad = new SceneObject();
        // The mesh is shared: the quad shows it, and its triangles are traced below.
        var mesh = tools.CreateMeshOfType(0);
        quad.AddComponent(new MeshRenderer { Mesh = mesh });
        var master = quad.AddComponent<MeshMaster>();
        ZelLogger.DEBUG = isDebugging;
        var logged = new List<LogEntry>();
        Log.Logged += logged.Add;
        try
        {
            // Four calls for the four traces listed below; the last one gets its trace by passing
            // no camera.
            tools.TilingToAtlasElementOfType(0);
            tools.DebugMeshTriangles(mesh);
            master.SetMesh();
            UtilZelGUI.ScreenWorldWidth(null);
        }
        finally
        {
            Log.Logged -= logged.Add;
        }

        string[] traces = ["TILING VECTOR: ", " triangles:", "Vertcies Count=4", "Camera is null"];
        // The filter runs over the list of traces, so a missing one shows up as a gap, while the
        // order in which they were logged is not checked.
        Assert.Equal(isDebugging ? traces : [], traces.Where(trace => logged.Exists(entry => entry.Text.Contains(trace, StringComparison.Ordinal))));
    }

    [Fact]
    public void A_replaced_menu_leaves_by_the_opposite_edge_and_comes_back()
    {
        // Both menus come in from the left edge, as Menu sets them up.
        var (menus, home, shop) = (MenuManagerZelGUI.Instance, Menu("Home"), Menu("Shop"));
        menus.OpenMenu("Home", animate: false);
        menus.OpenMenu("Shop");
        StepSeconds(2);
        // Home, pushed out by Shop, has left to the right and rests 128 units from the centre, the
        // width that the camera sees.
        Assert.Equal((128, 0), (home.Transform.Position.X, shop.Transform.Position.X));

        menus.GoBack();
        StepSeconds(2);
        // Going back sends Shop out through the left edge it came from, to -128, and takes it out
        // of the cycle, which leaves Home as the one window in it.
        Assert.Equal((0, -128, 1), (home.Transform.Position.X, shop.Transform.Position.X, menus.WindowsInCycle));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_menu_that_comes_back_becomes_current_once_it_has_begun_to_open(bool animate)
    {
        var menus = MenuManagerZelGUI.Instance;
        // The windows are reached by name from here on, so the returned objects are not kept.
        _ = (Menu("Home"), Menu("Shop"));
        menus.OpenMenu("Home", animate: false);
        menus.OpenMenu("Shop", animate: false);
        // Each handler notes which menu is current at the moment of the event. Shop is still
        // current both when it begins to close and when Home begins to open; the change to Home
        // comes after both, but before GoBack returns, with or without animation.
        menus.MenuClose += window => _heard.Add($"{window.Name}-closes:{menus.CurrentMenu?.Name}");
        menus.MenuOpen += window => _heard.Add($"{window.Name}-opens:{menus.CurrentMenu?.Name}");

        menus.GoBack(animate);
        Assert.Equal(("Shop-closes:Shop Home-opens:Shop", "Home"), (Story, menus.CurrentMenu?.Name));
    }

    /// <summary>
    /// A drag to the left leads to page 1. From 10 to 5 the last step is 4 units, a flick, and
    /// turns the page; the same drag followed by a step of 0.1 has lost its speed and falls back.
    /// From 19 to -19.1 it is slow at the end too, but 38 units are far enough. A drag to the right
    /// on the first page has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 9f, 5f }, 1)]
    [InlineData(new[] { 10f, 9f, 5f, 4.9f }, 0)]
    [InlineData(new[] { 19f, 18f, -19f, -19.1f }, 1)]
    [InlineData(new[] { -10f, -9f, 15f }, 0)]
    public void Grids_become_pages_which_a_flick_or_a_long_drag_turns(float[] path, int page)
    {
        var list = Plate(new ObserverColliderZelGUI()).SceneObject.AddComponent(Window());
        var manager = new SceneObject().AddComponent(new GridListManagerZelGUI { list = list, elementMargin = Vector2.One });
        for (int i = 0; i < 7; i++)
            MeshRenderer.Create($"item{i}", manager.Transform, UtilZelGUI.PrepareMesh(150, 80)).SceneObject.AddComponent<BoundsObjectZelGUI>();

        // The manager deals its children out on its first frame, so the pages exist from here on.
        Step();
        // An item of 15 by 8 units with a margin of 1 fits twice across 40 and twice down 20. That
        // makes four to a page, and seven items give 4 and 3. The cells grow to 20 by 10, so the
        // first centre is at (-10, 5).
        Assert.Equal([4, 3], list.elements.Select(element => element.Transform.ChildCount));
        Assert.True(list.elements[0].Transform.GetChild(0).Position.WithZ(0) == new Vector3(-10, 5, 0));

        Drag(path);
        StepSeconds(2);
        // The chosen page has come to rest in the middle of the window.
        Assert.Equal(0, list.elements[page].Transform.Position.X);
    }

    // A grid follows its object from the world's origin, so one set up elsewhere lays its cells out afresh on its first frame.
    [Theory]
    [InlineData(0f, -0.1f)]
    [InlineData(5f, -3f)]
    public void A_grid_lays_its_cells_out_again_once_its_object_has_moved(float place, float depth)
    {
        var holder = new SceneObject("grid");
        holder.Transform.Position = new Vector3(place, 0, 0);
        var grid = holder.AddComponent<GridZelGUI>();
        (grid.Size, grid.GridCellSize) = (new Vector2(10, 10), new Bounds(Vector3.Zero, new Vector3(4, 4, 0)));
        // Set after the cells have been laid out, so it has an effect just if they are laid out
        // again.
        grid.depthElementOffset = -3;
        Step();

        var item = MeshRenderer.Create("item", null, UtilZelGUI.PrepareMesh(10, 10)).SceneObject;
        item.AddComponent<BoundsObjectZelGUI>();
        grid.AddElement(item);
        // Two cells of 5 units fit each way, so the first centre is 2.5 left of and above the
        // grid. At the origin nothing has moved and the depth stays at -0.1; at 5 the first frame
        // lays the cells out anew and -3 is taken up.
        Assert.Equal((place - 2.5f, 2.5f, depth), (item.Transform.Position.X, item.Transform.Position.Y, item.Transform.Position.Z));
    }

    // The camera sees 64 units either side across and 36 up and down; the window is 40 by 20.
    [Theory]
    [InlineData(AlignmentZelGUI.Horizontal, 0f, 42f, 44f, -42f, 44f)]
    [InlineData(AlignmentZelGUI.Horizontal, 10f, 37f, 34f, -47f, 54f)]
    [InlineData(AlignmentZelGUI.Vertical, 0f, -23f, 26f, 23f, 26f)]
    [InlineData(AlignmentZelGUI.Vertical, 6f, -26f, 32f, 20f, 20f)]
    public void A_lists_blockers_cover_the_strip_from_the_window_to_the_screens_edges(
        AlignmentZelGUI alignment, float place, float firstAt, float firstLength, float secondAt, float secondLength)
    {
        // The alignment's number serves as the index of the axis, 0 for x and 1 for y.
        int axis = (int)alignment;
        var plate = Plate(new ObserverColliderZelGUI()).SceneObject;
        plate.Transform.Position = Vector3.Zero.WithAlong(axis, place);
        var list = plate.AddComponent(Window(alignment: alignment));
        Step();

        var blockers = list.Transform.Find("CollisionBlockers")!;
        // With the window at x = 10 its edges lie at -10 and 30. The right strip runs from 30 to
        // 64, so it is 34 long with its centre at 47, which is 37 from the list; the left one runs
        // from -64 to -10, 54 long, centred at -47 from the list. Going down, the first blocker is
        // the lower one.
        Assert.Equal(
            [("CollisionBlocker1", firstAt, firstLength), ("CollisionBlocker2", secondAt, secondLength)],
            blockers.Children.ToArray().Select(blocker => (blocker.SceneObject.Name, blocker.LocalPosition.Along(axis),
                blocker.SceneObject.GetComponent<BoxCollider>()!.Size.Along(axis))));
    }

    [Fact]
    public void A_focus_report_on_the_way_in_sees_the_strip_where_that_frames_step_began()
    {
        var list = Plate(new ObserverColliderZelGUI()).SceneObject.AddComponent(Window());
        // The list's first child is the strip that carries the elements; scrolling moves it and
        // not the list.
        var strip = list.Transform.GetChild(0);
        list.AddElement(new SceneObject("first").AddComponent<ListElementZelGUI>());
        list.AddElement(new SceneObject("second").AddComponent<ListElementZelGUI>());
        StepSeconds(2);
        var seen = new List<float>();
        // Notes where the strip is at the moment of the report, to be compared with where it is
        // when the frame has ended.
        list.FocusChange += _ => seen.Add(strip.LocalPosition.X);

        list.SetCurrentElement(1);
        for (int frame = 0; frame < 120; frame++)
        {
            int reports = seen.Count;
            Step();
            // In a frame with a report, the strip must have moved on afterwards. A handler that
            // reads the strip's position therefore gets the one from before that frame's movement.
            if (seen.Count > reports)
                Assert.NotEqual(strip.LocalPosition.X, seen[^1]);
        }

        // Without this, a list that reported nothing would pass, since the loop would have
        // compared nothing.
        Assert.NotEmpty(seen);
        // The second page lies 40 along, one window's width, so showing it takes the strip to -40.
        Assert.Equal(-40, strip.LocalPosition.X);
    }

    [Fact]
    public void An_added_element_eases_the_strip_to_its_start_rather_than_jumping()
    {
        var list = Plate(new ObserverColliderZelGUI()).SceneObject.AddComponent(
            Window(SnapMode.ListBounds));
        var strip = list.Transform.GetChild(0);
        Step();

        var card = MeshRenderer.Create("card", null, UtilZelGUI.PrepareMesh(100, 100)).SceneObject.AddComponent<ListElementZelGUI>();
        list.AddElement(card);
        // Adding the card does not move the strip by itself; that begins with the next frame.
        Assert.Equal(0, strip.LocalPosition.X);

        // Its first stop shows the card against the window's left edge.
        float start = (card.Size.X - 40) / 2;
        Step();
        // The card is 10 units wide, so its first stop is (10 - 40) / 2 = -15. After one frame the
        // strip must be strictly between there and 0: it has set off but has not jumped.
        Assert.InRange(strip.LocalPosition.X, start + 0.01f, -0.01f);
        StepSeconds(2);
        Assert.Equal(start, strip.LocalPosition.X);
    }

    // The card's handle is hidden when the card is let go of, as a part of a card may be, and shown again afterwards.
    [Fact]
    public void A_disconnected_element_drags_the_list_no_more_through_any_collider_it_was_added_with()
    {
        var (list, card, handle) = ListWithHandledCard();
        list.AddElement(card);

        // The press lands on the handle, which lies in front of the list's own plate, so hearing
        // "list" shows that the handle passes its drag on.
        Drag(0, 1, 2, 30);
        Assert.Equal("list", Story);

        // Hidden at the moment of disconnecting, so the list has to let go of a collider that is
        // not active just then.
        handle.SetActive(false);
        list.DisconnectElementsColliders(card);
        handle.SetActive(true);
        _heard.Clear();
        Drag(0, 1, 2, 30);
        // The handle still lies in front and takes the touch, so the list hears nothing, not even
        // through its own plate beneath.
        Assert.Equal("", Story);
    }

    // A list that no scene gave a direction runs neither way, so every page lies on the first.
    [Theory]
    [InlineData(AlignmentZelGUI.Horizontal, DirectionZelGUI.Increasing, new[] { 0f, 40f, 80f })]
    [InlineData(AlignmentZelGUI.Horizontal, DirectionZelGUI.Decreasing, new[] { 0f, -40f, -80f })]
    [InlineData(AlignmentZelGUI.Vertical, DirectionZelGUI.Increasing, new[] { 0f, -20f, -40f })]
    [InlineData(AlignmentZelGUI.Horizontal, null, new[] { 0f, 0f, 0f })]
    public void Pages_follow_one_another_in_the_lists_direction(AlignmentZelGUI alignment, DirectionZelGUI? direction, float[] places)
    {
        // Built here rather than with Window, which sets a direction; the null case needs the
        // field left at its default.
        var list = new SlideListZelGUI { VisibleArea = new(40, 20), alignment = alignment };
        if (direction is { } given)
            list.direction = given;
        Plate(new ObserverColliderZelGUI()).SceneObject.AddComponent(list);
        for (int i = 0; i < places.Length; i++)
            list.AddElement(new SceneObject($"page{i}").AddComponent<ListElementZelGUI>());

        // Pages are one window apart, 40 across or 20 down. Increasing leads to the right or, in a
        // vertical list, downwards.
        Assert.Equal(places, list.elements.Select(element => element.Transform.LocalPosition.Along((int)alignment)));
        // Elements lie slightly in front of the list, towards the camera.
        Assert.All(list.elements, element => Assert.Equal(-0.2f, element.Transform.LocalPosition.Z));
    }

    [Fact]
    public void A_part_of_an_element_that_was_hidden_when_it_was_added_drags_the_list_once_shown()
    {
        var (list, card, handle) = ListWithHandledCard();
        handle.SetActive(false);

        // The handle is inactive while its card is added and must be connected all the same,
        // because nothing is added again when it is shown.
        list.AddElement(card);
        handle.SetActive(true);
        Drag(0, 1, 2, 30);
        Assert.Equal("list", Story);
    }

    // A clipping that cannot be set is tried again each frame, whatever has gone wrong, and takes once it can.
    [Fact]
    public void A_clipping_that_fails_is_logged_and_tried_again_on_the_next_frame()
    {
        var list = Plate(new ObserverColliderZelGUI()).SceneObject.AddComponent(Window());
        var material = new Material();
        // The missing property name is what makes setting the clipping fail; it is put in place
        // further down.
        var clipping = new SceneObject("clipping").AddComponent(new ListClippingZelGUI { list = list, elementMaterials = [material], shaderPropertyName = null! });
        // Turned on so that the failures can be read from the log.
        ZelLogger.DEBUG = true;
        var logged = new List<LogEntry>();
        Log.Logged += logged.Add;
        try
        {
            Step();
            Step();
        }
        finally
        {
            Log.Logged -= logged.Add;
        }

        Assert.Null(material.Clip);
        // Two frames give two entries, one for each attempt, and both as plain log entries rather
        // than errors.
        Assert.Equal([LogKind.Log, LogKind.Log], logged.Select(entry => entry.Kind));
        Assert.All(logged, entry => Assert.Contains("Exception: ", entry.Text, StringComparison.Ordinal));
        // The failure's own text, not its type and stack.
        Assert.All(logged, entry => Assert.DoesNotContain('\n', entry.Text));

        clipping.shaderPropertyName = "_ClipRect";
        Step();
        // The same component recovers without being set up again. The rectangle is the 40 by 20
        // window around the origin, given by its lower left corner and its size.
        Assert.Equal(new Rect(-20, -10, 40, 20), material.Clip);
    }

    [Fact]
    public void An_animation_ends_in_one_of_three_ways_and_frees_its_id()
    {
        AnimMaster.stopAnimationEvent += id => _heard.Add($"done{id}");
        AnimMaster.interruptAnimationEvent += id => _heard.Add($"stopped{id}");
        AnimMaster.animatedObjectIsNullEvent += id => _heard.Add($"gone{id}");
        var (orbiter, doomed) = (new SceneObject(), new SceneObject());
        orbiter.Transform.Position = Vector3.Forward;

        // Ids are handed out from 1 in the order of the calls: the rotation is 1, the scaling 2
        // and the move 3.
        AnimMaster.RotateTowardsToPoint(orbiter, Vector3.Up, Vector3.Zero, 90, 0.51f);
        AnimMaster.StopCoroutine(AnimMaster.ScaleTo(new SceneObject(), Vector3.Zero, 1));
        // The wait is part of the whole second, so the move itself takes 0.1 seconds and its pause
        // the other 0.9. The object is destroyed at 0.6, in the middle of that pause.
        int waiting = AnimMaster.MoveTo(doomed, Vector3.One, 1, wait: 0.9f, waitOnStart: false);
        EngineObject.Destroy(doomed, 0.6f);
        StepSeconds(2);

        // The scaling is stopped before a frame has run, the rotation ends at 0.51 seconds and the
        // loss of the object is noticed after 0.6, which gives this order.
        Assert.Equal("stopped2 done1 gone3", Story);
        Assert.False(AnimMaster.CoroutineStillAlive(waiting));
        // A quarter turn about the upward axis carries the object from one unit forward to one
        // unit right.
        Assert.True(orbiter.Transform.Position == Vector3.Right);
    }

    [Fact]
    public void A_stop_asked_during_the_pause_after_a_move_lets_it_complete_on_its_target()
    {
        AnimMaster.stopAnimationEvent += id => _heard.Add($"done{id}");
        AnimMaster.interruptAnimationEvent += id => _heard.Add($"stopped{id}");
        var mover = new SceneObject();
        int moving = AnimMaster.MoveTo(mover, Vector3.One, 1, wait: 0.9f, waitOnStart: false);
        // The move took the first 0.1 seconds, so at this point the animation is within its pause.
        StepSeconds(0.5f);

        AnimMaster.StopCoroutine(moving);
        // The id counts as ended at once, although the end itself is announced later, and as done
        // rather than stopped.
        Assert.False(AnimMaster.CoroutineStillAlive(moving));
        StepSeconds(1);

        Assert.Equal($"done{moving}", Story);
        Assert.True(mover.Transform.Position == Vector3.One);
    }

    [Fact]
    public void A_perspective_camera_is_left_alone_and_nothing_is_heard_of_it()
    {
        AnimMaster.stopAnimationEvent += id => _heard.Add($"done{id}");
        AnimMaster.interruptAnimationEvent += id => _heard.Add($"stopped{id}");
        var camera = new SceneObject().AddComponent(new Camera { Orthographic = false, OrthographicSize = 4 });

        // Both overloads refuse with -1, the one that is given a starting size and the one that
        // starts from the present one.
        Assert.Equal((-1, -1), (AnimMaster.ChangeCameraOrtographicSize(camera, 8, 2, 0.5f), AnimMaster.ChangeCameraOrtographicSize(camera, 2, 0.5f)));
        StepSeconds(1);

        Assert.Equal(4, camera.OrthographicSize);
        Assert.Equal("", Story);
        // The next animation gets id 1, so the refused calls have used up none.
        Assert.Equal(1, AnimMaster.ScaleTo(new SceneObject(), Vector3.One, 0.1f));
    }

    [Fact]
    public void An_arc_bulges_along_its_direction_halfway_and_a_fade_ends_on_its_alpha()
    {
        AnimMaster.stopAnimationEvent += id => _heard.Add($"done{id}");
        var (arcing, fading) = (new SceneObject(), new SceneObject());
        var material = fading.AddComponent<MeshRenderer>().Material;
        // Three different colour values, so that a fade which touches more than the alpha would
        // show.
        material.Color = new Color(0.2f, 0.4f, 0.6f, 1);

        // The height of the arc is 2; the last vector gives just its direction, since its length
        // of 5 does not show in the Y reached halfway.
        int arc = AnimMaster.CurveMove(arcing, Vector3.Zero, new(10, 0, 0), 1, 2, new(0, 5, 0));
        int fade = AnimMaster.ChangeAlphaTo(fading, 1, 0, 0.5f);
        StepSeconds(0.5f);

        var halfway = arcing.Transform.Position;
        // The ranges allow for the frame on which half a second falls. The height changes little
        // around the top of the arc, so its range can be much narrower.
        Assert.InRange(halfway.X, 4.7f, 5.3f);
        Assert.InRange(halfway.Y, 1.99f, 2);
        StepSeconds(1);

        Assert.True(arcing.Transform.Position == new Vector3(10, 0, 0));
        Assert.Equal((0.2f, 0.4f, 0.6f, 0f), (material.Color.R, material.Color.G, material.Color.B, material.Color.A));
        // The fade takes half a second and the arc a whole one, so the fade reports first although
        // it was started second.
        Assert.Equal($"done{fade} done{arc}", Story);
    }

    [Theory]
    [InlineData(true, 0, 4.5f)]
    [InlineData(false, 1.5f, 6)]
    public void A_move_with_a_pause_spends_the_pause_before_or_after_the_move(bool waitOnStart, float atHalfASecond, float atTwoAndAHalf)
    {
        AnimMaster.stopAnimationEvent += id => _heard.Add($"done{id}");
        var mover = new SceneObject();
        // The three seconds include the pause, which leaves two for the 6 units, or 3 units a
        // second.
        AnimMaster.MoveTo(mover, new(6, 0, 0), 3, wait: 1, waitOnStart);

        StepSeconds(0.5f);
        Assert.Equal(atHalfASecond, mover.Transform.Position.X, 0.15f);
        StepSeconds(2);
        // Pausing first, the object has moved for 1.5 seconds and is at 4.5; pausing last, it
        // arrived after two seconds and waits at 6.
        Assert.Equal(atTwoAndAHalf, mover.Transform.Position.X, 0.15f);
        // Arriving is not the end: while the pause after the move is running, nothing is reported.
        Assert.Equal("", Story);
        StepSeconds(1);

        Assert.Equal("done1", Story);
        Assert.True(mover.Transform.Position == new Vector3(6, 0, 0));
    }

    [Fact]
    public void An_animation_ends_on_its_target_exactly()
    {
        var (shrinking, moving) = (new SceneObject(), new SceneObject());
        AnimMaster.ScaleFromTo(shrinking, Vector3.One * 5, Vector3.One * 0.3f, 0.5f);
        AnimMaster.MoveFromTo(moving, Vector3.One * 1.1f, Vector3.One * 3.3f, 0.5f);
        StepSeconds(1);

        var (scale, place) = (shrinking.Transform.LocalScale, moving.Transform.Position);
        // Numbers such as 0.3 and 3.3 have no exact binary form, so adding a change to the start
        // could miss them by a rounding error. Each component must be the target value itself.
        Assert.Equal([0.3f, 0.3f, 0.3f], [scale.X, scale.Y, scale.Z]);
        Assert.Equal([3.3f, 3.3f, 3.3f], [place.X, place.Y, place.Z]);
    }

    [Theory]
    [InlineData(1f, 2.5f)]
    [InlineData(-1f, 7.5f)]
    [InlineData(2f, 5f)]
    public void A_copied_animator_plays_forwards_whatever_its_original_was_turned_to(float originalSpeed, float originalAtAQuarter)
    {
        var slide = new AnimationDataZelGUI { isUsed = true, ease = EaseZelGUI.Linear, positionTo = new(10, 0, 0) };
        var original = new SceneObject().AddComponent(new GameObjectAnimationZelGUI { animationTime = 1, animationData = [slide] });
        // Set before copying, so that the copy could have inherited it.
        original.Speed = originalSpeed;
        var copy = EngineObject.Instantiate(original.SceneObject).GetComponent<GameObjectAnimationZelGUI>()!;

        original.Play();
        copy.Play();
        StepSeconds(0.25f);

        // Within a frame or two of the quarter mark.
        Assert.Equal(1, copy.Speed);
        // The slide covers 10 units in a second. After a quarter it is at 2.5, at double speed at
        // 5, and at speed -1 it runs back from the end and is at 7.5; the copy is near 2.5 in each
        // case.
        Assert.InRange(original.Transform.LocalPosition.X, originalAtAQuarter - 0.4f, originalAtAQuarter + 0.4f);
        Assert.InRange(copy.Transform.LocalPosition.X, 2.1f, 2.9f);
    }

    /// <summary>
    /// The slide again covers 10 units in one second. Reversing applies to the first turn of a loop
    /// alone: after 1.25 seconds the second turn has run forwards for a quarter, to 2.5. In
    /// ping-pong the second turn runs back, so the same time gives 7.5.
    /// </summary>
    [Theory]
    [InlineData("waits out its delay", 1f, 1f, false, AnimationWrapMode.None, 0.9f, 0f)]
    [InlineData("then moves", 1f, 1f, false, AnimationWrapMode.None, 1.5f, 5f)]
    [InlineData("twice as fast", 0f, 2f, false, AnimationWrapMode.None, 0.25f, 5f)]
    [InlineData("backwards from the end", 0f, -1f, false, AnimationWrapMode.None, 0.25f, 7.5f)]
    [InlineData("reversed", 0f, 1f, true, AnimationWrapMode.None, 0.25f, 7.5f)]
    [InlineData("reversed, ending on the start", 0f, 1f, true, AnimationWrapMode.None, 1.5f, 0f)]
    [InlineData("reversed loop, whose later turns run forwards", 0f, 1f, true, AnimationWrapMode.Loop, 1.25f, 2.5f)]
    [InlineData("ping-pong, turning back at the end", 0f, 1f, false, AnimationWrapMode.PingPong, 1.25f, 7.5f)]
    public void A_player_runs_its_move_after_its_delay_at_its_speed_and_direction(
        string name, float delay, float speed, bool reversed, AnimationWrapMode wrap, float seconds, float expected)
    {
        var slide = new AnimationDataZelGUI { isUsed = true, ease = EaseZelGUI.Linear, positionTo = new(10, 0, 0) };
        var animator = new SceneObject(name).AddComponent(
            new GameObjectAnimationZelGUI { animationTime = 1, startDelay = delay, wrapMode = wrap, animationData = [slide] });
        animator.Speed = speed;

        if (reversed)
            animator.PlayReverse();
        else
            animator.Play();
        StepSeconds(seconds);

        Assert.InRange(animator.Transform.LocalPosition.X, expected - 0.5f, expected + 0.5f);
    }

    [Fact]
    public void An_empty_animator_finishes_on_the_frame_after_its_play_and_a_stop_is_heard_even_when_idle()
    {
        var unusedScale = new AnimationDataZelGUI { scaleTo = new(2, 3, 4) };
        var animator = new SceneObject().AddComponent(new GameObjectAnimationZelGUI());
        animator.AnimationFinished += _ => _heard.Add("finished");
        animator.AnimationStopped += _ => _heard.Add("stopped");
        // Without animation data the animator counts as not defined, yet it can be played and
        // reports its end.
        Assert.False(animator.IsDefined);

        animator.Play();
        // Play itself reports nothing, which leaves the caller time to subscribe until the next
        // frame.
        Assert.Equal("", Story);
        Step();
        Assert.Equal("finished", Story);
        animator.Stop();
        Assert.Equal("finished stopped", Story);

        animator.Hide();
        // The place in the array gives the kind, so the scale sits second behind an empty place
        // for the move. GetScaleTo copes with the null and reads the entry although it is not
        // marked as used.
        animator.animationData = [null, unusedScale];
        Assert.Equal((Vector3.Zero, new Vector3(2, 3, 4)), (animator.Transform.LocalScale, animator.GetScaleTo()));
    }

    /// <summary>
    /// Times of 2 and -1 lie beyond the ends and show the end or the start alone. A relative
    /// position is added to the other end, (1, 2, 3) + (5, 0, 0), but a relative scale is
    /// multiplied: (1, 3, 1) by (2, 2, 1) gives (2, 6, 1). Angles are blended as plain numbers, so
    /// halfway from 350 to 10 is 180 and not 0. An unknown kind of start ignores the given 350 and
    /// begins at 0, which makes 45 halfway to 90.
    /// </summary>
    public static TheoryData<string, AnimationType, AnimationDataZelGUI, float, Vector3> Ends => new()
    {
        {
            "relative end", AnimationType.Move, new()
            {
                positionFrom = new(1, 2, 3), positionToType = PositionType.RelativeVector, positionTo = new(5, 0, 0),
            },
            2, new(6, 2, 3)
        },
        {
            "relative start", AnimationType.Move, new()
            {
                positionFromType = PositionType.RelativeVector, positionFrom = new(5, 0, 0), positionTo = new(1, 2, 3),
            },
            -1, new(6, 2, 3)
        },
        {
            "relative scale", AnimationType.Scale, new()
            {
                scaleFromType = ScaleType.CurrentScale, scaleToType = ScaleType.RelativeScale, scaleTo = new(2, 2, 1),
            },
            2, new(2, 6, 1)
        },
        { "angle by angle", AnimationType.Rotate, new() { rotationFrom = new(0, 0, 350), rotationTo = new(0, 0, 10) }, 0.5f, new(0, 0, 180) },
        {
            "kind by place, not by name", AnimationType.Move, new() { animationType = AnimationType.Scale, positionTo = new(4, 0, 0) },
            0.5f, new(2, 0, 0)
        },
        {
            "unknown kind", AnimationType.Rotate, new()
            {
                rotationFromType = (RotationType)7, rotationFrom = new(0, 0, 350), rotationTo = new(0, 0, 90),
            },
            0.5f, new(0, 0, 45)
        },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void An_animator_takes_each_end_by_its_kind(string name, AnimationType kind, AnimationDataZelGUI data, float time, Vector3 expected)
    {
        var target = new SceneObject(name);
        // The uneven scale is the starting point of the relative scale case, where adding and
        // multiplying would give different results.
        target.Transform.LocalScale = new Vector3(1, 3, 1);
        (data.isUsed, data.ease) = (true, EaseZelGUI.Linear);
        var entries = new AnimationDataZelGUI?[3];
        // Placed by the kind under test and not by the entry's own animationType, which one case
        // sets to something else on purpose.
        entries[(int)kind] = data;
        var animator = target.AddComponent(new GameObjectAnimationZelGUI { animationTime = 1, animationData = entries });

        // Must come before SetAnimationTime, since it works out the ends from the target's present
        // state.
        animator.InitAnimations();
        animator.SetAnimationTime(time);

        var written = kind switch
        {
            AnimationType.Move => target.Transform.LocalPosition,
            AnimationType.Scale => target.Transform.LocalScale,
            _ => target.Transform.LocalEulerAngles,
        };
        Assert.True(Vector3.Distance(expected, written) < 1e-3f, $"{name}: {written}");
    }

    // A container of no duration is within it at its start, and shows its end rather than a curve divided by zero.
    [Theory]
    [InlineData(0f, 0f, true, 4f)]
    [InlineData(0.5f, 1f, true, 2f)]
    [InlineData(1f, 1f, true, 4f)]
    [InlineData(1.5f, 1f, false, 4f)]
    [InlineData(-0.1f, 1f, false, 0f)]
    [InlineData(0.1f, 0f, false, 4f)]
    [InlineData(-0.1f, 0f, false, 0f)]
    public void A_container_eases_within_its_duration_and_writes_the_nearer_end_outside(
        float elapsed, float duration, bool isWithin, float written)
    {
        var target = new SceneObject();
        var move = new AnimationContainersZelGUI.MoveAnimation(target.Transform, Vector3.Zero, new(4, 0, 0), duration, EaseZelGUI.Linear);
        // The parts of the tuple are evaluated from left to right, so MoveTo has written the
        // position by the time it is read. Both borders count as within: at 1 of 1 the answer is
        // true, at 1.5 false with the end written, and at -0.1 false with the start written.
        Assert.Equal((isWithin, written), (move.MoveTo(elapsed), target.Transform.LocalPosition.X));
    }

    /// <summary>
    /// Lines hold up to 8 characters. " six" no longer fits after "one two", so it moves down and
    /// keeps its leading space. " extraor" is exactly 8 with its space, and the rest of the word
    /// goes on the next line. Wrapped text ends in a line break, while text that fits comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("one two six", "one two\n six\n")]
    [InlineData("an extraordinary", "an\n extraor\ndinary\n")]
    [InlineData("short", "short")]
    public void Wrapping_breaks_before_spaces_and_cuts_long_words(string text, string expected) =>
        Assert.Equal(expected, UtilZelGUI.Wrap(text, 8));

    /// <summary>
    /// The named value is used for zero alone: with 7 given, -0.5 is still -1 and 4 is still 1.
    /// </summary>
    [Theory]
    [InlineData(-2f, null, -1)]
    [InlineData(0f, null, 1)]
    [InlineData(3f, null, 1)]
    [InlineData(0f, 0, 0)]
    [InlineData(0f, -1, -1)]
    [InlineData(-0.5f, 7, -1)]
    [InlineData(4f, 7, 1)]
    public void A_sign_of_zero_is_one_unless_the_caller_names_another(float value, int? whenZero, int expected) =>
        Assert.Equal(expected, whenZero is int given ? UtilZelGUI.Sign(value, given) : UtilZelGUI.Sign(value));

    [Theory]
    [InlineData(null, "down up")]
    [InlineData(true, "down up")]
    [InlineData(false, "down cancel")]
    public void A_touch_ended_without_saying_where_counts_as_ended_over_its_client(bool? isWithinCollider, string expected)
    {
        var client = Plate(new ObserverColliderZelGUI());
        Listen(client);
        // Driven directly instead of through the mouse, so the test can say, or leave unsaid,
        // whether the touch ended over its client.
        var touch = _dispatcher.Touches[4];
        touch.BeginTouch(4, 4, Vector3.Zero, client, default);

        if (isWithinCollider is bool within)
            touch.EndTouch(4, Vector3.Zero, within);
        else
            touch.EndTouch(4, Vector3.Zero);

        Assert.Equal(expected, Story);
    }

    [Fact]
    public void A_mesh_copy_keeps_name_corners_colours_and_triangles_but_no_normals()
    {
        var source = UtilZelGUI.PrepareMesh(20, 10);
        UtilZelGUI.SetMeshColors(source, Color.Red);

        var copy = UtilZelGUI.CreateMeshCopy(source);

        Assert.Equal(source.Name, copy.Name);
        Assert.Equal(source.Indices.ToArray(), copy.Indices.ToArray());
        // Normals are left out of this comparison because they are the one part that differs.
        Assert.Equal(source.Vertices.ToArray().Select(vertex => (vertex.Position, vertex.Uv, vertex.Color)),
            copy.Vertices.ToArray().Select(vertex => (vertex.Position, vertex.Uv, vertex.Color)));
        Assert.All(copy.Vertices.ToArray(), vertex => Assert.Equal(Vector3.Zero, vertex.Normal));
        // The source does have normals, so the zeros found in the copy are a real difference.
        Assert.All(source.Vertices.ToArray(), vertex => Assert.NotEqual(Vector3.Zero, vertex.Normal));
    }

    // The camera sees 128 units across; the window is a third of that.
    static SlideListZelGUI Window(SnapMode snapMode = SnapMode.CurrentPage, AlignmentZelGUI alignment = default) =>
        new() { VisibleArea = new(40, 20), direction = DirectionZelGUI.Increasing, snapMode = snapMode, alignment = alignment };

    /// <summary>
    /// Makes a touch target 20 by 20 units in size around x and y zero. A positive depth moves it
    /// away from the camera, a negative one nearer, which decides who gets a touch where plates
    /// overlap.
    /// </summary>
    static T Plate<T>(T client, float depth = 0) where T : ObserverColliderZelGUI
    {
        var plate = new SceneObject().AddComponent(new BoxCollider { Size = new(20, 20, 0) }).SceneObject;
        plate.Transform.Position = Vector3.Forward * depth;
        return plate.AddComponent(client);
    }

    // A list that does not snap, and a card whose handle lies in front of the list where a drag begins.
    (SlideListZelGUI List, ListElementZelGUI Card, SceneObject Handle) ListWithHandledCard()
    {
        var list = Plate(new ObserverColliderZelGUI()).SceneObject.AddComponent(Window(SnapMode.None));
        // BeginMove is raised once for each drag that the list takes up, so a drag adds "list" one
        // time.
        list.BeginMove += () => _heard.Add("list");
        Step();
        var card = new SceneObject("card").AddComponent<ListElementZelGUI>();
        var handle = new SceneObject("handle", card.Transform).AddComponent(new BoxCollider { Size = new(20, 20, 0) }).SceneObject;
        // One unit nearer to the camera than the card, so that a press at the centre meets the
        // handle before the list.
        handle.Transform.LocalPosition = Vector3.Back;
        handle.AddComponent<ObserverColliderZelGUI>();
        return (list, card, handle);
    }

    /// <summary>
    /// Builds a window that slides in from beyond the left edge, or stands still when slides is
    /// false, with one child that grows from nothing. It comes back after one step.
    /// </summary>
    MenuWindowZelGUI Menu(string name, MenuAnimationMode mode = default, bool slides = true)
    {
        var window = SceneObject.Assemble(() =>
        {
            var root = new SceneObject(name).AddComponent(new MenuWindowZelGUI { animationMode = mode }).SceneObject;
            root.AddComponent<BoxCollider>();
            var bounds = root.AddComponent(new BoundsObjectZelGUI { boundsMode = BoundsCalculation.MainCollider });
            AnimationDataZelGUI slide = new() { isUsed = true, positionFromType = PositionType.ScreenEdgeOutside };
            slide.positionFromEdge = ScreenEdgePosition.Left;
            root.AddComponent(new GameObjectAnimationZelGUI { boundsObject = bounds, animationData = slides ? [slide] : [] });

            var child = new SceneObject("Title", root.Transform).AddComponent<MenuElementZelGUI>().SceneObject;
            // The scale goes into the second place because places stand for kinds; the empty first
            // one means that the child does not move.
            child.AddComponent(new GameObjectAnimationZelGUI { animationData = [null, new() { isUsed = true, scaleFrom = Vector3.Zero }] });
            return root;
        });
        Step();
        return window.GetComponent<MenuWindowZelGUI>()!;
    }

    void Listen(ObserverColliderZelGUI client)
    {
        client.TouchDown += _ => _heard.Add("down");
        client.BeginMove += _ => _heard.Add("begin");
        client.Moving += _ => _heard.Add("move");
        client.EndMove += _ => _heard.Add("end");
        client.TouchCancel += _ => _heard.Add("cancel");
        client.TouchUp += _ => _heard.Add("up");
    }

    /// <summary>
    /// Presses at the first x, takes one frame for each further x and releases at the last one, so
    /// the release adds no movement of its own. A path of one point is a press and a release on the
    /// spot.
    /// </summary>
    void Drag(params float[] path)
    {
        SetButton(path[0], isDown: true);
        foreach (float x in path[1..])
        {
            InputQueue.MoveMouse(new(640 + x * 10, 360));
            Step();
        }

        SetButton(path[^1], isDown: false);
    }

    void SetButton(float x, bool isDown)
    {
        // The pointer is moved before the button changes, so the press or release counts at x.
        // Units become pixels here: ten to a unit, from the middle of the screen at (640, 360).
        InputQueue.MoveMouse(new(640 + x * 10, 360));
        if (isDown)
            InputQueue.Press(MouseButton.Left);
        else
            InputQueue.Release(MouseButton.Left);

        // One frame for each change of the button, so a press and the release after it do not fall
        // into the same frame.
        Step();
    }
}
