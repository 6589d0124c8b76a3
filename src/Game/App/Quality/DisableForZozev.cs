using Vornex.Engine.Objects;

namespace Vornex.App.Quality;

/// <summary>Switches its object off at the lowest quality.</summary>
public class DisableForZozev : Component
{
    protected override void Start() => QualityManager.RegisterQualityDependentObject(SceneObject, QualityManager.Level.Medium);

    protected override void OnDestroy() => QualityManager.UnRegisterQualityDependentObject(SceneObject);
}
