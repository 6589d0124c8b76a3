using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Widgets;

/// <summary>Keeps a widget spinning, throbbing or bobbing, to draw the eye or show that something is under way.</summary>
public sealed class IdleMotion : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>The share by which it grows at the top of each beat.</summary>
    public float Pulse { get; set; }

    public Vector2 Bob { get; set; }
    public float BeatSeconds { get; set; } = 1.1f;

    protected override void Update()
    {
        float beat = 0.5f - MathF.Cos(Time.UnscaledNow * MathF.Tau / BeatSeconds) / 2;
        if (Spin != 0)
            Transform.Rotate(0, 0, -Spin * Time.UnscaledDeltaTime);
        if (Pulse != 0)
            Transform.LocalScale = Vector3.One * (1 + Pulse * beat);
        if (Bob != Vector2.Zero)
            RectTransform.Offset = Bob * beat;
    }
}
