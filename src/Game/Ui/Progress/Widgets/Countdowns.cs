using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Tasks;
using Vornex.Foundation;

namespace Vornex.Ui.Progress.Widgets;

public static class Countdowns
{
    /// <summary>A task's step that shows the time left twice a second, and ends one beat after it has shown zero.</summary>
    /// <param name="beatAfterZero">False to end as soon as zero is shown.</param>
    public static IEnumerator Run(Func<TimeSpan> remaining, Action<TimeSpan> show, bool beatAfterZero = true)
    {
        var beat = Wait.Seconds(0.5f);
        TimeSpan left;
        do
        {
            show(left = remaining());
            if (left > TimeSpan.Zero || beatAfterZero)
                yield return beat;
        }
        while (left > TimeSpan.Zero);
    }

    public static void ShowTime(this Label label, TimeSpan time) =>
        label.Text = time.Format(days: false, hours: true, minutes: true, seconds: true);
}
