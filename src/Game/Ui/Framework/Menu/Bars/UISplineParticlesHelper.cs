using Vornex.Art.Icons;
using Vornex.Battle.Arena.Models.Paths;
using Vornex.Engine.Animation;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Engine.Splines;

namespace Vornex.Ui.Framework.Menu.Bars;

/// <summary>Makes particles fly along a path whose end is pinned to a widget, and arrive just as their life ends.</summary>
public sealed class UISplineParticlesHelper : Component
{
    const float FlightSeconds = 0.9f;

    // An end given in the layout; without one the path waits for its first target.
    RectTransform? _targetPoint;
    SplineParticles? _splineParticles;
    ParticleSystem _particles = null!;
    Vector3 _targetPosition;

    // Scratch while the curves are built: where the sample before lay.
    Vector3 previousPoint;

    public ParticleSystem Particles => _particles;

    /// <summary>A handful of icons that spring from the middle of the screen, led by a trail of sparks.</summary>
    public static Node Of(out UISplineParticlesHelper flight, Sprite icon, int count = 12, RectTransform? targetPoint = null) =>
        Kit.Widget(out flight, flight =>
    {
        flight._targetPoint = targetPoint;
        var node = Kit.Group().Named("Flight").Size(0).At(Anchor.Center).Hidden()
            .With(new SplineParticles(), out var path)
            .With(new ParticleSystem
            {
                OverCanvas = true,
                SharedMaterial = Material.Transparent(Color.White, Painted(icon)),
                Duration = 0.4f,
                RateOverTime = count / 0.4f,
                Shape = EmitterShape.Sphere(26),
                StartLifetime = FlightSeconds,
                StartSize = (46, 60),
                StartRotation = (-20, 20),
                SizeOverLifetime = new((0, 0.2f), (0.2f, 1.2f), (0.85f, 0.9f), (1, 0.4f)),
            }, out flight._particles);
        path.Spline.Points.Add(new SplinePoint(default, default, Vector3.Down * 170));
        path.Spline.Points.Add(new SplinePoint(default, Vector3.Down * 220, default));
        flight._splineParticles = path;
        return node.Add(Sparks(path));
    });

    // They run the path once in an icon's flight time, ahead of the first icon, so that the eye is led to where it lands.
    static Node Sparks(SplineParticles path) => Kit.Group().Named("Sparks").Size(0)
        .With(new ParticleSystem
        {
            OverCanvas = true,
            SharedMaterial = Material.Transparent(Color.White, Painted(Icons.Star)),
            Duration = FlightSeconds,
            RateOverTime = 45,
            Shape = EmitterShape.Sphere(10),
            StartLifetime = 0.4f,
            StartSize = (14, 26),
            StartRotation = (0, 360),
            Spin = (-240, 240),
            SizeOverLifetime = new((0, 1), (1, 0)),
        })
        .With(new SplineParticlesEmitterFollowPath { particlePath = path, customTime = FlightSeconds });

    static Texture Painted(Sprite icon) => Texture.Painted(96, 96, canvas => icon.PaintOn(canvas, Vector2.Zero, Vector2.One * 96));

    protected override void OnCreate()
    {
        if (_splineParticles == null)
            _splineParticles = GetComponent<SplineParticles>();
        if (_targetPoint != null)
            SetupTargetPoint(_targetPoint.ScreenCenter);
    }

    public void Launch(Transform target)
    {
        SceneObject.SetActive(false);
        SetupTargetPoint(target.RectTransform.ScreenCenter);
        SceneObject.SetActive(true);
    }

    /// <param name="position">On the screen.</param>
    public void SetupTargetPoint(Vector3 position)
    {
        // Rewards are shown in the middle of the screen: the flight leaves from there, wherever the widget that holds it stands.
        // An object without a path has no flight, and stays where its layout put it.
        if (_splineParticles != null)
            Transform.Position = Screen.Size / 2;
        // The path's points lie in this object's space: the screen point goes into it, or the end would miss the icon.
        _targetPosition = Transform.InverseTransformPoint(position);
        ResetSpline();
    }

