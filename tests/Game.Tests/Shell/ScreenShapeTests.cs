/*
 * Checks the layout offsets that UIUtils derives from the shape of the screen. Each case resizes
 * the screen, has CheckDevice work the values out again, and compares them.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Ui.Framework;

namespace Vornex.Game.Tests.Shell;

public sealed class ScreenShapeTests
{
    /// <summary>
    /// The limit is inclusive: 1900 / 1000 is exactly 1.9 and counts as wide, while 1920 / 1080 is
    /// about 1.78 and does not.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, true, -100)]
    [InlineData(1920, 1080, false, 0)]
    [InlineData(1900, 1000, true, -100)]
    [InlineData(1280, 720, false, 0)]
    public void A_screen_at_least_1_9_times_as_wide_as_high_draws_its_containers_in_from_the_sides(
        int width, int height, bool isWide, float offset)
    {
        var before = Screen.Size;
        try
        {
            Screen.Resize(width, height);
            UIUtils.CheckDevice();

            Assert.Equal((float)width / height, UIUtils.Ratio);
            Assert.Equal(isWide, UIUtils.NeedScale);
            Assert.Equal(new Vector2(offset, 0), UIUtils.HorizontalOffset);
            Assert.Equal(isWide ? 50 : 0, UIUtils.IndicatorOffsetTopBottom);
            // The window stands for a phone held with its notch on the left.
            Assert.Equal(isWide ? 145 : 0, UIUtils.FootballIndicatorOffsetLeft);
            Assert.Equal(isWide ? 70 : 0, UIUtils.FootballIndicatorOffsetRight);
        }
        finally
        {
            // Size and offsets are static, so both are restored even when an assertion fails;
            // CheckDevice must follow the resize to bring the offsets back.
            Screen.Resize((int)before.X, (int)before.Y);
            UIUtils.CheckDevice();
        }
    }
}
