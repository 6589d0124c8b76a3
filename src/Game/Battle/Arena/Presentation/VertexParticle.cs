using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>
/// A developer's tool that exercises the particles' own data: every frame it marks the even particles of its system white and
/// the odd ones black, at half strength. Our particle drawing reads no such data, so the marks show only to code that reads them.
/// </summary>
public sealed class VertexParticle : Component
{
    static readonly Vector4 Even = new(1, 1, 1, 0.5f), Odd = new(0, 0, 0, 0.5f);

    public ParticleSystem? ps;
    public Renderer? psr;
    public List<Vector4> customData = [];

    /// <summary>Not used.</summary>
    public float minDist = 30;

    protected override void Start()
    {
        ps = GetComponent<ParticleSystem>();
        psr = GetComponent<Renderer>();
    }

    protected override void Update()
    {
        if (ps == null)
            return;

        var particles = ps.Particles;
        customData.Clear();
        foreach (var particle in particles)
            customData.Add(particle.CustomData);

        Log.Info("particles length: " + particles.Length);
        for (int i = 0; i < particles.Length; i++)
            particles[i].CustomData = customData[i] = i % 2 == 0 ? Even : Odd;
    }
}
