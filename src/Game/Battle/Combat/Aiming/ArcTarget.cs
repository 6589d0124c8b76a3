using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Combat.Aiming;

/// <summary>Shows the way of a lobbed shot, and where it would land.</summary>
// No scene editor runs here, so the marker carries no editor icon: the arc and its decal are all it shows.
public sealed class ArcTarget : Component
{
    const float HeightDistance = 5;

    public Transform? StartPoint;

    /// <summary>The share of the way to the aimed point that the far end glides in a second.</summary>
    public float ArcDelay = 1;

    public SceneObject? TargetDecal;
    public string TargetDirection = "X";
    public Color StartColor = new(0, 1, 1, 0.5f), EndColor = new(1, 0, 0, 0.5f);
    public int SectionDetail = 10;
    public float StartSize = 1, EndSize = 1, ArcHeight = 10;

    LineRenderer _line = null!;

    // The curve's control point, its smoothed far end and the length of the last draw.
    Vector3 middle, end;
    float dist;
    bool _isInitialized;

    public Vector3 EndPoint { get; private set; }

    public LineRenderer LineRenderer
    {
        get
        {
            if (!_isInitialized)
                Initialize();
            return _line;
        }
    }

    public void Draw(Vector3 endPoint)
    {
        var line = LineRenderer;
        EndPoint = endPoint;
        // A marker without its decal, which has logged as much, still draws its arc rather than failing at every aim.
        if (TargetDecal != null)
            TargetDecal.Transform.Position = endPoint;

        var start = StartPoint!.Position;
        dist = Vector3.Distance(start, endPoint);
        middle = (start + endPoint) / 2 + Vector3.Up * (ArcHeight * dist / HeightDistance);
        end = Vector3.Slerp(end, endPoint, Mathf.Clamp01(Time.DeltaTime * ArcDelay));
        for (int i = 0; i < SectionDetail; i++)
        {
            float t = i / (SectionDetail - 1f);
            line.SetPosition(i, (1 - t) * (1 - t) * start + 2 * t * (1 - t) * middle + t * t * end);
        }
    }

    public void UpdateConfig()
    {
        var line = LineRenderer;
        line.PositionCount = SectionDetail = Math.Max(SectionDetail, 2);
        (line.StartWidth, line.EndWidth, line.StartColor, line.EndColor) = (StartSize, EndSize, StartColor, EndColor);
        TargetDirection = TargetDirection.ToUpperInvariant();
    }

    protected override void Start() => _ = LineRenderer;

    void Initialize()
    {
        _isInitialized = true;
        _line = GetComponent<LineRenderer>()!;
        // The engine's additive material stands for the particle shader that a line without a material is given.
        if (_line.SharedMaterial == null)
            _line.SharedMaterial = Material.Additive(Color.White);
        TintDecal();
        if (StartPoint == null)
        {
            StartPoint = Transform;
            Log.Info("Start object has not been assigned, Please drag item into Start field.");
        }

        if (TargetDirection.ToUpperInvariant() is not ("X" or "Y" or "Z"))
        {
            TargetDirection = "x";
            Log.Info("Direction can only be X, Y or Z");
        }

        UpdateConfig();
    }

    void TintDecal()
    {
        if (TargetDecal == null)
            Log.Info("Target object has not been assigned, Please drag item into TargetDecal field.");
        else if (TargetDecal.TryGetComponent(out Light? light))
            light.Color = EndColor;
        else if (TargetDecal.TryGetComponent(out Renderer? renderer))
            renderer.Material.Color = EndColor;
    }
}
