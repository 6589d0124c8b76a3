/*
 * Checks the flight of reward icons, in which particles follow a spline to a target by velocity
 * curves over their lifetime. SetupTargetPoint shapes the path and builds the curves, so whatever
 * affects them, such as the loop number or wrap mode, is set before that call. The tests then
 * evaluate the curves directly or step the scene and compare where things end up. The last test
 * covers the scaling of a curve into the range from -1 to 1.
 */
using Vornex.Art.Icons;
using Vornex.Battle.Arena.Models.Paths;
using Vornex.Engine.Animation;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Maths;
using Vornex.Engine.Particles;
using Vornex.Engine.Splines;
using Vornex.Ui.Framework.Menu.Bars;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class RewardFlightTests : ShellWorld
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_particle_ends_its_life_at_the_end_of_the_path_after_running_it_once_a_loop(int loops)
    {
        UISplineParticlesHelper.Of(out var flight, Icons.Gem).Into(UI.Instance.NotificationContainer);
        var path = flight.GetComponentsInChildren<SplineParticles>(includeInactive: true).Single();
        path.loopNumber = loops;

        flight.SetupTargetPoint(new Vector3(1100, 40, 0));

        var velocities = flight.Particles.VelocityOverLifetime!;
        float life = flight.Particles.StartLifetime.Max;
        const int Steps = 2000;
        var travelled = Vector3.Zero;
        // Adds up velocity times duration over 2000 equal slices of the life, each sampled at its
        // middle. With a life of 2 seconds a slice lasts 1 millisecond.
        for (int step = 0; step < Steps; step++)
            travelled += velocities.Evaluate((step + 0.5f) / Steps) * (life / Steps);

        var spline = path.Spline.Points;
        // Each loop repeats the same velocities from where the last one ended, so three loops
        // carry a particle three times the distance between the path's ends.
        var across = (spline[^1].Position - spline[0].Position) * loops;
        Assert.True(Vector3.Distance(travelled, across) < across.Magnitude * 0.03f, $"{travelled} against {across}");
        // The last key lies at the end of the normalised lifetime, so the motion fills the
        // particle's whole life.
        Assert.Equal(1, velocities.X.Keys[^1].Time, 0.0001f);
        // A start speed would be added to the curves' velocity and carry the particle off the
        // path.
        Assert.Equal(0, flight.Particles.StartSpeed.Max);
    }

    [Fact]
    public void Sparks_run_the_path_from_the_middle_to_the_icon_in_the_flight_time_of_one_icon()
    {
        UISplineParticlesHelper.Of(out var flight, Icons.Gem).Into(UI.Instance.NotificationContainer);
        var target = new Vector3(1100, 40, 0);
        flight.SetupTargetPoint(target);
        flight.SceneObject.SetActive(true);
        var sparks = flight.GetComponentsInChildren<SplineParticlesEmitterFollowPath>().Single();

        // One step in, the sparks are still near the flight's own position, where the path begins.
        Step();
        Assert.True(Vector3.Distance(sparks.Transform.Position, flight.Transform.Position) < 20, $"{sparks.Transform.Position}");
        // The icons' lifetime is the time that the sparks are given, so both arrive together.
        StepSeconds(flight.Particles.StartLifetime.Max);
        Assert.True(Vector3.Distance(sparks.Transform.Position, target) < 1, $"{sparks.Transform.Position}");
        Assert.True(sparks.GetComponent<ParticleSystem>()!.ParticleCount > 0);
    }

    // The first sample has no sample before it: it takes its step from the next one, or from the path's end on a closed path.
    [Theory]
    [InlineData(SplineWrapMode.Once)]
    [InlineData(SplineWrapMode.Loop)]
    public void A_flight_sets_off_at_the_pace_it_keeps_along_the_path(SplineWrapMode wrapMode)
    {
        UISplineParticlesHelper.Of(out var flight, Icons.Gem).Into(UI.Instance.NotificationContainer);
        var path = flight.GetComponentsInChildren<SplineParticles>(includeInactive: true).Single();
        // Set before the target, because the velocities are built from the path when the target is
        // set.
        path.Spline.WrapMode = wrapMode;

        flight.SetupTargetPoint(new Vector3(1100, 40, 0));

        var velocities = flight.Particles.VelocityOverLifetime!;
        // Compares the speed at the very start with the speed halfway, where samples have
        // neighbours on both sides. A first sample with a wrong step would differ by more than the
        // 5 percent allowed.
        float start = velocities.Evaluate(0).Magnitude, along = velocities.Evaluate(0.5f).Magnitude;
        Assert.True(Math.Abs(start - along) < along * 0.05f, $"{start} against {along}");
    }

    [Fact]
    public void A_target_set_on_an_object_without_a_path_changes_nothing()
    {
        var bare = Kit.Group().Named("Pathless").Size(20).At(Anchor.TopLeft, 60, 30).With(new ParticleSystem(), out ParticleSystem particles)
            .Into(UI.Instance.NotificationContainer);
        // The component is added by hand, since UISplineParticlesHelper.Of would also build a path
        // beneath it.
        var flight = bare.AddComponent<UISplineParticlesHelper>();
        var placed = bare.Transform.Position;

        flight.SetupTargetPoint(new Vector3(1100, 40, 0));

        Assert.Null(particles.VelocityOverLifetime);
        Assert.Equal(placed, bare.Transform.Position);
    }

    // An end given in the layout is taken when the flight is first shown; without one, nothing is built until a target is set.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flight_shown_first_ends_at_the_point_its_layout_gives_or_builds_nothing(bool hasTargetPoint)
    {
        var container = UI.Instance.NotificationContainer;
        // The end is an object placed in the same container, so its screen centre can be compared
        // with the path's end.
        var point = Kit.Group().Named("Flight end").Size(20).At(Anchor.TopLeft, 60, 30).Into(container).Transform.RectTransform;
        UISplineParticlesHelper.Of(out var flight, Icons.Gem, targetPoint: hasTargetPoint ? point : null).Into(container);
        Step();

        flight.SceneObject.SetActive(true);

        var end = flight.GetComponentsInChildren<SplineParticles>(includeInactive: true).Single().Spline.Points[^1].Position;
        if (!hasTargetPoint)
        {
            // Missing curves are the sign that nothing was built; the path itself exists in both
            // cases.
            Assert.Null(flight.Particles.VelocityOverLifetime);
            return;
        }

        Assert.NotNull(flight.Particles.VelocityOverLifetime);
        // Spline points are local to the flight, so the end is turned into a world position before
        // it is compared.
        var reached = flight.Transform.TransformPoint(end);
        Assert.True(Vector3.Distance(reached, point.ScreenCenter) < 1, $"{reached} against {point.ScreenCenter}");
    }

    /// <summary>
    /// The factor is the largest absolute value, but at least 1. For 2 and -4 it is 4, giving 0.5
    /// and -1; 0.5 and -0.9 already fit, so their factor is 1 and they stay as they are.
    /// Multiplying by the factor restores the values.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, -0.9f }, 1, new[] { 0.5f, -0.9f })]
    [InlineData(new[] { 2f, -4f }, 4, new[] { 0.5f, -1f })]
    [InlineData(new[] { 3f, 1f }, 3, new[] { 1f, 1f / 3 })]
    public void A_curve_is_scaled_into_one_either_way_and_the_factor_gives_its_values_back(float[] values, float factor, float[] scaled)
    {
        var curve = AnimationCurve.Linear();
        for (int key = 0; key < values.Length; key++)
            curve.AddKey(key, values[key]);

        // The curve goes in by reference and is read again afterwards, because the call leaves the
        // scaled keys in it.
        Assert.Equal(factor, UISplineParticlesHelper.NormalizeCurve(ref curve));
        Assert.Equal(scaled, curve.Keys.Select(key => key.Value), (a, b) => Math.Abs(a - b) < 1e-6f);
    }
}
