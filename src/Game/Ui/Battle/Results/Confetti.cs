using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;

namespace Vornex.Ui.Battle.Results;

/// <summary>Paper that flutters down its rectangle for a while after it is switched on.</summary>
sealed class Confetti : Graphic
{
    const int Count = 130;
    const float ShowerSeconds = 4.5f;

    static readonly Color[] Colors = [Theme.Reward, Theme.Confirm, Theme.Secondary, Theme.Danger, Theme.Epic, Theme.White];

    float _start;

    public Confetti() => RaycastTarget = false;

    protected override void OnEnable() => _start = Time.UnscaledNow;

    protected override void Draw(DrawList list, Rect area)
    {
        for (int i = 0; i < Count; i++)
        {
            // Most of it comes in the first burst, and the rest trickles after.
            float delay = Spread(i, 0.755f), age = Time.UnscaledNow - _start - delay * delay * ShowerSeconds;
            float fallen = age * Mathf.Lerp(170, 330, Spread(i, 0.570f));
            if (age < 0 || fallen > area.Height + 20)
                continue;

            float x = area.Min.X + area.Width * Spread(i, 0.618f) + 26 * Mathf.Sin(age * 2.6f + i), y = area.Max.Y + 10 - fallen;
            float width = 2 + 5 * Mathf.Abs(Mathf.Sin(age * 4 + i)), height = 2 + 7 * Mathf.Abs(Mathf.Cos(age * 6.3f + 2 * i));
            list.DrawRectangle(new Quad(x - width, y - height, x + width, y + height), Colors[i % Colors.Length]);
        }
    }

    /// <summary>Scatters the pieces evenly from 0 to 1, the same way in every frame.</summary>
    static float Spread(int index, float stride) => index * stride % 1;
}
