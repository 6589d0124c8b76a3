using Vornex.Engine.Animation;
using Vornex.Engine.Clock;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Particles;

/// <summary>Its position and velocity are in the world or local to its system, as the system says.</summary>
public struct Particle
{
    public Vector3 Position, Velocity;
    public Color Color;
    public float Size;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Rotation, Spin;

    /// <summary>What a mesh particle turns about.</summary>
    public Vector3 Axis;

    public float Age, Lifetime;

    /// <summary>For its owner's use.</summary>
    public Vector4 CustomData;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}

/// <summary>A number drawn anew for each particle. A plain number or a pair such as <c>(0.4f, 0.7f)</c> converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);
    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>So many particles at once, so many seconds into each cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0f);

public enum ParticleFacing
{
    /// <summary>A picture faces the camera; a mesh tumbles.</summary>
    Camera,

    /// <summary>A picture lies flat; a mesh stays upright.</summary>
    Ground,

    /// <summary>It points along its path, drawn out by <see cref="ParticleSystem.Stretch"/>.</summary>
    Velocity,
}

/// <summary>A velocity along the system's own axes, by a particle's progress, on top of the particle's own.</summary>
[Shared]
public sealed record VelocityCurves(AnimationCurve X, AnimationCurve Y, AnimationCurve Z)
{
    public Vector3 Multiplier { get; init; } = Vector3.One;

    public Vector3 Evaluate(float progress) =>
        Vector3.Scale(new Vector3(X.Evaluate(progress), Y.Evaluate(progress), Z.Evaluate(progress)), Multiplier);
}
