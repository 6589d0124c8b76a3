/*
 * Drives the immediate-mode controls as a player would and checks what they return, draw and hit.
 * Each test hands a delegate to Declare, which spawns a Scripted component that runs it in OnGui,
 * so the controls are declared anew there and their state lives in the test's captured locals. Gui
 * rectangles count Y downwards and the pointer counts it upwards, so Gui.Flip converts a point
 * before it goes to PressAt or ElementAt.
 */
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Tests;

using Canvas = Vornex.Engine.Canvas.Canvas;

public class ImmediateGuiTests : CanvasTest
{
    static readonly Rect Box = new(540, 310, 200, 100);

    [Fact]
    public void A_component_that_declares_nothing_makes_no_canvas()
    {
        int before = Scenes.FindAll<Canvas>().Count;
        Declare(() => { });
        Assert.Equal(before, Scenes.FindAll<Canvas>().Count);
    }

    [Fact]
    public void A_click_reaches_only_the_front_button_and_the_game_only_where_there_is_none()
    {
        List<string> clicks = [];
        Show(Button(out var game, "Game").Size(600));
        game.Clicked += () => clicks.Add("game");
        // The lower depth lies in front, so "front" gets the click although "back" is declared
        // later over the same rectangle.
        Declare(() => Note("front", depth: 0));
        Declare(() => Note("back", depth: 1));

        PressAt(Gui.Flip(Box.Center));
        Assert.True(Gui.HoldsPointer);
        Release();
        Step(2);
        // X 400 is left of Box, which starts at 540, but still on the 600-wide game button, so the
        // press goes through to the canvas.
        PressAt(new Vector2(400, 360));
        Assert.False(Gui.HoldsPointer);
        Release();
        Assert.Equal(["front", "game"], clicks);

        void Note(string text, int depth)
        {
            Gui.Depth = depth;
            if (Gui.Button(Box, text))
                clicks.Add(text);
        }
    }

    [Fact]
    public void A_field_has_the_keyboard_from_a_press_until_a_press_elsewhere()
    {
        string text = "ab";
        Declare(() => text = Gui.TextField(Box, text, name: "field"));
        // The first round types into the focused field and makes "abc"; the second presses at (1,
        // 1), which drops the focus, so its "c" is lost.
        foreach (var point in new[] { Gui.Flip(Box.Center), Vector2.One })
        {
            PressAt(point);
            Release();
            InputQueue.Type("c");
            Step(2);
        }

        Assert.Equal(("abc", ""), (text, Gui.FocusedControlName));
    }

    [Fact]
    public void A_scroll_view_takes_the_room_left_cuts_its_scroll_and_hides_what_lies_outside()
    {
        float scroll = float.MaxValue;
        Declare(() =>
        {
            using var area = GuiLayout.Area(Box);
            GuiLayout.Label("Head", height: 16);
            using var view = GuiLayout.ScrollView(ref scroll);
            for (int i = 0; i < 5; i++)
                GuiLayout.Button("Row", height: 36);
        });

        var rows = Gui.Elements.Where(element => element.Text == "Row").ToList();
        // Five rows of 36 with gaps of 4 make 196, and the view has 100 - 16 - 4 = 80 left, so the
        // huge start value is cut to 116.
        Assert.Equal(5 * 40 - 4 - 80, scroll);
        Assert.Equal(Box.YMax, rows[^1].Rect.YMax);
        Assert.Same(rows[^1], Gui.ElementAt(Gui.Flip(rows[^1].Rect.Center)));
        Assert.Null(Gui.ElementAt(Gui.Flip(rows[0].Rect.Center)));
    }

    [Fact]
    public void A_placed_scroll_view_reaches_its_lowest_cell_and_a_drag_from_a_button_scrolls_without_clicking()
    {
        float scroll = 0;
        int clicks = 0;
        Declare(() =>
        {
            using var view = Gui.ScrollView(Box, ref scroll);
            for (int i = 0; i < 3; i++)
            {
                if (Gui.Button(new Rect(0, i * 60, 100, 50), "Cell"))
                    clicks++;
            }
        });

        // 25 down is the middle of the first 50-high button. Moving the pointer up by 200 asks for
        // more than the 70 there is to scroll (170 of cells less 100 of view), so the scroll stops
        // at 70.
        var start = Gui.Flip(Box.Center with { Y = Box.Y + 25 });
        PressAt(start);
        MoveTo(start + new Vector2(0, 30));
        MoveTo(start + new Vector2(0, 200));
        Release();
        Step(2);

        var cells = Gui.Elements.Where(element => element.Text == "Cell").ToList();
        Assert.Equal((3 * 60 - 10 - Box.Height, 0), (scroll, clicks));
        Assert.Equal(Box.YMax, cells[^1].Rect.YMax);
        Assert.Null(Gui.ElementAt(Gui.Flip(cells[0].Rect.Center)));
    }

    [Fact]
    public void A_window_follows_a_drag_on_a_free_place()
    {
        var rect = Box;
        Declare(() => Gui.Window(ref rect, "Title").Dispose());
        PressAt(Gui.Flip(Box.Center));
        MoveTo(Gui.Flip(Box.Center + new Vector2(50, 30)));
        Release();
        Assert.Equal(Box.Min + new Vector2(50, 30), rect.Min);
    }

    void Declare(Action controls)
    {
        Spawn<Scripted>().Controls = controls;
        Step(2);
    }

    sealed class Scripted : Component
    {
        public Action? Controls { get; set; }

        protected override void OnGui() => Controls?.Invoke();
    }
}
