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

    SplineParticles _splineParticles = null!;
    ParticleSystem _particles = null!;
    Vector3 _targetPosition;

    public ParticleSystem Particles => _particles;

    /// <summary>A handful of icons that spring from the middle of the screen, led by a trail of sparks.</summary>
    public static Node Of(out UISplineParticlesHelper flight, Sprite icon, int count = 12) => Kit.Widget(out flight, flight =>
    {
        var node = Kit.Group().Named("Flight").Size(0).At(Anchor.Center).Hidden()
            .With(new SplineParticles(), out flight._splineParticles)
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
        flight._splineParticles.Spline.Points.Add(new SplinePoint(default, default, Vector3.Down * 170));
        flight._splineParticles.Spline.Points.Add(new SplinePoint(default, Vector3.Down * 220, default));
        return node.Add(Sparks(flight._splineParticles));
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
        Transform.Position = Screen.Size / 2;
        // The path's points lie in this object's space: the screen point goes into it, or the end would miss the icon.
        _targetPosition = Transform.InverseTransformPoint(position);
        ResetSpline();
    }

    public void ResetSpline()
    {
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
        var path = target.FollowedSpline;
        var iterator = path.GetIterator();
        int loops = Math.Max(target.loopNumber, 1);
        // One speed from the path's own length rather than a world distance between samples (so no `previousPoint` is kept):
        // the particles move in the path's own space, and on a scaled canvas a world step would carry them short of the icon
        // or past it.
        float speed = path.Length * loops / _particles.StartLifetime.Max;

        for (int loop = 0; loop < loops; loop++)
            SetCurvePoints(loops, iterator, target, (float)loop / loops, speed);
        if (target.velocityCurveX.Keys[^1].Time <= 1 - 0.0001f)
            CalculatePoint(1, 1, iterator, target, 0, speed);
    }

    static void SetCurvePoints(int loopNumber, SplineIterator iterator, SplineParticles target, float offset, float speed)
    {
        for (float point = 0; point <= 1; point += target.pathQuality)
            CalculatePoint(point, loopNumber, iterator, target, offset, speed);
    }

    static void CalculatePoint(float point, int loopNumber, SplineIterator iterator, SplineParticles target, float offset, float speed)
    {
        iterator.SetFraction(point);
        var velocity = iterator.Tangent.Normalized * speed;
        float time = point / loopNumber + offset;
        target.velocityCurveX!.AddKey(time, velocity.X);
        target.velocityCurveY!.AddKey(time, velocity.Y);
        target.velocityCurveZ!.AddKey(time, velocity.Z);
    }

    void ChangeVelocityCurve(SplineParticles target)
    {
        if (target.autoEnableParticleVelocityCurves)
            (_particles.StartSpeed, target.hasCreatedTheCurveOnce) = (0, true);

        var (x, y, z) = (target.velocityCurveX!, target.velocityCurveY!, target.velocityCurveZ!);
        var multiplier = new Vector3(NormalizeCurve(ref x), NormalizeCurve(ref y), NormalizeCurve(ref z));
        _particles.WorldSpace = false;
        _particles.VelocityOverLifetime = new VelocityCurves(x, y, z) { Multiplier = multiplier };
    }
}
