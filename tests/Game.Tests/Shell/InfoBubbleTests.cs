/*
 * Measures the fades of the text and chest bubbles by the alpha with which their labels are drawn
 * on the screen. The constructor opens a bare window first, so each test shows its bubble over a
 * settled screen. Shown again, the text bubble goes on from its present opacity, whereas the chest
 * bubble starts over.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class InfoBubbleTests : ShellWorld
{
    const string Header = "Armour";

    public InfoBubbleTests()
    {
        UI.Register<Home>(_ => Kit.Group());
        ShowAndSettle<Home>();
    }

    /// <summary>
    /// Takes the first label that matches and the highest alpha it is drawn with. A label that is
    /// not drawn counts as 0, where Max alone would throw on an empty sequence.
    /// </summary>
    static float Opacity(Func<Label, bool> which)
    {
        List<DrawnGraphic> drawn = [];
        Canvases.ListScreen(drawn);
        var label = Scenes.FindAll<Label>().Find(label => which(label));
        return drawn.Where(item => item.Graphic == label).Select(item => item.Alpha).DefaultIfEmpty(0).Max();
    }

    static float TextBubbleOpacity => Opacity(label => label.Text == Header);
    /// <summary>
    /// The chest label is known only by its leading x. Find stops at the first match, so inactive
    /// labels have to be ruled out here.
    /// </summary>
    static float ChestBubbleOpacity => Opacity(label => label.Text.StartsWith('x') && label.SceneObject.ActiveInHierarchy);

    static void ShowTextBubble() => UI.Instance.TextInfoBubble.Show(Vector3.Zero, Header, "Takes the hits");
    static void ShowChestBubble() => UI.Instance.ChestInfoBubble.Show(ChestType.Wooden, 1, Vector3.Zero);

    [Fact]
    public void The_text_bubble_fades_from_what_it_shows_so_showing_it_again_does_not_flicker()
    {
        ShowTextBubble();
        Step();
        Assert.InRange(TextBubbleOpacity, 0.01f, 0.5f);
        StepSeconds(0.5f);
        Assert.Equal(1, TextBubbleOpacity, 2);

        ShowTextBubble();
        Step();
        Assert.Equal(1, TextBubbleOpacity, 2);
    }

    [Fact]
    public void The_chest_bubble_fades_in_from_nothing_each_time_it_is_shown()
    {
        ShowChestBubble();
        StepSeconds(0.5f);
        Assert.Equal(1, ChestBubbleOpacity, 2);

        ShowChestBubble();
        Step();
        // A single step after the second show finds it below half again, so the fade has restarted
        // from full opacity.
        Assert.InRange(ChestBubbleOpacity, 0.01f, 0.5f);
    }

    sealed class Home : Window
    {
        public override bool IsPopup => false;
    }
}
