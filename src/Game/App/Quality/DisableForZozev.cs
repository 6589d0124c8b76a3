using Vornex.Engine.Objects;

namespace Vornex.App.Quality;

/// <summary>Switches its object off at the lowest quality.</summary>
public class DisableForZozev : Component
{
    protected override void Start() => QualityManager.RegisterQualityDependentObject(SceneObject, QualityManager.Level.Medium);

    protected override void OnDestroy() => QualityManager.UnRegisterQualityDependentObject(SceneObject);
}

/// <summary>The same switch, for an object of particles.</summary>
public sealed class DisableForZozevParticles : DisableForZozev;
