using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Tasks;
using Vornex.Foundation;

namespace Vornex.Ui.Progress.Widgets;

public static class Countdowns
{
    /// <summary>A task's step that shows the time left twice a second, and ends one beat after it has shown zero.</summary>
    public static IEnumerator Run(Func<TimeSpan> remaining, Action<TimeSpan> show)
    {
        var beat = Wait.Seconds(0.5f);
        TimeSpan left;
        do
        {
            show(left = remaining());
            yield return beat;
        }
        while (left > TimeSpan.Zero);
    }

    public static void ShowTime(this Label label, TimeSpan time) =>
        label.Text = time.Format(days: false, hours: true, minutes: true, seconds: true);
}
