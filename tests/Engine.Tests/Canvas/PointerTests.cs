/*
 * Checks which widget the pointer reaches and which events it then hears. Some tests play a
 * gesture with PressAt, MoveTo and Release, or Click, and look at the events or clicks that
 * arrive; others ask EventSystem.Raycast directly what lies under a point. Changes to the tree are
 * followed by a Step before the next raycast, so the answer is that of a finished frame.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Engine.Tests;

public class PointerTests : CanvasTest
{
    /// <summary>
    /// Middle is the centre of a 1280 x 720 screen, where the centred widgets lie; Outside is clear
    /// of them.
    /// </summary>
    static readonly Vector2 Middle = new(640, 360), Outside = new(10, 10);

    [Fact]
    public void The_pressed_widget_hears_the_whole_drag_wherever_it_ends()
    {
        Show(TouchArea().Size(100).Ref(out Listener area));
        PressAt(Middle);
        MoveTo(Outside);
        Release();
        // The pointer has already left when the drag begins, so "exit" comes before "begin", yet
        // the pressed widget goes on hearing the drag. "up" comes before "end", and there is no
        // click.
        Assert.Equal(["enter", "down", "exit", "begin", "drag", "up", "end"], area.Heard);
    }

    [Fact]
    public void Switching_input_off_lets_go_without_a_click_but_spares_the_device_dialogs()
    {
        Show(TouchArea().Size(100).Ref(out Listener area));
        PressAt(Middle);
        EventSystem.Enabled = false;
        Release();
        Click(area);
        // Switching off ends the press with "exit" and "up", so the widget is not left held down.
        // The later release and the whole second click add nothing.
        Assert.Equal(["enter", "down", "exit", "up"], area.Heard);

        Root.IgnoresInputSwitch = true;
        Click(area);
        Assert.Equal("click", area.Heard[^1]);
    }

    [Theory]
    [InlineData("nothing", 1, 0)]
    [InlineData("locked group", 0, 0)]
    [InlineData("group that does not block", 0, 1)]
    [InlineData("raycaster off", 0, 1)]
    [InlineData("mask", 0, 1)]
    public void What_stands_between_a_click_and_a_button(string obstacle, int front, int behind)
    {
        // The button stands 200 to the side of its 50-wide group, so a mask on the group cuts it
        // off, while the hotspot still lies beneath the click.
        Show(Group(Hotspot(out var back), Group(Button(out var button, "Go").At(Anchor.Center, 200)).Size(50).Ref(out CanvasGroup group)));
        var clicks = (Front: 0, Behind: 0);
        button.Clicked += () => clicks.Front++;
        back.Clicked += () => clicks.Behind++;
        (group.Interactable, group.BlocksRaycasts) = (obstacle != "locked group", obstacle != "group that does not block");
        group.SceneObject.AddComponent<CanvasRaycaster>().Enabled = obstacle != "raycaster off";
        group.SceneObject.AddComponent<Mask>().Enabled = obstacle == "mask";

        Click(button);
        Assert.Equal((front, behind), clicks);
    }

    [Theory]
    [InlineData("shown")]
    [InlineData("switched on")]
    [InlineData("made a target")]
    [InlineData("added")]
    [InlineData("moved in")]
    [InlineData("let through")]
    public void A_graphic_that_comes_to_stop_the_pointer_stops_it_where_nothing_did_before(string change)
    {
        Show(Group(Picture(out var picture).Size(100).At(Anchor.Center), Group().Size(100).At(Anchor.Center).Ref(out SceneObject empty))
            .Ref(out SceneObject holder));
        // In the "added" case the picture stays out of the way for good, because the new Image on
        // the empty group is the one to be hit.
        picture.RaycastTarget = change is not ("made a target" or "added");
        picture.Enabled = change != "switched on";
        picture.SceneObject.SetActive(change != "shown");
        if (change == "moved in")
            picture.Transform.SetParent(null, keepWorldPose: false);
        var raycaster = holder.AddComponent<CanvasRaycaster>();
        raycaster.Enabled = change != "let through";
        Step();
        // Asking once while nothing is there matters: an answer remembered from this raycast would
        // make the second one fail.
        Assert.Null(EventSystem.Raycast(Middle));

        Graphic expected = picture;
        switch (change)
        {
            case "shown": picture.SceneObject.SetActive(true); break;
            case "switched on": picture.Enabled = true; break;
            case "made a target": picture.RaycastTarget = true; break;
            case "added": expected = empty.AddComponent(new Image()); break;
            case "let through": raycaster.Enabled = true; break;
            // Only "moved in" is left for the default; its picture was taken out of the holder
            // above.
            default: picture.Transform.SetParent(holder.Transform, keepWorldPose: false); break;
        }

        Step();
        Assert.Same(expected, EventSystem.Raycast(Middle));
    }

    [Theory]
    [InlineData("first", "second")]
    [InlineData("last", "first")]
    [InlineData("hidden", "first")]
    public void Of_two_pictures_one_over_the_other_the_pointer_stops_at_the_one_drawn_last(string change, string hit)
    {
        Show(Group(Picture(out var first).Size(100).At(Anchor.Center), Picture(out var second).Size(100).At(Anchor.Center)));
        (first.SceneObject.Name, second.SceneObject.Name) = ("first", "second");
        first.RaycastTarget = second.RaycastTarget = true;
        Step();
        Assert.Same(second, EventSystem.Raycast(Middle));

        switch (change)
        {
            // Sent to the back and to the front again, the second picture ends where it began, so
            // it must still be hit.
            case "first": second.Transform.SetAsFirstSibling(); second.Transform.SetAsLastSibling(); break;
            case "last": first.Transform.SetAsLastSibling(); break;
            default: second.SceneObject.SetActive(false); break;
        }

        Step();
        Assert.Equal(hit, EventSystem.Raycast(Middle)?.SceneObject.Name);
    }

    [Fact]
    public void Dragging_a_list_does_not_click_its_button_and_it_springs_back_from_its_end()
    {
        Show(Scroll(out var view, Axis.Vertical, Column(Button(out var button, "Go"), Space(900))).Size(300));
        button.Clicked += () => Assert.Fail("The drag clicked.");
        var start = button.RectTransform.ScreenCenter;
        PressAt(start);
        MoveTo(start - new Vector2(0, 20));
        // The list is at its start, so pulling it down by 20 takes it past the end and the
        // position goes below zero until it is let go.
        Assert.True(view.ScrollPosition < 0);

        Release();
        StepSeconds(2);
        AssertNear(start, button.RectTransform.ScreenCenter);
        // A failure thrown in the click handler could end up in the log instead of here, so the
        // log has to be empty too.
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Ref puts this on the touch area. It writes down the pointer events in the order of their
    /// arrival, so a test can compare the whole sequence at once.
    /// </summary>
    sealed class Listener : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerHoverHandler, IDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");
        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");
        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");
        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");
        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");
        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");
        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }
}
