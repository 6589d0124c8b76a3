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

    public int columns = 2, rows = 8;
    public float framesPerSecond = 10;
    public bool randomize;

    /// <summary>Vertices of the line, both ends included.</summary>
    public int points = 5;
    public float pointsDisplacement = 0.1f, lineScale = 1;
    public bool distanceBasedDisplacement = true, zDisplacement;

    /// <summary>The sheet's frame count, <see cref="columns"/> times <see cref="rows"/>.</summary>
    int max;
    int index;
    bool run;
    LineRenderer? rend;
    Vector2[] offsets = [];

    /// <summary>The texture scale of one frame.</summary>
    Vector2 size;

    public void Initialize()
    {
        max = columns * rows;
        if (rend == null)
        {
            rend = SceneObject.GetOrAddComponent<LineRenderer>();
            rend.SharedMaterial = mat;
        }

        (rend.CastsShadows, rend.ReceivesShadows, rend.PositionCount, rend.SortingOrder) = (false, false, points, SortingOrder);
        size = new Vector2(1f / columns, 1f / rows);
        rend.Material.TextureScale = size;
        GetRandomOffsets();
        run = true;
    }

    /// <summary>Fills in the offset of every frame; the array is reused while the sheet keeps its frame count.</summary>
    public void GetRandomOffsets()
    {
        if (offsets.Length != max)
            offsets = new Vector2[max];
        for (int frame = 0; frame < max; frame++)
            offsets[frame] = new((float)(frame % columns) / columns, (float)(frame / columns) / rows);
    }

    public override void BeforeReturnToPool()
    {
        base.BeforeReturnToPool();
        target = null;
    }

    protected override void Start()
    {
        Initialize();
        StartTask(updateTiling());
    }

    // At an object's first activation the renderer is not there yet, and the start hook sets it up. A reused bolt keeps its line
    // hidden until its first redraw, rather than showing it again at the end of the frame: here that comes before the frame is drawn,
    // and the line would show where the bolt struck last.
    protected override void OnEnable()
    {
        if (rend == null)
            return;

        Initialize();
        StartTask(updateTiling());
    }

    // A bolt switched off while its object stays active must not redraw either, or enabling it again would run a second loop beside
    // the first before that one reads the flag: so the loops are stopped as well.
    protected override void OnDisable()
    {
        if (rend != null)
            rend.Enabled = false;
        run = false;
        StopAllTasks();
    }

    IEnumerator updateTiling()
    {
        while (run)
        {
            if (target == null)
            {
                yield return null;
                continue;
            }

            Redraw(rend!, target.Position);
            yield return Wait.Seconds(1 / framesPerSecond);
        }
    }

    void Redraw(LineRenderer line, Vector3 end)
    {
        index = (index + 1) % max;
        (line.Enabled, line.PositionCount, line.StartWidth, line.EndWidth) = (true, points, lineScale, lineScale);

        var start = Transform.Position;
        line.SetPosition(0, start);
        line.SetPosition(points - 1, end);
        float reach = distanceBasedDisplacement ? pointsDisplacement * Vector3.Distance(start, end) / points : pointsDisplacement;
        for (int i = 1; i < points - 1; i++)
            line.SetPosition(i, Vector3.Lerp(start, end, (float)i / (points - 1)) + Jitter(reach));

        line.Material.TextureOffset = offsets[randomize ? Rng.Range(0, max) : index];
        line.SortingOrder = SortingOrder;
    }

    // Drawn in the order y, x, z.
    Vector3 Jitter(float reach) =>
        new(y: Rng.Range(-reach, reach), x: Rng.Range(-reach, reach), z: zDisplacement ? Rng.Range(-reach, reach) : 0);
}
