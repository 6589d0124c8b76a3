using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Battle.Arena.Lightning;

/// <summary>A jagged bolt from its own position to a target, redrawn a few times a second.</summary>
public sealed class LighteningScript : PooledBehaviour
{
    // Our renderers sort by order alone, with no sorting layers: 500 puts a bolt over every other blended effect.
    const int SortingOrder = 500;

    public Transform? target;

    /// <summary>Its texture is a sheet of <see cref="columns"/> by <see cref="rows"/> frames.</summary>
    public Material? mat;

    public int columns = 2, rows = 8, points = 5;
    public float framesPerSecond = 10, pointsDisplacement = 0.1f, lineScale = 1;
    public bool randomize, distanceBasedDisplacement = true, zDisplacement;

    /// <summary>The sheet's frame count, <see cref="columns"/> times <see cref="rows"/>.</summary>
    int max;
    int index;
    LineRenderer? rend;
    Vector2[] offsets = [];

    /// <summary>The texture scale of one frame.</summary>
    Vector2 size;

    public void Initialize()
    {
        max = columns * rows;
        if (rend == null)
            rend = SceneObject.GetOrAddComponent<LineRenderer>();
        (rend.CastsShadows, rend.ReceivesShadows, rend.SortingOrder) = (false, false, SortingOrder);
        if (offsets.Length == max)
            return;

        size = new Vector2(1f / columns, 1f / rows);
        rend.SharedMaterial = mat;
        rend.Material.TextureScale = size;
        GetRandomOffsets();
    }

    public void GetRandomOffsets() =>
        offsets = [.. LinqExtensions.Range(max).Select(OffsetOf)];

    public override void BeforeReturnToPool() => target = null;

    protected override void OnEnable()
    {
        Initialize();
        StartTask(updateTiling(rend!));
    }

    // The line comes back with its first redraw, so a reused bolt never shows where it struck last. A bolt switched off
    // while its object stays active stops redrawing too, or enabling it again would run a second loop beside the first:
    // so the loop runs as long as its task does, and stopping the task here stands for a run flag read at its next step.
    protected override void OnDisable()
    {
        rend.IfAlive(line => line.Enabled = false);
        StopAllTasks();
    }

    IEnumerator updateTiling(LineRenderer line)
    {
        var pause = Wait.Seconds(1 / framesPerSecond);
        while (true)
        {
            if (target != null)
                Redraw(line, target.Position);

            yield return target == null ? null : pause;
        }
    }

    void Redraw(LineRenderer line, Vector3 end)
    {
        var start = Transform.Position;
        float reach = distanceBasedDisplacement ? pointsDisplacement * Vector3.Distance(start, end) / points : pointsDisplacement;
        (line.Enabled, line.PositionCount, line.StartWidth, line.EndWidth) = (true, points, lineScale, lineScale);
        for (int i = 0; i < points; i++)
        {
            bool isEnd = i == 0 || i == points - 1;
            line.SetPosition(i, Vector3.Lerp(start, end, i / (points - 1f)) + (isEnd ? Vector3.Zero : Jitter(reach)));
        }

        index = (index + 1) % max;
        line.Material.TextureOffset = offsets[randomize ? Rng.Range(0, max) : index];
    }

    Vector2 OffsetOf(int frame) => new((float)(frame % columns) / columns, (float)(frame / columns) / rows);

    Vector3 Jitter(float reach) =>
        new(y: Rng.Range(-reach, reach), x: Rng.Range(-reach, reach), z: zDisplacement ? Rng.Range(-reach, reach) : 0);
}
