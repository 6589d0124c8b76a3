using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Battle.Arena.Lightning;

/// <summary>A five-point zigzag for layouts, whose bends lie in the plane z = 0. Its object needs a line renderer.</summary>
public sealed class CustomLightening : Component
{
    const int point_Begin = 0, point_Middle_Left = 1, point_Center = 2, point_Middle_Right = 3, point_End = 4;

    static readonly Wait customFrame = Wait.Seconds(0.05f);

    /// <summary>The far end.</summary>
    public Transform line = null!;

    public float randomPosOffset1 = 0.3f, randomWithOffsetMax1 = 2, randomWithOffsetMin1 = 1;

    readonly Vector3[] points = new Vector3[point_End + 1];

    protected override void Start() => StartTask(Beam(GetComponent<LineRenderer>()!));

    IEnumerator Beam(LineRenderer lRend)
    {
        while (true)
        {
            yield return customFrame;
            (points[point_Begin], points[point_End]) = (Transform.Position, line.Position);
            CalculateMiddle();
            lRend.SetPositions(points);
            (lRend.StartWidth, lRend.EndWidth) = (RandomWidthOffset(), RandomWidthOffset());
        }
    }

    void CalculateMiddle()
    {
        points[point_Center] = GetMiddleWithRandomness(points[point_Begin], points[point_End]);
        points[point_Middle_Left] = GetMiddleWithRandomness(points[point_Begin], points[point_Center]);
        points[point_Middle_Right] = GetMiddleWithRandomness(points[point_Center], points[point_End]);
    }

    Vector3 GetMiddleWithRandomness(Vector3 point1, Vector3 point2)
    {
        var middle = (point1 + point2) / 2;
        return new Vector3(Near(middle.X), Near(middle.Y), 0);
    }

    float Near(float value) => value + Rng.Range(-randomPosOffset1, randomPosOffset1);

    float RandomWidthOffset() => Rng.Range(randomWithOffsetMin1, randomWithOffsetMax1);
}
