using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Particles;

namespace Vornex.Battle.Arena.Pooling;

/// <summary>A pooled effect that plays afresh, and differently, each time it is handed out.</summary>
public sealed class PooledParticleSystem : PooledBehaviour
{
    ParticleSystem[]? _particleSystems;

    public override void SpawnFromPool()
    {
        base.SpawnFromPool();
        foreach (var system in _particleSystems ??= CollectSystems())
        {
            system.Clear(withChildren: false);
            system.Stop(withChildren: false);
            system.RandomSeed = Rng.Range(int.MinValue, int.MaxValue);
            system.Play(withChildren: false);
        }
    }

    // Its systems and their length are the template's, which its hooks leave as they are.
    public override void CopiedAhead() => _particleSystems ??= CollectSystems();

    ParticleSystem[] CollectSystems()
    {
        ParticleSystem[] systems = [.. GetComponentsInChildren<ParticleSystem>()];
        if (systems.Length == 0)
            Log.Error($"{nameof(PooledParticleSystem)}: particle systems was not found on gameobject {Name}");
        else if (FreeTimeout == 0)
            FreeTimeout = systems.Select(system => system.Duration).Max();

        return systems;
    }
}
