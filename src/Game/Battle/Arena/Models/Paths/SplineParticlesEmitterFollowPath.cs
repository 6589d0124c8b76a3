/*
 * Moves its object every frame to the point on a spline whose fraction matches the particle
 * system's playback time. Start fills the iterator and the three references together, so Update
 * takes a non-null iterator as proof that the rest are set.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Engine.Splines;

namespace Vornex.Battle.Arena.Models.Paths;

/// <summary>Moves an emitter along a path, in step with its particle system's clock.</summary>
public sealed class SplineParticlesEmitterFollowPath : Component
{
    public SplineParticles? particlePath;
    public bool orientToPath;

    /// <summary>Seconds for one run. Unless above zero, the particle system's duration counts.</summary>
    public float customTime;

    /// <summary>Along the emitter's own axes.</summary>
    public Vector3 offset;

    /// <summary>
    /// A copy starts without an iterator, so its first Update gets it one of its own.
    /// </summary>
    [NotCopied] SplineIterator? splineIterator;
    Transform splineTansform = null!;
    Transform myTransform = null!;
    ParticleSystem myParticleSystem = null!;

    protected override void Start()
    {
        if (particlePath == null)
            Log.Warning("You have to set a path to follow");
        else
            (myTransform, splineIterator, splineTansform, myParticleSystem) =
                (Transform, particlePath.FollowedSpline.GetIterator(), particlePath.Transform, GetComponent<ParticleSystem>()!);
    }

    protected override void Update()
    {
        if (splineIterator == null)
        {
            // The path may be set late: Start is tried again each frame, and movement begins the
            // frame after it succeeds.
            Start();
            return;
        }

        // At playback time 1, a customTime of 4 gives the fraction 0.25.
        splineIterator.SetFraction(myParticleSystem.PlaybackTime / (customTime > 0 ? customTime : myParticleSystem.Duration));
        myTransform.Position = splineTansform.TransformPoint(splineIterator.Position) + myTransform.TransformDirection(offset);
        if (orientToPath)
            myTransform.Forward = splineIterator.Tangent;
    }
}
