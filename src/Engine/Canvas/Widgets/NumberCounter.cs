using System.Globalization;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Widgets;

/// <summary>Makes the label on its object count towards a number.</summary>
public sealed class NumberCounter : Component
{
    long _from, _shown, _target;
    float _progress = 1;

    public float Duration { get; set; } = 0.6f;
    public string? Format { get; set; }
    public IFormatProvider? Culture { get; set; }

    /// <summary>The number that is shown or being counted to. Setting it shows it at once.</summary>
    public long Value
    {
        get => _target;
        set
        {
            (_target, _progress) = (value, 1);
            Show(value);
        }
    }

    public Label Label => GetComponent<Label>()!;

    public void CountTo(long value) => (_from, _target, _progress) = (_shown, value, 0);

    protected override void Update()
    {
        if (_progress >= 1)
            return;

        _progress = Math.Min(1, _progress + Time.UnscaledDeltaTime / Duration);
        Show(_target - (long)((_target - _from) * Math.Pow(1 - _progress, 2)));
    }

    void Show(long number) => Label.SetNumberIn(Culture ?? CultureInfo.InvariantCulture, _shown = number, Format);
}
