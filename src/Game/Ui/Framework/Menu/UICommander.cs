namespace Vornex.Ui.Framework;

// TODO: the commander panel.
public sealed partial class UICommander : Component
{
    /// <summary>Runs inside the window manager's recipe, before there is a balance or a player.</summary>
    public static UICommander Build(Transform stage) => new SceneObject("Commander", stage).AddComponent<UICommander>();

    public void Show(TankPartType commanderType, bool isLargeCard, bool inTV) => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}
