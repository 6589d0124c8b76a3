using Vornex.Engine.Objects;

namespace Vornex;

/// <summary>The first object that carries it survives scene loads; later ones remove themselves.</summary>
public sealed class DontDestroyManager : Component
{
    static DontDestroyManager? instance;

    protected override void OnCreate()
    {
        if (instance == null)
        {
            instance = this;
            SceneObject.KeepAcrossScenes();
        }
        else
        {
            Destroy(SceneObject);
        }
    }
}
