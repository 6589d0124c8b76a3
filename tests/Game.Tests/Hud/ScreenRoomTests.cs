using Vornex.Engine.Maths;
using Vornex.Ui.Framework.Widgets;

namespace Vornex.Game.Tests.Hud;

public class ScreenRoomTests
{
    static readonly Vector2 Screen = new(1280, 720);

    // A box 100 by 40, at (x, y), against one obstacle at (500, 100) of 200 by 100; gap 4.
    [Theory]
    [InlineData(900, 500, 0, 0)]       // far away: stays
    [InlineData(550, 170, 0, 34)]      // its top pokes out above the obstacle: up is the shortest way
    [InlineData(550, 70, 0, -14)]      // its bottom lies in the obstacle's bottom edge: down
    [InlineData(430, 120, -34, 0)]     // mostly left of it: left
    [InlineData(680, 120, 24, 0)]      // mostly right of it: right
    public void A_box_takes_the_shortest_way_off_an_obstacle(float x, float y, float stepX, float stepY)
    {
        var step = ScreenRoom.StepAside(new Rect(x, y, 100, 40), [new Rect(500, 100, 200, 100)], Screen, gap: 4);
        Assert.Equal(stepX, step.X, 3);
        Assert.Equal(stepY, step.Y, 3);
    }

    [Fact]
    public void A_box_in_a_corner_takes_the_way_that_stays_on_screen()
    {
        // The skill button in the bottom right corner; a display under it cannot go down or right.
        var button = new Rect(1150, 20, 110, 110);
        var step = ScreenRoom.StepAside(new Rect(1180, 10, 92, 40), [button], Screen, gap: 4);
        var moved = new Rect(new Vector2(1180, 10) + step, new Vector2(92, 40));

        Assert.False(moved.Overlaps(button));
        Assert.True(moved.XMin >= 0 && moved.YMin >= 0 && moved.XMax <= Screen.X && moved.YMax <= Screen.Y, $"{moved} is off screen");
    }

    [Fact]
    public void A_step_off_one_obstacle_onto_another_goes_on_past_it()
    {
        Rect[] stacked = [new Rect(500, 100, 200, 60), new Rect(500, 160, 200, 60)];
        var step = ScreenRoom.StepAside(new Rect(560, 120, 80, 30), stacked, Screen, gap: 4);
        var moved = new Rect(new Vector2(560, 120) + step, new Vector2(80, 30));

        Assert.DoesNotContain(stacked, obstacle => moved.Overlaps(obstacle));
    }
}
