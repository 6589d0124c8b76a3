using System.Collections;

namespace Vornex.Battle.Arena;

// TODO: fill the pool with the mode's battle objects.
public sealed partial class AssetsManager : SingletonGameObject<AssetsManager>
{
    public SceneObject StaticHealthPrefab => throw new NotImplementedException();

    public IEnumerator PreloadAssets(BattleType battleType)
    {
        yield break;
    }
}
