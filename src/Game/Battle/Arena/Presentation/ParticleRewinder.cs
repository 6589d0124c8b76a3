using Vornex.Engine.Objects;
using Vornex.Engine.Particles;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Shows an effect already under way, as if it had been running for a while before it was enabled.</summary>
public sealed class ParticleRewinder : Component
{
    public ParticleSystem? _particleSystem;
    public float _rewindTime;

    protected override void OnEnable()
    {
        if (_particleSystem == null)
            return;

        _particleSystem.Clear();
        _particleSystem.Simulate(_rewindTime);
        _particleSystem.Play();
    }
}
