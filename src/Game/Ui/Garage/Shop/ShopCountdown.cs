using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Tasks;
using Vornex.Ui.Progress.Widgets;

namespace Vornex.Ui.Garage.Shop;

static class ShopCountdown
{
    /// <summary>A task's step that shows its own count of seconds once a second, down to the step after the last one.</summary>
    /// <remarks>It counts by itself and does not look at the clock again.</remarks>
    public static IEnumerator Run(float seconds, Label label)
    {
        var second = Wait.Seconds(1);
        for (float left = seconds; ; )
        {
            // A count started at or past its end reads zero, not a negative time, for the one second before it ends.
            label.ShowTime(TimeSpan.FromSeconds(Math.Max(0, left)));
            yield return second;
            if (--left <= 0)
                yield break;
        }
    }
}
