/*
 * Runs a one-off fade and a reusable one side by side on two canvas groups and compares their
 * alpha after each step. The same reusable object serves both runs, so state left over from the
 * first would show in the second.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Testing;
using Vornex.Ui.Battle;

namespace Vornex.Game.Tests.Hud;

public sealed class FadeTests : TestWorld
{
    // A kept fade, run twice, shows frame by frame what a new fade shows each time: the last step lands exactly on the end.
    [Theory]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(1f, 0.5f, 0.5f)]
    [InlineData(0f, 1f, 0.1f)]
    [InlineData(1f, 0f, 0f)]
    public void A_kept_fade_begun_again_shows_what_a_new_fade_shows(float from, float to, float seconds)
    {
        var fresh = Spawn<CanvasGroup>();
        var kept = Spawn<CanvasGroup>();
        var fade = new Fades.Reusable();
        for (int run = 0; run < 2; run++)
        {
            var freshTask = fresh.StartTask(fresh.Fade(from, to, seconds));
            var keptTask = kept.StartTask(fade.Begin(kept, from, to, seconds));
            // The first entry is taken before any step, so the alpha set at the start is compared
            // too.
            List<(float Fresh, float Kept, bool KeptDone)> frames = [(fresh.Alpha, kept.Alpha, keptTask.IsDone)];
            for (int frame = 0; frame < 60 && !freshTask.IsDone; frame++)
            {
                Step();
                frames.Add((fresh.Alpha, kept.Alpha, keptTask.IsDone));
            }

            Assert.True(freshTask.IsDone);
            Assert.All(frames, shown => Assert.Equal(shown.Fresh, shown.Kept));
            // The kept task must report done on the last recorded frame and on none before it.
            Assert.Equal([.. frames.Select(_ => false).SkipLast(1), true], frames.Select(shown => shown.KeptDone));
            Assert.Equal(to, kept.Alpha);
        }
    }
}
