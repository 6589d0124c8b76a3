/*
 * Asks the window manager which characters of a text the interface font lacks; they come back in
 * text order, and a line break is not reported.
 */
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class FontGapTests : ShellWorld
{
    [Theory]
    [InlineData("Tanker", "")]
    [InlineData("two\nlines", "")]
    [InlineData("Tan\uE000ker\uE001", "\uE000\uE001")]
    [InlineData("Tank 坦克", "坦克")]
    public void The_window_manager_names_each_character_that_the_interface_font_lacks(string text, string missing) =>
        Assert.Equal(missing, new string([.. UI.GetMissingSymbolsInTMPFont(text)]));

    [Fact]
    public void With_no_window_manager_no_character_is_missing()
    {
        UI.DestroyInstance();
        Step();

        // The same private-use character is reported as missing while the manager lives, so the
        // empty answer comes from the manager's absence.
        Assert.Empty(UI.GetMissingSymbolsInTMPFont("Tan\uE000ker"));
    }
}
