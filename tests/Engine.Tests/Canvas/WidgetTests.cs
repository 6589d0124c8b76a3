/*
 * Checks the ready-made widgets: tabs, text field, recycling list, tween and translated caption.
 * Each test shows or copies one, works it by clicks, queued keys or its own methods, and then
 * reads its state or the events it raised.
 */
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Tests;

public class WidgetTests : CanvasTest
{
    [Fact]
    public void Exactly_one_tab_stays_on_and_a_copy_has_its_own_group()
    {
        Show(Tabs(Tab(out Toggle first, "A"), Tab(out Toggle second, "B")).Ref(out ToggleGroup tabs));
        Click(second);
        // The second click falls on a tab that is already on and must not switch it off.
        Click(second);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));

        var copy = EngineObject.Instantiate(tabs, Root.Transform);
        // Were the group shared with the copy, this would switch off the second tab of the source,
        // which is checked last.
        copy.Toggles[0].IsOn = true;
        Assert.Equal([true, false], copy.Toggles.Select(toggle => toggle.IsOn));
        Assert.True(second.IsOn);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_in_the_order_typed_and_within_its_limit()
    {
        Show(TextField(out var field, characterLimit: 6));
        List<string> ended = [];
        field.ValueChanged += text => field.Text = text.ToUpperInvariant();
        field.EndEdit += ended.Add;
        Click(field);

        // "AD" and an emoji are typed and Backspace removes the emoji whole, though it takes two
        // chars. Left puts the caret before D, and "b" makes "ABD". The paste then loses its line
        // break, and "c12" brings the text to "ABC12D", the limit of six, so its emoji is left
        // out. Enter ends the edit, so "x" goes nowhere.
        InputQueue.Type("ad\U0001F600");
        Tap(Key.Backspace);
        Tap(Key.Left);
        InputQueue.Type("b");
        Clipboard.Text = "c\n12\U0001F600";
        InputQueue.Press(Key.Control);
        Tap(Key.V);
        InputQueue.Release(Key.Control);
        Tap(Key.Enter);
        InputQueue.Type("x");
        Deliver();

        Assert.Equal(["ABC12D"], ended);
        Assert.False(field.IsFocused);

        static void Tap(Key key)
        {
            InputQueue.Press(key);
            InputQueue.Release(key);
        }
    }

    [Fact]
    public void A_recycling_list_makes_only_the_rows_in_view_and_jumps_to_its_last()
    {
        Show(RecyclingList(out var list, gap: 0).Size(300, 200));
        (list.Padding, list.Source) = (0, new Rows());
        Step();
        // Rows of 30 and 60 take turns, so four of them fill 180 of the 200 and the fifth is
        // partly in view.
        Assert.Equal([0, 1, 2, 3, 4], list.ShownCells.Select(cell => cell.DataIndex));

        // With both offsets at 1 the bottom of the last row meets the bottom of the view. Five
        // rows reach into it here too, so no further child may remain.
        list.JumpToDataIndex(499, scrollerOffset: 1, cellOffset: 1);
        Step();
        Assert.Equal("499", list.ShownCells[^1].GetComponent<Label>()!.Text);
        Assert.Equal(list.RectTransform.ScreenRect.YMin, list.ShownCells[^1].RectTransform.ScreenRect.YMin, 0.05f);
        Assert.Equal(5, list.Content.Transform.ChildCount);
    }

    [Fact]
    public void A_tween_finishes_once_even_if_its_object_is_switched_off()
    {
        Show(Space(10).SlideFrom(Anchor.Left).Ref(out Tween tween));
        List<string> ends = [];
        tween.IntroFinished += () => ends.Add("intro");
        tween.ExitFinished += () => ends.Add("exit");

        tween.SetOpen(false);
        Assert.True(tween.RectTransform.ScreenCenter.X < 600);
        tween.Play();
        // The object is switched off in mid-play, yet the tween must still reach its place and
        // report its end. The next Play runs the other way, hence "exit".
        tween.SceneObject.SetActive(false);
        StepSeconds(1);
        AssertNear(new Vector2(640, 360), tween.RectTransform.ScreenCenter);

        tween.Play();
        StepSeconds(1);
        Assert.Equal(["intro", "exit"], ends);
    }

    [Fact]
    public void A_copy_of_a_template_speaks_the_language_of_its_own_time()
    {
        var translate = Caption.Translate;
        var template = Text(DayOfWeek.Monday).Object;
        Caption.Translate = _ => "Montag";
        var copy = EngineObject.Instantiate(template, Root.Transform);
        // The setting is static, so it is put back before the assertion, which may throw.
        Caption.Translate = translate;

        Assert.Equal("Montag", copy.GetComponent<Label>()!.Text);
    }

    sealed class Rows : IRecyclingListSource
    {
        readonly CellView _template = Template<CellView>(_ => Text(""));

        public int GetNumberOfCells(RecyclingList scroller) => 500;

        public float GetCellViewSize(RecyclingList scroller, int dataIndex) => dataIndex % 2 == 0 ? 30 : 60;

        public CellView GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
        {
            // The scroller hands out a cell for the template, perhaps one used before, so its text
            // has to be set again.
            var cell = scroller.GetCellView(_template);
            cell.GetComponent<Label>()!.SetNumber(dataIndex);
            return cell;
        }
    }
}
