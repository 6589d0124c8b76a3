using Vornex.Engine.Objects;

namespace Vornex.App.Quality;

/// <summary>Switches its object off at the lowest quality.</summary>
// Particle objects take this same component: the engine's particles are scene objects like any other, so they need no type of
// their own (`DisableForZozevParticles`).
public class DisableForZozev : Component
{
    protected override void Start() => QualityManager.RegisterQualityDependentObject(SceneObject, QualityManager.Level.Medium);

    protected override void OnDestroy() => QualityManager.UnRegisterQualityDependentObject(SceneObject);
}
