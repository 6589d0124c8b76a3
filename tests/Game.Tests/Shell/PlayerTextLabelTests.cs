/*
 * Checks the label that holds two inner labels, one in the game font and one plain, and shows one
 * of them at a time. SetData picks the label by whether the game font can draw the text, and
 * colour and size then follow whichever is active.
 */
using Vornex.Engine.Maths;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class PlayerTextLabelTests : ShellWorld
{
    readonly DynamicTMProLabel _label;

    public PlayerTextLabelTests()
    {
        DynamicTMProLabel.Of(out _label).Into(UI.Instance.NotificationContainer);
        Step();
    }

    /// <summary>
    /// One character that the font lacks moves the whole nick to the plain label, even when the
    /// rest could be drawn.
    /// </summary>
    [Theory]
    [InlineData("Tanker", true)]
    [InlineData("Tan\uE000ker", false)]
    [InlineData("Tank 坦克", false)]
    public void A_text_that_the_font_cannot_draw_is_shown_whole_in_the_plain_label(string nick, bool inGameFont)
    {
        _label.SetData(nick, Color.Red);

        var (shown, other) = inGameFont ? (_label.TmProLabel, _label.DynamicLabel) : (_label.DynamicLabel, _label.TmProLabel);
        Assert.True(shown.SceneObject.ActiveSelf);
        Assert.False(other.SceneObject.ActiveSelf);
        Assert.Equal(nick, shown.Text);
        Assert.Equal(Color.Red, shown.Color);
    }

    [Fact]
    public void With_both_labels_put_away_nothing_is_coloured_and_the_size_is_zero()
    {
        _label.SetData("Tanker", Color.White);
        Step();
        Assert.NotEqual(Vector2.Zero, _label.GetLabelSize());

        var plainColor = _label.DynamicLabel.Color;
        // SetData has already put the plain label away, so from here neither is active.
        _label.TmProLabel.SceneObject.SetActive(false);
        _label.SetColor(Color.Red);

        Assert.Equal(Color.White, _label.TmProLabel.Color);
        Assert.Equal(plainColor, _label.DynamicLabel.Color);
        Assert.Equal(Vector2.Zero, _label.GetLabelSize());
    }
}
