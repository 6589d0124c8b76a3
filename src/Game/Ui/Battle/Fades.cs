using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;

namespace Vornex.Ui.Battle;

/// <summary>The timed steps that the battle's widgets build their tasks from. They run on game time.</summary>
static class Fades
{
    /// <summary>Reports the elapsed share each frame, from 0 to exactly 1.</summary>
    public static IEnumerator Over(float seconds, Action<float> step)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            step(elapsed / seconds);
            yield return null;
        }

        step(1);
    }

    public static IEnumerator Fade(this CanvasGroup group, float from, float to, float seconds) =>
        Over(seconds, share => group.Alpha = Mathf.Lerp(from, to, share));

    /// <summary>Plays the intro from its beginning.</summary>
    public static void Replay(this Tween tween)
    {
        tween.SetOpen(false);
        tween.Play();
    }
}
