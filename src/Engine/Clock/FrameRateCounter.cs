using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Clock;

using Canvas = Canvas.Canvas;

public enum FrameRateCounterMode { Disabled, Background, Normal }

/// <summary>Measures frames a second, twice a second, and keeps a running average. In its normal mode it shows both.</summary>
public sealed class FrameRateCounter : Component
{
    const float Interval = 0.5f;
    const int AveragedSamples = 50;
    const int SortingOrder = 800;

    float _elapsed;
    int _frames, _samples;
    Label? _display;

    public static FrameRateCounter? Instance { get => field == null ? null : field; private set; }

    public FrameRateCounterMode Mode { get; set; } = FrameRateCounterMode.Background;
    public float Current { get; private set; }

    /// <summary>Zero until the first measurement.</summary>
    public float Average { get; private set; }

    /// <summary>The one counter, made on first use; it outlives scenes.</summary>
    public static FrameRateCounter AddToScene()
    {
        if (Instance == null)
        {
            Instance = new SceneObject(nameof(FrameRateCounter)).AddComponent<FrameRateCounter>();
            Instance.SceneObject.KeepAcrossScenes();
        }

        return Instance;
    }

    public void ResetAverage() => (Average, _samples, _frames, _elapsed) = (0f, 0, 0, 0f);

    protected override void Update()
    {
        // A frame of a second or more was a pause, not a frame rate.
        if (Mode == FrameRateCounterMode.Disabled || Time.UnscaledDeltaTime >= 1f)
            return;

        _frames++;
        _elapsed += Time.UnscaledDeltaTime;
        if (_elapsed < Interval)
            return;

        Current = _frames / _elapsed;
        _samples = Mathf.Min(_samples + 1, AveragedSamples);
        Average += (Current - Average) / _samples;
        (_frames, _elapsed) = (0, 0f);
        Display();
    }

    void Display()
    {
        if (Mode == FrameRateCounterMode.Normal && _display == null)
            Kit.Text(out _display, Theme.SmallText).At(Anchor.BottomLeft, 6, 2).Into(Canvas.Create("Display", SortingOrder, Transform));

        if (_display != null)
        {
            _display.SceneObject.SetActive(Mode == FrameRateCounterMode.Normal);
            _display.Format($"{Current:0} FPS, average {Average:0}");
        }
    }
}
