using Vornex.Engine.Animation;
using Vornex.Engine.Splines;

namespace Vornex.Battle.Arena.Models.Paths;

/// <summary>A path for particles, with the settings that turn it into their velocities.</summary>
public sealed class SplineParticles : SplineComponent
{
    // A path has no settings to simplify it (`pathSimplifyError`), to wind particles round it (`useSpiral`, `spiralLoops`,
    // `spiralAmplitude`, `spiralAxis`) or to redraw it live while edited (`enableContinuosEditorUpdate`): nothing would read them.

    /// <summary>The sampling step, as a fraction of the path's length.</summary>
    public float pathQuality = 0.01f;

    /// <summary>How often a particle runs the path in its life.</summary>
    public int loopNumber = 1;

    public AnimationCurve? velocityCurveX;
    public AnimationCurve? velocityCurveY;
    public AnimationCurve? velocityCurveZ;

    /// <summary>Whether building the curves also takes the particles' own start speed away.</summary>
    public bool autoEnableParticleVelocityCurves = true;

    public bool hasCreatedTheCurveOnce;
}
