using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Widgets;

public sealed class ProgressBar : Component
{
    public Image Fill { get; set; } = null!;

    /// <summary>Over the middle of the bar; empty until it is given a text.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>From 0 to 1.</summary>
    public float Value { get => Fill.FillAmount; set => Fill.FillAmount = value; }

    /// <summary>Fills the bar and writes the count on it.</summary>
    public void Show(int count, int total)
    {
        Value = total > 0 ? (float)count / total : 1;
        Label.Format($"{count}/{total}");
    }

    public void SetTone(Tone tone) => Fill.Sprite = Plates.Bare(tone, Plates.Round);
}
