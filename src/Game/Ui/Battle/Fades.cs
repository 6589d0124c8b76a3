using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Ui.Framework.Widgets;

namespace Vornex.Ui.Battle;

/// <summary>The timed steps that the battle's widgets build their tasks from. They run on game time.</summary>
static class Fades
{
    public static IEnumerator Fade(this CanvasGroup group, float from, float to, float seconds) =>
        Timed.Over(seconds, share => group.Alpha = Mathf.Lerp(from, to, share));

    /// <summary>Plays the intro from its beginning.</summary>
    public static void Replay(this Tween tween)
    {
        tween.SetOpen(false);
        tween.Play();
    }
}
