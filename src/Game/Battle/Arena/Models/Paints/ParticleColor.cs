using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;

namespace Vornex;

/// <summary>Tints several emitters at once. Each keeps its own alpha.</summary>
public sealed class ParticleColor : Component
{
    public ParticleSystem[] particles = [];

    public void SetColor(Color color)
    {
        foreach (var emitter in particles)
            emitter.StartColor = color.WithAlpha(emitter.StartColor.A);
    }
}
