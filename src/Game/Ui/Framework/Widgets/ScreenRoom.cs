using Vornex.Engine.Maths;
namespace Vornex.Ui.Framework.Widgets;

/// <summary>Finds a widget room beside what it must not hide, on a screen measured in pixels.</summary>
public static class ScreenRoom
{
    const int Directions = 4;

    /// <summary>
    /// The least step that takes the box off every obstacle and keeps it on the screen, or no further off it than it was: up,
    /// down, left or right past one obstacle, or past one and then past the next that this lands on, with a gap between. A
    /// box that finds no room stays.
    /// </summary>
    public static Vector2 StepAside(Rect box, IReadOnlyList<Rect> obstacles, Vector2 screenSize, float gap)
    {
        var screen = Rect.FromMinMax(Math.Min(0, box.XMin), Math.Min(0, box.YMin),
            Math.Max(screenSize.X, box.XMax), Math.Max(screenSize.Y, box.YMax));
        if (IsFree(box, obstacles, screen))
            return Vector2.Zero;

        var best = Vector2.Zero;
        bool isFound = false;
        for (int depth = 0; depth < 2 && !isFound; depth++)
        {
            for (int o = 0; o < obstacles.Count; o++)
            {
                var obstacle = obstacles[o];
                for (int direction = 0; direction < Directions; direction++)
                {
                    var first = Way(box, obstacle, direction, gap);
                    if (depth == 0)
                    {
                        Consider(first);
                        continue;
                    }

                    var landed = Moved(box, first);
                    for (int n = 0; n < obstacles.Count; n++)
                    {
                        for (int turn = 0; turn < Directions; turn++)
                            Consider(first + Way(landed, obstacles[n], turn, gap));
                    }
                }
            }
        }

        return best;

        void Consider(Vector2 step)
        {
            if ((!isFound || step.SqrMagnitude < best.SqrMagnitude) && IsFree(Moved(box, step), obstacles, screen))
                (best, isFound) = (step, true);
        }
    }

    static Rect Moved(Rect box, Vector2 step) => new(box.Min + step, box.Size);

    // Past the obstacle's top, bottom, left or right edge; no step when the box does not touch it.
    static Vector2 Way(Rect box, Rect obstacle, int direction, float gap) => !box.Overlaps(obstacle) ? Vector2.Zero : direction switch
    {
        0 => new(0, obstacle.YMax - box.YMin + gap),
        1 => new(0, obstacle.YMin - box.YMax - gap),
        2 => new(obstacle.XMin - box.XMax - gap, 0),
        _ => new(obstacle.XMax - box.XMin + gap, 0),
    };

    static bool IsFree(Rect box, IReadOnlyList<Rect> obstacles, Rect screen)
    {
        if (box.XMin < screen.XMin || box.YMin < screen.YMin || box.XMax > screen.XMax || box.YMax > screen.YMax)
            return false;

        // Counted, not enumerated: the list's enumerator would be boxed through the interface on every call, every frame.
        for (int i = 0; i < obstacles.Count; i++)
        {
            if (box.Overlaps(obstacles[i]))
                return false;
        }

        return true;
    }
}
