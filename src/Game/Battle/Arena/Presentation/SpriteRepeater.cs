using Vornex.Engine.Canvas;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Slides a sprite of the interface sideways, and at its border wraps it back, pausing after each wrap.</summary>
public sealed class SpriteRepeater : Component
{
    public float border, offset;
    public float speed = 2;
    public float interval;
    public RectTransform trans = null!;

    float _startTime, _startX, _startY;

    protected override void OnCreate()
    {
        trans = RectTransform;
        (_startX, _startY) = (trans.AnchoredPosition.X, trans.AnchoredPosition.Y);
        _startTime = Time.Now;
    }

    protected override void OnEnable() => trans.AnchoredPosition = new Vector2(_startX, _startY);

    protected override void Update()
    {
        if (Time.Now - _startTime <= interval)
            return;

        // An interface sprite lies unturned, so its own x is the anchored x.
        var position = trans.AnchoredPosition + new Vector2(speed * Time.DeltaTime, 0);
        trans.AnchoredPosition = position;
        if (position.X >= border)
        {
            trans.AnchoredPosition = position with { X = position.X - 2 * offset };
            _startTime = Time.Now;
        }
    }
}
