using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Battle.Arena.Lightning;

/// <summary>A five-point zigzag for layouts, whose bends lie in the plane z = 0. Its object needs a line renderer.</summary>
public sealed class CustomLightening : Component
{
    LineRenderer lRend = null!;
    readonly Vector3[] points = new Vector3[5];

    /// <summary>Where each vertex lies in the line; the centre's index is also the divisor that makes a midpoint.</summary>
    public int point_Begin, point_Middle_Left = 1, point_Center = 2, point_Middle_Right = 3, point_End = 4;

    /// <summary>The far end.</summary>
    public Transform line = null!;

    public float randomPosOffset1 = 0.3f, randomWithOffsetMax1 = 2, randomWithOffsetMin1 = 1;

    readonly Wait customFrame = Wait.Seconds(0.05f);

    protected override void Start()
    {
        lRend = GetComponent<LineRenderer>()!;
        StartTask(Beam());
    }

    IEnumerator Beam()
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

    float RandomWidthOffset() => Rng.Range(randomWithOffsetMin1, randomWithOffsetMax1);

    void CalculateMiddle()
    {
        points[point_Center] = GetMiddleWithRandomness(Transform.Position, line.Position);
        points[point_Middle_Left] = GetMiddleWithRandomness(Transform.Position, points[point_Center]);
        points[point_Middle_Right] = GetMiddleWithRandomness(points[point_Center], line.Position);
    }

    Vector3 GetMiddleWithRandomness(Vector3 point1, Vector3 point2)
    {
        float x = (point1.X + point2.X) / point_Center, y = (point1.Y + point2.Y) / point_Center;
        return new Vector3(Rng.Range(x - randomPosOffset1, x + randomPosOffset1), Rng.Range(y - randomPosOffset1, y + randomPosOffset1), 0);
    }
}
