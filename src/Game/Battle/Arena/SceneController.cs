namespace Vornex;

// TODO: the battle map's controller.
public sealed partial class SceneController : Component
{
    public static SceneController? GetInstance() => Scenes.Find<SceneController>();
}