    public void ResetSpline()
    {
        if (_splineParticles == null)
            return;

        _splineParticles.Spline.Points[^1].Position = _targetPosition;
        _splineParticles.Spline.Build();
        CreateVelocityCurve(_splineParticles);
        ChangeVelocityCurve(_splineParticles);
    }

    /// <summary>Scales a curve into -1 to 1, and returns the factor that gives its values back.</summary>
    internal static float NormalizeCurve(ref AnimationCurve curve)
    {
        float peak = 0;
        foreach (var key in curve.Keys)
            peak = Mathf.Max(peak, Mathf.Abs(key.Value));
        if (peak < 1)
            return 1;

        curve = AnimationCurve.Linear(curve.Keys.Select(key => key with { Value = key.Value / peak }));
        return peak;
    }

    void CreateVelocityCurve(SplineParticles target)
    {
        (target.velocityCurveX, target.velocityCurveY, target.velocityCurveZ) =
            (AnimationCurve.Linear(), AnimationCurve.Linear(), AnimationCurve.Linear());
        var iterator = target.FollowedSpline.GetIterator();
        if (target.loopNumber <= 1)
            SetCurvePoints(1, iterator, target, 0);
        else
            for (int loop = 0; loop < target.loopNumber; loop++)
                SetCurvePoints(target.loopNumber, iterator, target, (float)loop / target.loopNumber);

        // The summed step may stop short of the path's end; the curves must still reach the end of a life.
        if (1 - target.velocityCurveX.Keys[^1].Time >= 0.0001f)
            CalculatePoint(1, 1, iterator, target, 0);
    }

    void SetCurvePoints(int loopNumber, SplineIterator iterator, SplineParticles target, float offset)
    {
        previousPoint = Vector3.Zero;
        for (float point = 0; point <= 1; point += target.pathQuality)
            CalculatePoint(point, loopNumber, iterator, target, offset);
    }

    void CalculatePoint(float point, int loopNumber, SplineIterator iterator, SplineParticles target, float offset)
    {
        iterator.SetFraction(point);
        float life = target.GetComponent<ParticleSystem>()!.StartLifetime.Max;
        // Steps are measured in the path's own space, where the particles move: on a scaled canvas a step in the world would carry
        // them short of the icon or past it.
        var position = iterator.Position;
        var direction = iterator.Tangent.Normalized;
        if (point == 0)
        {
            // The first sample has no previous one: a closed path takes the step from its end, an open one the step to the next.
            iterator.SetFraction(target.Spline.WrapMode == SplineWrapMode.Loop ? 1 - target.pathQuality : target.pathQuality);
            previousPoint = iterator.Position;
        }

        var velocity = direction * Vector3.Distance(previousPoint, position);
        previousPoint = position;
        // A path's length per loop, times the loops in a life, over the life: the speed that runs the path once a loop. A loop count
        // below one still runs it once, or the particles would stand still.
        velocity *= Math.Max(target.loopNumber, 1) * (1 / target.pathQuality) / life;

        float time = point / loopNumber + offset;
        target.velocityCurveX!.AddKey(time, velocity.X);
        target.velocityCurveY!.AddKey(time, velocity.Y);
        target.velocityCurveZ!.AddKey(time, velocity.Z);
    }

    void ChangeVelocityCurve(SplineParticles target)
    {
        var particles = target.GetComponent<ParticleSystem>()!;
        particles.WorldSpace = false;
        if (target.autoEnableParticleVelocityCurves)
            (particles.StartSpeed, target.hasCreatedTheCurveOnce) = (0, true);

        var (x, y, z) = (target.velocityCurveX!, target.velocityCurveY!, target.velocityCurveZ!);
        var multiplier = new Vector3(NormalizeCurve(ref x), NormalizeCurve(ref y), NormalizeCurve(ref z));
        particles.VelocityOverLifetime = new VelocityCurves(x, y, z) { Multiplier = multiplier };
    }
}
