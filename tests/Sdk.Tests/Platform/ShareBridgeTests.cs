/*
 * Adds the share bridge to a scene object with another name, loads a new scene, and checks that
 * the bridge survives, renames its object and remains the shared Instance.
 */
using Vornex.Engine.Objects;

namespace Zel.Tests;

public sealed class ShareBridgeTests : SdkTest
{
    [Fact]
    public void A_share_bridge_made_on_an_object_of_its_own_takes_its_name_and_outlives_a_scene_load()
    {
        var bridge = new SceneObject("Elsewhere").AddComponent<QuelmiAndroidNative>();
        Scenes.Register("Yard", () => { });
        Scenes.Load("Yard");
        Step();

        Assert.True(bridge != null);
        Assert.Equal("QuelmiAndroidNative", bridge.SceneObject.Name);
        Assert.Same(bridge, QuelmiAndroidNative.Instance);
    }
}
