using Vornex.Engine.Clock;

namespace Vornex.Ui.Framework.Widgets;

public static class Timed
{
    /// <summary>A task's step that reports its progress every frame, from 0 up to exactly 1.</summary>
    public static IEnumerator Over(float seconds, Action<float> show)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            show(elapsed / seconds);
            yield return null;
        }

        show(1);
    }
}
