using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Ui.Framework.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Widgets;

/// <summary>A progress bar that can count up, with a paler bar under it that runs ahead to the new value.</summary>
public sealed class CountingBar : Component
{
    ProgressBar _progressSlider = null!;
    Image _upgradeSlider = null!;

    public static Node Of(out CountingBar bar, Tone tone, float height) => Widget(out bar, bar =>
    {
        var node = ProgressBar(out bar._progressSlider, tone, height)
            .Add(Picture(out bar._upgradeSlider, Plates.Bare(Theme.White, Plates.Round)).Cover(3));
        bar._upgradeSlider.Transform.SetAsFirstSibling();
        bar.ClearTarget();
        return node;
    });

    public void Show(int count, int total) => _progressSlider.Show(count, total);

    public void ClearTarget() => _upgradeSlider.FillAmount = 0;

    /// <summary>A task's step. The paler bar stays at the new value.</summary>
    public IEnumerator CountUp(int from, int to, int total, float seconds)
    {
        _upgradeSlider.FillAmount = (float)to / total;
        return Timed.Over(seconds, t =>
        {
            float count = Mathf.Lerp(from, to, t);
            _progressSlider.Show((int)count, total);
            _progressSlider.Value = count / total;
        });
    }
}
