using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Widgets;

/// <summary>
/// Opens and closes a widget by sliding, scaling and fading it. It starts open. Once playing it runs on the real clock to its end,
/// even if its object is switched off meanwhile, because whoever waits for the end may be holding all input.
/// </summary>
public sealed class Tween : CanvasComponent
{
    static readonly List<Tween> Playing = [];
    static readonly List<Tween> Advancing = [];

    float _openness = 1;

    public event Action? IntroFinished;
    public event Action? ExitFinished;

    public float Duration { get; set; } = Theme.TweenSeconds;

    /// <summary>Plays the intro whenever the object is switched on.</summary>
    public bool AutoStart { get; set; }

    public Vector2 ClosedOffset { get; set; }
    public float ClosedScale { get; set; } = 1;
    public float ClosedAlpha { get; set; }

    /// <summary>The state that it is in, or on its way to.</summary>
    public bool IsOpen { get; private set; } = true;

    public bool IsPlaying => Playing.Contains(this);

    float Alpha => Mathf.Lerp(ClosedAlpha, 1, _openness * 1.5f);

    /// <summary>Jumps to a state, raising no event.</summary>
    public void SetOpen(bool open)
    {
        Playing.Remove(this);
        (IsOpen, _openness) = (open, open ? 1 : 0);
        Pose();
    }

    /// <summary>Animates towards the other state. The end is always announced in a later frame.</summary>
    public void Play() => Play(!IsOpen);

    public void Play(bool open)
    {
        IsOpen = open;
        if (!IsPlaying)
            Playing.Add(this);
    }

    public void ClearIntroFinished() => IntroFinished = null;

    public void ClearExitFinished() => ExitFinished = null;

    protected override void OnEnable()
    {
        if (!AutoStart)
            return;

        SetOpen(false);
        Play();
    }

    internal override void Influence(ref DrawState state) => state.Alpha *= Alpha;

    internal override bool Admits(Vector3 point) => Alpha > 0;

    internal static void AdvanceAll()
    {
        // The handlers of one tween may start and stop others.
        Playing.RemoveAll(static tween => tween == null);
        Advancing.AddRange(Playing);
        foreach (var tween in Advancing)
        {
            if (tween != null && tween.IsPlaying)
                tween.Call(static tween => ((Tween)tween).Advance());
        }

        Advancing.Clear();
    }

    void Advance()
    {
        // A long frame, as after loading, must not swallow the whole animation.
        float step = Duration > 0 ? Math.Min(Time.UnscaledDeltaTime, 0.05f) / Duration : 1, target = IsOpen ? 1 : 0;
        _openness = Mathf.MoveTowards(_openness, target, step);
        Pose();
        if (_openness != target)
            return;

        Playing.Remove(this);
        (IsOpen ? IntroFinished : ExitFinished)?.Invoke();
    }

    void Pose()
    {
        float rest = 1 - _openness;
        if (ClosedOffset != Vector2.Zero)
            RectTransform.Offset = ClosedOffset * (rest * rest * rest);

        // This curve swings a little past its end, which makes the pop.
        if (ClosedScale != 1)
            Transform.LocalScale = Vector3.One * Mathf.LerpUnclamped(1, ClosedScale, rest * rest * (2.7f * rest - 1.7f));
    }
}
