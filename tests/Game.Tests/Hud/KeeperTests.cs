/*
 * Loads a scene that makes a keeper twice and checks that the same single object is left,
 * comparing the root objects found by name after each load.
 */
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Game.Tests.Hud;

public sealed class KeeperTests : TestWorld
{
    [Fact]
    public void Loading_the_keepers_scene_again_leaves_only_the_first_keeper()
    {
        string scene = $"Keeper yard {Guid.NewGuid()}", keeperName = $"Keeper {Guid.NewGuid()}";
        Scenes.Register(scene, () => new SceneObject(keeperName).AddComponent<DontDestroyManager>());

        Load(scene);
        var first = Keepers(keeperName);
        Load(scene);

        Assert.Single(first);
        Assert.Equal(first, Keepers(keeperName));
    }

    /// <summary>
    /// Destroyed roots compare equal to null and are skipped before their name is read.
    /// </summary>
    static SceneObject[] Keepers(string name) => [.. Scenes.Roots.Where(root => root != null && root.Name == name)];

    void Load(string scene)
    {
        // The load is asynchronous, so steps must pass before the roots are read.
        Scenes.LoadAsync(scene);
        Step(2);
    }
}
