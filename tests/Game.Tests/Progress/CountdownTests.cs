using Vornex.Game.Tests.Shell;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Widgets;

namespace Vornex.Game.Tests.Progress;

public sealed class CountdownTests : ShellWorld
{
    // A board's reload waits its random time from the moment zero is shown; a quest's countdown lets zero stand a beat.
    [Theory]
    [InlineData(true, 0.6f, false)]
    [InlineData(true, 1.1f, true)]
    [InlineData(false, 0.6f, true)]
    public void A_countdown_ends_when_zero_is_shown_or_a_beat_later(bool beatAfterZero, float seconds, bool isDone)
    {
        var left = TimeSpan.FromSeconds(0.6);
        var shown = new List<TimeSpan>();
        var task = UI.Instance.StartTask(Countdowns.Run(() => left, shown.Add, beatAfterZero));
        StepSeconds(0.55f);
        left = TimeSpan.Zero;

        StepSeconds(seconds);

        Assert.Equal((isDone, TimeSpan.Zero), (task.IsDone, shown[^1]));
    }
}
