using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Ui.Framework.Widgets;

namespace Vornex.Ui.Battle;

/// <summary>The timed steps that the battle's widgets build their tasks from. They run on game time.</summary>
static class Fades
{
    public static IEnumerator Fade(this CanvasGroup group, float from, float to, float seconds) =>
        Timed.Over(seconds, share => group.Alpha = Mathf.Lerp(from, to, share));

    /// <summary>The same steps as <see cref="Fade"/>, on a fade that its widget keeps and begins again each time.</summary>
    public sealed class Reusable : IEnumerator
    {
        CanvasGroup? _group;
        float _from, _to, _seconds, _elapsed;
        bool _isBegun, _isOver;

        public object? Current => null;

        public Reusable Begin(CanvasGroup group, float from, float to, float seconds)
        {
            (_group, _from, _to, _seconds, _elapsed, _isBegun, _isOver) = (group, from, to, seconds, 0, false, false);
            return this;
        }

        public bool MoveNext()
        {
            if (_isOver)
                return false;

            if (_isBegun)
                _elapsed += Time.DeltaTime;
            _isBegun = true;

            _isOver = _elapsed >= _seconds;
            _group!.Alpha = Mathf.Lerp(_from, _to, _isOver ? 1 : _elapsed / _seconds);
            return !_isOver;
        }

        public void Reset() => throw new NotSupportedException();
    }

    /// <summary>Plays the intro from its beginning.</summary>
    public static void Replay(this Tween tween)
    {
        tween.SetOpen(false);
        tween.Play();
    }
}
